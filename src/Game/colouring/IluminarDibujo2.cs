using System.Numerics;
using Grelvin.Game.Content;
using Grelvin.Game.Navigation;
using Grelvin.Game.Shell;
using Grelvin.Game.Tracing;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Colouring;

/// <summary>The crayon colouring board: each drag leaves one stroke in the chosen colour; the eraser removes whole
/// strokes, one per frame.</summary>
public sealed class IluminarDibujo2 : Behaviour
{
    /// <summary>
    /// Follows the paints 0 to 8 in the same numbering, so it is at once a value of color, a slot
    /// in the crayon list and an index in colores.
    /// </summary>
    public const int Borrador = 9;
    /// <summary>Depth of the crayon strokes' points relative to their own objects.</summary>
    private const float ProfundidadTrazo = -1.5f;

    public bool bandPresionado;
    public bool habilitado;
    public required Template lineaCrayon;
    public required Template crayon;
    public SceneObject? auxLineas;
    public int nLineas;
    public int contVertice;
    public Vector3 auxPosition;
    public Color[] colores = Array.Empty<Color>();
    public int color;
    public SceneObject? aux;
    public Sprite[] fondos = Array.Empty<Sprite>();
    public Sprite[] fondos2 = Array.Empty<Sprite>();
    public Sprite[] trazosExtra = Array.Empty<Sprite>();
    public float numFondo;
    public ControlGlobal control => Service<ControlGlobal>();
    /// <summary>The tracing game whose drawing this board colours.</summary>
    public SceneObject manager => control.controlM0!;
    public List<LineStrip> lineas = new();
    public RaycastHit2D hit;

    private ManagerLineas Manager => manager.GetRequired<ManagerLineas>();

    public override void Start()
    {
        colores = new[]
        {
            new Color(1f, 0f, 0f), new Color(1f, 0.589f, 0.121f), new Color(1f, 0.929f, 0.39f),
            new Color(0.372f, 0.807f, 0.357f), new Color(0.427f, 0.807f, 0.96f), new Color(0.675f, 0.371f, 0.753f),
            new Color(0.972f, 0.574f, 0.733f), new Color(0.515f, 0.269f, 0.148f), new Color(0f, 0f, 0f),
            new Color(1f, 1f, 1f),
        };
    }

    public void inicializar()
    {
        color = 0;
        lineas = new List<LineStrip>();
        // Six levels share a background: levels 1 to 6 give 0, level 7 gives 1.
        numFondo = MathF.Floor((control.nivel - 1) / 6);
        Log("Numero de FOndo: " + Fmt.F(numFondo));
        var display = SceneObject.GetRequired<SpriteDisplay>();
        display.sprite = fondos[(int)numFondo];
        var managerL = Manager;
        // A winter level replaces the background just set, shows dibujo2 instead of dibujo, and
        // clears the lines already on the other board, piza1.
        if (LevelRules.Of(control.nivel).Winter is { } invierno)
        {
            display.sprite = fondos2[invierno.Page];
            managerL.dibujo.GetRequired<SpriteDisplay>().visible = false;
            var extra = managerL.dibujo2!.GetRequired<SpriteDisplay>();
            extra.visible = true;
            extra.sprite = trazosExtra[invierno.Page];
            managerL.dibujo2.Transform.Position = new Vector3(invierno.ExtraAt, -3f);
            foreach (var trazo in managerL.piza1.GetRequired<PizarronComp>().lineas) Scene.Destroy(trazo);
        }
        var lista = control.panelDibujo.GetRequired<panelDibujo>().botonAvanzar.GetRequired<clickSigNivel>().listaC;
        // Paint crayons stand one unit apart from x 4.5 to 12.5, and the eraser goes to their left
        // at 3.5. The list belongs to the next-level button and needs room for index 9.
        for (var i = 0; i < 9; i++)
        {
            aux = Scene.Clone(crayon, new Vector3(4.5f + i, 0.5f, -2.1f));
            lista[i] = aux;
            Preparar(aux, i);
            if (i == 0) aux.GetRequired<colores>().lapizUno();
        }
        aux = Scene.Clone(crayon, new Vector3(3.5f, 0.5f, -2.1f));
        lista[Borrador] = aux;
        Preparar(aux, Borrador);
    }

