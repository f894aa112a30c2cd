using Grelvin.Game.Activities;
using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Colouring;

/// <summary>One paintable region of a drawing: a tap fills it with the selected paint and asks the activity to
/// evaluate.</summary>
public sealed class iluminarTrazo : Behaviour
{
    public Sprite[] trazos = [];
    public Color[] colores = [];
    public SpriteDisplay? hijoSP;
    public bool pintado;
    public SceneObject manager => JuegoEnCurso.Manager(this);
    public ControlGlobal control => Service<ControlGlobal>();
    public int tipo;
    /// <summary>The sparkle shown on the region that completes the drawing; none when null.</summary>
    public Template? brillo;

    public override void Start()
    {
        colores = KitPintura.Colores();
        tipo = control.miniJuego == 3 ? 0 : 1;
    }

    public override void OnPointerPressed()
    {
        var primeraVez = !pintado;
        pintado = true;
        var n = tipo == 0 ? manager.GetRequired<ManagerMini3>().nPintura : manager.GetRequired<ManagerMini6>().nPintura;
        if (!control.panelR2.ActiveInHierarchy)
        {
            var display = SceneObject.GetRequired<SpriteDisplay>();
            display.sprite = trazos[0];
            display.color = colores[n];
            SceneObject.GetComponent<SoundPlayer>()?.Play();
            if (primeraVez && brillo != null && UltimoPorPintar()) Scene.Clone(brillo, Transform);
        }
        if (trazos.Length > 1 && hijoSP != null) hijoSP.sprite = trazos[1];
        if (control.activoPanel) return;
        if (tipo == 0) manager.GetRequired<ManagerMini3>().Evaluar();
        else manager.GetRequired<ManagerMini6>().Evaluar();
    }

    /// <summary>Whether every region of the drawing is painted now that this one is.</summary>
    private bool UltimoPorPintar() => Transform.Parent is not { } dibujo ||
        dibujo.Children.All(c => c.SceneObject.GetComponent<iluminarTrazo>() is not { pintado: false });
}
