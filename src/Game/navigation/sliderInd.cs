/*
 * Shows one block's page in the carousel and turns pointer input on it into a carousel drag or a
 * tap that opens the block. Start sets the medal, counter and lock from the saved progress once.
 * Pointer events are passed on to the parent compSlider, while Avanzar, Retroceder and Mantener
 * only set a flag and a target, towards which Update then glides the page. Those three measure
 * from posXant, so establecerPI has to record the resting place before them.
 */
using System.Collections;
using System.Numerics;
using Grelvin.Game.Progress;
using Grelvin.Game.Screens;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Time;

namespace Grelvin.Game.Navigation;

/// <summary>One page of the block carousel: its block's picture, passed-level counter and medal; it follows the
/// finger and glides to its place.</summary>
public sealed class sliderInd : Behaviour
{
    private const float Velocidad = 6f;

    public required SpriteDisplay medalla;
    public SceneObject manager => Carousel.manager;
    public int numero;
    public int cantPasados;
    public Sprite[] numeros = Array.Empty<Sprite>();
    public required SpriteDisplay spNumeros;
    public Vector2 inicioClick;
    /// <summary>The carousel: the page's parent.</summary>
    public SceneObject slider => Transform.Parent!.SceneObject;
    public bool bloquedoPanel;
    /// <summary>Shown over the page while its block is still locked, so a child sees it before tapping.</summary>
    public SpriteDisplay? candado;
    private Vector2 worldPoint;
    private RaycastHit2D hit;
    private bool click;
    private bool sig;
    private bool ant;
    private bool mantD;
    private bool mantI;
    private bool drag;
    private float posXsig;
    /// <summary>
    /// Resting X that moves are measured from, and the target of the mantI and mantD glides; sig
    /// and ant both aim at posXsig.
    /// </summary>
    private float posXant;

    private compSlider Carousel => slider.GetRequired<compSlider>();

    public override void Start()
    {
        var progreso = Service<Progreso>();
        medalla.visible = progreso.getActividad(numero);
        var nS = progreso.getNivelesS();
        var s = 6 * numero;
        // The total runs across all blocks, six levels to each, so it is clamped to this block's
        // share: for numero 2, s is 12, a total of 15 shows numeros[3], below 12 shows numeros[0]
        // and above 18 shows numeros[6].
        spNumeros.sprite = nS < s ? numeros[0] : nS > s + 6 ? numeros[6] : numeros[nS - s];
        if (candado != null) candado.visible = !Desbloqueado();
    }

    /// <summary>
    /// The first block is open from the start, and testing it first keeps numero - 1 from indexing
    /// below zero.
    /// </summary>
    private bool Desbloqueado() => numero == 0 || Service<Progreso>().getActividad(numero - 1);

    public override void Update()
    {
        var x = Transform.localPosition.X;
        var step = Velocidad * Time.deltaTime;
        if (sig)
        {
            // A step may overshoot the target; the next Update then takes the else branch, which
            // sets the exact place, clears the flag and tells the carousel.
            if (x > posXsig)
            {
                Transform.Translate(new Vector3(-step, 0f, 0f));
            }
            else
            {
                SetX(posXsig);
                sig = false;
                Carousel.activarSlider();
            }
        }
        if (ant)
        {
            if (x < posXsig)
            {
                Transform.Translate(new Vector3(step, 0f, 0f));
            }
            else
            {
                SetX(posXsig);
                ant = false;
                Carousel.activarSlider();
            }
        }
        if (mantI)
        {
            if (x > posXant)
            {
                Transform.Translate(new Vector3(-step, 0f, 0f));
            }
            else
            {
                SetX(posXant);
                mantI = false;
            }
        }
        if (mantD)
        {
            if (x < posXant)
            {
                Transform.Translate(new Vector3(step, 0f, 0f));
            }
            else
            {
                SetX(posXant);
                mantD = false;
            }
        }
    }

    private void SetX(float x) => Transform.localPosition = new Vector3(x, Transform.localPosition.Y, Transform.localPosition.Z);

    private Vector2 Probe()
    {
        worldPoint = PointerWorld;
        hit = Physics.Raycast2D(worldPoint);
        return hit.point;
    }

    public override void OnPointerPressed()
    {
        if (bloquedoPanel || !TakesPress) return;
        drag = false;
        inicioClick = Probe();
        click = true;
        Carousel.inicioMov();
        StartTask(esperaClick());
    }

    private IEnumerator esperaClick()
    {
        // A press held for 0.2 seconds counts as a drag, so its release opens nothing.
        yield return Wait.Seconds(0.2f);
        drag = true;
    }

    public override void OnPointerDragged()
    {
        if (!click || bloquedoPanel) return;
        if (Carousel.arrastrar(ref inicioClick.X, Probe().X)) drag = true;
    }

    public override void OnPointerReleased()
    {
        click = false;
        // Comes before the tap check so that the carousel ends its movement after a drag too.
        Carousel.finMov();
        if (drag || !TakesPress) return;
        if (!Desbloqueado())
        {
            Service<Pantallas>().alertaBloque.GetRequired<avisoBloque>().mostrar(numero);
            Carousel.bloquear();
            return;
        }
        Service<Pantallas>().IrANiveles(numero);
        manager.GetRequired<ManagerBloques>().cambiarMenu();
    }

    public override void OnPointerExit()
    {
        if (!click) return;
        click = false;
        Carousel.finMov();
        Log("Salio click " + numero);
    }

    public void moverSlider(float dif) => SetX(Transform.localPosition.X + dif);

    public void Avanzar()
    {
        sig = true;
        posXsig = posXant - compSlider.Paso;
    }

    public void Retroceder()
    {
        ant = true;
        posXsig = posXant + compSlider.Paso;
    }

    public void Mantener()
    {
        // A page already at posXant gets mantD, and the next Update just snaps it and clears the
        // flag.
        if (Transform.localPosition.X > posXant) mantI = true;
        else mantD = true;
    }

    public void establecerPI() => posXant = Transform.localPosition.X;

    public void AvanzarInicio(int numero)
    {
        // The page is placed on its target at once; sig is set only so that the next Update finds
        // it arrived and calls activarSlider. posXant keeps the place before the jump.
        sig = true;
        posXant = Transform.localPosition.X;
        posXsig = posXant - compSlider.Paso * numero;
        SetX(posXsig);
    }
}
