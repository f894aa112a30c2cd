using Grelvin.Desktop;
using Grelvin.Game;
using Grelvin.Game.Colouring;
using Grelvin.Game.Navigation;
using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;
using Grelvin.Platform;
using Grelvin.Platform.Input;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Services;

namespace Grelvin.Benchmarks;

/// <summary>The game in the real window at 1920x1080, played by a scripted finger, its pictures read from the raster
/// store as the game's own start reads them (the folder in GRELVIN_CACHE_DIR, which the goals run warms first).</summary>
internal sealed class Play : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grelvin-goals-");
    private readonly HeadlessHost services;
    private readonly ScriptedPointer pointer;

    public Play(int framesPerSecond)
    {
        // The game's own start hands freed rasters back to the system this way; the measures must too.
        NativeHeap.ReturnLargeBlocks();
        services = new HeadlessHost(folder.FullName, screen: new RaylibScreen());
        Control = GameBoot.Build(Engine);
        var store = Environment.GetEnvironmentVariable(DesktopPaths.CacheOverride) is { Length: > 0 } cache
            ? new RasterStore(cache, Engine.Services.Log) : null;
        WindowIdentity.IconStore = store;
        var pictures = new PictureCache(Engine.Pictures, Engine.Services.Log, store);
        pictures.Prefetch(Engine, 1920, 1080);
        pointer = new ScriptedPointer(Engine, 1920, 1080, pictures);
        Window.FramesPerSecond = framesPerSecond;
        Window.PrepareFirstFrame(TimeSpan.FromSeconds(5));
    }

    public Engine Engine => services.Engine;
    public ControlGlobal Control { get; }
    public ScriptedFinger Finger => pointer.Finger;
    public RaylibHost Window => pointer.Window;
    public FolderPhotoGallery Gallery => services.Gallery;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Window.Step();
    }

    /// <summary>Once the object takes a press, as a child waits for it.</summary>
    public void Tap(SceneObject target)
    {
        Finger.LookAt(target);
        Finger.Down(HeadlessHost.CentreOf(target));
        Frames(2);
        Finger.Up();
        Frames(2);
    }

    /// <summary>The first block's level map, through the start button and the block row.</summary>
    public void ToMap()
    {
        Tap(Engine.Scene.Find("botonInicio")!);
        Frames(120);
        // Single throws unless the scene holds exactly one compSlider. The tap goes to the slide
        // at the carousel's current index.
        var carousel = Engine.Scene.FindAll<compSlider>().Single();
        Tap(carousel.slides[carousel.numero]);
        Frames(120);
    }

    /// <summary>A tracing level once its hand has shown the way: waiting for the child.</summary>
    public ManagerLineas ToLevel(int level)
    {
        // Home's title and cricket go as the start button takes them away, or they would stay drawn on the board.
        Control.panelInicio.Hide();
        Control.Titulo.visible = false;
        Control.Figura.visible = false;
        Engine.Invoke(() => Control.IniciarJuegos(0, level));
        var manager = Control.controlM0!.GetRequired<ManagerLineas>();
        while (manager.manoActiva) Window.Step();
        return manager;
    }

    /// <summary>Level 1's colouring board.</summary>
    public IluminarDibujo2 ToColouring()
    {
        var manager = ToLevel(1);
        manager.piza1.GetRequired<PizarronComp>().habilitado = false;
        Engine.Invoke(manager.Iluminar);
        Control.panelDibujo.Show();
        // The colouring button takes the fence away too.
        Engine.Scene.Find("cerca")!.Hide();
        Window.Step();
        return manager.piza2.GetRequired<IluminarDibujo2>();
    }

    public void Dispose()
    {
        // The folder goes last, because the services were given its path to work in.
        Window.Close();
        services.Dispose();
        folder.Delete(recursive: true);
    }
}
