using System.Numerics;
using Grelvin.Platform.Display;
using Grelvin.Platform.Input;

namespace Grelvin.Game.Tracing;

/// <summary>
/// How a board samples a drag into stroke points and how the tracing board measures the stroke. Both
/// boards call <see cref="Sample"/> per frame; the content lint and the level tools rate a curve with the
/// same code, so a level's optimal measure and the game cannot drift apart.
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
    /// The stroke sampler of both boards: on a frame of length <paramref name="dt"/> with the pointer at
    /// <paramref name="pointer"/>, writes the pointer's point, relative to the stroke's <paramref name="origin"/>
    /// and at <paramref name="depth"/>, after the strip's points when the frame rule and the span rule allow it;
    /// the measure it adds.
    /// </summary>
    public static bool Sample(LineStrip strip, Vector2 origin, Vector2 pointer, float depth, float dt, out float addedMeasure)
    {
        addedMeasure = 0f;
        if (!FrameAddsPoint(dt))
        {
            return false;
        }

        int count = strip.positionCount;
        var q = new Vector3(pointer.X - origin.X, pointer.Y - origin.Y, depth);
        if (!TryAdd(count >= 2 ? strip.GetPosition(count - 2) : null, q, out addedMeasure))
        {
            return false;
        }

        strip.positionCount = count + 1;
        strip.SetPosition(count, q);
        return true;
    }

    /// <summary>
    /// The points of a stroke, each averaged with the points within half of <paramref name="window"/> of it along
    /// the stroke: a wobble much shorter than the window flattens out, the line's own bends stay.
    /// </summary>
    public static Vector3[] Smoothed(IReadOnlyList<Vector3> points, float window)
    {
        var along = new float[points.Count];
        for (var i = 1; i < points.Count; i++) along[i] = along[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        var smoothed = new Vector3[points.Count];
        var half = window / 2f;
        int from = 0, to = 0;
        var sum = Vector3.Zero;
        for (var i = 0; i < points.Count; i++)
        {
            while (to < points.Count && along[to] <= along[i] + half) sum += points[to++];
            while (along[from] < along[i] - half) sum -= points[from++];
            smoothed[i] = sum / (to - from);
        }
        return smoothed;
    }

    /// <summary>How much of its measure an even trace of <paramref name="curve"/> keeps once smoothed over
    /// <paramref name="window"/>: the level's optimal measure times this is the optimal smoothed measure.</summary>
    public static float SmoothedShare(IReadOnlyList<Vector2> curve, float window)
    {
        var strip = Trace(curve, 2f, 60f);
        var raw = Of(strip);
        return raw > 0f ? Of(Smoothed(strip, window)) / raw : 1f;
    }

    /// <summary>
    /// The measure the board gives a child who traces <paramref name="curve"/> evenly: pressed on the first
    /// point in frame 0, moved <paramref name="speed"/>/<paramref name="fps"/> along the curve every frame
    /// after it (each of those frames runs the drag step), resting on the last point in the final drag
    /// frame and lifted in the next one. The walk is the scripted finger's, the sampling the board's.
    /// </summary>
    public static float SimulateTrace(IReadOnlyList<Vector2> curve, float speed = 2f, float fps = 60f) => Of(Trace(curve, speed, fps));

    /// <summary>The strip points the same even trace writes.</summary>
    private static Vector3[] Trace(IReadOnlyList<Vector2> curve, float speed, float fps)
    {
        float dt = 1f / fps;
        var strip = new LineStrip();
        Vector2? origin = null;
        foreach (Vector2 pointer in PathWalker.Steps(curve, speed / (double)fps))
        {
            origin ??= pointer;
            Sample(strip, origin.Value, pointer, StripDepth, dt, out _);
        }

        var points = new Vector3[strip.positionCount];
        for (var i = 0; i < points.Length; i++) points[i] = strip.GetPosition(i);
        return points;
    }
}
