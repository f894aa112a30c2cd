namespace Grelvin.Platform;

/// <summary>A component the host draws: sprite displays, buttons, text labels and line strips.</summary>
public interface IDrawable
{
    bool Shown { get; }
}
