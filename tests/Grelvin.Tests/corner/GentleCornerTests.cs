/*
 * Drives the grown-ups' page through a running game to check the difficulty switch, the failed-try
 * counts and the suggestion of gentle tracing. Corner works the page, Child plays the levels, and
 * the private helpers fail level 1 or return to the home screen. Tests about persistence start two
 * games one after the other on the same temporary directory, so the second sees only what the
 * first stored. That directory is deleted in a finally block, even when an assertion fails.
 */
using System.Numerics;
using Grelvin.Game.Content;
using Grelvin.Game.Content.Texts;
using Grelvin.Game.Navigation;
using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;

namespace Grelvin.Tests.Corners;

/// <summary>The grown-ups' corner chooses the difficulty per child and shows each level's failed attempts, with a
/// suggestion of gentle for a child who often fails the first levels.</summary>
public class GentleCornerTests
{
    /// <summary>
    /// The two points share their x, and the second lies 2.259 lower in level coordinates, so a
    /// trace between them goes straight down and stops short of the line's end.
    /// </summary>
    private static readonly Vector2 Level1Start = Child.Placed(1, 8.79f, 7.259f);
    private static readonly Vector2 Level1Middle = Child.Placed(1, 8.79f, 5f);

    /// <summary>
    /// Reads the choice from the button's picture, so the tests compare what the page shows with
    /// what Progreso holds. Any picture other than TrazoSuave counts as standard.
    /// </summary>
    private static Dificultad ShownChoice(Corner corner) =>
        corner.Page.botonDificultad.GetRequired<UiButton>().image == Pictures.TrazoSuave ? Dificultad.Gentle : Dificultad.Standard;

