/*
 * Checks when a behaviour's task resumes after each kind of wait. Sleeper records both clocks
 * before and after one wait, and the test compares the differences with the time scale. Stepper
 * writes frame numbers to the journal that drawing also writes to, so the order of lines shows on
 * which side of drawing a task resumed.
 */
using System.Collections;
using Grelvin.Platform;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Time;

namespace Grelvin.Tests.Platform;

public class TimedTaskTests
{
    /// <summary>Starts one task in its creation step and keeps the clocks at its start and at its resumption.</summary>
    private sealed class Sleeper(Wait wait) : Behaviour
    {
        public (double game, double real) begun;
        /// <summary>
        /// Stays null until the wait ends, which is how the test recognises a task that never
        /// resumed.
        /// </summary>
        public (double game, double real)? woke;

        public override void Start() => StartTask(Sleep());

        private IEnumerator Sleep()
        {
            begun = (Time.time, Time.realtime);
            yield return wait;
            woke = (Time.time, Time.realtime);
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(2f)]
    [InlineData(0f)]
    public void Game_time_waits_follow_the_scaled_clock_and_real_time_waits_do_not(float timeScale)
    {
        using var stage = new Stage();
        var game = new SceneObject("game").AddComponent(new Sleeper(Wait.Seconds(1f)));
        var real = new SceneObject("real").AddComponent(new Sleeper(Wait.RealSeconds(1f)));
        stage.Scene.Add(game.SceneObject);
        stage.Scene.Add(real.SceneObject);
        stage.Engine.Time.timeScale = timeScale;

        // Long enough for the slowest wait that ends: one game second at scale 0.5 takes two real
        // seconds.
        stage.Host.RunFor(4.5f);

        var frame = HeadlessHost.FrameTime;
        Assert.NotNull(real.woke);
        // A task resumes only on a frame, so it may be up to one frame late but not early.
        Assert.InRange(real.woke.Value.real - real.begun.real, 1.0, 1.0 + frame);
        if (timeScale == 0f)
        {
            // At scale 0 the game clock stands still, so a wait on it cannot end.
            Assert.Null(game.woke);
            return;
        }
        Assert.NotNull(game.woke);
        Assert.InRange(game.woke.Value.game - game.begun.game, 1.0, 1.0 + frame * timeScale);
        // One game second lasts 1 / timeScale real seconds: 2 at scale 0.5, and 0.5 at scale 2,
        // give or take a frame.
        Assert.InRange(game.woke.Value.real - game.begun.real, 1.0 / timeScale - frame, 1.0 / timeScale + frame);
    }

    /// <summary>Journals each resumption with the frame it happened in.</summary>
    private sealed class Stepper(List<string> journal) : Behaviour
    {
        public override void Start() => StartTask(Steps());

        private IEnumerator Steps()
        {
            yield return null;
            journal.Add($"next frame {Time.frameCount}");
            // Asked for before drawing, this resumes after the same frame's draw, in frame 2; the
            // next one, asked for after drawing, has to wait for frame 3.
            yield return Wait.EndOfFrame;
            journal.Add($"end of frame {Time.frameCount}");
            yield return Wait.EndOfFrame;
            journal.Add($"end of frame {Time.frameCount}");
        }
    }

    [Fact]
    public void A_frame_wait_resumes_in_the_next_frame_before_drawing_and_end_of_frame_waits_resume_after_drawing()
    {
        using var stage = new Stage();
        stage.Scene.Add(new SceneObject("stepper")).AddComponent(new Stepper(stage.Journal));
        stage.OnDraw(engine => stage.Journal.Add($"draw {engine.Time.frameCount}"));

        stage.Host.RunFor(4 * HeadlessHost.FrameTime);

        Assert.Equal(new[]
        {
            "draw 1",
            "next frame 2", "draw 2", "end of frame 2",
            "draw 3", "end of frame 3",
            "draw 4",
        }, stage.Take());
    }
}
