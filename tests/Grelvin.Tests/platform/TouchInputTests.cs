/*
 * Follows two fingers through press, pinch, rest and lift, one step per stage, and reads the input
 * after each step. Places are given to the host in world units but reported in pixels, so the
 * camera converts the expected values.
 */
using System.Numerics;
using Grelvin.Platform.Input;

namespace Grelvin.Tests.Platform;

public class TouchInputTests
{
    [Fact]
    public void Two_fingers_report_count_positions_and_movement()
    {
        using var stage = new Stage();
        var host = stage.Host;
        var input = stage.Engine.Input;
        var camera = stage.Engine.Camera;
        Vector2 Pixel(float x, float y) => camera.WorldToScreen(new Vector3(x, y, 0f));
        // The camera's view is twice halfHeight units tall and fills pixelHeight pixels.
        var pixelsPerUnit = camera.pixelHeight / (2f * camera.halfHeight);

        // The pointer counts as finger 0, beside the explicit finger 1.
        host.PointerDown(new Vector2(8f, 5f));
        host.TouchDown(1, new Vector2(11f, 5f));
        host.Step();
        Assert.Equal(2, input.touchCount);
        Assert.Equal(new Touch(0, Pixel(8f, 5f), Vector2.Zero, TouchPhase.Began), input.GetTouch(0));
        Assert.Equal(new Touch(1, Pixel(11f, 5f), Vector2.Zero, TouchPhase.Began), input.GetTouch(1));

        // A pinch opening by one unit on each side.
        host.PointerMoveTo(new Vector2(7f, 5f));
        host.TouchMoveTo(1, new Vector2(12f, 5f));
        host.Step();
        Assert.Equal(2, input.touchCount);
        Assert.Equal(TouchPhase.Moved, input.GetTouch(0).phase);
        Assert.Equal(-pixelsPerUnit, input.GetTouch(0).deltaPosition.X, 1e-2f);
        Assert.Equal(pixelsPerUnit, input.GetTouch(1).deltaPosition.X, 1e-2f);
        Assert.Equal(0f, input.GetTouch(1).deltaPosition.Y, 1e-3f);
        // The fingers are now at x 7 and 12, five units apart.
        Assert.Equal(5f * pixelsPerUnit, Vector2.Distance(input.GetTouch(0).position, input.GetTouch(1).position), 1e-2f);
        var world = camera.ScreenToWorld(input.GetTouch(1).position);
        Assert.Equal(12f, world.X, 1e-3f);
        Assert.Equal(5f, world.Y, 1e-3f);

        host.Step();
        Assert.Equal(new Touch(1, Pixel(12f, 5f), Vector2.Zero, TouchPhase.Stationary), input.GetTouch(1));

        host.TouchUp(1);
        host.Step();
        // A lifted finger leaves touchCount at once but stays in Touches, as Ended, for that
        // frame.
        Assert.Equal(1, input.touchCount);
        Assert.Equal(0, input.GetTouch(0).fingerId);
        Assert.Contains(input.Touches, t => t is { fingerId: 1, phase: TouchPhase.Ended });

        host.PointerUp();
        host.Step();
        Assert.Equal(0, input.touchCount);
        host.Step();
        // One frame after the last lift, the ended touch is gone as well.
        Assert.Empty(input.Touches);
    }
}
