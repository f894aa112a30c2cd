/*
 * Checks that a visible change marks exactly one frame as changed, and that frames without a
 * change are not drawn. Shown builds a headless host with a small scene, and Settle runs it until
 * it is still. Edits maps a name to one change, and Changes turns those names into theory cases.
 * Settling has to come before an edit, because building the scene marks frames too, and the mark
 * could not then be put down to the edit.
 */
using System.Collections;
using System.Numerics;
using Grelvin.Platform;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Time;

namespace Grelvin.Tests.Platform;

public class DisplayChangesTests
{
    /// <summary>A small scene with one of each drawable, a child sprite under a parent, and a hidden object.</summary>
    private sealed class Shown : IDisposable
    {
        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grelvin-display-");

        public Shown()
        {
            Host = new HeadlessHost(folder.FullName);
            // The parent has nothing to draw itself, so moving, hiding or destroying it alters the
            // picture only through its child sprite.
            Parent = Add("parent", new Vector3(3f, 3f, 0f));
            Child = new SceneObject("child");
            Child.AddComponent(new SpriteDisplay(new Sprite("a", 1f, 1f)));
            Parent.AddChild(Child);
            Sprite = Add("sprite", new Vector3(5f, 5f, 0f), new SpriteDisplay(new Sprite("a", 2f, 2f))).GetRequired<SpriteDisplay>();
            Button = Add("button", new Vector3(8f, 5f, 0f), new UiButton { image = new Sprite("b", 1f, 1f) }).GetRequired<UiButton>();
            Label = Add("label", new Vector3(10f, 8f, 0f), new TextLabel("hola", 0.6f)).GetRequired<TextLabel>();
            Strip = Add("strip", Vector3.Zero, new LineStrip()).GetRequired<LineStrip>();
            // The count is set first, so that the point at index 1 exists before it is written.
            Strip.positionCount = 2;
            Strip.SetPosition(1, new Vector3(4f, 0f, 0f));
            Hidden = Add("hidden", new Vector3(12f, 3f, 0f), new SpriteDisplay(new Sprite("a", 1f, 1f)));
            // Hidden from the beginning, so that the "show an object" edit has something to bring
            // into view.
            Hidden.Hide();
        }

        public HeadlessHost Host { get; }
        public Engine Engine => Host.Engine;
        public SceneObject Parent { get; }
        public SceneObject Child { get; }
        public SpriteDisplay Sprite { get; }
        public UiButton Button { get; }
        public TextLabel Label { get; }
        public LineStrip Strip { get; }
        public SceneObject Hidden { get; }

        /// <summary>
        /// Places and equips the object before it enters the scene. The "create" edit uses it too,
        /// on a scene that is already running.
        /// </summary>
        public SceneObject Add(string name, Vector3 at, params Component[] components)
        {
            var o = new SceneObject(name);
            o.Transform.localPosition = at;
            foreach (var c in components) o.AddComponent(c);
            return Engine.Scene.Add(o);
        }

        /// <summary>Runs frames until one looks like the frame before.</summary>
        public void Settle()
        {
            // Runs three frames whatever happens and judges the last one, so a scene that is never
            // still fails here and not in a later, more puzzling check.
            for (var i = 0; i < 3; i++) Host.Step();
            Assert.False(Engine.Display.ChangedThisFrame, "a still scene keeps changing");
        }

