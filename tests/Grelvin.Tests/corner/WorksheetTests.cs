/*
 * Checks the printable worksheets from geometry to file. HojaTrabajo turns the six levels of a
 * block into pages of scaled lines, PdfHojas writes those pages as a PDF and asks a viewer to open
 * it, and the grown-ups' page starts this from a button and reports the outcome. The environment,
 * the viewer and the file stream are passed in as functions, so locale, missing viewer and full
 * disk can be played out without touching the real system. TempFolder and TinyFile supply the disk
 * for these tests.
 */
using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;
using Grelvin.Desktop;
using Grelvin.Game;
using Grelvin.Platform;
using SkiaSharp;

namespace Grelvin.Tests;

public class WorksheetTests
{
    public static TheoryData<int, bool> Blocks()
    {
        var data = new TheoryData<int, bool>();
        // Alternates the paper, A4 for even blocks and Letter for odd ones, so eight cases cover
        // all blocks and both sizes.
        for (var b = 0; b < 8; b++) data.Add(b, b % 2 == 0);
        return data;
    }

    [Theory]
    [MemberData(nameof(Blocks))]
    public void Each_page_holds_its_level_s_lines_scaled_to_the_paper_with_their_ends_in_place(int bloque, bool a4)
    {
        var papel = a4 ? HojaTrabajo.A4 : HojaTrabajo.Letter;
        var paginas = HojaTrabajo.Bloque(bloque, papel);
        // Block 2, for example, must hold levels 13 to 18.
        Assert.Equal(Enumerable.Range(6 * bloque + 1, 6), paginas.Select(p => p.nivel));
        var escala = HojaTrabajo.Escala(papel);
        // Big enough for a pencil: a world unit of the board is near two centimetres of paper.
        Assert.True(escala > 50f, $"{escala} points a unit");
        foreach (var pagina in paginas)
        {
            // Pages lie on their side whichever way round the paper size is given: the longer edge
            // is the width.
            Assert.Equal((MathF.Max(papel.X, papel.Y), MathF.Min(papel.X, papel.Y)), (pagina.ancho, pagina.alto));
            Assert.Equal(LevelDrawings.LineCount(pagina.nivel), pagina.lineas.Count);
            for (var l = 0; l < pagina.lineas.Count; l++)
            {
                var world = LevelDrawings.Line(pagina.nivel, l);
                var paper = pagina.lineas[l];
                // Lengths must grow by the scale alone, so a line bent or cut on its way to paper
                // would show here. Half a point is allowed for rounding over many short pieces.
                Assert.Equal(HojaTrabajo.Largo(world) * escala, HojaTrabajo.Largo(paper), 0.5f);
                // The drawn guide measures the same.
                using var guia = PdfHojas.Guia(paper);
                using var measure = new SKPathMeasure(guia);
                Assert.Equal(HojaTrabajo.Largo(paper), measure.Length, 0.5f);
                // Start and end are where the board has them, y turned down for paper.
                AssertNear(Paper(world[0], pagina, escala), paper[0]);
                AssertNear(Paper(world[^1], pagina, escala), paper[^1]);
                Assert.All(paper, p =>
                {
                    Assert.InRange(p.X, HojaTrabajo.Margen, pagina.ancho - HojaTrabajo.Margen);
                    // The lower limit also leaves out the strip of height Pie at the foot, so no
                    // line runs into it.
                    Assert.InRange(p.Y, HojaTrabajo.Margen, pagina.alto - HojaTrabajo.Margen - HojaTrabajo.Pie);
                });
                var salida = pagina.Salida(l);
                Assert.Equal(1f, salida.Length(), 0.01f);
                // Compares the arrow with the way to the 21st point, or to the last point of a
                // shorter line. A positive dot product asks only for less than a right angle
                // between them, so curved lines pass as well.
                Assert.True(Vector2.Dot(salida, paper[Math.Min(paper.Length - 1, 20)] - paper[0]) > 0f, "the arrow points along the line");
            }
        }
    }

