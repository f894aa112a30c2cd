/*
 * Runs a sound effect and a looping tune through a small engine, whether or not the machine has an
 * audio device. The audio object is shared: the engine gets it as a service, while the test steps
 * it with Update beside the engine's frames. The test passes if nothing throws and the log is
 * empty or holds one fixed line, depending on the device.
 */
using Grelvin.Desktop;
using Grelvin.Platform;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Services;
using Grelvin.Platform.Sound;

namespace Grelvin.Tests.Desktop;

[Collection(WindowCollection.Name)]
public class RaylibAudioTests
{
    [Fact]
    public void Sound_never_stops_the_game_and_a_missing_device_is_logged_once()
    {
        var folder = Directory.CreateTempSubdirectory("grelvin-audio-");
        try
        {
            var log = new MemoryDebugLog();
            // Whatever name is asked for gets the same generated WAV, so the test needs no sound
            // files.
            using var audio = new RaylibAudio(log, _ => Wav(), ["tick"]);
            var engine = new Engine(new EngineServices
            {
                Store = new FileKeyValueStore(folder.FullName, log),
                Gallery = new FolderPhotoGallery(folder.FullName),
                Log = log,
                Random = new GameRandom(1),
                Audio = audio,
                Screen = new BlankScreen(16, 9),
                Now = () => DateTime.Now,
            })
            { RethrowErrors = true };
            var speaker = new SceneObject("speaker");
            var effect = speaker.AddComponent(new SoundPlayer { clip = new SoundClip("tick") });
            var tune = speaker.AddComponent(new SoundPlayer { clip = new SoundClip("tick"), loop = true });
            engine.Scene.Add(speaker);

            effect.Play();
            tune.Play();
            tune.Pause();
            tune.UnPause();
            for (var i = 0; i < 3; i++)
            {
                audio.Update();
                engine.Frame(1f / 60);
            }
            // The looping tune has not been stopped when its object is destroyed, so the frame and
            // update that follow cover a sound whose player is gone.
            engine.Scene.Destroy(speaker);
            engine.Frame(1f / 60);
            audio.Update();

            // Both outcomes pass, so the test holds with and without a device. Comparing the whole
            // list also proves that repeated plays and updates do not repeat the line.
            if (audio.IsReady) Assert.Empty(log.Lines);
            else Assert.Equal(["No audio device: the game runs without sound"], log.Lines);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A tenth of a second of a quiet tone, as a complete 16-bit mono WAV file.</summary>
    private static byte[] Wav()
    {
        const int rate = 22050;
        var samples = Enumerable.Range(0, rate / 10).Select(i => (short)(3000 * MathF.Sin(i * 0.1f))).ToArray();
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        // The sizes follow from 2205 samples of 2 bytes: 4410 bytes of data, plus 36 for the rest
        // of the header, is 4446. The u8 literals go out as bare bytes, whereas a string would get
        // a length prefix.
        w.Write("RIFF"u8); w.Write(36 + samples.Length * 2); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(samples.Length * 2);
        foreach (var s in samples) w.Write(s);
        w.Flush();
        return stream.ToArray();
    }
}
