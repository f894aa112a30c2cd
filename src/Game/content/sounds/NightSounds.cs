namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>The night scene: each thing a child can touch there answers with a sound of its own, all soft and sleepy.</summary>
internal static class NightSounds
{
    // A warm lantern bell: lower and longer than the glass bell, with its minor-third hum that makes it sound like brass.
    private static readonly SynthPartial[] Brass =
        [new(1, 1, 0.7), new(1.2, 0.22, 0.4), new(2, 0.35, 0.3), new(2.98, 0.12, 0.15), new(4.1, 0.05, 0.07)];

    private static double Hz(string pitch) => SynthScore.Hz(pitch);

    /// <summary>Moon: a slow, dreamy chord of bells that blooms in rather than strikes.</summary>
    public static SynthBuffer Moon()
    {
        var clip = new SynthBuffer(1.2);
        string[] chord = ["C5", "G5", "B5", "E6"];
        for (int i = 0; i < chord.Length; i++)
        {
            double hz = Hz(chord[i]);
            // Two copies a hair apart beat slowly against each other: a soft wobble like a dream.
            clip.AddTone(i * 0.09, hz, 0.45, 1.15 - i * 0.09, 0.06, 0.3, [new(1, 1, 0.8), new(2, 0.12, 0.3)]);
            clip.AddTone(i * 0.09, hz * 1.004, 0.3, 1.15 - i * 0.09, 0.08, 0.3, [new(1, 1, 0.8)]);
        }
        SynthVoices.Sparkle(clip, 0.4, Hz("G7"), 0.06);
        SynthVoices.Sparkle(clip, 0.6, Hz("E7"), 0.05);
        return clip;
    }

    /// <summary>Star: a twinkle, two bright bells and high notes blinking up and down.</summary>
    public static SynthBuffer Star()
    {
        var clip = new SynthBuffer(0.7);
        SynthVoices.Bell(clip, 0, Hz("G6"), 0.8, 0.6);
        SynthVoices.Bell(clip, 0.12, Hz("C7"), 0.55, 0.55);
        string[] blinks = ["E7", "G7", "E7", "C8", "G7", "E7"];
        for (int i = 0; i < blinks.Length; i++)
            SynthVoices.Sparkle(clip, 0.05 + i * 0.065, Hz(blinks[i]), 0.22 - i * 0.025);
        return clip;
    }

    /// <summary>Owl: "hoo-hooo", two round hoots, the second longer, each leaning up and settling.</summary>
    public static SynthBuffer Owl()
    {
        var clip = new SynthBuffer(1.1);
        Hoot(clip, 0.01, 0.3, 1.0);
        Hoot(clip, 0.42, 0.62, 0.94);
        return clip;
    }

    /// <summary>Frog: "rib-bit", a throaty croak whose buzz is quick pulses of voice, the second half shorter and higher.</summary>
    public static SynthBuffer Frog()
    {
        var clip = new SynthBuffer(0.6);
        Croak(clip, 0.01, 0.24, 180, 1.0);
        Croak(clip, 0.3, 0.17, 215, 0.9);
        return clip;
    }

    /// <summary>
    /// Cricket: three chirps of quick pulses. A real cricket sings near 5 kHz; this one sings lower and rounder so
    /// it stays sweet for small ears.
    /// </summary>
    public static SynthBuffer Cricket()
    {
        var clip = new SynthBuffer(0.9);
        for (int chirp = 0; chirp < 3; chirp++)
        {
            for (int pulse = 0; pulse < 4; pulse++)
            {
                double t = 0.01 + chirp * 0.3 + pulse * 0.032;
                double hz = 3100 + 40 * pulse;
                clip.AddTone(t, hz, 0.5, 0.026, 0.006, 0.012, [new(1, 1, 0.03), new(0.5, 0.15, 0.02)]);
            }
        }

        return clip;
    }

