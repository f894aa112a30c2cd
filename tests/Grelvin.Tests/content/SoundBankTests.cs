using System.Buffers.Binary;
using System.Text;
using Grelvin.Game.Content.SoundSynthesis;

namespace Grelvin.Tests.Content;

public class SoundBankTests
{
    private const int FullScale = 32767;

    public static TheoryData<string> AllIds() => new(SoundBank.Ids);

    [Theory]
    [MemberData(nameof(AllIds))]
    public void Every_clip_is_a_valid_wav_under_the_ceiling_that_starts_and_ends_in_silence(string id)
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
        double peakDb = 20 * Math.Log10(peak / (double)FullScale);
        // Two effects at once must still fit under full scale.
        Assert.True(peakDb <= SoundBank.CeilingDbfs + 0.01, $"{id} peaks at {peakDb:F1} dBFS");
        double seconds = samples.Length / 22050.0;
        // The celebration is a whole little tune; every other one-shot is over in a moment.
        (double shortest, double longest) = id switch { "musica_fondo" => (16, 24), "fiesta" => (6, 8), _ => (0.05, 2.5) };
        Assert.InRange(seconds, shortest, longest);

        // A clip that starts or stops away from zero clicks on every play; the tune too, the first time it starts.
        Assert.Equal(0, samples[0]);
        Assert.Equal(0, samples[^1]);

