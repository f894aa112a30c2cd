using Grelvin.Platform.Scenes;

namespace Grelvin.Platform.Sound;

/// <summary>The host's audio. Players call it; a host without a sound device plays nothing.</summary>
public interface IAudio
{
    void Play(SoundPlayer player);
    void Pause(SoundPlayer player);
    void Resume(SoundPlayer player);
    void Stop(SoundPlayer player);
    /// <summary>Objects that were destroyed: their players fall silent.</summary>
    void StopAll(IReadOnlySet<SceneObject> gone);
}
