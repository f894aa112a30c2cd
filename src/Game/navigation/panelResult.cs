using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>The tracing result panel: three star marks and the retry, colour and next buttons.</summary>
public sealed class panelResult : Behaviour
{
    public SceneObject[] Estrellas = Array.Empty<SceneObject>();
    public SceneObject Reiniciar = null!;
    public SceneObject Pintar = null!;
    public SceneObject Siguiente = null!;

    public SceneObject[] getEstrellas() => Estrellas;
}
