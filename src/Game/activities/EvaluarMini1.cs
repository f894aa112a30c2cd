using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Activities;

/// <summary>Notes in the debug log when an item enters the play area.</summary>
public sealed class EvaluarMini1 : Behaviour
{
    public override void OnTriggerEnter2D(Collider2D other) => Log("Entra objeto");
}
