namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>
/// Two one-pole low-passes in a row (12 dB per octave): takes the fizz off noise so the foley
/// sounds stay soft. One pole alone leaves too much hiss above 6 kHz.
/// </summary>
internal struct SynthLowPass
{
    private double y1, y2;

    public double Process(double x, double hz)
    {
        double a = 1 - Math.Exp(-2 * Math.PI * hz / SynthBuffer.SampleRate);
        y1 += a * (x - y1);
        y2 += a * (y1 - y2);
        return y2;
    }
}
