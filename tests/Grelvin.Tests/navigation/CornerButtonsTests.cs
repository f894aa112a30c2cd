using System.Numerics;
using Grelvin.Platform;
using Grelvin.Platform.Input;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Navigation;

/// <summary>The corner buttons stand in the window's corners at every window shape, and a tap where they are drawn
/// reaches them; the veils, drawn out to the window's edges, take the taps there too.</summary>
public class CornerButtonsTests
{
    public static TheoryData<int, int> Shapes => new() { { 1280, 720 }, { 1024, 768 }, { 2560, 1080 } };

    /// <summary>Where a button stands in pixels (y up) at the window's shape now, and where it stood, in 16:9, from
    /// the corner it keeps to, then scaled to the window.</summary>
    private static (Vector2 at, Vector2 expected) Place(Camera camera, SceneObject button, Vector2 edges, Vector2 in169)
    {
        var view = new Vector2(camera.HalfWidth, camera.halfHeight);
        var fromCorner = (camera.center + edges * view - in169) * edges;
        var pixelsPerUnit = camera.Viewport.height / (2f * camera.halfHeight);
        var corner = new Vector2(edges.X > 0 ? camera.pixelWidth : 0f, edges.Y > 0 ? camera.pixelHeight : 0f);
        var p = camera.WorldToScreen(button.Transform.Position);
        return (new Vector2(p.X, p.Y), corner - edges * fromCorner * pixelsPerUnit);
    }

    /// <summary>Sets the window's shape and gives back where the button stood in a 16:9 window.</summary>
    private static Vector2 Resize(GameRun run, SceneObject button, int width, int height)
    {
        var camera = run.Engine.Camera;
        (camera.pixelWidth, camera.pixelHeight) = (HeadlessHost.ScreenWidth, HeadlessHost.ScreenHeight);
        var in169 = button.Transform.Position;
        (camera.pixelWidth, camera.pixelHeight) = (width, height);
        return new Vector2(in169.X, in169.Y);
    }

    private static void TapPixel(GameRun run, Vector2 pixel)
    {
        var world = run.Engine.Camera.ScreenToWorld(pixel);
        run.Host.Tap(new Vector2(world.X, world.Y));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_gear_and_the_house_stand_in_the_window_corners_and_a_tap_there_works(int width, int height)
    {
        using var run = new GameRun();
        var camera = run.Engine.Camera;
        var s = new Screens(run);
        run.Host.RunFor(1f);

        var gear = run.Find("botonAjustesInicio");
        var in169 = Resize(run, gear, width, height);
        var (at, expected) = Place(camera, gear, WindowEdges.TopRight, in169);
        Assert.True(Vector2.Distance(at, expected) < 1f, $"the gear is at {at}, its corner place is {expected}");
        TapPixel(run, expected);
        Assert.True(run.Find("botonSonidoInicio").ActiveInHierarchy, "a tap on the gear where it is drawn unfolds it");
        TapPixel(run, expected);

        s.ToBlocks();
        run.Host.RunFor(1f);
        var house = run.Find("botonCasaBloques");
        in169 = Resize(run, house, width, height);
        (at, expected) = Place(camera, house, WindowEdges.TopLeft, in169);
        Assert.True(Vector2.Distance(at, expected) < 1f, $"the house is at {at}, its corner place is {expected}");
        TapPixel(run, expected);
        Assert.True(run.Pantallas.panelInicio.ActiveInHierarchy, "a tap on the house where it is drawn goes home");
    }

    [Fact]
    public void In_a_4_to_3_window_the_erase_question_covers_the_gear_in_the_top_band()
    {
        using var run = new GameRun();
        var camera = run.Engine.Camera;
        var s = new Screens(run);
        var gear = run.Find("botonAjustesInicio");
        var in169 = Resize(run, gear, 1024, 768);
        var (_, gearPixel) = Place(camera, gear, WindowEdges.TopRight, in169);
        Assert.True(gearPixel.Y > camera.Viewport.y + camera.Viewport.height, "the gear stands above the 16:9 view");
        s.Tap("botonAjustesInicio");
        s.Tap("botonBorrarInicio");
        Assert.True(run.Pantallas.alertaGuardar.ActiveInHierarchy);

        TapPixel(run, gearPixel);

        Assert.True(run.Find("botonSonidoInicio").ActiveInHierarchy, "the gear under the veil did not fold");
        Assert.True(run.Pantallas.alertaGuardar.ActiveInHierarchy);
    }
}
