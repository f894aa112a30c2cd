namespace Grelvin.Platform.Sound;

/// <summary>A sound by id; the host knows how to play it.</summary>
public sealed record SoundClip(string id);
