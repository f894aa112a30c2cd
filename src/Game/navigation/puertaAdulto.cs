using System.Numerics;
using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>The grown-up gate: what lies behind it happens only after a press held on it for a few seconds without
/// sliding off, which a young child's tap never does. A ring fills while the press is held; letting go or sliding
/// off empties it.</summary>
public sealed class puertaAdulto : Behaviour
{
    public const float Espera = 3f;

    public float segundos = Espera;
    /// <summary>A halo behind the button that grows from the button's edge to full size as the press is held.</summary>
    public SceneObject? anillo;
    /// <summary>The halo's scale when it starts: where it peeks out from behind the button.</summary>
    public float desde = 0.75f;
    public Action? abrir;

    private bool presionado;
    private float sostenido;

    public float Progreso => Math.Clamp(sostenido / segundos, 0f, 1f);

    public override void Start() => Mostrar();

    public override void OnPointerPressed()
    {
        presionado = true;
        sostenido = 0f;
    }

    public override void OnPointerReleased() => Soltar();

    public override void OnPointerExit() => Soltar();

    public override void Update()
    {
        if (!presionado) return;
        // Real time: the gate must not run faster or slower with the game's clock.
        sostenido += Time.unscaledDeltaTime;
        if (sostenido >= segundos)
        {
            Soltar();
            abrir?.Invoke();
            return;
        }
        Mostrar();
    }

    private void Soltar()
    {
        presionado = false;
        sostenido = 0f;
        Mostrar();
    }

    private void Mostrar()
    {
        if (anillo == null) return;
        var s = desde + (1f - desde) * Progreso;
        anillo.Transform.localScale = new Vector3(s, s, 1f);
        anillo.GetRequired<SpriteDisplay>().visible = Progreso > 0f;
    }
}
