using System.Numerics;
using Grelvin.Desktop;
using static Grelvin.Tests.Desktop.DrawScene;
using Color = Grelvin.Platform.Display.Color;

namespace Grelvin.Tests.Desktop;

/// <summary>What lies behind a background that fills the window is left out only when nothing of it could show.</summary>
[Collection(WindowCollection.Name)]
public class HiddenPictureTests
{
    private const string Holed =
        "<svg xmlns='http://www.w3.org/2000/svg' width='10' height='10'><path fill-rule='evenodd' fill='#0000FF' " +
        "d='M0 0H10V10H0Z M4 4H6V6H4Z'/></svg>";

    [DisplayTheory]
    [InlineData("opaque", 1f, 1f, 0f, 255, 255)]
    [InlineData("holed", 1f, 1f, 0f, 0, 255)]
    [InlineData("opaque", 0.5f, 1f, 0f, 128, 128)]
    [InlineData("opaque", 1f, 0.8f, 0f, 255, 0)]
    [InlineData("opaque", 1f, 1f, 10f, 255, 0)]
    public void A_picture_behind_shows_wherever_the_background_lets_it(string cover, float alpha, float size, float turn, int blueAtCentre, int blueInCorner)
    {
        using var scene = new DrawScene();
        scene.Engine.Pictures.Register("opaque", () => Plain("#0000FF"));
        scene.Engine.Pictures.Register("holed", () => Holed);
        scene.Sprite("red", new Vector3(9.7f, 5.5f, 5f), 19.6f, 11f);
        var back = scene.Sprite(cover, new Vector3(9.7f, 5.5f, 0f), 19.6f * size, 11f * size);
        back.fillsWindow = true;
        back.color = new Color(1f, 1f, 1f, alpha);
        back.Transform.localRotationZ = turn;

        // The first frame learns which pictures are opaque; the second may leave out what they hide.
        Snapshot.Capture(scene.Engine, 1280, 720);
        var image = Snapshot.Capture(scene.Engine, 1280, 720);

        // Blue from the background, red from the picture behind it, in the middle (a hole there) and near a corner
        // (a background too small or turned leaves it bare).
        AssertColour(((byte)(255 - blueAtCentre), 0, (byte)blueAtCentre), scene.At(image, 9.7f, 5.5f), "centre", tolerance: 12);
        AssertColour(((byte)(255 - blueInCorner), 0, (byte)blueInCorner), scene.At(image, 0.3f, 0.3f), "corner", tolerance: 12);
        Assert.Empty(scene.Log);
    }
}
