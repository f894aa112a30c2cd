using Grelvin.Platform.Scenes;

namespace Grelvin.Platform.Sound;

/// <summary>Headless audio: remembers what was asked of it, plays nothing.</summary>
public sealed class RecordingAudio : IAudio
{
    private readonly List<string> events = new();

    /// <summary>"play id", "pause id", "resume id", "stop id", in order.</summary>
    public IReadOnlyList<string> Events => events;

    public void Play(SoundPlayer player) => events.Add($"play {player.clip?.id}");
    public void Pause(SoundPlayer player) => events.Add($"pause {player.clip?.id}");
    public void Resume(SoundPlayer player) => events.Add($"resume {player.clip?.id}");
    public void Stop(SoundPlayer player) => events.Add($"stop {player.clip?.id}");
    public void StopAll(IReadOnlySet<SceneObject> gone) { }
}
