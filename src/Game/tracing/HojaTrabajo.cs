using System.Numerics;

namespace Grelvin.Game.Tracing;

/// <summary>One worksheet page, in points from the page's top-left corner (y down): the line for the child's name, the
/// level's guide once (its lines in tracing order, each from a green dot and an arrow at its start to a star at its
/// end), rows of practice copies of the same guide in fading dots, and the level's whole picture small in a corner.</summary>
/// <param name="nombre">Where the name line runs, after its word.</param>
/// <param name="dibujo">The picture's strokes, decorations included, drawn as a thin outline.</param>
public sealed record PaginaHoja(
    int nivel,
    float ancho,
    float alto,
    IReadOnlyList<Vector2[]> lineas,
    IReadOnlyList<IReadOnlyList<CopiaHoja>> filas,
    (Vector2 desde, Vector2 hasta) nombre,
    IReadOnlyList<Vector2[]> dibujo)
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
/// way the board shows them, so the paper and the screen never disagree. The page lies landscape, like the board: a
/// band at the top for the name and the small picture, the guide big enough for a pencil, and practice rows under it.</summary>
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
    /// <summary>The top band: the name line on the left, the picture in the right corner.</summary>
    public const float Cabecera = 64f;
    /// <summary>The share of the page under the band that the guide takes; the practice rows share the rest.</summary>
    public const float PartGuia = 0.55f;
    public const int Filas = 2;
    public const int MaxCopias = 5;
    /// <summary>How far the guide and the copies keep from their box's edge, for the dots, arrows and stars.</summary>
    public const float Holgura = 18f;
    public const float Hueco = 12f;
    public const float AnchoNombre = 280f;
    /// <summary>The darkest and the lightest practice copy.</summary>
    public const float TintaPrimera = 0.75f;
    public const float TintaUltima = 0.2f;

    public static IReadOnlyList<PaginaHoja> Bloque(int bloque, Vector2 papel) =>
        Enumerable.Range(NivelesPorBloque * bloque + 1, NivelesPorBloque).Select(n => Pagina(n, papel)).ToArray();

    public static PaginaHoja Pagina(int nivel, Vector2 papel)
    {
        var ancho = MathF.Max(papel.X, papel.Y);
        var alto = MathF.Min(papel.X, papel.Y);
        var curvas = Enumerable.Range(0, LevelDrawings.LineCount(nivel)).Select(l => LevelDrawings.Line(nivel, l)).ToArray();
        var arriba = Margen + Cabecera;
        var abajo = alto - Margen - Pie;
        var finGuia = arriba + (abajo - arriba) * PartGuia;

        var guia = Encajar(curvas, new Vector2(Margen, arriba), new Vector2(ancho - Margen, finGuia), float.MaxValue);
        var lineas = curvas.Select(guia.Poner).ToArray();

        var filas = new List<IReadOnlyList<CopiaHoja>>();
        var alturaFila = (abajo - finGuia) / Filas;
        for (var f = 0; f < Filas; f++)
        {
            var top = finGuia + f * alturaFila;
            // A copy no bigger than the guide, as many as fit the row's width.
            var muestra = Escala(curvas, new Vector2(ancho - 2 * Margen, alturaFila));
            var cajaAncho = Ancho(curvas) * muestra + 2 * Holgura;
            var copias = Math.Clamp((int)((ancho - 2 * Margen + Hueco) / (cajaAncho + Hueco)), 1, MaxCopias);
            var paso = (ancho - 2 * Margen + Hueco) / copias;
            var fila = new List<CopiaHoja>();
            for (var c = 0; c < copias; c++)
            {
                var k = f * copias + c;
                var tinta = TintaPrimera + (TintaUltima - TintaPrimera) * k / MathF.Max(1, Filas * copias - 1);
                var caja = Encajar(curvas, new Vector2(Margen + c * paso, top), new Vector2(Margen + (c + 1) * paso - Hueco, top + alturaFila), guia.escala);
                fila.Add(new CopiaHoja(curvas.Select(caja.Poner).ToArray(), tinta));
            }
            filas.Add(fila);
        }

        var nombre = (new Vector2(Margen + 70f, Margen + Cabecera / 2f), new Vector2(Margen + 70f + AnchoNombre, Margen + Cabecera / 2f));
        var trazos = LevelPictures.Strokes(nivel).Select(t => t.Points).ToArray();
        var esquina = Encajar(trazos, new Vector2(ancho - Margen - Cabecera * 1.5f, Margen), new Vector2(ancho - Margen, Margen + Cabecera), float.MaxValue, 2f);
        var dibujo = trazos.Select(esquina.Poner).ToArray();
        return new PaginaHoja(nivel, ancho, alto, lineas, filas, nombre, dibujo);
    }

    /// <summary>The board to paper, y turned down: the curves' box centred in the box given, as big as fits inside its
    /// margin and no bigger than <paramref name="tope"/> points a unit.</summary>
    private static Encaje Encajar(IReadOnlyList<IReadOnlyList<Vector2>> curvas, Vector2 min, Vector2 max, float tope, float holgura = Holgura)
    {
        var (desde, hasta) = Caja(curvas);
        var escala = MathF.Min(tope, Escala(desde, hasta, max - min - new Vector2(2 * holgura)));
        return new Encaje(escala, (min + max) / 2f, (desde + hasta) / 2f);
    }

    /// <summary>A move from the board onto the paper: <see cref="escala"/> points a unit, one centre onto the other.</summary>
    private sealed record Encaje(float escala, Vector2 centroPapel, Vector2 centroMundo)
    {
        public Vector2[] Poner(IReadOnlyList<Vector2> puntos) =>
            puntos.Select(p => centroPapel + new Vector2(p.X - centroMundo.X, centroMundo.Y - p.Y) * escala).ToArray();
    }

    private static float Escala(IReadOnlyList<IReadOnlyList<Vector2>> curvas, Vector2 caja)
    {
        var (desde, hasta) = Caja(curvas);
        return Escala(desde, hasta, caja - new Vector2(2 * Holgura));
    }

    private static float Escala(Vector2 desde, Vector2 hasta, Vector2 sitio)
    {
        var tam = Vector2.Max(hasta - desde, new Vector2(0.01f));
        return MathF.Min(sitio.X / tam.X, sitio.Y / tam.Y);
    }

    private static float Ancho(IReadOnlyList<IReadOnlyList<Vector2>> curvas)
    {
        var (desde, hasta) = Caja(curvas);
        return hasta.X - desde.X;
    }

    private static (Vector2 desde, Vector2 hasta) Caja(IEnumerable<IReadOnlyList<Vector2>> curvas)
    {
        var puntos = curvas.SelectMany(c => c).ToArray();
        return (puntos.Aggregate(Vector2.Min), puntos.Aggregate(Vector2.Max));
    }

    public static float Largo(IReadOnlyList<Vector2> puntos)
    {
        var largo = 0f;
        for (var i = 1; i < puntos.Count; i++) largo += Vector2.Distance(puntos[i - 1], puntos[i]);
        return largo;
    }
}
