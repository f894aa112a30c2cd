using System.Buffers.Binary;
using System.Text;
using Grelvin.Game;

namespace Grelvin.Tests;

public class SoundBankTests
{
    private const int FullScale = 32767;

    public static TheoryData<string> AllIds() => new(SoundBank.Ids);

    [Theory]
    [MemberData(nameof(AllIds))]
    public void EveryClipIsAValidQuietWavThatStartsAndEndsSoftly(string id)
    {
        byte[] wav = SoundBank.Wav(id);

        Assert.Equal("RIFF", Tag(wav, 0));
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal("WAVE", Tag(wav, 8));
        Assert.Equal("fmt ", Tag(wav, 12));
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(16)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20)));     // PCM
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));     // mono
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(28))); // byte rate
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(32)));     // block align
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        Assert.Equal("data", Tag(wav, 36));
        Assert.Equal(wav.Length - 44, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));

        short[] samples = Samples(wav);
        int peak = samples.Max(s => Math.Abs((int)s));
        Assert.True(peak < FullScale, $"{id} reaches full scale");
        double peakDb = 20 * Math.Log10(peak / (double)FullScale);
        bool tune = id == "musica_fondo";
        // The tune plays under everything, so it must stay well below the effects.
        Assert.InRange(peakDb, tune ? -11 : -4, tune ? -9 : -2);
        double seconds = samples.Length / 22050.0;
        Assert.InRange(seconds, tune ? 16 : 0.05, tune ? 24 : 2.5);

        if (!tune)
        {
            // A one-shot that starts or stops away from zero clicks on every play.
            Assert.InRange((int)samples[0], -30, 30);
            Assert.InRange((int)samples[^1], -30, 30);
        }

        Assert.Equal(wav, SoundBank.Wav(id));
    }

    [Fact]
    public void BackgroundTuneJoinsItsOwnStartWithoutAJump()
    {
        short[] s = Samples(SoundBank.Wav("musica_fondo"));
        int step = Math.Abs(s[0] - s[^1]);
        // Carrying on the last slope must land near the first sample too, or the seam has a corner.
        int bend = Math.Abs(s[0] - (2 * s[^1] - s[^2]));
        Assert.True(step < 400, $"seam step {step}");
        Assert.True(bend < 60, $"seam bend {bend}");
    }

    [Fact]
    public void AnUnknownIdIsRefused() =>
        Assert.Throws<ArgumentException>(() => SoundBank.Wav("trompeta"));

    private static string Tag(byte[] wav, int at) => Encoding.ASCII.GetString(wav, at, 4);

    private static short[] Samples(byte[] wav)
    {
        var samples = new short[(wav.Length - 44) / 2];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + 2 * i));
        return samples;
    }
}
