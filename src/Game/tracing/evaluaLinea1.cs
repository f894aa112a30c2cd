using System.Collections;
using System.Numerics;
using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>Start marker of a line: notices the stroke arriving at the start of the line that is due.</summary>
public sealed class evaluaLinea1 : Behaviour
{
    public SceneObject puntoFinal = null!;
    public Template puntoPartida2 = null!;
    public SceneObject? aux;
    public Template puntoEva = null!;
    public int numero;
    public int nivel;
    private bool creadoPartida2;
    public bool chico;
    private SceneObject? tempPartida2;
    private SceneObject? auxN;
    private SceneObject? auxN2;
    public SceneObject manager = null!;
    public ControlGlobal control => Service<ControlGlobal>();
    public int orden;

    private ManagerLineas Manager => manager.GetRequired<ManagerLineas>();

    /// <summary>A stroke of this attempt has entered the start (its start pass zone was laid).</summary>
    public bool EntroInicio => creadoPartida2;

    private PizarronComp Board => Manager.piza1.GetRequired<PizarronComp>();

    public override void Start()
    {
        var line = LevelTable.Lines(Manager.nivel)[numero];
        SceneObject.GetRequired<CircleCollider2D>().radius = control.dificultad.RadioMarcador(line);
        control.dificultad.AgrandarDibujo(SceneObject, line, fin: false);
        EvaluarOrden();
    }

    public void EvaluarOrden()
    {
        if (!LevelTable.IsLevel(nivel) || LevelRules.Of(nivel).Checkpoints is not { } checkpoints) return;
        var (first, second) = checkpoints;
        auxN = Scene.Clone(puntoEva, new Vector3(first, -1.2f));
        Prepare(auxN, 0);
        auxN2 = Scene.Clone(puntoEva, new Vector3(second, -1.2f));
        Prepare(auxN2, 1);
    }

    private void Prepare(SceneObject checkpoint, int place)
    {
        var d = checkpoint.GetRequired<DeterminarOrden>();
        d.orden = place;
        d.inicio = SceneObject;
        d.pizarron = Board;
    }

    public override void OnPointerEnter()
    {
        if (!Board.bandPresionado || numero != Manager.getAnotaciones()) return;
        if (!creadoPartida2)
        {
            tempPartida2 = Scene.Clone(puntoPartida2, Transform);
            var zone = tempPartida2.GetRequired<pasaPartida>();
            zone.puntoFinal = puntoFinal;
            zone.pizarron = Board;
            creadoPartida2 = true;
        }
        puntoFinal.GetRequired<evaluaLinea2>().avisarInicio();
        if (LevelRules.Of(control.nivel).StartOffOnEntry) SceneObject.GetRequired<CircleCollider2D>().enabled = false;
    }

    public void deshabilitar()
    {
        puntoFinal.GetRequired<CircleCollider2D>().enabled = false;
    }

    public void malOrden() => puntoFinal.GetRequired<evaluaLinea2>().malOrden = true;

    public void reiniciar()
    {
        puntoFinal.GetRequired<CircleCollider2D>().enabled = false;
        orden = 0;
        creadoPartida2 = false;
        if (tempPartida2 is { Exists: true }) tempPartida2.GetRequired<pasaPartida>().Reiniciar();
        if (auxN is { Exists: true }) Scene.Destroy(auxN);
        if (auxN2 is { Exists: true }) Scene.Destroy(auxN2);
        EvaluarOrden();
    }

    public void eliminar()
    {
        if (auxN is { Exists: true }) Scene.Destroy(auxN);
        if (auxN2 is { Exists: true }) Scene.Destroy(auxN2);
    }

    public void destruir() => StartTask(muerte());

    private IEnumerator muerte()
    {
        yield return Wait.EndOfFrame;
        Scene.Destroy(SceneObject);
    }
}
