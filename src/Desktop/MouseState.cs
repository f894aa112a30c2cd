using System.Numerics;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>What Raylib says about the mouse and touches at its last read of input events, in its own pixels (origin
/// top-left, y down). The wheel is what turned since the read before.</summary>
internal readonly record struct MouseState(
    Vector2 Position, bool LeftDown, float Wheel, bool OnScreen, int WindowHeight, Vector2[] Touches)
{
    public static MouseState Read()
    {
        var touches = new Vector2[Raylib.GetTouchPointCount()];
        for (var i = 0; i < touches.Length; i++) touches[i] = Raylib.GetTouchPosition(i);
        return new MouseState(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left),
            Raylib.GetMouseWheelMove(), Raylib.IsCursorOnScreen(), Raylib.GetScreenHeight(), touches);
    }
}
