using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Activities;

/// <summary>One of activity 6's drawings; its paintable regions report to the activity.</summary>
public sealed class areaMini6 : Behaviour
{
    public SceneObject[] arregloZonas = [];
    public SceneObject manager => JuegoEnCurso.Manager(this);
    public ControlGlobal control => Service<ControlGlobal>();
}
