using System.Numerics;
using Grelvin.Game.Activities;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Activities;

/// <summary>A child's hand on the activity screens: drags items out of the tray and drops them.</summary>
internal static class Hand
{
    /// <summary>Launches activity k as its sphere on the level map does and lets the tray settle.</summary>
    public static void Launch(GameRun run, int k, float settle = 0f)
    {
        run.Pantallas.panelInicio.Hide();
        run.Pantallas.Titulo.visible = false;
        run.Pantallas.Figura.visible = false;
        run.Do(() => run.Control.IniciarJuegos(k, 0));
        run.Pantallas.botonCerrar.Show();
        run.Host.Step();
        if (settle > 0f) run.Host.RunFor(settle);
    }

    /// <summary>The running activity's counts of finished units.</summary>
    public static CicloActividad Ciclo(GameRun run) => run.Lanzador.actividadViva(run.Control.miniJuego)!.ciclo;

    public static Vector2 At(SceneObject o) => new(o.Transform.Position.X, o.Transform.Position.Y);

    public static IReadOnlyList<SceneObject> Items(GameRun run) =>
        run.Engine.Scene.FindAll<compItemDrag>().Select(d => d.SceneObject).ToArray();

    public static SceneObject Item(GameRun run, int tipo) =>
        run.Engine.Scene.FindAll<compItemDrag>().Single(d => d.tipo == tipo).SceneObject;

    /// <summary>Drags the item of a kind from where it rests to a point.</summary>
    public static void DragItem(GameRun run, int tipo, Vector2 to) => run.Host.Finger.Drag(At(Item(run, tipo)), to);
}
