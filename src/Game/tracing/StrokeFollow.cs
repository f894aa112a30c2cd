using System.Numerics;

namespace Grelvin.Game.Tracing;

/// <summary>How a stroke went along its line: followed, or where it first left the line and whether it ran the wrong way there.</summary>
/// <param name="Donde">The first point of the line the stroke did not follow (the line's start when it followed).</param>
/// <param name="Reves">The stroke came near that point, but heading against the line.</param>
public readonly record struct Seguimiento(bool Siguio, Vector2 Donde, bool Reves)
{
    public static Seguimiento Bien(Vector2 inicio) => new(true, inicio, false);
}

/// <summary>
/// Whether a stroke followed its line: the line, sampled every <see cref="Paso"/>, has every sample between its two
/// ends within the tolerance of the stroke where the stroke heads the line's way, and the stroke reaches them in the
/// line's order. The length measure cannot tell half a curve and a cut to its end, or a loop traced the other way
/// round, from the line itself; this can.
/// </summary>
public static class StrokeFollow
{
    /// <summary>Spacing of the line's samples along its length.</summary>
    public const float Paso = 0.25f;

    /// <summary>The stretch left to a marker never reaches past this share of the line, so on the shortest lines the
    /// markers cannot take the whole line off the check.</summary>
    public const float ExtremoMaximo = 0.25f;

    /// <summary>
    /// Checks <paramref name="stroke"/> (its points as drawn, the segments between them count) against
    /// <paramref name="guide"/>. The first <paramref name="radioInicio"/> and the last <paramref name="radioFin"/> of
    /// the line, along it, are its markers' to judge (where a finger presses off the line and stops short or runs on):
    /// they are not checked.
    /// </summary>
    public static Seguimiento Check(IReadOnlyList<Vector2> stroke, IReadOnlyList<Vector2> guide, float tolerancia, float radioInicio, float radioFin)
    {
        var muestras = Muestras(guide);
        var largo = (muestras.Count - 1) * Paso;
        var desde = MathF.Min(radioInicio, ExtremoMaximo * largo);
        var hasta = largo - MathF.Min(radioFin, ExtremoMaximo * largo);
        var tramo = 0;
        for (var i = 0; i < muestras.Count; i++)
        {
            if (i * Paso < desde || i * Paso > hasta) continue;
            var rumbo = muestras[Math.Min(i + 1, muestras.Count - 1)] - muestras[Math.Max(i - 1, 0)];
            var cerca = Cerca(stroke, muestras[i], rumbo, tolerancia, tramo, stroke.Count);
            if (cerca < 0) return new Seguimiento(false, muestras[i], Cerca(stroke, muestras[i], -rumbo, tolerancia, 0, stroke.Count) >= 0);
            tramo = cerca;
        }
        return Seguimiento.Bien(guide[0]);
    }

    /// <summary>The first segment from <paramref name="desde"/> (before <paramref name="hasta"/>) that passes within
    /// <paramref name="tolerancia"/> of <paramref name="p"/> heading no more than a right angle off <paramref name="rumbo"/>, or -1. Segment k runs from point k to point k + 1; the
    /// last point is a segment of its own.</summary>
    private static int Cerca(IReadOnlyList<Vector2> stroke, Vector2 p, Vector2 rumbo, float tolerancia, int desde, int hasta)
    {
        for (var k = desde; k < hasta; k++)
        {
            var b = stroke[Math.Min(k + 1, stroke.Count - 1)];
            if (DistanciaASegmento(p, stroke[k], b) <= tolerancia && Vector2.Dot(b - stroke[k], rumbo) >= 0f) return k;
        }
        return -1;
    }

    private static float DistanciaASegmento(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var largo = ab.LengthSquared();
        var t = largo > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / largo, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + t * ab);
    }

    /// <summary>The guide's points every <see cref="Paso"/> along it from its first point; the last sample is the
    /// guide's last point, wherever the spacing leaves it.</summary>
    private static List<Vector2> Muestras(IReadOnlyList<Vector2> guide)
    {
        var muestras = new List<Vector2> { guide[0] };
        var falta = Paso;
        for (var i = 1; i < guide.Count; i++)
        {
            var a = guide[i - 1];
            var largo = Vector2.Distance(a, guide[i]);
            var recorrido = 0f;
            while (largo - recorrido >= falta)
            {
                recorrido += falta;
                falta = Paso;
                muestras.Add(Vector2.Lerp(a, guide[i], recorrido / largo));
            }
            falta -= largo - recorrido;
        }
        if (Vector2.Distance(muestras[^1], guide[^1]) > 0f) muestras.Add(guide[^1]);
        return muestras;
    }
}
