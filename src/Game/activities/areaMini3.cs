using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Activities;

/// <summary>Activity 3's drawing; its paintable regions report to the activity.</summary>
public sealed class areaMini3 : Behaviour
{
    public ControlGlobal control => Service<ControlGlobal>();
    public SceneObject manager => JuegoEnCurso.Manager(this);
    public SceneObject[] arregloZonas = [];
}