        Assert.Equal(wav, SoundBank.Wav(id));
    }

    [Fact]
    public void Every_effect_is_as_loud_as_the_others_and_the_tune_sits_well_under_them()
    {
        var loudness = SoundBank.Ids.ToDictionary(id => id, id => Loudness.MaxMomentary(Scaled(Samples(SoundBank.Wav(id))), 22050));
        var effects = loudness.Where(p => p.Key != "musica_fondo").ToList();
        var off = effects.Where(p => Math.Abs(p.Value - SoundBank.EffectLufs) > 3).Select(p => $"{p.Key} {p.Value:F1}").ToList();
        Assert.True(off.Count == 0, "effects off the common loudness: " + string.Join(", ", off));
        double median = effects.Select(p => p.Value).Order().ElementAt(effects.Count / 2);
        Assert.InRange(median - loudness["musica_fondo"], 10, 15);
    }

    [Theory]
    [InlineData(997, 0.0, -3.01)]    // the meter's reference: a full-scale sine at 1 kHz
    [InlineData(997, -20.0, -23.01)]
    [InlineData(20, 0.0, -17)]       // the ear hardly hears a rumble...
    [InlineData(4000, 0.0, 0.5)]     // ...and hears the presence band a little more
    public void The_loudness_meter_weighs_tones_as_the_ear_does(double hz, double peakDb, double expected)
    {
        var tone = new double[22050];
        for (int n = 0; n < tone.Length; n++) tone[n] = Math.Pow(10, peakDb / 20) * Math.Sin(2 * Math.PI * hz * n / 22050);
        Assert.InRange(Loudness.MaxMomentary(tone, 22050), expected - 1, expected + 1);
    }

    [Fact]
    public void A_short_clip_counts_the_silence_of_its_window()
    {
        // 100 ms of tone in a 400 ms window: a quarter of the power, 6 dB less.
        var tone = new double[2205];
        for (int n = 0; n < tone.Length; n++) tone[n] = Math.Sin(2 * Math.PI * 997 * n / 22050);
        Assert.InRange(Loudness.MaxMomentary(tone, 22050), -9.5, -8.5);
    }

    [Theory]
    [MemberData(nameof(AllIds))]
    public void No_clip_is_shrill(string id)
    {
        // Small ears hear hiss and squeaks above 6 kHz as harsh: keep them a small part of every clip.
        double share = HighShare(Samples(SoundBank.Wav(id)), 6000);
        Assert.True(share < 0.01, $"{id} puts {share:P1} of its energy above 6 kHz");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 5)]
    [InlineData(4, 7)]
    [InlineData(5, 9)]
    [InlineData(6, 11)]
    public void Each_paint_pot_sounds_its_step_of_the_scale_from_c_5(int pot, int semitonesAboveC5)
    {
        short[] s = Samples(SoundBank.Wav($"pintura_{pot}"));
        // Past the wet blob at the start, the note must be the loudest of the twelve pitches of the octave.
        short[] note = s[SamplesAt(0.06)..SamplesAt(0.31)];
        int loudest = Enumerable.Range(0, 12)
            .MaxBy(k => Power(note, 523.2511 * Math.Pow(2, k / 12.0)));
        Assert.Equal(semitonesAboveC5, loudest);
    }

    [Fact]
    public void Background_tune_joins_its_own_start_without_a_jump()
    {
        short[] s = Samples(SoundBank.Wav("musica_fondo"));
        int step = Math.Abs(s[0] - s[^1]);
        // Carrying on the last slope must land near the first sample too, or the seam has a corner.
        int bend = Math.Abs(s[0] - (2 * s[^1] - s[^2]));
        Assert.True(step < 400, $"seam step {step}");
        Assert.True(bend < 60, $"seam bend {bend}");
    }

    [Fact]
    public void An_unknown_id_is_refused() =>
        Assert.Throws<ArgumentException>(() => SoundBank.Wav("trompeta"));

    private static int SamplesAt(double seconds) => (int)(seconds * 22050);

    // Goertzel: the strength of one frequency in a stretch of samples.
    private static double Power(ReadOnlySpan<short> x, double hz)
    {
        double c = 2 * Math.Cos(2 * Math.PI * hz / 22050), s1 = 0, s2 = 0;
        foreach (short v in x)
        {
            double s0 = v + c * s1 - s2;
            s2 = s1;
            s1 = s0;
        }
        return s1 * s1 + s2 * s2 - c * s1 * s2;
    }

    // Share of the energy above a frequency, from Hann-windowed spectra of 1024-sample frames.
    private static double HighShare(short[] samples, double hz)
    {
        const int N = 1024;
        int firstHigh = (int)Math.Ceiling(hz * N / 22050);
        double high = 0, all = 0;
        var re = new double[N];
        var im = new double[N];
        for (int start = 0; start < samples.Length; start += N / 2)
        {
            for (int i = 0; i < N; i++)
            {
                double w = 0.5 - 0.5 * Math.Cos(2 * Math.PI * i / N);
                re[i] = start + i < samples.Length ? samples[start + i] * w : 0;
                im[i] = 0;
            }
            Fft(re, im);
            for (int k = 1; k < N / 2; k++)
            {
                double p = re[k] * re[k] + im[k] * im[k];
                all += p;
                if (k >= firstHigh) high += p;
            }
        }
        return high / all;
    }

    private static void Fft(double[] re, double[] im)
    {
        int n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j |= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }
        for (int len = 2; len <= n; len <<= 1)
        {
            double a = -2 * Math.PI / len;
            for (int i = 0; i < n; i += len)
            {
                for (int k = 0; k < len / 2; k++)
                {
                    double wr = Math.Cos(a * k), wi = Math.Sin(a * k);
                    int p = i + k, q = p + len / 2;
                    double tr = re[q] * wr - im[q] * wi, ti = re[q] * wi + im[q] * wr;
                    re[q] = re[p] - tr;
                    im[q] = im[p] - ti;
                    re[p] += tr;
                    im[p] += ti;
                }
            }
        }
    }

    private static double[] Scaled(short[] samples) => samples.Select(v => v / (double)FullScale).ToArray();

    private static string Tag(byte[] wav, int at) => Encoding.ASCII.GetString(wav, at, 4);

    private static short[] Samples(byte[] wav)
    {
        var samples = new short[(wav.Length - 44) / 2];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + 2 * i));
        return samples;
    }
}