    /// <summary>
    /// Works out the expected place independently of the page code. The board's centre lands in the
    /// middle of the area above the foot strip, and y is subtracted the other way round because
    /// paper counts downwards: a point one unit above the centre lands one scale length higher on
    /// the page.
    /// </summary>
    private static Vector2 Paper(Vector2 world, PaginaHoja pagina, float escala)
    {
        var centro = new Vector2(pagina.ancho / 2f, (pagina.alto - HojaTrabajo.Pie) / 2f);
        return centro + new Vector2(world.X - HojaTrabajo.CentroPizarron.X, HojaTrabajo.CentroPizarron.Y - world.Y) * escala;
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not at {expected}");

    [Fact]
    public void The_pdf_has_one_page_a_level_of_the_paper_s_size_and_is_opened()
    {
        using var folder = new TempFolder();
        string? opened = null;
        // The last argument stands in for the viewer. Its return value becomes the third part of
        // the result, and the path it receives must be the finished file.
        var hojas = new PdfHojas(folder.Path, HojaTrabajo.Letter, new MemoryDebugLog(), path => { opened = path; return true; });
        var hecho = hojas.Escribir(2);
        var path = Path.Combine(folder.Path, PdfHojas.FileName(2));
        Assert.Equal(new HojaEscrita(path, null, true), hecho);
        Assert.Equal(path, opened);
        // The whole folder is listed, not just the PDF, so a leftover temporary file would fail
        // the test.
        Assert.Equal([path], Directory.GetFileSystemEntries(folder.Path));
        // Latin-1 maps each byte to one character, so the binary file can be searched as text
        // without losing or merging bytes.
        var pdf = Encoding.Latin1.GetString(File.ReadAllBytes(path));
        Assert.StartsWith("%PDF-", pdf);
        // The word boundary keeps the page tree's "/Pages" entry out of the count. Below, 792 by
        // 612 points is Letter on its side: 11 by 8.5 inches at 72 points an inch.
        Assert.Equal(6, Regex.Matches(pdf, @"/Type\s*/Page\b").Count);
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
        // The parent of the wanted folder is a plain file, so the folder cannot be created even by
        // a user with full rights. The viewer must not be called for a sheet that was never
        // written.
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
        // The stream gives out after 2000 bytes, in the middle of the write. The old worksheet
        // survives only if the new one is built under another name and takes its place when
        // complete.
        var full = new PdfHojas(documents, HojaTrabajo.A4, log, _ => true, path => new TinyFile(path, 2000)).Escribir(0);
        Assert.Null(full.ruta);
        Assert.Equal([old], Directory.GetFileSystemEntries(documents));
        Assert.Equal("last week's worksheet", File.ReadAllText(old));
    }

    /// <summary>
    /// LC_ALL wins over LC_PAPER and that over LANG, and an empty value counts as unset, as the
    /// last case shows. The US and Canada get Letter; other places, "C" and no locale at all get
    /// A4.
    /// </summary>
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
        Assert.Equal(a4 ? HojaTrabajo.A4 : HojaTrabajo.Letter, PdfHojas.PapelDelSistema(n => env.GetValueOrDefault(n)));
    }

    /// <summary>
    /// The override comes first, then the folder the desktop names, then Documents under the home
    /// folder. A relative desktop folder such as "relative" is passed over.
    /// </summary>
    [Theory]
    [InlineData(null, null, "/home/ana/Documents")]
    [InlineData(null, "/home/ana/Documentos", "/home/ana/Documentos")]
    [InlineData(null, "relative", "/home/ana/Documents")]
    [InlineData("/tmp/docs", "/home/ana/Documentos", "/tmp/docs")]
    public void Worksheets_go_to_the_documents_folder_the_desktop_names(string? overridden, string? xdg, string expected)
    {
        // On other systems the method returns at once, so the cases count as passed there without
        // checking anything.
        if (!OperatingSystem.IsLinux()) return;
        var env = new Dictionary<string, string?> { ["HOME"] = "/home/ana", [DesktopPaths.DocumentsOverride] = overridden };
        Assert.Equal(expected, DesktopPaths.Resolve(n => env.GetValueOrDefault(n), () => null, () => xdg).DocumentsDirectory);
    }

    [Fact]
    public void A_print_button_of_the_grown_ups_page_writes_that_block_and_says_where()
    {
        using var folder = new TempFolder();
        using var run = new GameRun();
        var corner = new Corner(run);
        // Replaced before the page is used, so the sheet lands in the temporary folder. The viewer
        // reports failure, which is why the page names the path instead.
        run.Control.hojas = new PdfHojas(folder.Path, HojaTrabajo.A4, run.Host.Engine.Services.Log, _ => false);
        corner.Open();
        // The buttons count from 1 and the blocks from 0, so button 4 writes block 3.
        corner.Tap("botonImprimir4");
        var path = Path.Combine(folder.Path, PdfHojas.FileName(3));
        Assert.True(File.Exists(path));
        Assert.Equal("Written to " + path, corner.Page.aviso.text);
        Assert.Equal(Pictures.HojaLista, corner.Page.signo.sprite);

        // Puts a plain file where the folder was, so the second print must fail and the page must
        // change both its text and its sign.
        File.Delete(path);
        Directory.Delete(folder.Path);
        File.WriteAllText(folder.Path, "not a folder");
        corner.Tap("botonImprimir4");
        Assert.StartsWith("Not written: ", corner.Page.aviso.text);
        Assert.Equal(Pictures.HojaError, corner.Page.signo.sprite);
        File.Delete(folder.Path);
        Directory.CreateDirectory(folder.Path);
    }

    private sealed class TempFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("grelvin-sheets-").FullName;

        public void Dispose()
        {
            // A test may have taken the folder away, and Directory.Delete throws when it is
            // missing.
            if (Directory.Exists(Path)) Directory.Delete(Path, true);
        }
    }

    /// <summary>A file on a disk with room for only so many bytes.</summary>
    private sealed class TinyFile(string path, int room) : FileStream(path, FileMode.CreateNew)
    {
        private long written;

        /// <summary>
        /// The array and single-byte forms both pass through the span form, so bytes are counted in
        /// one place however the writer sends them.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // Counted before the check, so the write that crosses the limit stores nothing and
            // later ones fail too. With room for 2000, a write of 1500 passes and a following one
            // of 600 makes 2100 and throws.
            written += buffer.Length;
            if (written > room) throw new IOException("No space left on device");
            base.Write(buffer);
        }

        public override void WriteByte(byte value) => Write([value]);
    }
}
