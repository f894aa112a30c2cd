using Grelvin.Platform.Scenes;

namespace Grelvin.Platform.Sound;

/// <summary>Plays one clip at a time through the host's audio.</summary>
public sealed class SoundPlayer : Behaviour
{
    public SoundClip? clip;
    public bool loop;
    public bool playOnAwake;
    public float volume = 1f;

    public bool isPlaying { get; private set; }
    public bool isPaused { get; private set; }

    public override void Awake()
    {
        if (playOnAwake) Play();
    }

    public void Play()
    {
        if (clip == null) return;
        isPlaying = true;
        isPaused = false;
        Engine.Services.Audio.Play(this);
    }

    public void Pause()
    {
        if (!isPlaying) return;
        isPlaying = false;
        isPaused = true;
        Engine.Services.Audio.Pause(this);
    }

    /// <summary>Resumes a paused clip where it stopped.</summary>
    public void UnPause()
    {
        if (!isPaused) return;
        isPaused = false;
        isPlaying = true;
        Engine.Services.Audio.Resume(this);
    }

    public void Stop()
    {
        isPlaying = false;
        isPaused = false;
        Engine.Services.Audio.Stop(this);
    }

    public void SetClip(SoundClip? newClip)
    {
        if (isPlaying || isPaused) Stop();
        clip = newClip;
    }

    /// <summary>Host call: a clip that does not loop has played to its end.</summary>
    public void Finished() => isPlaying = false;
}
