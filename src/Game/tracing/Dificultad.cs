using System.Numerics;
using Grelvin.Game.Content;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Tracing;

/// <summary>
/// How forgiving the tracing levels are, one row read beside each level's <see cref="LevelRules"/> by the same
/// markers, zones, board and rating. The standard row keeps the level table's markers, zones and bands; the gentle row
/// is for the youngest, whose strokes wobble, pause and overshoot. Every check keeps its purpose in both: a jump, half a line, a line traced
/// backwards, a cut across the drawing and a scribble fail.
/// </summary>
public sealed record Dificultad
{
    /// <summary>The name stored beside a child's record.</summary>
    public string Nombre { get; init; } = "standard";

    /// <summary>No marker's collider is smaller than this (the level table's small markers are 0.5).</summary>
    public float RadioMinimoMarcador { get; init; }

    /// <summary>Markers grow to this, a start marker only where its line has room: it never reaches within
    /// <see cref="MargenMarcador"/> of its line's end, so a stroke pressed on the end is not taken for one begun on
    /// the start. An end marker that listens only once its zones are passed may cover the start.</summary>
    public float RadioHolgado { get; init; }

    public const float MargenMarcador = 0.1f;

    /// <summary>Collider radius of the pass zones.</summary>
    public float RadioZona { get; init; } = TracingContent.ZoneRadius;

    /// <summary>Where a line has no room for two zones of <see cref="RadioZona"/> apart, they narrow down to this.</summary>
    public float RadioZonaMinimo { get; init; } = TracingContent.ZoneRadius;

    /// <summary>Factors on the half-widths of the 3-, 2- and 1-star bands.</summary>
    public float Banda3 { get; init; } = 1f;
    public float Banda2 { get; init; } = 1f;
    public float Banda1 { get; init; } = 1f;

    /// <summary>The 1-star band reaches at least this share of the optimal measure either side: a long line's
    /// tolerance is tight for its length.</summary>
    public float Banda1Relativa { get; init; }

    /// <summary>No band lets a stroke fall shorter than this share of the optimal measure, so wide bands still
    /// refuse half a line; infinite leaves the bands as wide below as above.</summary>
    public float CortoRelativo { get; init; } = float.PositiveInfinity;

    /// <summary>Length of stroke, in world units, each strip point is averaged over before the stroke is measured;
    /// 0 measures the raw strip. A slow sideways wobble then no longer lengthens the stroke.</summary>
    public float Suavizado { get; init; }

    /// <summary>The end pass zone is laid as the stroke passes the start zone instead of when the end marker opens,
    /// so a quick finger that passes it early still counts, while a line traced backwards (on a closed loop too) has
    /// passed its place before it exists. Its place then keeps a zone's width clear of the start zone.</summary>
    public bool ZonaFinTrasInicio { get; init; }

    /// <summary>How far from its line a stroke may stray and still follow it (<see cref="StrokeFollow"/>): a stroke
    /// that leaves part of the line farther than this, or runs along it the wrong way, rates 0 whatever its measure.
    /// Standard's small markers leave more of a stroke's pressed-off start and overshoot to this check, so it allows more.</summary>
    public float DesvioMaximo { get; init; } = 0.75f;

    public static readonly Dificultad Standard = new();

    public static readonly Dificultad Gentle = new()
    {
        Nombre = "gentle",
        RadioMinimoMarcador = 0.75f,
        RadioHolgado = 1.1f,
        RadioZona = 0.75f,
        RadioZonaMinimo = 0.375f,
        Banda3 = 2f,
        Banda2 = 2f,
        Banda1 = 2.5f,
        Banda1Relativa = 0.35f,
        CortoRelativo = 0.3f,
        Suavizado = 1f,
        ZonaFinTrasInicio = true,
        DesvioMaximo = 0.4f,
    };

    public static IReadOnlyList<Dificultad> Todas { get; } = [Standard, Gentle];

    /// <summary>The row of a stored name; anything unknown is standard.</summary>
    public static Dificultad De(string? nombre) => Todas.FirstOrDefault(d => d.Nombre == nombre) ?? Standard;

    /// <summary>The collider radius of a line's start marker, or of its end marker, under this row.</summary>
    public float RadioMarcador(LevelLine line, bool fin = false)
    {
        var usual = line.Small ? TracingContent.SmallMarkerRadius : TracingContent.MarkerRadius;
        var room = fin && ZonaFinTrasInicio ? RadioHolgado : Vector2.Distance(line.Start, line.End) - MargenMarcador;
        return MathF.Max(MathF.Max(usual, RadioMinimoMarcador), MathF.Min(RadioHolgado, room));
    }

    /// <summary>The half-widths of the 3-, 2- and 1-star bands of a line whose optimal measure is <paramref name="optimo"/>.</summary>
    public (float tres, float dos, float una) Bandas(LevelLine line, float optimo) =>
        (line.Tolerance3 * Banda3, line.Tolerance2 * Banda2, MathF.Max(line.Tolerance1 * Banda1, optimo * Banda1Relativa));

    /// <summary>A marker wider than the usual one shows its picture as much wider, so the child sees the target.</summary>
    public void AgrandarDibujo(SceneObject marcador, LevelLine line, bool fin)
    {
        var factor = RadioMarcador(line, fin) / TracingContent.MarkerRadius;
        if (factor <= 1f || marcador.GetComponent<SpriteDisplay>() is not { sprite: { } dibujo } display) return;
        display.sprite = dibujo with { width = dibujo.width * factor, height = dibujo.height * factor };
    }
}
