using System.Numerics;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Content.Screens;

/// <summary>What stays behind every screen: the games' background, which takes the taps that miss everything else,
/// and the fence along the bottom.</summary>
public static class Backdrop
{
    public static SceneObject Fondo()
    {
        var back = Ui.FullScreen("back", Pictures.FondoJuego, ScreenParts.At(ScreenParts.Centre, ScreenParts.BackZ));
        back.AddComponent(new BoxCollider2D(new Vector2(19.6f, 11f)));
        return back;
    }

    public static SceneObject Cerca() => Ui.FullScreen("cerca", Pictures.Cerca, new Vector3(9.7f, 0.7f, 2f));
}
