using System.Numerics;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Navigation;

/// <summary>How a sphere of the level tree answers a tap while it is locked: it shakes its head with a soft "locked"
/// sound, and the sphere the child can play next pulses once to show where to tap instead.</summary>
public sealed class meneoEsfera : Behaviour
{
    public const float DuracionSacudida = 0.4f;
    public const float AmplitudSacudida = 0.15f;
    public const float VecesSacudida = 3f;
    public const float DuracionLatido = 0.5f;
    public const float EscalaLatido = 1.2f;

    private Vector3 reposo;
    private float sacudida = -1f;
    private float latido = -1f;

    /// <summary>The tap on a locked sphere.</summary>
    public void rechazar()
    {
        if (sacudida < 0f) reposo = Transform.localPosition;
        sacudida = 0f;
        SceneObject.GetComponent<SoundPlayer>()?.Play();
        Transform.Parent?.SceneObject.GetComponent<arbolNiveles>()?.siguiente()?.GetComponent<meneoEsfera>()?.latir();
    }

    public void latir() => latido = 0f;

    public override void Update()
    {
        if (sacudida >= 0f)
        {
            sacudida += Time.deltaTime;
            var t = MathF.Min(1f, sacudida / DuracionSacudida);
            // Side to side, dying away, back at rest at the end.
            var x = AmplitudSacudida * (1f - t) * MathF.Sin(t * VecesSacudida * MathF.Tau);
            Transform.localPosition = reposo + new Vector3(x, 0f, 0f);
            if (t >= 1f) sacudida = -1f;
        }
        if (latido >= 0f)
        {
            latido += Time.deltaTime;
            var t = MathF.Min(1f, latido / DuracionLatido);
            var s = 1f + (EscalaLatido - 1f) * MathF.Sin(t * MathF.PI);
            Transform.localScale = new Vector3(s, s, 1f);
            if (t >= 1f) latido = -1f;
        }
    }
}
