using System.Numerics;
using Grelvin.Game.Content;
using Grelvin.Platform.Display;

namespace Grelvin.Tests.Navigation;

/// <summary>The locked-block notice shows the previous block's gift, and closes on a tap outside it.</summary>
public class LockedNoticeTests
{
    [Theory]
    [InlineData(1.0f, 1.0f, true)]
    [InlineData(18.5f, 5.5f, true)]
    [InlineData(9.7f, 6.5f, false)]
    public void A_tap_outside_the_notice_closes_it_and_one_on_it_does_not(float x, float y, bool closes)
    {
        using var run = new GameRun();
        var s = new Screens(run);
        s.ToBlocks();
        s.Swipe(-3f);
        s.TapFrontBlock();
        var c = run.Control;
        Assert.True(c.alertaBloque.ActiveInHierarchy);
        Assert.Equal(Pictures.Bloque(0), run.Find("bloqueAnterior").GetRequired<SpriteDisplay>().sprite);
        Assert.True(run.Find("medallaAnterior").IsAlive);
        Assert.True(run.Find("flechaBloque").IsAlive);

        run.Host.Finger.LookAt(c.alertaBloque);
        run.Host.Tap(new Vector2(x, y));
        Assert.Equal(!closes, c.alertaBloque.ActiveInHierarchy);
        if (!closes) return;
        // The carousel answers again once the notice is closed.
        s.Swipe(3f);
        Assert.Equal(0, s.Carousel.numero);
    }
}
