using System.Numerics;
using Grelvin.Platform.Input;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Services;
using Grelvin.Platform.Sound;

namespace Grelvin.Platform;

/// <summary>Runs the engine with no window on a manual clock: tests and benchmarks script input in world
/// coordinates and step frames of a fixed length.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / ScriptedFinger.FramesPerSecond;
    public const int ScreenWidth = 1920;
    public const int ScreenHeight = 1080;

    private readonly MemoryDebugLog log = new();

    /// <param name="pictureFiles">How the gallery creates its files; tests hand in files that fail as a full disk does.</param>
    /// <param name="screen">What end-of-frame captures read; a blank 1920x1080 screen unless a window draws the frames.</param>
    public HeadlessHost(string dataDir, int seed = 1, Func<string, Stream>? pictureFiles = null, IScreen? screen = null)
    {
        DataDir = dataDir;
        Audio = new RecordingAudio();
        Store = new FileKeyValueStore(dataDir, log);
        Gallery = new FolderPhotoGallery(Path.Combine(dataDir, "Pictures"), log, pictureFiles);
        Screen = screen ?? new BlankScreen(ScreenWidth, ScreenHeight);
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
        // A window's screen has no size before the window opens; its host sizes the camera on every frame.
        Engine.Camera.pixelWidth = ScreenWidth;
        Engine.Camera.pixelHeight = ScreenHeight;
        Finger = new ScriptedFinger(Engine, () => Step());
    }

    public Engine Engine { get; }
    public string DataDir { get; }
    public RecordingAudio Audio { get; }
    public FileKeyValueStore Store { get; }
    public FolderPhotoGallery Gallery { get; }
    public IScreen Screen { get; }
    public IReadOnlyList<string> Log => log.Lines;

    /// <summary>The local time the run starts at; the clock then follows the frames.</summary>
    public DateTime StartOfRun { get; set; } = new(2026, 3, 14, 15, 9, 26);

    /// <summary>The scripted finger that plays this host; the pointer calls below are its calls.</summary>
    public ScriptedFinger Finger { get; }

    public void PointerDown(Vector2 world) => Finger.Down(world);
    public void PointerMoveTo(Vector2 world) => Finger.MoveTo(world);
    public void PointerUp() => Finger.Up();
    public void TouchDown(int finger, Vector2 world) => Finger.TouchDown(finger, world);
    public void TouchMoveTo(int finger, Vector2 world) => Finger.TouchMoveTo(finger, world);
    public void TouchUp(int finger) => Finger.TouchUp(finger);
    public void PointerDownBetweenFrames(Vector2 world) => Finger.DownBetweenFrames(world);
    public void PointerUpBetweenFrames() => Finger.UpBetweenFrames();
    public void QuickTap(Vector2 world) => Finger.QuickTap(world);

    /// <summary>Types text into the next frame: '\b' is backspace, '\n' is enter.</summary>
    public void Type(string text)
    {
        foreach (var c in text)
        {
            if (c == TextInput.BackspaceKey) Engine.Text.Backspace();
            else if (c == TextInput.EnterKey) Engine.Text.Return();
            else Engine.Text.Char(c);
        }
    }

    public void Step(float dt = FrameTime)
    {
        Finger.Feed(Engine.Input);
        Engine.Frame(dt);
    }

    /// <summary>Frames of 1/60 s covering the given time.</summary>
    public void RunFor(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / FrameTime - 1e-4f);
        for (var i = 0; i < frames; i++) Step();
    }

    public void Tap(Vector2 world) => Finger.Tap(world);
    public void Tap(SceneObject target) => Finger.Tap(target);

    public static Vector2 CentreOf(SceneObject target) => ScriptedFinger.CentreOf(target);

    public void Dispose() { }
}
