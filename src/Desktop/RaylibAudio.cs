using System.Runtime.InteropServices;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Services;
using Grelvin.Platform.Sound;
using Raylib_cs;

namespace Grelvin.Desktop;

/// <summary>Sound through Raylib. Clips are WAV files built on worker threads the first time they are played (those
/// handed in to preload, the background tune, as the game starts), so start-up neither waits for them nor spends a
/// core on sounds a child may never hear; once loaded, an effect keeps only its samples and a loop only its file. Each player has a voice of its
/// own: a sound alias for effects, a music stream for loops (gapless). A sound cut off in the middle clicks, so a
/// stopped, restarted or paused sound fades out over a few frames instead, and a resumed tune fades back in. Without an
/// audio device it logs one line and plays nothing.</summary>
public sealed class RaylibAudio : IAudio, IDisposable
{
    /// <summary>An effect whose clip is not built yet is dropped once it would sound this late.</summary>
    private const double LateEffectSeconds = 0.25;
    /// <summary>Long enough for the volume to fall in steps too small to click, short enough to sound like a stop.</summary>
    private const double FadeSeconds = 0.05;

    /// <summary>An effect let go while it still sounded: its own alias, falling silent.</summary>
    private sealed record Tail(Sound sound, float volume, double from);

    private sealed class Voice(SoundPlayer player, string clipId)
    {
        public readonly SoundPlayer player = player;
        public readonly string clipId = clipId;
        public Sound sound;
        public Music music;
        public bool loaded;
        /// <summary>Looping clips play as a music stream; fixed when the voice loads.</summary>
        public bool streamed;
        public bool wanted;
        public bool paused;
        public double askedAt;
        /// <summary>When a tune began to fade out towards a pause, or in after one; null while steady.</summary>
        public double? fadeFrom;
        public bool fadingIn;
    }

