/*
 * Pins down when Awake and Start run relative to the code that creates an object and to the
 * drawing of the frame. Behaviours write to the stage's journal, and each test steps the host and
 * compares the whole journal with an expected list, so an extra, missing or swapped entry fails.
 * In the theory, Cloner calls the test's clone routine from a chosen kind of game code, and
 * Labelled records which label its Start saw.
 */
using System.Collections;
using System.Numerics;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Platform;

public class CreationStepTests
{
    /// <summary>Journals its creation step with the label its cloner set after the clone call.</summary>
    private sealed class Labelled(List<string> journal) : Behaviour
    {
        /// <summary>
        /// Stays "unset" in the journal if Start runs inside the clone call, before the cloner
        /// could set it.
        /// </summary>
        public string label = "unset";
        public Action? onStart;

        public override void Start()
        {
            journal.Add($"{SceneObject.name} start {label}");
            // Called between the two entries, so a clone made here that started at once would show
            // up nested between them.
            onStart?.Invoke();
            journal.Add($"{SceneObject.name} start returns");
        }
    }

    /// <summary>Clones the family from one kind of game code: a per-frame step, a pointer handler, a timed task.</summary>
    private sealed class Cloner(string from, Action cloneFamily) : Behaviour
    {
        private bool done;
        public bool armed;

        public override void Start()
        {
            // The task begins in the first step and waits one frame, so its clone is made in the
            // second step, the one under test.
            if (from == "task") StartTask(CloneNextFrame());
        }

        public override void Update()
        {
            // Unlike the press and the task, this step runs in each frame: armed holds it back
            // during the setup frame, and done stops a second family later.
            if (from == "step" && armed && !done) CloneOnce();
        }

        public override void OnPointerPressed()
        {
            if (from == "press") CloneOnce();
        }

        private IEnumerator CloneNextFrame()
        {
            yield return null;
            CloneOnce();
        }

        private void CloneOnce()
        {
            done = true;
            cloneFamily();
        }
    }

    [Theory]
    [InlineData("step", false)]
    [InlineData("press", false)]
    [InlineData("task", false)]
    [InlineData("press", true)]
    public void Starts_run_after_the_cloner_returns_parent_first_then_what_starts_cloned_all_before_drawing(string from, bool hideAfterClone)
    {
        using var stage = new Stage();
        var journal = stage.Journal;
        var late = new Template("late", () =>
        {
            var o = new SceneObject("late");
            o.AddComponent(new Labelled(journal));
            return o;
        });
        var family = new Template("family", () =>
        {
            var parent = new SceneObject("parent");
            parent.AddComponent(new Labelled(journal));
            parent.AddChild(new SceneObject("child")).AddComponent(new Labelled(journal));
            return parent;
        });

        void CloneFamily()
        {
            var parent = stage.Scene.Clone(family, new Vector3(1f, 1f, 0f));
            var parentStep = parent.GetRequired<Labelled>();
            parentStep.label = "set";
            // Clones one more object in the middle of the parent's Start, while the child's Start
            // is still waiting.
            parentStep.onStart = () => stage.Scene.Clone(late).GetRequired<Labelled>().label = "set by parent";
            parent.Transform.Children[0].SceneObject.GetRequired<Labelled>().label = "set";
            journal.Add("cloner returns");
            // A family hidden right after cloning must still start in the same frame, since the
            // expected list is the same for both cases.
            if (hideAfterClone) parent.Hide();
        }

        var cloner = new SceneObject("cloner");
        // Gives the pointer press at (5, 5) something to hit.
        cloner.AddComponent(new BoxCollider2D(Vector2.One));
        var step = cloner.AddComponent(new Cloner(from, CloneFamily));
        cloner.Transform.Position = new Vector3(5f, 5f, 0f);
        stage.Scene.Add(cloner);
        // Lets the cloner itself start first. The Take below then drops what this frame wrote, so
        // the list compared holds only the second step.
        stage.Host.Step();
        step.armed = true;
        stage.Host.PointerDown(new Vector2(5f, 5f));
        stage.Take();

        stage.Host.Step();

        // The late object comes after the child although it was cloned before the child started: a
        // clone made during a Start joins the end of the line.
        Assert.Equal(new[]
        {
            "cloner returns",
            "parent start set",
            "parent start returns",
            "child start set",
            "child start returns",
            "late start set by parent",
            "late start returns",
            "draw",
        }, stage.Take());
    }

    /// <summary>Gives its object a probe when it wakes, as a behaviour that sets up its own parts would.</summary>
    private sealed class Outfitter(List<string> journal) : Behaviour
    {
        public override void Awake() => SceneObject.AddComponent(new Probe(journal));
    }

    [Fact]
    public void A_component_added_in_awake_is_live_and_starts_before_the_frame_is_drawn()
    {
        using var stage = new Stage();
        var template = new Template("outfitted", () =>
        {
            var o = new SceneObject("outfitted");
            o.AddComponent(new Outfitter(stage.Journal));
            return o;
        });

        // The template holds only the Outfitter. The probe arrives through Awake, and its start
        // must still come before the frame's drawing.
        stage.Scene.Clone(template);
        stage.Host.Step();

        Assert.Equal(new[] { "outfitted start", "draw" }, stage.Take());
    }

    [Fact]
    public void Objects_added_before_the_first_frame_start_before_it_is_drawn()
    {
        using var stage = new Stage();
        stage.Square("panel", 1f, 1f);

        stage.Host.Step();

        Assert.Equal(new[] { "panel start", "draw" }, stage.Take());
    }
}
