using System.Numerics;
using Grelvin.Game.Navigation;
using Grelvin.Game.Shell;
using Grelvin.Platform;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests;

/// <summary>Moves a child through the screens by tapping what is shown.</summary>
public sealed class Screens
{
    private readonly GameRun run;

    public Screens(GameRun run) => this.run = run;

    public ControlGlobal Control => run.Control;
    public HeadlessHost Host => run.Host;

    public void Tap(string name)
    {
        var target = run.Find(name);
        Assert.True(target.IsAlive, $"{name} is not shown");
        Host.Tap(target);
    }

    /// <summary>Presses on a shown object, keeps the finger there for a while, then lifts.</summary>
    public void Hold(string name, float seconds)
    {
        var target = run.Find(name);
        Assert.True(target.IsAlive, $"{name} is not shown");
        Host.Finger.LookAt(target);
        Host.PointerDown(HeadlessHost.CentreOf(target));
        Host.Step();
        Host.RunFor(seconds);
        Host.PointerUp();
        Host.Step();
    }

    public compSlider Carousel => run.Engine.Scene.FindAll<compSlider>().Single();

    public SceneObject FrontPage => Carousel.slides[Carousel.numero];

    public void ToBlocks() => Tap("botonInicio");

    /// <summary>A quick tap on the block in front.</summary>
    public void TapFrontBlock() => Host.Tap(FrontPage);

    /// <summary>A swipe on the front page by dx units, at 6 units per second, then lets the row settle.</summary>
    public void Swipe(float dx, float settle = 2f)
    {
        Host.Finger.LookAt(FrontPage);
        var start = HeadlessHost.CentreOf(FrontPage);
        Host.Finger.Drag(start, start + new Vector2(dx, 0f));
        Host.RunFor(settle);
    }

    public void ToTree(int block)
    {
        ToBlocks();
        while (Carousel.numero < block) Swipe(-3f);
        while (Carousel.numero > block) Swipe(3f);
        TapFrontBlock();
    }

    public esferaNivel Sphere(int level) => run.Engine.Scene.FindAll<esferaNivel>().Single(s => s.nivel == level);

    public esferaActiv ActivitySphere => run.Engine.Scene.FindAll<esferaActiv>().Single();

    public void TapSphere(int level) => Host.Tap(Sphere(level).SceneObject);

    public int Live<T>() where T : class => run.Engine.Scene.FindAll<T>().Length;
}
