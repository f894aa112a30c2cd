namespace Grelvin.Platform.Services;

/// <summary>Uniform random numbers from a seed, so a test can replay a game.</summary>
public sealed class GameRandom
{
    private readonly Random random;

    public GameRandom(int seed) => random = new Random(seed);

    public GameRandom() => random = new Random();

    /// <summary>A float in [min, max].</summary>
    public float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>An int in [min, max).</summary>
    public int Range(int min, int max) => random.Next(min, max);

    public float Value => (float)random.NextDouble();
}
