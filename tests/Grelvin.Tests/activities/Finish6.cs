namespace Grelvin.Tests;

internal static partial class Finish
{
    /// <summary>Activity 6: one spin of the roulette, then every region of the chosen drawing tapped once.</summary>
    public static void Activity6(GameRun run)
    {
        Painting.SpinToDrawing(run);
        Painting.PaintAll(run);
        Painting.WaitForPanel(run);
    }
}
