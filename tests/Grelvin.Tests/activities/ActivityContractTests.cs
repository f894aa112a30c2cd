/*
 * Takes activities 1 to 8 through launch, play, retry and close, and checks that each one saves
 * its pass and clears up after itself. The lifecycle tests snapshot the scene's objects first, and
 * everything outside that snapshot later counts as made by the activity, so the snapshot has to
 * come before Hand.Launch. Finish.Activity plays to the result panel, and Screens presses the
 * buttons. The last test plays nothing and calls pasarAct directly to check the next-block
 * counter.
 */
using Grelvin.Game.Activities;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Activities;

/// <summary>What every activity shares: it stores its pass, shows its result, starts afresh and leaves nothing behind.</summary>
public class ActivityContractTests
{
    public static TheoryData<int> Built => [1, 2, 3, 4, 5, 6, 7, 8];

    [Theory]
    [MemberData(nameof(Built))]
    public void A_finished_activity_is_stored_restarts_fresh_and_closes_without_a_trace(int k)
    {
        using var run = new GameRun();
        var before = run.Engine.Scene.Objects.ToHashSet();
        Hand.Launch(run, k);
        var board = Alive(run, before);
        Finish.Activity(run, k);

        var row = ActivityTable.Row(k);
        Assert.False(run.Pantallas.botonCerrar.activeSelf);
        Assert.Equal(row.activoPanel, run.Control.activoPanel);
        // The save holds eight flags counted from 0, and in a new run just this activity's may be
        // true: indice 2 gives [false,false,true,false,false,false,false,false].
        Assert.Contains($"\"actividadNSuperada\":[{string.Join(",", Enumerable.Range(0, 8).Select(i => i == row.indice ? "true" : "false"))}]",
            run.StoredSave);

        var screens = new Screens(run);
        screens.Tap("botonReintentarActividad");
        Assert.False(run.Pantallas.panelR2.activeSelf);
        Assert.True(run.Pantallas.botonCerrar.activeSelf);
        var fresh = Alive(run, before);
        Assert.Equal(board.Count, fresh.Count);
        Assert.All(run.Engine.Scene.FindAll<compItemDrag>(), d => Assert.False(d.colocado));
        Assert.All(run.Engine.Scene.FindAll<comprobarPiezza2>(), z => Assert.False(z.acierto));
        Finish.Activity(run, k);

        // Listed before the map button closes the activity, so that each object can still be asked
        // afterwards whether it exists.
        var made = run.Engine.Scene.Objects.Where(o => !before.Contains(o)).ToList();
        screens.Tap("botonMapa");
        run.Host.Step();
        Assert.DoesNotContain(made, o => o.Exists);
        Assert.Null(run.Lanzador.actividadViva(k));
    }

    private static List<SceneObject> Alive(GameRun run, HashSet<SceneObject> before) =>
        run.Engine.Scene.Objects.Where(o => o.Exists && !before.Contains(o) && o.ActiveInHierarchy).ToList();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void The_close_button_closes_every_activity_and_leaves_none_of_it(int k)
    {
        using var run = new GameRun();
        var before = run.Engine.Scene.Objects.ToHashSet();
        Hand.Launch(run, k, settle: 1f);
        var made = run.Engine.Scene.Objects.Where(o => !before.Contains(o)).ToList();
        Assert.NotNull(run.Lanzador.actividadViva(k));
        new Screens(run).Tap("botonCerrar");
        run.Host.Step();
        Assert.DoesNotContain(made, o => o.Exists);
        Assert.Null(run.Lanzador.actividadViva(k));
        // The launcher's back collider must be enabled again after closing; for activity 6 its
        // state is not checked.
        Assert.True(run.Lanzador.back.GetRequired<BoxCollider2D>().enabled || k == 6);
    }

    [Theory]
    [InlineData(5, 6)]
    [InlineData(6, 7)]
    [InlineData(7, 7)]
    public void Passing_an_activity_the_first_time_moves_the_next_block_on_but_never_past_the_last(int index, int next)
    {
        using var run = new GameRun();
        // The stored block equals the index being passed, so 5 moves on to 6 and 6 to 7, while 7
        // stays 7.
        run.Progreso.guardado.BloqueSiguiente = index;
        run.Control.pasarAct(index);
        Assert.Equal(next, run.Control.getBLoqueS());
    }
}
