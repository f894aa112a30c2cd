/*
 * Plays chosen levels in a headless game and compares what the scene does with the value in the
 * level's own LevelRules row. The data properties pick the levels through Levels, and xUnit feeds
 * them to the theories. Each theory starts its own GameRun, opens the level through a Child, acts
 * with the pointer or steps frames, then reads markers, hand or page from the scene. Expected
 * values come from LevelRules.Of(level), so editing a number in a row needs no edit here.
 */
using System.Numerics;
using Grelvin.Game.Colouring;
using Grelvin.Game.Content;
using Grelvin.Game.Tracing;
using Grelvin.Platform;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;

namespace Grelvin.Tests.Tracing;

/// <summary>Every special rule of the level rows, played: each case is a level whose row differs from the usual one
/// in that rule, plus one usual level, so a behaviour that stops reading the row fails here.</summary>
public class LevelRulesTests
{
    /// <summary>
    /// Built without arguments, so it holds the default values that the filters below compare each
    /// row with.
    /// </summary>
    private static readonly LevelRules Usual = new();

    /// <summary>The levels whose row differs from the usual one in a rule, and one level that keeps the usual rule.</summary>
    private static TheoryData<int> Levels(Func<LevelRules, bool> special, int usualLevel)
    {
        // The level named as usual must really be usual: otherwise the filter would list it as
        // well as Append, and no contrasting case would remain.
        Assert.False(special(LevelRules.Of(usualLevel)));
        var levels = Enumerable.Range(1, LevelTable.Count).Where(n => special(LevelRules.Of(n))).Append(usualLevel).ToArray();
        // The usual level is appended in any case, so a length of 1 means the filter matched
        // nothing.
        Assert.True(levels.Length > 1, "no level has this rule");
        return new TheoryData<int>(levels);
    }

    public static TheoryData<int> EndMarkerDelayLevels => Levels(r => r.EndMarkerDelay != Usual.EndMarkerDelay, 10);
    public static TheoryData<int> FailCheckDelayLevels => Levels(r => r.FailCheckDelay != Usual.FailCheckDelay, 1);
    public static TheoryData<int> HandSpeedLevels => Levels(r => r.HandSpeed != Usual.HandSpeed, 13);
    public static TheoryData<int> StartOffLevels => Levels(r => r.StartOffOnEntry, 44);
    public static TheoryData<int> CheckpointLevels => Levels(r => r.Checkpoints != null, 1);
    public static TheoryData<int> BuildOrderLevels => Levels(r => r.BuildOrder != null, 3);
    public static TheoryData<int> WinterLevels => Levels(r => r.Winter != null, 8);

    private static Child Ready(GameRun run, int level)
    {
        var child = new Child(run);
        child.Open(level);
        child.WaitForHand();
        return child;
    }

    /// <summary>Frames run until the condition holds, at most two seconds' worth.</summary>
    private static int FramesUntil(GameRun run, Func<bool> condition)
    {
        // The condition is tested before each step, so one that already holds gives 0. It is
        // tested again after the loop, so becoming true on the 120th step still counts.
        var frames = 0;
        for (; !condition() && frames < 120; frames++) run.Host.Step();
        Assert.True(condition(), "it never happened");
        return frames;
    }

    /// <summary>
    /// A delay can only be seen to end on a frame, so up to two frames late is accepted and early
    /// is not. At 60 frames a second, 0.5 s allows 30 to 32 frames.
    /// </summary>
    private static void AssertAbout(float seconds, int frames) =>
        Assert.InRange(frames * HeadlessHost.FrameTime, seconds, seconds + 2 * HeadlessHost.FrameTime);

    [Theory]
    [MemberData(nameof(EndMarkerDelayLevels))]
    public void The_end_marker_listens_after_the_delay_of_its_row(int level)
    {
        using var run = new GameRun();
        var child = Ready(run, level);
        var start = LevelTable.Lines(level)[0].Start;
        var end = child.Manager.puntosFinales[0].GetRequired<CircleCollider2D>();
        // The finger lands 0.9 units beside the start and is moved onto it a frame later, so the
        // entry is a movement of its own.
        run.Host.PointerDown(start + new Vector2(0.9f, 0f));
        run.Host.Step();
        run.Host.PointerMoveTo(start);
        // This first count is thrown away: it only brings the run to the frame where the start has
        // registered, from which the delay is then counted.
        FramesUntil(run, () => child.Manager.intentoDe(0)!.creadoPartida2);
        AssertAbout(LevelRules.Of(level).EndMarkerDelay, FramesUntil(run, () => end.enabled));
    }

