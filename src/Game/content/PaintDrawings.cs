using System.Numerics;

namespace Grelvin.Game;

/// <summary>One paintable region of a drawing: its picture, its centre relative to the drawing's centre, its picture's
/// size and the outline of its collider relative to its own centre (world units, y up).</summary>
public sealed record PaintRegion(string picture, Vector2 centre, Vector2 size, Vector2[] outline);

/// <summary>The paintable drawings, their regions in drawing order (later ones on top). A plain set of boxes for
/// now; the finished drawings replace it.</summary>
public static class PaintDrawings
{
    public static readonly PaintRegion[] Casa = Grid("casa", 5, 2, new Vector2(1.8f, 2f), new Vector2(2.1f, 2.3f));
    public static readonly PaintRegion[] Gato = Grid("gato", 2, 2, new Vector2(2.4f, 2f), new Vector2(2.7f, 2.3f));
    public static readonly PaintRegion[] Perro = Grid("perro", 2, 2, new Vector2(2.4f, 2f), new Vector2(2.7f, 2.3f));
    public static readonly PaintRegion[] Pato = Grid("pato", 2, 2, new Vector2(2.4f, 2f), new Vector2(2.7f, 2.3f));
    public static readonly PaintRegion[] Vaca = Grid("vaca", 2, 2, new Vector2(2.4f, 2f), new Vector2(2.7f, 2.3f));

    private static PaintRegion[] Grid(string name, int columns, int rows, Vector2 size, Vector2 spacing)
    {
        var h = size / 2f;
        Vector2[] box = [new(-h.X, -h.Y), new(h.X, -h.Y), new(h.X, h.Y), new(-h.X, h.Y)];
        var regions = new PaintRegion[columns * rows];
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++)
            {
                var centre = new Vector2((c - (columns - 1) / 2f) * spacing.X, ((rows - 1) / 2f - r) * spacing.Y);
                var k = r * columns + c;
                regions[k] = new PaintRegion($"{name}_{k}", centre, size, box);
            }
        }
        return regions;
    }
}
