namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>
/// The party when the whole game is done: a four-bar fanfare in C at 160 bpm on the tune's music box, doubled by
/// bells, over an oom-pah of bass and chord plucks with a soft drum, ending in a run up to a long ringing chord.
/// </summary>
internal static class CelebrationTune
{
    private const double Bpm = 160;
    private const double Beat = 60 / Bpm;
    private const double Beats = 16;
    // The run's top note starts the landing chord, which then rings this long.
    private const double LandBeat = Beats - 1.25;
    private const double RingSeconds = 2.2;

    private const string Melody =
        "G4/.5 C5/.5 E5/.5 G5/.5 E5/.5 G5/1.5 " +                // C
        "A5/.5 G5/.5 F5/.5 A5/.5 G5/.5 F5/.5 E5/.5 D5/.5 " +     // F  G
        "E5/.5 G5/.5 C6/.5 G5/.5 A5/.5 C6/.5 A5/1 " +            // C  F
        "G5/.5 E5/.5 D5/.5 B4/.5 C5/.25 E5/.25 G5/.25 C6/1.25";  // G  C, the run to the top

    private const string Plucks =
        "r/1 E4+G4/1 r/1 E4+G4/1 " +
        "r/1 F4+A4/1 r/1 D4+G4/1 " +
        "r/1 E4+G4/1 r/1 F4+A4/1 " +
        "r/1 D4+G4/1 r/2";

    private const string BassLine =
        "C3/1 r/1 G2/1 r/1 " +
        "F2/1 r/1 G2/1 r/1 " +
        "C3/1 r/1 F2/1 r/1 " +
        "G2/1 r/1 r/2";

    // Notes of the tune the bells double an octave up: the tops of the phrases.
    private static readonly HashSet<double> BellBeats = [2.5, 4, 9, 10.5, 12];

    public static SynthBuffer Render()
    {
        foreach (string part in new[] { Melody, Plucks, BassLine })
        {
            if (SynthScore.Beats(part) != Beats)
                throw new InvalidOperationException($"a part of the celebration is {SynthScore.Beats(part)} beats, not {Beats}");
        }

        var clip = new SynthBuffer(LandBeat * Beat + RingSeconds);
        foreach (SynthNote n in SynthScore.Parse(Melody))
        {
            double ring = n.Beat == LandBeat ? RingSeconds : n.Beats * Beat + 0.25;
            SynthVoices.MusicBox(clip, n.Beat * Beat, n.Hz, 1.0, ring);
            if (BellBeats.Contains(n.Beat))
                SynthVoices.Bell(clip, n.Beat * Beat, n.Hz * 2, 0.3, 0.5);
        }
        foreach (SynthNote n in SynthScore.Parse(Plucks))
            SynthVoices.MusicBox(clip, n.Beat * Beat, n.Hz, 0.3, 0.35);
        foreach (SynthNote n in SynthScore.Parse(BassLine))
        {
            SynthVoices.Bass(clip, n.Beat * Beat, n.Hz, 0.6, 2 * Beat);
            Drum(clip, n.Beat * Beat);
        }

        // The landing: a full C chord under the top note, a deep bass and a shower of twinkles.
        double land = LandBeat * Beat;
        foreach (string pitch in new[] { "C5", "E5", "G5" })
            SynthVoices.MusicBox(clip, land, SynthScore.Hz(pitch), 0.5, RingSeconds);
        SynthVoices.Bell(clip, land, SynthScore.Hz("C6"), 0.5, RingSeconds);
        SynthVoices.Bass(clip, land, SynthScore.Hz("C3"), 0.8, RingSeconds);
        Drum(clip, land);
        string[] twinkles = ["C7", "E7", "G7", "C8", "G7", "E7", "G7", "C8"];
        for (int i = 0; i < twinkles.Length; i++)
            SynthVoices.Sparkle(clip, land + 0.05 + i * 0.09, SynthScore.Hz(twinkles[i]), 0.16 - i * 0.012);
        return clip;
    }

    // A soft round drum on the strong beats gives the bounce without any crack.
    private static void Drum(SynthBuffer into, double start) =>
        into.AddGlide(start, 150, 70, 0.05, 0.45, 0.08, 0.25, 0.003, 0.06, [1.0, 0.15]);
}
