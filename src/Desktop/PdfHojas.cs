using System.Globalization;
using System.Numerics;
using Grelvin.Game.Content.Texts;
using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Services;
using SkiaSharp;

namespace Grelvin.Desktop;

/// <summary>Writes a block's worksheets as one PDF in the Documents folder and opens it. The file is written whole
/// under a hidden temporary name and only then given its own, so a full disk or an unwritable folder leaves nothing
/// half-written behind; a worksheet written again replaces the old one.</summary>
public sealed class PdfHojas : IHojasTrabajo
{
    public const string TempPrefix = ".grelvin-";
    public const string TempSuffix = ".pdf.part";

    private static readonly SKColor Tinta = SKColor.Parse("#3b2a4a");
    private static readonly SKColor Puntos = SKColor.Parse("#6f6880");
    private static readonly SKColor Banda = SKColor.Parse("#ece8f4");
    private static readonly SKColor Verde = SKColor.Parse("#35b36b");
    private static readonly SKColor Amarillo = SKColor.Parse("#ffd23f");

    private readonly IDebugLog log;
    private readonly Func<string, bool> open;
    private readonly Func<string, Stream> createFile;
    private readonly Textos textos;

    /// <param name="open">Opens the written file (the desktop's viewer); tests hand in their own.</param>
    /// <param name="createFile">Creates the temporary file; tests hand in files that fail as a full disk does.</param>
    /// <param name="textos">The grown-ups' language, for the page's foot and the error; English without it.</param>
    public PdfHojas(string documentsDirectory, Vector2 papel, IDebugLog log, Func<string, bool>? open = null, Func<string, Stream>? createFile = null, Textos? textos = null)
    {
        DocumentsDirectory = documentsDirectory;
        Papel = papel;
        this.log = log;
        this.open = open ?? PdfViewer.Open;
        this.createFile = createFile ?? (path => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None));
        this.textos = textos ?? Textos.English;
    }

    public string DocumentsDirectory { get; }
    public Vector2 Papel { get; }

    public static string FileName(int bloque) => "grelvin-block-" + (bloque + 1).ToString(CultureInfo.InvariantCulture) + ".pdf";

    public HojaEscrita Escribir(int bloque)
    {
        var path = Path.Combine(DocumentsDirectory, FileName(bloque));
        string? temp = null;
        try
        {
            // Made in memory first (a few kilobytes): a disk error then surfaces here, never inside the PDF library.
            var pdf = new MemoryStream();
            Escribir(pdf, HojaTrabajo.Bloque(bloque, Papel), textos);
            Directory.CreateDirectory(DocumentsDirectory);
            temp = Path.Combine(DocumentsDirectory, TempPrefix + Guid.NewGuid().ToString("N") + TempSuffix);
            using (var file = createFile(temp))
            {
                file.Write(pdf.GetBuffer(), 0, (int)pdf.Length);
                file.Flush();
                if (file is FileStream onDisk) onDisk.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            temp = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            if (temp != null) TryDelete(temp);
            log.Write($"Worksheet {path} not written ({e.GetType().Name}): {e.Message}");
            return new HojaEscrita(null, textos.Con(Texto.CarpetaNoEscribible, DocumentsDirectory), false);
        }
        return new HojaEscrita(path, null, open(path));
    }

    /// <summary>The pages as one PDF into a stream.</summary>
    public static void Escribir(Stream stream, IReadOnlyList<PaginaHoja> paginas, Textos textos)
    {
        using var document = SKDocument.CreatePdf(stream) ?? throw new IOException("no PDF support");
        using var letra = Letra();
        foreach (var pagina in paginas)
        {
            var canvas = document.BeginPage(pagina.ancho, pagina.alto);
            Dibujar(canvas, pagina, letra, textos);
            document.EndPage();
        }
        document.Close();
    }

    /// <summary>The name line, the level's whole picture small in the corner, a dotted guide over a faint band for each
    /// line with a green dot and an arrow at its start and a star at its end, the practice rows in fading dots, and the
    /// level's number small at the foot for the grown-up.</summary>
    public static void Dibujar(SKCanvas canvas, PaginaHoja pagina, SKTypeface letra, Textos textos)
    {
        canvas.Clear(SKColors.White);
        using var font = new SKFont(letra, 16f);
        using var texto = new SKPaint { Color = Tinta, IsAntialias = true };
        var (desde, hasta) = pagina.nombre;
        canvas.DrawText(textos[Texto.NombreHoja], desde.X - 8f, desde.Y, SKTextAlign.Right, font, texto);
        using var raya = new SKPaint { Color = Tinta, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(desde.X, desde.Y + 3f, hasta.X, hasta.Y + 3f, raya);

        using var contorno = new SKPaint { Color = Tinta, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        foreach (var puntos in pagina.dibujo)
        {
            using var forma = Guia(puntos);
            canvas.DrawPath(forma, contorno);
        }

        using var banda = new SKPaint { Color = Banda, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 22f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        var guias = pagina.lineas.Select(Guia).ToArray();
        foreach (var guia in guias) canvas.DrawPath(guia, banda);
        using var dash = SKPathEffect.CreateDash([0.01f, 11f], 0f);
        using var puntosGuia = PuntosDe(1f, 4f, dash);
        foreach (var guia in guias) canvas.DrawPath(guia, puntosGuia);
        for (var l = 0; l < pagina.lineas.Count; l++)
        {
            Fin(canvas, pagina.lineas[l][^1]);
            Inicio(canvas, pagina.lineas[l][0], pagina.Salida(l));
        }
        foreach (var guia in guias) guia.Dispose();

        // The copies: the same dots, fainter along the rows, each line with a small dot where it starts.
        using var dashCopia = SKPathEffect.CreateDash([0.01f, 8f], 0f);
        foreach (var copia in pagina.filas.SelectMany(f => f))
        {
            using var puntos = PuntosDe(copia.tinta, 3f, dashCopia);
            using var salida = new SKPaint { Color = Verde.WithAlpha((byte)(255 * copia.tinta)), IsAntialias = true };
            foreach (var linea in copia.lineas)
            {
                using var guia = Guia(linea);
                canvas.DrawPath(guia, puntos);
                canvas.DrawCircle(linea[0].X, linea[0].Y, 4.5f, salida);
            }
        }

        using var pie = new SKFont(letra, 11f);
        using var gris = new SKPaint { Color = Puntos, IsAntialias = true };
        canvas.DrawText(textos.Con(Texto.PieHoja, pagina.nivel), pagina.ancho / 2f, pagina.alto - HojaTrabajo.Margen / 2f, SKTextAlign.Center, pie, gris);
    }

    /// <summary>Round dots along a path, <paramref name="tinta"/> dark (1 the guide's own).</summary>
    private static SKPaint PuntosDe(float tinta, float ancho, SKPathEffect dash) => new()
    {
        Color = Puntos.WithAlpha((byte)(255 * tinta)),
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = ancho,
        StrokeCap = SKStrokeCap.Round,
        PathEffect = dash,
    };

    public static SKPath Guia(Vector2[] linea)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(linea[0].X, linea[0].Y);
        for (var i = 1; i < linea.Length; i++) path.LineTo(linea[i].X, linea[i].Y);
        return path.Detach();
    }

    private static void Inicio(SKCanvas canvas, Vector2 p, Vector2 salida)
    {
        using var relleno = new SKPaint { Color = Verde, IsAntialias = true };
        using var borde = new SKPaint { Color = Tinta, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f };
        canvas.DrawCircle(p.X, p.Y, 10f, relleno);
        canvas.DrawCircle(p.X, p.Y, 10f, borde);

        // The arrow runs beside the line's first stretch, showing which way to go.
        var lado = new Vector2(-salida.Y, salida.X) * 24f;
        var desde = p + lado + salida * 4f;
        var hasta = p + lado + salida * 40f;
        using var flecha = new SKPaint { Color = Verde, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4.5f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawLine(desde.X, desde.Y, hasta.X, hasta.Y, flecha);
        var ala = new Vector2(-salida.Y, salida.X) * 8f;
        var atras = hasta - salida * 11f;
        using var punta = new SKPathBuilder();
        punta.MoveTo(atras.X + ala.X, atras.Y + ala.Y);
        punta.LineTo(hasta.X, hasta.Y);
        punta.LineTo(atras.X - ala.X, atras.Y - ala.Y);
        using var cabeza = punta.Detach();
        canvas.DrawPath(cabeza, flecha);
    }

    private static void Fin(SKCanvas canvas, Vector2 p)
    {
        using var trazo = new SKPathBuilder();
        for (var k = 0; k < 10; k++)
        {
            var r = k % 2 == 0 ? 15f : 6.5f;
            var a = -MathF.PI / 2f + k * MathF.PI / 5f;
            var q = p + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
            if (k == 0) trazo.MoveTo(q.X, q.Y);
            else trazo.LineTo(q.X, q.Y);
        }
        trazo.Close();
        using var star = trazo.Detach();
        using var relleno = new SKPaint { Color = Amarillo, IsAntialias = true };
        using var borde = new SKPaint { Color = Tinta, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(star, relleno);
        canvas.DrawPath(star, borde);
    }

    private static SKTypeface Letra() =>
        File.Exists(GameFont.DefaultPath) ? SKTypeface.FromFile(GameFont.DefaultPath) ?? SKTypeface.Default : SKTypeface.Default;

    /// <summary>Letter in the United States and Canada, A4 elsewhere, by the locale's paper setting.</summary>
    public static Vector2 PapelDelSistema(Func<string, string?> env)
    {
        var locale = new[] { "LC_ALL", "LC_PAPER", "LANG" }.Select(env).FirstOrDefault(v => !string.IsNullOrWhiteSpace(v)) ?? "";
        var territory = locale.Split('.', '@')[0].Split('_');
        return territory.Length > 1 && territory[1].ToUpperInvariant() is "US" or "CA" ? HojaTrabajo.Letter : HojaTrabajo.A4;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A hidden leftover; the next worksheet is written beside it all the same.
        }
    }
}
