using System.Numerics;
using Grelvin.Game.Activities;
using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Launcher;

/// <summary>The games a child can open, by number: 0 the tracing game, 1 to 8 the activities. Each has its template
/// and the clone made from it last; the game launched last and its level are kept until the next launch.</summary>
public sealed class Lanzador
{
    public const int Juegos = ActivityTable.Count + 1;

    /// <summary>The background behind the games; its collider is off while an activity needs the taps it would take.</summary>
    public readonly SceneObject back;
    /// <summary>The game launched last: 0 a tracing level, 1 to 8 that activity.</summary>
    public int miniJuego = 2;
    /// <summary>The tracing level launched last; 0 after an activity.</summary>
    public int nivel;

    public Lanzador(SceneObject back) => this.back = back;

    public readonly Template[] plantillas = new Template[Juegos];
    /// <summary>The latest clone of each game; once that game closes it is a destroyed object, or null before any launch.</summary>
    public readonly SceneObject?[] vivos = new SceneObject?[Juegos];

    /// <summary>Clones a game and keeps it as that number's live game. The clone before it is not destroyed here:
    /// whoever launches has closed the game that ran.</summary>
    public SceneObject Lanzar(Scene scene, int mini) => vivos[mini] = scene.Clone(plantillas[mini], Vector3.Zero);

    /// <summary>Opens a tracing level (mini 0, levels 1 to 48) or an activity (1 to 8). Out of range, nothing is cloned
    /// but the game and level are still kept. The panels are the caller's to switch.</summary>
    public void Iniciar(ControlGlobal control, int mini, int nivel)
    {
        miniJuego = mini;
        this.nivel = nivel;
        var backCollider = back.GetRequired<BoxCollider2D>();
        backCollider.enabled = true;
        if (mini == 0)
        {
            if (nivel is < 1 or > 48) return;
            var lineas = Lanzar(control.Scene, 0).GetRequired<ManagerLineas>();
            lineas.nivel = nivel;
            lineas.panelResultados = control.panelR;
            return;
        }
        if (mini is < 1 or > ActivityTable.Count) return;
        if (ActivityTable.Row(mini).fondoSinColisor) backCollider.enabled = false;
        Lanzar(control.Scene, mini);
    }

    /// <summary>The manager of a live activity, or null when that activity is not running.</summary>
    public IActividad? actividadViva(int numero) =>
        numero is >= 1 and < Juegos && vivos[numero] is { Exists: true } juego ? juego.GetComponent<IActividad>() : null;
}
