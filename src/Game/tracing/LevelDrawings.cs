using System.Numerics;

namespace Grelvin.Game;

/// <summary>
/// The drawing of every tracing line as a dense world-space polyline from the line's start to its end.
/// The level pictures and the content lint are both made from these curves, so a picture, its tutorial
/// path and its star bands cannot disagree.
/// </summary>
/// <remarks>
/// Levels 1 to 12 are the straight segments of the level table. From level 13 on, a line is a chain of
/// pieces: a smooth piece is a centripetal Catmull-Rom spline through its knots, a straight piece runs
/// from knot to knot (zigzags, ears, a kite). Each piece starts where the one before it ended, so only the
/// first piece lists the line's first point, and the joint between two pieces stays a sharp corner. The knots were calibrated so that an even
/// trace at 2 units per second measures near the middle of the line's 3-star band.
/// </remarks>
public static class LevelDrawings
{
    /// <summary>Largest gap between neighbouring points of a drawn curve.</summary>
    public const float Spacing = 0.03f;

    private const int StepsPerSpan = 48;

    private const int StraightLevels = 12;

    private static readonly Vector2[]?[][] TabledCache = new Vector2[]?[LevelTable.Count][];
    private static readonly Vector2[]?[][] PlacedCache = new Vector2[]?[LevelTable.Count][];

    public static int LineCount(int level) => LevelTable.Tabled(level).Count;

    /// <summary>The curve of line <paramref name="lineNumber"/> of <paramref name="level"/>, from its start to its end,
    /// where it stands on the board (<see cref="LevelPlacement"/>).</summary>
    public static IReadOnlyList<Vector2> Line(int level, int lineNumber)
    {
        Vector2[]?[] lines = PlacedCache[level - 1] ??= new Vector2[]?[LineCount(level)];
        if (lines[lineNumber] is { } placed) return placed;
        Vector2 by = LevelPlacement.Of(level, lineNumber);
        return lines[lineNumber] = Tabled(level, lineNumber).Select(p => p + by).ToArray();
    }

    /// <summary>The curve of a line as tabled, before it is placed on the board.</summary>
    public static IReadOnlyList<Vector2> Tabled(int level, int lineNumber)
    {
        LevelLine line = LevelTable.Tabled(level)[lineNumber];
        Vector2[]?[] lines = TabledCache[level - 1] ??= new Vector2[]?[LineCount(level)];
        return lines[lineNumber] ??= level <= StraightLevels
            ? Trace([(false, [line.Start.X, line.Start.Y, line.End.X, line.End.Y])])
            : Trace(Shapes[level - StraightLevels - 1][lineNumber]);
    }

    /// <summary>Turns a chain of pieces into an evenly spaced polyline; corners between pieces are kept exactly.</summary>
    internal static Vector2[] Trace(IReadOnlyList<(bool Smooth, float[] Knots)> pieces)
    {
        var result = new List<Vector2>();
        foreach ((bool smooth, float[] flat) in pieces)
        {
            var knots = new List<Vector2>();
            if (result.Count > 0)
            {
                knots.Add(result[^1]);
            }

            for (int i = 0; i + 1 < flat.Length; i += 2)
            {
                knots.Add(new Vector2(flat[i], flat[i + 1]));
            }

            if (smooth)
            {
                AppendEven(result, Spline(knots));
            }
            else
            {
                for (int i = 0; i + 1 < knots.Count; i++)
                {
                    AppendEven(result, [knots[i], knots[i + 1]]);
                }
            }
        }

        return [.. result];
    }

    /// <summary>A fine, unevenly spaced run of points along the spline through <paramref name="knots"/>.</summary>
    private static List<Vector2> Spline(List<Vector2> knots)
    {
        var points = new List<Vector2> { knots[0] };
        for (int i = 0; i + 1 < knots.Count; i++)
        {
            // The ends get mirrored phantom knots, so the curve leaves its first knot heading for the second.
            Vector2 p0 = i > 0 ? knots[i - 1] : 2 * knots[0] - knots[1];
            Vector2 p3 = i + 2 < knots.Count ? knots[i + 2] : 2 * knots[i + 1] - knots[i];
            for (int step = 1; step <= StepsPerSpan; step++)
            {
                points.Add(CatmullRom(p0, knots[i], knots[i + 1], p3, step / (double)StepsPerSpan));
            }
        }

        return points;
    }

