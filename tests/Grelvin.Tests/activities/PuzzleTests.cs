/*
 * Plays the sliding puzzle of activity 5 headless and checks the scramble, the slide, the solved
 * board and the ways out, then the SVG pictures its tiles are cut from. The play tests open a
 * GameRun, get the ManagerMini5 and compare views that must agree: the matriz board, the piezaMov
 * tiles and the log. The scramble test builds its own host, because it passes a seed. Time passes
 * through calls on the host, so the order of taps, steps and waits is part of what is checked. The
 * picture test needs no running game and reads the registered SVG text.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Grelvin.Game;
using Grelvin.Game.Activities;
using Grelvin.Game.Content;
using Grelvin.Game.Navigation;
using Grelvin.Platform;
using Grelvin.Platform.Display;

namespace Grelvin.Tests.Activities;

/// <summary>Activity 5, the sliding puzzle, played with the pointer.</summary>
public class PuzzleTests
{
    private static ManagerMini5 Launch(GameRun run)
    {
        OpenActivity.FromMap(run, 5);
        return Finish.Puzzle(run);
    }

    /// <summary>The hole's cells as the scramble logged them, from its home on.</summary>
    private static List<(int r, int c)> HolePath(IReadOnlyList<string> log) => log
        .Select(l => Regex.Match(l, @"^posAnterior: .* posActual: \((-?\d+), (-?\d+)\)$"))
        .Where(m => m.Success)
        .Select(m => (int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture)))
        .ToList();

    /// <summary>
    /// The hole's walk is rebuilt from the log and checked move by move; then the board and the
    /// tiles are checked against where it ended.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(11)]
    [InlineData(23)]
    [InlineData(42)]
    [InlineData(99)]
    public void The_scramble_makes_five_legal_moves_that_leave_the_board_unsolved(int seed)
    {
        var dir = Directory.CreateTempSubdirectory("grelvin-test-").FullName;
        try
        {
            // Declared inside the try so that the host is disposed before the finally block
            // deletes the directory it was given.
            using var host = new HeadlessHost(dir, seed);
            var control = GameBoot.Build(host.Engine);
            host.Engine.Invoke(() => control.IniciarJuegos(5, 0));
            host.Step();
            var manager = control.juegos.vivos[5]!.GetRequired<ManagerMini5>();

            var path = HolePath(host.Log);
            // Five moves log six cells, as the home cell comes first. Home is (2, 0), which on a
            // board four columns wide is number 2 * 4 + 0 = 8, the one missing from the tiles
            // below.
            Assert.Equal(6, path.Count);
            Assert.Equal((2, 0), path[0]);
            Assert.Equal(5, host.Log.Count(l => l.StartsWith("dir=", StringComparison.Ordinal)));
            Assert.DoesNotContain("salido", host.Log);
            for (var k = 1; k < path.Count; k++)
            {
                var (a, b) = (path[k - 1], path[k]);
                // A row and column distance of exactly 1 rules out both a diagonal step and
                // standing still.
                Assert.Equal(1, Math.Abs(a.r - b.r) + Math.Abs(a.c - b.c));
                Assert.NotEqual(3, b.c);
                // The hole may not go straight back to the cell it came from, which would undo the
                // move before. The check starts at k = 2, the first step with a cell two places
                // back.
                if (k >= 2) Assert.NotEqual(path[k - 2], b);
                // Once the hole has left the bottom row it may not return: a step from (1, 1) to
                // (2, 1) fails here, while (2, 0) to (2, 1) is allowed.
                if (a.r < 2) Assert.NotEqual(2, b.r);
            }
            Assert.Equal(path[^1], Puzzle5.Hole(manager.matriz));
            Assert.False(Puzzle5.Solved(manager.matriz));

            // The tiles lie where the board says, each showing its own picture.
            var tiles = host.Engine.Scene.FindAll<piezaMov>();
            Assert.Equal(11, tiles.Length);
            foreach (var t in tiles)
            {
                // On a tile j is the row and i the column, the order in which matriz is indexed.
                Assert.Equal(manager.matriz[t.j, t.i], t.numero);
                Assert.Equal(ManagerMini5.Casilla(t.j, t.i), t.Transform.localPosition);
                Assert.Equal($"a5_pieza_{t.numero}", t.SceneObject.GetRequired<SpriteDisplay>().sprite!.id);
            }
            // Comparing the whole sorted sequence catches a duplicated number as well as a missing
            // one.
            Assert.Equal(Enumerable.Range(0, 12).Where(n => n != 8), tiles.Select(t => t.numero).Order());
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void A_tile_with_no_hole_beside_it_stays_where_it_is()
    {
        using var run = new GameRun();
        var manager = Launch(run);
        var (hr, hc) = Puzzle5.Hole(manager.matriz);
        // A diagonal neighbour counts as stuck too, at distance 2. The hole has at most four
        // neighbours among eleven tiles, so there is one to find.
        var stuck = run.Engine.Scene.FindAll<piezaMov>().First(t => Math.Abs(t.j - hr) + Math.Abs(t.i - hc) > 1);
        // A copy of the numbers, since a second reference to the same array would also show any
        // change made in place.
        var before = (int[,])manager.matriz.Clone();
        var at = stuck.Transform.Position;

        run.Host.Tap(stuck.SceneObject);
        run.Host.RunFor(1f);

        Assert.Equal(-1, stuck.dir);
        Assert.Equal("dir: -1", run.Log.Last(l => l.StartsWith("dir: ", StringComparison.Ordinal)));
        Assert.Equal(at, stuck.Transform.Position);
        Assert.Equal(before, manager.matriz);
        Assert.All(run.Engine.Scene.FindAll<piezaMov>(), t => Assert.True(t.habilitado));
    }

    [Fact]
    public void A_tap_beside_the_hole_slides_the_tile_there_at_four_units_a_second_and_taps_meanwhile_are_ignored()
    {
        using var run = new GameRun();
        var manager = Launch(run);
        var (hr, hc) = Puzzle5.Hole(manager.matriz);
        // Distance 1 gives the tiles that share a side with the hole. Even a corner has two, so
        // there is one to slide and one to tap during the slide.
        var movable = run.Engine.Scene.FindAll<piezaMov>().Where(t => Math.Abs(t.j - hr) + Math.Abs(t.i - hc) == 1).ToList();
        Assert.True(movable.Count >= 2, "the hole has at least two tiles beside it");
        var (first, other) = (movable[0], movable[1]);
        var (fromRow, fromColumn) = (first.j, first.i);
        var otherAt = other.Transform.Position;
        var start = first.Transform.Position;
        // Casilla gives a position local to the play area, while the tile's Position is compared
        // in world space, so the cell goes through the area's transform.
        var goal = run.Lanzador.vivos[5]!.GetRequired<ManagerMini5>().Area!.Transform.TransformPoint(ManagerMini5.Casilla(hr, hc));

        // Press and release are stepped by hand so that exactly two frames pass before the
        // distance is measured. With frames of 1/60 s that is 2 / 60 * 4, about 0.133 units.
        run.Host.PointerDown(HeadlessHost.CentreOf(first.SceneObject));
        run.Host.Step();
        run.Host.PointerUp();
        run.Host.Step();
        Assert.True(first.Animando);
        Assert.Single(run.Engine.Scene.Objects, o => o.name == "limite");
        Assert.Contains("play ficha", run.Host.Audio.Events);
        // Two frames of sliding so far: 4 units a second.
        Assert.Equal(2 * HeadlessHost.FrameTime * piezaMov.Velocidad, Vector3.Distance(start, first.Transform.Position), 3);

        // One tap on another movable tile and one on the tile in motion, both before the slide
        // ends. A tap taken or queued would show below as a second log line or a moved tile.
        run.Host.Tap(other.SceneObject);
        run.Host.Tap(first.SceneObject);
        Finish.WaitForSlide(run);
        run.Host.RunFor(0.5f);

        Assert.Equal(1, run.Log.Count(l => l == "entra mover"));
        Assert.Equal(1, run.Log.Count(l => l == "ENTRA PIEZA"));
        Assert.Equal(goal, first.Transform.Position);
        Assert.Equal((hr, hc), (first.j, first.i));
        Assert.Equal(first.numero, manager.matriz[hr, hc]);
        // On the board the slide is a swap: the tile's number goes to the old hole and the hole's
        // mark to the cell it left.
        Assert.Equal(ManagerMini5.Hueco, manager.matriz[fromRow, fromColumn]);
        Assert.Equal(otherAt, other.Transform.Position);
        Assert.DoesNotContain(run.Engine.Scene.Objects, o => o.name == "limite");
        Assert.All(run.Engine.Scene.FindAll<piezaMov>(), t => Assert.True(t.habilitado));
    }

    [Fact]
    public void Solving_the_board_passes_the_activity_a_second_after_the_last_slide()
    {
        using var run = new GameRun();
        var manager = Launch(run);
        // The whole solution is worked out from the starting board, so a tap names the right cell
        // only once the slides before it have ended. The last tap is held back to look at the
        // state just before the board is solved.
        var taps = Puzzle5.Solve(manager.matriz);
        foreach (var (r, c) in taps.SkipLast(1))
        {
            Finish.TapTile(run, r, c);
            Finish.WaitForSlide(run);
        }
        Assert.False(run.Pantallas.panelR2.ActiveInHierarchy);
        Finish.TapTile(run, taps[^1].fila, taps[^1].columna);
        // The joined picture must not appear on the tap, only once the last tile has arrived.
        Assert.Null(manager.Foto);
        // The last slide brings the missing tile in from beside the board, into the hole.
        Finish.WaitForSlide(run);
        Assert.True(Puzzle5.Solved(manager.matriz));
        var ultima = Finish.Tile(run, ManagerMini5.FilaHueco, ManagerMini5.ColumnaHueco);
        Assert.Equal(ManagerMini5.Hueco, ultima.numero);
        Assert.Equal(ManagerMini5.Casilla(ManagerMini5.FilaHueco, ManagerMini5.ColumnaHueco), ultima.Transform.localPosition);
        Assert.Equal(ManagerMini5.Filas * ManagerMini5.Columnas, run.Engine.Scene.FindAll<piezaMov>().Count());
        // Then the joined picture shows whole, in front of the tiles, until the result comes.
        Assert.True(manager.Foto is { ActiveInHierarchy: true });
        Assert.True(manager.Foto!.Transform.Position.Z < ultima.Transform.Position.Z);
        // Running 0.9 s and then 0.2 s more brackets the one-second wait: no panel at 0.9, the
        // panel by 1.1.
        run.Host.RunFor(0.9f);
        Assert.False(run.Pantallas.panelR2.ActiveInHierarchy);
        run.Host.RunFor(0.2f);

        Assert.True(run.Pantallas.panelR2.ActiveInHierarchy);
        Assert.False(run.Pantallas.botonCerrar.activeSelf);
        // The list counts from zero, so index 4 is activity 5.
        Assert.True(run.Progreso.guardado.actividadNSuperada[4]);
        Assert.Equal(5, run.Progreso.guardado.BloqueSiguiente);
        Assert.False(run.Control.activoPanel);
    }

    [Fact]
    public void Retry_deals_a_fresh_scramble_and_the_map_button_leaves_nothing_behind()
    {
        using var run = new GameRun();
        Launch(run);
        Finish.Activity5(run);
        // Taken before the retry, while these tiles are still in the scene, so that their removal
        // can be checked afterwards.
        var oldTiles = run.Engine.Scene.FindAll<piezaMov>();

        new Screens(run).Tap("botonReintentarActividad");
        var manager = Finish.Puzzle(run);
        Assert.False(run.Pantallas.panelR2.ActiveInHierarchy);
        Assert.True(run.Pantallas.botonCerrar.activeSelf);
        Assert.All(oldTiles, t => Assert.False(t.SceneObject.Exists));
        Assert.Equal(11, run.Engine.Scene.FindAll<piezaMov>().Length);
        Assert.False(Puzzle5.Solved(manager.matriz));

        Finish.Activity5(run);
        new Screens(run).Tap("botonMapa");
        Assert.Empty(run.Engine.Scene.FindAll<piezaMov>());
        Assert.Empty(run.Engine.Scene.FindAll<ManagerMini5>());
        Assert.DoesNotContain(run.Engine.Scene.Objects, o => o.name is "AreaJuego" or "limite");
        Assert.Single(run.Engine.Scene.FindAll<ManagerNiveles>());
    }
}

/// <summary>The puzzle's tiles are cut from its one picture, each exactly its own cell of it.</summary>
public class PuzzlePictureTests
{
    [Fact]
    public void Each_tile_shows_exactly_its_cell_of_the_picture_and_the_cells_cover_it()
    {
        var book = new PictureBook();
        Pictures.Register(book);
        var foto = XDocument.Parse(book.Svg(PuzzleContent.Foto.id)!).Root!;
        Assert.Equal($"0 0 {ManagerMini5.Columnas * PuzzlePictures.AnchoCelda} {ManagerMini5.Filas * PuzzlePictures.AltoCelda}", foto.Attribute("viewBox")!.Value);
        for (var numero = 0; numero < ManagerMini5.Filas * ManagerMini5.Columnas; numero++)
        {
            var tile = XDocument.Parse(book.Svg(PuzzleContent.Pieza(numero).id)!).Root!;
            // Numbers run left to right, then down: with four columns, number 6 has column 6 % 4 =
            // 2 and row 6 / 4 = 1, so its cell starts two cell widths across and one cell height
            // down.
            var (x, y) = ((numero % ManagerMini5.Columnas) * PuzzlePictures.AnchoCelda, (numero / ManagerMini5.Columnas) * PuzzlePictures.AltoCelda);
            var cell = $"{x} {y} {PuzzlePictures.AnchoCelda} {PuzzlePictures.AltoCelda}";
            Assert.Equal(cell, tile.Attribute("viewBox")!.Value);
            // Everything of the picture is drawn through a clip of the cell, so nothing reaches a neighbour.
            var clip = tile.Descendants().Single(e => e.Name.LocalName == "clipPath").Elements().Single();
            Assert.Equal(cell, string.Join(' ', new[] { "x", "y", "width", "height" }.Select(a => clip.Attribute(a)!.Value)));
            var drawn = tile.Elements().Where(e => e.Name.LocalName != "defs").ToList();
            var picture = Assert.Single(drawn, e => e.Attribute("clip-path") != null);
            // The clipped group must hold as many shapes as the last group of the whole picture,
            // so a tile hides what lies outside its cell by clipping, not by leaving shapes out.
            Assert.Equal(foto.Elements().Last().Elements().Count(), picture.Elements().Single().Elements().Count());
            Assert.All(drawn.Where(e => e != picture), e => Assert.Equal("none", e.Attribute("fill")!.Value));
        }
        // A tile covers its cell on the board and no more, so the tiles at home join with no gap and no overlap.
        Assert.Equal(new Vector2(ManagerMini5.AnchoCasilla, ManagerMini5.AltoCasilla), new Vector2(PuzzleContent.Pieza(0).width, PuzzleContent.Pieza(0).height));
        // A hundred picture units make one scene unit.
        Assert.Equal(ManagerMini5.AnchoCasilla, PuzzlePictures.AnchoCelda / 100f, 4);
        Assert.Equal(ManagerMini5.AltoCasilla, PuzzlePictures.AltoCelda / 100f, 4);
    }
}
