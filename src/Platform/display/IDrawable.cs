namespace Grelvin.Platform.Display;

/// <summary>A component the host draws: sprite displays, buttons, text labels and line strips.</summary>
public interface IDrawable
{
    bool Shown { get; }

    /// <summary>World z it is drawn at: far (larger) first.</summary>
    float Depth { get; }
}
