namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>The result stars' rising notes and the cricket's cheer for three stars.</summary>
internal static class CheerSounds
{
    private static double Hz(string pitch) => SynthScore.Hz(pitch);

    /// <summary>One note per star, climbing C, E, G so three stars sing a chord upwards.</summary>
    public static SynthBuffer StarNote(int rank)
    {
        string[] notes = ["C6", "E6", "G6"];
        var clip = new SynthBuffer(0.45);
        SynthVoices.Bell(clip, 0, Hz(notes[rank - 1]), 1.0, 0.4);
        SynthVoices.Sparkle(clip, 0.05, Hz(notes[rank - 1]) * 4, 0.18);
        return clip;
    }

    /// <summary>The cricket cheers: two bright chirp runs that climb, then a happy music-box C.</summary>
    public static SynthBuffer CricketCheer()
    {
        var clip = new SynthBuffer(1.0);
        for (int run = 0; run < 2; run++)
        {
            for (int pulse = 0; pulse < 5; pulse++)
            {
                double t = 0.01 + run * 0.22 + pulse * 0.03;
                double hz = 2900 + 120 * pulse + 300 * run;
                clip.AddTone(t, hz, 0.45, 0.024, 0.005, 0.01, [new(1, 1, 0.03), new(0.5, 0.15, 0.02)]);
            }
        }

        SynthVoices.MusicBox(clip, 0.5, Hz("C6"), 0.7, 0.45);
        return clip;
    }
}
