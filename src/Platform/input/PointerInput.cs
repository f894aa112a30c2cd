using System.Numerics;

namespace Grelvin.Platform;

/// <summary>Pointer and touches as the host delivered them for this frame. Screen pixels, y up, origin bottom-left.</summary>
public sealed class PointerInput
{
    private readonly List<Touch> touches = new();
    private readonly Dictionary<int, Vector2> previous = new();
    private bool held;
    private bool pressedThisFrame;
    private bool releasedThisFrame;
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
    /// finger down now (finger 0 first when the button is down).</summary>
    public void Feed(Vector2? pointer, bool down, IReadOnlyList<(int id, Vector2 position)> fingers)
    {
        pointerDelta = pointer is { } p && Pointer is { } old ? p - old : Vector2.Zero;
        Pointer = pointer;
        pressedThisFrame |= down && !held;
        releasedThisFrame |= !down && held;
        held = down;

        touches.Clear();
        var seen = new HashSet<int>();
        foreach (var (id, position) in fingers)
        {
            seen.Add(id);
            if (previous.TryGetValue(id, out var before))
            {
                var delta = position - before;
                touches.Add(new Touch(id, position, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
            }
            else
            {
                touches.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Began));
            }
        }
        foreach (var (id, position) in previous)
        {
            if (!seen.Contains(id)) touches.Add(new Touch(id, position, Vector2.Zero, TouchPhase.Ended));
        }
        previous.Clear();
        foreach (var (id, position) in fingers) previous[id] = position;
    }

    internal void EndFrame()
    {
        pressedThisFrame = false;
        releasedThisFrame = false;
    }
}
