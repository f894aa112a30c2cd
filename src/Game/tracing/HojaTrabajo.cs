using System.Numerics;

namespace Grelvin.Game;

/// <summary>One worksheet page: a level's lines laid out on paper, in points from the page's top-left corner (y
/// down), in the order the child traces them. Each line runs from its start (a green dot and an arrow) to its end (a
/// star).</summary>
public sealed record PaginaHoja(int nivel, float ancho, float alto, IReadOnlyList<Vector2[]> lineas)
{
    /// <summary>The way the child sets off along a line: towards a point a little way along it.</summary>
    public Vector2 Salida(int linea)
    {
        var puntos = lineas[linea];
        foreach (var p in puntos)
        {
            if (Vector2.Distance(p, puntos[0]) >= HojaTrabajo.LargoSalida) return Vector2.Normalize(p - puntos[0]);
        }
        return puntos.Length > 1 && puntos[^1] != puntos[0] ? Vector2.Normalize(puntos[^1] - puntos[0]) : Vector2.UnitX;
    }
}

/// <summary>The printable worksheets: a block's six levels, one a page, each drawn from the level's own curves the
/// way the board shows them, so the paper and the screen never disagree. The page lies landscape, like the board, and
/// the board fills it inside the margins, which gives lines a pencil can follow comfortably.</summary>
public static class HojaTrabajo
{
    public const int NivelesPorBloque = 6;
    /// <summary>Paper sizes in points (1/72 inch), portrait; the page is laid landscape.</summary>
    public static readonly Vector2 A4 = new(595.28f, 841.89f);
    public static readonly Vector2 Letter = new(612f, 792f);
    public const float Margen = 42f;
    /// <summary>Room at the foot of the page for the level's number.</summary>
    public const float Pie = 24f;
    public const float LargoSalida = 24f;

    /// <summary>The board as the level pictures draw it: 12.6 x 8.8 world units around this centre.</summary>
    public static readonly Vector2 CentroPizarron = new(9.76f, 5.67f);
    public static readonly Vector2 Pizarron = new(12.6f, 8.8f);

    public static IReadOnlyList<PaginaHoja> Bloque(int bloque, Vector2 papel) =>
        Enumerable.Range(NivelesPorBloque * bloque + 1, NivelesPorBloque).Select(n => Pagina(n, papel)).ToArray();

    public static PaginaHoja Pagina(int nivel, Vector2 papel)
    {
        var ancho = MathF.Max(papel.X, papel.Y);
        var alto = MathF.Min(papel.X, papel.Y);
        var escala = Escala(papel);
        var centro = new Vector2(ancho / 2f, (alto - Pie) / 2f);
        var lineas = new List<Vector2[]>();
        for (var l = 0; l < LevelDrawings.LineCount(nivel); l++)
        {
            lineas.Add(LevelDrawings.Line(nivel, l).Select(p => centro + new Vector2(p.X - CentroPizarron.X, CentroPizarron.Y - p.Y) * escala).ToArray());
        }
        return new PaginaHoja(nivel, ancho, alto, lineas);
    }

    /// <summary>Points per world unit: the board fills the page inside the margins.</summary>
    public static float Escala(Vector2 papel)
    {
        var ancho = MathF.Max(papel.X, papel.Y);
        var alto = MathF.Min(papel.X, papel.Y);
        return MathF.Min((ancho - 2 * Margen) / Pizarron.X, (alto - 2 * Margen - Pie) / Pizarron.Y);
    }

    public static float Largo(IReadOnlyList<Vector2> puntos)
    {
        var largo = 0f;
        for (var i = 1; i < puntos.Count; i++) largo += Vector2.Distance(puntos[i - 1], puntos[i]);
        return largo;
    }
}
