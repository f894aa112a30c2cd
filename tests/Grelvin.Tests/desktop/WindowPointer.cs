using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Platform;

namespace Grelvin.Tests;

/// <summary>Taps and drags, in world coordinates, on a game that runs in the real window.</summary>
public sealed class WindowPointer
{
    private readonly Engine engine;
    private readonly ScriptedPointer finger;

    public WindowPointer(Engine engine)
    {
        this.engine = engine;
        finger = new ScriptedPointer(engine);
    }

    public RaylibHost Host { get; private set; } = null!;

    public RaylibHost Open(PictureCache? pictures = null) => Host = new RaylibHost(engine, scriptedInput: finger.Feed, pictures: pictures);

    public void Tap(Vector2 world)
    {
        finger.Down(world);
        Host.Step();
        finger.Up();
        Host.Step();
    }

    public void Tap(SceneObject target) => Tap(HeadlessHost.CentreOf(target));

    /// <summary>Presses on the first point, moves through the others one frame each, lifts on the last.</summary>
    public void Drag(params Vector2[] points)
    {
        finger.Down(points[0]);
        Host.Step();
        foreach (var p in points)
        {
            finger.MoveTo(p);
            Host.Step();
        }
        finger.Up();
        Host.Step();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Host.Step();
    }
}
