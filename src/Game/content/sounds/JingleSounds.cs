namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>The musical rewards and the gentle "oh-oh": all in C major, on the same voices as the tune.</summary>
internal static class JingleSounds
{
    private static double Hz(string pitch) => SynthScore.Hz(pitch);

    /// <summary>Level done: a quick rising arpeggio that lands on a ringing C chord.</summary>
    public static SynthBuffer LevelDone()
    {
        var clip = new SynthBuffer(1.2);
        string[] climb = ["C5", "E5", "G5"];
        for (int i = 0; i < climb.Length; i++)
            SynthVoices.MusicBox(clip, i * 0.1, Hz(climb[i]), 0.8, 0.5);
        foreach (string pitch in new[] { "E5", "G5", "C6" })
            SynthVoices.MusicBox(clip, 0.3, Hz(pitch), pitch == "C6" ? 1.0 : 0.55, 0.9);
        SynthVoices.Bass(clip, 0.3, Hz("C3"), 0.8, 0.9);
        SynthVoices.Sparkle(clip, 0.36, Hz("G7"), 0.18);
        SynthVoices.Sparkle(clip, 0.46, Hz("C8"), 0.14);
        return clip;
    }

    /// <summary>Star: a high bell with a fifth above it and a run of twinkles climbing away.</summary>
    public static SynthBuffer Star()
    {
        var clip = new SynthBuffer(0.5);
        SynthVoices.Bell(clip, 0, Hz("E6"), 1.0, 0.5);
        SynthVoices.Bell(clip, 0.04, Hz("B6"), 0.4, 0.46);
        string[] twinkles = ["C7", "E7", "G7", "C8", "E7"];
        for (int i = 0; i < twinkles.Length; i++)
            SynthVoices.Sparkle(clip, 0.06 + i * 0.05, Hz(twinkles[i]), 0.22 - i * 0.03);
        return clip;
    }

    /// <summary>Activity done: two short phrases, C climbing then G climbing, resolving on a long C chord.</summary>
    public static SynthBuffer ActivityDone()
    {
        var clip = new SynthBuffer(2.0);
        string[] first = ["C5", "E5", "G5", "C6"];
        for (int i = 0; i < first.Length; i++)
            SynthVoices.MusicBox(clip, i * 0.12, Hz(first[i]), 0.8, i == 3 ? 0.45 : 0.3);
        SynthVoices.Bass(clip, 0, Hz("C3"), 0.7, 0.7);
        string[] second = ["G5", "A5", "B5"];
        for (int i = 0; i < second.Length; i++)
            SynthVoices.MusicBox(clip, 0.72 + i * 0.12, Hz(second[i]), 0.75, 0.3);
        SynthVoices.Bass(clip, 0.72, Hz("G2"), 0.7, 0.4);
        foreach (string pitch in new[] { "C5", "E5", "G5", "C6" })
            SynthVoices.MusicBox(clip, 1.08, Hz(pitch), pitch == "C6" ? 1.0 : 0.5, 0.92);
        SynthVoices.Bass(clip, 1.08, Hz("C3"), 0.8, 0.92);
        string[] twinkles = ["C8", "G7", "E7", "G7", "C8"];
        for (int i = 0; i < twinkles.Length; i++)
            SynthVoices.Sparkle(clip, 1.12 + i * 0.1, Hz(twinkles[i]), 0.16);
        return clip;
    }

    /// <summary>
    /// "Oh-oh": a falling minor third on a round, hummed voice. Slow attacks, no bright partials and a
    /// little scoop into each note keep it friendly rather than alarming.
    /// </summary>
    public static SynthBuffer Error()
    {
        var clip = new SynthBuffer(0.6);
        double[] hum = [1.0, 0.25, 0.06];
        clip.AddGlide(0, Hz("G4") * 0.97, Hz("G4"), 0.04, 1.0, 0.35, 0.24, 0.025, 0.06, hum);
        clip.AddGlide(0.26, Hz("E4") * 1.02, Hz("E4") * 0.98, 0.3, 1.0, 0.3, 0.34, 0.025, 0.12, hum);
        return clip;
    }
}
