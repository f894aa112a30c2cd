/*
 * Keeps a list of running iterators and steps each one when its wait is over. Start runs a routine
 * at once up to its first yield; ResumeDue and ResumeEndOfFrame continue it later, and both paths
 * go through Advance, which records what the task waits for next. Stopped or finished tasks are
 * marked done first and taken out by Compact.
 */
using System.Collections;
using Grelvin.Platform.Scenes;

namespace Grelvin.Platform.Time;

/// <summary>Runs the timed tasks of behaviours: iterators that wait in game time, real time or to the end of the frame.</summary>
internal sealed class TaskRunner
{
    /// <summary>
    /// Seconds of tolerance for rounding in the summed clock: a wait due at 1.0 already resumes at
    /// 0.9999995.
    /// </summary>
    private const double Slack = 1e-6;

    private sealed class TimedTask(Behaviour owner, IEnumerator routine)
    {
        public readonly Behaviour owner = owner;
        public readonly IEnumerator routine = routine;
        public Wait? wait;
        public double resumeAt;
        public long resumeFrame;
        public bool done;
        /// <summary>
        /// Carries the result of MoveNext out of the static lambda in Advance; a step that leaves
        /// it false ends the task.
        /// </summary>
        public bool more;
    }

    private readonly Engine engine;
    private readonly List<TimedTask> tasks = new();

    public TaskRunner(Engine engine) => this.engine = engine;

    public int Count => tasks.Count;

    public void Start(Behaviour owner, IEnumerator routine)
    {
        if (!owner.SceneObject.IsAlive) return;
        var task = new TimedTask(owner, routine);
        // Listed before its first step, so code in that step that stops the owner's tasks finds
        // this one too.
        tasks.Add(task);
        Advance(task);
    }

    /// <summary>Frame step 6: tasks whose game-time or real-time wait is over, or that waited a frame.</summary>
    public void ResumeDue()
    {
        var time = engine.Time;
        // The count is taken first so that tasks appended by a resumed routine do not lengthen the
        // pass; the second bound covers a list that shrinks meanwhile, as RemoveOwnedBy compacts
        // at once.
        var count = tasks.Count;
        for (var i = 0; i < count && i < tasks.Count; i++)
        {
            var task = tasks[i];
            if (task.done) continue;
            // End-of-frame waits fall to the last case and are left for ResumeEndOfFrame.
            var due = task.wait switch
            {
                null => time.frameCount >= task.resumeFrame,
                Wait.GameSeconds => time.time + Slack >= task.resumeAt,
                Wait.RealTimeSeconds => time.realtime + Slack >= task.resumeAt,
                _ => false,
            };
            if (due) Resume(task);
        }
        Compact();
    }

    /// <summary>Whether some task waits for the end of this frame (it may read the screen, so the frame is drawn).</summary>
    public bool EndOfFrameDue => tasks.Exists(t => !t.done && t.wait is Wait.EndOfFrameWait && t.resumeFrame <= engine.Time.frameCount);

    /// <summary>Frame step 7, after drawing: tasks that waited for the end of the frame.</summary>
    public void ResumeEndOfFrame()
    {
        var count = tasks.Count;
        for (var i = 0; i < count && i < tasks.Count; i++)
        {
            var task = tasks[i];
            if (!task.done && task.wait is Wait.EndOfFrameWait && task.resumeFrame <= engine.Time.frameCount) Resume(task);
        }
        Compact();
    }

    public void StopAllIn(SceneObject hidden)
    {
        foreach (var task in tasks)
        {
            // Climbs from the owner through its parents, so hiding an object stops tasks at any
            // depth below it. Tasks are only marked here; the list keeps its length.
            for (var t = task.owner.SceneObject.Transform; t != null; t = t.Parent)
            {
                if (t.SceneObject == hidden) { task.done = true; break; }
            }
        }
    }

    public void RemoveOwnedBy(HashSet<SceneObject> gone)
    {
        foreach (var task in tasks)
        {
            if (gone.Contains(task.owner.SceneObject)) task.done = true;
        }
        Compact();
    }

    private void Resume(TimedTask task)
    {
        if (!task.owner.SceneObject.IsAlive)
        {
            task.done = true;
            return;
        }
        Advance(task);
        // Advance invokes with flush off, so pending starts are flushed here, after the step.
        engine.Scene.FlushStarts();
    }

    private void Advance(TimedTask task)
    {
        task.more = false;
        engine.Invoke(static t => t.more = t.routine.MoveNext(), task, flush: false);
        if (!task.more)
        {
            task.done = true;
            return;
        }
        var time = engine.Time;
        // Anything yielded that is not a Wait, a nested iterator included, becomes null and waits
        // one frame.
        task.wait = task.routine.Current as Wait;
        switch (task.wait)
        {
            // At game time 2.0 a wait of 0.5 is due at 2.5; with timeScale 0 that moment is not
            // reached, while real-time waits go on.
            case Wait.GameSeconds g: task.resumeAt = time.time + g.seconds; break;
            case Wait.RealTimeSeconds r: task.resumeAt = time.realtime + r.seconds; break;
            // In frame 10 this gives 10, but 11 when the end-of-frame step is already running, so
            // the task waits for the next one.
            case Wait.EndOfFrameWait: task.resumeFrame = time.frameCount + (engine.InEndOfFrame ? 1 : 0); break;
            default: task.resumeFrame = time.frameCount + 1; break;
        }
    }

    private void Compact() => tasks.RemoveAll(t => t.done);
}
