/*
 * Checks the renderer's still layer by drawing a scene twice, once with the layer and once with
 * KeepsStill off, and requiring equal pixels. A test first settles the scene with enough captures
 * for its pictures to join the layer, then makes a change and captures again. Expected frames come
 * from Whole, which turns the layer off on the engine's renderer and on again afterwards, so the
 * same renderer serves both sides of a comparison. The counters StillPictures and StillPaints are
 * read as well, because equal pixels alone would not show that the layer was in use or how often
 * it was repainted.
 */
using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Game.Colouring;
using Grelvin.Game.Navigation;
using Grelvin.Game.Tracing;
using Grelvin.Platform;
using Grelvin.Platform.Input;
using Grelvin.Platform.Services;
using Color = Grelvin.Platform.Display.Color;

namespace Grelvin.Tests.Desktop;

/// <summary>The still layer keeps the unchanging far part of a frame: a frame drawn with it has the very pixels of the
/// frame drawn whole, whatever changed, moved, left or joined since the layer was painted.</summary>
[Collection(WindowCollection.Name)]
public class StillLayerTests
{
    /// <summary>
    /// A 16:9 frame, small enough to compare channel by channel. The resize case alone departs from
    /// it, with 800 by 360.
    /// </summary>
    private const int Width = 640;
    private const int Height = 360;

    /// <summary>
    /// The window has to be open before a renderer is asked for, so both steps run in this order
    /// inside RaylibWindow.Run. The window stays hidden.
    /// </summary>
    private static Renderer RendererOf(Engine engine) => RaylibWindow.Run(() =>
    {
        RaylibWindow.Open(RaylibHost.DefaultWidth, RaylibHost.DefaultHeight, visible: false);
        return RaylibWindow.RendererFor(engine);
    });

    /// <summary>Frames enough for what stopped changing to join the layer.</summary>
    private static RgbImage Settled(Engine engine)
    {
        // Together with the capture returned below this makes StillAfterFrames + 1 frames, so the
        // returned image comes after the full wait.
        for (var i = 0; i < Renderer.StillAfterFrames; i++) Snapshot.Capture(engine, Width, Height);
        return Snapshot.Capture(engine, Width, Height);
    }

    /// <summary>The frame as drawing everything gives it, without the layer.</summary>
    private static RgbImage Whole(Engine engine)
    {
        var renderer = RendererOf(engine);
        renderer.KeepsStill = false;
        // The finally block turns the layer on again even when the capture throws; otherwise later
        // captures with this renderer would compare two frames drawn whole.
        try
        {
            return Snapshot.Capture(engine, Width, Height);
        }
        finally
        {
            renderer.KeepsStill = true;
        }
    }

    /// <summary>
    /// Goes through all channel values instead of stopping at the first difference, so that a
    /// failure tells how far the frames differ. The loop is bounded by the expected image, so both
    /// images must be of one size.
    /// </summary>
    private static void AssertSamePixels(RgbImage expected, RgbImage actual, string what)
    {
        var differing = 0;
        for (var i = 0; i < expected.Pixels.Length; i++)
        {
            if (expected.Pixels[i] != actual.Pixels[i]) differing++;
        }
        Assert.True(differing == 0, $"{what}: {differing} channel values differ from the frame drawn whole");
    }

    /// <summary>
    /// Each text is both the name of a case and the key that the test compares with, so a text
    /// changed here must change there too. "nothing" has no branch in the switch and serves as the
    /// unchanged control.
    /// </summary>
    public static TheoryData<string> Changes => new()
    {
        "nothing", "a still picture moved", "a picture hidden", "a picture shown", "a picture faded",
        "one moving between two still ones", "a strip erased", "a picture turned", "the window resized",
    };

