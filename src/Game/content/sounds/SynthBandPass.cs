namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>
/// A band-pass (state-variable, trapezoidal form) with unity gain at its centre. This form stays
/// stable while the centre sweeps, which the page swish needs.
/// </summary>
internal struct SynthBandPass
{
    private double ic1, ic2;

    public double Process(double x, double hz, double q)
    {
        double g = Math.Tan(Math.PI * hz / SynthBuffer.SampleRate);
        double k = 1 / q;
        double a1 = 1 / (1 + g * (g + k));
        double a2 = g * a1;
        double a3 = g * a2;
        double v3 = x - ic2;
        double v1 = a1 * ic1 + a2 * v3;
        double v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        return k * v1;
    }
}
