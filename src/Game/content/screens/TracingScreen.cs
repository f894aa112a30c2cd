using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Content.Screens;

/// <summary>What the main scene shows over a tracing level: the back button. The level itself is cloned from
/// <see cref="TracingContent.Control0"/> at each launch.</summary>
public static class TracingScreen
{
    public static SceneObject Build() => ScreenParts.Salida("botonAtras", Pictures.BotonAtras, b => b.Volver());
}
