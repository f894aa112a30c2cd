namespace Grelvin.Platform.Time;

/// <summary>The frame clock: scaled game time and unscaled real time.</summary>
public sealed class GameTime
{
    /// <summary>Scaled duration of the current frame, in seconds.</summary>
    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    public float timeScale = 1f;
    /// <summary>Scaled seconds since the engine started.</summary>
    public double time { get; private set; }
    public double realtime { get; private set; }
    public long frameCount { get; private set; }

    internal void Advance(float dt)
    {
        unscaledDeltaTime = dt;
        deltaTime = dt * timeScale;
        time += deltaTime;
        realtime += dt;
        frameCount++;
    }
}
