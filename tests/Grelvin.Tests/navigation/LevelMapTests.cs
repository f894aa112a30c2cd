/*
 * Checks how the map of a block turns the saved record into spheres: open or locked, passed or
 * not, with how many stars and which picture. Most tests write the record or pass levels first and
 * then open the map through Screens. The others tap a locked sphere, walk through all the block
 * maps, or count scene objects to see that leaving a screen leaves nothing behind.
 */
using Grelvin.Game.Content;
using Grelvin.Game.Navigation;
using Grelvin.Game.Tracing;
using Grelvin.Platform;
using Grelvin.Platform.Display;

namespace Grelvin.Tests.Navigation;

/// <summary>
/// Blocks are indexed from zero and hold six levels each: block b has levels 6b+1 to 6b+6 and
/// activity b+1. Level numbers start at 1, while the record's lists start at 0.
/// </summary>
public class LevelMapTests
{
    /// <summary>
    /// Counts visible stars, filled or empty, so an open level without a rating gives 3 and a
    /// locked one gives 0.
    /// </summary>
    private static int ShownStars(esferaNivel sphere) => sphere.estrellas.Count(m => m.GetRequired<SpriteDisplay>().visible);

    /// <summary>
    /// A star counts as filled only when it is visible too, since a hidden one may still carry the
    /// filled picture.
    /// </summary>
    private static int FilledStars(esferaNivel sphere) =>
        sphere.estrellas.Count(m => m.GetRequired<SpriteDisplay>().visible && m.GetRequired<SpriteDisplay>().sprite == Pictures.EstrellaMiniLlena);

    [Fact]
    public void A_new_record_opens_only_the_first_level()
    {
        using var run = new GameRun();
        var s = new Screens(run);
        s.ToTree(0);
        var first = s.Sphere(1);
        Assert.True(first.habilitado);
        Assert.False(first.superado);
        Assert.Equal(3, ShownStars(first));
        Assert.Equal(0, FilledStars(first));
        Assert.True(first.texto.GetRequired<TextLabel>().visible);
        Assert.Equal("1", first.texto.GetRequired<TextLabel>().text);
        // Until the level is passed its number stands in place of the drawing, so the sphere's own
        // picture is hidden.
        Assert.False(first.SceneObject.GetRequired<SpriteDisplay>().visible);
        for (var level = 2; level <= 6; level++)
        {
            Assert.False(s.Sphere(level).habilitado);
            Assert.Equal(0, ShownStars(s.Sphere(level)));
        }
        Assert.False(s.ActivitySphere.habilitado);
        Assert.Contains("bloque: 6 nS: 0", run.Log);
    }

    [Fact]
    public void Seven_passed_levels_show_their_drawings_and_stars_and_open_the_activity_and_the_next_level()
    {
        using var run = new GameRun();
        // Seven is one more than a block holds: all of block 0 is passed, and so is the first
        // level of block 1.
        run.Progreso.guardado.nivelesSuperados = 7;
        var stars = new[] { 3, 2, 1, 3, 3, 2 };
        // Only six ratings are written. Level 7 is passed but has none, which the last part of the
        // test relies on.
        for (var i = 0; i < 6; i++) run.Progreso.guardado.estrellasPorNivel[i] = stars[i];
        var s = new Screens(run);
        s.ToTree(0);
        for (var level = 1; level <= 6; level++)
        {
            var sphere = s.Sphere(level);
            Assert.True(sphere.superado && sphere.habilitado);
            Assert.Equal(stars[level - 1], FilledStars(sphere));
            Assert.Equal(Pictures.Miniatura(level), sphere.SceneObject.GetRequired<SpriteDisplay>().sprite);
        }
        Assert.True(s.ActivitySphere.habilitado);
        Assert.False(s.ActivitySphere.superado);

        s.Tap("botonBloquesNiveles");
        s.Swipe(-3f);
        Assert.Equal(1, s.Carousel.numero);
        // Written straight into the record while the carousel is already on screen; the tap that
        // follows must open the map of block index 1.
        run.Progreso.guardado.actividadNSuperada[0] = true;
        s.TapFrontBlock();
        // Seven passed levels make level 8 the next to play; level 7, passed with no star, stays open to replay.
        Assert.True(s.Sphere(7).habilitado);
        Assert.Equal(0, FilledStars(s.Sphere(7)));
        Assert.True(s.Sphere(8).habilitado);
        for (var level = 9; level <= 12; level++) Assert.False(s.Sphere(level).habilitado);
    }

    [Fact]
    public void Every_block_map_shows_the_scenery_of_its_own_block()
    {
        using var run = new GameRun();
        // 8 blocks of 6 levels make 48, so with all eight activities passed as well each map can
        // be opened.
        run.Progreso.guardado.nivelesSuperados = 48;
        for (var b = 0; b < 8; b++) run.Progreso.guardado.actividadNSuperada[b] = true;
        var s = new Screens(run);
        // The five steps up lead from the test's output folder, below bin, to the root that holds
        // src. Another output layout needs another count here.
        var pictures = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "src", "Game", "content", "pictures");

