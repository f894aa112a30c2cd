/*
 * Drives the settings fold, the sound button and the erase dialog through simulated taps, then
 * checks the scene objects, the control's state and the stored save. Each test builds its own
 * GameRun and wraps it in Screens, which performs the taps, holds, swipes and moves between
 * screens. The order of calls matters: buttons inside a fold are tapped only after the settings
 * button has unfolded them, and progress is made before the block screen is opened.
 */
using Grelvin.Game.Content;
using Grelvin.Game.Navigation;
using Grelvin.Platform.Display;
using Grelvin.Platform.Sound;

namespace Grelvin.Tests.Navigation;

public class SettingsTests
{
    [Fact]
    public void The_settings_button_unfolds_and_folds_its_two_buttons()
    {
        using var run = new GameRun();
        var s = new Screens(run);
        s.Tap("botonAjustesInicio");
        Assert.True(run.Find("botonSonidoInicio").ActiveInHierarchy);
        Assert.True(run.Find("botonBorrarInicio").ActiveInHierarchy);
        s.Tap("botonAjustesInicio");
        Assert.False(run.Find("botonSonidoInicio").ActiveInHierarchy);
        Assert.False(run.Find("botonBorrarInicio").ActiveInHierarchy);
    }

    /// <summary>The fold is opened on one screen, the child goes to the other and comes back.</summary>
    [Theory]
    [InlineData("Inicio")]
    [InlineData("Bloques")]
    public void A_fold_left_open_is_folded_when_its_screen_comes_back(string screen)
    {
        using var run = new GameRun();
        var s = new Screens(run);
        // A run begins on the start screen, so only the Bloques case has to walk to its screen
        // before opening the fold.
        if (screen == "Bloques") s.ToBlocks();
        s.Tap("botonAjustes" + screen);
        Assert.True(run.Find("botonSonido" + screen).ActiveInHierarchy);

        if (screen == "Bloques") s.Tap("botonCasaBloques");
        // For Bloques this is the way back to the screen with the open fold; for Inicio it is the
        // way out, and the tap on the house below is the way back.
        s.ToBlocks();
        if (screen == "Inicio") s.Tap("botonCasaBloques");
        run.Host.Step();

        // The settings button must be showing, otherwise the two checks below would pass just
        // because the whole screen is hidden.
        Assert.True(run.Find("botonAjustes" + screen).ActiveInHierarchy);
        Assert.False(run.Find("botonSonido" + screen).ActiveInHierarchy);
        Assert.False(run.Find("botonBorrar" + screen).ActiveInHierarchy);
        // If the fold were only hidden but still remembered as open, this tap would fold it and
        // the check below would fail.
        s.Tap("botonAjustes" + screen);
        Assert.True(run.Find("botonSonido" + screen).ActiveInHierarchy, "one tap unfolds it again");
    }

    [Fact]
    public void The_sound_button_pauses_and_resumes_the_tune_with_its_picture()
    {
        using var run = new GameRun();
        var s = new Screens(run);
        var player = run.Control.SceneObject.GetRequired<SoundPlayer>();
        // Looked up while still folded away: Find returns hidden objects too, which the checks on
        // folded buttons also rely on.
        var button = run.Find("botonSonidoInicio").GetRequired<UiButton>();
        s.Tap("botonAjustesInicio");
        s.Tap("botonSonidoInicio");
        Assert.True(run.Control.MUTE);
        Assert.False(player.isPlaying);
        Assert.Equal(Pictures.BotonSinSonido, button.image);
        s.Tap("botonSonidoInicio");
        Assert.False(run.Control.MUTE);
        Assert.True(player.isPlaying);
        Assert.Equal(Pictures.BotonSonido, button.image);

        // The block screen's own sound button tells the same story.
        s.Tap("botonSonidoInicio");
        // The block screen is reached with the sound already off, so its button must show the
        // right picture before it is ever tapped itself.
        s.ToBlocks();
        s.Tap("botonAjustesBloques");
        Assert.Equal(Pictures.BotonSinSonido, run.Find("botonSonidoBloques").GetRequired<UiButton>().image);
        s.Tap("botonSonidoBloques");
        Assert.False(run.Control.MUTE);
        Assert.Equal(Pictures.BotonSonido, run.Find("botonSonidoBloques").GetRequired<UiButton>().image);
    }

    [Fact]
    public void Erase_then_cancel_keeps_the_progress()
    {
        using var run = new GameRun();
        var s = new Screens(run);
        run.Control.pasarNivel();
        // Read after the level is passed, so the comparison at the end would notice that level
        // being lost.
        var stored = run.StoredSave;
        s.Tap("botonAjustesInicio");
        s.Tap("botonBorrarInicio");
        Assert.True(run.Pantallas.alertaGuardar.ActiveInHierarchy);
        s.Tap("botonCancelarBorrar");
        Assert.False(run.Pantallas.alertaGuardar.ActiveInHierarchy);
        Assert.Equal(stored, run.StoredSave);
        Assert.Equal(1, run.Control.getNivelesS());
    }

    [Fact]
    public void Erase_then_accept_stores_a_new_record_and_the_next_carousel_opens_on_block_0()
    {
        using var run = new GameRun();
        var s = new Screens(run);
        var c = run.Control;
        c.pasarNivel();
        // Passing 0 and 1 makes the carousel open on block 2, so the 0 expected after the erase
        // cannot be where it already stood.
        c.pasarAct(0);
        c.pasarAct(1);
        s.ToBlocks();
        Assert.Equal(2, s.Carousel.numero);
        s.Tap("botonAjustesBloques");
        s.Tap("botonBorrarBloques");
        // Accepting needs a hold, while cancelling takes a tap. The extra 0.1 s carries the hold
        // clearly past the required wait.
        s.Hold("botonAceptarBorrar", puertaAdulto.Espera + 0.1f);
        Assert.False(c.alertaGuardar.ActiveInHierarchy);
        Assert.Equal(0, c.getNivelesS());
        Assert.DoesNotContain("true", run.StoredSave);
        s.Tap("botonCasaBloques");
        s.ToBlocks();
        Assert.Equal(0, s.Carousel.numero);
        // Moves on from block 0. The tap must then raise the block alert, which shows that the
        // erase reached the blocks themselves and not only the opening number.
        s.Swipe(-3f);
        s.TapFrontBlock();
        Assert.True(c.alertaBloque.ActiveInHierarchy);
    }

    [Fact]
    public void Erasing_from_the_block_screen_refreshes_what_the_carousel_shows()
    {
        using var run = new GameRun();
        var s = new Screens(run);
        var c = run.Control;
        for (var i = 0; i < 6; i++) c.pasarNivel();
        c.pasarAct(0);
        s.ToBlocks();
        Assert.Equal(1, s.Carousel.numero);
        s.Tap("botonAjustesBloques");
        s.Tap("botonBorrarBloques");
        s.Hold("botonAceptarBorrar", puertaAdulto.Espera + 0.1f);
        // The screen is not left between the erase and the check, so the open carousel has to go
        // from block 1 to 0 by itself.
        run.Host.Step();
        Assert.Equal(0, s.Carousel.numero);
        s.Swipe(-3f);
        s.TapFrontBlock();
        Assert.True(c.alertaBloque.ActiveInHierarchy);
    }
}
