namespace Grelvin.Platform;

/// <summary>A sound by id; the host knows how to play it.</summary>
public sealed record SoundClip(string id);
