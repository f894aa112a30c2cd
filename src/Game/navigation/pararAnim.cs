using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>Stops an animation on its current frame.</summary>
public sealed class pararAnim : Behaviour
{
    public required Animation anim;

    public void parar() => anim.speed = 0f;
}
