/*
 * Plays level 1 twice with the same finger script, first without a window and then in one, and
 * compares the stars earned. PlayLevel1 holds the whole script, so the two runs differ in what
 * steps the frames and not in what the finger does.
 */
using System.Numerics;
using Grelvin.Desktop;
using Grelvin.Game;
using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Input;

namespace Grelvin.Tests.Desktop;

[Collection(WindowCollection.Name)]
public class ScriptedFingerWindowTests
{
    /// <summary>Level 1 played by a finger, whichever host steps it: the hand is sent away, the line traced.</summary>
    private static int PlayLevel1(ControlGlobal control, ScriptedFinger finger)
    {
        control.panelInicio.Hide();
        control.Titulo.visible = false;
        control.Figura.visible = false;
        control.Engine.Invoke(() => control.IniciarJuegos(0, 1));
        finger.LookAt(control.controlM0!.GetRequired<ManagerLineas>().piza1);
        finger.Drag(new Vector2(12f, 5f), new Vector2(12.5f, 5f));
        finger.Trace(LevelDrawings.Line(1, 0));
        // Gives the level time to end after the trace; without the check on panelR, the stars
        // could be read from an unfinished level.
        finger.Frames(90);
        Assert.True(control.panelR.ActiveInHierarchy, "the level never ended");
        return control.getEstrellasN(0);
    }

    [DisplayFact]
    public void One_script_plays_the_same_level_headless_and_in_the_window() => RaylibWindow.Run(() =>
    {
        int headless;
        // The headless run is disposed before the window scene is made, so the two do not overlap.
        using (var run = new GameRun()) headless = PlayLevel1(run.Control, run.Host.Finger);

        using var scene = new DrawScene();
        var control = GameBoot.Build(scene.Engine);
        var inWindow = PlayLevel1(control, new ScriptedPointer(scene.Engine).Finger);

        // Without this range, two runs that both earned nothing would pass as equal.
        Assert.InRange(headless, 1, 3);
        Assert.Equal(headless, inWindow);
    });
}