    /// <summary>Firefly: a tiny shimmer, high soft partials swelling in and out as the light glows.</summary>
    public static SynthBuffer Firefly()
    {
        const double Seconds = 0.8;
        var clip = new SynthBuffer(Seconds);
        double[] glow = [Hz("C7"), Hz("E7"), Hz("G7"), Hz("B6")];
        int count = SynthBuffer.Samples(Seconds);
        double[] phases = new double[glow.Length];
        for (int n = 0; n < count; n++)
        {
            double x = (double)n / count;
            double swell = SynthContour.Swell(x, 0.35, 0.55);
            double v = 0;
            for (int k = 0; k < glow.Length; k++)
            {
                phases[k] += 2 * Math.PI * glow[k] / SynthBuffer.SampleRate;
                // Each partial flickers at its own slow rate, which is what makes it glimmer rather than beep.
                double flicker = 0.55 + 0.45 * Math.Sin(2 * Math.PI * (7 + 2.3 * k) * x * Seconds + k);
                v += Math.Sin(phases[k]) * flicker / (k + 1.5);
            }
            clip.Add(n, v * swell);
        }
        SynthVoices.Sparkle(clip, 0.3, Hz("E7"), 0.12);
        return clip;
    }

    /// <summary>Sleepy cat: a soft purr, then a slow, low, yawning meow that trails off.</summary>
    public static SynthBuffer SleepyCat()
    {
        var clip = new SynthBuffer(1.2);
        // The purr: a low hum whose loudness pulses about 25 times a second.
        SynthVocal.Add(clip, 0.01, 0.5, 0.8, x =>
        {
            double pulse = 0.5 + 0.5 * Math.Sin(2 * Math.PI * 25 * x * 0.5);
            return new SynthVocalShape(95, SynthContour.Swell(x, 0.3, 0.35) * pulse * pulse, 350, 900, 1.4);
        });
        SynthVocal.Add(clip, 0.42, 0.76, 0.9, x =>
        {
            double hz = SynthContour.Path(x, [0, 0.3, 1], [400, 470, 330]);
            double f1 = SynthContour.Path(x, [0, 0.15, 0.5, 1], [320, 500, 850, 400]);
            double f2 = SynthContour.Path(x, [0, 0.15, 0.5, 1], [1100, 1900, 1400, 800]);
            return new SynthVocalShape(hz, SynthContour.Swell(x, 0.3, 0.45), f1, f2, 1.2);
        });
        return clip;
    }

    /// <summary>Lantern: one warm bell ding, low and round, with a sweeter octave laid on top.</summary>
    public static SynthBuffer Lantern()
    {
        var clip = new SynthBuffer(1.0);
        clip.AddTone(0.002, Hz("G4"), 1.0, 0.98, 0.003, 0.25, Brass);
        SynthVoices.Bell(clip, 0.004, Hz("G5"), 0.3, 0.6);
        return clip;
    }

    /// <summary>Fish: a little splash as it jumps, then a bubble bloop as it dives back.</summary>
    public static SynthBuffer Fish()
    {
        var clip = new SynthBuffer(0.7);
        SynthSwish.Add(clip, 0x715A, 0, 0.2, 2000, 700, 0.9, 0.8, 0.2, 3000);
        SynthSwish.Add(clip, 0x715B, 0.02, 0.16, 700, 400, 1.2, 0.5, 0.25);
        // A bubble rises in pitch as it grows, which is why a bloop goes up.
        clip.AddGlide(0.3, 300, 900, 0.09, 0.9, 0.12, 0.2, 0.01, 0.05, [1.0, 0.08]);
        clip.AddGlide(0.5, 420, 1100, 0.06, 0.45, 0.08, 0.14, 0.008, 0.04, [1.0]);
        return clip;
    }

    private static void Hoot(SynthBuffer into, double start, double length, double lift)
    {
        SynthVocal.Add(into, start, length, 1.0, x =>
        {
            double hz = SynthContour.Curve(x, 350, 0.3, 400, 370) * lift;
            return new SynthVocalShape(hz, SynthContour.Swell(x, 0.25, 0.45), 380, 750, 1.2);
        });
    }

    private static void Croak(SynthBuffer into, double start, double length, double hz, double gain)
    {
        SynthVocal.Add(into, start, length, gain, x =>
        {
            double t = x * length;
            double buzz = 0.5 + 0.5 * Math.Sin(2 * Math.PI * 38 * t);
            double pulse = 0.15 + 0.85 * buzz * buzz;
            double f1 = SynthContour.Path(x, [0, 0.3, 1], [450, 650, 500]);
            double f2 = SynthContour.Path(x, [0, 0.3, 1], [1900, 1500, 1200]);
            return new SynthVocalShape(hz * (1 + 0.1 * x), SynthContour.Swell(x, 0.1, 0.35) * pulse, f1, f2, 0.9);
        });
    }
}
