using System.Numerics;
using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>
/// The grown-up gate on erasing progress: the yes button must be held down for <see cref="Segundos"/> while a ring
/// fills around it. A tap, or a press that slides off the button, erases nothing.
/// </summary>
public sealed class mantenerBorrar : Behaviour
{
    public const float Segundos = 3f;
    public const float RadioAnillo = 1.1f;
    public const int PuntosAnillo = 48;
    public static readonly Color ColorAnillo = new(1f, 0.42f, 0.42f);

    public aceptarBorrar aceptar = null!;
    public float sostenido;

    private LineStrip anillo = null!;
    private bool apretado;

    public override void Awake()
    {
        var o = SceneObject.AddChild(new SceneObject("anilloBorrar"));
        o.Transform.localPosition = new Vector3(0f, 0f, -0.05f);
        anillo = o.AddComponent(new LineStrip { width = 0.22f, startColor = ColorAnillo, endColor = ColorAnillo });
    }

    public override void OnPointerPressed()
    {
        apretado = true;
        Llenar(0f);
    }

    public override void OnPointerDragged()
    {
        if (!apretado) return;
        if (!Encima())
        {
            Llenar(0f);
            return;
        }
        Llenar(sostenido + Time.unscaledDeltaTime);
        if (sostenido < Segundos) return;
        apretado = false;
        Llenar(0f);
        aceptar.borrar();
    }

    public override void OnPointerReleased()
    {
        apretado = false;
        Llenar(0f);
    }

    /// <summary>Whether the finger is still on the button's own round area.</summary>
    private bool Encima()
    {
        var c = SceneObject.GetRequired<CircleCollider2D>();
        var p = Transform.Position;
        return Vector2.Distance(PointerWorld, new Vector2(p.X, p.Y)) <= c.radius * Transform.LossyScale.X;
    }

    /// <summary>The ring runs clockwise from the top as the hold goes on.</summary>
    private void Llenar(float segundos)
    {
        sostenido = segundos;
        var n = (int)MathF.Round(PuntosAnillo * MathF.Min(1f, segundos / Segundos));
        anillo.positionCount = n < 2 ? 0 : n + 1;
        for (var i = 0; i < anillo.positionCount; i++)
        {
            var a = MathF.PI / 2f - 2f * MathF.PI * i / PuntosAnillo;
            anillo.SetPosition(i, new Vector3(RadioAnillo * MathF.Cos(a), RadioAnillo * MathF.Sin(a), 0f));
        }
    }
}
