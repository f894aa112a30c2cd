namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>
/// Cartoon animal calls, sung by the vocal voice: each is a pitch line and a vowel line. They are pitched like
/// small, friendly animals and start softly, so none of them can startle.
/// </summary>
internal static class AnimalSounds
{
    /// <summary>Cat: one "mi-a-ow" that rises to its top and sinks back, the vowel opening and closing with it.</summary>
    public static SynthBuffer Cat()
    {
        var clip = new SynthBuffer(0.8);
        SynthVocal.Add(clip, 0.01, 0.76, 1.0, x =>
        {
            double hz = SynthContour.Curve(x, 560, 0.35, 800, 520) * (1 + 0.012 * Math.Sin(2 * Math.PI * 6 * x * 0.76));
            // "m" closed, "i" bright, "a" wide open, "ow" rounding off.
            double f1 = SynthContour.Path(x, [0, 0.12, 0.4, 0.75, 1], [300, 420, 950, 700, 380]);
            double f2 = SynthContour.Path(x, [0, 0.12, 0.4, 0.75, 1], [1200, 2300, 1600, 1100, 800]);
            return new SynthVocalShape(hz, SynthContour.Swell(x, 0.1, 0.3), f1, f2);
        });
        return clip;
    }

    /// <summary>Dog: "woof-woof", two short round barks that scoop up and fall, the second a touch lower.</summary>
    public static SynthBuffer Dog()
    {
        var clip = new SynthBuffer(0.7);
        for (int i = 0; i < 2; i++)
        {
            double start = 0.01 + i * 0.3, drop = i == 0 ? 1 : 0.93;
            SynthVocal.Add(clip, start, 0.22, 1.0, x =>
            {
                double hz = SynthContour.Curve(x, 260, 0.25, 420, 230) * drop;
                // "w" rounded, "oo" opening to "o", closed again by the "f".
                double f1 = SynthContour.Path(x, [0, 0.25, 0.6, 1], [350, 750, 600, 320]);
                double f2 = SynthContour.Path(x, [0, 0.25, 0.6, 1], [700, 1250, 1050, 800]);
                return new SynthVocalShape(hz, SynthContour.Swell(x, 0.12, 0.45), f1, f2, 1.3);
            });
            // The "f" of the woof: a breath that trails after the voice.
            SynthSwish.Add(clip, 0xD06u + (uint)i, start + 0.12, 0.14, 1200, 900, 0.8, 0.12, 0.3, 2500);
        }
        return clip;
    }

    /// <summary>Duck: "quack-quack", nasal and a little buzzy, each quack falling as it goes.</summary>
    public static SynthBuffer Duck()
    {
        var clip = new SynthBuffer(0.7);
        for (int i = 0; i < 2; i++)
        {
            double start = 0.01 + i * 0.32, lift = i == 0 ? 1 : 1.06;
            SynthVocal.Add(clip, start, 0.24, 1.0, x =>
            {
                double hz = SynthContour.Path(x, [0, 0.15, 1], [330, 400, 300]) * lift;
                // The narrow resonances are the duck's bill.
                double f1 = SynthContour.Path(x, [0, 0.2, 1], [600, 900, 700]);
                double f2 = SynthContour.Path(x, [0, 0.2, 1], [1500, 1700, 1400]);
                return new SynthVocalShape(hz, SynthContour.Swell(x, 0.06, 0.5), f1, f2, 0.55);
            });
        }
        return clip;
    }

    /// <summary>Cow: a long, low "mmm-ooo" that lifts, holds and sighs down; the mouth opens after the hum.</summary>
    public static SynthBuffer Cow()
    {
        var clip = new SynthBuffer(1.2);
        SynthVocal.Add(clip, 0.01, 1.17, 1.0, x =>
        {
            double hz = SynthContour.Path(x, [0, 0.25, 0.65, 1], [120, 150, 145, 105]) * (1 + 0.01 * Math.Sin(2 * Math.PI * 5 * x * 1.17));
            double f1 = SynthContour.Path(x, [0, 0.18, 0.35, 1], [250, 260, 480, 380]);
            double f2 = SynthContour.Path(x, [0, 0.18, 0.35, 1], [600, 650, 850, 700]);
            // The hum of the "m" is softer than the open "oo".
            double open = SynthContour.Path(x, [0, 0.18, 0.35, 1], [0.5, 0.55, 1, 1]);
            return new SynthVocalShape(hz, SynthContour.Swell(x, 0.15, 0.35) * open, f1, f2, 1.1);
        });
        return clip;
    }
}
