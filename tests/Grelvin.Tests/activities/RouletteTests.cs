/*
 * Drives activity 6 from the tap on the button to the drawing the wheel picks, and checks that
 * restart and leaving put things back. SpinAndWatch steps the host a frame at a time and keeps the
 * frames at which braking, stopping and reading happen, so that timings can be compared exactly.
 * SectorUnderPointer works out the expected sector from the wheel's angle alone, independently of
 * the colliders. The counts Giros and Lecturas live on the button and carry on through a restart,
 * so they show whether a tap started another spin or reading.
 */
using System.Numerics;
using Grelvin.Game.Activities;
using Grelvin.Game.Colouring;
using Grelvin.Game.Content;
using Grelvin.Game.Shell;
using Grelvin.Platform;
using Grelvin.Platform.Colliders;

namespace Grelvin.Tests.Activities;

/// <summary>Activity 6's roulette: the spin counted per frame, the brake, the one reading of the sector under the
/// button, the drawing it chooses, restart and leaving.</summary>
public class RouletteTests
{
    private static ruletaM Wheel(GameRun run) => Painting.Mini6(run).rlta!.GetRequired<ruletaM>();
    private static presionaR Button(GameRun run) => Painting.Mini6(run).bttn!.GetRequired<presionaR>();

    /// <summary>The drawing of the sector that lies under the button's pointer (straight up from the centre) when
    /// the wheel stands at this angle.</summary>
    private static int SectorUnderPointer(float angle)
    {
        // C# keeps the sign of a negative remainder, so 360 is added and the remainder taken again
        // to land between 0 and 360. At a wheel angle of 100, 90 - 100 = -10 becomes 350.
        var local = ((90f - angle) % 360f + 360f) % 360f;
        // Sector 1 begins at 45 degrees on the wheel and a sector spans 90. Angle 0 gives local
        // 90, and 45 / 90 floors to 0, so sector 1; angle 100 gives local 350, and 305 / 90 floors
        // to 3, so sector 4.
        return (int)MathF.Floor(((local - 45f) % 360f + 360f) % 360f / 90f) + 1;
    }

    /// <summary>
    /// Frames count from 0 at the press and index angles directly. A brakeStart or stopFrame of -1
    /// means that the moment was not seen.
    /// </summary>
    private record Spin(List<float> angles, int brakeStart, int stopFrame, int readFrame);

    /// <summary>Taps the button and records the wheel's angle after every frame until the sector is read.</summary>
    private static Spin SpinAndWatch(GameRun run)
    {
        var wheel = Wheel(run);
        var button = Button(run);
        var angles = new List<float>();
        int brakeStart = -1, stopFrame = -1, readFrame = -1;
        run.Host.PointerDown(HeadlessHost.CentreOf(button.SceneObject));
        // The limit is 1800 frames, thirty seconds at 60 frames a second, so a wheel that never
        // stops fails the assertion below instead of hanging the test.
        for (var frame = 0; frame < 60 * 30 && readFrame < 0; frame++)
        {
            if (frame == 1) run.Host.PointerUp();
            // Taken before the step and compared after it, because on a second spin the count no
            // longer starts from zero.
            var reads = button.Lecturas;
            run.Host.Step();
            angles.Add(wheel.Transform.localRotationZ);
            if (brakeStart < 0 && wheel.freno > 0f) brakeStart = frame;
            if (stopFrame < 0 && wheel.detenida) stopFrame = frame;
            if (button.Lecturas > reads) readFrame = frame;
        }
        Assert.True(readFrame > 0, "the sector was never read");
        return new Spin(angles, brakeStart, stopFrame, readFrame);
    }

