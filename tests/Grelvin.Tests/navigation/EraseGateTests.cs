/*
 * Opens the erase question on a game with five passed levels and checks what presses on the yes
 * button do to that count. One test varies the length of the hold, the other follows the ring
 * through a hold that is broken off.
 */
using System.Numerics;
using Grelvin.Platform;
using Grelvin.Platform.Display;

namespace Grelvin.Tests.Navigation;

/// <summary>Erasing all progress takes a grown-up's 3 s hold on yes; a child's taps erase nothing.</summary>
public class EraseGateTests
{
    /// <summary>
    /// The caller owns the returned run and has to dispose it.
    /// </summary>
    private static (GameRun run, Screens s) AtTheDialog()
    {
        var run = new GameRun();
        var s = new Screens(run);
        for (var i = 0; i < 5; i++) run.Control.pasarNivel();
        s.ToBlocks();
        s.Tap("botonAjustesBloques");
        s.Tap("botonBorrarBloques");
        Assert.True(run.Pantallas.alertaGuardar.ActiveInHierarchy);
        return (run, s);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1.5f, false)]
    [InlineData(2.8f, false)]
    [InlineData(3.1f, true)]
    public void Only_a_hold_of_three_seconds_erases(float seconds, bool erased)
    {
        var (run, s) = AtTheDialog();
        using var _ = run;
        // Two plain taps come before every hold, so the short cases also show that taps do not add
        // up to an erase.
        s.Tap("botonAceptarBorrar");
        s.Tap("botonAceptarBorrar");
        if (seconds > 0f) s.Hold("botonAceptarBorrar", seconds);
        Assert.Equal(erased ? 0 : 5, run.Control.getNivelesS());
        Assert.Equal(!erased, run.Pantallas.alertaGuardar.ActiveInHierarchy);
    }

    [Fact]
    public void The_ring_fills_while_held_and_empties_when_the_finger_slides_off()
    {
        var (run, _) = AtTheDialog();
        using var __ = run;
        var yes = run.Find("botonAceptarBorrar");
        var ring = yes.GetComponentInChildren<LineStrip>()!;
        var centre = HeadlessHost.CentreOf(yes);
        run.Host.PointerDown(centre);
        run.Host.Step();
        run.Host.RunFor(1.5f);
        var half = ring.positionCount;
        // At 1.5 s half of the 3 s hold has passed.
        Assert.InRange(half, 20, 30);
        run.Host.RunFor(0.5f);
        Assert.True(ring.positionCount > half);
        run.Host.PointerMoveTo(centre + new Vector2(2.5f, 0f));
        // The finger is still down and 4 s have passed since it landed, yet the five levels must
        // remain.
        run.Host.RunFor(2f);
        Assert.Equal(0, ring.positionCount);
        Assert.Equal(5, run.Control.getNivelesS());
        run.Host.PointerUp();
        run.Host.Step();
    }
}
