namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>
/// The background loop: eight bars of C major at 96 bpm (20 s) on the music box, with off-beat
/// chord plucks and a walking bass. The last bar sits on G so the loop falls back into its first C.
/// </summary>
internal static class BackgroundTune
{
    private const double Bpm = 96;
    private const double Beat = 60 / Bpm;
    private const double LoopBeats = 32;

    private const string Melody =
        "E5/1 G5/1 G5/.5 A5/.5 G5/1 " +   // C
        "E5/1 C5/1 E5/2 " +               // Am
        "F5/1 A5/1 A5/.5 G5/.5 F5/1 " +   // F
        "D5/1 E5/.5 F5/.5 G5/2 " +        // G
        "E5/1 G5/1 C6/1 G5/1 " +          // C
        "A5/1 F5/1 A5/.5 C6/.5 A5/1 " +   // F
        "G5/1 E5/1 D5/1 C5/1 " +          // C
        "D5/3 B4/1";                      // G

    private const string Plucks =
        "r/1 E4+G4/1 r/1 E4+G4/1 " +
        "r/1 C4+E4/1 r/1 C4+E4/1 " +
        "r/1 F4+A4/1 r/1 F4+A4/1 " +
        "r/1 B3+D4/1 r/1 B3+D4/1 " +
        "r/1 E4+G4/1 r/1 E4+G4/1 " +
        "r/1 F4+A4/1 r/1 F4+A4/1 " +
        "r/1 E4+G4/1 r/1 E4+G4/1 " +
        "r/1 B3+D4/1 r/1 B3+D4/1";

    private const string BassLine =
        "C3/2 G2/2 A2/2 E3/2 F2/2 C3/2 G2/2 D3/2 " +
        "C3/2 G2/2 F2/2 A2/2 C3/2 G2/2 G2/2 B2/2";

    public static SynthBuffer Render()
    {
        foreach (string part in new[] { Melody, Plucks, BassLine })
        {
            if (SynthScore.Beats(part) != LoopBeats)
                throw new InvalidOperationException($"a part of the background tune is {SynthScore.Beats(part)} beats, not {LoopBeats}");
        }

        var loop = new SynthBuffer(LoopBeats * Beat, loops: true);
        // Tines ring a little past their written length, as a real music box does, except over the loop's end:
        // the last note dies away by then, so the tune starts from silence and still joins itself.
        double end = LoopBeats * Beat;
        foreach (SynthNote n in SynthScore.Parse(Melody))
            SynthVoices.MusicBox(loop, n.Beat * Beat, n.Hz, 1.0, Math.Min(n.Beats * Beat + 0.4, end - n.Beat * Beat));
        foreach (SynthNote n in SynthScore.Parse(Plucks))
            SynthVoices.MusicBox(loop, n.Beat * Beat, n.Hz, 0.28, 0.5);
        foreach (SynthNote n in SynthScore.Parse(BassLine))
            SynthVoices.Bass(loop, n.Beat * Beat, n.Hz, 0.55, n.Beats * Beat);
        return loop;
    }
}
