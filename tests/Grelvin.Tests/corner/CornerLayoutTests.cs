/*
 * Opens the grown-ups' page, sets the camera to a 4:3 window and measures the page in that
 * window's pixels and world units. Sizes come from the live objects, so a new label or gate under
 * the page is checked too.
 */
using Grelvin.Game.Navigation;
using Grelvin.Platform.Display;

namespace Grelvin.Tests.Corners;

public class CornerLayoutTests
{
    [Fact]
    public void In_a_1024x768_window_the_page_fills_it_its_words_are_at_least_14_px_and_its_hold_rings_stay_whole()
    {
        using var run = new GameRun();
        new Corner(run).Open();
        var camera = run.Engine.Camera;
        (camera.pixelWidth, camera.pixelHeight) = (1024, 768);
        // Viewport height over the world height in view gives pixels per world unit.
        var pixelsPerUnit = camera.Viewport.height / (2f * camera.halfHeight);
        var page = run.Find("panelAdultos");

        Assert.True(run.Find("fondoAdultos").GetRequired<SpriteDisplay>().fillsWindow, "the page reaches past the view into the bars");
        var labels = page.SelfAndDescendants().SelectMany(o => o.GetComponents<TextLabel>()).ToList();
        Assert.NotEmpty(labels);
        foreach (var label in labels)
        {
            // LossyScale includes the parents' scale, so a label inside a shrunken panel is
            // measured as it is drawn.
            var pixels = label.size * label.Transform.LossyScale.Y * pixelsPerUnit;
            Assert.True(pixels >= 14f, $"{label.SceneObject.name} is {pixels:F1} px");
        }

        foreach (var gate in page.SelfAndDescendants().SelectMany(o => o.GetComponents<puertaAdulto>()))
        {
            var at = gate.Transform.Position;
            // The stroke straddles the radius, so half its thickness lies outside it.
            var reach = gate.radioAnillo + puertaAdulto.GrosorAnillo / 2f;
            Assert.True(at.Y + reach <= camera.center.Y + camera.halfHeight, $"the ring of {gate.SceneObject.name} is cut at the top");
            Assert.True(at.X + reach <= camera.center.X + camera.HalfWidth, $"the ring of {gate.SceneObject.name} is cut at the side");
        }
    }
}
