/*
 * Turns a mix of doubles into a complete WAV byte array in two passes. Encode first finds the
 * largest magnitude and derives one scale from it, then writes the 44-byte header and the scaled
 * samples, two bytes each.
 */
using System.Buffers.Binary;

namespace Grelvin.Game;

/// <summary>Writes a mix as a 16-bit mono PCM WAV file, scaled so its loudest sample sits at a chosen level.</summary>
internal static class WavEncoder
{
    private const int HeaderBytes = 44;

    public static byte[] Encode(ReadOnlySpan<double> mix, double peakDbfs)
    {
        double peak = 0;
        foreach (double v in mix) peak = Math.Max(peak, Math.Abs(v));
        // A zero peak would make the division below meaningless, so silence fails here.
        if (peak == 0) throw new InvalidOperationException("a silent clip was synthesized");
        // With peakDbfs -6 and a peak of 2, 0.501 * 32767 / 2 gives about 8211, so the loudest
        // sample lands near 16423.
        double scale = Math.Pow(10, peakDbfs / 20) * short.MaxValue / peak;

        int dataBytes = mix.Length * 2;
        var wav = new byte[HeaderBytes + dataBytes];
        Span<byte> s = wav;
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], SynthBuffer.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], SynthBuffer.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        for (int i = 0; i < mix.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(s[(HeaderBytes + 2 * i)..], (short)Math.Round(mix[i] * scale));
        return wav;
    }
}
