using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Activities;

/// <summary>The play area of activity 8: the objects it lists report to the activity.</summary>
public sealed class areaMini8 : Behaviour
{
    public SceneObject[] arregloZonas = [];
    public SceneObject manager => JuegoEnCurso.Manager(this);
    public ControlGlobal control => Service<ControlGlobal>();
}
