/*
 * Counts the frames RaylibHost really draws while it is stepped, to show that a still scene costs
 * no drawing and that a change does. The test runs in stages on one host: pictures arriving,
 * stillness, a resize, stillness again and movement. Each stage compares FramesDrawn with a count
 * taken when the scene had settled, so their order matters.
 */
using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Raylib_cs;

namespace Grelvin.Tests.Desktop;

[Collection(WindowCollection.Name)]
public class DrawOnChangeWindowTests
{
    /// <summary>Stands still until told to move, then slides right every frame.</summary>
    private sealed class Slider : Behaviour
    {
        /// <summary>
        /// Starts false, so the object causes no redraw until the last stage.
        /// </summary>
        public bool moving;

        public override void Update()
        {
            if (moving) Transform.localPosition += new Vector3(0.05f, 0f, 0f);
        }
    }

    [DisplayFact]
    public void A_still_frame_is_not_drawn_again_but_a_resize_a_picture_arriving_and_an_animation_starting_are() => RaylibWindow.Run(() =>
    {
        using var scene = new DrawScene();
        scene.Sprite("blue", new Vector3(4f, 5.5f, 0f), 2f, 2f);
        var slider = scene.Add("slider", new Vector3(9f, 5.5f, 0f), new SpriteDisplay(new Sprite("red", 1f, 1f)), new Slider())
            .GetRequired<Slider>();
        var host = new RaylibHost(scene.Engine);

        // The first frame is drawn while the pictures rasterize; their arrival draws again, unasked.
        for (var i = 0; i < 600 && (host.FramesDrawn < 2 || host.Renderer.Pictures.PendingThisFrame > 0 || host.Renderer.PicturesArrived); i++)
        {
            host.Step();
        }
        Assert.True(host.FramesDrawn >= 2, $"{host.FramesDrawn} frames drawn while the pictures came in");
        Assert.Equal(0, host.Renderer.Pictures.PendingThisFrame);

        var drawn = host.FramesDrawn;
        // Thirty steps with nothing changed must leave the count exactly as it was.
        for (var i = 0; i < 30; i++) host.Step();
        Assert.Equal(drawn, host.FramesDrawn);

        try
        {
            Raylib.SetWindowSize(1000, 700);
            // Several steps, as the new size may not reach the host in the first one.
            for (var i = 0; i < 5; i++) host.Step();
            Assert.True(host.FramesDrawn > drawn, "a resize drew nothing");
            Assert.Equal(1000, scene.Engine.Camera.pixelWidth);
        }
        finally
        {
            // Put back even when an assert fails, so the odd size does not outlive this stage; the
            // steps after it let the host take the size in.
            Raylib.SetWindowSize(RaylibHost.DefaultWidth, RaylibHost.DefaultHeight);
            for (var i = 0; i < 5; i++) host.Step();
        }

        // The resizes have drawn frames of their own, so the count is taken afresh.
        drawn = host.FramesDrawn;
        for (var i = 0; i < 10; i++) host.Step();
        Assert.Equal(drawn, host.FramesDrawn);
        slider.moving = true;
        for (var i = 0; i < 10; i++) host.Step();
        // Exactly one drawing for each of the ten moving steps: neither skipped nor doubled.
        Assert.Equal(drawn + 10, host.FramesDrawn);
    });
}
