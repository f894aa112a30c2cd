namespace Grelvin.ChildSim;

/// <summary>
/// How one kind of child moves a finger along a line. Lengths are world units (about 17.7 mm each on a 15.6"
/// 1920x1080 screen), times seconds, frequencies hertz.
/// </summary>
/// <param name="Speed">Mean speed of a stroke along a straight line; bends slow it further.</param>
/// <param name="Ripple">Relative swing of the speed about its profile (0.3 = ±30 %).</param>
/// <param name="Wander">Amplitude of the slow sideways drift off the line.</param>
/// <param name="Tremor">Amplitude of the fast shake, in both directions.</param>
/// <param name="PressScatter">Standard deviation of the press point around the line's start, per axis.</param>
/// <param name="OvershootMean">Mean distance the stroke runs on past the end (negative: stops short).</param>
/// <param name="RestRate">Rests in the middle of a stroke, per second of moving.</param>
/// <param name="EndRest">How long the finger stays on the end before it lifts.</param>
public sealed record Profile(
    string Name,
    Range Speed,
    float Ripple,
    float Wander,
    Range WanderFrequency,
    float Tremor,
    Range TremorFrequency,
    float PressScatter,
    float OvershootMean,
    float OvershootSd,
    float RestRate,
    Range Rest,
    Range EndRest)
{
    public static readonly Profile Careful6 = new("careful 6", (1.6f, 2.8f), 0.15f, 0.07f, (0.3f, 0.6f), 0.005f, (8f, 11f),
        0.12f, 0.05f, 0.12f, 0.05f, (0.2f, 0.5f), (0.3f, 0.9f));

    public static readonly Profile Typical4 = new("typical 4", (1.1f, 2.2f), 0.30f, 0.17f, (0.35f, 0.7f), 0.01f, (7f, 10f),
        0.22f, 0.12f, 0.25f, 0.15f, (0.3f, 1f), (0.1f, 1f));

    public static readonly Profile Wobbly3 = new("wobbly 3", (0.8f, 2.2f), 0.45f, 0.32f, (0.4f, 0.8f), 0.018f, (6f, 9f),
        0.35f, 0.20f, 0.4f, 0.3f, (0.3f, 1.5f), (0f, 0.8f));

    /// <summary>Quick and steady: as accurate as the careful child, but fast, and lifts the moment it arrives.</summary>
    public static readonly Profile FastAccurate = new("fast accurate", (4f, 7f), 0.15f, 0.05f, (0.3f, 0.6f), 0.004f, (8f, 11f),
        0.08f, 0.03f, 0.06f, 0f, (0f, 0f), (0f, 0f));

    public static IReadOnlyList<Profile> All { get; } = [Careful6, Typical4, Wobbly3, FastAccurate];
}