    private void Preparar(SceneObject crayonHecho, int numero)
    {
        var c = crayonHecho.GetRequired<colores>();
        c.numero = numero;
        c.pizzaron = SceneObject;
    }

    public override void OnPointerDragged()
    {
        if (!habilitado || !TakesPress) return;
        hit = UnderPointer();
        if (color == Borrador) borradoLinea();
        if (!EnPagina(hit.point))
        {
            // A stroke that leaves the page ends there; coming back starts a new one, never a straight line across.
            bandPresionado = false;
            return;
        }
        if (!bandPresionado && color != Borrador)
        {
            contVertice = 0;
            bandPresionado = true;
            nLineas += 1;
            CrearLinea();
            Log("lugar" + Fmt.V(hit.point));
        }
        if (bandPresionado && color != Borrador &&
            StrokeMeasure.Sample(auxLineas!.GetRequired<LineStrip>(), new Vector2(auxPosition.X, auxPosition.Y), hit.point, ProfundidadTrazo, Time.deltaTime, out _))
        {
            contVertice += 1;
        }
    }

    /// <summary>Paint keeps inside the frame: a point whose stroke would reach the frame, the sky or the crayon row's
    /// edge is not painted, and neither is the probe's (0, 0) when the finger has left every collider.</summary>
    public bool EnPagina(Vector2 p)
    {
        var frame = Manager.contor;
        // Without a frame there is no page to measure, so nothing is painted.
        if (frame == null) return false;
        var centre = frame.Transform.Position;
        const float Half = ColouringContent.AnchoTrazo / 2;
        // Half the frame's width, less its band and half a stroke, so the stroke's outer edge, not
        // just its centre line, stays inside.
        var reachX = (Pictures.Contorno.width / 2) - Pictures.ContornoBanda - Half;
        var reachY = (Pictures.Contorno.height / 2) - Pictures.ContornoBanda - Half;
        return MathF.Abs(p.X - centre.X) <= reachX && MathF.Abs(p.Y - centre.Y) <= reachY;
    }

    public void CrearLinea()
    {
        auxLineas = Scene.Clone(lineaCrayon, new Vector3(hit.point.X, hit.point.Y, 0f));
        var strip = auxLineas.GetRequired<LineStrip>();
        strip.SetColors(colores[color], colores[color]);
        lineas.Add(strip);
        auxPosition = new Vector3(hit.point.X, hit.point.Y, ProfundidadTrazo);
    }

    public override void OnPointerReleased()
    {
        if (bandPresionado && habilitado) bandPresionado = false;
    }

    public void borradoLinea()
    {
        Log("Pos: " + Fmt.V(hit.point) + "numLineas" + lineas.Count);
        foreach (var strip in lineas)
        {
            if (!BajoBorrador(hit.point, strip)) continue;
            Log("ENTRA Borrado");
            lineas.Remove(strip);
            Scene.Destroy(strip.SceneObject);
            return;
        }
    }

    /// <summary>How far beyond a stroke's painted edge the eraser's tip still takes it.</summary>
    public const float RadioBorrador = 0.3f;

    /// <summary>A stroke lies under the eraser when the tip comes that close to the stroke as it is drawn: to any of
    /// its segments at its width, not only to the points it was sampled at, which a quick stroke has far apart.</summary>
    public static bool BajoBorrador(Vector2 punta, LineStrip strip) => strip.DistanceTo(punta) <= RadioBorrador + strip.width / 2f;

    public void Reiniciar()
    {
        bandPresionado = false;
        nLineas = 0;
        contVertice = 0;
        // The strips are destroyed but stay listed until inicializar makes a new list, so that
        // must run before the board is used again; the board itself is only hidden.
        foreach (var strip in lineas) Scene.Destroy(strip.SceneObject);
        Scene.Destroy(Manager.dibujo2);
        SceneObject.Hide();
    }

    public void cerrarMini()
    {
        foreach (var strip in lineas) Scene.Destroy(strip.SceneObject);
        Scene.Destroy(Manager.dibujo2);
        Scene.Destroy(SceneObject);
    }
}
