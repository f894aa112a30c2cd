using System.Numerics;
using Grelvin.Platform;

namespace Grelvin.Desktop;

/// <summary>A scripted finger in world coordinates, for playing the game in the real window from a script (tests and
/// benchmarks): hand <see cref="Feed"/> to the <see cref="RaylibHost"/> in place of the mouse.</summary>
public sealed class ScriptedPointer(Engine engine)
{
    private Vector2? at;
    private bool down;

    public void Down(Vector2 world)
    {
        at = world;
        down = true;
    }

    public void MoveTo(Vector2 world) => at = world;

    public void Up() => down = false;

    public void Feed(PointerInput input)
    {
        var screen = at is { } w ? engine.Camera.WorldToScreen(new Vector3(w, 0f)) : (Vector2?)null;
        input.Feed(screen, down, down && screen is { } s ? new[] { (0, s) } : Array.Empty<(int, Vector2)>());
    }
}
