using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Manager of activity 6. Its board and rules come with the activity itself; until then the activity
/// screen is empty and closes through the close button.</summary>
public sealed class ManagerMini6 : Behaviour, IActividad
{
    public ControlGlobal control { get; set; } = null!;

    public void reiniciar() { }

    public void cerrarMini() => Scene.Destroy(SceneObject);
}
