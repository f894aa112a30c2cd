namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>Noise through a band that moves from one pitch to another under a single swell: brushes, slides, splashes.</summary>
internal static class SynthSwish
{
    /// <param name="peakAt">Where the swell is loudest, from 0 (the start) to 1 (the end).</param>
    /// <param name="softHz">Where the low-pass starts taking off the hiss.</param>
    public static void Add(SynthBuffer into, uint seed, double start, double length, double fromHz, double toHz,
        double q, double gain, double peakAt = 0.5, double softHz = 4000)
    {
        var noise = new SynthNoise(seed);
        var band = new SynthBandPass();
        var soft = new SynthLowPass();
        int first = SynthBuffer.Samples(start);
        int count = SynthBuffer.Samples(length);
        for (int n = 0; n < count; n++)
        {
            double x = (double)n / count;
            // Sweeping in ratio, not in hertz, so a rise sounds even from bottom to top.
            double hz = fromHz * Math.Pow(toHz / fromHz, x);
            double swell = x < peakAt
                ? Math.Sin(0.5 * Math.PI * x / peakAt)
                : Math.Cos(0.5 * Math.PI * (x - peakAt) / (1 - peakAt));
            into.Add(first + n, soft.Process(band.Process(noise.Next(), hz, q), softHz) * gain * swell * swell);
        }
    }
}
