/*
 * Builds the whole file in one array: a 44-byte header, then each sample as a little-endian 16-bit
 * integer, at the rate SynthBuffer sets.
 */
using System.Buffers.Binary;

namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>Writes a mix already at its level (full scale = 1) as a 16-bit mono PCM WAV file.</summary>
internal static class WavEncoder
{
    private const int HeaderBytes = 44;

    public static byte[] Encode(ReadOnlySpan<double> mix)
    {
        int dataBytes = mix.Length * 2;
        var wav = new byte[HeaderBytes + dataBytes];
        Span<byte> s = wav;
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own tag and size field, 8 bytes: 3 samples make 6 data
        // bytes, a 50-byte file and 42 here.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(s[8..]);
        "fmt "u8.CopyTo(s[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], SynthBuffer.SampleRate);
        // Bytes per second, at 2 bytes a sample; it must agree with the block size and bit depth
        // written next.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], SynthBuffer.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        // Clamping comes before scaling, as a louder sample would not fit a short: 1.2 is written
        // as 32767 and -1 as -32767.
        for (int i = 0; i < mix.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(s[(HeaderBytes + 2 * i)..], (short)Math.Round(Math.Clamp(mix[i], -1, 1) * short.MaxValue));
        return wav;
    }
}
