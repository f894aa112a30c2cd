namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>White noise from a fixed seed (xorshift), so a clip is the same bytes on every machine and run.</summary>
internal struct SynthNoise
{
    private uint state;

    public SynthNoise(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A value in [-1, 1).</summary>
    public double Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / 2147483648.0 - 1;
    }
}
