using System.Numerics;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Navigation;

/// <summary>The grown-up gate: what lies behind it (erasing progress, the grown-ups' page, removing a child) happens
/// only after a press held on it for a few seconds, which a young child's tap never is. A ring fills round the
/// button while the press lasts; letting go or sliding off empties it.</summary>
public sealed class puertaAdulto : Behaviour
{
    public const float Espera = 3f;
    public const int PuntosAnillo = 48;
    public static readonly Color ColorAnillo = new(1f, 0.42f, 0.42f);
    public const float GrosorAnillo = 0.22f;

    public float segundos = Espera;
    public float radioAnillo = 1.1f;
    public Action? abrir;

    private LineStrip anillo = null!;
    private bool presionado;
    private float sostenido;

    public float Progreso => Math.Clamp(sostenido / segundos, 0f, 1f);

    public override void Awake()
    {
        var o = SceneObject.AddChild(new SceneObject("anilloPuerta"));
        o.Transform.localPosition = new Vector3(0f, 0f, -0.05f);
        anillo = o.AddComponent(new LineStrip { width = GrosorAnillo, startColor = ColorAnillo, endColor = ColorAnillo });
    }

    public override void OnPointerPressed()
    {
        presionado = true;
        Llenar(0f);
    }

    public override void OnPointerReleased() => Soltar();

    public override void OnPointerExit() => Soltar();

    public override void Update()
    {
        if (!presionado) return;
        // Real time: the gate must not run faster or slower with the game's clock.
        Llenar(sostenido + Time.unscaledDeltaTime);
        if (sostenido < segundos) return;
        Soltar();
        abrir?.Invoke();
    }

    private void Soltar()
    {
        presionado = false;
        Llenar(0f);
    }

    /// <summary>The ring runs clockwise from the top as the hold goes on.</summary>
    private void Llenar(float s)
    {
        sostenido = s;
        var n = (int)MathF.Round(PuntosAnillo * Progreso);
        anillo.positionCount = n < 2 ? 0 : n + 1;
        for (var i = 0; i < anillo.positionCount; i++)
        {
            var a = MathF.PI / 2f - 2f * MathF.PI * i / PuntosAnillo;
            anillo.SetPosition(i, new Vector3(radioAnillo * MathF.Cos(a), radioAnillo * MathF.Sin(a), 0f));
        }
    }
}
