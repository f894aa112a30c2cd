using System.Collections;
using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Activity 4: the tray's items dropped onto the places drawn in the farm picture.</summary>
public sealed class ManagerMini4 : Behaviour, IActividad
{
    public Template AreaJuego = null!;
    public Template AreaItem = null!;
    public Template Mascara = null!;
    public ControlGlobal control { get; set; } = null!;
    public SceneObject? area;
    private SceneObject? areaI;
    private SceneObject? mask;
    private readonly CicloActividad ciclo;

    public ManagerMini4() => ciclo = CicloActividad.De(this, 4);

    /// <summary>The zones of the current play area.</summary>
    public IReadOnlyList<SceneObject> Zonas => area?.GetComponent<AreaMini4>()?.arregloZonas ?? [];

    public override void Start()
    {
        area = ClonarArea();
        areaI = ciclo.ClonarBandeja(AreaItem);
        mask = ciclo.Clonar(Mascara, ciclo.fila.mascara!.Value);
    }

    private SceneObject ClonarArea()
    {
        var clone = ciclo.Clonar(AreaJuego, ciclo.fila.areaJuego!.Value);
        var a = clone.GetRequired<AreaMini4>();
        a.control = control;
        a.manager = SceneObject;
        return clone;
    }

    public void Evaluar()
    {
        StartTask(espera(ciclo.fila.espera!.Value));
        foreach (var z in Zonas) z.GetRequired<comprobarPiezza2>().soltado = true;
    }

    private IEnumerator espera(float s) => ciclo.espera(s, () =>
        (Zonas.Count(z => z.GetRequired<comprobarPiezza2>().acierto), Zonas.Count));

    public void reiniciar()
    {
        ciclo.MostrarCerrar();
        Log("REINICIA");
        ciclo.Destruir([.. CicloActividad.Items(areaI), areaI]);
        areaI = ciclo.ClonarBandeja(AreaItem);
        ciclo.Destruir(area);
        area = ClonarArea();
    }

    public void cerrarMini() => ciclo.Destruir([.. CicloActividad.Items(areaI), areaI, area, mask, SceneObject]);
}
