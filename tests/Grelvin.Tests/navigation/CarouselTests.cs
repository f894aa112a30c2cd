/*
 * Drives the block carousel with a scripted finger in a headless game and checks where its pages
 * stand, which block is in front and what has been opened. Screens leads to the block screen and
 * offers swipes and taps, while finer gestures are played move by move through the host. Progress
 * is written to the record before the block screen is entered, as the starting block, the counters
 * and the medals are expected to reflect it there. Tests then let time run, because pages glide to
 * their places after the finger lifts.
 */
using System.Numerics;
using Grelvin.Game.Content;
using Grelvin.Game.Navigation;
using Grelvin.Platform;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;

namespace Grelvin.Tests.Navigation;

public class CarouselTests
{
    /// <summary>
    /// The x of a page within its row. The tests read page 0, which stands at 0 when block 0 is in
    /// front and at -n * Paso when block n is.
    /// </summary>
    private static float PageX(Screens s, int b) => s.Carousel.slides[b].Transform.localPosition.X;

    /// <summary>The picture the block screen's big sphere shows.</summary>
    private static Sprite? BigSphere(GameRun run) => run.Engine.Scene.FindAll<arbolMain>().Single().esfera.sprite;

    [Fact]
    public void A_short_swipe_follows_the_finger_and_returns()
    {
        using var run = new GameRun();
        var s = new Screens(run);
        s.ToBlocks();
        run.Host.Finger.LookAt(s.FrontPage);
        var start = HeadlessHost.CentreOf(s.FrontPage);
        run.Host.PointerDown(start);
        run.Host.Step();
        // Fifteen moves of 0.1 carry the finger 1.5 units left, and the page must have followed to
        // within about 0.15 of that.
        for (var i = 1; i <= 15; i++)
        {
            run.Host.PointerMoveTo(start - new Vector2(0.1f * i, 0f));
            run.Host.Step();
        }
        Assert.InRange(PageX(s, 0), -1.55f, -1.35f);
        run.Host.PointerUp();
        run.Host.Step();
        run.Host.RunFor(0.1f);
        // A tenth of a second after the lift the page must have come back at least 0.5 units, yet
        // still be on its way rather than home in one jump.
        Assert.InRange(PageX(s, 0), -1.45f + 0.5f, -0.5f);
        run.Host.RunFor(0.5f);
        Assert.Equal(0f, PageX(s, 0), 4);
        Assert.Equal(0, s.Carousel.numero);
    }

    [Fact]
    public void A_three_unit_swipe_on_block_2_brings_block_3_at_six_units_a_second()
    {
        using var run = new GameRun();
        // Set before entering the block screen, which is expected to open on this block.
        run.Progreso.guardado.BloqueSiguiente = 2;
        var s = new Screens(run);
        s.ToBlocks();
        Assert.Equal(2, s.Carousel.numero);
        Assert.Equal(-2 * compSlider.Paso, PageX(s, 0), 3);
        // With no settling time the checks below see the moment after the lift: the number, the
        // log and the sphere change at once, before the page has arrived.
        s.Swipe(-3f, settle: 0f);
        Assert.Equal(3, s.Carousel.numero);
        Assert.Contains("bloque: 3", run.Log);
        Assert.Equal(Pictures.Bloque(3), BigSphere(run));
        run.Host.RunFor(0.5f);
        // After half a second the page is still gliding, so its point is unlit. The further 0.35
        // seconds bring it into place, and the point lights on arrival.
        Assert.False(s.Carousel.puntos[3].GetRequired<puntoSlider>().iluminado);
        run.Host.RunFor(0.35f);
        Assert.Equal(-3 * compSlider.Paso, PageX(s, 0), 3);
        Assert.True(s.Carousel.puntos[3].GetRequired<puntoSlider>().iluminado);
        // The page in front must take touches and the one just left must not.
        Assert.True(s.Carousel.slides[3].GetRequired<BoxCollider2D>().enabled);
        Assert.False(s.Carousel.slides[2].GetRequired<BoxCollider2D>().enabled);
    }

    [Fact]
    public void Both_ends_hold()
    {
        using var run = new GameRun();
        // Block 7 is the last, so a swipe to the left finds no next page and the row must return
        // to the same place.
        run.Progreso.guardado.BloqueSiguiente = 7;
        var s = new Screens(run);
        s.ToBlocks();
        s.Swipe(-3f);
        Assert.Equal(7, s.Carousel.numero);
        Assert.Equal(-7 * compSlider.Paso, PageX(s, 0), 3);
        s.Swipe(3f);
        Assert.Equal(6, s.Carousel.numero);
        // Goes home and enters again so that the block screen takes up the new starting block, 0,
        // for the check at the other end.
        s.Tap("botonCasaBloques");
        run.Progreso.guardado.BloqueSiguiente = 0;
        s.ToBlocks();
        s.Swipe(3f);
        Assert.Equal(0, s.Carousel.numero);
        Assert.Equal(0f, PageX(s, 0), 3);
    }

    [Fact]
    public void A_still_press_of_0_3_seconds_opens_nothing()
    {
        using var run = new GameRun();
        var s = new Screens(run);
        s.ToBlocks();
        run.Host.PointerDown(HeadlessHost.CentreOf(s.FrontPage));
        // The finger rests on the page without moving. Neither a level screen may come alive nor
        // the block panel go away.
        run.Host.RunFor(0.3f);
        run.Host.PointerUp();
        run.Host.Step();
        Assert.Equal(0, s.Live<ManagerNiveles>());
        Assert.True(run.Pantallas.panelNiveles.ActiveInHierarchy);
    }

