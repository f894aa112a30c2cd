/*
 * Types a name of the full length in the grown-ups' corner, draws the page at two window shapes
 * and scans the gap before the pencil for ink.
 */
using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Game.Content;
using Grelvin.Game.Content.Screens;
using Grelvin.Game.Progress;
using Grelvin.Tests.Corners;

namespace Grelvin.Tests.Desktop;

/// <summary>The longest name a grown-up may type stays clear of the pencil beside it.</summary>
[Collection(WindowCollection.Name)]
public class NameFitWindowTests
{
    [DisplayTheory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_twenty_letter_name_is_drawn_clear_of_the_pencil(int width, int height)
    {
        using var run = new GameRun();
        var corner = new Corner(run);
        corner.Open();
        corner.Tap("botonNombre");
        // Twenty characters with the space; the line break ends the entry.
        run.Host.Type("Maximiliano Santiago\n");
        run.Host.Step();
        // Guards the test itself: a shorter limit or a cut name would make the scan below prove
        // nothing.
        Assert.Equal(Perfiles.LargoNombre, run.Progreso.perfiles.Actual.nombre.Length);

        var image = Snapshot.Capture(run.Engine, width, height);
        var camera = run.Engine.Camera;
        (camera.pixelWidth, camera.pixelHeight) = (width, height);
        Vector2 Pixel(float x, float y)
        {
            var p = camera.WorldToScreen(new Vector3(x, y, 0f));
            // Turned round, as image rows count from the top.
            return new Vector2(p.X, height - p.Y);
        }
        // Between the room's end and the pencil's edge, across the name's line: only the page's own colour.
        var from = Pixel(CornerContent.FinNombre + 0.03f, CornerContent.FilaPestanas + 0.3f);
        var to = Pixel(CornerContent.ColumnaLapiz - Pictures.BotonNombre.width / 2f - 0.03f, CornerContent.FilaPestanas - 0.3f);
        for (var x = (int)from.X; x <= (int)to.X; x++)
        {
            for (var y = (int)from.Y; y <= (int)to.Y; y++)
            {
                var c = image[x, y];
                // White sums to 765 and the pale page stays above 500, while a dark letter's pixel
                // falls below.
                Assert.True(c.r + c.g + c.b > 500, $"ink at {x},{y}: {c}");
            }
        }
    }
}