    [Theory]
    [MemberData(nameof(FailCheckDelayLevels))]
    public void A_stroke_that_misses_fails_after_the_check_time_of_its_row(int level)
    {
        using var run = new GameRun();
        var child = Ready(run, level);
        var start = LevelTable.Lines(level)[0].Start;
        // The stroke heads two units left of the start and never comes near a rating; frames are
        // counted from its end until the cue shows.
        child.Trace([start, start + new Vector2(-2f, 0f)]);
        AssertAbout(LevelRules.Of(level).FailCheckDelay, FramesUntil(run, () => child.CueShown));
    }

    [Theory]
    [MemberData(nameof(HandSpeedLevels))]
    public void The_tutorial_hand_walks_at_the_speed_of_its_row(int level)
    {
        using var run = new GameRun();
        new Child(run).Open(level);
        var hand = run.Engine.Scene.FindAll<ManoTuto1>().Single().SceneObject;
        // The distance is taken over a single frame. Over a longer stretch the hand could turn,
        // and the straight distance would fall short of the path walked.
        var before = hand.Transform.Position;
        run.Host.Step();
        Assert.Equal(LevelRules.Of(level).HandSpeed * HeadlessHost.FrameTime, Vector3.Distance(before, hand.Transform.Position), 4);
    }

    [Theory]
    [MemberData(nameof(StartOffLevels))]
    public void The_start_marker_switches_itself_off_on_entry_where_its_row_says(int level)
    {
        using var run = new GameRun();
        var child = Ready(run, level);
        var start = LevelTable.Lines(level)[0].Start;
        run.Host.PointerDown(start + new Vector2(0.9f, 0.9f));
        run.Host.Step();
        run.Host.PointerMoveTo(start);
        run.Host.RunFor(0.1f);
        // The expectation is inverted: a row with StartOffOnEntry wants the collider disabled
        // after the entry.
        Assert.Equal(!LevelRules.Of(level).StartOffOnEntry, child.Manager.puntosIniciales[0].GetRequired<CircleCollider2D>().enabled);
    }

    [Theory]
    [MemberData(nameof(CheckpointLevels))]
    public void The_start_marker_lays_the_order_checkpoints_of_its_row(int level)
    {
        using var run = new GameRun();
        Ready(run, level);
        var laid = run.Engine.Scene.FindAll<DeterminarOrden>().OrderBy(d => d.orden)
            .Select(d => new Vector2(d.Transform.Position.X, d.Transform.Position.Y)).ToArray();
        // The pattern does not match null, so a row without checkpoints expects an empty array and
        // fails if any are laid. Sorting by orden above makes the order comparable.
        Vector2[] wanted = LevelRules.Of(level).Checkpoints is var (first, second) ? [first, second] : [];
        Assert.Equal(wanted, laid);
    }

    [Theory]
    [MemberData(nameof(BuildOrderLevels))]
    public void The_markers_are_built_in_the_order_of_the_row(int level)
    {
        using var run = new GameRun();
        var child = Ready(run, level);
        var built = child.Manager.puntosIniciales.Select(o => o.GetRequired<evaluaLinea1>().numero).ToArray();
        // A row without BuildOrder expects the plain order, 0, 1, 2 for three lines. The position
        // in puntosIniciales is the build order, and numero tells which line the marker belongs
        // to.
        var wanted = LevelRules.Of(level).BuildOrder ?? Enumerable.Range(0, LevelTable.Lines(level).Count).ToArray();
        Assert.Equal(wanted, built);
    }

    [Theory]
    [MemberData(nameof(WinterLevels))]
    public void The_colouring_page_is_the_winter_page_of_the_row(int level)
    {
        using var run = new GameRun();
        // The record is set to just before this level, 7 passed for level 8, and the level is then
        // really played, because Pintar is reached from the result panel.
        run.Control.guardado.nivelesSuperados = level - 1;
        var child = new Child(run);
        child.Open(level);
        child.PlayLevel(level);
        new Screens(run).Tap("Pintar");
        var board = child.Manager.piza2.GetRequired<IluminarDibujo2>();
        var page = board.SceneObject.GetRequired<SpriteDisplay>().sprite;
        var extra = child.Manager.dibujo2!.Transform.Position;
        if (LevelRules.Of(level).Winter is { } winter)
        {
            Assert.Equal(Pictures.FondoInvierno(level), page);
            Assert.Equal(Pictures.TrazoExtra(level), child.Manager.dibujo2.GetRequired<SpriteDisplay>().sprite);
            Assert.Equal(winter.ExtraAt, new Vector2(extra.X, extra.Y));
        }
        else
        {
            // A level without a winter entry must show a page from outside the board's fondos2.
            Assert.DoesNotContain(page, board.fondos2);
        }
    }
}