    [DisplayTheory]
    [MemberData(nameof(Changes))]
    public void A_frame_drawn_from_the_layer_has_the_pixels_of_the_frame_drawn_whole(string change)
    {
        using var scene = new DrawScene();
        // Depth falls from 5 at the background to 0 at the strips. Red, blue and green overlap
        // around (8, 5) and blue is see-through, so a picture drawn in the wrong order would
        // change the blended colours there.
        var back = scene.Sprite("white", new Vector3(9.7f, 5.5f, 5f), 19.6f, 11f);
        back.fillsWindow = true;
        var low = scene.Sprite("red", new Vector3(6f, 5f, 3f), 6f, 4f);
        var middle = scene.Sprite("blue", new Vector3(8f, 6f, 2f), 4f, 4f);
        middle.color = new Color(1f, 1f, 1f, 0.6f);
        var high = scene.Sprite("green", new Vector3(9f, 5f, 1f), 5f, 3f);
        // Three see-through strips in front of the sprites, rising from x 3 to x 15 and one unit
        // apart in height, so that one can be erased between two others.
        var strips = Enumerable.Range(0, 3)
            .Select(i => scene.Strip(new Color(0.9f, 0.5f, 0.1f, 0.8f), 0.4f, new Vector3(3f, 2f + i, 0f), new Vector3(15f, 3f + i, 0f)))
            .ToArray();
        Settled(scene.Engine);
        var renderer = RendererOf(scene.Engine);
        // The scene has four sprites and three strips. Without at least five of them in the layer,
        // the comparisons below could pass without testing it.
        Assert.True(renderer.StillPictures >= 5, $"the layer holds {renderer.StillPictures}");

        // One compared frame is enough for a change made once. The resize case sets this to 0
        // because it has its own comparison after the loop, and the moving case to 6.
        var frames = 1;
        switch (change)
        {
            case "a still picture moved": high.Transform.localPosition += new Vector3(1.5f, -0.5f, 0f); break;
            case "a picture hidden": middle.visible = false; break;
            case "a picture shown": scene.Sprite("green", new Vector3(4f, 8f, 2.5f), 2f, 2f); break;
            case "a picture faded": low.color = new Color(1f, 1f, 1f, 0.3f); break;
            case "a strip erased": strips[1].SceneObject.Hide(); break;
            case "a picture turned": high.Transform.localRotationZ = 30f; break;
            case "the window resized": frames = 0; break;
            case "one moving between two still ones": frames = 6; break;
        }
        for (var i = 0; i < frames; i++)
        {
            // Blue lies at depth 2, between red at 3 and green at 1, and moves before each
            // capture. Over six frames it travels 1.8 units right and 0.6 up while its neighbours
            // stand still.
            if (change == "one moving between two still ones") middle.Transform.localPosition += new Vector3(0.3f, 0.1f, 0f);
            // The layered frame is captured before the whole one, so the frame judged is the first
            // one drawn after the change.
            var layered = Snapshot.Capture(scene.Engine, Width, Height);
            AssertSamePixels(Whole(scene.Engine), layered, $"{change}, frame {i}");
        }
        // The layer was settled at 640 pixels wide, and the first capture at 800 is the one
        // judged. KeepsStill is switched by hand here because Whole captures at the usual size.
        if (change == "the window resized")
        {
            var wider = Snapshot.Capture(scene.Engine, 800, 360);
            Snapshot.Capture(scene.Engine, 800, 360);
            renderer.KeepsStill = false;
            AssertSamePixels(Snapshot.Capture(scene.Engine, 800, 360), wider, change);
            renderer.KeepsStill = true;
        }
        // Settled again, what changed has joined the layer, and it still draws the same frame.
        AssertSamePixels(Whole(scene.Engine), Settled(scene.Engine), $"{change}, settled");
        // Equal pixels are not enough: anything written to the scene's log fails the case too.
        Assert.Empty(scene.Log);
    }

    [DisplayFact]
    public void A_picture_that_arrives_late_is_painted_into_the_layer()
    {
        using var scene = new DrawScene();
        // Holds back the maker of the "late" picture until the test has drawn frames without it.
        var gate = new ManualResetEventSlim();
        scene.Engine.Pictures.Register("late", () =>
        {
            // The wait ends after ten seconds at the latest, so a test that fails before opening
            // the gate does not leave the maker waiting for good.
            gate.Wait(TimeSpan.FromSeconds(10));
            return DrawScene.Plain("#0000FF");
        });
        scene.Sprite("white", new Vector3(9.7f, 5.5f, 5f), 19.6f, 11f).fillsWindow = true;
        scene.Sprite("red", new Vector3(5f, 5f, 2f), 4f, 4f);
        scene.Sprite("late", new Vector3(12f, 5f, 1f), 4f, 4f);
        var renderer = RendererOf(scene.Engine);
        // Drawn while the picture is on its way: the layer holds its place empty.
        RaylibWindow.Run(() =>
        {
            var target = Raylib_cs.Raylib.LoadRenderTexture(Width, Height);
            // These frames go straight to the renderer, so the camera is given the size of the
            // target by hand.
            scene.Engine.Camera.pixelWidth = Width;
            scene.Engine.Camera.pixelHeight = Height;
            for (var i = 0; i <= Renderer.StillAfterFrames; i++) renderer.DrawInto(target);
            Raylib_cs.Raylib.UnloadRenderTexture(target);
        });
        // The scene has three pictures, so a count of three includes the one that has not arrived
        // yet.
        Assert.True(renderer.StillPictures >= 3);
        gate.Set();

        var image = Snapshot.Capture(scene.Engine, Width, Height);
        DrawScene.AssertColour((0, 0, 255), scene.At(image, 12f, 5f), "the late picture", tolerance: 12);
        AssertSamePixels(Whole(scene.Engine), image, "after the picture arrived");
    }

