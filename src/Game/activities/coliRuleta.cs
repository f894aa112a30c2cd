using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Activities;

/// <summary>One sector of the roulette: the drawing it stands for.</summary>
public sealed class coliRuleta : Behaviour
{
    /// <summary>Drawing number, from 1.</summary>
    public int dibujo;
}
