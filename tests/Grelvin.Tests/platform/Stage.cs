using System.Numerics;
using Grelvin.Platform;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Platform;

/// <summary>A headless engine on a temporary data folder, and a journal that the probes of a test write to.</summary>
internal sealed class Stage : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grelvin-platform-");

    public Stage()
    {
        Host = new HeadlessHost(folder.FullName);
        OnDraw(_ => Journal.Add("draw"));
    }

    /// <summary>What drawing does here. The stage's objects show nothing, so every frame is asked to be drawn: the
    /// journal then shows where drawing falls in each frame.</summary>
    public void OnDraw(Action<Engine> draw) => Engine.Draw = engine =>
    {
        draw(engine);
        engine.Display.MarkChanged();
    };

    public HeadlessHost Host { get; }
    public Engine Engine => Host.Engine;
    public Scene Scene => Engine.Scene;
    public List<string> Journal { get; } = new();

    /// <summary>A live object at a world position with a probe that journals under the object's name.</summary>
    public (SceneObject obj, Probe probe) Add(string name, Vector3 position, params Component[] components)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        foreach (var c in components) obj.AddComponent(c);
        var probe = obj.AddComponent(new Probe(Journal));
        Scene.Add(obj);
        return (obj, probe);
    }

    /// <summary>A one-unit square target with a box collider, at z 0 unless told otherwise.</summary>
    public (SceneObject obj, Probe probe) Square(string name, float x, float y, float z = 0f) =>
        Add(name, new Vector3(x, y, z), new BoxCollider2D(Vector2.One));

    /// <summary>The journal since the last call.</summary>
    public string[] Take()
    {
        var lines = Journal.ToArray();
        Journal.Clear();
        return lines;
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
    }
}
