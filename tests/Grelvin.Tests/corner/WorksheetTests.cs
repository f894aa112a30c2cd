/*
 * Checks the printable worksheets from layout to file. HojaTrabajo.Bloque lays out a block's six
 * pages, which are compared with the level's own curves. PdfHojas.Escribir turns a block into a
 * PDF, hands its path to an opener and reports path, error and whether it was opened. Other tests
 * cover paper size and folder choice, which take their variables through lookups, and the page's
 * print button. TempFolder and TinyFile supply a throwaway folder and a disk that fills up.
 */
using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;
using Grelvin.Desktop;
using Grelvin.Game.Content;
using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Services;
using SkiaSharp;

namespace Grelvin.Tests.Corners;

public class WorksheetTests
{
    public static TheoryData<int, bool> Blocks()
    {
        var data = new TheoryData<int, bool>();
        // Even blocks use A4 and odd ones Letter, so both papers are covered without running each
        // block twice.
        for (var b = 0; b < 8; b++) data.Add(b, b % 2 == 0);
        return data;
    }

    /// <summary>
    /// Smallest box around the points, taken for x and y separately, so its corners need not be
    /// points of a line. There must be at least one point, as Aggregate throws on an empty
    /// sequence.
    /// </summary>
    private static (Vector2 min, Vector2 max) Box(IEnumerable<Vector2[]> lines)
    {
        var points = lines.SelectMany(l => l).ToArray();
        return (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>The lines are the level's curves scaled alike, y turned down for paper; the scale in points a unit.</summary>
    private static float AssertSameShape(int nivel, IReadOnlyList<Vector2[]> paper, string what)
    {
        Assert.Equal(LevelDrawings.LineCount(nivel), paper.Count);
        var world = Enumerable.Range(0, paper.Count).Select(l => LevelDrawings.Line(nivel, l)).ToArray();
        // The first line alone sets the scale, and the loop then holds each line to it, so a line
        // scaled differently from the rest is found.
        var escala = HojaTrabajo.Largo(paper[0]) / HojaTrabajo.Largo(world[0]);
        for (var l = 0; l < paper.Count; l++)
        {
            Assert.Equal(HojaTrabajo.Largo(world[l]) * escala, HojaTrabajo.Largo(paper[l]), 0.5f);
            var expected = paper[0][0] + new Vector2(world[l][^1].X - world[0][0].X, world[0][0].Y - world[l][^1].Y) * escala;
            Assert.True(Vector2.Distance(expected, paper[l][^1]) < 0.05f, $"level {nivel} {what}: line {l} ends at {paper[l][^1]}, not {expected}");
        }
        return escala;
    }

    /// <summary>
    /// Two boxes overlap when they do so in both x and y; with strict signs, boxes that merely
    /// share an edge are apart.
    /// </summary>
    private static bool Overlap((Vector2 min, Vector2 max) a, (Vector2 min, Vector2 max) b) =>
        a.min.X < b.max.X && b.min.X < a.max.X && a.min.Y < b.max.Y && b.min.Y < a.max.Y;

    [Theory]
    [MemberData(nameof(Blocks))]
    public void Each_page_has_a_name_line_the_guide_fading_practice_rows_and_the_picture_in_a_corner(int bloque, bool a4)
    {
        var papel = a4 ? HojaTrabajo.A4 : HojaTrabajo.Letter;
        var paginas = HojaTrabajo.Bloque(bloque, papel);
        // Blocks count from 0 and levels from 1, so block 2 holds levels 13 to 18.
        Assert.Equal(Enumerable.Range(6 * bloque + 1, 6), paginas.Select(p => p.nivel));
        foreach (var pagina in paginas)
        {
            // Pages lie on their side: the longer edge of the paper is the width, however the size
            // was given.
            Assert.Equal((MathF.Max(papel.X, papel.Y), MathF.Min(papel.X, papel.Y)), (pagina.ancho, pagina.alto));
            // The lower bound also leaves out the foot of the page, HojaTrabajo.Pie, where no
            // practice copy may reach.
            var (low, high) = (new Vector2(HojaTrabajo.Margen), new Vector2(pagina.ancho - HojaTrabajo.Margen, pagina.alto - HojaTrabajo.Margen - HojaTrabajo.Pie));

            // The guide: the level's lines, big enough for a pencil (a board unit near a centimetre or more).
            var escala = AssertSameShape(pagina.nivel, pagina.lineas, "guide");
            // At 72 points an inch, 25 points are about 8.8 millimetres.
            Assert.True(escala > 25f, $"level {pagina.nivel}: the guide is {escala} points a unit");
            var guide = Box(pagina.lineas);
            Assert.True(guide.min.X >= low.X && guide.max.X <= high.X, $"level {pagina.nivel}: the guide leaves the page");
            for (var l = 0; l < pagina.lineas.Count; l++)
            {
                using var guia = PdfHojas.Guia(pagina.lineas[l]);
                using var measure = new SKPathMeasure(guia);
                // The drawn path may round off the points, but its length must stay within half a
                // point of the straight pieces.
                Assert.Equal(HojaTrabajo.Largo(pagina.lineas[l]), measure.Length, 0.5f);
                var salida = pagina.Salida(l);
                Assert.Equal(1f, salida.Length(), 0.01f);
                // A positive product means less than a right angle between the arrow and the way
                // to a point up to 20 further on; Math.Min keeps short lines within their array.
                Assert.True(Vector2.Dot(salida, pagina.lineas[l][Math.Min(pagina.lineas[l].Length - 1, 20)] - pagina.lineas[l][0]) > 0f, "the arrow points along the line");
            }

            // The name line: a line a name fits on, in the band above the guide.
            var (desde, hasta) = pagina.nombre;
            Assert.True(hasta.X - desde.X >= 200f && desde.Y < guide.min.Y && desde.Y > HojaTrabajo.Margen, $"level {pagina.nivel}: no room for a name");

            // The practice rows: under the guide, copies of the same guide, apart, in dots fading along the rows.
            Assert.Equal(HojaTrabajo.Filas, pagina.filas.Count);
            var copies = pagina.filas.SelectMany(f => f).ToList();
            Assert.True(copies.Count >= HojaTrabajo.Filas, $"level {pagina.nivel}: {copies.Count} practice copies");
            var boxes = new List<(Vector2 min, Vector2 max)>();
            foreach (var copia in copies)
            {
                // A copy may have any scale up to the guide's; the hundredth allows for rounding.
                Assert.InRange(AssertSameShape(pagina.nivel, copia.lineas, "copy"), 0f, escala + 0.01f);
                var box = Box(copia.lineas);
                Assert.True(box.min.Y > guide.max.Y && box.min.X >= low.X && box.max.X <= high.X && box.max.Y <= high.Y, $"level {pagina.nivel}: a copy at {box} is off its row");
                // Compared with the copies before it and then added; the other way round each box
                // would overlap itself.
                Assert.DoesNotContain(boxes, b => Overlap(b, box));
                boxes.Add(box);
            }
            // Pairs each copy with the next across the rows, so a new row must start paler than
            // the last one ended. The first copy is already below full ink.
            Assert.True(copies.Zip(copies.Skip(1)).All(p => p.Second.tinta < p.First.tinta) && copies[0].tinta < 1f, "the copies do not fade");

            // The whole picture, decorations included, small in the top corner, clear of the name and the guide.
            Assert.Equal(LevelPictures.Strokes(pagina.nivel).Count(), pagina.dibujo.Count);
            var picture = Box(pagina.dibujo);
            // Right of the name line's end and above the guide, the picture cannot touch either,
            // and it stays inside the margins.
            Assert.True(picture.min.X > hasta.X && picture.max.Y < guide.min.Y && picture.min.Y >= HojaTrabajo.Margen && picture.max.X <= high.X,
                $"level {pagina.nivel}: the corner picture at {picture}");
        }
    }

    [Fact]
    public void The_pdf_has_one_page_a_level_of_the_paper_s_size_and_is_opened()
    {
        using var folder = new TempFolder();
        string? opened = null;
        // The opener notes the path and answers true, which comes back as the last value of
        // HojaEscrita.
        var hojas = new PdfHojas(folder.Path, HojaTrabajo.Letter, new MemoryDebugLog(), path => { opened = path; return true; });
        var hecho = hojas.Escribir(2);
        var path = Path.Combine(folder.Path, PdfHojas.FileName(2));
        Assert.Equal(new HojaEscrita(path, null, true), hecho);
        Assert.Equal(path, opened);
        // A single entry shows that no temporary file stays behind after a successful write.
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
        // Latin1 gives one character for each byte, so the binary parts of the PDF cannot upset
        // the search.
        var pdf = Encoding.Latin1.GetString(File.ReadAllBytes(path));
        Assert.StartsWith("%PDF-", pdf);
        // The word boundary keeps /Pages, the page tree, out of the count.
        Assert.Equal(6, Regex.Matches(pdf, @"/Type\s*/Page\b").Count);
        // Letter on its side: 11 by 8.5 inches at 72 points each.
        Assert.Equal(6, Regex.Matches(pdf, @"/MediaBox\s*\[0 0 792 612\]").Count);

        // Written again, the worksheet replaces the old one; no viewer means the path is shown instead.
        var again = new PdfHojas(folder.Path, HojaTrabajo.A4, new MemoryDebugLog(), _ => false).Escribir(2);
        Assert.Equal(new HojaEscrita(path, null, false), again);
        Assert.Single(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void An_unwritable_folder_or_a_full_disk_fails_with_a_sign_and_leaves_nothing_half_written()
    {
        using var folder = new TempFolder();
        var blocked = Path.Combine(folder.Path, "Documents");
        File.WriteAllText(blocked, "a file where the folder should be");
        var log = new MemoryDebugLog();
        var opened = false;
        // The target lies beneath an ordinary file, so its folder cannot be created. The opener
        // would set the flag if it were called after the failure.
        var hecho = new PdfHojas(Path.Combine(blocked, "deeper"), HojaTrabajo.A4, log, _ => opened = true).Escribir(0);
        Assert.Null(hecho.ruta);
        Assert.Contains(blocked, hecho.error);
        Assert.False(opened);
        Assert.Contains(log.Lines, l => l.StartsWith("Worksheet ", StringComparison.Ordinal));

        // A disk that fills up part way: the old worksheet stays whole, no temporary file is left.
        var documents = Path.Combine(folder.Path, "docs");
        Directory.CreateDirectory(documents);
        var old = Path.Combine(documents, PdfHojas.FileName(0));
        File.WriteAllText(old, "last week's worksheet");
        // The injected stream gives out after 2000 bytes, so the write fails with part of the PDF
        // already passed on.
        var full = new PdfHojas(documents, HojaTrabajo.A4, log, _ => true, path => new TinyFile(path, 2000)).Escribir(0);
        Assert.Null(full.ruta);
        Assert.Equal([old], Directory.GetFileSystemEntries(documents));
        Assert.Equal("last week's worksheet", File.ReadAllText(old));
    }

    [Theory]
    [InlineData(null, null, "en_US.UTF-8", false)]
    [InlineData(null, "fr_CA.UTF-8", "de_DE.UTF-8", false)]
    [InlineData(null, "de_DE.UTF-8", "en_US.UTF-8", true)]
    [InlineData("es_ES.UTF-8", "en_US.UTF-8", null, true)]
    [InlineData(null, null, "C.UTF-8", true)]
    [InlineData(null, null, null, true)]
    [InlineData("", "", "en_CA@euro", false)]
    public void The_paper_follows_the_locale(string? all, string? paper, string? lang, bool a4)
    {
        var env = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_PAPER"] = paper, ["LANG"] = lang };
        // LC_ALL goes before LC_PAPER and LC_PAPER before LANG, with empty values skipped. Among
        // these cases en_US, fr_CA and en_CA@euro give Letter; the others, C and no locale
        // included, give A4.
        Assert.Equal(a4 ? HojaTrabajo.A4 : HojaTrabajo.Letter, PdfHojas.PapelDelSistema(n => env.GetValueOrDefault(n)));
    }

    [Theory]
    [InlineData(null, null, "/home/ana/Documents")]
    [InlineData(null, "/home/ana/Documentos", "/home/ana/Documentos")]
    [InlineData(null, "relative", "/home/ana/Documents")]
    [InlineData("/tmp/docs", "/home/ana/Documentos", "/tmp/docs")]
    public void Worksheets_go_to_the_documents_folder_the_desktop_names(string? overridden, string? xdg, string expected)
    {
        // The expected paths hold for Linux; elsewhere the test ends here and passes unchecked.
        if (!OperatingSystem.IsLinux()) return;
        var env = new Dictionary<string, string?> { ["HOME"] = "/home/ana", [DesktopPaths.DocumentsOverride] = overridden };
        // The override goes before the desktop's folder, and a relative desktop folder is passed
        // over for Documents under HOME.
        Assert.Equal(expected, DesktopPaths.Resolve(n => env.GetValueOrDefault(n), () => null, () => xdg).DocumentsDirectory);
    }

    [Fact]
    public void A_print_button_of_the_grown_ups_page_writes_that_block_and_says_where()
    {
        using var folder = new TempFolder();
        using var run = new GameRun();
        var corner = new Corner(run);
        // The opener answers false, as if there were no viewer, so the notice has to name the
        // path.
        run.Control.hojas = new PdfHojas(folder.Path, HojaTrabajo.A4, run.Host.Engine.Services.Log, _ => false);
        corner.Open();
        corner.Tap("botonImprimir4");
        // Buttons count from 1 and blocks from 0: button 4 writes block 3.
        var path = Path.Combine(folder.Path, PdfHojas.FileName(3));
        Assert.True(File.Exists(path));
        Assert.Equal("Written to " + path, corner.Page.aviso.text);
        Assert.Equal(Pictures.HojaLista, corner.Page.signo.sprite);

        File.Delete(path);
        Directory.Delete(folder.Path);
        // Puts a file where the folder was, so the same button now fails and both the notice and
        // the sign must change.
        File.WriteAllText(folder.Path, "not a folder");
        corner.Tap("botonImprimir4");
        Assert.StartsWith("Not written: ", corner.Page.aviso.text);
        Assert.Equal(Pictures.HojaError, corner.Page.signo.sprite);
        // Dispose deletes a directory and would pass over this file, so it is removed here.
        File.Delete(folder.Path);
        Directory.CreateDirectory(folder.Path);
    }

    private sealed class TempFolder : IDisposable
    {
        /// <summary>
        /// Created together with the object, so the folder exists before a test uses its path.
        /// </summary>
        public string Path { get; } = Directory.CreateTempSubdirectory("grelvin-sheets-").FullName;

        public void Dispose()
        {
            if (Directory.Exists(Path)) Directory.Delete(Path, true);
        }
    }

    /// <summary>A file on a disk with room for only so many bytes.</summary>
    private sealed class TinyFile(string path, int room) : FileStream(path, FileMode.CreateNew)
    {
        /// <summary>
        /// Bytes asked for so far, added up over all the writes.
        /// </summary>
        private long written;

        /// <summary>
        /// The array and single-byte forms go through the span form, so whichever one the PDF
        /// writer calls is counted, and once.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            written += buffer.Length;
            // Checked before anything is passed on: with room for 2000, a write of 600 after 1500
            // fails whole, while exactly 2000 still fits.
            if (written > room) throw new IOException("No space left on device");
            base.Write(buffer);
        }

        public override void WriteByte(byte value) => Write([value]);
    }
}
