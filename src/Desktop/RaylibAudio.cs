using System.Runtime.InteropServices;
using Grelvin.Platform;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>Sound through Raylib. Clips are WAV files built on worker threads the first time they are played (those
/// handed in to preload, the background tune, as the game starts), so start-up neither waits for them nor spends a
/// core on sounds a child may never hear; an effect keeps only its samples once loaded. Each player has a voice of its own: a sound alias for effects, a music stream for loops (gapless).
/// Without an audio device it logs one line and plays nothing.</summary>
public sealed class RaylibAudio : IAudio, IDisposable
{
    /// <summary>An effect whose clip is not built yet is dropped once it would sound this late.</summary>
    private const double LateEffectSeconds = 0.25;

    private sealed class Voice(SoundPlayer player, string clipId)
    {
        public readonly SoundPlayer player = player;
        public readonly string clipId = clipId;
        public Sound sound;
        public Music music;
        public unsafe byte* musicData;
        public bool loaded;
        /// <summary>Looping clips play as a music stream; fixed when the voice loads.</summary>
        public bool streamed;
        public bool wanted;
        public bool paused;
        public double askedAt;
    }

    private readonly IDebugLog log;
    private readonly Func<string, byte[]> buildWav;
    private readonly Dictionary<string, Task<byte[]>> builds = new();
    private readonly Dictionary<string, Sound> clips = new();
    private readonly HashSet<string> failed = new();
    private readonly Dictionary<SoundPlayer, Voice> voices = new();

    /// <param name="buildWav">Makes the complete WAV file of a clip id; called on worker threads.</param>
    /// <param name="preload">Clip ids to build right away, in the background.</param>
    public RaylibAudio(IDebugLog log, Func<string, byte[]> buildWav, IEnumerable<string> preload)
    {
        this.log = log;
        this.buildWav = buildWav;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitAudioDevice();
        IsReady = Raylib.IsAudioDeviceReady();
        if (!IsReady)
        {
            log.Write("No audio device: the game runs without sound");
            return;
        }
        foreach (var id in preload) Build(id);
    }

    public bool IsReady { get; }

    public void Play(SoundPlayer player)
    {
        if (!IsReady || player.clip == null) return;
        var voice = VoiceFor(player, player.clip.id);
        voice.wanted = true;
        voice.paused = false;
        voice.askedAt = Raylib.GetTime();
        if (voice.loaded) Start(voice);
    }

    public void Pause(SoundPlayer player)
    {
        if (!voices.TryGetValue(player, out var voice)) return;
        voice.paused = true;
        if (!voice.loaded) return;
        if (voice.streamed) Raylib.PauseMusicStream(voice.music);
        else Raylib.PauseSound(voice.sound);
    }

    public void Resume(SoundPlayer player)
    {
        if (!voices.TryGetValue(player, out var voice) || !voice.paused) return;
        voice.paused = false;
        if (!voice.loaded) return;
        if (voice.streamed) Raylib.ResumeMusicStream(voice.music);
        else Raylib.ResumeSound(voice.sound);
    }

    public void Stop(SoundPlayer player)
    {
        if (!voices.TryGetValue(player, out var voice)) return;
        voice.wanted = false;
        voice.paused = false;
        if (!voice.loaded) return;
        if (voice.streamed) Raylib.StopMusicStream(voice.music);
        else Raylib.StopSound(voice.sound);
    }

    public void StopAll(IReadOnlySet<SceneObject> gone)
    {
        foreach (var voice in voices.Values.Where(v => gone.Contains(v.player.SceneObject)).ToList())
        {
            Release(voice);
            voices.Remove(voice.player);
        }
    }

    /// <summary>Once a frame: feeds the music streams, starts voices whose clip just got built, and tells players
    /// whose effect has played to its end.</summary>
    public void Update()
    {
        if (!IsReady) return;
        foreach (var voice in voices.Values.ToList())
        {
            if (!voice.loaded)
            {
                if (!TryLoad(voice) || !voice.wanted) continue;
                if (voice.streamed || Raylib.GetTime() - voice.askedAt <= LateEffectSeconds) Start(voice);
                else Finish(voice);
                continue;
            }
            if (voice.streamed) Raylib.UpdateMusicStream(voice.music);
            else if (voice.wanted && !voice.paused && !Raylib.IsSoundPlaying(voice.sound)) Finish(voice);
        }
    }

    private Voice VoiceFor(SoundPlayer player, string clipId)
    {
        if (voices.TryGetValue(player, out var voice))
        {
            if (voice.clipId == clipId) return voice;
            Release(voice);
        }
        voice = new Voice(player, clipId);
        voices[player] = voice;
        Build(clipId);
        TryLoad(voice);
        return voice;
    }

    private void Build(string id)
    {
        if (builds.ContainsKey(id) || clips.ContainsKey(id)) return;
        builds[id] = Task.Run(() => buildWav(id));
    }

    /// <summary>Makes the voice playable once its clip is built; false while it is still being built or failed.</summary>
    private unsafe bool TryLoad(Voice voice)
    {
        voice.streamed = voice.player.loop;
        if (!voice.streamed && clips.TryGetValue(voice.clipId, out var loaded))
        {
            voice.sound = Raylib.LoadSoundAlias(loaded);
            voice.loaded = true;
            return true;
        }
        if (!builds.TryGetValue(voice.clipId, out var build))
        {
            Build(voice.clipId);
            build = builds[voice.clipId];
        }
        if (!build.IsCompleted) return false;
        if (!build.IsCompletedSuccessfully)
        {
            if (failed.Add(voice.clipId))
            {
                var error = build.Exception?.InnerException;
                log.Write($"Sound '{voice.clipId}' could not be built ({error?.GetType().Name}: {error?.Message})");
            }
            return false;
        }
        var wav = build.Result;
        if (voice.streamed)
        {
            // A music stream reads its file while it plays, so the bytes live outside the moving managed heap.
            voice.musicData = (byte*)NativeMemory.Alloc((nuint)wav.Length);
            wav.CopyTo(new Span<byte>(voice.musicData, wav.Length));
            fixed (byte* type = ".wav\0"u8)
            {
                voice.music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, voice.musicData, wav.Length);
            }
            voice.music.Looping = true;
        }
        else
        {
            if (!clips.TryGetValue(voice.clipId, out var clip))
            {
                var wave = Raylib.LoadWaveFromMemory(".wav", wav);
                clip = Raylib.LoadSoundFromWave(wave);
                Raylib.UnloadWave(wave);
                clips[voice.clipId] = clip;
            }
            // The sound holds its own samples; a player looping the clip later builds the file again.
            builds.Remove(voice.clipId);
            // An alias shares the clip's samples but plays on its own, so two players never cut each other off.
            voice.sound = Raylib.LoadSoundAlias(clip);
        }
        voice.loaded = true;
        return true;
    }

    private static void Start(Voice voice)
    {
        var volume = Math.Clamp(voice.player.volume, 0f, 1f);
        if (voice.streamed)
        {
            Raylib.SetMusicVolume(voice.music, volume);
            Raylib.StopMusicStream(voice.music);
            Raylib.PlayMusicStream(voice.music);
            if (voice.paused) Raylib.PauseMusicStream(voice.music);
        }
        else
        {
            Raylib.SetSoundVolume(voice.sound, volume);
            Raylib.PlaySound(voice.sound);
            if (voice.paused) Raylib.PauseSound(voice.sound);
        }
    }

    private static void Finish(Voice voice)
    {
        voice.wanted = false;
        voice.player.Finished();
    }

    private static unsafe void Release(Voice voice)
    {
        if (!voice.loaded) return;
        if (voice.streamed)
        {
            Raylib.UnloadMusicStream(voice.music);
            NativeMemory.Free(voice.musicData);
            voice.musicData = null;
        }
        else
        {
            Raylib.UnloadSoundAlias(voice.sound);
        }
        voice.loaded = false;
    }

    public void Dispose()
    {
        if (!IsReady) return;
        foreach (var voice in voices.Values) Release(voice);
        voices.Clear();
        foreach (var clip in clips.Values) Raylib.UnloadSound(clip);
        clips.Clear();
        Raylib.CloseAudioDevice();
    }
}
