using Grelvin.Game;
using Grelvin.Platform;

namespace Grelvin.Tests;

/// <summary>The screen flow, row by row: from a start state, one action, then what is shown and what lives.</summary>
public class ScreenFlowTests
{
    private static bool Shown(SceneObject o) => o.ActiveInHierarchy;

    private static void Passed(ControlGlobal c, int levels, params int[] activities)
    {
        c.guardado.nivelesSuperados = levels;
        for (var i = 0; i < levels; i++) c.guardado.estrellasPorNivel[i] = 2;
        foreach (var a in activities) c.guardado.actividadNSuperada[a] = true;
    }

    /// <summary>Plays a tracing level to its result with straight strokes along the drawing.</summary>
    private static void FinishLevel(GameRun run, int level)
    {
        new Child(run).PlayLevel(level);
        Assert.True(run.Control.panelR.ActiveInHierarchy);
    }

    public static TheoryData<string> Rows => new()
    {
        "home: start", "blocks: home", "blocks: tap unlocked", "blocks: tap locked", "tree: home", "tree: blocks",
        "tree: level sphere", "tree: activity sphere", "tracing: back", "result: retry", "result: next", "result: next after 6b+6",
        "activity: to blocks", "activity: to tree", "activity result: retry",
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Row(string row)
    {
        using var run = new GameRun();
        var s = new Screens(run);
        var c = run.Control;
        switch (row)
        {
            case "home: start":
                s.ToBlocks();
                Assert.Equal(1, s.Live<ManagerBloques>());
                Assert.Same(c.controlBloque, run.Engine.Scene.FindAll<ManagerBloques>()[0].SceneObject);
                Assert.False(Shown(c.panelInicio));
                Assert.True(Shown(c.panelNiveles));
                Assert.False(c.Titulo.visible || c.Figura.visible);
                break;
            case "blocks: home":
                s.ToBlocks();
                s.Tap("botonCasaBloques");
                Assert.Equal(0, s.Live<ManagerBloques>() + s.Live<compSlider>() + s.Live<arbolMain>());
                Assert.True(Shown(c.panelInicio));
                Assert.False(Shown(c.panelNiveles) || Shown(c.panelNivel));
                Assert.True(c.Titulo.visible && c.Figura.visible);
                break;
            case "blocks: tap unlocked":
                s.ToBlocks();
                s.TapFrontBlock();
                Assert.Equal(1, s.Live<ManagerNiveles>());
                Assert.Equal(0, s.Live<ManagerBloques>() + s.Live<compSlider>());
                Assert.True(Shown(c.panelNivel));
                Assert.False(Shown(c.panelNiveles));
                break;
            case "blocks: tap locked":
                s.ToBlocks();
                s.Swipe(-3f);
                s.TapFrontBlock();
                Assert.True(Shown(c.alertaBloque));
                Assert.Equal(0, s.Live<ManagerNiveles>());
                Assert.All(s.Carousel.slides, p => Assert.True(p.GetRequired<sliderInd>().bloquedoPanel));
                break;
            case "tree: home":
                s.ToTree(0);
                s.Tap("botonCasaNiveles");
                Assert.Equal(0, s.Live<ManagerNiveles>() + s.Live<arbolNiveles>() + s.Live<esferaNivel>());
                Assert.True(Shown(c.panelInicio));
                Assert.False(Shown(c.panelNivel));
                break;
            case "tree: blocks":
                Passed(c, 24, 0, 1, 2, 3);
                s.ToTree(3);
                s.Tap("botonBloquesNiveles");
                Assert.Equal(3, s.Carousel.numero);
                Assert.Equal(0, s.Live<ManagerNiveles>());
                Assert.True(Shown(c.panelNiveles));
                Assert.False(Shown(c.panelNivel));
                break;
            case "tree: level sphere":
                s.ToTree(0);
                s.TapSphere(1);
                Assert.Equal(0, s.Live<ManagerNiveles>() + s.Live<esferaNivel>());
                Assert.Equal(1, s.Live<ManagerLineas>());
                Assert.Equal(0, c.miniJuego);
                Assert.Equal(1, c.nivel);
                Assert.False(Shown(c.panelNivel));
                Assert.True(Shown(c.botonAtras));
                break;
            case "tree: activity sphere":
                Passed(c, 6);
                s.ToTree(0);
                s.Host.Tap(s.ActivitySphere.SceneObject);
                Assert.Equal(1, s.Live<ManagerMini1>());
                Assert.Equal(0, s.Live<ManagerNiveles>());
                Assert.True(Shown(c.botonCerrar));
                Assert.False(Shown(c.panelNivel));
                break;
            case "tracing: back":
                Passed(c, 12, 0, 1);
                s.ToTree(2);
                s.TapSphere(13);
                s.Tap("botonAtras");
                Assert.Contains("nivel: 13", run.Log);
                Assert.Contains("bloque: 2", run.Log);
                Assert.Equal(0, s.Live<ManagerLineas>() + s.Live<PizarronComp>() + s.Live<evaluaLinea1>());
                Assert.Equal(2, run.Engine.Scene.FindAll<arbolNiveles>().Single().bloque);
                Assert.True(Shown(c.panelNivel));
                Assert.False(Shown(c.botonAtras));
                break;
            case "result: retry":
                s.ToTree(0);
                s.TapSphere(1);
                FinishLevel(run, 1);
                Assert.False(Shown(c.botonAtras));
                s.Tap("Reiniciar");
                Assert.True(Shown(c.botonAtras));
                Assert.False(Shown(c.panelR));
                Assert.True(new Child(run).Manager.manoActiva);
                break;
            case "result: next":
                Passed(c, 4);
                s.ToTree(0);
                s.TapSphere(5);
                FinishLevel(run, 5);
                s.Tap("Siguiente");
                Assert.Equal(6, c.nivel);
                Assert.Equal(6, new Child(run).Manager.nivel);
                Assert.False(Shown(c.panelR));
                break;
            case "result: next after 6b+6":
                Passed(c, 5);
                s.ToTree(0);
                s.TapSphere(6);
                FinishLevel(run, 6);
                s.Tap("Siguiente");
                run.Host.Step();
                Assert.Equal(0, s.Live<ManagerLineas>());
                Assert.Equal(1, s.Live<ManagerMini1>());
                Assert.Equal(1, c.miniJuego);
                Assert.True(Shown(c.botonCerrar));
                Assert.False(Shown(c.panelR));
                break;
            case "activity: to blocks":
                Passed(c, 12, 0);
                s.ToTree(1);
                s.Host.Tap(s.ActivitySphere.SceneObject);
                // The activity is passed: its result panel is up.
                c.pasarAct(1);
                c.panelR2.Show();
                c.botonCerrar.Hide();
                s.Tap("botonBloques");
                Assert.Equal(0, s.Live<ManagerMini2>());
                Assert.Equal(1, s.Live<ManagerBloques>());
                Assert.Equal(2, s.Carousel.numero);
                Assert.True(Shown(c.panelNiveles));
                Assert.False(Shown(c.panelR2) || Shown(c.botonCerrar) || Shown(c.botonAtras));
                break;
            case "activity: to tree":
                Passed(c, 18, 0, 1);
                s.ToTree(2);
                s.Host.Tap(s.ActivitySphere.SceneObject);
                Assert.Equal(3, c.miniJuego);
                s.Tap("botonCerrar");
                Assert.Equal(0, s.Live<ManagerMini3>());
                Assert.Equal(2, run.Engine.Scene.FindAll<arbolNiveles>().Single().bloque);
                Assert.True(Shown(c.panelNivel));
                Assert.False(Shown(c.botonCerrar));
                break;
            case "activity result: retry":
                Passed(c, 6);
                s.ToTree(0);
                s.Host.Tap(s.ActivitySphere.SceneObject);
                c.panelR2.Show();
                c.activoPanel = true;
                s.Tap("botonReintentarActividad");
                Assert.False(c.activoPanel);
                Assert.False(Shown(c.panelR2));
                Assert.Equal(1, s.Live<ManagerMini1>());
                break;
        }
    }
}