        public void Dispose()
        {
            // The host goes first, so that it has finished with the folder before the folder is
            // deleted.
            Host.Dispose();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Worked out on each read. A stored value here would be set before Edits, which is declared
    /// below it, and would find null.
    /// </summary>
    public static TheoryData<string> Changes => new(Edits.Keys);

    /// <summary>
    /// Each key is a test case of its own, so a new visible property is covered by adding an entry.
    /// An edit must really alter the settled scene, be it by 0.01 of a unit; only "host asks"
    /// changes nothing and just requests a redraw.
    /// </summary>
    private static readonly Dictionary<string, Action<Shown>> Edits = new()
    {
        ["move"] = s => s.Sprite.Transform.localPosition += new Vector3(0.01f, 0f, 0f),
        ["move the parent"] = s => s.Parent.Transform.localPosition += new Vector3(0f, 0.5f, 0f),
        ["scale"] = s => s.Sprite.Transform.localScale = new Vector3(0.9f, 0.9f, 1f),
        ["turn"] = s => s.Child.Transform.localRotationZ = 10f,
        ["bring forward"] = s => s.Sprite.Transform.localPosition = new Vector3(5f, 5f, -1f),
        ["another picture"] = s => s.Sprite.sprite = new Sprite("c", 2f, 2f),
        ["tint"] = s => s.Sprite.color = new Color(1f, 1f, 1f, 0.5f),
        ["sprite not visible"] = s => s.Sprite.visible = false,
        ["fill the window"] = s => s.Sprite.fillsWindow = true,
        ["hide an object"] = s => s.Parent.Hide(),
        ["show an object"] = s => s.Hidden.Show(),
        ["button image"] = s => s.Button.image = new Sprite("c", 1f, 1f),
        ["button tint"] = s => s.Button.color = new Color(0.5f, 0.5f, 0.5f),
        ["button dimmed"] = s => s.Button.interactable = false,
        ["text"] = s => s.Label.text = "adiós",
        ["text colour"] = s => s.Label.color = Color.White,
        ["text size"] = s => s.Label.size = 1f,
        ["stroke point"] = s => s.Strip.SetPosition(1, new Vector3(4f, 1f, 0f)),
        ["stroke grows"] = s => s.Strip.positionCount = 3,
        ["stroke colour field"] = s => s.Strip.endColor = new Color(1f, 0f, 0f),
        ["stroke width"] = s => s.Strip.width = 0.5f,
        ["create"] = s => s.Add("new", new Vector3(1f, 1f, 0f), new SpriteDisplay(new Sprite("a", 1f, 1f))),
        ["destroy"] = s => s.Engine.Scene.Destroy(s.Parent),
        ["camera moves"] = s => s.Engine.Camera.center += new Vector2(1f, 0f),
        ["window resized"] = s => s.Engine.Camera.pixelWidth = 1000,
        ["host asks"] = s => s.Engine.Display.MarkChanged(),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Any_visible_change_marks_the_next_frame_changed_and_only_that_one(string change)
    {
        using var shown = new Shown();
        shown.Settle();

        Edits[change](shown);
        shown.Host.Step();
        // Read right after the first step; the two still frames that follow would move the
        // display's own value on if the change kept marking.
        var stamp = shown.Engine.Display.ChangedAtFrame;
        shown.Host.Step();
        shown.Host.Step();

        // Two frames have run since the stamp was read. If settling ended at frame 10, the edit
        // shows in 11 and the count is now 13, so the stamp must be 13 - 2 = 11.
        Assert.Equal(shown.Engine.Time.frameCount - 2, stamp);
        Assert.False(shown.Engine.Display.ChangedThisFrame, "the change kept marking frames");
    }

    /// <summary>Writes to a sprite in a handler, in a task after drawing, or at the end of the frame.</summary>
    private sealed class LateTint : Behaviour
    {
        public override void Start() => StartTask(Later());

        private IEnumerator Later()
        {
            // Puts the write after the drawing of the frame in which the behaviour starts. Written
            // directly in Start, the colour would already show in that same frame.
            yield return Wait.EndOfFrame;
            SceneObject.GetRequired<SpriteDisplay>().color = new Color(1f, 0f, 0f);
        }
    }

    [Fact]
    public void A_change_made_after_the_frame_was_drawn_shows_in_the_next_frame_and_nothing_changing_draws_nothing()
    {
        using var shown = new Shown();
        var draws = new List<long>();
        // Notes the number of each frame that is really drawn. The frames drawn while settling are
        // cleared below, so that only later ones count.
        shown.Engine.Draw = e => draws.Add(e.Time.frameCount);
        shown.Settle();
        draws.Clear();

        // A still frame, which must not be drawn: if it were, its number would stand first in the
        // list and break the comparison.
        shown.Host.Step();
        shown.Sprite.SceneObject.AddComponent(new LateTint());
        shown.Host.Step();
        // The behaviour was added between frames, so it started and wrote its colour in the step
        // just run, which makes this the number of the frame with the late change.
        var tintedAt = shown.Engine.Time.frameCount;
        // The first of these frames shows the tint; the other two are still and must add nothing
        // to the list.
        for (var i = 0; i < 3; i++) shown.Host.Step();

        // The frame whose end-of-frame task ran is drawn (a capture reads it); the tint shows in the one after.
        Assert.Equal(new[] { tintedAt, tintedAt + 1 }, draws);
        // Proves that the late write took place, so that the draws above belong to a real change
        // of colour.
        Assert.Equal(new Color(1f, 0f, 0f), shown.Sprite.color);
    }
}
