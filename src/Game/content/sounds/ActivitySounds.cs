namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>The sounds of the block-closing games: items dropped and placed, the roulette, sliding tiles and cards.</summary>
internal static class ActivitySounds
{
    // A small wooden block: inharmonic partials that die almost at once, so it knocks instead of rings.
    private static readonly SynthPartial[] Block =
        [new(1, 1, 0.028), new(2.32, 0.35, 0.014), new(4.1, 0.1, 0.007)];

    // The roulette's pawl: a hard little wooden tick.
    private static readonly SynthPartial[] Pawl =
        [new(1, 1, 0.005), new(1.58, 0.45, 0.004), new(2.6, 0.15, 0.0025)];

    private static double Hz(string pitch) => SynthScore.Hz(pitch);

    /// <summary>Item dropped: a soft wooden tock, then a quick two-note lift so letting go feels good.</summary>
    public static SynthBuffer ItemDropped()
    {
        var clip = new SynthBuffer(0.3);
        clip.AddTone(0.002, 560, 0.9, 0.14, 0.001, 0.04, Block);
        clip.AddGlide(0.002, 240, 170, 0.03, 0.5, 0.035, 0.12, 0.002, 0.04, [1.0, 0.2]);
        SynthVoices.MusicBox(clip, 0.07, Hz("E5"), 0.42, 0.17);
        SynthVoices.MusicBox(clip, 0.15, Hz("A5"), 0.5, 0.15);
        return clip;
    }

    /// <summary>Item in its place: a bright rising C chord on tines and bells with a few twinkles over it.</summary>
    public static SynthBuffer ItemRight()
    {
        var clip = new SynthBuffer(0.5);
        SynthVoices.MusicBox(clip, 0, Hz("G5"), 0.6, 0.5);
        SynthVoices.MusicBox(clip, 0.06, Hz("C6"), 0.7, 0.44);
        SynthVoices.MusicBox(clip, 0.06, Hz("E5"), 0.35, 0.44);
        SynthVoices.Bell(clip, 0.12, Hz("E6"), 0.75, 0.38);
        SynthVoices.Bell(clip, 0.12, Hz("G6"), 0.45, 0.38);
        SynthVoices.Bass(clip, 0.06, Hz("C4"), 0.35, 0.44);
        string[] twinkles = ["C7", "E7", "G7", "C8"];
        for (int i = 0; i < twinkles.Length; i++)
            SynthVoices.Sparkle(clip, 0.15 + i * 0.05, Hz(twinkles[i]), 0.2 - i * 0.03);
        return clip;
    }

    /// <summary>Item back to the tray: a quick round whoop down and a soft plop; quick and bouncy, so it never sounds sad.</summary>
    public static SynthBuffer ItemBack()
    {
        var clip = new SynthBuffer(0.35);
        double[] round = [1.0, 0.18, 0.04];
        clip.AddGlide(0, 560, 700, 0.04, 0.45, 1, 0.05, 0.012, 0.012, round);
        clip.AddGlide(0.04, 700, 300, 0.17, 0.8, 0.4, 0.2, 0.006, 0.05, round);
        clip.AddGlide(0.22, 330, 520, 0.03, 0.65, 0.04, 0.12, 0.006, 0.04, [1.0, 0.12]);
        return clip;
    }

    /// <summary>
    /// Roulette set turning: pawl ticks that come closer and closer together over a whoosh that rises with them.
    /// </summary>
    public static SynthBuffer RouletteSpin()
    {
        const double Seconds = 1.0;
        var clip = new SynthBuffer(Seconds);
        SynthSwish.Add(clip, 0x2B7E, 0, Seconds, 260, 1300, 1.1, 0.55, 0.8);
        double t = 0.01;
        int tick = 0;
        while (t < Seconds - 0.04)
        {
            double x = t / Seconds;
            // Alternate two pitches a little apart, as a real wheel's pegs never sound quite the same.
            double hz = (tick % 2 == 0 ? 1500 : 1380) * (1 + 0.2 * x);
            clip.AddTone(t, hz, 0.35 + 0.35 * x, 0.03, 0.001, 0.01, Pawl);
            t += 0.12 - 0.092 * Math.Pow(x, 0.8);
            tick++;
        }
        return clip;
    }

    /// <summary>Tile sliding: a low, smooth wooden rub that ends in a gentle knock as the tile stops.</summary>
    public static SynthBuffer TileSlide()
    {
        var clip = new SynthBuffer(0.3);
        SynthSwish.Add(clip, 0xF1C4, 0, 0.25, 320, 520, 1.6, 1.0, 0.45, 2500);
        SynthSwish.Add(clip, 0xF1C5, 0, 0.25, 900, 1300, 2.5, 0.25, 0.5, 2500);
        clip.AddTone(0.225, 380, 0.28, 0.07, 0.002, 0.03, Block);
        return clip;
    }

    /// <summary>Card turned: a crisp paper whisk up, then a lower flap as the card lands face up.</summary>
    public static SynthBuffer CardFlip()
    {
        var clip = new SynthBuffer(0.2);
        SynthSwish.Add(clip, 0xCA4D, 0, 0.09, 1200, 2800, 1.4, 1.0, 0.35, 3500);
        SynthSwish.Add(clip, 0xCA4E, 0.07, 0.12, 1800, 800, 1.2, 0.7, 0.3, 3500);
        clip.AddGlide(0.08, 260, 150, 0.03, 0.25, 0.03, 0.09, 0.002, 0.03, [1.0, 0.2]);
        return clip;
    }

    /// <summary>A pair found: ding-ding, a rising fourth on bells over tines, the second note the brighter.</summary>
    public static SynthBuffer PairFound()
    {
        var clip = new SynthBuffer(0.5);
        SynthVoices.Bell(clip, 0, Hz("G5"), 0.85, 0.2);
        SynthVoices.MusicBox(clip, 0, Hz("G5"), 0.4, 0.2);
        SynthVoices.Bell(clip, 0.16, Hz("C6"), 1.0, 0.34);
        SynthVoices.MusicBox(clip, 0.16, Hz("C6"), 0.45, 0.34);
        SynthVoices.MusicBox(clip, 0.16, Hz("E5"), 0.3, 0.34);
        SynthVoices.Sparkle(clip, 0.2, Hz("G7"), 0.14);
        SynthVoices.Sparkle(clip, 0.26, Hz("C8"), 0.1);
        return clip;
    }
}
