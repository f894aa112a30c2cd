using System.Numerics;
using Grelvin.Game.Content;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Tracing;

/// <summary>
/// A ghost of the tutorial hand that walks the next line once more each time the child leaves the open board
/// untouched for a while, a few times, then rests until the next touch. It has no collider and sets nothing the rules
/// read: the board, the hand's flag and the markers are exactly as they were. Any touch ends it at once, and the touch
/// traces as usual.
/// </summary>
public sealed class manoFantasma : Behaviour
{
    public const float Espera = 8f;
    /// <summary>Walks after this many untouched waits, then rests until the next touch.</summary>
    public const int Veces = 3;
    /// <summary>Clearly seen, yet lighter than the tutorial hand itself.</summary>
    public const float Opacidad = 0.85f;
    public const float Profundidad = TutorialPaths.Depth;

    /// <summary>The level manager on the same object.</summary>
    public ManagerLineas manager => SceneObject.GetRequired<ManagerLineas>();
    public Sprite dibujo = null!;
    /// <summary>Seconds the open board has gone untouched.</summary>
    public float quieto;
    public SceneObject? fantasma;

    private IReadOnlyList<Vector2> camino = Array.Empty<Vector2>();
    private int tramo;
    private float avance;
    private int caminados;

    public override void Update()
    {
        if (Input.PointerHeld || Input.PointerPressedThisFrame || !TableroAbierto())
        {
            Terminar();
            quieto = 0f;
            caminados = 0;
            return;
        }
        if (fantasma != null)
        {
            Caminar(LevelRules.Of(manager.nivel).HandSpeed * Time.deltaTime);
            return;
        }
        if (caminados >= Veces) return;
        quieto += Time.deltaTime;
        if (quieto >= Espera) Aparecer();
    }

    private bool TableroAbierto()
    {
        var board = manager.piza1.GetRequired<PizarronComp>();
        return manager.piza1.ActiveInHierarchy && board.habilitado && !manager.manoActiva
            && !manager.control.panelR.ActiveInHierarchy && manager.getAnotaciones() < manager.lineasPermitidas;
    }

    private void Aparecer()
    {
        caminados++;
        quieto = 0f;
        camino = LevelDrawings.Line(manager.nivel, manager.getAnotaciones());
        tramo = 0;
        avance = 0f;
        fantasma = new SceneObject("manoFantasma");
        var mano = fantasma.AddChild(Ui.Picture("manoFantasmaDibujo", dibujo, TracingContent.DedoMano));
        mano.GetRequired<SpriteDisplay>().color = new Color(1f, 1f, 1f, Opacidad);
        // A child of the level's own object, so closing the level takes it along.
        SceneObject.AddChild(fantasma);
        fantasma.Transform.Position = new Vector3(camino[0], Profundidad);
    }

    /// <summary>Walks the polyline by arc length; at its end the ghost leaves.</summary>
    private void Caminar(float distancia)
    {
        avance += distancia;
        while (tramo < camino.Count - 1)
        {
            var largo = Vector2.Distance(camino[tramo], camino[tramo + 1]);
            if (avance <= largo)
            {
                var p = largo > 0f ? Vector2.Lerp(camino[tramo], camino[tramo + 1], avance / largo) : camino[tramo];
                fantasma!.Transform.Position = new Vector3(p, Profundidad);
                return;
            }
            avance -= largo;
            tramo++;
        }
        Terminar();
    }

    private void Terminar()
    {
        if (fantasma == null) return;
        Scene.Destroy(fantasma);
        fantasma = null;
    }
}
