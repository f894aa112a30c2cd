/*
 * Compares whole journals to check which object gets each pointer hook, and in what order within a
 * frame. Each test builds a Stage, places square targets, steps once and empties the journal with
 * Take so that setup leaves no lines. It then feeds pointer input to the host, steps, and takes
 * what the probes and the drawing wrote.
 */
using System.Numerics;

namespace Grelvin.Tests.Platform;

public class PointerDispatchTests
{
    [Fact]
    public void Press_drag_release_go_to_the_pressed_object_hover_follows_the_pointer()
    {
        using var stage = new Stage();
        stage.Square("a", 5f, 5f);
        stage.Square("b", 8f, 5f);
        var host = stage.Host;
        host.Step();
        stage.Take();

        // Each entry is one frame. After the press inside a, which spans x 4.5 to 5.5, a gets the
        // drags even with the pointer at 12, over nothing.
        var script = new (Action input, string[] expected)[]
        {
            (() => host.PointerMoveTo(new Vector2(5f, 5f)), new[] { "a enter", "a over" }),
            (() => { }, new[] { "a over" }),
            (() => host.PointerDown(new Vector2(5.2f, 5f)), new[] { "a pressed", "a over" }),
            (() => { }, new[] { "a dragged", "a over" }),
            (() => host.PointerMoveTo(new Vector2(8f, 5f)), new[] { "a dragged", "a exit", "b enter", "b over" }),
            (() => host.PointerMoveTo(new Vector2(12f, 5f)), new[] { "a dragged", "b exit" }),
            (() => { }, new[] { "a dragged" }),
            (() => host.PointerUp(), new[] { "a released" }),
            (() => { }, Array.Empty<string>()),
            (() => host.PointerMoveTo(new Vector2(8f, 5f)), new[] { "b enter", "b over" }),
        };
        for (var i = 0; i < script.Length; i++)
        {
            script[i].input();
            host.Step();
            var got = stage.Take();
            // The stage writes "draw" when it draws, so appending it also requires the hooks to
            // come before drawing.
            Assert.True(script[i].expected.Append("draw").SequenceEqual(got),
                $"frame {i}: expected {string.Join(", ", script[i].expected)}; got {string.Join(", ", got)}");
        }
    }

    [Fact]
    public void A_tap_presses_and_releases_once()
    {
        using var stage = new Stage();
        stage.Square("a", 5f, 5f);
        stage.Host.Step();
        stage.Take();

        stage.Host.Tap(new Vector2(5f, 5f));

        // Tap steps the host itself, one frame for the press and one for the release.
        Assert.Equal(new[] { "a pressed", "a enter", "a over", "draw", "a released", "a over", "draw" }, stage.Take());
    }

    [Fact]
    public void Hidden_objects_get_nothing_and_are_not_hit()
    {
        using var stage = new Stage();
        var (front, _) = stage.Square("front", 5f, 5f, -1f);
        var (back, _) = stage.Square("back", 5f, 5f);
        front.Hide();
        stage.Host.Step();
        stage.Take();

        stage.Host.PointerDown(new Vector2(5f, 5f));
        stage.Host.Step();
        Assert.Equal(new[] { "back pressed", "back enter", "back over", "draw" }, stage.Take());

        // Hiding the pressed object ends its hooks without an exit or a release, so two steps
        // leave two draws.
        back.Hide();
        stage.Host.Step();
        stage.Host.PointerUp();
        stage.Host.Step();
        Assert.Equal(new[] { "draw", "draw" }, stage.Take());

        front.Show();
        stage.Host.Step();
        Assert.Equal(new[] { "front enter", "front over", "draw" }, stage.Take());
    }
}
