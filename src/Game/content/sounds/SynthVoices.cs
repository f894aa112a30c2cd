namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>The few instruments every clip is played on, so the game sounds like one toy box.</summary>
internal static class SynthVoices
{
    // A music-box tine with a touch of marimba: a round fundamental and a few quick upper partials
    // that give the strike its shine without any edge.
    private static readonly SynthPartial[] Tine =
        [new(1, 1, 0.9), new(2, 0.22, 0.35), new(3, 0.05, 0.18), new(4, 0.08, 0.1)];

    // A soft wooden bass: few partials, and a slower attack than the tine so it sits under the tune.
    private static readonly SynthPartial[] Wood =
        [new(1, 1, 0.7), new(2, 0.35, 0.3), new(3, 0.1, 0.15)];

    // A small glass bell; the 2.76 partial is what makes it read as a bell and not a whistle.
    private static readonly SynthPartial[] Glass =
        [new(1, 1, 0.28), new(2, 0.25, 0.12), new(2.76, 0.18, 0.07)];

    public static void MusicBox(SynthBuffer into, double start, double hz, double gain, double ring) =>
        into.AddTone(start, hz, gain, ring, 0.004, 0.06, Tine);

    public static void Bass(SynthBuffer into, double start, double hz, double gain, double ring) =>
        into.AddTone(start, hz, gain, ring, 0.012, 0.1, Wood);

    public static void Bell(SynthBuffer into, double start, double hz, double gain, double ring) =>
        into.AddTone(start, hz, gain, ring, 0.003, 0.08, Glass);

    /// <summary>A tiny high twinkle for stars and cheers.</summary>
    public static void Sparkle(SynthBuffer into, double start, double hz, double gain) =>
        into.AddPartial(start, hz, gain, 0.06, 0.25, 0.002, 0.05);
}
