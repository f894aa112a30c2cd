using Grelvin.Game;
using Grelvin.Platform;

namespace Grelvin.Desktop;

public static class Program
{
    /// <summary>Benchmark hook: after this many frames, print "first-frame-ms=…" (process start to the first frame
    /// on screen) and "rss-mb=…" (resident memory), then exit.</summary>
    public const string BenchFramesVariable = "GRELVIN_BENCH_FRAMES";

    public static void Main()
    {
        var paths = DesktopPaths.FromEnvironment();
        using var log = new FileDebugLog(paths.DebugLogFile);
        using var audio = new RaylibAudio(log, SoundBank.Wav, SoundBank.Ids);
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
        GameBoot.Build(engine);
        // Drawing the first screen's pictures takes a while: it starts now and goes on while the window opens.
        var pictures = new PictureCache(engine.Pictures, log);
        pictures.Prefetch(engine, RaylibHost.DefaultWidth, RaylibHost.DefaultHeight);
        var host = new RaylibHost(engine, pictures: pictures);
        host.PrepareFirstFrame(TimeSpan.FromSeconds(1));

        var benchFrames = int.TryParse(Environment.GetEnvironmentVariable(BenchFramesVariable), out var n) && n > 0 ? n : 0;
        host.Run(benchFrames > 0 ? benchFrames : long.MaxValue);
        if (benchFrames > 0)
        {
            Console.WriteLine($"first-frame-ms={host.FirstFrameAfterStart?.TotalMilliseconds:F0}");
            Console.WriteLine($"rss-mb={Environment.WorkingSet / (1024.0 * 1024.0):F0}");
        }
        host.Close();
        // A picture taken just before the window closed is still written.
        gallery.WaitForPendingWrites();
    }
}
