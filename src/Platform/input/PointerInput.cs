using System.Numerics;

namespace Grelvin.Platform.Input;

/// <summary>Pointer and touches as the host delivered them for this frame. Screen pixels, y up, origin bottom-left.
/// A host feeds the state once before each frame (<see cref="Feed"/>). A host that also reads the pointer between
/// frames hands in every press, release or change of fingers it saw there (<see cref="FeedChange"/>), in order.
/// A frame takes at most one such change: the first comes into the next frame, each further one waits for the frame
/// after, so a press and release that both came between two frames are a press in one frame and a release in the
/// next, exactly like a tap over two frames, and no handler ever sees a press and a release in the same frame.</summary>
public sealed class PointerInput
{
    private readonly record struct Sample(Vector2? pointer, bool down, (int id, Vector2 position)[] fingers);

    private readonly List<Touch> touches = new();
    /// <summary>Fingers down now, and where they were when the frame began (phases and deltas are over the frame).</summary>
    private readonly Dictionary<int, Vector2> fingersNow = new();
    private readonly Dictionary<int, Vector2> fingersAtFrameStart = new();
    private readonly Queue<Sample> waiting = new();
    private Vector2? pointerAtFrameStart;
    private bool held;
    private bool pressedThisFrame;
    private bool releasedThisFrame;
    private bool changedThisFrame;
    private Vector2 pointerDelta;

    /// <summary>Where the pointer is (mouse position or first finger); null when no pointer is present.</summary>
    public Vector2? Pointer { get; private set; }

    public bool PointerHeld => held;
    public bool PointerPressedThisFrame => pressedThisFrame;
    public bool PointerReleasedThisFrame => releasedThisFrame;
    public Vector2 PointerDelta => pointerDelta;

    public int touchCount => touches.Count(t => t.phase != TouchPhase.Ended);
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The i-th finger that is down this frame.</summary>
    public Touch GetTouch(int index) => touches.Where(t => t.phase != TouchPhase.Ended).ElementAt(index);

    public Vector2 mousePosition => Pointer ?? Vector2.Zero;
    public bool GetMouseButton(int button) => button == 0 && held;
    public bool GetMouseButtonDown(int button) => button == 0 && pressedThisFrame;
    public bool GetMouseButtonUp(int button) => button == 0 && releasedThisFrame;

    /// <summary>Host call, once before each frame: the pointer, whether its button (finger 0) is down, and every
    /// finger down now (finger 0 first when the button is down). Behind changes still waiting, it waits too.</summary>
    public void Feed(Vector2? pointer, bool down, IReadOnlyList<(int id, Vector2 position)> fingers)
    {
        // Copied only when it has to wait, so a frame that takes its state at once allocates nothing.
        if (waiting.Count > 0) waiting.Enqueue(new Sample(pointer, down, fingers.ToArray()));
        else Apply(pointer, down, fingers);
    }

    /// <summary>Host call between frames, for each press, release or change of fingers it saw, in order, with the
    /// state right after it. Taken now unless this frame already has a change; else kept for the coming frames.</summary>
    public void FeedChange(Vector2? pointer, bool down, IReadOnlyList<(int id, Vector2 position)> fingers)
    {
        if (waiting.Count > 0 || (changedThisFrame && Changes(down, fingers))) waiting.Enqueue(new Sample(pointer, down, fingers.ToArray()));
        else Apply(pointer, down, fingers);
    }

    private bool Changes(bool down, IReadOnlyList<(int id, Vector2 position)> fingers)
    {
        if (down != held || fingers.Count != fingersNow.Count) return true;
        for (var i = 0; i < fingers.Count; i++)
        {
            if (!fingersNow.ContainsKey(fingers[i].id)) return true;
        }
        return false;
    }

    private void Apply(Vector2? pointer, bool down, IReadOnlyList<(int id, Vector2 position)> fingers)
    {
        changedThisFrame |= Changes(down, fingers);
        pointerDelta = pointer is { } p && pointerAtFrameStart is { } start ? p - start : Vector2.Zero;
        Pointer = pointer;
        pressedThisFrame |= down && !held;
        releasedThisFrame |= !down && held;
        held = down;

        fingersNow.Clear();
        touches.Clear();
        for (var i = 0; i < fingers.Count; i++)
        {
            var (id, position) = fingers[i];
            fingersNow[id] = position;
            if (fingersAtFrameStart.TryGetValue(id, out var before))
            {
                var delta = position - before;
                touches.Add(new Touch(id, position, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
            }
            else
            {
                touches.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
            }
        }
        foreach (var (id, position) in fingersAtFrameStart)
        {
            if (!fingersNow.ContainsKey(id)) touches.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Ended));
        }
    }

    /// <summary>Engine call after each frame: the next frame begins here, with the next waiting change, if any.</summary>
    internal void EndFrame()
    {
        pressedThisFrame = false;
        releasedThisFrame = false;
        changedThisFrame = false;
        pointerAtFrameStart = Pointer;
        fingersAtFrameStart.Clear();
        foreach (var (id, position) in fingersNow) fingersAtFrameStart[id] = position;
        while (waiting.Count > 0 && !(changedThisFrame && Changes(waiting.Peek().down, waiting.Peek().fingers)))
        {
            var next = waiting.Dequeue();
            Apply(next.pointer, next.down, next.fingers);
        }
    }
}
