using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Activities;

/// <summary>The play area of activity 4, whose drop zones are part of the picture.</summary>
public sealed class AreaMini4 : Behaviour
{
    public SceneObject[] arregloZonas = [];
    public SceneObject manager => JuegoEnCurso.Manager(this);
    public ControlGlobal control => Service<ControlGlobal>();
}
