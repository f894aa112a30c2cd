/*
 * Runs a table of screen changes, each row in a fresh game. A row's action leads from the home
 * screen to its start state and makes the change, then the shared test method checks the visible
 * and hidden objects, the number of live components, and last the row's own check. Passed and
 * FinishLevel prepare progress for rows that need it, the first by writing the record, the second
 * by playing a level.
 */
using Grelvin.Game.Activities;
using Grelvin.Game.Navigation;
using Grelvin.Game.Tracing;

namespace Grelvin.Tests.Navigation;

/// <summary>The screen flow as a table: from a start state, one action, then what is shown, what is hidden, how many
/// of each screen's pieces live, and any check of the row's own.</summary>
public class ScreenFlowTests
{
    /// <summary>
    /// Shown and hidden hold scene object names, looked up after the action. Live pairs a component
    /// type with the exact number expected, where 0 means that the screen was taken down and not
    /// just hidden.
    /// </summary>
    private sealed record Row(
        Action<GameRun, Screens> act,
        string[] shown,
        string[] hidden,
        (Type type, int count)[] live,
        Action<GameRun, Screens>? also = null);

    /// <summary>
    /// Writes the record directly, without playing. Levels count from 1 up to the given number,
    /// activities are zero-based: 12 with 0 and 1 passes levels 1 to 12 and activities 1 and 2.
    /// </summary>
    private static void Passed(GameRun run, int levels, params int[] activities)
    {
        var record = run.Progreso.guardado;
        record.nivelesSuperados = levels;
        for (var i = 0; i < levels; i++) record.estrellasPorNivel[i] = 2;
        foreach (var a in activities) record.actividadNSuperada[a] = true;
    }

    /// <summary>Plays a tracing level to its result with straight strokes along the drawing.</summary>
    private static void FinishLevel(GameRun run, int level)
    {
        new Child(run).PlayLevel(level);
        Assert.True(run.Pantallas.panelR.ActiveInHierarchy);
    }

    /// <summary>
    /// Lets a row name a component type in brackets instead of writing out the tuple with typeof.
    /// </summary>
    private static (Type, int) Live<T>(int count) => (typeof(T), count);

