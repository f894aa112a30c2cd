/*
 * Checks what destroying or hiding an object does within the frame and to its timed tasks.
 * Handlers are hung on probes by name, which lets a test choose the moment in the frame at which
 * something happens, and the stage's journal records what followed. The theory crosses the kinds
 * of wait with the ways of ending: a Waiter starts its task, the ender acts later in the same
 * frame, and the journal tells whether the task ever resumed.
 */
using System.Collections;
using System.Numerics;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Time;

namespace Grelvin.Tests.Platform;

public class DestroyAndHideTests
{
    [Fact]
    public void An_object_destroyed_in_a_handler_exists_for_the_rest_of_the_frame_and_is_gone_the_next()
    {
        using var stage = new Stage();
        var (target, probe) = stage.Square("target", 5f, 5f);
        var (_, watcher) = stage.Add("watcher", Vector3.Zero);
        // With its updates journalled, the missing update entry in the expected list proves that
        // the target got no per-frame step after its destruction.
        probe.journalUpdates = true;
        probe.on["pressed"] = () => stage.Scene.Destroy(target);
        watcher.on["update"] = () =>
            stage.Journal.Add($"later in the frame: exists {target.Exists}, found {stage.Scene.Find("target") == target}, " +
                              $"probes {stage.Scene.FindAll<Probe>().Length}");
        stage.Host.Step();
        stage.Take();

        stage.Host.PointerDown(new Vector2(5f, 5f));
        stage.Host.Step();

        // Destroyed in step 3: no hover, no per-frame step of its own, but still found by the others.
        Assert.Equal(new[] { "target pressed", "later in the frame: exists True, found True, probes 2", "draw" }, stage.Take());
        Assert.False(target.Exists);
        Assert.Null(stage.Scene.Find("target"));
        Assert.Single(stage.Scene.FindAll<Probe>());

        stage.Host.Step();
        // The press began on an object that is now gone, so letting go must add nothing to the
        // journal.
        stage.Host.PointerUp();
        stage.Host.Step();
        Assert.Equal(new[] { "later in the frame: exists False, found False, probes 1", "draw",
                             "later in the frame: exists False, found False, probes 1", "draw" }, stage.Take());
    }

    /// <summary>Waits once, then journals that it resumed.</summary>
    private sealed class Waiter(List<string> journal, Func<object?> wait) : Behaviour
    {
        public override void Start() => StartTask(WaitOnce());

        private IEnumerator WaitOnce()
        {
            // The wait is made inside the task, so its time counts from here and not from when the
            // test was set up.
            yield return wait();
            journal.Add($"{SceneObject.name} resumed");
        }
    }

    /// <summary>
    /// Gives 4 × 5 = 20 cases. The "none" ending is the control: it shows that each wait does
    /// resume when nobody ends the task.
    /// </summary>
    public static TheoryData<string, string> Endings()
    {
        var waits = new[] { "game seconds", "real seconds", "end of frame", "next frame" };
        var endings = new[] { "none", "destroy", "destroy parent", "hide", "hide parent" };
        var data = new TheoryData<string, string>();
        foreach (var w in waits)
        {
            foreach (var e in endings) data.Add(w, e);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void Destroying_or_hiding_an_object_ends_its_timed_tasks_for_good(string wait, string ending)
    {
        using var stage = new Stage();
        Func<object?> waitFor = wait switch
        {
            "game seconds" => () => Wait.Seconds(0.1f),
            "real seconds" => () => Wait.RealSeconds(0.1f),
            "end of frame" => () => Wait.EndOfFrame,
            _ => () => null,
        };
        var parent = new SceneObject("parent");
        var owner = parent.AddChild(new SceneObject("owner"));
        // The task sits on the child, so that ending the parent can be tested as well as ending
        // the owner itself.
        owner.AddComponent(new Waiter(stage.Journal, waitFor));
        stage.Scene.Add(parent);
        var (_, ender) = stage.Add("ender", Vector3.Zero);
        // The owner's task starts in its creation step; the ender acts in step 5 of the same frame, before any wait is over.
        ender.on["update"] = () =>
        {
            // Acts only once. Otherwise the owner would be hidden again in each later frame, and a
            // task that wrongly came back after Show could go unnoticed.
            ender.on.Remove("update");
            switch (ending)
            {
                case "destroy": stage.Scene.Destroy(owner); break;
                case "destroy parent": stage.Scene.Destroy(parent); break;
                case "hide": owner.Hide(); break;
                case "hide parent": parent.Hide(); break;
            }
        };

        stage.Host.Step();
        // Showing both again tells a task that has ended from one that was only paused. The calls
        // also run on destroyed objects, where they must not throw.
        owner.Show();
        parent.Show();
        // One second is far beyond the 0.1 s waits, so a surviving task would have resumed by
        // then.
        stage.Host.RunFor(1f);

        Assert.Equal(ending == "none" ? 1 : 0, stage.Journal.Count(l => l == "owner resumed"));
    }
}
