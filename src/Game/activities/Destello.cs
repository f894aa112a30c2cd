using System.Numerics;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Activities;

/// <summary>A short sparkle of stars over the region that completed a drawing: they burst outwards, pop and fade,
/// then the sparkle removes itself. It lives under the drawing, so it goes with it.</summary>
public sealed class Destello : Behaviour
{
    public const float Duracion = 0.6f;
    /// <summary>How far the stars fly from the centre.</summary>
    public float alcance = 0.9f;
    private float t;

    public override void Start()
    {
        SceneObject.GetComponent<SoundPlayer>()?.Play();
        Mover();
    }

    public override void Update()
    {
        t += Time.deltaTime;
        if (t >= Duracion)
        {
            Scene.Destroy(SceneObject);
            return;
        }
        Mover();
    }

    private void Mover()
    {
        var k = t / Duracion;
        var hijos = Transform.Children;
        for (var i = 0; i < hijos.Count; i++)
        {
            var angulo = MathF.Tau * i / hijos.Count;
            var estrella = hijos[i];
            estrella.localPosition = new Vector3(MathF.Cos(angulo), MathF.Sin(angulo), 0f) * (alcance * k);
            // Grows fast past full size, settles back, then fades out over the second half.
            var escala = k < 0.3f ? k / 0.3f * 1.3f : 1.3f - 0.3f * (k - 0.3f) / 0.7f;
            estrella.localScale = new Vector3(escala, escala, 1f);
            estrella.localRotationZ = 180f * k;
            if (estrella.SceneObject.GetComponent<SpriteDisplay>() is { } display)
                display.color = display.color with { a = k < 0.5f ? 1f : 1f - (k - 0.5f) / 0.5f };
        }
    }
}
