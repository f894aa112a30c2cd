/*
 * Queues presses and releases between two steps and checks how the following frames hand them out.
 * The tests compare the probes' journal, the clicks of buttons, or the input state that behaviours
 * read. WatchInput supplies the last by hanging a reader on a probe's update hook, which leaves
 * one string for each update of that probe. Setup frames must be stepped and their records dropped
 * before the input under test is queued.
 */
using System.Numerics;
using Grelvin.Platform;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Platform;

/// <summary>Presses and releases that come between two frames, quicker than the frames, as the window host reads
/// them: each one reaches the game, in order, one per frame.</summary>
public class QuickInputTests
{
    /// <summary>
    /// Hands back the list it was given: buttons that share one list show their clicks in order
    /// across buttons. The probe journals the press and release beside the click.
    /// </summary>
    private static (SceneObject obj, List<string> clicks) Button(Stage stage, string name, float x, List<string> clicks)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(x, 5f, -7f);
        obj.AddComponent(new BoxCollider2D(Vector2.One));
        obj.AddComponent(new UiButton { onClick = () => clicks.Add(name) });
        obj.AddComponent(new Probe(stage.Journal));
        stage.Scene.Add(obj);
        return (obj, clicks);
    }

    /// <summary>What the behaviours of a frame read from the input, one entry per frame.</summary>
    private static List<string> WatchInput(Stage stage, Probe probe)
    {
        var seen = new List<string>();
        var input = stage.Engine.Input;
        // Each flag that is set adds its word and a space, then the touches follow as finger and
        // phase: a press frame reads "down held 0:Began", a frame without input reads as an empty
        // string.
        probe.on["update"] = () => seen.Add(
            $"{(input.PointerPressedThisFrame ? "down " : "")}{(input.PointerHeld ? "held " : "")}{(input.PointerReleasedThisFrame ? "up " : "")}" +
            string.Join(" ", input.Touches.Select(t => $"{t.fingerId}:{t.phase}")));
        return seen;
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_is_pressed_in_one_frame_and_released_in_the_next_like_any_tap()
    {
        using var stage = new Stage();
        var (_, probe) = stage.Square("a", 5f, 5f);
        var seen = WatchInput(stage, probe);
        stage.Host.Step();
        stage.Take();
        // The setup step has already run the update hook once, so its entry has to go too.
        seen.Clear();

        stage.Host.QuickTap(new Vector2(5f, 5f));
        stage.Host.Step();
        Assert.Equal(new[] { "a pressed", "a enter", "a over", "draw" }, stage.Take());
        stage.Host.Step();
        Assert.Equal(new[] { "a released", "a over", "draw" }, stage.Take());
        stage.Host.Step();
        Assert.Equal(new[] { "a over", "draw" }, stage.Take());

        Assert.Equal(new[] { "down held 0:Began", "up 0:Ended", "" }, seen);
    }

    [Fact]
    public void Several_quick_taps_between_two_frames_each_click_their_button_in_order()
    {
        using var stage = new Stage();
        var clicks = new List<string>();
        Button(stage, "left", 5f, clicks);
        Button(stage, "right", 8f, clicks);
        // A button takes no press until it has been on screen for a while, so taps queued before
        // this run would not click.
        stage.Host.RunFor((float)Engine.SettleTime);
        stage.Take();

        stage.Host.QuickTap(new Vector2(5f, 5f));
        stage.Host.QuickTap(new Vector2(8f, 5f));
        stage.Host.QuickTap(new Vector2(5f, 5f));
        // Three taps need six frames, one for each press and each release.
        stage.Host.RunFor(0.1f);

        Assert.Equal(new[] { "left", "right", "left" }, clicks);
        var presses = stage.Take().Where(l => l.EndsWith("pressed") || l.EndsWith("released"));
        Assert.Equal(new[] { "left pressed", "left released", "right pressed", "right released", "left pressed", "left released" }, presses);
    }

    [Fact]
    public void A_lift_and_a_new_press_between_two_frames_end_the_old_drag_before_the_new_one_begins()
    {
        using var stage = new Stage();
        stage.Square("a", 5f, 5f);
        stage.Square("b", 8f, 5f);
        var host = stage.Host;
        host.PointerDown(new Vector2(5f, 5f));
        host.Step();
        // The second step brings a to the dragged state, so the release below ends a drag in
        // progress.
        host.Step();
        stage.Take();

        host.PointerUpBetweenFrames();
        host.PointerDownBetweenFrames(new Vector2(8f, 5f));
        host.Step();
        // The pointer's jump to b belongs to the new press, so in the release frame it is still
        // over a; a's exit comes a frame later, after b's press.
        Assert.Equal(new[] { "a released", "a over", "draw" }, stage.Take());
        host.Step();
        Assert.Equal(new[] { "b pressed", "a exit", "b enter", "b over", "draw" }, stage.Take());
        host.Step();
        Assert.Equal(new[] { "b dragged", "b over", "draw" }, stage.Take());
        host.PointerUp();
        host.Step();
        Assert.Equal(new[] { "b released", "b over", "draw" }, stage.Take());
    }

    /// <summary>What the host saw after a quick tap comes after it, a frame later, so fingers never skip a phase.</summary>
    [Fact]
    public void A_quick_tap_beside_a_held_finger_keeps_that_finger_down_and_its_moves_in_order()
    {
        using var stage = new Stage();
        var (_, probe) = stage.Square("a", 5f, 5f);
        var seen = WatchInput(stage, probe);
        var host = stage.Host;
        // Finger 1 sets none of the pointer flags, so its first frame reads just "1:Began".
        host.TouchDown(1, new Vector2(11f, 5f));
        host.Step();

        host.QuickTap(new Vector2(5f, 5f));
        host.TouchMoveTo(1, new Vector2(12f, 5f));
        host.Step();
        host.Step();
        host.Step();

        // The move was made after the tap, so it waits: finger 1 is Stationary in the press frame
        // and Moved in the release frame.
        Assert.Equal(new[] { "1:Began", "down held 0:Began 1:Stationary", "up 1:Moved 0:Ended", "1:Stationary" }, seen);
        var second = Assert.Single(stage.Engine.Input.Touches);
        Assert.Equal(stage.Engine.Camera.WorldToScreen(new Vector3(12f, 5f, 0f)), second.position);
    }
}
