using System.Collections.Concurrent;
using Grelvin.Platform;
using Grelvin.Platform.Display;
using Grelvin.Platform.Services;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>The engine's pictures as textures, rasterized lazily on worker threads at the pixel size they are drawn
/// at, and again only when that size grows well past the texture's (after going fullscreen, say). With a raster
/// store, a picture drawn at that size before is read back from disk instead. Textures are uploaded on the main
/// thread. Pictures the game made at run time (a captured screen) are shrunk on a worker to the size they are first drawn at. A
/// picture that cannot be drawn is logged once and shown as a stand-in.
/// Textures are kept for the screen shown and the one before it, where the child most often goes back to; a screen is
/// known by its backdrop, the opaque picture drawn over the whole view. Leaving for a third screen releases the
/// textures drawn on neither, so memory follows the screens in sight and not every screen visited.</summary>
public sealed class PictureCache : IDisposable
{
    /// <summary>A texture drawn up to this much larger than its raster still looks sharp enough.</summary>
    private const float Stretch = 1.15f;
    private const int MaxSide = 4096;
    /// <summary>Frames a picture may go undrawn before its texture is unloaded (about half a minute at 60 fps), on a
    /// screen that stays up (one level after another on the same board).</summary>
    private const long KeepFrames = 1800;
    /// <summary>Frames a prefetched picture may stay undrawn after its upload: hidden behind the first screen's
    /// backdrop, it was only prefetched because that could not be known before the backdrop was drawn.</summary>
    internal const long UndrawnFrames = 60;
    /// <summary>Drawn frames another backdrop must stay before its screen counts as entered: while a screen's own
    /// backdrop is still on its way, the one behind it shows for a frame or two.</summary>
    internal const int SteadyFrames = 10;

    private sealed class Entry(string id)
    {
        public readonly string id = id;
        public Texture2D texture;
        public Task<Raster>? job;
        public int jobWidth;
        public int jobHeight;
        public bool failed;
        public long lastUsed;
        /// <summary>The screen it was last drawn on.</summary>
        public long screen;
        /// <summary>Drawn at least once, not only prefetched.</summary>
        public bool drawn;
        public long uploadedAt;
        /// <summary>A picture the game made (a captured screen): made into a texture once, at its first drawn size.</summary>
        public bool asIs;
        /// <summary>Every pixel of the texture is fully opaque.</summary>
        public bool opaque;
    }

    /// <summary>What <see cref="Get"/> found: a texture to draw, a stand-in, or nothing yet.</summary>
    public enum State { Ready, Pending, StandIn }

    private readonly PictureBook book;
    private readonly IDebugLog log;
    private readonly RasterStore? store;
    private readonly Dictionary<string, Entry> entries = new();
    private readonly ConcurrentQueue<Entry> finished = new();
    private long frame;
    /// <summary>The screen shown, counted up each time another backdrop is drawn.</summary>
    private long screen;
    private string? backdrop;
    private string? backdropThisFrame;
    /// <summary>Another backdrop drawn in every frame since the given one.</summary>
    private (string id, long since)? coming;

    /// <param name="store">Where rasters are kept between runs; none draws every picture from its SVG.</param>
    public PictureCache(PictureBook book, IDebugLog log, RasterStore? store = null)
    {
        this.book = book;
        this.log = log;
        this.store = store;
    }

    /// <summary>Pictures asked for this frame that were still being rasterized.</summary>
    public int PendingThisFrame { get; private set; }

    /// <summary>Rasters done and waiting for the next frame drawn to upload them.</summary>
    public bool HasFinished => !finished.IsEmpty;

    /// <summary>Frame start: uploads what the workers finished and unloads pictures out of sight: those of a screen
    /// left before the last one at once, others when long undrawn.</summary>
    public void BeginFrame(long frameNumber)
    {
        Watch(backdropThisFrame);
        backdropThisFrame = null;
        frame = frameNumber;
        PendingThisFrame = 0;
        while (finished.TryDequeue(out var entry)) Upload(entry);
        if (frame % 30 == 0) Evict();
    }

    /// <summary>Whether the picture has a texture now.</summary>
    public bool Holds(string id) => entries.TryGetValue(id, out var entry) && entry.texture.Id != 0;

    /// <summary>The opaque picture that hides everything behind it in the frame being drawn, told before the frame's
    /// pictures are asked for; none when nothing covers the view.</summary>
    internal void Backdrop(string? id) => backdropThisFrame = id;

