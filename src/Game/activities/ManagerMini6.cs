using Grelvin.Game.Colouring;
using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Activities;

/// <summary>Activity 6: the roulette picks one of the drawings, which is then painted as in activity 3.</summary>
public sealed class ManagerMini6 : Behaviour, IActividad
{
    public required Template Ruleta;
    public required Template Contorno;
    public required Template Boton;
    public required Template AreaItem;
    public required Template brocha;
    public required Template pintura;
    public Template[] Dibujos = [];
    public int numDibujo;
    public int nPintura;
    public SceneObject?[] arregloPinturas = [];
    public SceneObject? rlta;
    public SceneObject? contor;
    public SceneObject? bttn;
    public SceneObject? area;
    private SceneObject? areaIt;
    private SceneObject? pincel;
    public ControlGlobal control => Service<ControlGlobal>();
    public CicloActividad ciclo { get; }

    public ManagerMini6() => ciclo = CicloActividad.De(this, 6);

    /// <summary>The regions of the current drawing; none before the roulette has chosen one.</summary>
    public IReadOnlyList<SceneObject> Zonas => area is { Exists: true } ? area.GetComponent<areaMini6>()?.arregloZonas ?? [] : [];

    /// <summary>Roulette, outline and button come at their templates' own places.</summary>
    public override void Start()
    {
        bttn = Scene.Clone(Boton);
        rlta = Scene.Clone(Ruleta);
        contor = Scene.Clone(Contorno);
        arregloPinturas = new SceneObject?[KitPintura.Botes];
    }

    /// <summary>The painting phase: the chosen drawing, the strip, the brush and the pots, in place of the roulette.</summary>
    public void IniciarDibujo()
    {
        nPintura = 0;
        rlta!.Hide();
        contor!.Hide();
        bttn!.Hide();
        Log("Numero: " + numDibujo);
        area = ciclo.ClonarArea(Dibujos[numDibujo - 1]);
        areaIt = ciclo.Clonar(AreaItem, ciclo.fila.areaItem!.Value);
        pincel = KitPintura.ClonarBrocha(Scene, brocha);
        KitPintura.ClonarPinturas(this, pintura, pincel, arregloPinturas);
    }

    public void Evaluar() => ciclo.Contar(Zonas.Count(z => z.GetRequired<iluminarTrazo>().pintado), Zonas.Count);

    /// <summary>Back to the still roulette for another spin; the painting phase is torn down.</summary>
    public void reiniciar()
    {
        rlta!.Show();
        contor!.Show();
        bttn!.Show();
        ciclo.MostrarCerrar();
        rlta.GetRequired<ruletaM>().reiniciar();
        bttn.GetRequired<presionaR>().reiniciar();
        ciclo.Destruir([area, areaIt, pincel, .. arregloPinturas]);
    }

    public void cerrarMini() => ciclo.Destruir([rlta, contor, bttn, area, areaIt, pincel, .. arregloPinturas, SceneObject]);
}
