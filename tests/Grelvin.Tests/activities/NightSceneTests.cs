/*
 * Checks the night scene activity, where a tapped object turns grey, waits, then starts its
 * animation and is counted. Open brings up activity 8 from the map and returns the scene's
 * objects, which the tests tap before running the clock past ObjetoAnimado.Espera. Progress is
 * read through Hand.Ciclo: Conteos grows with each count made, and Colocados holds how many living
 * objects the latest count found. The activity passes when that number reaches nine, and the
 * result panel follows about a second later.
 */
using Grelvin.Game.Activities;
using Grelvin.Game.Navigation;
using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Tests.Activities;

/// <summary>Activity 8, the night scene's objects brought to life by taps.</summary>
public class NightSceneTests
{
    private static SceneObject[] Open(GameRun run, bool allOthersPassed = true)
    {
        // FromMap marks activities 1 to 7 as passed, so clearing index 3, which is activity 4, has
        // to come after it or it would be overwritten.
        OpenActivity.FromMap(run, 8);
        // Without every other activity passed, finishing this one is not the end of the game.
        if (!allOthersPassed) run.Progreso.guardado.actividadNSuperada[3] = false;
        return Finish.NightObjects(run);
    }

    private static int Plays(GameRun run, string clip) => run.Host.Audio.Events.Count(e => e == "play " + clip);

    [Fact]
    public void A_tapped_object_stays_grey_for_two_seconds_then_comes_alive_and_later_taps_do_nothing()
    {
        using var run = new GameRun();
        var objects = Open(run);
        var target = objects[0];
        var display = target.GetRequired<SpriteDisplay>();
        var animation = target.GetRequired<Animation>();
        var clip = target.GetRequired<SoundPlayer>().clip!.id;
        Assert.Equal("a8_luna", clip);
        Assert.All(objects, o => Assert.False(o.GetRequired<Animation>().enabled));

        Finish.TapVisible(run, target);
        Assert.Equal(ObjetoAnimado.Gris, display.color);
        Assert.Equal(1, Plays(run, clip));
        // This tap falls within the wait, and the count of plays below stays at 1, so it neither
        // repeats the sound nor starts a second wait.
        Finish.TapVisible(run, target);
        run.Host.RunFor(ObjetoAnimado.Espera - 0.2f);
        Assert.Equal(1, Plays(run, clip));
        Assert.False(animation.enabled || target.GetRequired<ObjetoAnimado>().activado);
        run.Host.RunFor(0.2f);

        Assert.True(animation.enabled && target.GetRequired<ObjetoAnimado>().activado);
        Assert.Equal(Color.White, display.color);
        // One object alive gives one count that found one object; the same pair of numbers after
        // the later tap shows that no new count ran.
        Assert.Equal((1, 1), (Hand.Ciclo(run).Conteos, Hand.Ciclo(run).Colocados));
        Finish.TapVisible(run, target);
        run.Host.RunFor(ObjetoAnimado.Espera + 0.5f);
        Assert.Equal(1, Plays(run, clip));
        Assert.Equal(Color.White, display.color);
        Assert.Equal((1, 1), (Hand.Ciclo(run).Conteos, Hand.Ciclo(run).Colocados));
    }

    [Fact]
    public void Nine_objects_alive_pass_the_activity_a_second_after_the_ninth()
    {
        using var run = new GameRun();
        var objects = Open(run, allOthersPassed: false);
        Assert.Equal(9, objects.Length);
        foreach (var o in objects.SkipLast(1)) Finish.TapVisible(run, o);
        // Long enough for the eighth object to wake and for a pass to follow, so the hidden panel
        // shows that eight are not enough.
        run.Host.RunFor(ObjetoAnimado.Espera + 2f);
        Assert.False(run.Pantallas.panelR2.ActiveInHierarchy);
        Finish.TapVisible(run, objects[^1]);
        run.Host.RunFor(ObjetoAnimado.Espera);
        Assert.Equal(9, Hand.Ciclo(run).Colocados);
        run.Host.RunFor(0.9f);
        Assert.False(run.Pantallas.panelR2.ActiveInHierarchy);
        run.Host.RunFor(0.2f);

        Assert.True(run.Pantallas.panelR2.ActiveInHierarchy);
        Assert.True(run.Progreso.guardado.actividadNSuperada[7]);
        // Activity 4 was left unpassed by Open, so this pass does not end the game and no
        // celebration may appear.
        Assert.Empty(run.Engine.Scene.FindAll<Celebracion>());
    }

    [Fact]
    public void A_play_area_listing_fewer_than_nine_objects_can_never_pass()
    {
        using var run = new GameRun();
        var original = run.Control.control8;
        // The template is swapped before Open, because the launch builds the activity from this
        // table.
        run.Lanzador.plantillas[8] = new Template("control8", () =>
        {
            var root = original.Build();
            var manager = root.GetRequired<ManagerMini8>();
            // Kept in a local so that the new template builds from the old one; reading
            // manager.AreaJuego inside the lambda would reach the new template itself.
            var area = manager.AreaJuego;
            manager.AreaJuego = new Template("AreaJuego", () =>
            {
                var built = area.Build();
                var list = built.GetRequired<areaMini8>();
                // Drops the ninth entry from the list and leaves its object in the scene, so nine
                // objects can be tapped while at most eight are counted.
                list.arregloZonas = list.arregloZonas[..8];
                return built;
            });
            return root;
        });
        Open(run);
        var all = run.Engine.Scene.FindAll<ObjetoAnimado>();
        Assert.Equal(9, all.Length);

        foreach (var o in all) Finish.TapVisible(run, o.SceneObject);
        run.Host.RunFor(ObjetoAnimado.Espera + 5f);

        Assert.All(all, o => Assert.True(o.activado));
        // Each object that comes alive counts the living listed ones, so the last count is the highest: never nine.
        Assert.Equal(8, Hand.Ciclo(run).Colocados);
        Assert.False(run.Pantallas.panelR2.ActiveInHierarchy);
        Assert.False(run.Progreso.guardado.actividadNSuperada[7]);
    }

    [Fact]
    public void Retry_brings_a_fresh_scene_and_the_map_button_leaves_nothing_behind()
    {
        using var run = new GameRun();
        var first = Open(run, allOthersPassed: false);
        Finish.Activity8(run);

        new Screens(run).Tap("botonReintentarActividad");
        var second = Finish.NightObjects(run);
        // Retry destroys the old objects instead of resetting them, so references taken before it
        // are dead and the scene must be searched again.
        Assert.All(first, o => Assert.False(o.Exists));
        Assert.All(second, o => Assert.False(o.GetRequired<ObjetoAnimado>().activado || o.GetRequired<Animation>().enabled));
        Assert.True(run.Pantallas.botonCerrar.activeSelf);

        Finish.Activity8(run);
        new Screens(run).Tap("botonMapa");
        Assert.Empty(run.Engine.Scene.FindAll<ObjetoAnimado>());
        Assert.Empty(run.Engine.Scene.FindAll<ManagerMini8>());
        Assert.Single(run.Engine.Scene.FindAll<ManagerNiveles>());
    }
}
