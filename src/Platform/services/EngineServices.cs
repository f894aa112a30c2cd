using Grelvin.Platform.Sound;

namespace Grelvin.Platform.Services;

/// <summary>What the host hands the engine: storage, pictures, log, randomness, clock, audio and the screen.</summary>
public sealed class EngineServices
{
    public required IKeyValueStore Store { get; init; }
    public required IPhotoGallery Gallery { get; init; }
    public required IDebugLog Log { get; init; }
    public required GameRandom Random { get; init; }
    public required IAudio Audio { get; init; }
    public required IScreen Screen { get; init; }
    /// <summary>Local date and time.</summary>
    public required Func<DateTime> Now { get; init; }
    public JsonCodec Json { get; } = new();
}
