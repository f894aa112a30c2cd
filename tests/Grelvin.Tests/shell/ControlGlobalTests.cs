/*
 * Checks the game's controller in a running scene: what is shown at the start, what a launch
 * creates and how the sound toggle acts. Launches go through `IniciarJuegos(mini, nivel)`, where 0
 * is tracing and the activities have numbers of their own. It records both numbers, clones the
 * matching object into a `controlM` field and sets the background's collider. The tests read those
 * fields, the scene's object count and the audio event list afterwards.
 */
using Grelvin.Game.Tracing;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Sound;

namespace Grelvin.Tests.Shell;

public class ControlGlobalTests
{
    [Fact]
    public void The_scene_starts_on_the_home_screen_with_everything_else_hidden()
    {
        using var run = new GameRun();
        var c = run.Control;
        Assert.True(c.panelInicio.ActiveInHierarchy);
        Assert.True(c.Titulo.visible && c.Titulo.SceneObject.ActiveInHierarchy);
        Assert.True(c.Figura.visible && c.Figura.SceneObject.ActiveInHierarchy);
        foreach (var hidden in new[] { c.panelR, c.panelR2, c.panelNiveles, c.panelNivel, c.panelDibujo, c.botonAtras, c.botonCerrar, c.alertaGuardar, c.alertaBloque })
        {
            Assert.False(hidden.ActiveInHierarchy, hidden.name);
        }
        // The flash waits, live but invisible, so its timed tasks can run.
        Assert.False(c.alertaCamara.GetRequired<SpriteDisplay>().visible);
        // The background's collider is on from the start; the launch tests below check when it
        // changes.
        Assert.True(c.back.GetRequired<BoxCollider2D>().enabled);
        Assert.Equal(2, c.miniJuego);
    }

    [Fact]
    public void The_background_tune_loops_and_starts_by_itself()
    {
        using var run = new GameRun();
        var player = run.Control.SceneObject.GetRequired<SoundPlayer>();
        Assert.True(player.loop);
        Assert.True(player.isPlaying);
        Assert.Contains("play musica_fondo", run.Host.Audio.Events);
    }

    [Fact]
    public void A_tracing_launch_clones_the_level_with_its_manager_set_up()
    {
        using var run = new GameRun();
        var c = run.Control;
        run.Do(() => c.IniciarJuegos(0, 12));
        Assert.Equal(0, c.miniJuego);
        Assert.Equal(12, c.nivel);
        var manager = c.controlM0!.GetRequired<ManagerLineas>();
        // The manager gets the level number unchanged, 12 for 12, along with the controller and
        // the result panel it reports to.
        Assert.Equal(12, manager.nivel);
        Assert.Same(c.panelR, manager.panelResultados);
        Assert.Same(c, manager.control);
        Assert.Equal(4, manager.lineasPermitidas);
        Assert.True(c.back.GetRequired<BoxCollider2D>().enabled);
    }

    /// <summary>
    /// Tracing refuses levels 0 and 49, while the test above launches 12. The other two rows use
    /// numbers that no game has, 9 and -1.
    /// </summary>
    [Theory]
    [InlineData(0, 49)]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(-1, 3)]
    public void An_out_of_range_launch_clones_nothing_but_stores_the_state(int mini, int nivel)
    {
        using var run = new GameRun();
        var c = run.Control;
        var before = run.Engine.Scene.Objects.Count;
        // Turned off beforehand, so the last check shows that the launch turns it on again even
        // when it clones nothing.
        c.back.GetRequired<BoxCollider2D>().enabled = false;
        run.Do(() => c.IniciarJuegos(mini, nivel));
        // An unchanged object count shows that nothing was cloned anywhere in the scene, not just
        // that `controlM0` is empty.
        Assert.Equal(before, run.Engine.Scene.Objects.Count);
        Assert.Null(c.controlM0);
        Assert.Equal(mini, c.miniJuego);
        Assert.Equal(nivel, c.nivel);
        Assert.True(c.back.GetRequired<BoxCollider2D>().enabled);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(8, true)]
    public void An_activity_launch_fills_its_live_field_and_only_activity_6_turns_the_background_off(int mini, bool backOn)
    {
        using var run = new GameRun();
        var c = run.Control;
        run.Do(() => c.IniciarJuegos(mini, 0));
        // The last arm stands for activity 8, the one row left over. A row for another activity
        // needs its own arm, or the test would look at `controlM8`.
        var live = mini switch { 1 => c.controlM1, 5 => c.controlM5, 6 => c.controlM6, _ => c.controlM8 };
        Assert.NotNull(live);
        // The live object carries the activity's number in its name, for example `control5` for
        // activity 5.
        Assert.Equal($"control{mini}", live!.name);
        Assert.Equal(backOn, c.back.GetRequired<BoxCollider2D>().enabled);
        Assert.Equal(0, c.nivel);
    }

    [Fact]
    public void Two_sound_toggles_pause_then_resume_the_controller_sound()
    {
        using var run = new GameRun();
        var c = run.Control;
        var player = c.SceneObject.GetRequired<SoundPlayer>();
        c.toogleSonido();
        Assert.True(c.MUTE);
        Assert.False(player.isPlaying);
        c.toogleSonido();
        Assert.False(c.MUTE);
        Assert.True(player.isPlaying);
        // Skips the "play musica_fondo" of the scene's start. The exact list shows that the tune
        // resumes where it was paused and is not played a second time.
        Assert.Equal(new[] { "pause musica_fondo", "resume musica_fondo" }, run.Host.Audio.Events.Skip(1));
    }
}
