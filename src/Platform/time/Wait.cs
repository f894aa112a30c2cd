namespace Grelvin.Platform.Time;

/// <summary>What a timed task yields. Yielding null waits for the next frame.</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new GameSeconds(seconds);
    public static Wait RealSeconds(float seconds) => new RealTimeSeconds(seconds);
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    internal sealed class GameSeconds(float seconds) : Wait { public readonly float seconds = seconds; }
    internal sealed class RealTimeSeconds(float seconds) : Wait { public readonly float seconds = seconds; }
    internal sealed class EndOfFrameWait : Wait { }
}
