using Grelvin.Game.Activities;
using Grelvin.Platform;

namespace Grelvin.Tests.Activities;

internal static partial class Finish
{
    /// <summary>Solves the sliding puzzle by tapping tiles: the shortest way back from the board as it stands, found by
    /// a breadth-first search over hole moves, one tap and one finished slide at a time.</summary>
    public static void Activity5(GameRun run)
    {
        var manager = Puzzle(run);
        foreach (var (fila, columna) in Puzzle5.Solve(manager.matriz))
        {
            TapTile(run, fila, columna);
            WaitForSlide(run);
        }
        RunUntilResult(run);
    }

    public static ManagerMini5 Puzzle(GameRun run) => run.Lanzador.vivos[5]!.GetRequired<ManagerMini5>();

    public static piezaMov Tile(GameRun run, int fila, int columna) =>
        run.Engine.Scene.FindAll<piezaMov>().Single(p => p.j == fila && p.i == columna);

    public static void TapTile(GameRun run, int fila, int columna) => TapVisible(run, Tile(run, fila, columna).SceneObject);

    /// <summary>Runs frames until no tile slides (a slide of one cell takes under a second).</summary>
    public static void WaitForSlide(GameRun run)
    {
        for (var t = 0f; t < 3f; t += HeadlessHost.FrameTime)
        {
            if (run.Engine.Scene.FindAll<piezaMov>().All(p => !p.Animando)) return;
            run.Host.Step();
        }
        Assert.Fail("a tile never finished its slide");
    }

    /// <summary>Runs frames until the activity result panel shows.</summary>
    public static void RunUntilResult(GameRun run, float timeout = 10f)
    {
        for (var t = 0f; t < timeout && !run.Pantallas.panelR2.ActiveInHierarchy; t += HeadlessHost.FrameTime) run.Host.Step();
        Assert.True(run.Pantallas.panelR2.ActiveInHierarchy, "the activity result panel never came");
    }
}

/// <summary>The puzzle's board as a search problem.</summary>
internal static class Puzzle5
{
    public const int Filas = ManagerMini5.Filas;
    public const int Columnas = ManagerMini5.Columnas;

    public static bool Solved(int[,] m)
    {
        for (var r = 0; r < Filas; r++)
        {
            for (var c = 0; c < Columnas; c++)
            {
                if (m[r, c] != ManagerMini5.Casa(r, c)) return false;
            }
        }
        return true;
    }

    public static (int fila, int columna) Hole(int[,] m)
    {
        for (var r = 0; r < Filas; r++)
        {
            for (var c = 0; c < Columnas; c++)
            {
                if (m[r, c] == ManagerMini5.Hueco) return (r, c);
            }
        }
        throw new InvalidOperationException("the board has no hole");
    }

    /// <summary>The cells of the tiles to tap, in order, to reach the solved board.</summary>
    public static List<(int fila, int columna)> Solve(int[,] start)
    {
        var inicio = Key(start);
        var meta = Key(Solved());
        var previo = new Dictionary<string, (string antes, (int, int) toque)> { [inicio] = ("", (-1, -1)) };
        var cola = new Queue<string>([inicio]);
        while (cola.Count > 0 && !previo.ContainsKey(meta))
        {
            var estado = cola.Dequeue();
            var hueco = estado.IndexOf('8');
            var (r, c) = (hueco / Columnas, hueco % Columnas);
            foreach (var (nr, nc) in new[] { (r - 1, c), (r + 1, c), (r, c - 1), (r, c + 1) })
            {
                if (nr is < 0 or >= Filas || nc is < 0 or >= Columnas) continue;
                var celdas = estado.ToCharArray();
                (celdas[hueco], celdas[nr * Columnas + nc]) = (celdas[nr * Columnas + nc], celdas[hueco]);
                var siguiente = new string(celdas);
                if (previo.TryAdd(siguiente, (estado, (nr, nc)))) cola.Enqueue(siguiente);
            }
            if (previo.Count > 2_000_000) throw new InvalidOperationException("the board is too far from solved");
        }
        var toques = new List<(int, int)>();
        for (var k = meta; k != inicio; k = previo[k].antes) toques.Add(previo[k].toque);
        toques.Reverse();
        return toques;
    }

    private static int[,] Solved()
    {
        var m = new int[Filas, Columnas];
        for (var r = 0; r < Filas; r++)
        {
            for (var c = 0; c < Columnas; c++) m[r, c] = ManagerMini5.Casa(r, c);
        }
        return m;
    }

    /// <summary>One character per cell, row by row: the tile numbers 0 to 11 as '0' to ';'.</summary>
    private static string Key(int[,] m)
    {
        var chars = new char[Filas * Columnas];
        for (var r = 0; r < Filas; r++)
        {
            for (var c = 0; c < Columnas; c++) chars[r * Columnas + c] = (char)('0' + m[r, c]);
        }
        return new string(chars);
    }
}
