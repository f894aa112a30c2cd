using System.Numerics;
using Grelvin.Game.Activities;
using Grelvin.Game.Colouring;
using Grelvin.Platform;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Tests.Activities;

/// <summary>Plays the painting activities as a child would: launches them as the activity sphere does, taps pots,
/// regions and the spin button with the pointer.</summary>
internal static class Painting
{
    /// <summary>Generous bounds for waits that the game decides itself.</summary>
    public const float Plazo = 20f;

    public static void Launch(GameRun run, int k)
    {
        var c = run.Control;
        c.panelInicio.Hide();
        c.Titulo.visible = false;
        c.Figura.visible = false;
        c.panelNivel.Hide();
        run.Do(() => c.IniciarJuegos(k, 0));
        c.botonCerrar.Show();
        run.Host.Step();
    }

    public static ManagerMini3 Mini3(GameRun run) => run.Lanzador.vivos[3]!.GetRequired<ManagerMini3>();
    public static ManagerMini6 Mini6(GameRun run) => run.Lanzador.vivos[6]!.GetRequired<ManagerMini6>();

    /// <summary>The regions of the live painting activity's drawing.</summary>
    public static IReadOnlyList<SceneObject> Regions(GameRun run) =>
        run.Control.miniJuego == 3 ? Mini3(run).Zonas : Mini6(run).Zonas;

    public static iluminarTrazo Trazo(SceneObject region) => region.GetRequired<iluminarTrazo>();

    public static SelecPintura[] Pots(GameRun run) =>
        [.. run.Engine.Scene.FindAll<SelecPintura>().OrderBy(p => p.tipo)];

    /// <summary>A point where a tap lands on this region (inside its outline, not under a later region).</summary>
    public static Vector2 PointOn(GameRun run, SceneObject region) =>
        TryPointOn(run, region) ?? throw new InvalidOperationException($"no tap reaches {region.name}");

    public static Vector2? TryPointOn(GameRun run, SceneObject region)
    {
        var centre = HeadlessHost.CentreOf(region);
        var outline = region.GetRequired<PolygonCollider2D>().points;
        var min = outline.Aggregate(Vector2.Min);
        var max = outline.Aggregate(Vector2.Max);
        const int n = 24;
        for (var i = 0; i <= n; i++)
        {
            for (var j = 0; j <= n; j++)
            {
                // From the centre outwards, so a convex region is hit near its middle.
                var p = centre + new Vector2(float.Lerp(min.X, max.X, Spread(i, n)), float.Lerp(min.Y, max.Y, Spread(j, n)));
                if (run.Engine.Physics.PointerTarget(new Vector3(p, 0f)) == region) return p;
            }
        }
        return null;
    }

    /// <summary>0.5, then alternately a little below and above it, out to 0 and 1.</summary>
    private static float Spread(int i, int n) => 0.5f + (i % 2 == 0 ? 1 : -1) * (i + 1) / 2 / (float)n;

    public static void Paint(GameRun run, SceneObject region) => run.Host.Tap(PointOn(run, region));

    public static void PickPot(GameRun run, int i) => run.Host.Tap(Pots(run)[i].SceneObject);

    /// <summary>Taps every region not yet painted, in drawing order.</summary>
    public static void PaintAll(GameRun run)
    {
        foreach (var region in Regions(run).ToList())
        {
            if (!Trazo(region).pintado) Paint(run, region);
        }
    }

    public static void WaitForPanel(GameRun run)
    {
        for (var t = 0f; !run.Pantallas.panelR2.ActiveInHierarchy && t < Plazo; t += HeadlessHost.FrameTime) run.Host.Step();
        Assert.True(run.Pantallas.panelR2.ActiveInHierarchy, "the activity result panel never came");
    }

    /// <summary>Taps the spin button and runs frames until the chosen drawing is on the screen.</summary>
    public static void SpinToDrawing(GameRun run)
    {
        var m = Mini6(run);
        run.Host.Tap(m.bttn!);
        for (var t = 0f; Regions(run).Count == 0 && t < Plazo; t += HeadlessHost.FrameTime) run.Host.Step();
        Assert.NotEmpty(Regions(run));
    }
}
