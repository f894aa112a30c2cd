using System.Numerics;
using Grelvin.Game.Navigation;
using Grelvin.Platform;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Corners;

/// <summary>A grown-up at the home screen: holds the gate, works the grown-ups' page, picks portraits.</summary>
public sealed class Corner
{
    private readonly GameRun run;

    public Corner(GameRun run) => this.run = run;

    public paginaAdultos Page => run.Find("panelAdultos").GetRequired<paginaAdultos>();

    public bool PageShown => run.Find("panelAdultos").ActiveInHierarchy;

    /// <summary>Presses on an object, keeps the press for a while, lets go.</summary>
    public void Hold(string name, float seconds)
    {
        var target = run.Find(name);
        Assert.True(target.IsAlive, $"{name} is not shown");
        run.Host.Finger.LookAt(target);
        run.Host.PointerDown(HeadlessHost.CentreOf(target));
        run.Host.Step();
        run.Host.RunFor(seconds);
        run.Host.PointerUp();
        run.Host.Step();
    }

    /// <summary>Unfolds the home settings and holds the grown-ups' button through the gate.</summary>
    public void Open()
    {
        var s = new Screens(run);
        s.Tap("botonAjustesInicio");
        Hold("botonAdultos", puertaAdulto.Espera + 0.2f);
        Assert.True(PageShown);
    }

    public void Tap(string name) => new Screens(run).Tap(name);

    /// <summary>From the home screen: a new child through the grown-ups' page, back home.</summary>
    public void AddChild()
    {
        Open();
        Tap("botonMasNino");
        Tap("botonCerrarAdultos");
        Tap("botonAjustesInicio");
    }

    /// <summary>The home portrait, then the portrait in a place of the picker.</summary>
    public void Pick(int place)
    {
        Tap("botonRetrato");
        Tap($"retratoSelector{place + 1}");
    }

    public static Vector2 At(SceneObject o) => HeadlessHost.CentreOf(o);
}