    [Fact]
    public void The_wheel_turns_four_degrees_a_frame_brakes_for_about_400_frames_and_reads_the_sector_once()
    {
        using var run = new GameRun();
        Painting.Launch(run, 6);
        Assert.Empty(Painting.Regions(run));
        var spin = SpinAndWatch(run);
        var button = Button(run);
        var wheel = Wheel(run);

        var line = Assert.Single(run.Log, l => l.StartsWith("espera  ", StringComparison.Ordinal));
        Assert.Equal("espera  " + Fmt.F(button.esperaDetener), line);
        Assert.InRange(button.esperaDetener, 0f, 2.7f);
        // Braking begins once the random delay has passed in real time.
        Assert.InRange(spin.brakeStart, (int)(button.esperaDetener * 60f) - 1, (int)(button.esperaDetener * 60f) + 2);
        // Full speed: the running total drops by exactly 4 each frame; the angle follows it, give or take the
        // quaternion term of under a degree.
        for (var f = 1; f < spin.brakeStart; f++)
            Assert.InRange(spin.angles[f] - spin.angles[f - 1], 2.9f, 5.1f);
        // Frame brakeStart already holds the first brake step, so a difference of 400 means 401
        // steps in all.
        Assert.Equal(400, spin.stopFrame - spin.brakeStart);
        Assert.True(wheel.detenida);
        // Single precision: 400 steps of 0.01 fall just short of 4, the 401st passes it.
        Assert.InRange(wheel.freno, 4f, 4.011f);
        // Still once stopped, until the drawing replaces it.
        Assert.Equal(spin.angles[spin.stopFrame], spin.angles[^1]);

        // The reading comes one frame after the stop, when the wheel is at rest, so the resting
        // angle is enough to predict the sector.
        Assert.Equal(spin.stopFrame + 1, spin.readFrame);
        var d = SectorUnderPointer(wheel.Transform.localRotationZ);
        Assert.Equal($"figura: {d}", run.Log[^1]);
        Assert.Equal(d, Painting.Mini6(run).numDibujo);
        Assert.Equal($"play {new[] { "gato", "perro", "pato", "vaca" }[d - 1]}", run.Host.Audio.Events[^1]);
        Assert.False(button.Detenida);

        // One real second later the roulette makes way for the drawing it chose.
        run.Host.RunFor(1f - 2 * HeadlessHost.FrameTime);
        Assert.Empty(Painting.Regions(run));
        Assert.True(Painting.Mini6(run).rlta!.activeSelf);
        // Two frames short of the second the roulette still stands; these two complete the wait
        // and the swap happens.
        run.Host.RunFor(2 * HeadlessHost.FrameTime);
        Assert.Equal($"Numero: {d}", run.Log[^1]);
        var drawings = new[] { PaintDrawings.Gato, PaintDrawings.Perro, PaintDrawings.Pato, PaintDrawings.Vaca };
        Assert.Equal(drawings[d - 1].Length, Painting.Regions(run).Count);
        Assert.Equal(new Vector3(9.65f, 6.48f, -1f), Painting.Mini6(run).area!.Transform.Position);
        Assert.False(Painting.Mini6(run).rlta!.activeSelf || Painting.Mini6(run).contor!.activeSelf || Painting.Mini6(run).bttn!.activeSelf);
        Assert.Equal(KitPintura.Botes, Painting.Pots(run).Length);
        Assert.Single(run.Engine.Scene.FindAll<Brocha>());
        Assert.Single(run.Log, l => l == "entra al parar");
    }

    [Fact]
    public void The_turn_takes_the_quaternion_term_of_the_angle_it_stands_at()
    {
        // The term is the sine of half the angle, and the angle is not wrapped first: 540 gives
        // sin 270° = -1, where the equivalent 180 would give +1.
        Assert.Equal(0.5f, ruletaM.ZCuaternion(60f), 6);
        Assert.Equal(-1f, ruletaM.ZCuaternion(540f), 6);
        using var run = new GameRun();
        Painting.Launch(run, 6);
        var wheel = Wheel(run);
        // Turned by hand before the first spin, because at angle 0 the term would be zero and
        // would not show.
        wheel.Transform.localRotationZ = 60f;
        run.Host.PointerDown(HeadlessHost.CentreOf(Button(run).SceneObject));
        run.Host.Step();
        // sin(60° / 2) = 0.5, plus the first step of 4 degrees.
        Assert.Equal(4.5f, wheel.Transform.localRotationZ, 5);
    }

    [Fact]
    public void A_second_tap_changes_nothing()
    {
        using var run = new GameRun();
        Painting.Launch(run, 6);
        var button = Button(run);
        run.Host.Tap(button.SceneObject);
        // The delay is random, so it is saved here to show that later taps do not draw it again.
        var delay = button.esperaDetener;
        run.Host.RunFor(0.2f);
        run.Host.Tap(button.SceneObject);
        for (var t = 0f; button.Lecturas == 0 && t < Painting.Plazo; t += HeadlessHost.FrameTime) run.Host.Step();
        // Stopped, its drawing not built yet: the button is still there.
        run.Host.Tap(button.SceneObject);
        Assert.True(Wheel(run).detenida);
        run.Host.RunFor(2f);
        Assert.Equal(delay, button.esperaDetener);
        Assert.Equal((1, 1), (button.Giros, button.Lecturas));
        Assert.Single(run.Engine.Scene.FindAll<areaMini6>());
        Assert.Single(run.Host.Audio.Events, e => e == "play ruleta_giro");
    }

