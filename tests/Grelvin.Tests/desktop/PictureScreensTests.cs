using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Platform.Scenes;
using static Grelvin.Tests.Desktop.DrawScene;

namespace Grelvin.Tests.Desktop;

/// <summary>Textures follow the screens in sight: a screen's stay while it shows and while the child is one screen
/// on, and go once the child is two screens away or when they were only prefetched behind a backdrop.</summary>
[Collection(WindowCollection.Name)]
public class PictureScreensTests
{
    /// <summary>A screen: a backdrop over the whole view and one small picture in front of it.</summary>
    private sealed record Screen(SceneObject backdrop, SceneObject detail);

    private static Screen Add(DrawScene scene, string backdrop, string detail)
    {
        var back = scene.Sprite(backdrop, new Vector3(9.7f, 5.5f, 5f), 19.6f, 11.05f);
        back.fillsWindow = true;
        var front = scene.Sprite(detail, new Vector3(9.7f, 5.5f, 0f), 2f, 2f);
        back.SceneObject.Hide();
        front.SceneObject.Hide();
        return new Screen(back.SceneObject, front.SceneObject);
    }

    private static void Show(Screen screen, bool shown)
    {
        if (shown)
        {
            screen.backdrop.Show();
            screen.detail.Show();
        }
        else
        {
            screen.backdrop.Hide();
            screen.detail.Hide();
        }
    }

    private static void Frames(DrawScene scene, long count)
    {
        for (var i = 0; i < count; i++) Snapshot.Capture(scene.Engine, 1280, 720);
    }

    [DisplayFact]
    public void A_screen_s_textures_stay_one_screen_on_and_go_two_screens_away()
    {
        using var scene = new DrawScene();
        var engine = scene.Engine;
        foreach (var (id, hex) in new[] { ("a", "#FF8000"), ("b", "#8000FF"), ("c", "#00FFFF"), ("d", "#808080") })
            engine.Pictures.Register(id, () => Plain(hex));
        var cache = new PictureCache(engine.Pictures, engine.Services.Log);
        RaylibWindow.Run(() =>
        {
            RaylibWindow.Open(RaylibHost.DefaultWidth, RaylibHost.DefaultHeight, visible: false);
            RaylibWindow.RendererFor(engine, cache);
        });
        var first = Add(scene, "red", "a");
        var second = Add(scene, "green", "b");
        var third = Add(scene, "blue", "c");
        string[] Held() => new[] { "red", "a", "green", "b", "blue", "c", "white", "d" }.Where(cache.Holds).ToArray();
        var steady = PictureCache.SteadyFrames + 1;

        Show(first, true);
        Frames(scene, steady);
        Assert.Equal(["red", "a"], Held());

        // One screen on, the child may go back: the first screen's textures wait.
        Show(first, false);
        Show(second, true);
        Frames(scene, steady);
        Assert.Equal(["red", "a", "green", "b"], Held());

        // A backdrop shown for a moment only (the next screen's own was still on its way) is no screen of its own.
        Show(second, false);
        var passing = Add(scene, "white", "d");
        Show(passing, true);
        Frames(scene, 2);
        Show(passing, false);
        Show(third, true);
        Frames(scene, steady);
        Assert.Equal(["green", "b", "blue", "c"], Held().Except(["white", "d"]));

        // Back to the first screen: drawn anew, and the screens two away are released.
        Show(third, false);
        Show(first, true);
        Frames(scene, steady);
        Assert.Equal(["red", "a", "blue", "c"], Held());
        Assert.Empty(scene.Log);
    }

    [DisplayFact]
    public void A_picture_prefetched_behind_the_first_backdrop_goes_once_the_screen_has_shown()
    {
        using var scene = new DrawScene();
        var engine = scene.Engine;
        var hidden = scene.Sprite("green", new Vector3(9.7f, 5.5f, 9f), 19.6f, 11.05f);
        hidden.fillsWindow = true;
        var backdrop = scene.Sprite("red", new Vector3(9.7f, 5.5f, 5f), 19.6f, 11.05f);
        backdrop.fillsWindow = true;
        var cache = new PictureCache(engine.Pictures, engine.Services.Log);
        RaylibWindow.Run(() =>
        {
            RaylibWindow.Open(RaylibHost.DefaultWidth, RaylibHost.DefaultHeight, visible: false);
            RaylibWindow.RendererFor(engine, cache);
            cache.Prefetch(engine, RaylibHost.DefaultWidth, RaylibHost.DefaultHeight);
            cache.WaitForPending();
        });

        Frames(scene, 2);
        Assert.True(cache.Holds("green"), "prefetched, before the screen shows");
        Frames(scene, PictureCache.UndrawnFrames + 30);
        Assert.False(cache.Holds("green"), "hidden behind the backdrop");
        Assert.True(cache.Holds("red"), "the backdrop");
        Assert.Empty(scene.Log);
    }
}
