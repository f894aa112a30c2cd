namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>
/// Voiced calls (meows, moos, hoots): a harmonic source whose every harmonic is weighted by two vowel resonances.
/// Weighting harmonics instead of filtering a buzz keeps the result free of aliasing, and the resonances can
/// glide as freely as the pitch, which is what makes a "meow" a meow.
/// </summary>
internal static class SynthVocal
{
    // Harmonics fade out between these two, so none pops in or out as the pitch moves; above them is only fizz.
    private const double FadeFromHz = 3000;
    private const double TopHz = 5000;
    private const int MaxHarmonics = 64;

    /// <param name="shape">The call at a point from 0 (its start) to 1 (its end).</param>
    public static void Add(SynthBuffer into, double start, double length, double gain, Func<double, SynthVocalShape> shape)
    {
        int first = SynthBuffer.Samples(start);
        int count = SynthBuffer.Samples(length);
        Span<double> weights = stackalloc double[MaxHarmonics];
        double phase = 0;
        int harmonics = 0;
        for (int n = 0; n < count; n++)
        {
            SynthVocalShape s = shape((double)n / count);
            phase += 2 * Math.PI * s.Hz / SynthBuffer.SampleRate;
            if (phase > 2 * Math.PI) phase -= 2 * Math.PI;
            // The weights change slowly; working them out every 16 samples is inaudible and much cheaper.
            if (n % 16 == 0)
            {
                harmonics = Math.Min(MaxHarmonics, (int)(TopHz / s.Hz));
                double b1 = s.Width * (80 + 0.12 * s.F1);
                double b2 = s.Width * (110 + 0.1 * s.F2);
                for (int k = 0; k < harmonics; k++)
                {
                    double f = s.Hz * (k + 1);
                    double r1 = (f - s.F1) / b1;
                    double r2 = (f - s.F2) / b2;
                    double fade = f < FadeFromHz ? 1 : Math.Cos(0.5 * Math.PI * (f - FadeFromHz) / (TopHz - FadeFromHz));
                    // A source falling 6 dB an octave, lifted where the mouth resonates.
                    weights[k] = (0.1 + 1 / (1 + r1 * r1) + 0.6 / (1 + r2 * r2)) / (k + 1) * fade * fade;
                }
            }
            if (s.Loud <= 0) continue;
            // Sines of every multiple of the phase by the Chebyshev step: one multiply-add per harmonic.
            double sin1 = Math.Sin(phase), twoCos = 2 * Math.Cos(phase);
            double prev = 0, cur = sin1, v = 0;
            for (int k = 0; k < harmonics; k++)
            {
                v += weights[k] * cur;
                double next = twoCos * cur - prev;
                prev = cur;
                cur = next;
            }
            into.Add(first + n, v * s.Loud * gain);
        }
    }
}
