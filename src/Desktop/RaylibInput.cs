using System.Numerics;
using Grelvin.Platform.Input;

namespace Grelvin.Desktop;

/// <summary>Turns the mouse (or real touches, where the system delivers them) into the engine's pointer and fingers.
/// The left button is finger 0. Turning the wheel while the button is held puts down a second, virtual finger beside
/// the pointer that moves away (wheel up) or closer (wheel down), so a two-finger pinch can be played with a mouse.
/// The host reads the mouse about every millisecond between frames (<see cref="Poll"/>), so a tap shorter than a
/// frame is not lost; a press and release that both fall inside one single read cannot be told apart from no tap,
/// since Raylib keeps one state per button per read.</summary>
internal sealed class RaylibInput
{
    public const float PinchStartGap = 160f;
    public const float PinchStepFactor = 1.15f;
    public const float PinchMinGap = 24f;
    public const float PinchMaxGap = 4000f;

    private readonly List<(int id, Vector2 position)> fingers = new();
    private float? pinchGap;

    private MouseState? latest;
    private (bool down, int touches)? lastRead;
    private float wheel;

    /// <summary>One frame's state, fed as it is.</summary>
    public void Feed(PointerInput input, MouseState state) => Send(state, input.Feed);

    /// <summary>A read between frames: a press, a release or a change in the number of touches goes to the engine
    /// now, in order (the engine spreads them over the coming frames); the wheel adds up for the next frame.</summary>
    public void Poll(PointerInput input, MouseState state)
    {
        wheel += state.Wheel;
        var read = (state.LeftDown || state.Touches.Length > 0, state.Touches.Length);
        if (lastRead is { } last && last != read) Send(state with { Wheel = 0f }, input.FeedChange);
        lastRead = read;
        latest = state;
    }

    /// <summary>The frame's state: the last read, with the wheel turned since the last frame.</summary>
    public void FeedFrame(PointerInput input)
    {
        if (latest is not { } state) return;
        Feed(input, state with { Wheel = wheel });
        wheel = 0f;
    }

    private void Send(MouseState state, Action<Vector2?, bool, IReadOnlyList<(int id, Vector2 position)>> feed)
    {
        fingers.Clear();
        if (state.Touches.Length > 0)
        {
            pinchGap = null;
            for (var i = 0; i < state.Touches.Length; i++) fingers.Add((i, Flip(state.Touches[i], state.WindowHeight)));
            feed(fingers[0].position, true, fingers);
            return;
        }

        var pointer = Flip(state.Position, state.WindowHeight);
        if (state.LeftDown)
        {
            fingers.Add((0, pointer));
            if (state.Wheel != 0f)
            {
                var gap = (pinchGap ?? PinchStartGap) * MathF.Pow(PinchStepFactor, state.Wheel);
                pinchGap = Math.Clamp(gap, PinchMinGap, PinchMaxGap);
            }
            if (pinchGap is { } g) fingers.Add((1, pointer + new Vector2(g, 0f)));
        }
        else
        {
            pinchGap = null;
        }
        feed(state.LeftDown || state.OnScreen ? pointer : null, state.LeftDown, fingers);
    }

    /// <summary>Raylib counts pixels down from the top; the engine up from the bottom.</summary>
    private static Vector2 Flip(Vector2 p, int height) => new(p.X, height - p.Y);
}
