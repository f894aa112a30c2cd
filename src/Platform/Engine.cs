// Names in the engine layer: PascalCase for its own members (Frame, Scene, Physics, Invoke), except the engine-style
// lower-case members that game code reads and sets as fields (deltaTime, localPosition, touchCount, enabled,
// isTrigger, velocity), which keep that spelling everywhere. Game behaviours keep their own names (see the README).
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Input;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Services;
using Grelvin.Platform.Time;

namespace Grelvin.Platform;

/// <summary>The frame loop. Hosts feed input, call <see cref="Frame"/> once per frame and draw when asked.</summary>
public sealed class Engine
{
    private SceneObject? pressedObject;
    private SceneObject? hoveredObject;
    // Kept between frames so that a frame allocates nothing once the scene has settled.
    private readonly List<Behaviour> steps = new();
    private readonly List<Behaviour> receivers = new();

    public Engine(EngineServices services)
    {
        Services = services;
        Physics = new Physics(this);
        Scene = new Scene(this);
    }

    public EngineServices Services { get; }
    public Scene Scene { get; }
    public GameTime Time { get; } = new();
    public PointerInput Input { get; } = new();
    public TextInput Text { get; } = new();
    public Camera Camera { get; } = new();
    public Physics Physics { get; }
    public PictureBook Pictures { get; } = new();

    /// <summary>Set by a host that draws; called in step 7, before end-of-frame tasks resume, in the frames whose look
    /// changed (see <see cref="Display"/>) and in those whose end-of-frame tasks may read the screen.</summary>
    public Action<Engine>? Draw;

    /// <summary>Whether this frame looks different from the one before, so a host draws only when it does.</summary>
    public DisplayChanges Display { get; } = new();

    /// <summary>Tests want a fault to surface; the window logs it and keeps the child's game running.</summary>
    public bool RethrowErrors;

    internal bool InEndOfFrame { get; private set; }

    /// <summary>How long something must have been on screen before a press may reach it.</summary>
    public const double SettleTime = 0.5;

    /// <summary>Real time at which the press held now (or released this frame) began.</summary>
    public double PressBeganAt { get; private set; } = double.NegativeInfinity;

    /// <summary>Whether the current press is meant for an object: it began once the object had been on screen for
    /// <see cref="SettleTime"/>. A child who keeps tapping while one screen gives way to the next would otherwise hit
    /// whatever appears under the finger. Buttons, spheres and boards ask this before they act.</summary>
    public bool TakesPress(SceneObject target) => TakesPressAt(PressBeganAt, target);

    /// <summary>Whether a press beginning at a real time would be meant for an object.</summary>
    public bool TakesPressAt(double time, SceneObject target) => time - target.AppearedAt >= SettleTime - ClockSlack;

    /// <summary>Frame times add up in floats; a wait of exactly the settle time must not miss by a rounding.</summary>
    private const double ClockSlack = 1e-4;

    /// <summary>The object found under the pointer at the start of this frame (step 2).</summary>
    public SceneObject? Hovered => hoveredObject;

    public void Frame(float dt)
    {
        Time.Advance(dt);
        Scene.FlushStarts();

        // 1. Physics step
        Physics.Step(Time.deltaTime);

        // 2. What lies under the pointer, found once for the whole frame
        var pointer = Input.Pointer;
        var target = pointer is { } p ? Physics.PointerTarget(Camera.ScreenToWorld(p)) : null;

        // 3. Press events go to the object the pointer was pressed on. Input hands a frame at most one press or
        // release: presses and releases that came in quicker than the frames follow in the next frames, in order
        // (a tap shorter than a frame is pressed in one frame, released and clicked in the next).
        if (Input.PointerPressedThisFrame)
        {
            PressBeganAt = Time.realtime;
            pressedObject = target;
            Send(pressedObject, b => b.OnPointerPressed());
        }
        else if (Input.PointerHeld)
        {
            Send(pressedObject, b => b.OnPointerDragged());
        }
        if (Input.PointerReleasedThisFrame)
        {
            var released = pressedObject;
            pressedObject = null;
            Send(released, b => b.OnPointerReleased());
            if (released != null && released == target)
            {
                foreach (var button in released.GetComponents<UiButton>().ToList()) Invoke(button.ReleasedOver);
            }
        }

        // 4. Hover events for the object found in step 2
        if (target != hoveredObject)
        {
            var left = hoveredObject;
            hoveredObject = target;
            Send(left, b => b.OnPointerExit());
            Send(target, b => b.OnPointerEnter());
        }
        Send(target, b => b.OnPointerOver());

        // 5. Per-frame steps, of the behaviours there were when the steps began
        steps.Clear();
        steps.AddRange(Scene.Behaviours);
        foreach (var b in steps)
        {
            if (b.started && b.ReceivesEvents) Invoke(static b => b.Update(), b);
        }

        // 6. Timed tasks whose wait is over
        Scene.Tasks.ResumeDue();

        // 7. Drawing when the look changed or a capture may read the frame, then end-of-frame tasks
        Display.Check(Scene, Camera, Time.frameCount);
        if (Display.ChangedThisFrame || Scene.Tasks.EndOfFrameDue) Draw?.Invoke(this);
        InEndOfFrame = true;
        Scene.Tasks.ResumeEndOfFrame();
        InEndOfFrame = false;

        // 8. Pending destroys
        Scene.ApplyDestroys();
        Input.EndFrame();
        Text.EndFrame();
    }

    /// <summary>Runs game code as the engine does: then the creation steps of whatever it cloned.</summary>
    public void Invoke(Action action) => Invoke(static a => a(), action);

    internal void Invoke(Action action, bool flush) => Invoke(static a => a(), action, flush);

    /// <summary>Runs a hook with its argument; a hook that needs no closure makes the call allocate nothing.</summary>
    internal void Invoke<T>(Action<T> hook, T arg, bool flush = true)
    {
        try
        {
            hook(arg);
        }
        catch (Exception e) when (!RethrowErrors)
        {
            Services.Log.Write($"Error: {e.GetType().Name}: {e.Message}");
        }
        if (flush) Scene.FlushStarts();
    }

    /// <summary>Delivers a pointer hook to the behaviours the object has now (a hook may add or remove some).</summary>
    private void Send(SceneObject? target, Action<Behaviour> hook)
    {
        if (target == null || !target.IsAlive) return;
        var start = receivers.Count;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour b) receivers.Add(b);
        }
        for (var i = start; i < receivers.Count; i++)
        {
            var b = receivers[i];
            if (b.started && b.ReceivesEvents) Invoke(hook, b);
        }
        receivers.RemoveRange(start, receivers.Count - start);
    }
}
