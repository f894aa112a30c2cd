using System.Collections;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Time;

namespace Grelvin.Game.Tracing;

/// <summary>A waypoint the hand leaves on its path; it fades from the board after 10 s.</summary>
public sealed class avanzarCoord : Behaviour
{
    public SceneObject? mano;

    public override void Start() => StartTask(matar(10f));

    private IEnumerator matar(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Scene.Destroy(SceneObject);
    }
}