    [Fact]
    public void A_restart_brings_the_still_roulette_back_and_spins_again_from_the_start()
    {
        using var run = new GameRun();
        Painting.Launch(run, 6);
        Finish.Activity6(run);
        var m = Painting.Mini6(run);
        var stoppedAt = m.rlta!.Transform.localRotationZ;
        var pots = Painting.Pots(run);
        var area = m.area!;

        run.Host.Tap(run.Find("botonReintentarActividad"));
        Assert.True(m.rlta.activeSelf && m.contor!.activeSelf && m.bttn!.activeSelf);
        Assert.True(run.Pantallas.botonCerrar.activeSelf);
        Assert.False(run.Pantallas.panelR2.activeSelf);
        Assert.False(area.Exists);
        Assert.All(pots, p => Assert.False(p.SceneObject.Exists));
        Assert.Empty(run.Engine.Scene.FindAll<Brocha>());
        Assert.Null(run.Engine.Scene.Find("AreaItem"));
        var (wheel, button) = (Wheel(run), Button(run));
        // The restart clears the speed, the brake and the flags but leaves the rotation, so the
        // wheel stands where it stopped.
        Assert.Equal((0f, 0f, 0f, false), (wheel.velocidad, wheel.freno, wheel.qlt1, wheel.detenida));
        Assert.False(button.pres || button.iniciarDetencion || button.Detenida);
        Assert.Equal(stoppedAt, wheel.Transform.localRotationZ);

        var spin = SpinAndWatch(run);
        // The running total starts again from zero and the old angle enters only through its sine
        // term. Had the wheel stopped at 60, the first frame would stand at 0.5 + 4 = 4.5, not at
        // 64.
        Assert.Equal(ruletaM.ZCuaternion(stoppedAt) + 4f, spin.angles[0], 4);
        Assert.Equal((2, 2), (button.Giros, button.Lecturas));
        Finish.Activity6Painting(run);
        Assert.NotSame(area, m.area);
        Assert.True(m.area!.Exists);
    }

    [Fact]
    public void Leaving_while_it_turns_leaves_nothing_alive_and_no_timed_task()
    {
        using var run = new GameRun();
        // Counted before the launch, so that tasks already there are not taken for leftovers.
        var tasks = run.Engine.Scene.Tasks.Count;
        Painting.Launch(run, 6);
        // The background's collider is off while the activity is open, and closing must turn it on
        // again.
        Assert.False(run.Lanzador.back.GetRequired<BoxCollider2D>().enabled);
        var button = Button(run);
        run.Host.Tap(button.SceneObject);
        run.Host.RunFor(0.1f);
        Assert.Equal(1f, Wheel(run).qlt1);
        run.Host.Tap(run.Pantallas.botonCerrar);
        // Twenty seconds outlast a whole spin: up to 2.7 s of delay, 401 / 60 or about 6.7 s of
        // braking, and the second before the drawing. A leftover task would have acted by now.
        run.Host.RunFor(20f);
        var scene = run.Engine.Scene;
        Assert.Empty(scene.FindAll<ManagerMini6>());
        Assert.Empty(scene.FindAll<ruletaM>());
        Assert.Empty(scene.FindAll<presionaR>());
        Assert.Empty(scene.FindAll<coliRuleta>());
        Assert.Empty(scene.FindAll<iluminarTrazo>());
        Assert.Null(scene.Find("Contorno"));
        Assert.Equal(tasks, scene.Tasks.Count);
        // The C# object can still be read after its scene object has gone, and its count shows
        // that the spin ended without a reading.
        Assert.Equal(0, button.Lecturas);
        Assert.True(run.Lanzador.back.GetRequired<BoxCollider2D>().enabled);
    }

    [Theory]
    [InlineData("botonMapa")]
    [InlineData("botonBloques")]
    public void Leaving_from_the_result_panel_gives_the_background_its_collider_back(string exit)
    {
        using var run = new GameRun();
        Painting.Launch(run, 6);
        Finish.Activity6(run);
        Assert.False(run.Lanzador.back.GetRequired<BoxCollider2D>().enabled);
        run.Host.Tap(run.Find(exit));
        run.Host.Step();
        Assert.True(run.Lanzador.back.GetRequired<BoxCollider2D>().enabled);
        Assert.Empty(run.Engine.Scene.FindAll<ManagerMini6>());
        Assert.Empty(run.Engine.Scene.FindAll<SelecPintura>());
    }

    [Fact]
    public void The_sectors_cover_the_whole_turn_each_standing_for_its_quarter()
    {
        using var run = new GameRun();
        Painting.Launch(run, 6);
        var wheel = Wheel(run);
        var pointer = Button(run).SceneObject.GetComponents<CircleCollider2D>().Single(c => c.isTrigger);
        // The point stays fixed while the wheel turns beneath it: the wheel's centre, moved by the
        // height between button and wheel and by the trigger's offset.
        var tip = HeadlessHost.CentreOf(wheel.SceneObject) + pointer.offset + new Vector2(0f, PaintActivityContent.BotonEn.Y - PaintActivityContent.RuletaEn.Y);
        var sectors = run.Engine.Scene.FindAll<coliRuleta>();
        Assert.Equal([1, 2, 3, 4], sectors.Select(s => s.dibujo).Order());
        for (var angle = 0f; angle < 360f; angle += 2.5f)
        {
            wheel.Transform.localRotationZ = angle;
            var under = sectors.Where(s => s.SceneObject.GetRequired<PolygonCollider2D>().Contains(tip)).Select(s => s.dibujo).ToList();
            Assert.NotEmpty(under);
            // Near a border two sectors can hold the point at once, and then only coverage is
            // checked. Where a single sector holds it, it must be the one the angle predicts.
            if (under.Count == 1) Assert.Equal(SectorUnderPointer(angle), under[0]);
        }
    }
}
