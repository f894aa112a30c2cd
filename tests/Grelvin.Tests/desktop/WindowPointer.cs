using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Platform;

namespace Grelvin.Tests;

/// <summary>A scripted finger, in world coordinates, for a game that runs in the real window.</summary>
public sealed class WindowPointer
{
    private readonly Engine engine;
    private Vector2? at;
    private bool down;

    public WindowPointer(Engine engine) => this.engine = engine;

    public RaylibHost Host { get; private set; } = null!;

    public RaylibHost Open(PictureCache? pictures = null) => Host = new RaylibHost(engine, scriptedInput: Feed, pictures: pictures);

    public void Tap(Vector2 world)
    {
        at = world;
        down = true;
        Host.Step();
        down = false;
        Host.Step();
    }

    public void Tap(SceneObject target) => Tap(HeadlessHost.CentreOf(target));

    /// <summary>Presses on the first point, moves through the others one frame each, lifts on the last.</summary>
    public void Drag(params Vector2[] points)
    {
        at = points[0];
        down = true;
        Host.Step();
        foreach (var p in points)
        {
            at = p;
            Host.Step();
        }
        down = false;
        Host.Step();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Host.Step();
    }

    private void Feed(PointerInput input)
    {
        var screen = at is { } w ? engine.Camera.WorldToScreen(new Vector3(w, 0f)) : (Vector2?)null;
        input.Feed(screen, down, down && screen is { } s ? new[] { (0, s) } : Array.Empty<(int, Vector2)>());
    }
}
