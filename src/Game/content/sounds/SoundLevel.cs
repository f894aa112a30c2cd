namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>
/// Sets a clip to a loudness, not a peak: each clip is measured, turned up or down to the target, and any
/// peak that would pass the ceiling is limited. Limiting takes a little loudness away, so a short, sharp clip
/// is measured and raised again until it reaches the target or the limiter has done as much as it should.
/// </summary>
internal static class SoundLevel
{
    // Past this much limiting a click stops sounding like itself.
    private const double MostLimitingDb = 12;
    private const double CloseEnoughDb = 0.25;

    /// <summary>The mix scaled to full scale = 1, at <paramref name="lufs"/> and never over <paramref name="ceilingDbfs"/>.</summary>
    public static double[] To(ReadOnlySpan<double> mix, double lufs, double ceilingDbfs)
    {
        double measured = Loudness.MaxMomentary(mix, SynthBuffer.SampleRate);
        if (double.IsInfinity(measured)) throw new InvalidOperationException("a silent clip was synthesized");
        double ceiling = Math.Pow(10, ceilingDbfs / 20);
        double gainDb = lufs - measured;
        double peak = 0;
        foreach (double v in mix) peak = Math.Max(peak, Math.Abs(v));
        double unlimitedDb = 20 * Math.Log10(ceiling / peak);
        double[] levelled = [];
        for (int round = 0; round < 8; round++)
        {
            gainDb = Math.Min(gainDb, unlimitedDb + MostLimitingDb);
            levelled = Scaled(mix, Math.Pow(10, gainDb / 20));
            PeakLimiter.Limit(levelled, ceiling);
            double shortBy = lufs - Loudness.MaxMomentary(levelled, SynthBuffer.SampleRate);
            if (shortBy < CloseEnoughDb || gainDb >= unlimitedDb + MostLimitingDb) break;
            gainDb += shortBy;
        }
        return levelled;
    }

    private static double[] Scaled(ReadOnlySpan<double> mix, double gain)
    {
        var scaled = new double[mix.Length];
        for (int n = 0; n < mix.Length; n++) scaled[n] = mix[n] * gain;
        return scaled;
    }
}