    /// <summary>The texture for a picture drawn at the given pixel size, starting a raster when none fits.</summary>
    public State Get(string id, float width, float height, out Texture2D texture)
    {
        var state = Want(id, width, height, out texture, out var entry);
        entry.lastUsed = frame;
        entry.drawn = true;
        // Under another backdrop (the screen behind, while the next screen's own is still on its way) a picture is not
        // counted as this screen's.
        if (backdropThisFrame == null || backdropThisFrame == backdrop) entry.screen = screen;
        return state;
    }

    private State Want(string id, float width, float height, out Texture2D texture, out Entry entry)
    {
        if (!entries.TryGetValue(id, out entry!))
        {
            entry = new Entry(id);
            entries[id] = entry;
        }
        texture = entry.texture;
        if (entry.failed) return State.StandIn;

        if (entry.job != null)
        {
            PendingThisFrame++;
        }
        else if (!Fits(entry, width, height))
        {
            Start(entry, width, height);
            texture = entry.texture;
            if (entry.failed) return State.StandIn;
            if (entry.job != null) PendingThisFrame++;
        }
        return texture.Id != 0 ? State.Ready : State.Pending;
    }

    /// <summary>Every picture texture held now and its bytes, mipmaps included (benchmarks weigh what a screen keeps).</summary>
    public IReadOnlyList<(string id, long bytes)> HeldTextures() =>
        entries.Values.Where(e => e.texture.Id != 0)
            .Select(e => (e.id, (long)e.texture.Width * e.texture.Height * (e.texture.Mipmaps > 1 ? 16 : 12) / 3))
            .ToList();

    /// <summary>Whether the picture has a texture now and it is opaque all over.</summary>
    public bool IsOpaque(string id) => entries.TryGetValue(id, out var entry) && entry.texture.Id != 0 && entry.opaque;

    /// <summary>Starts rasterizing every picture the scene shows now, at the size it will have in a window of the given
    /// pixel size. Needs no window: the textures are uploaded by the first frames.</summary>
    public void Prefetch(Engine engine, int width, int height)
    {
        engine.Camera.pixelWidth = width;
        engine.Camera.pixelHeight = height;
        var scale = PixelView.Of(engine.Camera).Scale;
        foreach (var o in engine.Scene.Objects)
        {
            if (!o.IsAlive) continue;
            var size = o.Transform.LossyScale * scale;
            foreach (var component in o.Components)
            {
                var sprite = component switch
                {
                    SpriteDisplay { Shown: true } d => d.sprite,
                    UiButton { Shown: true } b => b.image,
                    _ => null,
                };
                if (sprite != null) Want(sprite.id, MathF.Abs(sprite.width * size.X), MathF.Abs(sprite.height * size.Y), out _, out _);
            }
        }
    }

    /// <summary>Whether every picture the scene shows in a window of the given pixel size has its texture: uploads
    /// what the workers finished and starts what is missing.</summary>
    public bool Complete(Engine engine, int width, int height)
    {
        BeginFrame(frame);
        Prefetch(engine, width, height);
        return PendingThisFrame == 0;
    }

    /// <summary>Blocks until every raster in flight is done (snapshots must be complete).</summary>
    public void WaitForPending()
    {
        var jobs = entries.Values.Select(e => e.job).OfType<Task<Raster>>().ToArray();
        try
        {
            Task.WaitAll(jobs, TimeSpan.FromSeconds(30));
        }
        catch (AggregateException)
        {
            // Failures are reported by Upload, on the main thread.
        }
        BeginFrame(frame);
    }

    private static bool Fits(Entry entry, float width, float height) =>
        entry.texture.Id != 0 && (entry.asIs || (width <= entry.texture.Width * Stretch && height <= entry.texture.Height * Stretch));

