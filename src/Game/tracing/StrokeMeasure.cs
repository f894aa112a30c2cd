using System.Numerics;

namespace Grelvin.Game;

/// <summary>
/// How the tracing board samples a drag into stroke points and measures the stroke. The board calls
/// these per frame; the content lint and the level tools call the same code to rate a curve, so a
/// level's optimal measure and the game can never drift apart.
/// </summary>
public static class StrokeMeasure
{
    /// <summary>A point is written only when it lies farther than this from the point two places back.</summary>
    public const double MinSpan = 0.1;

    /// <summary>Frames this short or shorter write no point.</summary>
    public const double MinFrameTime = 0.01;

    /// <summary>Depth of every strip point relative to the stroke's own object.</summary>
    public const float StripDepth = -2f;

    /// <summary>
    /// Whether a frame of length <paramref name="dt"/> may write a point. The float frame time is
    /// compared in double, so a frame of 0.01f (just under 0.01) writes none.
    /// </summary>
    public static bool FrameAddsPoint(float dt) => dt > MinFrameTime;

    /// <summary>
    /// Whether <paramref name="q"/> is written after <paramref name="stripPoints"/>, and the measure it adds.
    /// The first two points are always written and add nothing; a later one adds its distance to the point
    /// two places back and is written only when that distance, compared in double, exceeds 0.1.
    /// </summary>
    public static bool TryAdd(IReadOnlyList<Vector3> stripPoints, Vector3 q, out float addedMeasure) =>
        TryAdd(stripPoints.Count >= 2 ? stripPoints[^2] : null, q, out addedMeasure);

    /// <summary>
    /// The same rule for a board that keeps its own strip: <paramref name="twoBack"/> is the point written two
    /// places before <paramref name="q"/>, or null while the strip holds fewer than two points.
    /// </summary>
    public static bool TryAdd(Vector3? twoBack, Vector3 q, out float addedMeasure)
    {
        addedMeasure = 0f;
        if (twoBack is not { } previous)
        {
            return true;
        }

        float d = Vector3.Distance(previous, q);
        if (d <= MinSpan)
        {
            return false;
        }

        addedMeasure = d;
        return true;
    }

    /// <summary>The stroke measure of written strip points: the sum of each point's distance to the point two places back.</summary>
    public static float Of(IReadOnlyList<Vector3> points)
    {
        float measure = 0f;
        for (int k = 2; k < points.Count; k++)
        {
            measure += Vector3.Distance(points[k - 2], points[k]);
        }

        return measure;
    }

    /// <summary>
    /// The measure the board gives a child who traces <paramref name="curve"/> evenly: pressed on the first
    /// point in frame 0, moved <paramref name="speed"/>/<paramref name="fps"/> along the curve every frame
    /// after it (each of those frames runs the drag step), resting on the last point in the final drag
    /// frame and lifted in the next one.
    /// </summary>
    public static float SimulateTrace(IReadOnlyList<Vector2> curve, float speed = 2f, float fps = 60f)
    {
        if (curve.Count == 0)
        {
            return 0f;
        }

        double step = speed / (double)fps;
        bool addsPoints = FrameAddsPoint(1f / fps);
        var strip = new List<Vector3>();
        Vector2 origin = Vector2.Zero;
        float measure = 0f;

        // The pointer walks the polyline by arc length: segment i runs from curve[i] to curve[i + 1],
        // and segmentStart is the arc length at curve[i].
        int i = 0;
        double segmentStart = 0;
        bool atEnd = false;
        for (int frame = 1; !atEnd; frame++)
        {
            double s = frame * step;
            Vector2 pointer = curve[^1];
            atEnd = true;
            while (i < curve.Count - 1)
            {
                double length = Vector2.Distance(curve[i], curve[i + 1]);
                if (s < segmentStart + length)
                {
                    pointer = Vector2.Lerp(curve[i], curve[i + 1], (float)((s - segmentStart) / length));
                    atEnd = false;
                    break;
                }

                segmentStart += length;
                i++;
            }

            if (frame == 1)
            {
                origin = pointer;
            }

            if (!addsPoints)
            {
                continue;
            }

            var q = new Vector3(pointer.X - origin.X, pointer.Y - origin.Y, StripDepth);
            if (TryAdd(strip, q, out float added))
            {
                strip.Add(q);
                measure += added;
            }
        }

        return measure;
    }
}
