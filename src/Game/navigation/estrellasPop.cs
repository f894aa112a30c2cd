/*
 * A call to celebrar resets the clock and shrinks the earned stars to nothing; Update then derives
 * every scale, sparkle and hop from that one clock until it passes the end and goes back to -1,
 * which means idle. Unscaled time keeps it running at normal speed whatever the time scale.
 */
using System.Numerics;
using Grelvin.Game.Content;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Navigation;

/// <summary>The result stars pop in one after another, each with a sparkle and a rising note; three stars make
/// the cricket cheer. Only the look moves: the stars' pictures are already set when this starts.</summary>
public sealed class estrellasPop : Behaviour
{
    public const float Entre = 0.35f;
    public const float Duracion = 0.3f;
    public const float Salto = 0.6f;

    public SceneObject[] estrellas = Array.Empty<SceneObject>();
    public SceneObject[] destellos = Array.Empty<SceneObject>();
    public required SoundPlayer voz;
    public required SoundPlayer vozGrillo;

    private int llenas;
    /// <summary>
    /// Index of the next star to sound, so each note plays once even though Update passes its start
    /// time on many frames.
    /// </summary>
    private int sonadas;
    private float tiempo = -1f;
    private SceneObject? grillo;
    private Vector3 grilloQuieto;

    public void celebrar(int n, SceneObject? grilloAux)
    {
        // Indexes the stars, the sparkles and the notes alike, so it must not exceed the length of
        // any of them.
        llenas = n;
        tiempo = 0f;
        sonadas = 0;
        grillo = n == 3 ? grilloAux : null;
        if (grillo != null) grilloQuieto = grillo.Transform.localPosition;
        for (var i = 0; i < estrellas.Length; i++) Escala(estrellas[i], i < n ? 0f : 1f);
        foreach (var d in destellos) d.Hide();
    }

    public override void Update()
    {
        if (tiempo < 0f) return;
        var antes = tiempo;
        tiempo += Time.unscaledDeltaTime;
        for (var i = 0; i < llenas; i++)
        {
            var t = (tiempo - i * Entre) / Duracion;
            if (i == sonadas && tiempo >= i * Entre)
            {
                sonadas++;
                voz.SetClip(Sounds.NotasEstrella[i]);
                voz.Play();
                destellos[i].Show();
            }
            // Grows past full size, then settles.
            Escala(estrellas[i], t <= 0f ? 0f : t >= 1f ? 1f : t * (1f + 0.4f * MathF.Sin(t * MathF.PI)));
            if (t >= 1.5f) destellos[i].Hide();
            else if (t > 0f) destellos[i].Transform.localRotationZ = 90f * t;
        }
        // The last star's sparkle goes out at 1.5 durations: for three stars, 0.7 + 0.45 = 1.15
        // seconds. The cricket's hops take one second more, ending at 2.15.
        var fin = (llenas - 1) * Entre + 1.5f * Duracion;
        if (grillo != null) Animar(grillo, tiempo - fin, antes - fin);
        if (tiempo > fin + (grillo != null ? 1f : 0f)) tiempo = -1f;
    }

    /// <summary>Two happy hops with the cricket's own cheer.</summary>
    private void Animar(SceneObject g, float t, float antes)
    {
        // True only on the frame that crosses the end of the stars, so the cheer plays once.
        if (antes < 0f && t >= 0f) vozGrillo.Play();
        var hop = t is > 0f and < 1f ? Salto * MathF.Abs(MathF.Sin(t * 2f * MathF.PI)) : 0f;
        g.Transform.localPosition = grilloQuieto + new Vector3(0f, hop, 0f);
    }

    private static void Escala(SceneObject o, float s) => o.Transform.localScale = new Vector3(s, s, 1f);
}
