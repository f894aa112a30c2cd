namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>
/// A mono mix bus in seconds. A looping buffer wraps whatever rings past its end back to the
/// start, so a tune rendered into it joins itself with no seam.
/// </summary>
internal sealed class SynthBuffer
{
    public const int SampleRate = 22050;

    // Partials this close to Nyquist fold back as harsh, out-of-tune whistles.
    private const double HighestPartialHz = 9500;

    private readonly double[] samples;
    private readonly bool loops;

    public SynthBuffer(double seconds, bool loops = false)
    {
        samples = new double[Samples(seconds)];
        this.loops = loops;
    }

    public ReadOnlySpan<double> Mix => samples;

    public int Length => samples.Length;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public void Add(int index, double value)
    {
        if (loops) samples[index % samples.Length] += value;
        else if (index < samples.Length) samples[index] += value;
    }

    /// <summary>An exponentially decaying sine.</summary>
    public void AddPartial(double start, double hz, double gain, double decay, double length,
        double attack, double release) =>
        AddTone(start, hz, 1, length, attack, release, [new SynthPartial(1, gain, decay)]);

    /// <summary>
    /// A struck note: decaying sines, each from a rotating complex number so that a whole tune costs
    /// one complex multiply per partial per sample. The partials run side by side in one pass so they overlap
    /// in the processor instead of waiting on each other.
    /// </summary>
    public void AddTone(double start, double hz, double gain, double length, double attack, double release,
        ReadOnlySpan<SynthPartial> partials)
    {
        Span<double> re = stackalloc double[partials.Length];
        Span<double> im = stackalloc double[partials.Length];
        Span<double> stepRe = stackalloc double[partials.Length];
        Span<double> stepIm = stackalloc double[partials.Length];
        int used = 0;
        double longest = 0;
        foreach (SynthPartial p in partials)
        {
            double partialHz = hz * p.Ratio;
            if (partialHz >= HighestPartialHz) continue;
            double r = Math.Exp(-1.0 / (p.Decay * SampleRate));
            double w = 2 * Math.PI * partialHz / SampleRate;
            re[used] = gain * p.Gain;
            im[used] = 0;
            stepRe[used] = r * Math.Cos(w);
            stepIm[used] = r * Math.Sin(w);
            longest = Math.Max(longest, p.Decay);
            used++;
        }

        int first = Samples(start);
        // Past eight time constants every partial is below -69 dB: stop rendering there.
        int count = Samples(Math.Min(length, 8 * longest));
        int attackN = Math.Max(1, Samples(attack));
        int releaseN = Math.Max(1, Samples(release));
        for (int n = 0; n < count; n++)
        {
            int i = first + n;
            if (i >= samples.Length)
            {
                if (!loops) break;
                i %= samples.Length;
            }
            double v = 0;
            for (int k = 0; k < used; k++)
            {
                double nextRe = re[k] * stepRe[k] - im[k] * stepIm[k];
                v += im[k];
                im[k] = re[k] * stepIm[k] + im[k] * stepRe[k];
                re[k] = nextRe;
            }
            bool ramp = n < attackN || n >= count - releaseN;
            samples[i] += ramp ? v * Envelope(n, count, attackN, releaseN) : v;
        }
    }

    /// <summary>
    /// A decaying tone whose pitch slides from <paramref name="fromHz"/> to <paramref name="toHz"/>,
    /// with harmonics weighted by <paramref name="harmonics"/> (the first is the fundamental).
    /// </summary>
    public void AddGlide(double start, double fromHz, double toHz, double glide, double gain, double decay,
        double length, double attack, double release, ReadOnlySpan<double> harmonics)
    {
        int first = Samples(start);
        int count = Samples(length);
        int attackN = Math.Max(1, Samples(attack));
        int releaseN = Math.Max(1, Samples(release));
        double phase = 0;
        for (int n = 0; n < count; n++)
        {
            double t = (double)n / SampleRate;
            double x = Math.Min(1, t / glide);
            double hz = fromHz + (toHz - fromHz) * x * x * (3 - 2 * x);
            phase += 2 * Math.PI * hz / SampleRate;
            double v = 0;
            for (int k = 0; k < harmonics.Length; k++)
                if (hz * (k + 1) < HighestPartialHz) v += harmonics[k] * Math.Sin((k + 1) * phase);
            Add(first + n, v * gain * Math.Exp(-t / decay) * Envelope(n, count, attackN, releaseN));
        }
    }

    /// <summary>Forces the very first and last samples to silence so a one-shot never starts or stops on a click.</summary>
    public void FadeEdges(double fadeIn, double fadeOut)
    {
        int inN = Math.Max(1, Samples(fadeIn));
        int outN = Math.Max(1, Samples(fadeOut));
        for (int n = 0; n < samples.Length; n++)
            samples[n] *= Envelope(n, samples.Length, inN, outN);
    }

    // Raised-cosine ramps: they start and end with zero slope, which is what keeps them click-free.
    private static double Envelope(int n, int count, int attackN, int releaseN)
    {
        double e = 1;
        if (n < attackN)
        {
            double x = Math.Sin(0.5 * Math.PI * n / attackN);
            e = x * x;
        }
        int left = count - 1 - n;
        if (left < releaseN)
        {
            double x = Math.Sin(0.5 * Math.PI * left / releaseN);
            e *= x * x;
        }
        return e;
    }
}
