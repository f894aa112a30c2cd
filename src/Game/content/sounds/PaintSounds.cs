namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>The painting game: a marimba note per paint pot, the brush, and a sparkle for the finished picture.</summary>
internal static class PaintSounds
{
    /// <summary>The pots in order play the C major scale from C5, so the row of pots is a little keyboard.</summary>
    public static readonly string[] PotPitches = ["C5", "D5", "E5", "F5", "G5", "A5", "B5"];

    // A marimba bar: its bright overtone sits near 4 times the note, not on a plain harmonic, and dies quickly.
    // (The real bar's next one, near 10 times, would squeak on the top pots.)
    private static readonly SynthPartial[] Bar =
        [new(1, 1, 0.3), new(2, 0.06, 0.1), new(3.93, 0.24, 0.05)];

    /// <summary>Paint pot tapped: a little wet blob rising into a marimba note.</summary>
    public static SynthBuffer Pot(int pot)
    {
        var clip = new SynthBuffer(0.45);
        clip.AddGlide(0, 170, 520, 0.03, 0.5, 0.03, 0.08, 0.003, 0.03, [1.0, 0.1]);
        clip.AddTone(0.018, SynthScore.Hz(PotPitches[pot]), 1.0, 0.43, 0.002, 0.1, Bar);
        return clip;
    }

    /// <summary>Region painted: a short soft brush stroke, a wide band of noise that rises a little then falls away.</summary>
    public static SynthBuffer Brush()
    {
        var clip = new SynthBuffer(0.25);
        SynthSwish.Add(clip, 0xB2A5, 0, 0.24, 700, 1500, 0.9, 1.0, 0.3, 3000);
        SynthSwish.Add(clip, 0xB2A6, 0.02, 0.2, 1800, 2600, 1.5, 0.25, 0.35, 3000);
        return clip;
    }

    /// <summary>Last region painted: glittering high notes tumbling over a soft bell.</summary>
    public static SynthBuffer Shine()
    {
        var clip = new SynthBuffer(0.6);
        SynthVoices.Bell(clip, 0, SynthScore.Hz("E6"), 0.6, 0.6);
        SynthVoices.Bell(clip, 0.02, SynthScore.Hz("C6"), 0.4, 0.58);
        string[] glitter = ["G6", "C7", "E7", "D7", "G7", "E7", "C8", "G7"];
        for (int i = 0; i < glitter.Length; i++)
            SynthVoices.Sparkle(clip, 0.03 + i * 0.042, SynthScore.Hz(glitter[i]), 0.3 - i * 0.022);
        return clip;
    }
}
