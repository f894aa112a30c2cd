namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>The little touch sounds: pops, clicks and swishes, shaped from tones and filtered noise.</summary>
internal static class FoleySounds
{
    private static readonly double[] Sine = [1.0];

    /// <summary>Tap: a round "bloop" that drops in pitch, with no noise so it never ticks.</summary>
    public static SynthBuffer Tap()
    {
        var clip = new SynthBuffer(0.1);
        clip.AddGlide(0, 720, 300, 0.05, 1.0, 0.03, 0.1, 0.002, 0.03, [1.0, 0.15]);
        return clip;
    }

    /// <summary>Camera: the shutter opening and closing, two muffled clicks with a short spring ring.</summary>
    public static SynthBuffer Camera()
    {
        var clip = new SynthBuffer(0.3);
        var noise = new SynthNoise(0xCA3E8A);
        Click(clip, ref noise, 0.004, 3200, 0.8);
        Click(clip, ref noise, 0.11, 2400, 1.0);
        // The spring and the body ring on after each click; they carry the sound's loudness, the clicks its shape.
        clip.AddPartial(0.004, 1850, 0.3, 0.03, 0.1, 0.001, 0.03);
        clip.AddPartial(0.11, 1500, 0.4, 0.06, 0.19, 0.001, 0.06);
        clip.AddGlide(0.004, 380, 300, 0.02, 0.3, 0.04, 0.1, 0.001, 0.03, Sine);
        clip.AddGlide(0.11, 320, 220, 0.03, 0.6, 0.06, 0.19, 0.001, 0.06, Sine);
        return clip;
    }

    /// <summary>Page: filtered noise whose band rises then settles, like paper sliding past.</summary>
    public static SynthBuffer Page()
    {
        var clip = new SynthBuffer(0.25);
        var noise = new SynthNoise(0x9A6E);
        var band = new SynthBandPass();
        var soft = new SynthLowPass();
        for (int n = 0; n < clip.Length; n++)
        {
            double x = (double)n / clip.Length;
            double hz = 500 + 2200 * Math.Sin(Math.PI * Math.Min(1, x * 1.3));
            double shape = Math.Sin(Math.PI * Math.Pow(x, 0.6));
            clip.Add(n, soft.Process(band.Process(noise.Next(), hz, 1.8), 3500) * shape * shape);
        }
        return clip;
    }

    /// <summary>
    /// Crayon: wax catching on paper is a spray of tiny grains, not a hiss, so the scratch is sparse
    /// impulses through a narrow band over a faint noise bed, in three quick strokes.
    /// </summary>
    public static SynthBuffer Crayon()
    {
        const double GrainsPerSecond = 900;
        var clip = new SynthBuffer(0.3);
        var noise = new SynthNoise(0xC4A7);
        var grains = new SynthNoise(0x6A1);
        var band = new SynthBandPass();
        var soft = new SynthLowPass();
        double grainChance = 2 * GrainsPerSecond / SynthBuffer.SampleRate;
        for (int n = 0; n < clip.Length; n++)
        {
            double x = (double)n / clip.Length;
            double swell = Math.Sin(Math.PI * x);
            double strokes = 0.4 + 0.6 * Math.Abs(Math.Sin(Math.PI * 3 * x));
            double grain = grains.Next() > 1 - grainChance ? noise.Next() * 4 : 0;
            double v = soft.Process(band.Process(grain + 0.5 * noise.Next(), 2800, 2.5), 4000);
            clip.Add(n, v * swell * swell * strokes);
        }
        return clip;
    }

    /// <summary>Locked: a latch tick and a low wooden thud; the thud carries it, so it reads as "closed", not as an alarm.</summary>
    public static SynthBuffer Lock()
    {
        var clip = new SynthBuffer(0.3);
        var noise = new SynthNoise(0x10C4);
        Click(clip, ref noise, 0.003, 1800, 0.35);
        clip.AddGlide(0.012, 230, 135, 0.05, 1.0, 0.07, 0.28, 0.003, 0.08, [1.0, 0.3, 0.08]);
        clip.AddPartial(0.012, 760, 0.2, 0.04, 0.18, 0.002, 0.05);
        clip.AddPartial(0.012, 1240, 0.1, 0.025, 0.12, 0.002, 0.04);
        return clip;
    }

    // A few milliseconds of band-limited noise: a mechanical click without the hiss of raw noise.
    private static void Click(SynthBuffer into, ref SynthNoise noise, double start, double hz, double gain)
    {
        var band = new SynthBandPass();
        var soft = new SynthLowPass();
        int first = SynthBuffer.Samples(start);
        int count = SynthBuffer.Samples(0.03);
        int attack = SynthBuffer.Samples(0.0008);
        for (int n = 0; n < count; n++)
        {
            double rise = Math.Min(1.0, (double)n / attack);
            double fall = Math.Exp(-n / (0.005 * SynthBuffer.SampleRate));
            into.Add(first + n, soft.Process(band.Process(noise.Next(), hz, 0.9), 6000) * gain * rise * fall);
        }
    }
}
