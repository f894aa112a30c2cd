namespace Grelvin.Game.Content.SoundSynthesis;

/// <summary>
/// Every sound the game plays, synthesized on request as a WAV file (16-bit mono, 22050 Hz).
/// Nothing is cached here: the host decides when, and on which thread, a clip is built.
/// </summary>
public static class SoundBank
{
    // Every effect is as loud as every other; none peaks above -3 dBFS, which leaves room for two at once.
    // The tune plays beneath everything, 12 dB under the effects.
    public const double EffectLufs = -14;
    public const double TuneLufs = EffectLufs - 12;
    public const double CeilingDbfs = -3;

    private static readonly (string Id, Func<byte[]> Build)[] Clips =
    [
        ("musica_fondo", () => WavEncoder.Encode(SoundLevel.To(BackgroundTune.Render().Mix, TuneLufs, CeilingDbfs))),
        ("nivel_terminado", () => Effect(JingleSounds.LevelDone())),
        ("estrella", () => Effect(JingleSounds.Star())),
        ("toque", () => Effect(FoleySounds.Tap())),
        ("error", () => Effect(JingleSounds.Error())),
        ("actividad_superada", () => Effect(JingleSounds.ActivityDone())),
        ("camara", () => Effect(FoleySounds.Camera())),
        ("pagina", () => Effect(FoleySounds.Page())),
        ("crayon", () => Effect(FoleySounds.Crayon())),
        ("candado", () => Effect(FoleySounds.Lock())),
        ("item_colocado", () => Effect(ActivitySounds.ItemDropped())),
        ("item_acierto", () => Effect(ActivitySounds.ItemRight())),
        ("item_regresa", () => Effect(ActivitySounds.ItemBack())),
        ("pintura_0", () => Effect(PaintSounds.Pot(0))),
        ("pintura_1", () => Effect(PaintSounds.Pot(1))),
        ("pintura_2", () => Effect(PaintSounds.Pot(2))),
        ("pintura_3", () => Effect(PaintSounds.Pot(3))),
        ("pintura_4", () => Effect(PaintSounds.Pot(4))),
        ("pintura_5", () => Effect(PaintSounds.Pot(5))),
        ("pintura_6", () => Effect(PaintSounds.Pot(6))),
        ("pincelada", () => Effect(PaintSounds.Brush())),
        ("brillo", () => Effect(PaintSounds.Shine())),
        ("ruleta_giro", () => Effect(ActivitySounds.RouletteSpin())),
        ("gato", () => Effect(AnimalSounds.Cat())),
        ("perro", () => Effect(AnimalSounds.Dog())),
        ("pato", () => Effect(AnimalSounds.Duck())),
        ("vaca", () => Effect(AnimalSounds.Cow())),
        ("ficha", () => Effect(ActivitySounds.TileSlide())),
        ("carta", () => Effect(ActivitySounds.CardFlip())),
        ("pareja", () => Effect(ActivitySounds.PairFound())),
        ("a8_luna", () => Effect(NightSounds.Moon())),
        ("a8_estrella", () => Effect(NightSounds.Star())),
        ("a8_buho", () => Effect(NightSounds.Owl())),
        ("a8_rana", () => Effect(NightSounds.Frog())),
        ("a8_grillo", () => Effect(NightSounds.Cricket())),
        ("a8_luciernaga", () => Effect(NightSounds.Firefly())),
        ("a8_gato", () => Effect(NightSounds.SleepyCat())),
        ("a8_farol", () => Effect(NightSounds.Lantern())),
        ("a8_pez", () => Effect(NightSounds.Fish())),
        // A one-shot, so it is as loud as the effects rather than under them like the background tune.
        ("fiesta", () => Effect(CelebrationTune.Render())),
        ("estrella_1", () => Effect(CheerSounds.StarNote(1))),
        ("estrella_2", () => Effect(CheerSounds.StarNote(2))),
        ("estrella_3", () => Effect(CheerSounds.StarNote(3))),
        ("grillo_alegre", () => Effect(CheerSounds.CricketCheer())),
    ];

    /// <summary>
    /// Must stay below Clips: static initializers run in textual order, so above it Clips would
    /// still be null and the type would fail to load.
    /// </summary>
    public static IReadOnlyList<string> Ids { get; } = Array.AsReadOnly(Clips.Select(c => c.Id).ToArray());

    public static byte[] Wav(string id)
    {
        foreach (var (clipId, build) in Clips)
            if (clipId == id) return build();
        // Matching is exact and case-sensitive, so a null id or one in different case also ends up
        // here.
        throw new ArgumentException($"no sound with id '{id}'", nameof(id));
    }

    private static byte[] Effect(SynthBuffer clip)
    {
        clip.FadeEdges(0.001, 0.01);
        return WavEncoder.Encode(SoundLevel.To(clip.Mix, EffectLufs, CeilingDbfs));
    }
}
