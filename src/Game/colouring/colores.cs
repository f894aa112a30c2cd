using System.Collections;
using System.Numerics;
using Grelvin.Platform;

namespace Grelvin.Game;

/// <summary>One crayon of the picker: tapping it selects its colour and raises it; the previous one sinks back.</summary>
public sealed class colores : Behaviour
{
    public Sprite[] sprites = Array.Empty<Sprite>();
    public int numero;
    public bool activado;
    public SceneObject pizzaron = null!;
    public ControlGlobal control = null!;
    public SpriteDisplay? sp;
    public bool subir;
    public bool bajar;

    public override void Start()
    {
        sp = SceneObject.GetRequired<SpriteDisplay>();
        sp.sprite = sprites[numero];
    }

    public override void Update()
    {
        if (subir) Transform.Translate(Vector3.UnitY * Time.deltaTime);
        if (bajar) Transform.Translate(-Vector3.UnitY * Time.deltaTime);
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
        activado = true;
        StartTask(acabarAnimacion(0.5f));
    }

    public void desactivar()
    {
        if (!activado) return;
        bajar = true;
        activado = false;
        StartTask(acabarAnimacion(0.5f));
    }

    public IEnumerator acabarAnimacion(float s)
    {
        yield return Wait.Seconds(s);
        subir = false;
        bajar = false;
    }

    public void lapizUno()
    {
        Transform.Position += new Vector3(0f, 0.5f, 0f);
        activado = true;
    }

    public void destruir() => Scene.Destroy(SceneObject);
}
