using System.Numerics;
using Grelvin.Platform;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Activities;

internal static partial class Finish
{
    /// <summary>Taps a part of the object that nothing nearer covers, as a child taps what it sees: an activity launched
    /// straight from the home screen still has the home screen's buttons in front.</summary>
    public static void TapVisible(GameRun run, SceneObject target)
    {
        var own = target.GetComponent<Collider2D>() ?? throw new InvalidOperationException($"{target.name} has no collider");
        var centre = HeadlessHost.CentreOf(target);
        var z = target.Transform.Position.Z;
        var nearer = run.Engine.Scene.FindAll<Collider2D>()
            .Where(c => c != own && c.enabled && c.SceneObject.IsAlive && c.Transform.Position.Z < z)
            .ToList();
        foreach (var point in Around(centre, 0.4f))
        {
            if (own.Contains(point) && !nearer.Any(c => c.Contains(point)))
            {
                run.Host.Tap(point);
                return;
            }
        }
        Assert.Fail($"no visible part of {target.name} to tap");
    }

    /// <summary>The centre, then rings of points around it.</summary>
    private static IEnumerable<Vector2> Around(Vector2 centre, float step)
    {
        yield return centre;
        for (var ring = 1; ring <= 4; ring++)
        {
            for (var k = 0; k < 8 * ring; k++)
            {
                var angle = MathF.Tau * k / (8 * ring);
                yield return centre + ring * step * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            }
        }
    }
}