    private void Start(Entry entry, float width, float height)
    {
        if (book.Image(entry.id) is { } image)
        {
            // Shrunk on a worker to about the size it is first drawn at: a whole screen is too much for a frame.
            var factor = Math.Max(1, (int)(image.Width / Math.Max(4f, width)));
            entry.asIs = true;
            entry.job = Task.Run(() => Rgba(image.Shrunk(factor)).FindOpacity());
            entry.job.ContinueWith(_ => finished.Enqueue(entry), TaskContinuationOptions.ExecuteSynchronously);
            return;
        }
        string? svg;
        try
        {
            svg = book.Svg(entry.id);
        }
        catch (Exception e)
        {
            Fail(entry, $"Picture '{entry.id}' could not be read ({e.GetType().Name}: {e.Message}); showing a stand-in");
            return;
        }
        if (svg == null)
        {
            Fail(entry, $"Picture '{entry.id}' is unknown; showing a stand-in");
            return;
        }

        var w = Math.Max(4f, width);
        var h = Math.Max(4f, height);
        var shrink = MathF.Min(1f, MaxSide / MathF.Max(w, h));
        entry.jobWidth = (int)MathF.Ceiling(w * shrink);
        entry.jobHeight = (int)MathF.Ceiling(h * shrink);
        var (id, jw, jh) = (entry.id, entry.jobWidth, entry.jobHeight);
        entry.job = Task.Run(() => Draw(id, svg, jw, jh).FindOpacity());
        entry.job.ContinueWith(_ => finished.Enqueue(entry), TaskContinuationOptions.ExecuteSynchronously);
    }

    private unsafe void Upload(Entry entry)
    {
        var job = entry.job;
        if (job == null || !job.IsCompleted) return;
        entry.job = null;
        if (job.IsCompletedSuccessfully)
        {
            using var raster = job.Result;
            if (entry.texture.Id != 0) Raylib.UnloadTexture(entry.texture);
            // A picture made at run time shrinks as it is drawn smaller (a thumbnail flying), so it gets mipmaps.
            entry.texture = Textures.Upload(raster.Pixels, raster.Width, raster.Height, mipmaps: entry.asIs);
            entry.opaque = raster.Opaque;
            entry.uploadedAt = frame;
            return;
        }
        var error = job.Exception?.InnerException;
        Fail(entry, $"Picture '{entry.id}' could not be drawn ({error?.GetType().Name}: {error?.Message}); showing a stand-in");
    }

    /// <summary>On a worker: the stored raster when there is one, else the SVG drawn, and stored for the next run.</summary>
    private Raster Draw(string id, string svg, int width, int height) =>
        store?.LoadOrDraw(id, svg, width, height) ?? SvgRaster.Rasterize(svg, width, height);

    private static Raster Rgba(RgbImage image)
    {
        var raster = new Raster(image.Width, image.Height);
        var rgba = raster.Span;
        var rgb = image.Pixels;
        for (int i = 0, j = 0; j < rgb.Length; i += 4, j += 3)
        {
            rgba[i] = rgb[j];
            rgba[i + 1] = rgb[j + 1];
            rgba[i + 2] = rgb[j + 2];
            rgba[i + 3] = 255;
        }
        return raster;
    }

    private void Fail(Entry entry, string message)
    {
        entry.failed = true;
        if (entry.texture.Id != 0) Raylib.UnloadTexture(entry.texture);
        entry.texture = default;
        log.Write(message);
    }

    /// <summary>Follows the backdrop drawn in the frame just ended (none when no opaque picture covered the view).</summary>
    private void Watch(string? drawn)
    {
        if (drawn == null || drawn == backdrop)
        {
            coming = null;
            return;
        }
        if (coming?.id != drawn) coming = (drawn, frame);
        if (frame - coming.Value.since + 1 >= SteadyFrames) ScreenChanged(drawn, coming.Value.since);
    }

    /// <summary>Another backdrop stayed: the pictures drawn since it came belong to the new screen, and what was drawn
    /// on neither it nor the screen before is released.</summary>
    private void ScreenChanged(string drawn, long since)
    {
        screen++;
        backdrop = drawn;
        coming = null;
        foreach (var entry in entries.Values)
        {
            if (entry.lastUsed >= since) entry.screen = screen;
        }
        foreach (var entry in entries.Values.ToList())
        {
            if (entry.screen < screen - 1) Release(entry);
        }
    }

    private void Evict()
    {
        foreach (var entry in entries.Values.ToList())
        {
            var undrawn = entry.drawn ? frame - entry.lastUsed > KeepFrames : frame - entry.uploadedAt > UndrawnFrames;
            if (undrawn) Release(entry);
        }
    }

    private void Release(Entry entry)
    {
        if (entry.failed || entry.job != null) return;
        if (entry.texture.Id != 0) Raylib.UnloadTexture(entry.texture);
        entries.Remove(entry.id);
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            if (entry.texture.Id != 0) Raylib.UnloadTexture(entry.texture);
        }
        entries.Clear();
    }
}
