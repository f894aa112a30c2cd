/*
 * Steps through the level's points one straight segment at a time. Start loads them and
 * iniciarRecorrido makes the first call to Recorrido, which picks the next target; Update moves
 * the hand and calls Recorrido again once that target is passed. While the hand walks, indice is
 * already one past the target, so the target is coord[indice - 1]. Passing the last point enables
 * the board; if a drag removes the hand first, PizarronComp enables it on release.
 */
using System.Numerics;
using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Tracing;

/// <summary>The tutorial hand: walks the level's path line after line, then opens the board and leaves.</summary>
public sealed class ManoTuto1 : Behaviour
{
    public int lineasAv;
    public int nivel;
    public int[] cantCoord = new int[8];
    public int indice;
    public bool movimiento;
    public List<Vector3> coord = new();
    public Template Coordenda = null!;
    public SceneObject? aux;
    /// <summary>The live tracing game, whose manager made this hand.</summary>
    public SceneObject managerL => control.controlM0!;
    public Vector3 direccion;
    public Vector3 dir2;
    public float disAnt = 100f;
    public float disDes = 100f;
    public ControlGlobal control => Service<ControlGlobal>();

    private ManagerLineas Manager => managerL.GetRequired<ManagerLineas>();

    public override void Start()
    {
        nivel = control.nivel;
        Manager.manoActiva = true;
        EstablecerCoordenadas();
        iniciarRecorrido();
    }

    public void EstablecerCoordenadas()
    {
        coord.Clear();
        var breaks = TutorialPaths.Breaks(nivel);
        // Slots left at 0 never match in Recorrido, where indice is at least 1.
        for (var i = 0; i < breaks.Count && i < cantCoord.Length; i++) cantCoord[i] = breaks[i];
        coord.AddRange(TutorialPaths.Points(nivel));
    }

    public void iniciarRecorrido()
    {
        Transform.Position = coord[0];
        indice += 1;
        Recorrido();
    }

    public void Recorrido()
    {
        // Without this reset the small distance left from the old target would make the new one
        // look passed on the next frame.
        disAnt = 100f;
        Log("Indice: " + indice);
        if (indice < coord.Count)
        {
            // With five points and a break at 3, the hand walks to points 1 and 2, jumps to 3,
            // then walks to 4.
            if (indice == cantCoord[lineasAv])
            {
                // A new line begins here: jump onto it instead of walking.
                lineasAv += 1;
                Transform.Position = coord[indice];
                movimiento = false;
                indice += 1;
                Recorrido();
            }
            else
            {
                direccion = coord[indice] - coord[indice - 1];
                aux = Scene.Clone(Coordenda, coord[indice]);
                aux.GetRequired<avanzarCoord>().mano = SceneObject;
                movimiento = true;
                indice += 1;
            }
        }
        else
        {
            Manager.piza1.GetRequired<PizarronComp>().habilitado = true;
            destruir();
        }
    }

    public override void Update()
    {
        if (movimiento)
        {
            Transform.TranslateWorld(Vector3.Normalize(direccion) * Time.deltaTime * LevelRules.Of(nivel).HandSpeed);
        }
        dir2 = coord[indice - 1] - Transform.Position;
        disDes = dir2.Length();
        // A growing distance means the hand has gone past the target, so it need not land exactly
        // on it.
        if (disDes > disAnt) Recorrido();
        else disAnt = disDes;
    }

    /// <summary>
    /// Also called by the board on a drag; clearing manoActiva keeps later drags from calling it
    /// again.
    /// </summary>
    public void destruir()
    {
        Manager.manoActiva = false;
        Scene.Destroy(SceneObject);
    }
}
