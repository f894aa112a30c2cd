using System.Numerics;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Platform.Display;

/// <summary>A displayed polyline; points are relative to its own object. Drawn with round joins and caps, its colour
/// running from start to end.</summary>
public sealed class LineStrip : Component, IDrawable
{
    private Vector3[] points = Array.Empty<Vector3>();
    private int count;

    public float width = 0.2f;
    public Color startColor = Color.White;
    public Color endColor = Color.White;

    /// <summary>Grows on every change, so a host can keep a drawn copy of a strip that stopped changing.</summary>
    public int Version { get; private set; }

    public bool Shown => count >= 1;

    /// <summary>Strips are drawn at the depth of their points, which may lie in front of their object.</summary>
    public float Depth => count == 0 ? Transform.Position.Z : Transform.TransformPoint(points[0]).Z;

    public int positionCount
    {
        get => count;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value));
            if (value > points.Length) Array.Resize(ref points, Math.Max(value, points.Length * 2));
            for (var i = count; i < value; i++) points[i] = Vector3.Zero;
            count = value;
            Version++;
        }
    }

    public void SetPosition(int index, Vector3 point)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index));
        points[index] = point;
        Version++;
    }

    public Vector3 GetPosition(int index) =>
        (uint)index < (uint)count ? points[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public ReadOnlySpan<Vector3> Points => points.AsSpan(0, count);

    /// <summary>How far a world point lies from the strip's middle line as drawn, segment by segment, in the game's
    /// plane; infinitely far from a strip with no points.</summary>
    public float DistanceTo(Vector2 world)
    {
        var nearest = float.PositiveInfinity;
        var previous = Vector2.Zero;
        for (var i = 0; i < count; i++)
        {
            var p = Transform.TransformPoint(points[i]);
            var here = new Vector2(p.X, p.Y);
            nearest = MathF.Min(nearest, Shape2D.DistanceToSegment(world, i == 0 ? here : previous, here));
            previous = here;
        }
        return nearest;
    }

    public void SetColors(Color start, Color end)
    {
        startColor = start;
        endColor = end;
        Version++;
    }
}