    [Fact]
    public void With_one_child_the_switch_sets_that_child_s_difficulty_and_it_survives_a_restart()
    {
        var dir = Directory.CreateTempSubdirectory("grelvin-test-").FullName;
        try
        {
            string? record;
            using (var run = new GameRun(dir))
            {
                // Taken before the switch is touched, to compare with the record afterwards.
                record = run.StoredSave;
                var corner = new Corner(run);
                corner.Open();
                Assert.Equal(Dificultad.Standard, ShownChoice(corner));
                corner.Tap("botonDificultad");
                Assert.Equal(Dificultad.Gentle, ShownChoice(corner));
                Assert.Equal("Gentle tracing", corner.Page.textoDificultad.text);
                Assert.Equal(Dificultad.Gentle, run.Progreso.dificultad);
                // The choice is kept beside the record, which stays as it was.
                Assert.Equal("gentle", run.Host.Store.GetString(ControlGlobal.KeySave + ".dificultad"));
                Assert.Equal(record, run.StoredSave);
            }
            // The first game is disposed by the end of its using block, before this one opens the
            // same directory.
            using (var again = new GameRun(dir))
            {
                Assert.Equal(Dificultad.Gentle, again.Progreso.dificultad);
                var corner = new Corner(again);
                corner.Open();
                Assert.Equal(Dificultad.Gentle, ShownChoice(corner));
                // A second tap goes back to standard, so the button toggles and also works on a
                // choice loaded from the store.
                corner.Tap("botonDificultad");
                Assert.Equal(Dificultad.Standard, again.Progreso.dificultad);
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void Each_child_keeps_its_own_difficulty_and_plays_with_it()
    {
        var dir = Directory.CreateTempSubdirectory("grelvin-test-").FullName;
        try
        {
            using (var run = new GameRun(dir))
            {
                var corner = new Corner(run);
                // AddChild finishes at the home screen with a last tap on the settings button,
                // which lets Open start from there again.
                corner.AddChild();
                corner.Open();
                // A tab only selects whose settings the page shows and changes. The child who is
                // playing stays the same, as the check on Progreso below confirms.
                corner.Tap("pestana2");
                corner.Tap("botonDificultad");
                Assert.Equal(Dificultad.Gentle, ShownChoice(corner));
                corner.Tap("pestana1");
                Assert.Equal(Dificultad.Standard, ShownChoice(corner));
                // The first child plays on, in standard.
                Assert.Equal(Dificultad.Standard, run.Progreso.dificultad);
            }
            using (var again = new GameRun(dir))
            {
                Assert.Equal(Dificultad.Standard, again.Progreso.dificultad);
                var corner = new Corner(again);
                // Pick counts from zero, so 1 taps retratoSelector2, the second child. Progreso
                // then gives that child's difficulty.
                corner.Pick(1);
                Assert.Equal(Dificultad.Gentle, again.Progreso.dificultad);

                // The second child's level has the wide gentle markers: level 6's small ones grow.
                var child = new Child(again);
                child.Open(6);
                child.WaitForHand();
                // WorldRadius is measured in the world, so the level's own scale is already in it.
                Assert.All(child.Manager.puntosIniciales, o => Assert.True(o.GetRequired<CircleCollider2D>().WorldRadius >= 0.75f));
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>Half a line and lifted, again and again: each try ends without a star and is counted for the child.</summary>
    private static void FailLevel1(GameRun run, int times)
    {
        var child = new Child(run);
        child.Open(1);
        // Every pass ends by tapping restart, so when the loop finishes a fresh try is already
        // open. GoHome relies on that level being alive.
        for (var k = 0; k < times; k++)
        {
            // Each try begins with the hand showing the line again.
            child.WaitForHand();
            child.Trace([Level1Start, Level1Middle]);
            // The result panel does not come at once: the wait spans SegundosPista plus half a
            // second. The assertion then makes sure there is a panel whose restart button can be
            // tapped.
            run.Host.RunFor(0.5f + ManagerLineas.SegundosPista);
            Assert.True(run.Pantallas.panelR.ActiveInHierarchy, "the try did not end");
            run.Host.Tap(run.Pantallas.panelR.GetRequired<panelResult>().Reiniciar);
            run.Host.Step();
        }
    }

    private static void GoHome(GameRun run)
    {
        // Closes the level in slot 0, which must hold one, before the home panel is shown. The
        // panels are switched directly instead of through buttons, and the step lets the game take
        // in the change before the next tap.
        run.Do(() => run.Lanzador.vivos[0]!.GetRequired<ManagerLineas>().cerrarMini(false));
        run.Pantallas.panelR.Hide();
        run.Pantallas.panelInicio.Show();
        run.Host.Step();
    }

    [Fact]
    public void Failed_attempts_are_counted_per_level_and_child_and_often_failed_first_levels_suggest_gentle()
    {
        var dir = Directory.CreateTempSubdirectory("grelvin-test-").FullName;
        try
        {
            using (var run = new GameRun(dir))
            {
                var corner = new Corner(run);
                corner.AddChild();
                // One failure short of the threshold, so the page must show the count but no
                // suggestion yet. The single failure added further down reaches the threshold
                // exactly.
                FailLevel1(run, paginaAdultos.FallosParaSugerir - 1);
                GoHome(run);
                corner.Open();
                // Index 0 belongs to level 1; levels without failures show an empty text, not a
                // zero.
                Assert.Equal($"{paginaAdultos.FallosParaSugerir - 1} failed", corner.Page.fallosTexto[0].text);
                Assert.All(corner.Page.fallosTexto.Skip(1), t => Assert.Equal("", t.text));
                Assert.Equal("", corner.Page.sugerencia.text);
                // The other child failed nothing.
                corner.Tap("pestana2");
                Assert.All(corner.Page.fallosTexto, t => Assert.Equal("", t.text));
                corner.Tap("botonCerrarAdultos");

                // Looking at the second child's tab did not change who plays, so this failure is
                // added to the first child's count, as the next game shows.
                FailLevel1(run, 1);
                GoHome(run);
            }
            using (var again = new GameRun(dir))
            {
                var corner = new Corner(again);
                corner.Open();
                Assert.Equal($"{paginaAdultos.FallosParaSugerir} failed", corner.Page.fallosTexto[0].text);
                Assert.Equal(Textos.English[Texto.SugerenciaSuave], corner.Page.sugerencia.text);
                // The grown-up decides: once gentle is chosen, the suggestion has done its work.
                Assert.Equal(Dificultad.Standard, again.Progreso.dificultad);
                corner.Tap("botonDificultad");
                Assert.Equal("", corner.Page.sugerencia.text);
                // Choosing gentle removes only the suggestion; the count stays.
                Assert.Equal($"{paginaAdultos.FallosParaSugerir} failed", corner.Page.fallosTexto[0].text);
            }
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void A_try_with_a_star_is_not_counted_and_erasing_progress_clears_the_counts()
    {
        using var run = new GameRun();
        var child = new Child(run);
        child.Open(1);
        child.PlayLevel(1);
        // Levels are counted from zero here and in fallos, so 0 is level 1.
        Assert.True(run.Control.getEstrellasN(0) > 0);
        Assert.Equal(0, run.Progreso.fallos[0]);

        FailLevel1Again(run);
        Assert.Equal(1, run.Progreso.fallos[0]);
        // Starting over must clear the count in memory and also remove its stored key, or the old
        // failures would return at the next start.
        run.Control.NuevaPartida();
        Assert.Equal(0, run.Progreso.fallos[0]);
        Assert.Null(run.Host.Store.GetString(ControlGlobal.KeySave + ".fallos"));
    }

    /// <summary>
    /// Unlike FailLevel1, this begins on the result panel left by a finished try, so it restarts
    /// first instead of opening the level. It makes one try and leaves the level as it is, since
    /// the caller only reads the count.
    /// </summary>
    private static void FailLevel1Again(GameRun run)
    {
        run.Host.Tap(run.Pantallas.panelR.GetRequired<panelResult>().Reiniciar);
        run.Host.Step();
        var child = new Child(run);
        child.WaitForHand();
        child.Trace([Level1Start, Level1Middle]);
        run.Host.RunFor(0.5f);
    }
}