    /// <summary>
    /// The keys are also the test case names. Entries are set through the indexer, so a second row
    /// with the same key would silently replace the first. The table is shared by all cases, so
    /// rows must keep their state in the run they are given.
    /// </summary>
    private static readonly Dictionary<string, Row> Rows = new()
    {
        ["home: start"] = new((run, s) => s.ToBlocks(),
            ["panelNiveles"], ["panelInicio"], [Live<ManagerBloques>(1)],
            (run, s) =>
            {
                // Taking the first element is sound because the live count of 1 has been checked
                // before this runs.
                Assert.Same(run.Pantallas.controlBloque, run.Engine.Scene.FindAll<ManagerBloques>()[0].SceneObject);
                Assert.False(run.Pantallas.Titulo.visible || run.Pantallas.Figura.visible);
            }),
        ["blocks: home"] = new((run, s) => { s.ToBlocks(); s.Tap("botonCasaBloques"); },
            ["panelInicio"], ["panelNiveles", "panelNivel"], [Live<ManagerBloques>(0), Live<compSlider>(0), Live<arbolMain>(0)],
            (run, s) => Assert.True(run.Pantallas.Titulo.visible && run.Pantallas.Figura.visible)),
        ["blocks: tap unlocked"] = new((run, s) => { s.ToBlocks(); s.TapFrontBlock(); },
            ["panelNivel"], ["panelNiveles"], [Live<ManagerNiveles>(1), Live<ManagerBloques>(0), Live<compSlider>(0)]),
        ["blocks: tap locked"] = new((run, s) => { s.ToBlocks(); s.Swipe(-3f); s.TapFrontBlock(); },
            ["alertaBloque"], [], [Live<ManagerNiveles>(0)],
            (run, s) => Assert.All(s.Carousel.slides, p => Assert.True(p.GetRequired<sliderInd>().bloquedoPanel))),
        ["tree: home"] = new((run, s) => { s.ToTree(0); s.Tap("botonCasaNiveles"); },
            ["panelInicio"], ["panelNivel"], [Live<ManagerNiveles>(0), Live<arbolNiveles>(0), Live<esferaNivel>(0)]),
        ["tree: blocks"] = new((run, s) => { Passed(run, 24, 0, 1, 2, 3); s.ToTree(3); s.Tap("botonBloquesNiveles"); },
            ["panelNiveles"], ["panelNivel"], [Live<ManagerNiveles>(0)],
            (run, s) => Assert.Equal(3, s.Carousel.numero)),
        ["tree: level sphere"] = new((run, s) => { s.ToTree(0); s.TapSphere(1); },
            ["botonAtras"], ["panelNivel"], [Live<ManagerNiveles>(0), Live<esferaNivel>(0), Live<ManagerLineas>(1)],
            (run, s) =>
            {
                Assert.Equal(0, run.Control.miniJuego);
                Assert.Equal(1, run.Control.nivel);
            }),
        ["tree: activity sphere"] = new((run, s) => { Passed(run, 6); s.ToTree(0); s.Host.Tap(s.ActivitySphere.SceneObject); },
            ["botonCerrar"], ["panelNivel"], [Live<ManagerMini1>(1), Live<ManagerNiveles>(0)]),
        ["tracing: back"] = new((run, s) => { Passed(run, 12, 0, 1); s.ToTree(2); s.TapSphere(13); s.Tap("botonAtras"); },
            ["panelNivel"], ["botonAtras"], [Live<ManagerLineas>(0), Live<PizarronComp>(0), Live<evaluaLinea1>(0)],
            (run, s) =>
            {
                Assert.Contains("nivel: 13", run.Log);
                Assert.Contains("bloque: 2", run.Log);
                // Leaving level 13 must return to the block it belongs to: 6 * 2 + 1 = 13, so
                // block index 2. Single also demands that just one tree is alive.
                Assert.Equal(2, run.Engine.Scene.FindAll<arbolNiveles>().Single().bloque);
            }),
        ["result: retry"] = new((run, s) =>
            {
                s.ToTree(0);
                s.TapSphere(1);
                FinishLevel(run, 1);
                // The back button is hidden while the result is up, so finding it shown at the end
                // proves that the retry brought it back.
                Assert.False(run.Pantallas.botonAtras.ActiveInHierarchy);
                s.Tap("Reiniciar");
            },
            ["botonAtras"], ["panelR"], [Live<ManagerLineas>(1)],
            (run, s) => Assert.True(new Child(run).Manager.manoActiva)),
        ["result: next"] = new((run, s) => { Passed(run, 4); s.ToTree(0); s.TapSphere(5); FinishLevel(run, 5); s.Tap("Siguiente"); },
            [], ["panelR"], [Live<ManagerLineas>(1)],
            (run, s) =>
            {
                // The control and the new level's manager each hold a level number, and both must
                // have moved from 5 to 6.
                Assert.Equal(6, run.Control.nivel);
                Assert.Equal(6, new Child(run).Manager.nivel);
            }),
        ["result: next after 6b+6"] = new((run, s) =>
            {
                // Five passed levels make level 6 the next, the last of block 0. Going on from it
                // must lead to activity 1 and not to level 7.
                Passed(run, 5);
                s.ToTree(0);
                s.TapSphere(6);
                FinishLevel(run, 6);
                s.Tap("Siguiente");
                run.Host.Step();
            },
            ["botonCerrar"], ["panelR"], [Live<ManagerLineas>(0), Live<ManagerMini1>(1)],
            (run, s) => Assert.Equal(1, run.Control.miniJuego)),
        ["activity: to blocks"] = new((run, s) =>
            {
                // Twelve passed levels cover blocks 0 and 1, so the activity sphere on the map of
                // block index 1 opens activity 2.
                Passed(run, 12, 0);
                s.ToTree(1);
                s.Host.Tap(s.ActivitySphere.SceneObject);
                // The activity is passed: its result panel is up.
                run.Control.pasarAct(1);
                // The panel is put up by hand, so the row need not play the activity. The carousel
                // must then stand at index 2, one past the block just finished.
                run.Pantallas.panelR2.Show();
                run.Pantallas.botonCerrar.Hide();
                s.Tap("botonBloques");
            },
            ["panelNiveles"], ["panelR2", "botonCerrar", "botonAtras"], [Live<ManagerMini2>(0), Live<ManagerBloques>(1)],
            (run, s) => Assert.Equal(2, s.Carousel.numero)),
        ["activity: to tree"] = new((run, s) =>
            {
                Passed(run, 18, 0, 1);
                s.ToTree(2);
                s.Host.Tap(s.ActivitySphere.SceneObject);
                // Confirms that activity 3, the one of block index 2, is running before it is
                // closed, so the return to tree 2 is a real change.
                Assert.Equal(3, run.Control.miniJuego);
                s.Tap("botonCerrar");
            },
            ["panelNivel"], ["botonCerrar"], [Live<ManagerMini3>(0)],
            (run, s) => Assert.Equal(2, run.Engine.Scene.FindAll<arbolNiveles>().Single().bloque)),
        ["activity result: retry"] = new((run, s) =>
            {
                Passed(run, 6);
                s.ToTree(0);
                s.Host.Tap(s.ActivitySphere.SceneObject);
                run.Pantallas.panelR2.Show();
                // Set by hand together with the panel, so that the row's last check can show that
                // retrying clears it.
                run.Control.activoPanel = true;
                s.Tap("botonReintentarActividad");
            },
            [], ["panelR2"], [Live<ManagerMini1>(1)],
            (run, s) => Assert.False(run.Control.activoPanel)),
    };

    /// <summary>
    /// Only names go to the test runner. The rows are made of delegates, so the test looks them up
    /// by name.
    /// </summary>
    public static TheoryData<string> Names => new(Rows.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_row_of_the_flow_ends_as_the_table_says(string name)
    {
        using var run = new GameRun();
        var s = new Screens(run);
        var row = Rows[name];
        // The action comes first and the row's own check last, so that check may rely on the
        // visibility and counts already tested.
        row.act(run, s);
        foreach (var o in row.shown) Assert.True(run.Find(o).ActiveInHierarchy, $"{o} is not shown");
        foreach (var o in row.hidden) Assert.False(run.Find(o).ActiveInHierarchy, $"{o} is shown");
        foreach (var (type, count) in row.live)
        {
            // Objects that no longer exist are skipped, but hidden ones are counted. A component
            // of a derived type counts for its base type too.
            var alive = run.Engine.Scene.Objects.Where(o => o.Exists).Sum(o => o.Components.Count(type.IsInstanceOfType));
            Assert.True(count == alive, $"{alive} {type.Name} alive, {count} expected");
        }
        row.also?.Invoke(run, s);
    }
}