        // Back down from the night block too, so a map picture is never left over from the block seen before.
        foreach (var b in new[] { 0, 1, 2, 3, 4, 5, 6, 7, 2 })
        {
            s.ToTree(b);
            // Single also fails when two backgrounds live at once, so one left over from the
            // previous map is caught here.
            var fondo = run.Engine.Scene.Objects.Single(o => o.name == "fondoNiveles");
            var sprite = fondo.GetRequired<SpriteDisplay>().sprite;
            // A missing picture gives null and fails here, before the next line uses the sprite as
            // not null.
            Assert.Equal($"fondo_niveles_{b}", sprite?.id);
            Assert.True(File.Exists(Path.Combine(pictures, sprite!.id + ".svg")), $"{sprite.id}.svg is missing");
            s.Tap("botonCasaNiveles");
            run.Host.RunFor(1f);
        }
    }

    [Fact]
    public void The_activity_sphere_opens_with_six_passed_levels_and_shows_its_picture_once_passed()
    {
        using var run = new GameRun();
        run.Progreso.guardado.nivelesSuperados = 6;
        var s = new Screens(run);
        s.ToTree(0);
        Assert.True(s.ActivitySphere.habilitado);
        Assert.True(s.ActivitySphere.texto.GetRequired<SpriteDisplay>().visible);
        s.Tap("botonCasaNiveles");

        // The level count goes back to 0, so on the map of block index 1 only the activity flag
        // can open the sphere.
        run.Progreso.guardado.nivelesSuperados = 0;
        run.Progreso.guardado.actividadNSuperada[0] = true;
        run.Progreso.guardado.actividadNSuperada[1] = true;
        s.ToTree(1);
        // A passed activity opens its sphere though no level of the block has been passed.
        Assert.True(s.ActivitySphere.habilitado && s.ActivitySphere.superado);
        Assert.Equal(Pictures.Actividad(2), s.ActivitySphere.SceneObject.GetRequired<SpriteDisplay>().sprite);
    }

    [Fact]
    public void A_locked_sphere_opens_nothing_but_shakes_with_a_soft_sound_and_the_next_level_pulses_once()
    {
        using var run = new GameRun();
        // With three levels passed, level 4 is the next to play and level 5 is the first locked
        // one.
        run.Progreso.guardado.nivelesSuperados = 3;
        run.Progreso.guardado.estrellasPorNivel[0] = 2;
        var s = new Screens(run);
        s.ToTree(0);
        Assert.False(s.Sphere(5).habilitado);
        Assert.True(s.Sphere(4).habilitado);
        var locked = s.Sphere(5).Transform;
        var next = s.Sphere(4).Transform;
        var rest = locked.localPosition;
        // Object and sound counts are taken before the tap, so the checks below see only what the
        // tap itself added.
        var objects = run.Engine.Scene.Objects.Count;
        var sounds = run.Host.Audio.Events.Count;

        s.TapSphere(5);
        // The shake and the pulse both end where they began, so the largest values are gathered
        // frame by frame. Scales start at 1, the resting size, and stay there if nothing grows.
        var (furthest, largest, others) = (0f, 1f, 1f);
        for (var t = 0f; t < 1f; t += HeadlessHost.FrameTime)
        {
            furthest = MathF.Max(furthest, MathF.Abs(locked.localPosition.X - rest.X));
            largest = MathF.Max(largest, next.localScale.X);
            // Sphere 2, open and already passed, is watched to show that the pulse belongs to the
            // next level alone.
            others = MathF.Max(others, s.Sphere(2).Transform.localScale.X);
            run.Host.Step();
        }

        Assert.Equal(objects, run.Engine.Scene.Objects.Count);
        Assert.True(run.Pantallas.panelNivel.ActiveInHierarchy);
        Assert.Null(run.Lanzador.vivos[0]);
        // The lower bound demands a movement that really took place, the upper one keeps it within
        // the set amplitude.
        Assert.InRange(furthest, 0.05f, meneoEsfera.AmplitudSacudida);
        Assert.Equal(rest, locked.localPosition);
        Assert.Contains("play candado", run.Host.Audio.Events.Skip(sounds));
        Assert.InRange(largest, 1.1f, meneoEsfera.EscalaLatido);
        Assert.Equal(1f, next.localScale.X);
        Assert.Equal(1f, others);
    }

    [Fact]
    public void Leaving_every_screen_leaves_nothing_behind()
    {
        using var run = new GameRun();
        var s = new Screens(run);
        run.Host.Step();
        var atStart = run.Engine.Scene.Objects.Count;
        s.ToTree(0);
        s.TapSphere(1);
        run.Host.RunFor(0.5f);
        s.Tap("botonAtras");
        s.Tap("botonCasaNiveles");
        run.Host.RunFor(11f);
        // Equality works both ways: it fails on an object left behind and on one from the start
        // that has gone missing.
        Assert.Equal(atStart, run.Engine.Scene.Objects.Count);
    }

    [Fact]
    public void A_level_passed_without_stars_stays_open_on_the_map_and_shows_no_stars()
    {
        using var run = new GameRun();
        var s = new Screens(run);
        // Two passes make level 3 the next to play, so level 4 must stay locked.
        run.Control.pasarNivel();
        run.Control.pasarNivel();
        // This rating does not fall on level 1, whose star count is still 0 below.
        run.Control.guardaCalif(1, 2);
        s.ToTree(0);
        var first = s.Sphere(1);
        Assert.True(first.habilitado);
        Assert.Equal(0, first.nEstrellas);
        Assert.True(s.Sphere(3).habilitado);
        Assert.False(s.Sphere(4).habilitado);
        s.TapSphere(1);
        Assert.Equal(1, run.Lanzador.vivos[0]!.GetRequired<ManagerLineas>().nivel);
    }
}
