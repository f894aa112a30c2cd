using System.Numerics;

namespace Grelvin.Platform;

/// <summary>Runs the engine with no window on a manual clock: tests and benchmarks script input in world
/// coordinates and step frames of a fixed length.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly MemoryDebugLog log = new();
    private readonly SortedDictionary<int, Vector2> fingers = new();
    private readonly List<(int, Vector2)> touches = new();
    private Vector2? pointer;
    private bool pointerDown;

    /// <param name="pictureFiles">How the gallery creates its files; tests hand in files that fail as a full disk does.</param>
    public HeadlessHost(string dataDir, int seed = 1, Func<string, Stream>? pictureFiles = null)
    {
        DataDir = dataDir;
        Audio = new RecordingAudio();
        Store = new FileKeyValueStore(dataDir, log);
        Gallery = new FolderPhotoGallery(Path.Combine(dataDir, "Pictures"), log, pictureFiles);
        Screen = new BlankScreen(1920, 1080);
        Engine = new Engine(new EngineServices
        {
            Store = Store,
            Gallery = Gallery,
            Log = log,
            Random = new GameRandom(seed),
            Audio = Audio,
            Screen = Screen,
            Now = () => StartOfRun.AddSeconds(Engine!.Time.realtime),
        })
        {
            RethrowErrors = true,
        };
        Engine.Camera.pixelWidth = Screen.Width;
        Engine.Camera.pixelHeight = Screen.Height;
    }

    public Engine Engine { get; }
    public string DataDir { get; }
    public RecordingAudio Audio { get; }
    public FileKeyValueStore Store { get; }
    public FolderPhotoGallery Gallery { get; }
    public BlankScreen Screen { get; }
    public IReadOnlyList<string> Log => log.Lines;

    /// <summary>The local time the run starts at; the clock then follows the frames.</summary>
    public DateTime StartOfRun { get; set; } = new(2026, 3, 14, 15, 9, 26);

    public void PointerDown(Vector2 world)
    {
        pointer = world;
        pointerDown = true;
    }

    public void PointerMoveTo(Vector2 world) => pointer = world;

    public void PointerUp() => pointerDown = false;

    /// <summary>A second (or further) finger for pinches; finger 0 is the pointer.</summary>
    public void TouchDown(int finger, Vector2 world) => fingers[finger] = world;
    public void TouchMoveTo(int finger, Vector2 world) => fingers[finger] = world;
    public void TouchUp(int finger) => fingers.Remove(finger);

    /// <summary>A press that comes between two frames, as a window host that reads the pointer between frames hands
    /// it in; with <see cref="PointerUpBetweenFrames"/> right after, a tap shorter than a frame.</summary>
    public void PointerDownBetweenFrames(Vector2 world)
    {
        PointerDown(world);
        Engine.Input.FeedChange(ToScreen(world), true, Fingers());
    }

    public void PointerUpBetweenFrames()
    {
        PointerUp();
        Engine.Input.FeedChange(pointer is { } p ? ToScreen(p) : null, false, Fingers());
    }

    /// <summary>Press and release both between two frames: the next frame has the press, the one after the release
    /// (and a button's click).</summary>
    public void QuickTap(Vector2 world)
    {
        PointerDownBetweenFrames(world);
        PointerUpBetweenFrames();
    }

    /// <summary>Types text into the next frame: '\b' is backspace, '\n' is enter.</summary>
    public void Type(string text)
    {
        foreach (var c in text)
        {
            if (c == '\b') Engine.Text.Backspace();
            else if (c == '\n') Engine.Text.Return();
            else Engine.Text.Char(c);
        }
    }

    public void Step(float dt = FrameTime)
    {
        Engine.Input.Feed(pointer is { } q ? ToScreen(q) : null, pointerDown, Fingers());
        Engine.Frame(dt);
    }

    /// <summary>The fingers down now, screen pixels; one list reused, since the input copies what it keeps.</summary>
    private List<(int, Vector2)> Fingers()
    {
        touches.Clear();
        if (pointerDown && pointer is { } p) touches.Add((0, ToScreen(p)));
        // A sorted map's enumerator allocates: skip it when no second finger is down, as in most frames.
        if (fingers.Count == 0) return touches;
        foreach (var (id, world) in fingers)
        {
            if (id != 0) touches.Add((id, ToScreen(world)));
        }
        return touches;
    }

    /// <summary>Frames of 1/60 s covering the given time.</summary>
    public void RunFor(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / FrameTime - 1e-4f);
        for (var i = 0; i < frames; i++) Step();
    }

    /// <summary>Press and release over two frames.</summary>
    public void Tap(Vector2 world)
    {
        PointerDown(world);
        Step();
        PointerUp();
        Step();
    }

    /// <summary>Taps the centre of the object's collider (or its position when it has none).</summary>
    public void Tap(SceneObject target) => Tap(CentreOf(target));

    public static Vector2 CentreOf(SceneObject target)
    {
        var collider = target.GetComponent<Collider2D>();
        var local = collider?.offset ?? Vector2.Zero;
        var world = target.Transform.TransformPoint(new Vector3(local, 0f));
        return new Vector2(world.X, world.Y);
    }

    private Vector2 ToScreen(Vector2 world) => Engine.Camera.WorldToScreen(new Vector3(world, 0f));

    public void Dispose() { }
}
