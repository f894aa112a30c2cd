using System.Numerics;
using Grelvin.Platform;

namespace Grelvin.Desktop;

/// <summary>Turns the mouse (or real touches, where the system delivers them) into the engine's pointer and fingers.
/// The left button is finger 0. Turning the wheel while the button is held puts down a second, virtual finger beside
/// the pointer that moves away (wheel up) or closer (wheel down), so a two-finger pinch can be played with a mouse.</summary>
internal sealed class RaylibInput
{
    public const float PinchStartGap = 160f;
    public const float PinchStepFactor = 1.15f;
    public const float PinchMinGap = 24f;
    public const float PinchMaxGap = 4000f;

    private readonly List<(int id, Vector2 position)> fingers = new();
    private float? pinchGap;

    public void Feed(PointerInput input, MouseState state)
    {
        fingers.Clear();
        if (state.Touches.Length > 0)
        {
            pinchGap = null;
            for (var i = 0; i < state.Touches.Length; i++) fingers.Add((i, Flip(state.Touches[i], state.WindowHeight)));
            input.Feed(fingers[0].position, true, fingers);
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
        input.Feed(state.LeftDown || state.OnScreen ? pointer : null, state.LeftDown, fingers);
    }

    /// <summary>Raylib counts pixels down from the top; the engine up from the bottom.</summary>
    private static Vector2 Flip(Vector2 p, int height) => new(p.X, height - p.Y);
}
