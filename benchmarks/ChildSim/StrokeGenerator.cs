using System.Numerics;

namespace Grelvin.ChildSim;

/// <summary>
/// Makes a child's stroke along a guide line. The hand moves with a minimum-jerk speed profile (slow start and
/// end), slows in bends, and its speed ripples; it drifts slowly sideways, shakes a little, presses a bit off the
/// start, runs on past the end (or stops short), rests now and then, and rests on the end before lifting.
/// The same seed always gives the same stroke.
/// </summary>
public static class StrokeGenerator
{
    public const float FrameTime = 1f / 60f;

    /// <summary>How much a bend of one radian per unit lengthens the way the hand feels it has to go.</summary>
    private const float BendSlowing = 0.35f;
    /// <summary>Arc length over which the hand pulls from its press point onto the line.</summary>
    private const float PullIn = 0.5f;
    private static readonly Range RippleFrequency = (0.7f, 1.5f);
    /// <summary>Rests come only between these shares of the stroke: not as the finger sets off, nor as it arrives.</summary>
    private const float RestFrom = 0.1f, RestTo = 0.9f;
    /// <summary>Arc-length step of the felt-length table.</summary>
    private const float Step = 0.02f;

    public static Stroke Make(IReadOnlyList<Vector2> line, Profile child, Random random)
    {
        // Past the end, or short of it (negative); a child neither stops far short nor runs far on.
        var overshoot = Math.Clamp(child.OvershootMean + child.OvershootSd * Gauss.Next(random), -0.6f, 1.2f);
        var guide = new GuidePath(GuidePath.Extended(line, overshoot));
        var travel = Math.Max(0.5f * guide.Length, guide.Length + Math.Min(0f, overshoot));

        // The hand's felt length: each bend adds to it, so an even pace in felt length is slower in bends.
        var felt = FeltLengths(guide, travel, out var feltTotal);
        var speed = child.Speed.Draw(random);
        var duration = feltTotal / speed;

        var ripple = new Wave(child.Ripple, RippleFrequency.Draw(random), random);
        var wander1 = new Wave(0.75f * child.Wander, child.WanderFrequency.Draw(random), random);
        var wander2 = new Wave(0.25f * child.Wander, child.WanderFrequency.Draw(random), random);
        var tremorX = new Wave(child.Tremor, child.TremorFrequency.Draw(random), random);
        var tremorY = new Wave(child.Tremor, child.TremorFrequency.Draw(random), random);
        var press = guide.PointAt(0f) + child.PressScatter * new Vector2(Gauss.Next(random), Gauss.Next(random));
        var endRest = child.EndRest.Draw(random);

        // Where the finger is for a stroke share tau: moving time drives the wander, clock time the tremor.
        var pullFrom = press - Onto(guide, 0f, wander1.At(0f) + wander2.At(0f));
        Vector2 At(float tau, float moving, float clock)
        {
            var s = ArcFor(felt, feltTotal * MinimumJerk(tau), travel);
            var onLine = Onto(guide, s, wander1.At(moving) + wander2.At(moving));
            var pull = pullFrom * MathF.Exp(-s / PullIn);
            return onLine + pull + new Vector2(tremorX.At(clock), tremorY.At(clock));
        }

        var points = new List<Vector2> { press };
        float t = 0f, movingTime = 0f, progress = 0f, rest = 0f;
        while (progress < 1f)
        {
            t += FrameTime;
            if (rest > 0f)
            {
                rest -= FrameTime;
            }
            else
            {
                movingTime += FrameTime;
                progress = Math.Min(1f, progress + FrameTime / duration * Math.Max(0.1f, 1f + ripple.At(movingTime)));
                if (progress is > RestFrom and < RestTo && random.NextSingle() < child.RestRate * FrameTime) rest = child.Rest.Draw(random);
            }
            points.Add(At(progress, movingTime, t));
        }
        for (var held = 0f; held + FrameTime <= endRest; held += FrameTime)
        {
            t += FrameTime;
            points.Add(At(1f, movingTime, t));
        }
        return new Stroke(points);
    }

    /// <summary>Share of the way covered at share <paramref name="tau"/> of the time, for the smoothest reach.</summary>
    public static float MinimumJerk(float tau) => tau * tau * tau * (10f - 15f * tau + 6f * tau * tau);

    private static Vector2 Onto(GuidePath guide, float s, float sideways) => guide.PointAt(s) + guide.NormalAt(s) * sideways;

    private static float[] FeltLengths(GuidePath guide, float travel, out float total)
    {
        var n = (int)MathF.Ceiling(travel / Step) + 1;
        var felt = new float[n];
        for (var i = 1; i < n; i++) felt[i] = felt[i - 1] + Step * (1f + BendSlowing * guide.BendAt((i - 0.5f) * Step));
        total = felt[^1];
        return felt;
    }

    /// <summary>The arc length at which the felt length reaches <paramref name="f"/>.</summary>
    private static float ArcFor(float[] felt, float f, float travel)
    {
        var i = Array.BinarySearch(felt, f);
        if (i >= 0) return Math.Min(travel, i * Step);
        i = ~i;
        if (i >= felt.Length) return travel;
        var a = felt[i - 1];
        return Math.Min(travel, (i - 1 + (f - a) / (felt[i] - a)) * Step);
    }

    /// <summary>A sine with a random phase.</summary>
    private readonly struct Wave
    {
        private readonly float amplitude;
        private readonly float frequency;
        private readonly float phase;

        public Wave(float amplitude, float frequency, Random random)
        {
            this.amplitude = amplitude;
            this.frequency = frequency;
            phase = 2f * MathF.PI * random.NextSingle();
        }

        public float At(float t) => amplitude * MathF.Sin(2f * MathF.PI * frequency * t + phase);
    }
}
