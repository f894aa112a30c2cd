using Grelvin.Game;
using Grelvin.Game.Content;
using Grelvin.Game.Content.SoundSynthesis;
using Grelvin.Game.Content.Texts;
using Grelvin.Platform;
using Grelvin.Platform.Services;

namespace Grelvin.Desktop;

public static class Program
{
    /// <summary>Benchmark hook: after this many frames, print "first-frame-ms=…" (process start to the first frame
    /// on screen), the steps before it ("main-ms", "window-ms", "scene-ms", "pictures-ms": when the program began,
    /// the window was open, the scene built and the first screen's pictures ready) and "rss-mb=…" (resident
    /// memory), then exit.</summary>
    public const string BenchFramesVariable = "GRELVIN_BENCH_FRAMES";

    /// <summary>How long the game waits, once the window is closed, for a picture still being written.</summary>
    public static readonly TimeSpan PictureWaitAtExit = TimeSpan.FromSeconds(0.8);

    public static void Main(string[] args)
    {
        var main = SinceStart();
        if (CommandLine.Answer(args) is { } answer)
        {
            Console.WriteLine(answer);
            return;
        }
        NativeHeap.ReturnLargeBlocks();
        var paths = DesktopPaths.FromEnvironment();
        using var log = new FileDebugLog(paths.DebugLogFile);
        using var folderLock = ClaimDataFolder(paths.DataDirectory, log);
        if (folderLock == null)
        {
            AvisoYaAbierto.Mostrar(log);
            return;
        }
        using var audio = new RaylibAudio(log, SoundBank.Wav, [Sounds.MusicaFondo.id]);
        var gallery = new FolderPhotoGallery(paths.PicturesDirectory, log);
        var services = new EngineServices
        {
            Store = new FileKeyValueStore(paths.DataDirectory, log),
            Gallery = gallery,
            Log = log,
            Random = new GameRandom(),
            Audio = audio,
            Screen = new RaylibScreen(),
            Now = () => DateTime.Now,
        };
        var engine = new Engine(services);
        var rasters = new RasterStore(paths.CacheDirectory, log);
        WindowIdentity.IconStore = rasters;
        var pictures = new PictureCache(engine.Pictures, log, rasters);
        // The scene is built, and its first pictures started, on a worker while the window opens: nothing else
        // touches the engine until then, and every frame after runs here.
        var boot = Task.Run(() =>
        {
            var control = GameBoot.Build(engine);
            control.textos = Textos.DelEntorno(Environment.GetEnvironmentVariable);
            control.hojas = new PdfHojas(paths.DocumentsDirectory, PdfHojas.PapelDelSistema(Environment.GetEnvironmentVariable), log, textos: control.textos);
            pictures.Prefetch(engine, RaylibHost.DefaultWidth, RaylibHost.DefaultHeight);
            return SinceStart();
        });
        var host = new RaylibHost(engine, pictures: pictures, audio: audio);
        var window = SinceStart();
        var scene = boot.GetAwaiter().GetResult();
        host.PrepareFirstFrame(TimeSpan.FromSeconds(1));
        var ready = SinceStart();

        var benchFrames = int.TryParse(Environment.GetEnvironmentVariable(BenchFramesVariable), out var n) && n > 0 ? n : 0;
        host.Run(benchFrames > 0 ? benchFrames : long.MaxValue);
        if (benchFrames > 0)
        {
            Console.WriteLine($"first-frame-ms={host.FirstFrameAfterStart?.TotalMilliseconds:F0}");
            Console.WriteLine($"main-ms={main.TotalMilliseconds:F0}");
            Console.WriteLine($"window-ms={window.TotalMilliseconds:F0}");
            Console.WriteLine($"scene-ms={scene.TotalMilliseconds:F0}");
            Console.WriteLine($"pictures-ms={ready.TotalMilliseconds:F0}");
            Console.WriteLine($"rss-mb={Environment.WorkingSet / (1024.0 * 1024.0):F0}");
        }
        host.Close();
        // A picture taken just before the window closed is still written, unless the disk keeps it waiting.
        if (!gallery.WaitForPendingWrites(PictureWaitAtExit)) log.Write("A picture was still being written at exit");
    }

    private static TimeSpan SinceStart() => DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;

    /// <summary>The data folder for this run, or null (after a log line) when another game already runs on it: the
    /// second start then shows a picture that the game is already open, and closes, so the first game's progress stays
    /// whole.</summary>
    internal static DataFolderLock? ClaimDataFolder(string dataDirectory, IDebugLog log)
    {
        var folderLock = DataFolderLock.Take(dataDirectory);
        if (!folderLock.HeldByAnother) return folderLock;
        log.Write($"Another game is running on {dataDirectory}; this start closes");
        // The debug log belongs to the running game, so say it where a parent starting from a terminal sees it too.
        Console.Error.WriteLine($"Grelvin is already running on {dataDirectory}");
        return null;
    }
}
