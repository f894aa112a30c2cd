using System.Numerics;

namespace Grelvin.Game.Activities;

/// <summary>One activity's fixed facts: where its board goes, how long it waits before the result, which progress
/// index it reports. Rows 1 to 8; row k closes block k − 1.</summary>
/// <param name="numero">Activity number, 1 to 8.</param>
/// <param name="indice">Index passed to <c>pasarAct</c>: the activity's slot in the progress record.</param>
/// <param name="activoPanel">Whether showing the result also marks the result panel active (the painting games,
/// whose strokes stop evaluating then).</param>
/// <param name="espera">Wait after a drop before the placed units are counted; null for activities that count at once.</param>
/// <param name="esperaResultados">Wait between the finishing action and the result panel.</param>
/// <param name="areaJuego">Where the play area is cloned; null where it comes at its template's own place.</param>
/// <param name="areaItem">Where the item tray or item strip is cloned; null for activities without one.</param>
/// <param name="mascara">Where the tray mask is cloned; null for activities without one.</param>
/// <param name="fondoSinColisor">The background's collider is off while the activity runs, so its own colliders take
/// the taps and drags that the background would catch.</param>
public sealed record ActivityRow(int numero, int indice, bool activoPanel, float? espera, float esperaResultados,
    Vector3? areaJuego, Vector3? areaItem, Vector3? mascara, bool fondoSinColisor);

public static class ActivityTable
{
    public const int Count = 8;

    private static readonly Vector3 Area = new(9.65f, 6.48f, -1f);
    private static readonly Vector3 AreaBaja = new(9.65f, 5.83f, -1f);
    private static readonly Vector3 Bandeja = new(9.79f, 1.08f, -1f);
    private static readonly Vector3 Mascara = new(9.75f, 1.31f, -3f);

    private static readonly ActivityRow[] Rows =
    [
        new(1, 0, false, 3f, 1f, Area, Bandeja, Mascara, false),
        new(2, 1, false, 1f, 0.4f, Area, Bandeja, Mascara, false),
        new(3, 2, true, null, 1f, Area, Bandeja, null, false),
        new(4, 3, false, 1f, 0.4f, Area, Bandeja, Mascara, false),
        new(5, 4, false, null, 1f, AreaBaja, null, null, false),
        new(6, 5, true, null, 1f, Area, Bandeja, null, true),
        new(7, 6, false, null, 1f, null, null, null, false),
        new(8, 7, false, null, 1f, new Vector3(9.65f, 5.83f, -4f), null, null, false),
    ];

    public static IReadOnlyList<ActivityRow> All => Rows;

    public static ActivityRow Row(int numero) => numero is >= 1 and <= Count
        ? Rows[numero - 1]
        : throw new ArgumentOutOfRangeException(nameof(numero), numero, "activities are numbered 1 to 8");

    /// <summary>The item tray's slots, by tray kind (the activity that fills it): where each item starts, from the
    /// left; the items then slide left until they rest against each other and the tray's end.</summary>
    public static IReadOnlyList<float> Slots(int tipo) => tipo switch
    {
        1 => [5.41f, 7.91f, 9.41f, 10.61f, 11.61f, 13.11f, 14.11f, 15.61f, 17.11f, 18.11f, 19.11f],
        2 => [5.15f, 6.773f, 8.191f, 9.425f, 10.856f, 12.13f, 13.62f, 15.04f, 16.14f, 17.55f, 18.97f, 20.32f],
        4 => [4.96f, 6.1f, 7.15f, 8.5f, 10.3f, 11.7f, 12.8f, 14.1f, 15.5f],
        _ => [],
    };

    /// <summary>Activity 2's drop zones by zone number: three staggered rows of four.</summary>
    public static IReadOnlyList<Vector2> Zonas2 { get; } =
    [
        new(5.182f, 8.579f), new(8.17f, 9.037f), new(11.13f, 8.579f), new(13.605f, 9.043f),
        new(5.656f, 6.442f), new(8.19f, 6.35f), new(11.134f, 6.37f), new(14.13f, 6.386f),
        new(5.15f, 4.257f), new(8.05f, 3.79f), new(11.072f, 4.255f), new(13.567f, 3.797f),
    ];

    /// <summary>Activity 4's places in the farm picture, by zone number (the kind of item that belongs there).</summary>
    public static IReadOnlyList<Vector2> Zonas4 { get; } =
    [
        new(5.6f, 4.3f), new(9.0f, 3.3f), new(12.4f, 3.9f), new(5.2f, 7.4f), new(8.6f, 6.3f),
        new(14.2f, 6.2f), new(11.6f, 6.9f), new(7.6f, 9.3f), new(12.4f, 9.3f),
    ];

    public const float SlotY = 1.08f;
    public const float SlotZ = -1.1f;
}