    [Fact]
    public void Leaving_the_page_during_a_drag_ends_the_gesture()
    {
        using var run = new GameRun();
        run.Progreso.guardado.BloqueSiguiente = 2;
        run.Progreso.guardado.actividadNSuperada[1] = true;
        var s = new Screens(run);
        s.ToBlocks();
        run.Host.Finger.LookAt(s.FrontPage);
        var start = HeadlessHost.CentreOf(s.FrontPage);
        run.Host.PointerDown(start);
        run.Host.Step();
        for (var i = 1; i <= 10; i++)
        {
            // Each move goes 0.6 further down while staying 0.1 to the left, so the finger leaves
            // the page vertically, 6 units below its start by the tenth move.
            run.Host.PointerMoveTo(start + new Vector2(-0.1f, -0.6f * i));
            run.Host.Step();
        }
        Assert.Contains("Salio click 2", run.Log);
        run.Host.PointerUp();
        run.Host.Step();
        // Leaves a second for anything the lift might have set going, so that the checks do not
        // pass merely by coming too early.
        run.Host.RunFor(1f);
        Assert.Equal(0, s.Live<ManagerNiveles>());
        Assert.Equal(2, s.Carousel.numero);
    }

    [Fact]
    public void Counters_and_medals_follow_the_record()
    {
        using var run = new GameRun();
        // Nine levels passed fill the first block's counter with 6 and leave 3 for the second; the
        // others show 0.
        run.Progreso.guardado.nivelesSuperados = 9;
        // The medal depends on this entry and not on the level count: page 0 has one, and page 1
        // has none.
        run.Progreso.guardado.actividadNSuperada[0] = true;
        var s = new Screens(run);
        s.ToBlocks();
        var pages = s.Carousel.slides.Select(p => p.GetRequired<sliderInd>()).ToArray();
        Assert.Equal(Pictures.Contador(6), pages[0].spNumeros.sprite);
        Assert.Equal(Pictures.Contador(3), pages[1].spNumeros.sprite);
        Assert.All(pages.Skip(2), p => Assert.Equal(Pictures.Contador(0), p.spNumeros.sprite));
        Assert.True(pages[0].medalla.visible);
        Assert.All(pages.Skip(1), p => Assert.False(p.medalla.visible));
    }

    [Fact]
    public void The_locked_block_notice_freezes_the_carousel_until_it_is_closed()
    {
        using var run = new GameRun();
        var s = new Screens(run);
        s.ToBlocks();
        s.Swipe(-3f);
        Assert.Equal(1, s.Carousel.numero);
        Assert.Equal(Pictures.Bloque(1), BigSphere(run));
        // In a fresh record block 1 is locked, so the tap must raise the notice and start no level
        // screen.
        s.TapFrontBlock();
        Assert.True(run.Pantallas.alertaBloque.ActiveInHierarchy);
        Assert.Equal(0, s.Live<ManagerNiveles>());
        s.Tap("botonCerrarBloque");
        Assert.False(run.Pantallas.alertaBloque.ActiveInHierarchy);
        // Swiping back to block 0 shows that closing the notice gave the carousel its movement
        // again.
        s.Swipe(3f);
        Assert.Equal(0, s.Carousel.numero);
    }

    /// <summary>Swipes of 3 units to the left that begin beside the page in front, at a height on its band: left of
    /// it, over the next page, and one that runs across the page in front.</summary>
    [Theory]
    [InlineData(3f, 6f)]
    [InlineData(16.5f, 4f)]
    [InlineData(14f, 7.5f)]
    public void A_swipe_anywhere_on_the_carousel_s_band_pages_it_and_a_tap_there_opens_nothing(float x, float y)
    {
        using var run = new GameRun();
        var s = new Screens(run);
        s.ToBlocks();
        run.Host.Finger.LookAt(s.FrontPage);
        var start = new Vector2(x, y);
        // Makes sure the gesture starts off the front page's collider, so it must be the band that
        // picks it up.
        Assert.False(s.FrontPage.GetRequired<BoxCollider2D>().Contains(start));

        // The tap comes first, while block 0 is in front: it must neither open a level nor turn
        // the page. The drag from the same point must then bring block 1.
        run.Host.Tap(start);
        run.Host.RunFor(0.5f);
        Assert.Equal(0, s.Live<ManagerNiveles>());
        Assert.Equal(0, s.Carousel.numero);

        run.Host.Finger.Drag(start, start - new Vector2(3f, 0f));
        run.Host.RunFor(2f);
        Assert.Equal(1, s.Carousel.numero);
        Assert.Equal(-compSlider.Paso, PageX(s, 0), 3);
        Assert.Equal(0, s.Live<ManagerNiveles>());
    }

    [Fact]
    public void While_the_locked_block_notice_is_up_a_swipe_on_the_band_does_nothing()
    {
        using var run = new GameRun();
        var s = new Screens(run);
        s.ToBlocks();
        s.Swipe(-3f);
        s.TapFrontBlock();
        Assert.True(run.Pantallas.alertaBloque.ActiveInHierarchy);
        // The notice's veil covers the band; the frozen row keeps still even for a swipe begun under it.
        run.Engine.Invoke(() => run.Pantallas.alertaBloque.Hide());
        // The swipe goes right from block 1, where block 0 would be free to come, so the number
        // staying at 1 is due to the freeze and not to an end of the row.
        run.Host.Finger.Drag(new Vector2(3f, 6f), new Vector2(6f, 6f));
        run.Host.RunFor(2f);
        Assert.Equal(1, s.Carousel.numero);
    }
}
