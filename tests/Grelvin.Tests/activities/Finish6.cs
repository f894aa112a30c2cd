using Grelvin.Platform;

namespace Grelvin.Tests.Activities;

internal static partial class Finish
{
    /// <summary>Activity 6: one spin of the roulette, then every region of the chosen drawing tapped once.</summary>
    public static void Activity6(GameRun run)
    {
        Painting.SpinToDrawing(run);
        Activity6Painting(run);
    }

    /// <summary>Activity 6 once its drawing is on the screen.</summary>
    public static void Activity6Painting(GameRun run)
    {
        for (var t = 0f; Painting.Regions(run).Count == 0 && t < Painting.Plazo; t += HeadlessHost.FrameTime) run.Host.Step();
        Painting.PaintAll(run);
        Painting.WaitForPanel(run);
    }
}
