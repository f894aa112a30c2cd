using System.Collections;
using System.Numerics;
using Grelvin.Game.Shell;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Input;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;
using Grelvin.Platform.Time;

namespace Grelvin.Game.Activities;

/// <summary>A draggable item: rests in the tray, pushed left; a drag takes it and it follows the finger; a drop inside
/// the play area places it and tells the activity; anywhere else it goes back to the tray. Two fingers resize it.</summary>
public sealed class compItemDrag : Behaviour
{
    public const string Tag = "ItemDrag";

    /// <summary>Pushes resting items along the tray towards its closed end.</summary>
    public static readonly Vector2 Empuje = new(-2f, 0f);
    /// <summary>How far the finger must move before the item is taken, so a tap is not a drag.</summary>
    public const float DistanciaToma = 0.2f;
    /// <summary>Depth of a held item: in front of the play area and the zones.</summary>
    public const float ZTomado = -3f;
    /// <summary>Where a drop counts as placed (bounds included).</summary>
    public static readonly Vector2 RegionMin = new(3.66f, 2.27f);
    public static readonly Vector2 RegionMax = new(15.59f, 10.29f);
    /// <summary>Where an item re-enters the tray.</summary>
    public static readonly Vector3 Regreso = new(15.5f, 1.0f, -1.1f);
    public const float PasoPellizco = 0.015f;
    /// <summary>Pinching keeps the item between these multiples of its size at creation, so it never vanishes or
    /// covers the screen.</summary>
    public const float EscalaMinima = 0.5f;
    public const float EscalaMaxima = 2.5f;
    /// <summary>Time a zone has to accept a dropped item before it goes back to the tray.</summary>
    public const float EsperaZona = 0.1f;

    public int tipo;
    public bool colocado;
    public SceneObject manager => JuegoEnCurso.Manager(this);
    public ControlGlobal control => Service<ControlGlobal>();
    private bool tomado;
    private bool bandPresionado;
    private Vector3 posAnt;
    private bool seguimiento;
    private float escalaInicio;
    private Body2D? rg;
    private RaycastHit3D hit;
    private RaycastHit2D hit2;
    private Vector2 worldPoint;

    public bool Tomado => tomado;
    public bool Siguiendo => seguimiento;

    public override void Start()
    {
        rg = SceneObject.GetComponent<Body2D>();
        escalaInicio = Transform.localScale.X;
    }

    public override void Update()
    {
        // A held item stays under the finger: the push is for items on the tray.
        if (!colocado && !tomado) rg?.AddForce(Empuje);
        if (colocado && rg != null) rg.velocity = Vector2.Zero;
        if (seguimiento)
        {
            worldPoint = PointerWorld;
            hit2 = Physics.Raycast2D(worldPoint);
            Transform.Position = new Vector3(hit2.point.X, hit2.point.Y, ZTomado);
        }
        // A probe or ray that hit nothing leaves the item at the origin: back to the tray with it.
        if (Transform.Position.X == 0f && Transform.Position.Y == 0f)
        {
            Log(" entra colocarSlider 00");
            colocarSlider();
        }
    }

    public override void OnPointerDragged()
    {
        hit = Physics.Raycast3D(Camera.ScreenPointToRay(Input.mousePosition));
        var p = hit.point;
        if (tomado)
        {
            Transform.Position = new Vector3(p.X, p.Y, ZTomado);
        }
        else if (bandPresionado)
        {
            if (Vector3.Distance(posAnt, p) > DistanciaToma)
            {
                tomado = true;
                if (rg != null) rg.velocity = Vector2.Zero;
                var at = Transform.Position;
                Transform.Position = new Vector3(at.X, at.Y, ZTomado);
                SetTrigger(true);
                colocado = false;
            }
        }
        else
        {
            posAnt = p;
            bandPresionado = true;
        }
        if (Input.touchCount == 2) Pellizco(Input.GetTouch(0), Input.GetTouch(1));
    }

    /// <summary>Fingers moving apart grow the item, closing in shrinks it; fingers at rest (a mouse's virtual second
    /// finger between wheel turns) leave it as it is.</summary>
    private void Pellizco(Touch t0, Touch t1)
    {
        colocado = false;
        var antes = Vector2.Distance(t0.position - t0.deltaPosition, t1.position - t1.deltaPosition);
        var ahora = Vector2.Distance(t0.position, t1.position);
        if (ahora == antes) return;
        var paso = ahora < antes ? -PasoPellizco : PasoPellizco;
        var s = Transform.localScale;
        var x = Math.Clamp(s.X + paso, escalaInicio * EscalaMinima, escalaInicio * EscalaMaxima);
        var y = Math.Clamp(s.Y + paso, escalaInicio * EscalaMinima, escalaInicio * EscalaMaxima);
        Transform.localScale = new Vector3(x, y, s.Z);
    }

    public override void OnPointerReleased()
    {
        bandPresionado = false;
        if (rg != null) rg.velocity = Vector2.Zero;
        if (tomado && EnRegion(Transform.Position))
        {
            colocado = true;
            notificar();
            seguimiento = false;
        }
        tomado = false;
        if (!colocado)
        {
            Log("Entra este lugar");
            colocarSlider();
        }
    }

    public override void OnPointerExit()
    {
        if (tomado && !colocado) seguimiento = true;
    }

    public static bool EnRegion(Vector3 p) =>
        p.X >= RegionMin.X && p.X <= RegionMax.X && p.Y >= RegionMin.Y && p.Y <= RegionMax.Y;

    public void colocarSlider()
    {
        seguimiento = false;
        tomado = false;
        bandPresionado = false;
        colocado = false;
        Transform.Position = Regreso;
        SetTrigger(false);
        Transform.localScale = new Vector3(escalaInicio, escalaInicio, 1f);
        SceneObject.GetComponent<SoundPlayer>()?.Play();
    }

    public void notificar()
    {
        switch (control.miniJuego)
        {
            case 1:
                manager.GetRequired<ManagerMini1>().Evaluar();
                break;
            case 2:
                manager.GetRequired<ManagerMini2>().Evaluar();
                StartTask(verificarColocar1(EsperaZona));
                break;
            case 4:
                manager.GetRequired<ManagerMini4>().Evaluar();
                StartTask(verificarColocar2(EsperaZona));
                break;
        }
    }

    private IEnumerator verificarColocar1(float s)
    {
        yield return Wait.Seconds(s);
        Verificar(manager.GetRequired<ManagerMini2>().listaZona);
    }

    private IEnumerator verificarColocar2(float s)
    {
        yield return Wait.Seconds(s);
        Verificar(manager.GetRequired<ManagerMini4>().Zonas);
    }

    /// <summary>After the zones had their chance: unless its own zone took it, the item goes back to the tray.</summary>
    private void Verificar(IEnumerable<SceneObject> zonas)
    {
        foreach (var zona in zonas)
        {
            var z = zona.GetRequired<comprobarPiezza2>();
            if (z.numero == tipo && !z.acierto)
            {
                colocarSlider();
                Log("entra la subrutina");
            }
        }
    }

    private void SetTrigger(bool value)
    {
        foreach (var box in SceneObject.GetComponents<BoxCollider3D>()) box.isTrigger = value;
    }
}
