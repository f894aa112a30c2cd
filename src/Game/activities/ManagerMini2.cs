/*
 * Runs the matching activity: Start clones the area, tray and mask, then lays out twelve numbered
 * zones. Evaluar flags the zones so they check for their item, and one second later the cycle
 * counts those that report a match; twelve of twelve brings the result 0.4 seconds after that.
 */
using System.Numerics;
using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Activities;

/// <summary>Activity 2: twelve items, each dropped onto the zone that shows its silhouette.</summary>
public sealed class ManagerMini2 : Behaviour, IActividad
{
    public required Template AreaJuego;
    public required Template AreaItem;
    public required Template Mascara;
    public required Template zona;
    public ControlGlobal control => Service<ControlGlobal>();
    public List<SceneObject> listaZona = [];
    private SceneObject? areaJ;
    private SceneObject? areaI;
    private SceneObject? mask;
    private SceneObject? aux;
    public CicloActividad ciclo { get; }

    public ManagerMini2() => ciclo = CicloActividad.De(this, 2);

    public const float ZonaZ = -2f;

    public override void Start()
    {
        areaJ = ciclo.Clonar(AreaJuego, ciclo.fila.areaJuego!.Value);
        areaI = ciclo.ClonarBandeja(AreaItem);
        mask = ciclo.Clonar(Mascara, ciclo.fila.mascara!.Value);
        listaZona = [];
        inicializar();
    }

    public void inicializar()
    {
        for (var k = 0; k < ActivityTable.Zonas2.Count; k++)
        {
            aux = Scene.Clone(zona, new Vector3(ActivityTable.Zonas2[k], ZonaZ));
            var z = aux.GetRequired<comprobarPiezza2>();
            // The zone's number is its index in Zonas2, so zone 5 sits at (8.19, 6.35), second in
            // the middle row.
            z.numero = k;
            listaZona.Add(aux);
        }
    }

    public void Evaluar() => ciclo.EvaluarZonas(() => listaZona);

    public void reiniciar()
    {
        ciclo.MostrarCerrar();
        Log("REINICIA");
        ciclo.Destruir([.. CicloActividad.Items(areaI), areaI]);
        areaI = ciclo.ClonarBandeja(AreaItem);
        ciclo.Destruir(listaZona);
        // inicializar appends, so without this the list would hold 24 zones, half of them
        // destroyed, and a full count could not be trusted.
        listaZona.Clear();
        inicializar();
    }

    public void cerrarMini() => ciclo.Destruir([.. CicloActividad.Items(areaI), areaI, mask, areaJ, .. listaZona, SceneObject]);
}
