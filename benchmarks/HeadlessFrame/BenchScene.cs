using System.Collections;
using System.Diagnostics;
using System.Numerics;
using Grelvin.Platform;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Time;

namespace Grelvin.Benchmarks;

/// <summary>The measured scene: 2,000 objects with one behaviour each, 300 of them with a box collider on a grid over
/// the view, 100 of them running a timed task when busy.</summary>
internal sealed class BenchScene
{
    public const int Objects = 2000;
    public const int Colliders = 300;
    public const int Tasks = 100;

    private readonly HeadlessHost host;
    private readonly bool busy;
    private readonly List<Ticker> tickers = new();

    public BenchScene(HeadlessHost host, bool busy)
    {
        this.host = host;
        this.busy = busy;
        for (var i = 0; i < Objects; i++)
        {
            var obj = new SceneObject($"object{i}");
            obj.Transform.Position = i < Colliders ? GridPoint(i) : new Vector3(i % 19, i % 11, 1f);
            if (i < Colliders) obj.AddComponent(new BoxCollider2D(new Vector2(0.8f, 0.6f)));
            if (!busy) obj.AddComponent(new Idle());
            else if (i < Tasks) tickers.Add(obj.AddComponent(new Ticker()));
            else obj.AddComponent(new Drifter());
            host.Engine.Scene.Add(obj);
        }
        host.PointerMoveTo(PointerAt(0));
    }

    public long TaskWakeUps => tickers.Sum(t => t.wakeUps);

    /// <summary>Colliders on a 20 by 15 grid that covers the view.</summary>
    private static Vector3 GridPoint(int i) => new(0.5f + i % 20 * 0.95f, 0.5f + i / 20 * 0.7f, -(i % 3));

    /// <summary>When busy, the pointer sweeps the grid, one step a frame, back and forth along its rows.</summary>
    private static Vector2 PointerAt(long frame)
    {
        var t = frame % 600 / 600f;
        return new Vector2(0.3f + 18.5f * MathF.Abs(2f * t - 1f), 0.3f + 10f * (frame % 6000) / 6000f);
    }

    public (long frames, double seconds, long bytesPerFrame) Measure(int warmUpFrames, double seconds)
    {
        for (var i = 0; i < warmUpFrames; i++) Frame(i);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        long frames = 0;
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            for (var i = 0; i < 100; i++) Frame(warmUpFrames + frames++);
        }
        clock.Stop();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return (frames, clock.Elapsed.TotalSeconds, allocated / frames);
    }

    private void Frame(long frame)
    {
        if (busy) host.PointerMoveTo(PointerAt(frame));
        host.Step();
    }

    private sealed class Idle : Behaviour
    {
        public override void Update() { }
    }

    /// <summary>Moves its object a little each frame, to and fro.</summary>
    private sealed class Drifter : Behaviour
    {
        private float phase;

        public override void Update()
        {
            phase += Time.deltaTime;
            var way = MathF.Sin(phase * 2f) >= 0f ? 1f : -1f;
            Transform.TranslateWorld(new Vector3(way * 0.2f * Time.deltaTime, 0f, 0f));
        }
    }

    /// <summary>Moves like a drifter and waits short game-time waits in a loop.</summary>
    private sealed class Ticker : Behaviour
    {
        public long wakeUps;

        public override void Start() => StartTask(Tick());

        public override void Update() => Transform.TranslateWorld(new Vector3(0f, 0.01f * MathF.Sin((float)Time.time), 0f));

        private IEnumerator Tick()
        {
            while (true)
            {
                yield return Wait.Seconds(0.05f);
                wakeUps++;
            }
        }
    }
}
