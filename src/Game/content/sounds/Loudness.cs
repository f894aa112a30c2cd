namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>
/// How loud a clip sounds rather than how high it peaks: the loudest 400 ms of its K-weighted power
/// (momentary loudness, in LUFS), the measure broadcasters level by. Windows step by 100 ms, and a clip
/// shorter than a window is heard as itself followed by silence, since that is how it plays.
/// </summary>
public static class Loudness
{
    private const double WindowSeconds = 0.4;
    private const double StepSeconds = 0.1;

    /// <summary>The loudest momentary loudness of a mono mix at the given rate; -inf for silence.</summary>
    public static double MaxMomentary(ReadOnlySpan<double> mix, int sampleRate)
    {
        var weighted = KWeighted(mix, sampleRate);
        int window = (int)Math.Round(WindowSeconds * sampleRate);
        int step = (int)Math.Round(StepSeconds * sampleRate);
        double loudest = 0;
        for (int start = 0; start == 0 || start + window <= weighted.Length; start += step)
        {
            double energy = 0;
            for (int i = start; i < Math.Min(start + window, weighted.Length); i++) energy += weighted[i] * weighted[i];
            loudest = Math.Max(loudest, energy / window);
        }
        return -0.691 + 10 * Math.Log10(loudest);
    }

    /// <summary>The ear's weighting: a shelf that lifts what lies above about 1.7 kHz by 4 dB (the head's
    /// own boost), then a high pass under about 40 Hz. Both filters are designed for the clip's own rate.</summary>
    private static double[] KWeighted(ReadOnlySpan<double> mix, int sampleRate)
    {
        var shelf = Shelf(sampleRate);
        var highPass = HighPass(sampleRate);
        var output = new double[mix.Length];
        var (s1, s2, h1, h2) = (0.0, 0.0, 0.0, 0.0);
        for (int n = 0; n < mix.Length; n++)
        {
            // Transposed direct form II, one biquad after the other.
            double y = shelf.B0 * mix[n] + s1;
            s1 = shelf.B1 * mix[n] - shelf.A1 * y + s2;
            s2 = shelf.B2 * mix[n] - shelf.A2 * y;
            double z = highPass.B0 * y + h1;
            h1 = highPass.B1 * y - highPass.A1 * z + h2;
            h2 = highPass.B2 * y - highPass.A2 * z;
            output[n] = z;
        }
        return output;
    }

    private readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2);

    private static Biquad Shelf(int sampleRate)
    {
        const double Hz = 1681.974450955533, GainDb = 3.999843853973347, Q = 0.7071752369554196;
        double k = Math.Tan(Math.PI * Hz / sampleRate);
        double vh = Math.Pow(10, GainDb / 20);
        double vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / Q + k * k;
        return new Biquad((vh + vb * k / Q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / Q + k * k) / a0,
            2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }

    private static Biquad HighPass(int sampleRate)
    {
        const double Hz = 38.13547087602444, Q = 0.5003270373238773;
        double k = Math.Tan(Math.PI * Hz / sampleRate);
        double a0 = 1 + k / Q + k * k;
        return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / Q + k * k) / a0);
    }
}