    /// <summary>Centripetal Catmull-Rom between <paramref name="b"/> and <paramref name="c"/>; it never loops or cusps inside a span.</summary>
    private static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, double u)
    {
        double t0 = 0;
        double t1 = t0 + Math.Sqrt(Vector2.Distance(a, b));
        double t2 = t1 + Math.Sqrt(Vector2.Distance(b, c));
        double t3 = t2 + Math.Sqrt(Vector2.Distance(c, d));
        double t = t1 + (u * (t2 - t1));

        (double X, double Y) Mix((double X, double Y) p, (double X, double Y) q, double from, double to)
        {
            double w = (t - from) / (to - from);
            return (p.X + ((q.X - p.X) * w), p.Y + ((q.Y - p.Y) * w));
        }

        (double, double) pa = (a.X, a.Y), pb = (b.X, b.Y), pc = (c.X, c.Y), pd = (d.X, d.Y);
        var a1 = Mix(pa, pb, t0, t1);
        var a2 = Mix(pb, pc, t1, t2);
        var a3 = Mix(pc, pd, t2, t3);
        var b1 = Mix(a1, a2, t0, t2);
        var b2 = Mix(a2, a3, t1, t3);
        var result = Mix(b1, b2, t1, t2);
        return new Vector2((float)result.X, (float)result.Y);
    }

    /// <summary>Appends <paramref name="run"/> resampled at equal arc steps no longer than <see cref="Spacing"/>, without repeating the joint.</summary>
    private static void AppendEven(List<Vector2> result, List<Vector2> run)
    {
        var lengths = new double[run.Count];
        for (int i = 1; i < run.Count; i++)
        {
            lengths[i] = lengths[i - 1] + Vector2.Distance(run[i - 1], run[i]);
        }

        double total = lengths[^1];
        int count = Math.Max(1, (int)Math.Ceiling(total / Spacing));
        if (result.Count == 0)
        {
            result.Add(run[0]);
        }

        int segment = 1;
        for (int k = 1; k < count; k++)
        {
            double s = total * k / count;
            while (lengths[segment] < s)
            {
                segment++;
            }

            double span = lengths[segment] - lengths[segment - 1];
            float w = span > 0 ? (float)((s - lengths[segment - 1]) / span) : 0f;
            result.Add(Vector2.Lerp(run[segment - 1], run[segment], w));
        }

        result.Add(run[^1]);
    }

    private static (bool Smooth, float[] Knots) S(params float[] knots) => (true, knots);

    private static (bool Smooth, float[] Knots) Z(params float[] knots) => (false, knots);

    // Levels 13 to 48, one entry per line.
    private static readonly (bool Smooth, float[] Knots)[][][] Shapes =
    [
        // 13: a big smile
        [
            [S(4.75f, 8.22f, 4.809f, 6.522f, 6.379f, 4.203f, 8.906f, 3.059f, 10.598f, 3.078f, 12.325f, 3.865f, 13.816f, 5.367f, 14.524f, 7.267f, 14.5f, 8.23f)],
        ],
        // 14: a slide
        [
            [S(13.2f, 8.31f, 13.68f, 6.916f, 12.542f, 4.852f, 10.802f, 3.348f, 8.394f, 2.341f, 6.764f, 2.71f)],
        ],
        // 15: a crescent moon
        [
            [S(10.48f, 7.82f, 9.74f, 7.888f, 9.009f, 7.751f, 8.344f, 7.42f, 7.794f, 6.92f, 7.401f, 6.289f, 7.195f, 5.575f, 7.193f, 4.832f, 7.393f, 4.116f, 7.781f, 3.482f, 8.327f, 2.978f, 8.99f, 2.642f, 9.72f, 2.5f)],
        ],
        // 16: a rainbow arch
        [
            [S(10.6f, 7.32f, 10.414f, 7.838f, 10.086f, 8.281f, 9.644f, 8.61f, 9.126f, 8.797f, 8.576f, 8.827f, 8.041f, 8.697f, 7.566f, 8.419f, 7.192f, 8.014f, 6.951f, 7.519f, 6.862f, 6.976f, 6.935f, 6.43f, 7.161f, 5.928f, 7.524f, 5.513f, 7.99f, 5.22f)],
        ],
        // 17: the sun
        [
            [S(11.56f, 5.78f, 11.218f, 6.902f, 10.45f, 7.788f, 9.387f, 8.285f, 8.214f, 8.306f, 7.134f, 7.847f, 6.334f, 6.989f, 5.953f, 5.879f, 6.057f, 4.71f, 6.627f, 3.685f, 7.565f, 2.981f, 8.709f, 2.72f, 9.86f, 2.947f, 10.819f, 3.622f, 11.42f, 4.63f)],
        ],
        // 18: an apple
        [
            [S(8.23f, 3.8f, 8.931f, 3.18f, 9.607f, 3.032f, 10.285f, 3.023f, 10.968f, 3.105f, 11.599f, 3.402f, 12.118f, 3.873f, 12.495f, 4.465f, 12.705f, 5.134f, 12.736f, 5.834f, 12.584f, 6.519f, 12.26f, 7.141f, 11.786f, 7.657f, 11.179f, 8.001f, 10.476f, 7.959f, 9.86f, 7.888f, 9.172f, 8.04f, 8.521f, 7.797f, 8.002f, 7.327f, 7.625f, 6.735f, 7.415f, 6.066f, 7.45f, 5.29f)],
        ],
        // 19: a cat's head: straight ears, round face
        [
            [Z(9.16f, 8.13f, 7.952f, 7.969f), Z(6.467f, 8.985f, 7.3f, 7.45f), S(6.472f, 6.407f, 6.472f, 4.372f, 7.286f, 3.085f, 8.779f, 2.402f, 9.729f, 2.364f, 11.085f, 2.774f, 11.9f, 3.705f, 12.035f, 5.593f, 11.18f, 7.45f), Z(12.043f, 8.985f, 10.558f, 7.969f), Z(9.32f, 8.17f)],
        ],
        // 20: a fish with a straight-edged tail
        [
            [S(10.41f, 8.2f, 9.618f, 8.08f, 8.931f, 7.638f), Z(7.459f, 8.816f, 7.459f, 5.429f, 8.931f, 6.509f), S(9.618f, 5.773f, 10.6f, 5.38f, 11.68f, 5.527f, 12.563f, 6.018f, 13.005f, 6.705f, 12.22f, 7.383f, 11.385f, 7.933f, 10.54f, 8.17f)],
        ],
        // 21: a big zigzag
        [
            [Z(7.24f, 6.5f, 7.845f, 8.985f, 11.695f, 3.961f, 12.3f, 6.5f)],
        ],
        // 22: a row of zigzag teeth
        [
            [Z(5.34f, 5.59f, 5.892f, 6.08f, 6.997f, 5.077f, 8.102f, 6.058f, 9.208f, 5.055f, 10.312f, 6.035f, 11.417f, 5.032f, 12.523f, 6.013f, 13.627f, 5.01f, 14.18f, 5.5f)],
        ],
        // 23: a balloon, open at its knot
        [
            [S(9.123f, 4.524f, 10.41f, 4.974f, 11.372f, 6.539f, 11.372f, 7.961f, 10.273f, 8.736f, 8.35f, 8.969f, 6.563f, 8.426f, 5.739f, 7.381f, 6.013f, 5.456f, 6.838f, 4.252f, 7.718f, 4.146f)],
        ],
        // 24: a kite tilted in the wind and its wavy tail
        [
            [Z(5.56f, 7.63f, 7.745f, 7.299f, 8.471f, 8.356f, 7.334f, 8.948f, 5.56f, 7.63f), S(5.312f, 7.069f, 5.293f, 6.703f, 5.634f, 6.64f, 6.252f, 6.812f, 6.895f, 7.005f, 7.28f, 6.98f, 7.265f, 6.617f, 6.944f, 5.994f, 6.598f, 5.35f, 6.539f, 4.949f, 6.919f, 4.921f, 7.636f, 5.176f, 8.377f, 5.452f, 8.803f, 5.461f, 8.748f, 5.064f, 8.328f, 4.358f, 7.884f, 3.631f, 7.784f, 3.196f, 8.205f, 3.202f, 9.02f, 3.54f)],
        ],
        // 25: a wriggling snake
        [
            [S(7.38f, 5.91f, 7.438f, 6.41f, 7.505f, 6.863f, 7.59f, 7.229f, 7.698f, 7.475f, 7.834f, 7.579f, 7.999f, 7.534f, 8.192f, 7.348f, 8.409f, 7.041f, 8.643f, 6.647f, 8.887f, 6.207f, 9.13f, 5.766f, 9.364f, 5.372f, 9.581f, 5.066f, 9.774f, 4.879f, 9.939f, 4.834f, 10.075f, 4.939f, 10.184f, 5.184f, 10.268f, 5.55f, 10.335f, 6.004f, 10.393f, 6.503f, 10.451f, 7.003f, 10.519f, 7.456f, 10.603f, 7.822f, 10.711f, 8.068f, 10.847f, 8.172f, 11.013f, 8.127f, 11.206f, 7.941f, 11.423f, 7.634f, 11.657f, 7.24f, 11.9f, 6.8f)],
        ],
        // 26: the two banks of a river
        [
            [S(7.81f, 7.54f, 8.181f, 7.374f, 8.532f, 7.192f, 8.847f, 6.978f, 9.114f, 6.722f, 9.329f, 6.421f, 9.497f, 6.08f, 9.628f, 5.706f, 9.74f, 5.316f, 9.852f, 4.925f, 9.983f, 4.551f, 10.151f, 4.21f, 10.366f, 3.909f, 10.633f, 3.653f, 10.948f, 3.439f, 11.299f, 3.257f, 11.67f, 3.091f)],
            [S(8.91f, 7.95f, 9.259f, 7.812f, 9.591f, 7.658f, 9.892f, 7.473f, 10.154f, 7.25f, 10.374f, 6.985f, 10.553f, 6.68f, 10.702f, 6.346f, 10.835f, 5.995f, 10.968f, 5.644f, 11.117f, 5.31f, 11.296f, 5.005f, 11.516f, 4.74f, 11.778f, 4.517f, 12.079f, 4.332f, 12.411f, 4.178f, 12.76f, 4.04f)],
        ],
        // 27: a rainbow over the sea
        [
            [S(6.45f, 6.92f, 6.528f, 7.329f, 6.7f, 7.707f, 6.958f, 8.034f, 7.285f, 8.29f, 7.664f, 8.462f, 8.073f, 8.538f, 8.489f, 8.515f, 8.887f, 8.395f, 9.245f, 8.183f, 9.543f, 7.893f, 9.763f, 7.54f, 9.893f, 7.145f, 9.926f, 6.731f, 9.86f, 6.32f)],
            [S(4.95f, 4.62f, 5.241f, 4.796f, 5.518f, 4.91f, 5.772f, 4.919f, 5.999f, 4.805f, 6.203f, 4.585f, 6.393f, 4.303f, 6.584f, 4.022f, 6.788f, 3.802f, 7.015f, 3.688f, 7.269f, 3.696f, 7.546f, 3.811f, 7.837f, 3.987f, 8.127f, 4.162f, 8.405f, 4.277f, 8.659f, 4.286f, 8.886f, 4.172f, 9.09f, 3.951f, 9.28f, 3.67f)],
        ],
        // 28: a lemon: upper half, then lower half
        [
            [S(11.52f, 7.31f, 11.063f, 7.879f, 10.478f, 8.317f, 9.803f, 8.594f, 9.079f, 8.693f, 8.354f, 8.608f, 7.673f, 8.345f, 7.08f, 7.919f, 6.611f, 7.359f, 6.298f, 6.7f, 6.159f, 5.983f, 6.204f, 5.254f, 6.43f, 4.56f)],
            [S(6.7f, 4.08f, 7.166f, 3.552f, 7.745f, 3.152f, 8.404f, 2.904f, 9.104f, 2.823f, 9.802f, 2.913f, 10.458f, 3.17f, 11.032f, 3.577f, 11.491f, 4.111f, 11.807f, 4.74f, 11.962f, 5.427f, 11.946f, 6.131f, 11.76f, 6.81f)],
        ],
        // 29: a cloud
        [
            [S(6.47f, 5.6f, 4.835f, 5.861f, 4.775f, 6.865f, 5.55f, 7.367f), S(5.909f, 8.154f, 7.102f, 8.472f, 8.056f, 8.075f), S(8.772f, 8.788f, 10.204f, 8.947f, 11.159f, 8.392f), S(12.233f, 8.63f, 13.306f, 8.234f, 13.426f, 7.423f), S(14.261f, 6.865f, 14.023f, 5.749f, 13.068f, 5.359f), S(11.278f, 5.247f, 9.607f, 5.415f, 8.41f, 5.72f)],
        ],
        // 30: a duck: body, then head
        [
            [S(11.59f, 6.37f, 11.642f, 6.021f, 11.601f, 5.671f, 11.47f, 5.344f, 11.258f, 5.063f, 10.979f, 4.846f, 10.654f, 4.71f, 10.305f, 4.664f, 9.956f, 4.71f, 9.631f, 4.846f, 9.352f, 5.063f, 9.14f, 5.344f, 9.009f, 5.671f, 8.968f, 6.021f, 9.02f, 6.37f)],
            [S(9.819f, 8.043f, 9.608f, 8.429f, 9.209f, 8.733f, 8.678f, 8.913f, 8.089f, 8.942f, 7.527f, 8.818f, 7.07f, 8.556f, 6.783f, 8.195f, 6.706f, 7.785f, 6.851f, 7.385f, 7.196f, 7.05f, 7.694f, 6.828f, 8.273f, 6.75f, 9.05f, 7.2f, 9.3f, 7.85f)],
        ],
        // 31: a snail shell, spiralling in
        [
            [S(10.35f, 7.59f, 9.981f, 7.506f, 9.639f, 7.369f, 9.331f, 7.184f, 9.063f, 6.958f, 8.841f, 6.699f, 8.667f, 6.417f, 8.545f, 6.118f, 8.474f, 5.814f, 8.453f, 5.51f, 8.481f, 5.217f, 8.553f, 4.941f, 8.665f, 4.689f, 8.812f, 4.466f, 8.986f, 4.276f, 9.182f, 4.123f, 9.393f, 4.009f, 9.61f, 3.934f, 9.828f, 3.897f, 10.04f, 3.898f, 10.241f, 3.932f, 10.424f, 3.996f, 10.585f, 4.087f, 10.722f, 4.198f, 10.831f, 4.325f, 10.912f, 4.461f, 10.965f, 4.601f, 10.989f, 4.741f, 10.988f, 4.873f, 10.963f, 4.996f, 10.918f, 5.103f, 10.857f, 5.193f, 10.785f, 5.263f, 10.705f, 5.312f, 10.623f, 5.339f, 10.544f, 5.346f, 10.47f, 5.334f, 10.408f, 5.305f, 10.358f, 5.262f, 10.325f, 5.209f, 10.31f, 5.15f)],
        ],
        // 32: a swan's neck
        [
            [S(11.7f, 8.48f, 11.156f, 8.656f, 10.442f, 8.567f, 10.13f, 7.898f, 10.442f, 7.005f, 11.156f, 6.202f, 11.469f, 5.131f, 10.978f, 4.328f, 9.89f, 3.96f)],
        ],
        // 33: a heart
        [
            [S(9.92f, 8.35f, 9.375f, 8.697f, 8.328f, 8.98f, 7.218f, 8.818f, 6.603f, 8.253f, 6.968f, 7.432f, 7.095f, 6.063f, 8.328f, 4.378f, 9.991f, 2.694f), S(11.408f, 4.273f, 12.393f, 5.747f, 12.887f, 7.011f, 12.306f, 7.84f, 12.024f, 8.616f, 10.792f, 8.697f, 10.06f, 8.42f)],
        ],
        // 34: two sails
        [
            [S(9.05f, 6.73f, 8.671f, 6.559f, 8.327f, 6.324f, 8.029f, 6.033f, 7.787f, 5.694f, 7.608f, 5.319f, 7.497f, 4.918f, 7.457f, 4.503f, 7.491f, 4.088f, 7.596f, 3.686f, 7.77f, 3.308f, 8.007f, 2.965f, 8.3f, 2.67f)],
            [S(10.71f, 6.97f, 10.965f, 6.892f, 11.194f, 6.757f, 11.386f, 6.573f, 11.53f, 6.349f, 11.619f, 6.097f, 11.646f, 5.832f, 11.612f, 5.568f, 11.517f, 5.319f, 11.367f, 5.099f, 11.17f, 4.92f, 10.937f, 4.791f, 10.68f, 4.72f)],
        ],
        // 35: two cherries
        [
            [S(9.897f, 4.67f, 9.516f, 4.596f, 9.221f, 4.344f, 9.088f, 3.979f, 9.152f, 3.596f, 9.395f, 3.295f, 9.756f, 3.152f, 10.141f, 3.205f, 10.449f, 3.44f, 10.602f, 3.797f, 10.559f, 4.183f, 10.332f, 4.498f, 9.98f, 4.66f)],
            [S(11.67f, 6.02f, 11.985f, 6.39f, 12.416f, 6.612f, 12.9f, 6.654f, 13.363f, 6.508f, 13.736f, 6.197f, 13.962f, 5.767f, 14.008f, 5.284f, 13.867f, 4.819f, 13.559f, 4.444f, 13.131f, 4.213f, 12.648f, 4.163f, 12.183f, 4.3f, 11.804f, 4.605f, 11.57f, 5.03f)],
        ],
        // 36: four arcs around a flower's heart
        [
            [S(8.58f, 5.52f, 8.814f, 5.196f, 9.588f, 5.004f, 10.315f, 5.205f, 10.499f, 5.68f, 10.524f, 6.236f, 10.138f, 6.707f, 9.626f, 6.981f, 9.084f, 6.903f)],
            [S(10.13f, 8.12f, 10.245f, 7.656f, 10.735f, 7.197f, 11.363f, 7.081f, 11.95f, 7.291f, 12.246f, 7.702f, 12.469f, 8.177f, 12.331f, 8.648f)],
            [S(13.38f, 7.55f, 12.833f, 7.611f, 12.294f, 7.299f, 12.043f, 6.742f, 12.043f, 6.097f, 12.355f, 5.619f, 12.721f, 5.287f, 13.195f, 5.302f)],
            [S(12.54f, 4.32f, 12.568f, 4.57f, 12.305f, 5.065f, 11.928f, 5.378f, 11.351f, 5.292f, 10.954f, 5.004f, 10.746f, 4.582f, 10.738f, 4.19f)],
        ],
        // 37: three mountains
        [
            [Z(6.1f, 4.43f, 7.313f, 6.07f, 8.527f, 4.624f, 9.74f, 6.173f, 10.953f, 4.274f, 12.167f, 5.279f, 13.38f, 3.38f)],
        ],
        // 38: a curly ribbon of loops
        [
            [S(13.71f, 3.8f, 13.996f, 3.791f, 14.071f, 3.752f, 14.135f, 3.686f, 14.18f, 3.599f, 14.202f, 3.491f, 14.197f, 3.369f, 14.162f, 3.236f, 14.095f, 3.096f, 13.995f, 2.957f, 13.862f, 2.823f, 13.7f, 2.699f, 13.51f, 2.591f, 13.297f, 2.5f, 13.065f, 2.433f, 12.82f, 2.391f, 12.568f, 2.376f, 12.316f, 2.388f, 12.071f, 2.426f, 11.837f, 2.49f, 11.623f, 2.577f, 11.43f, 2.682f, 11.265f, 2.804f, 11.13f, 2.936f, 11.027f, 3.074f, 10.956f, 3.211f, 10.918f, 3.344f, 10.911f, 3.467f, 10.931f, 3.574f, 10.974f, 3.663f, 11.035f, 3.729f, 11.11f, 3.769f, 11.191f, 3.784f, 11.273f, 3.771f, 11.348f, 3.731f, 11.411f, 3.666f, 11.456f, 3.579f, 11.478f, 3.471f, 11.474f, 3.348f, 11.438f, 3.215f, 11.371f, 3.076f, 11.271f, 2.937f, 11.139f, 2.803f, 10.976f, 2.679f, 10.787f, 2.57f, 10.573f, 2.48f, 10.341f, 2.413f, 10.096f, 2.371f, 9.846f, 2.355f, 9.594f, 2.367f, 9.348f, 2.406f, 9.115f, 2.47f, 8.899f, 2.556f, 8.706f, 2.662f, 8.541f, 2.783f, 8.406f, 2.915f, 8.303f, 3.053f, 8.234f, 3.191f, 8.195f, 3.324f, 8.187f, 3.446f, 8.207f, 3.554f, 8.251f, 3.642f, 8.313f, 3.708f, 8.388f, 3.749f, 8.469f, 3.763f, 8.55f, 3.75f, 8.625f, 3.711f, 8.689f, 3.646f, 8.734f, 3.558f, 8.756f, 3.451f, 8.751f, 3.327f, 8.716f, 3.194f, 8.649f, 3.055f, 8.549f, 2.916f, 8.416f, 2.782f, 8.254f, 2.659f, 8.063f, 2.549f, 7.85f, 2.46f, 7.618f, 2.393f, 7.374f, 2.351f, 7.122f, 2.335f, 6.87f, 2.346f, 6.625f, 2.385f, 6.391f, 2.449f, 6.176f, 2.535f, 5.984f, 2.641f, 5.819f, 2.763f, 5.683f, 2.895f, 5.581f, 3.033f, 5.51f, 3.171f, 5.472f, 3.303f, 5.465f, 3.425f, 5.484f, 3.533f, 5.527f, 3.622f, 5.589f, 3.688f, 5.664f, 3.729f, 5.95f, 3.73f)],
        ],
        // 39: a butterfly: right wings, then left wings
        [
            [S(11.29f, 6.84f, 11.757f, 7.426f, 12.088f, 8.17f, 11.674f, 8.666f, 10.848f, 8.418f, 10.104f, 7.426f, 9.898f, 6.683f, 10.6f, 6.228f, 11.261f, 5.691f, 11.261f, 4.947f, 10.6f, 4.782f, 10.022f, 5.278f, 9.5f, 5.68f)],
            [S(9.11f, 5.61f, 8.656f, 5.2f, 8.033f, 4.967f, 7.645f, 5.434f, 8.033f, 6.095f, 9.044f, 6.6f, 8.344f, 6.911f, 7.722f, 7.533f, 7.8f, 8.311f, 8.578f, 8.505f, 9.2f, 8.078f, 9.85f, 7.68f)],
        ],
        // 40: a bird's two wings
        [
            [S(5.48f, 6.06f, 5.24f, 6.484f, 5.144f, 6.961f, 5.201f, 7.444f, 5.405f, 7.886f, 5.737f, 8.242f, 6.162f, 8.478f, 6.64f, 8.57f, 7.123f, 8.509f, 7.563f, 8.301f, 7.917f, 7.967f, 8.149f, 7.539f, 8.237f, 7.06f, 8.172f, 6.578f, 7.96f, 6.14f)],
            [S(14.16f, 5.81f, 14.199f, 6.234f, 14.13f, 6.654f, 13.959f, 7.044f, 13.695f, 7.378f, 13.355f, 7.635f, 12.962f, 7.799f, 12.541f, 7.859f, 12.117f, 7.812f, 11.72f, 7.66f, 11.373f, 7.413f, 11.099f, 7.087f, 10.915f, 6.703f, 10.834f, 6.285f, 10.86f, 5.86f)],
        ],
        // 41: a fish with its mouth open: belly, then back
        [
            [S(7.07f, 6.28f, 6.808f, 5.806f, 6.662f, 5.285f, 6.641f, 4.744f, 6.745f, 4.213f, 6.969f, 3.72f, 7.3f, 3.292f, 7.722f, 2.952f, 8.21f, 2.719f, 8.74f, 2.605f, 9.281f, 2.616f, 9.805f, 2.752f, 10.284f, 3.005f, 10.691f, 3.362f, 11.005f, 3.803f, 11.208f, 4.305f, 11.29f, 4.84f)],
            [S(8.06f, 7.95f, 8.468f, 8.142f, 8.906f, 8.251f, 9.357f, 8.274f, 9.804f, 8.209f, 10.229f, 8.059f, 10.618f, 7.829f, 10.954f, 7.529f, 11.227f, 7.169f, 11.424f, 6.763f, 11.539f, 6.327f, 11.568f, 5.876f, 11.509f, 5.429f, 11.364f, 5.002f, 11.14f, 4.61f)],
        ],
        // 42: a present: the box, then the two bow loops
        [
            [Z(12.766f, 5.149f, 13.055f, 5.55f), S(13.009f, 5.76f, 12.88f, 5.939f, 12.685f, 6.058f, 12.456f, 6.1f), Z(7.309f, 6.1f), S(7.079f, 6.058f, 6.885f, 5.939f, 6.756f, 5.76f, 6.71f, 5.55f), Z(6.71f, 2.731f), S(6.756f, 2.58f, 6.885f, 2.451f, 7.079f, 2.365f, 7.309f, 2.335f), Z(12.456f, 2.335f), S(12.685f, 2.365f, 12.88f, 2.451f, 13.009f, 2.58f, 13.055f, 2.731f), Z(12.92f, 5.19f)],
            [S(11.07f, 6.3f, 11.223f, 7.015f, 11.915f, 7.535f, 12.608f, 7.362f, 12.782f, 6.9f, 12.3f, 6.79f)],
            [S(10.93f, 6.28f, 10.75f, 7.05f, 9.875f, 7.613f, 9.124f, 7.3f, 8.937f, 6.55f, 9.33f, 6.14f)],
        ],
        // 43: a bunny's head
        [
            [S(11.615f, 7.049f, 11.075f, 7.535f, 10.441f, 8.3f, 9.806f, 8.81f, 9.436f, 8.555f, 9.943f, 7.816f, 10.229f, 6.867f), S(9.594f, 6.289f, 9.489f, 5.133f, 10.229f, 4.073f, 11.498f, 3.688f, 12.872f, 4.169f, 13.613f, 5.229f, 13.45f, 6.145f, 13.19f, 6.867f), S(13.507f, 7.79f, 13.613f, 8.725f, 13.084f, 8.98f, 12.555f, 8.385f, 11.722f, 7.192f)],
        ],
        // 44: a flower
        [
            [S(11.67f, 5.72f, 11.911f, 5.701f, 12.184f, 5.645f, 12.376f, 5.435f, 12.443f, 5.124f, 12.382f, 4.786f, 12.631f, 4.7f, 12.938f, 4.575f, 13.133f, 4.351f, 13.164f, 4.076f, 13.024f, 3.818f, 12.75f, 3.634f, 12.482f, 3.519f, 12.608f, 3.2f, 12.608f, 2.879f, 12.466f, 2.63f, 12.213f, 2.515f, 11.91f, 2.56f, 11.628f, 2.746f, 11.421f, 2.752f, 11.181f, 2.511f, 10.893f, 2.399f, 10.618f, 2.453f, 10.425f, 2.662f, 10.357f, 2.973f, 10.416f, 3.31f, 10.173f, 3.399f, 9.865f, 3.523f, 9.668f, 3.746f, 9.635f, 4.02f, 9.774f, 4.28f, 10.046f, 4.465f, 10.32f, 4.577f, 10.192f, 4.896f, 10.191f, 5.218f, 10.332f, 5.468f, 10.584f, 5.585f, 10.887f, 5.541f, 11.12f, 5.48f)],
        ],
        // 45: the two wheels of a tractor
        [
            [S(5.92f, 4.97f, 6.117f, 5.369f, 6.462f, 5.65f, 6.892f, 5.762f, 7.33f, 5.687f, 7.698f, 5.436f, 7.928f, 5.056f, 7.98f, 4.614f, 7.844f, 4.191f, 7.545f, 3.862f, 7.137f, 3.686f, 6.692f, 3.696f, 6.291f, 3.889f, 6.007f, 4.231f, 5.89f, 4.66f)],
            [S(12.9f, 5.86f, 12.375f, 6.187f, 11.766f, 6.295f, 11.161f, 6.169f, 10.646f, 5.826f, 10.296f, 5.315f, 10.162f, 4.712f, 10.262f, 4.101f, 10.583f, 3.572f, 11.077f, 3.201f, 11.674f, 3.04f, 12.288f, 3.114f, 12.831f, 3.411f, 13.224f, 3.889f, 13.41f, 4.478f, 13.363f, 5.095f, 13.09f, 5.65f)],
        ],
        // 46: a tree
        [
            [Z(11.59f, 2.66f, 11.667f, 5.073f), S(12.393f, 4.996f, 12.851f, 5.607f), S(13.233f, 6.295f, 12.851f, 7.058f), S(12.775f, 7.898f, 11.935f, 8.127f), S(11.4f, 8.738f, 10.56f, 8.28f), S(9.796f, 8.051f, 9.796f, 7.211f), S(9.262f, 6.524f, 9.72f, 5.684f), S(10.025f, 4.996f, 11.056f, 5.073f), Z(11.18f, 2.53f)],
        ],
        // 47: a lollipop
        [
            [S(12.132f, 6.28f, 12.135f, 6.328f, 12.128f, 6.38f, 12.109f, 6.432f, 12.078f, 6.483f, 12.035f, 6.529f, 11.981f, 6.567f, 11.917f, 6.596f, 11.845f, 6.613f, 11.767f, 6.616f, 11.687f, 6.603f, 11.606f, 6.574f, 11.53f, 6.529f, 11.46f, 6.467f, 11.401f, 6.391f, 11.356f, 6.301f, 11.326f, 6.201f, 11.315f, 6.094f, 11.325f, 5.982f, 11.356f, 5.871f, 11.408f, 5.763f, 11.482f, 5.664f, 11.575f, 5.578f, 11.686f, 5.507f, 11.811f, 5.457f, 11.947f, 5.429f, 12.09f, 5.427f, 12.234f, 5.451f, 12.376f, 5.502f, 12.509f, 5.58f, 12.629f, 5.683f, 12.731f, 5.809f, 12.81f, 5.955f, 12.863f, 6.117f, 12.886f, 6.289f, 12.878f, 6.466f, 12.837f, 6.643f, 12.764f, 6.813f, 12.659f, 6.97f, 12.525f, 7.109f, 12.365f, 7.224f, 12.183f, 7.309f, 11.985f, 7.362f, 11.777f, 7.379f, 11.566f, 7.358f, 11.358f, 7.299f, 11.161f, 7.201f, 10.981f, 7.068f, 10.825f, 6.901f, 10.699f, 6.706f, 10.609f, 6.488f, 10.558f, 6.254f, 10.55f, 6.011f, 10.586f, 5.766f, 10.667f, 5.528f, 10.79f, 5.304f, 10.954f, 5.104f, 11.154f, 4.933f, 11.385f, 4.799f, 11.639f, 4.706f, 11.91f, 4.66f), Z(12.12f, 3.31f)],
        ],
        // 48: five petals
        [
            [S(10.1f, 8.05f, 10.21f, 8.525f, 10.689f, 8.735f, 10.923f, 8.628f, 11.156f, 8.521f, 11.278f, 8.035f, 10.95f, 7.66f)],
            [S(11.75f, 6.53f, 12.497f, 6.693f, 13.159f, 6.402f, 13.189f, 6.149f, 13.219f, 5.896f, 12.636f, 5.535f, 11.86f, 5.61f)],
            [S(10.58f, 3.81f, 10.839f, 3.281f, 10.631f, 2.743f, 10.375f, 2.68f, 10.119f, 2.617f, 9.676f, 2.993f, 9.65f, 3.58f)],
            [S(7.74f, 4.53f, 7.311f, 4.189f, 6.785f, 4.311f, 6.677f, 4.555f, 6.57f, 4.8f, 6.825f, 5.299f, 7.35f, 5.42f)],
            [S(7.55f, 6.83f, 6.921f, 7.095f, 6.604f, 7.625f, 6.703f, 7.782f, 6.802f, 7.938f, 7.409f, 7.868f, 7.91f, 7.4f)],
        ],
    ];
}
