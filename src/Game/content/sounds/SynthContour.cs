namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>Smooth lines through time for the calls: pitch and vowel paths, and loudness swells.</summary>
internal static class SynthContour
{
    /// <summary>From <paramref name="from"/> up to <paramref name="top"/> at <paramref name="topAt"/>, then down to <paramref name="to"/>, easing at every turn.</summary>
    public static double Curve(double x, double from, double topAt, double top, double to) =>
        Path(x, [0, topAt, 1], [from, top, to]);

    /// <summary>A value eased between the points of a path (x ascending from 0 to 1).</summary>
    public static double Path(double x, ReadOnlySpan<double> at, ReadOnlySpan<double> values)
    {
        for (int i = 1; i < at.Length; i++)
        {
            if (x > at[i]) continue;
            double u = (x - at[i - 1]) / (at[i] - at[i - 1]);
            return values[i - 1] + (values[i] - values[i - 1]) * u * u * (3 - 2 * u);
        }
        return values[^1];
    }

    /// <summary>Loudness rising over the first <paramref name="rise"/> and fading over the last <paramref name="fall"/>, with no corners.</summary>
    public static double Swell(double x, double rise, double fall)
    {
        double e = 1;
        if (x < rise) e = Math.Sin(0.5 * Math.PI * x / rise);
        if (x > 1 - fall) e *= Math.Cos(0.5 * Math.PI * (x - (1 - fall)) / fall);
        return e * e;
    }
}
