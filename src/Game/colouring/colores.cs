using System.Collections;
using System.Numerics;
using Grelvin.Game.Navigation;
using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;
using Grelvin.Platform.Time;

namespace Grelvin.Game.Colouring;

/// <summary>One crayon of the picker: tapping it selects its colour and raises it; the previous one sinks back.</summary>
public sealed class colores : Behaviour
{
    public Sprite[] sprites = Array.Empty<Sprite>();
    public int numero;
    public bool activado;
    public SceneObject pizzaron = null!;
    public ControlGlobal control => Service<ControlGlobal>();
    public SpriteDisplay? sp;
    public bool subir;
    public bool bajar;
    /// <summary>How far a selected crayon stands above the others.</summary>
    public const float Alzado = 0.5f;
    private float reposo;

    // The place it is cloned at is its resting height, before the first crayon is raised.
    public override void Awake() => reposo = Transform.Position.Y;

    public override void Start()
    {
        sp = SceneObject.GetRequired<SpriteDisplay>();
        sp.sprite = sprites[numero];
    }

    public override void Update()
    {
        // Quick taps turn a crayon round mid-way; it never passes its rest or raised height.
        var p = Transform.Position;
        if (subir) Transform.Position = p with { Y = MathF.Min(p.Y + Time.deltaTime, reposo + Alzado) };
        if (bajar) Transform.Position = p with { Y = MathF.Max(p.Y - Time.deltaTime, reposo) };
    }

    public override void OnPointerPressed()
    {
        SceneObject.GetComponent<SoundPlayer>()?.Play();
        pizzaron.GetRequired<IluminarDibujo2>().color = numero;
        var lista = control.panelDibujo.GetRequired<panelDibujo>().botonAvanzar.GetRequired<clickSigNivel>().listaC;
        foreach (var hermano in lista)
        {
            if (hermano is { Exists: true }) hermano.GetRequired<colores>().desactivar();
        }
        subir = true;
        bajar = false;
        activado = true;
        StartTask(acabarAnimacion(0.5f));
    }

    public void desactivar()
    {
        if (!activado) return;
        bajar = true;
        subir = false;
        activado = false;
        StartTask(acabarAnimacion(0.5f));
    }

    public IEnumerator acabarAnimacion(float s)
    {
        yield return Wait.Seconds(s);
        subir = false;
        bajar = false;
        // A wait of an earlier tap may end a later move: the crayon settles where its state says.
        Transform.Position = Transform.Position with { Y = activado ? reposo + Alzado : reposo };
    }

    public void lapizUno()
    {
        Transform.Position += new Vector3(0f, Alzado, 0f);
        activado = true;
    }

    public void destruir() => Scene.Destroy(SceneObject);
}
