namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>
/// Holds a clip under a peak ceiling by turning it down smoothly around the peaks only: the gain dips a
/// moment before a peak (it sees the whole clip, so it looks ahead) and comes back over tens of milliseconds,
/// so a sharp click is tamed without a hard clip's buzz.
/// </summary>
internal static class PeakLimiter
{
    private const double AttackSeconds = 0.0015;
    private const double ReleaseSeconds = 0.04;

    public static void Limit(Span<double> samples, double ceiling)
    {
        var gain = new double[samples.Length];
        for (int n = 0; n < samples.Length; n++)
            gain[n] = Math.Min(1, ceiling / Math.Max(Math.Abs(samples[n]), double.Epsilon));
        // Forward the gain only recovers slowly; backward it only falls slowly, so it is already low at the peak.
        Smooth(gain, ReleaseSeconds, forward: true);
        Smooth(gain, AttackSeconds, forward: false);
        for (int n = 0; n < samples.Length; n++) samples[n] *= gain[n];
    }

    // Each value is the least of its own and its neighbour's eased a step back towards 1, so the gain never
    // rises above what a sample needs.
    private static void Smooth(double[] gain, double seconds, bool forward)
    {
        double ease = 1 - Math.Exp(-1 / (seconds * SynthBuffer.SampleRate));
        for (int k = 1; k < gain.Length; k++)
        {
            int n = forward ? k : gain.Length - 1 - k;
            double before = gain[forward ? n - 1 : n + 1];
            gain[n] = Math.Min(gain[n], before + (1 - before) * ease);
        }
    }
}
