using System.Collections;
using System.Numerics;
using Grelvin.Game.Progress;
using Grelvin.Game.Shell;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Time;

namespace Grelvin.Game.Tracing;

/// <summary>Start marker of a line: notices the stroke arriving at the start of the line that is due.</summary>
public sealed class evaluaLinea1 : Behaviour
{
    public SceneObject puntoFinal = null!;
    public Template puntoPartida2 = null!;
    public SceneObject? aux;
    public Template puntoEva = null!;
    public int numero;
    public int nivel;
    public bool chico;
    private SceneObject? tempPartida2;
    private SceneObject? auxN;
    private SceneObject? auxN2;
    /// <summary>The live tracing game: markers exist only while it runs.</summary>
    public SceneObject manager => control.controlM0!;
    public ControlGlobal control => Service<ControlGlobal>();

    private ManagerLineas Manager => manager.GetRequired<ManagerLineas>();

    /// <summary>This line's attempt; the end marker keeps it.</summary>
    public IntentoLinea intento => puntoFinal.GetRequired<evaluaLinea2>().intento;

    /// <summary>The tracing board; the line's pass zone and checkpoints read the stroke from it.</summary>
    public PizarronComp Board => Manager.piza1.GetRequired<PizarronComp>();

    public override void Start()
    {
        var line = LevelTable.Lines(Manager.nivel)[numero];
        var dificultad = Service<Progreso>().dificultad;
        SceneObject.GetRequired<CircleCollider2D>().radius = dificultad.RadioMarcador(line);
        dificultad.AgrandarDibujo(SceneObject, line, fin: false);
        EvaluarOrden();
    }

    public void EvaluarOrden()
    {
        // A level outside the table or without checkpoints leaves auxN and auxN2 null, hence the
        // tests before they are destroyed.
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
    }

    public override void OnPointerEnter()
    {
        if (!Board.bandPresionado || numero != Manager.getAnotaciones()) return;
        if (!intento.creadoPartida2)
        {
            tempPartida2 = Scene.Clone(puntoPartida2, Transform);
            intento.creadoPartida2 = true;
        }
        puntoFinal.GetRequired<evaluaLinea2>().avisarInicio();
        if (LevelRules.Of(control.nivel).StartOffOnEntry) SceneObject.GetRequired<CircleCollider2D>().enabled = false;
    }

    public void deshabilitar()
    {
        puntoFinal.GetRequired<CircleCollider2D>().enabled = false;
    }

    public void malOrden() => intento.malOrden = true;

    /// <summary>Closes the line and lays its checkpoints afresh; the end marker's reset has begun the line's next
    /// attempt, with no checkpoint crossed and no start pass zone.</summary>
    public void reiniciar()
    {
        puntoFinal.GetRequired<CircleCollider2D>().enabled = false;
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
        // End-of-frame tasks resume after the pointer and update steps and before pending destroys
        // are applied.
        yield return Wait.EndOfFrame;
        Scene.Destroy(SceneObject);
    }
}
