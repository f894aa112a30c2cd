using System.Numerics;

namespace Grelvin.Platform.Input;

/// <summary>The one even walk along a polyline, shared by the scripted fingers and the game's own trace simulation.</summary>
public static class PathWalker
{
    /// <summary>
    /// Where a finger rests in each frame after the press as it walks <paramref name="path"/> by arc length,
    /// <paramref name="step"/> further each frame: the point at arc length frame × step, until it reaches the
    /// path's last point, which is the last one given. A path of one point gives just that point.
    /// </summary>
    public static IEnumerable<Vector2> Steps(IReadOnlyList<Vector2> path, double step)
    {
        if (path.Count == 0)
        {
            yield break;
        }

        // Segment i runs from path[i] to path[i + 1]; segmentStart is the arc length at path[i].
        int i = 0;
        double segmentStart = 0;
        for (int frame = 1; ; frame++)
        {
            double s = frame * step;
            while (i < path.Count - 1)
            {
                double length = Vector2.Distance(path[i], path[i + 1]);
                if (s < segmentStart + length)
                {
                    break;
                }

                segmentStart += length;
                i++;
            }

            if (i >= path.Count - 1)
            {
                yield return path[^1];
                yield break;
            }

            double lengthHere = Vector2.Distance(path[i], path[i + 1]);
            yield return Vector2.Lerp(path[i], path[i + 1], (float)((s - segmentStart) / lengthHere));
        }
    }
}