    private readonly IDebugLog log;
    private readonly Func<string, byte[]> buildWav;
    private readonly Dictionary<string, Task<byte[]>> builds = new();
    private readonly Dictionary<string, Sound> clips = new();
    /// <summary>The files of the loops, outside the moving managed heap: a music stream reads its file while it
    /// plays, and every voice of a loop reads the one copy.</summary>
    private readonly Dictionary<string, (nint data, int length)> loopFiles = new();
    private readonly HashSet<string> failed = new();
    private readonly Dictionary<SoundPlayer, Voice> voices = new();
    private readonly List<Tail> tails = new();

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
        // Playing it again while it still sounds lets the old one fade under the new one, instead of cutting it.
        if (voice.loaded && !voice.streamed && Raylib.IsSoundPlaying(voice.sound)) LetGo(voice);
        if (voice.loaded || TryLoad(voice)) Start(voice);
    }

    public void Pause(SoundPlayer player)
    {
        if (!voices.TryGetValue(player, out var voice)) return;
        voice.paused = true;
        if (!voice.loaded) return;
        if (voice.streamed) Fade(voice, fadingIn: false);
        else Raylib.PauseSound(voice.sound);
    }

    public void Resume(SoundPlayer player)
    {
        if (!voices.TryGetValue(player, out var voice) || !voice.paused) return;
        voice.paused = false;
        if (!voice.loaded) return;
        if (voice.streamed)
        {
            Raylib.ResumeMusicStream(voice.music);
            Fade(voice, fadingIn: true);
        }
        else
        {
            Raylib.ResumeSound(voice.sound);
        }
    }

    public void Stop(SoundPlayer player)
    {
        if (!voices.TryGetValue(player, out var voice)) return;
        voice.wanted = false;
        voice.paused = false;
        if (!voice.loaded) return;
        if (voice.streamed) Raylib.StopMusicStream(voice.music);
        else LetGo(voice);
    }

    public void StopAll(IReadOnlySet<SceneObject> gone)
    {
        foreach (var voice in voices.Values.Where(v => gone.Contains(v.player.SceneObject)).ToList())
        {
            LetGo(voice);
            voices.Remove(voice.player);
        }
    }

    /// <summary>Once a frame: feeds the music streams, starts voices whose clip just got built, and tells players
    /// whose effect has played to its end.</summary>
    public void Update()
    {
        if (!IsReady) return;
        FadeTails();
        foreach (var voice in voices.Values.ToList())
        {
            if (!voice.loaded)
            {
                if (!TryLoad(voice) || !voice.wanted) continue;
                if (voice.streamed || Raylib.GetTime() - voice.askedAt <= LateEffectSeconds) Start(voice);
                else Finish(voice);
                continue;
            }
            if (voice.streamed)
            {
                StepFade(voice);
                Raylib.UpdateMusicStream(voice.music);
            }
            else if (voice.wanted && !voice.paused && !Raylib.IsSoundPlaying(voice.sound))
            {
                Finish(voice);
            }
        }
    }

    private Voice VoiceFor(SoundPlayer player, string clipId)
    {
        if (voices.TryGetValue(player, out var voice))
        {
            if (voice.clipId == clipId) return voice;
            LetGo(voice);
        }
        voice = new Voice(player, clipId);
        voices[player] = voice;
        TryLoad(voice);
        return voice;
    }

    private void Build(string id)
    {
        if (!builds.ContainsKey(id)) builds[id] = Task.Run(() => buildWav(id));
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
        if (voice.streamed && loopFiles.TryGetValue(voice.clipId, out var file))
        {
            LoadStream(voice, file);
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
        // Once loaded, a clip keeps no second copy of its file; a player of the other kind builds it again.
        builds.Remove(voice.clipId);
        if (voice.streamed)
        {
            var data = (byte*)NativeMemory.Alloc((nuint)wav.Length);
            wav.CopyTo(new Span<byte>(data, wav.Length));
            loopFiles[voice.clipId] = ((nint)data, wav.Length);
            LoadStream(voice, loopFiles[voice.clipId]);
            return true;
        }
        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        var clip = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        clips[voice.clipId] = clip;
        // An alias shares the clip's samples but plays on its own, so two players never cut each other off.
        voice.sound = Raylib.LoadSoundAlias(clip);
        voice.loaded = true;
        return true;
    }

    private static unsafe void LoadStream(Voice voice, (nint data, int length) file)
    {
        fixed (byte* type = ".wav\0"u8)
        {
            voice.music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, (byte*)file.data, file.length);
        }
        voice.music.Looping = true;
        voice.loaded = true;
    }

    private static void Start(Voice voice)
    {
        var volume = Math.Clamp(voice.player.volume, 0f, 1f);
        if (voice.streamed)
        {
            voice.fadeFrom = null;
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

    /// <summary>Hands a playing effect's alias over to fade out on its own; anything else is simply released.</summary>
    private void LetGo(Voice voice)
    {
        if (voice.loaded && !voice.streamed && Raylib.IsSoundPlaying(voice.sound))
        {
            tails.Add(new Tail(voice.sound, Math.Clamp(voice.player.volume, 0f, 1f), Raylib.GetTime()));
            voice.loaded = false;
        }
        else
        {
            Release(voice);
        }
    }

    private void FadeTails()
    {
        var now = Raylib.GetTime();
        foreach (var tail in tails.ToList())
        {
            var left = 1 - (now - tail.from) / FadeSeconds;
            if (left > 0 && Raylib.IsSoundPlaying(tail.sound))
            {
                Raylib.SetSoundVolume(tail.sound, tail.volume * (float)left);
                continue;
            }
            Raylib.StopSound(tail.sound);
            Raylib.UnloadSoundAlias(tail.sound);
            tails.Remove(tail);
        }
    }

    private static void Fade(Voice voice, bool fadingIn)
    {
        voice.fadeFrom = Raylib.GetTime();
        voice.fadingIn = fadingIn;
    }

    /// <summary>A tune on its way to a pause is paused once silent; one coming back reaches its own volume.</summary>
    private static void StepFade(Voice voice)
    {
        if (voice.fadeFrom is not { } from) return;
        var done = Math.Min(1, (Raylib.GetTime() - from) / FadeSeconds);
        var volume = Math.Clamp(voice.player.volume, 0f, 1f) * (float)(voice.fadingIn ? done : 1 - done);
        Raylib.SetMusicVolume(voice.music, volume);
        if (done < 1) return;
        voice.fadeFrom = null;
        if (!voice.fadingIn) Raylib.PauseMusicStream(voice.music);
    }

    private static void Finish(Voice voice)
    {
        voice.wanted = false;
        voice.player.Finished();
    }

    private static void Release(Voice voice)
    {
        if (!voice.loaded) return;
        if (voice.streamed)
        {
            Raylib.UnloadMusicStream(voice.music);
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
        foreach (var tail in tails) Raylib.UnloadSoundAlias(tail.sound);
        tails.Clear();
        foreach (var clip in clips.Values) Raylib.UnloadSound(clip);
        clips.Clear();
        unsafe
        {
            foreach (var (data, _) in loopFiles.Values) NativeMemory.Free((void*)data);
        }
        loopFiles.Clear();
        Raylib.CloseAudioDevice();
    }
}
