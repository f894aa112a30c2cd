namespace Grelvin.Platform.Display;

/// <summary>A picture by id, and the world size it is drawn at (scale 1).</summary>
public sealed record Sprite(string id, float width, float height);
