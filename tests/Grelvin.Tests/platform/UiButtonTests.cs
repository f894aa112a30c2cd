using System.Numerics;
using Grelvin.Platform;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Platform;

public class UiButtonTests
{
    /// <summary>
    /// The words used in the test paths; the buttons are one unit wide, so the three places do not
    /// overlap.
    /// </summary>
    private static readonly Dictionary<string, Vector2> Places = new()
    {
        ["button"] = new(5f, 5f),
        ["other"] = new(8f, 5f),
        ["nothing"] = new(12f, 5f),
    };

    /// <summary>The pointer goes down at the first place, moves through the others a frame each, and is released at the last.</summary>
    [Theory]
    [InlineData("button button", true, 1)]
    [InlineData("button nothing button", true, 1)]
    [InlineData("button other", true, 0)]
    [InlineData("button nothing", true, 0)]
    [InlineData("other button", true, 0)]
    [InlineData("nothing button", true, 0)]
    [InlineData("button button", false, 0)]
    public void The_action_runs_on_a_release_over_the_button_the_press_began_on(string path, bool interactable, int clicks)
    {
        using var stage = new Stage();
        var clicked = new List<string>();
        foreach (var name in new[] { "button", "other" })
        {
            var obj = new SceneObject(name);
            obj.Transform.Position = new Vector3(Places[name], -7f);
            obj.AddComponent(new BoxCollider2D(Vector2.One));
            obj.AddComponent(new UiButton { interactable = interactable, onClick = () => clicked.Add(name) });
            stage.Scene.Add(obj);
        }
        var places = path.Split(' ').Select(p => Places[p]).ToArray();
        stage.Host.RunFor((float)Engine.SettleTime);

        stage.Host.PointerDown(places[0]);
        stage.Host.Step();
        foreach (var place in places[1..])
        {
            stage.Host.PointerMoveTo(place);
            stage.Host.Step();
        }
        stage.Host.PointerUp();
        stage.Host.Step();
        stage.Host.RunFor(0.1f);

        Assert.Equal(Enumerable.Repeat("button", clicks), clicked);
    }

    /// <summary>A one-unit button at (5, 5).</summary>
    private static SceneObject Button(Stage stage, Action onClick)
    {
        var obj = new SceneObject("button");
        obj.Transform.Position = new Vector3(5f, 5f, -7f);
        obj.AddComponent(new BoxCollider2D(Vector2.One));
        obj.AddComponent(new UiButton { onClick = onClick });
        return stage.Scene.Add(obj);
    }

    [Fact]
    public void A_hidden_button_ignores_taps()
    {
        using var stage = new Stage();
        var clicks = 0;
        var obj = Button(stage, () => clicks++);

        stage.Host.Tap(obj);
        obj.Hide();
        stage.Host.Tap(obj);

        Assert.Equal(1, clicks);
    }

    /// <summary>A button shown again after being hidden takes no press in its first half second, and none that began
    /// before it was shown; a tap that lands later clicks, however short.</summary>
    [Theory]
    [InlineData(0.1f, false, 0)]
    [InlineData(0.45f, false, 0)]
    [InlineData(0.55f, false, 1)]
    [InlineData(0.55f, true, 1)]
    [InlineData(-0.2f, false, 0)]
    public void A_press_reaches_a_button_only_once_it_has_been_on_screen_half_a_second(float pressAfterShown, bool quick, int clicks)
    {
        using var stage = new Stage();
        var clicked = 0;
        var obj = Button(stage, () => clicked++);
        obj.Hide();
        stage.Host.RunFor(1f);
        var at = new Vector2(5f, 5f);

        // A negative time: the finger is already down when the button comes, and lifts over it later.
        if (pressAfterShown < 0f)
        {
            stage.Host.PointerDown(at);
            stage.Host.RunFor(-pressAfterShown);
        }
        obj.Show();
        if (pressAfterShown < 0f)
        {
            stage.Host.RunFor(1f);
            stage.Host.PointerUp();
            stage.Host.Step();
        }
        else
        {
            stage.Host.RunFor(pressAfterShown - HeadlessHost.FrameTime);
            if (quick) stage.Host.QuickTap(at);
            else stage.Host.Tap(at);
        }
        stage.Host.RunFor(0.1f);

        Assert.Equal(clicks, clicked);
    }
}
