using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>The colouring screen: its next button and its capture button.</summary>
public sealed class panelDibujo : Behaviour
{
    public required SceneObject botonAvanzar;
    public required SceneObject captura;
}