    [DisplayFact]
    public void Tracing_a_line_leaves_the_board_in_the_layer_and_the_frame_unchanged()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        child.WaitForHand();
        run.Host.RunFor(1f);
        var renderer = RendererOf(run.Engine);
        Settled(run.Engine);
        // At most thirty points are taken, and the pointer is lifted after the last comparison, so
        // the stroke is still in progress when the frames are compared.
        var path = PathWalker.Steps(LevelDrawings.Line(1, 0), 2.0 / ScriptedFinger.FramesPerSecond).Take(30).ToList();
        run.Host.PointerDown(path[0]);
        var paints = 0L;
        for (var i = 0; i < path.Count; i++)
        {
            // The first moves take the start arrow away; then only the line grows.
            if (i == 10) paints = renderer.StillPaints;
            run.Host.PointerMoveTo(path[i]);
            run.Host.Step();
            Snapshot.Capture(run.Engine, Width, Height);
        }

        Assert.True(renderer.StillPictures >= 5, $"the layer holds {renderer.StillPictures} of the board's pictures");
        // The count was taken before the move with index 10, so the moves from 10 to 29 must have
        // grown the line without one repaint of the layer.
        Assert.Equal(paints, renderer.StillPaints);
        AssertSamePixels(Whole(run.Engine), Snapshot.Capture(run.Engine, Width, Height), "a stroke half drawn");
        run.Host.PointerUp();
    }

    [DisplayFact]
    public void Erasing_a_stroke_paints_the_layer_again_only_where_the_stroke_lay()
    {
        using var run = new GameRun();
        run.Control.guardado.nivelesSuperados = 0;
        var child = new Child(run);
        child.Open(1);
        child.PlayLevel(1);
        new Screens(run).Tap("Pintar");
        var board = child.Manager.piza2.GetRequired<IluminarDibujo2>();
        run.Host.Finger.LookAt(board.SceneObject);
        // Three wavy strokes from x 4.5 to 10.35, each swinging 0.3 about its height. The gaps
        // between them let the eraser meet the middle one alone.
        foreach (var y in new[] { 3f, 5f, 7f })
        {
            run.Host.Finger.DragThrough(Enumerable.Range(0, 40).Select(i => new Vector2(4.5f + i * 0.15f, y + MathF.Sin(i * 0.4f) * 0.3f)).ToList());
        }
        Settled(run.Engine);
        var renderer = RendererOf(run.Engine);
        Assert.True(renderer.StillPictures > 3, "the strokes are in the layer");

        var eraser = run.Control.panelDibujo.GetRequired<panelDibujo>().botonAvanzar.GetRequired<clickSigNivel>().listaC[9]!;
        run.Host.Tap(eraser);
        // Choosing the eraser changes the screen too. Settling first keeps that change out of the
        // paint count read next.
        Settled(run.Engine);
        var paints = renderer.StillPaints;
        // Runs along height 5 from x 4.5 to 10.3. The outer strokes come no nearer than 3.3 and
        // 6.7, so two lines must remain.
        run.Host.Finger.DragThrough(Enumerable.Range(0, 30).Select(i => new Vector2(4.5f + i * 0.2f, 5f)).ToList());
        var erased = Snapshot.Capture(run.Engine, Width, Height);

        Assert.Equal(2, board.lineas.Count);
        // The whole erasing drag costs one repaint, made for the single capture that follows it.
        Assert.Equal(paints + 1, renderer.StillPaints);
        // The stroke's place, and the crayon row where the chosen crayon bobs.
        Assert.True(renderer.StillLastPaintedShare < 0.4f, $"painted {renderer.StillLastPaintedShare:P0} of the window");
        AssertSamePixels(Whole(run.Engine), erased, "a stroke erased");
    }
}
