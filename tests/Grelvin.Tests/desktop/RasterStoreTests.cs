/*
 * Checks that drawn pictures kept as files are given back only when they still match, and are
 * otherwise drawn and written again. The first class works on the store alone: each test uses its
 * own temporary folder and mismatches, spoils, blocks or ages what lies there. The second class
 * goes through a window, where the folder is what links one run to the next.
 */
using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Platform.Services;
using static Grelvin.Tests.Desktop.DrawScene;

namespace Grelvin.Tests.Desktop;

public class RasterStoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grelvin-rasters-");
    private readonly MemoryDebugLog log = new();

    /// <summary>
    /// xUnit builds a new instance for each test and theory row, so each starts with an empty
    /// folder and log and removes its folder here.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Fills the raster with a pattern that repeats only after 251 bytes, since 7 and 251 share no
    /// factor; byte 36 is 252 % 251 = 1. A shift of a few bytes therefore shows in a comparison.
    /// </summary>
    private static Raster Gradient(int width, int height)
    {
        var raster = new Raster(width, height);
        var span = raster.Span;
        for (var i = 0; i < span.Length; i++) span[i] = (byte)(i * 7 % 251);
        return raster;
    }

    [Fact]
    public void A_raster_comes_back_only_for_the_same_picture_size_and_svg()
    {
        var store = new RasterStore(folder.FullName, log);
        var hash = RasterStore.Hash("<svg a/>");
        using var saved = Gradient(30, 20);
        store.Save("fondo", hash, saved);

        using (var loaded = store.Load("fondo", hash, 30, 20))
        {
            Assert.NotNull(loaded);
            Assert.True(loaded.Span.SequenceEqual(saved.Span));
        }
        // Each of these three loads changes one part of the key, so each part must cause a miss by
        // itself. The asserts after them check that a miss adds no file and logs nothing.
        Assert.Null(store.Load("fondo", RasterStore.Hash("<svg b/>"), 30, 20));
        Assert.Null(store.Load("fondo", hash, 31, 20));
        Assert.Null(store.Load("titulo", hash, 30, 20));
        Assert.Single(folder.GetFiles());
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("header only")]
    [InlineData("damaged pixels")]
    [InlineData("empty")]
    public void A_file_that_does_not_read_whole_is_a_miss_and_is_rewritten(string damage)
    {
        var store = new RasterStore(folder.FullName, log);
        var hash = RasterStore.Hash("<svg/>");
        using var saved = Gradient(64, 64);
        store.Save("cerca", hash, saved);
        var file = Assert.Single(folder.GetFiles()).FullName;
        var bytes = File.ReadAllBytes(file);
        // Inverting one byte keeps the length right, so only a check of the contents can catch
        // that case. The last arm serves "empty" with no bytes at all.
        File.WriteAllBytes(file, damage switch
        {
            "cut short" => bytes[..(bytes.Length * 2 / 3)],
            "header only" => bytes[..48],
            "damaged pixels" => bytes.Select((b, i) => i == bytes.Length / 2 ? (byte)~b : b).ToArray(),
            _ => [],
        });

        Assert.Null(store.Load("cerca", hash, 64, 64));
        store.Save("cerca", hash, saved);
        using var again = store.Load("cerca", hash, 64, 64);
        Assert.True(again!.Span.SequenceEqual(saved.Span));
        // The rewrite has to land on the same path and leave no other file beside it.
        Assert.Equal([file], folder.GetFiles().Select(f => f.FullName));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_once_and_nothing_fails()
    {
        // A file where the folder should be: nothing can be made inside it, whoever runs the test.
        var blocked = Path.Combine(folder.FullName, "blocked");
        File.WriteAllText(blocked, "");
        var store = new RasterStore(blocked, log);
        var hash = RasterStore.Hash("<svg/>");
        using var raster = Gradient(8, 8);

        store.Save("a", hash, raster);
        store.Save("b", hash, raster);

        Assert.Null(store.Load("a", hash, 8, 8));
        Assert.Single(log.Lines, l => l.Contains("cannot be kept"));
    }

    [Fact]
    public void Past_its_budget_the_least_recently_used_rasters_go()
    {
        var hash = RasterStore.Hash("<svg/>");
        var writer = new RasterStore(folder.FullName, log);
        foreach (var (id, age) in new[] { ("old", 3), ("used", 2), ("new", 1) })
        {
            using var raster = Gradient(100, 100);
            writer.Save(id, hash, raster);
            var file = folder.GetFiles($"{id}-*").Single();
            // The write time stands for the last use, so "old" is first in line to go. The load of
            // "used" below must renew its time, or it would go before "new".
            file.LastWriteTimeUtc = DateTime.UtcNow - TimeSpan.FromDays(age);
        }
        var size = folder.GetFiles().Max(f => f.Length);
        writer.Load("used", hash, 100, 100)?.Dispose();

        // A new run prunes once, after its first write: four rasters over a budget of three, down to three quarters.
        using var last = Gradient(100, 100);
        // Four files of about one size pass the budget of 3 sizes, and pruning aims at 2.25, so
        // two must go: "old", then "new", as "used" was just read.
        new RasterStore(folder.FullName, log, budgetBytes: size * 3).Save("last", hash, last);

        Assert.Equal(["last", "used"], folder.GetFiles().Select(f => f.Name.Split('-')[0]).Order());
    }
}

[Collection(WindowCollection.Name)]
public class StoredPictureWindowTests
{
    [DisplayFact]
    public void A_changed_svg_shows_in_the_next_run_and_a_damaged_raster_is_drawn_again()
    {
        var folder = Directory.CreateTempSubdirectory("grelvin-rasters-");
        try
        {
            AssertColour((255, 0, 0), Run(folder.FullName, "#FF0000"), "first run");
            var stored = Assert.Single(folder.GetFiles());
            AssertColour((255, 0, 0), Run(folder.FullName, "#FF0000"), "read back");

            AssertColour((0, 0, 255), Run(folder.FullName, "#0000FF"), "changed picture");
            // The changed SVG has another hash and so a file name of its own; Single fails unless
            // just one such file is there.
            var changed = folder.GetFiles().Single(f => f.Name != stored.Name);
            File.WriteAllBytes(changed.FullName, File.ReadAllBytes(changed.FullName)[..60]);
            AssertColour((0, 0, 255), Run(folder.FullName, "#0000FF"), "damaged raster");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>One run of a scene whose picture "pic" is a plain square of the colour, drawn through the store.</summary>
    private static (byte r, byte g, byte b) Run(string store, string hex)
    {
        using var scene = new DrawScene();
        var engine = scene.Engine;
        engine.Pictures.Register("pic", () => Plain(hex));
        scene.Sprite("pic", new Vector3(9.7f, 5.5f, 0f), 4f, 4f);
        // The capture below is handed only the engine, so the renderer that uses this store has to
        // be tied to that engine first.
        RaylibWindow.Run(() =>
        {
            RaylibWindow.Open(RaylibHost.DefaultWidth, RaylibHost.DefaultHeight, visible: false);
            RaylibWindow.RendererFor(engine, new PictureCache(engine.Pictures, engine.Services.Log, new RasterStore(store, engine.Services.Log)));
        });
        var image = Snapshot.Capture(engine, 1280, 720);
        // Holds for the run that meets the damaged file too: drawing again is not worth a log
        // line.
        Assert.Empty(scene.Log);
        return scene.At(image, 9.7f, 5.5f);
    }
}
