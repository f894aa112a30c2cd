/*
 * Pins the order of work inside a single frame of the host loop. The stage gathers a journal line
 * from callbacks, tasks and drawing, and the test compares what Take returns after a step with an
 * exact list. The pointer handlers start tasks, switch off a collider and destroy an object while
 * the frame is still running, so the list also shows when those requests take effect. The steps
 * build on each other: press, then release together with the zone entry, then the frame after.
 */
using System.Collections;
using System.Numerics;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Time;

namespace Grelvin.Tests.Platform;

public class FrameOrderTests
{
    [Fact]
    public void One_frame_runs_physics_pointer_steps_tasks_drawing_then_destroys()
    {
        using var stage = new Stage();
        // The ball moves one unit a frame and reaches the zone on the second frame.
        stage.Add("ball", new Vector3(0f, 8f, 0f), new CircleCollider2D(0.25f), new Body2D { velocity = new Vector2(60f, 0f) });
        stage.Add("zone", new Vector3(2.5f, 8f, 0f), new BoxCollider2D(Vector2.One) { isTrigger = true });
        var (doomed, _) = stage.Square("doomed", 15f, 2f);
        var (button, probe) = stage.Square("button", 5f, 5f);
        probe.journalUpdates = true;
        probe.on["pressed"] = () => probe.StartTask(NextFrame(probe));
        probe.on["released"] = () =>
        {
            button.GetRequired<BoxCollider2D>().enabled = false;
            stage.Scene.Destroy(doomed);
            probe.StartTask(AtEndOfFrame(probe, doomed));
        };

        stage.Host.PointerDown(new Vector2(5f, 5f));
        stage.Host.Step();
        // Empties the journal of the first frame, whose press started the task that resumes in the
        // second.
        stage.Take();
        stage.Host.PointerUp();
        stage.Host.Step();

        Assert.Equal(new[]
        {
            "ball enter2D zone",
            "zone enter2D ball",
            "button released",
            "button over",
            "button update",
            "button task resumed",
            "draw",
            "button end of frame, doomed exists: True",
        }, stage.Take());
        Assert.False(doomed.Exists);

        // The collider switched off on release takes effect from the next frame's hit test.
        stage.Host.Step();
        Assert.Equal(new[] { "ball stay2D zone", "zone stay2D ball", "button exit", "button update", "draw" }, stage.Take());
    }

    private static IEnumerator NextFrame(Probe probe)
    {
        yield return null;
        probe.Note("task resumed");
    }

    /// <summary>
    /// Resumes after drawing but before destruction, which is why it still sees the object that the
    /// release handler destroyed.
    /// </summary>
    private static IEnumerator AtEndOfFrame(Probe probe, SceneObject doomed)
    {
        yield return Wait.EndOfFrame;
        probe.Note($"end of frame, doomed exists: {doomed.Exists}");
    }
}
