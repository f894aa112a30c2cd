using Grelvin.Game.Shell;
using Grelvin.Platform.Colliders;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Activities;

/// <summary>A drop zone: accepts, once, the item whose kind is its number, when that item is dropped over it; snaps
/// it into place and locks it there.</summary>
public sealed class comprobarPiezza2 : Behaviour
{
    public int numero;
    public bool acierto;
    public bool adentro;
    public bool soltado;
    public bool colocado;
    private SceneObject? pieza;
    /// <summary>Scale given to the accepted item.</summary>
    public float escala = 1f;
    public ControlGlobal control => Service<ControlGlobal>();
    public SceneObject manager => JuegoEnCurso.Manager(this);
    /// <summary>The zone's picture by number, shown on <see cref="silueta"/>; empty where the play area's picture
    /// already shows the zone.</summary>
    public Sprite[] siluetas = [];
    public SpriteDisplay? silueta;

    public override void Start()
    {
        if (silueta != null && numero >= 0 && numero < siluetas.Length) silueta.sprite = siluetas[numero];
    }

    public override void OnTriggerEnter3D(BoxCollider3D other) => Contacto(other);

    public override void OnTriggerStay3D(BoxCollider3D other) => Contacto(other);

    public override void OnTriggerExit3D(BoxCollider3D other)
    {
        if (Encaja(other)) adentro = false;
    }

    private void Contacto(BoxCollider3D other)
    {
        if (!Encaja(other)) return;
        pieza = other.SceneObject;
        adentro = true;
    }

    private bool Encaja(BoxCollider3D other) =>
        other.SceneObject.tag == compItemDrag.Tag && other.SceneObject.GetComponent<compItemDrag>() is { } item && item.tipo == numero;

    public override void Update()
    {
        if (soltado && adentro && !colocado && pieza != null) Aceptar(pieza);
        soltado = false;
    }

    private void Aceptar(SceneObject item)
    {
        var drag = item.GetRequired<compItemDrag>();
        Log("levanta:   " + drag.tipo);
        item.Transform.Position = Transform.Position;
        item.Transform.localScale = new System.Numerics.Vector3(escala, escala, 1f);
        foreach (var box in item.GetComponents<BoxCollider3D>()) box.enabled = false;
        drag.enabled = false;
        acierto = true;
        Scene.Destroy(item.GetComponent<Body2D>());
        foreach (var box in SceneObject.GetComponents<BoxCollider3D>()) box.enabled = false;
        colocado = true;
        SceneObject.GetComponent<SoundPlayer>()?.Play();
    }
}
