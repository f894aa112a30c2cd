using System.Numerics;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>A button squashes a little while pressed and springs back on release. Its collider grows as the
/// picture shrinks, so the area that takes a tap never changes.</summary>
public sealed class botonPulsar : Behaviour
{
    public const float Apretado = 0.86f;
    public const float Rebote = 0.25f;

    private float radio;
    private float rebote = -1f;

    public override void Awake() => radio = SceneObject.GetComponent<CircleCollider2D>()?.radius ?? 0f;

    public override void OnPointerPressed()
    {
        rebote = -1f;
        Escala(Apretado);
    }

    public override void OnPointerReleased() => rebote = 0f;

    /// <summary>Squashes and springs back with no touch: something landed in the button.</summary>
    public void rebotar()
    {
        Escala(Apretado);
        rebote = 0f;
    }

    public override void Update()
    {
        if (rebote < 0f) return;
        rebote += Time.unscaledDeltaTime;
        var t = MathF.Min(1f, rebote / Rebote);
        // A small overshoot past full size, then rest.
        Escala(t >= 1f ? 1f : Apretado + (1f - Apretado) * t + 0.08f * MathF.Sin(t * MathF.PI));
        if (t >= 1f) rebote = -1f;
    }

    private void Escala(float s)
    {
        Transform.localScale = new Vector3(s, s, 1f);
        if (SceneObject.GetComponent<CircleCollider2D>() is { } c) c.radius = radio / s;
    }
}
