using System.Numerics;
using Grelvin.Game.Tracing;
using Grelvin.Platform;

namespace Grelvin.Tests;

/// <summary>Plays the tracing game as a child would: waits for the hand, then traces with the pointer.</summary>
public sealed class Child
{
    private readonly GameRun run;

    public Child(GameRun run) => this.run = run;

    private HeadlessHost Host => run.Host;

    public ManagerLineas Manager => run.Lanzador.vivos[0]!.GetRequired<ManagerLineas>();
    public PizarronComp Board => Manager.piza1.GetRequired<PizarronComp>();

    /// <summary>Opens a tracing level with the screens as its sphere on the level map leaves them.</summary>
    public void Open(int nivel)
    {
        var c = run.Control;
        c.panelInicio.Hide();
        c.Titulo.visible = false;
        c.Figura.visible = false;
        run.Do(() => c.IniciarJuegos(0, nivel));
        c.botonAtras.Show();
        Host.Step();
    }

    /// <summary>A point given where the level tables it, moved to where the level stands on the board.</summary>
    public static Vector2 Placed(int nivel, float x, float y) => new Vector2(x, y) + LevelPlacement.Offset(nivel);

    /// <summary>A failed stroke's cue is on the board: the fail check has run.</summary>
    public bool CueShown => Manager.SceneObject.GetRequired<pistasTrazo>().ultima != null;

    public void WaitForHand(float timeout = 60f)
    {
        for (var t = 0f; Manager.manoActiva && t < timeout; t += HeadlessHost.FrameTime) Host.Step();
        Assert.False(Manager.manoActiva, "the tutorial hand never finished");
        Assert.True(Board.habilitado);
    }

    /// <summary>Presses on the first point, moves along the path at an even speed, one step per frame, and lifts on
    /// the last point in the frame after the last move.</summary>
    public void Trace(IReadOnlyList<Vector2> path, float speed = 2f, bool lift = true) => Host.Finger.Trace(path, speed, lift);

    /// <summary>Waits for the hand, traces every line of the level along its drawing, and waits for the result.</summary>
    public void PlayLevel(int nivel)
    {
        WaitForHand();
        for (var line = 0; line < LevelTable.Lines(nivel).Count; line++)
        {
            TraceLine(nivel, line);
            Host.RunFor(0.1f);
        }
        Host.RunFor(1.1f);
    }

    /// <summary>Traces a line of the level drawing from its start to its end.</summary>
    public void TraceLine(int nivel, int numero, float speed = 2f) => Trace(LevelDrawings.Line(nivel, numero), speed);
}
