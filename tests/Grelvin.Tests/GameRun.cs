using Grelvin.Game;
using Grelvin.Game.Capture;
using Grelvin.Game.Launcher;
using Grelvin.Game.Progress;
using Grelvin.Game.Screens;
using Grelvin.Game.Shell;
using Grelvin.Platform;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Services;

namespace Grelvin.Tests;

/// <summary>A whole game on a headless host with its own temporary data folder.</summary>
public sealed class GameRun : IDisposable
{
    private readonly bool ownsFolder;

    /// <param name="pictureFiles">How the gallery creates its files (a full or slow disk); real files when null.</param>
    public GameRun(string? dataDir = null, Action<HeadlessHost>? beforeBoot = null, Func<string, Stream>? pictureFiles = null)
    {
        ownsFolder = dataDir == null;
        DataDir = dataDir ?? Directory.CreateTempSubdirectory("grelvin-test-").FullName;
        Host = new HeadlessHost(DataDir, pictureFiles: pictureFiles);
        beforeBoot?.Invoke(Host);
        Control = GameBoot.Build(Host.Engine);
    }

    public string DataDir { get; }
    public HeadlessHost Host { get; }
    public ControlGlobal Control { get; }
    public Engine Engine => Host.Engine;
    public IReadOnlyList<string> Log => Host.Log;
    /// <summary>The homes the controller reads through to.</summary>
    public Progreso Progreso => Engine.Scene.Registry.Get<Progreso>();
    public Pantallas Pantallas => Engine.Scene.Registry.Get<Pantallas>();
    public Lanzador Lanzador => Engine.Scene.Registry.Get<Lanzador>();
    public Captura Captura => Engine.Scene.Registry.Get<Captura>();

    public string? StoredSave => Host.Store.GetString(ControlGlobal.KeySave);

    public SceneObject Find(string name) => Engine.Scene.Find(name) ?? throw new InvalidOperationException($"no object {name}");

    /// <summary>Runs code as the engine would, so what it clones gets its creation step.</summary>
    public void Do(Action action) => Engine.Invoke(action);

    public void Dispose()
    {
        Host.Dispose();
        if (ownsFolder) Directory.Delete(DataDir, recursive: true);
    }

    /// <summary>A data folder whose store already holds a text under "KeySave".</summary>
    public static string FolderWithSave(string text)
    {
        var dir = Directory.CreateTempSubdirectory("grelvin-test-").FullName;
        var store = new FileKeyValueStore(dir, new MemoryDebugLog());
        store.SetString(ControlGlobal.KeySave, text);
        return dir;
    }
}
