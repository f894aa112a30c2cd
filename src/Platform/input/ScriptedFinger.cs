using System.Numerics;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Platform.Input;

/// <summary>
/// A scripted finger in world coordinates, the one way a script plays the game on any host: the host hands the
/// finger's state to the engine's input every frame (<see cref="Feed"/>) and gives the finger its own step of one
/// frame, so a script of taps, drags and traces plays headless or in the window unchanged. Finger 0 is the
/// pointer; further fingers are touches for pinches.
/// </summary>
public sealed class ScriptedFinger(Engine engine, Action stepFrame)
{
    /// <summary>The frame rate a script's speeds count in: a trace at speed v moves v / 60 each frame.</summary>
    public const int FramesPerSecond = 60;

    /// <summary>A drag moves at most this far each frame (6 units a second).</summary>
    public const float DragStep = 0.1f;

    private readonly SortedDictionary<int, Vector2> touches = new();
    private readonly List<(int, Vector2)> fingers = new();
    private Vector2? at;
    private bool down;

    public void Down(Vector2 world)
    {
        at = world;
        down = true;
    }

    public void MoveTo(Vector2 world) => at = world;

    public void Up() => down = false;

    /// <summary>A second (or further) finger for pinches.</summary>
    public void TouchDown(int finger, Vector2 world) => touches[finger] = world;
    public void TouchMoveTo(int finger, Vector2 world) => touches[finger] = world;
    public void TouchUp(int finger) => touches.Remove(finger);

    /// <summary>Hands the finger's state to the engine's input for the coming frame.</summary>
    public void Feed(PointerInput input) => input.Feed(Pointer(), down, Touches());

    /// <summary>A press that comes between two frames, as a window host that reads the pointer between frames hands
    /// it in; with <see cref="UpBetweenFrames"/> right after, a tap shorter than a frame.</summary>
    public void DownBetweenFrames(Vector2 world)
    {
        Down(world);
        engine.Input.FeedChange(Pointer(), true, Touches());
    }

    public void UpBetweenFrames()
    {
        Up();
        engine.Input.FeedChange(Pointer(), false, Touches());
    }

    /// <summary>Press and release both between two frames: the next frame has the press, the one after the release
    /// (and a button's click).</summary>
    public void QuickTap(Vector2 world)
    {
        DownBetweenFrames(world);
        UpBetweenFrames();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) stepFrame();
    }

    /// <summary>Press and release over two frames.</summary>
    public void Tap(Vector2 world) => Stroke(world, [], lift: true);

    /// <summary>Taps the centre of the object's collider (or its position when it has none), once it has been on
    /// screen long enough to take the press.</summary>
    public void Tap(SceneObject target)
    {
        LookAt(target);
        Tap(CentreOf(target));
    }

    /// <summary>A child looks before it taps: frames go by until a press on the object would reach it
    /// (<see cref="Engine.TakesPress"/>), whatever the next frame's length; no longer than twice the settle time,
    /// for an object that keeps coming and going. Nothing happens when it has been on screen a while.</summary>
    public void LookAt(SceneObject target)
    {
        var until = engine.Time.realtime + 2 * Engine.SettleTime;
        while (!engine.TakesPressAt(engine.Time.realtime, target) && engine.Time.realtime < until) stepFrame();
    }

    /// <summary>Presses, moves in even steps of at most <see cref="DragStep"/> a frame (three at least), and lifts where
    /// it ends.</summary>
    public void Drag(Vector2 from, Vector2 to, bool lift = true)
    {
        var steps = Math.Max(3, (int)MathF.Ceiling(Vector2.Distance(from, to) / DragStep));
        Stroke(from, Enumerable.Range(1, steps).Select(i => Vector2.Lerp(from, to, (float)i / steps)), lift);
    }

    /// <summary>Presses on the first point, moves through all of them (the first again too) one frame each, and lifts
    /// on the last.</summary>
    public void DragThrough(IReadOnlyList<Vector2> points) => Stroke(points[0], points, lift: true);

    /// <summary>Presses on the first point, walks the path at <paramref name="speed"/> units a second, one move a
    /// frame (<see cref="PathWalker.Steps"/>), and lifts on the last point in the frame after the last move.</summary>
    public void Trace(IReadOnlyList<Vector2> path, float speed = 2f, bool lift = true) =>
        Stroke(path[0], PathWalker.Steps(path, speed / (double)FramesPerSecond), lift);

    /// <summary>Press frame, one frame for each move, then (with <paramref name="lift"/>) the release frame.</summary>
    private void Stroke(Vector2 start, IEnumerable<Vector2> moves, bool lift)
    {
        Down(start);
        stepFrame();
        foreach (var p in moves)
        {
            MoveTo(p);
            stepFrame();
        }
        if (!lift) return;
        Up();
        stepFrame();
    }

    public static Vector2 CentreOf(SceneObject target)
    {
        var collider = target.GetComponent<Collider2D>();
        var local = collider?.offset ?? Vector2.Zero;
        var world = target.Transform.TransformPoint(new Vector3(local, 0f));
        return new Vector2(world.X, world.Y);
    }

    private Vector2? Pointer() => at is { } w ? ToScreen(w) : null;

    /// <summary>The fingers down now, screen pixels; one list reused, since the input copies what it keeps.</summary>
    private List<(int, Vector2)> Touches()
    {
        fingers.Clear();
        if (down && at is { } p) fingers.Add((0, ToScreen(p)));
        // A sorted map's enumerator allocates: skip it when no second finger is down, as in most frames.
        if (touches.Count == 0) return fingers;
        foreach (var (id, world) in touches)
        {
            if (id != 0) fingers.Add((id, ToScreen(world)));
        }
        return fingers;
    }

    private Vector2 ToScreen(Vector2 world) => engine.Camera.WorldToScreen(new Vector3(world, 0f));
}
