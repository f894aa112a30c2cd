using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Content.Screens;

/// <summary>What the main scene shows over an activity: the close button. The activity itself is cloned from its
/// template in <see cref="ActivityContent"/> at each launch.</summary>
public static class ActivityScreen
{
    public static SceneObject Build() => ScreenParts.Salida("botonCerrar", Pictures.BotonCerrar, b => b.Reiniciar2());
}
