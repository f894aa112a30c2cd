/*
 * Feeds made-up mouse and touch states to the input adapter and checks the pointer and fingers
 * that come out. Feed hands over one state directly; Poll takes several reads, and FeedFrame then
 * passes on what they add up to, once before each engine frame. The adapter remembers the pinch
 * and pending presses between calls, so the order of calls within a test matters.
 */
using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Platform;
using Grelvin.Platform.Input;
using Grelvin.Tests.Platform;

namespace Grelvin.Tests.Desktop;

public class RaylibInputTests
{
    private const int Height = 720;

    private readonly PointerInput input = new();
    private readonly RaylibInput feeder = new();

    /// <summary>
    /// The y given here is counted from the top of the window, so 20 comes out as 720 - 20 = 700.
    /// </summary>
    private void Feed(float x, float y, bool down, float wheel = 0f, bool onScreen = true, params Vector2[] touches) =>
        feeder.Feed(input, new MouseState(new Vector2(x, y), down, wheel, onScreen, Height, touches));

    [Fact]
    public void The_mouse_is_the_pointer_with_y_counted_up_from_the_bottom()
    {
        Feed(100f, 20f, down: false);
        Assert.Equal(new Vector2(100f, Height - 20f), input.Pointer);
        Assert.Equal(0, input.touchCount);

        Feed(110f, 30f, down: true);
        Assert.True(input.PointerPressedThisFrame);
        var finger = Assert.Single(input.Touches);
        Assert.Equal((0, new Vector2(110f, Height - 30f)), (finger.fingerId, finger.position));
    }

    [Fact]
    public void A_pointer_outside_the_window_is_gone_unless_it_is_dragging()
    {
        Feed(-5f, 20f, down: false, onScreen: false);
        Assert.Null(input.Pointer);

        Feed(10f, 20f, down: true);
        // The button went down inside the window, so the drag goes on with positions beyond the
        // edge, here x = -5.
        Feed(-5f, 20f, down: true, onScreen: false);
        Assert.Equal(new Vector2(-5f, Height - 20f), input.Pointer);
        Assert.True(input.PointerHeld);
    }

    [Fact]
    public void The_wheel_while_held_pinches_with_a_second_finger_apart_and_together()
    {
        Feed(400f, 300f, down: true, wheel: 1f);
        var apart = Gap();
        Feed(400f, 300f, down: true);
        Assert.Equal(apart, Gap());
        Feed(400f, 300f, down: true, wheel: 2f);
        Assert.True(Gap() > apart, "wheel up moves the fingers apart");
        // The turns now add up to 1 + 2 - 3 = 0 steps, which is below the first gap, measured
        // after 1 step.
        Feed(400f, 300f, down: true, wheel: -3f);
        Assert.True(Gap() < apart, "wheel down brings them together");
        Assert.Equal(new Vector2(400f, Height - 300f), input.GetTouch(0).position);

        Feed(450f, 300f, down: true);
        Assert.Equal(new Vector2(450f, Height - 300f), input.GetTouch(0).position);
        Assert.Equal(input.GetTouch(0).position.Y, input.GetTouch(1).position.Y);

        // Letting go ends the pinch, so the next press starts with one finger again.
        Feed(450f, 300f, down: false);
        Assert.Equal(0, input.touchCount);
        Feed(450f, 300f, down: true);
        Assert.Equal(1, input.touchCount);
    }

    [Fact]
    public void The_wheel_without_a_held_button_does_nothing()
    {
        Feed(400f, 300f, down: false, wheel: 3f);
        Assert.Equal(0, input.touchCount);
        // The earlier turn must not be saved up and open a pinch at this press.
        Feed(400f, 300f, down: true);
        Assert.Equal(1, input.touchCount);
    }

    [Fact]
    public void Real_touches_become_fingers_and_the_first_is_the_pointer()
    {
        // The mouse button is up, so the held pointer can only come from the first touch.
        Feed(0f, 0f, down: false, touches: [new Vector2(100f, 100f), new Vector2(300f, 200f)]);

        Assert.True(input.PointerHeld);
        Assert.Equal(new Vector2(100f, Height - 100f), input.Pointer);
        Assert.Equal(2, input.touchCount);
        Assert.Equal(new Vector2(300f, Height - 200f), input.GetTouch(1).position);
    }

    /// <summary>The host reads the mouse many times between two frames; a press and a release seen there reach the
    /// engine as a press in one frame and a release in the next.</summary>
    [Fact]
    public void A_press_and_release_read_between_two_frames_are_pressed_then_released()
    {
        using var stage = new Stage();
        stage.Square("a", 5f, 5f);
        var engine = stage.Engine;
        var pixel = engine.Camera.WorldToScreen(new Vector3(5f, 5f, 0f));
        var height = engine.Camera.pixelHeight;
        // The camera counts y from the bottom and the mouse from the top, so the pixel is flipped
        // here and the feeder flips it back.
        MouseState Read(bool down) => new(new Vector2(pixel.X, height - pixel.Y), down, 0f, true, height, []);
        void Frame()
        {
            feeder.FeedFrame(engine.Input);
            engine.Frame(HeadlessHost.FrameTime);
        }
        feeder.Poll(engine.Input, Read(false));
        Frame();
        // Takes away what the first frame recorded, so that each list below holds one frame only.
        stage.Take();

        // These reads hold one press and one release, and the last read is already up: if only
        // that one counted, the press would be lost. The release is kept for the second frame,
        // although no read comes in between.
        foreach (var down in new[] { false, true, true, false, false }) feeder.Poll(engine.Input, Read(down));
        Frame();
        Assert.Equal(new[] { "a pressed", "a over", "draw" }, stage.Take());
        Frame();
        Assert.Equal(new[] { "a released", "a over", "draw" }, stage.Take());
        Frame();
        Assert.Equal(new[] { "a over", "draw" }, stage.Take());
    }

    [Fact]
    public void The_wheel_turned_over_several_reads_adds_up_for_the_frame()
    {
        feeder.Poll(input, new MouseState(new Vector2(400f, 300f), true, 1f, true, Height, []));
        feeder.Poll(input, new MouseState(new Vector2(400f, 300f), true, 2f, true, Height, []));
        feeder.FeedFrame(input);

        // Steps of 1 and 2 are read before the single FeedFrame, so the start gap is multiplied by
        // the step factor three times.
        Assert.Equal(RaylibInput.PinchStartGap * MathF.Pow(RaylibInput.PinchStepFactor, 3f), Gap(), 1e-2f);
    }

    private float Gap() => Vector2.Distance(input.GetTouch(0).position, input.GetTouch(1).position);
}
