namespace Grelvin.Game;

/// <summary>
/// Every sound the game plays, synthesized on request as a WAV file (16-bit mono, 22050 Hz).
/// Nothing is cached here: the host decides when, and on which thread, a clip is built.
/// </summary>
public static class SoundBank
{
    // Effects peak at -3 dBFS; the tune sits well under them because it plays beneath everything.
    private const double EffectPeakDbfs = -3;
    private const double TunePeakDbfs = -10;

    private static readonly (string Id, Func<byte[]> Build)[] Clips =
    [
        ("musica_fondo", () => WavEncoder.Encode(BackgroundTune.Render().Mix, TunePeakDbfs)),
        ("nivel_terminado", () => Effect(JingleSounds.LevelDone())),
        ("estrella", () => Effect(JingleSounds.Star())),
        ("toque", () => Effect(FoleySounds.Tap())),
        ("error", () => Effect(JingleSounds.Error())),
        ("actividad_superada", () => Effect(JingleSounds.ActivityDone())),
        ("camara", () => Effect(FoleySounds.Camera())),
        ("pagina", () => Effect(FoleySounds.Page())),
        ("crayon", () => Effect(FoleySounds.Crayon())),
        ("candado", () => Effect(FoleySounds.Lock())),
    ];

    public static IReadOnlyList<string> Ids { get; } = Array.AsReadOnly(Clips.Select(c => c.Id).ToArray());

    public static byte[] Wav(string id)
    {
        foreach (var (clipId, build) in Clips)
            if (clipId == id) return build();
        throw new ArgumentException($"no sound with id '{id}'", nameof(id));
    }

    private static byte[] Effect(SynthBuffer clip)
    {
        clip.FadeEdges(0.001, 0.01);
        return WavEncoder.Encode(clip.Mix, EffectPeakDbfs);
    }
}
