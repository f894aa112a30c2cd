namespace Grelvin.Tests.Activities;

internal static partial class Finish
{
    /// <summary>Activity 3: every region of the house tapped once, with whatever paint the brush holds.</summary>
    public static void Activity3(GameRun run)
    {
        Painting.PaintAll(run);
        Painting.WaitForPanel(run);
    }
}
