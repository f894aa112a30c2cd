using System.Numerics;
using Grelvin.Game.Shell;
using Grelvin.Platform.Display;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Activities;

/// <summary>A tile of the sliding puzzle: a tap beside the hole slides it there, at a steady speed, onto a marker
/// placed at the destination cell; on arrival the board is updated.</summary>
public sealed class piezaMov : Behaviour
{
    /// <summary>World units per second.</summary>
    public const float Velocidad = 4f;

    public int numero;
    public int i;
    public int j;
    public int dir = -1;
    public Sprite[] sprites = [];
    public required Template limite;
    public bool habilitado = true;
    public ControlGlobal control => Service<ControlGlobal>();
    public SceneObject manager => JuegoEnCurso.Manager(this);
    private bool animar;
    private SceneObject? aux;

    public bool Animando => animar;

    public override void Start() => SceneObject.GetRequired<SpriteDisplay>().sprite = sprites[numero];

    public override void OnPointerPressed()
    {
        if (!habilitado) return;
        dir = manager.GetRequired<ManagerMini5>().verificarEspacio(i, j);
        Log("dir: " + dir);
        if (dir != -1) Mover();
    }

    public override void Update()
    {
        if (!animar || aux == null) return;
        var p = Transform.Position;
        var meta = aux.Transform.Position;
        // Only the axis of travel is compared, and with < or >, because a frame's step rarely
        // lands exactly on the marker; a 0.02 s frame moves 0.08 units.
        var (sigue, paso) = dir switch
        {
            0 => (p.Y < meta.Y, Vector3.UnitY),
            1 => (p.X < meta.X, Vector3.UnitX),
            2 => (p.Y > meta.Y, -Vector3.UnitY),
            _ => (p.X > meta.X, -Vector3.UnitX),
        };
        if (sigue) Transform.Translate(paso * Time.deltaTime * Velocidad);
        else llega();
    }

    public void Mover()
    {
        Log("entra mover");
        animar = true;
        SceneObject.GetComponent<SoundPlayer>()?.Play();
        aux = Scene.Clone(limite, Transform.Parent!);
        var (fila, columna) = dir switch
        {
            0 => (j - 1, i),
            1 => (j, i + 1),
            2 => (j + 1, i),
            _ => (j, i - 1),
        };
        aux.Transform.localPosition = ManagerMini5.Casilla(fila, columna);
    }

    public void llega()
    {
        Log("ENTRA PIEZA");
        Transform.Position = aux!.Transform.Position;
        animar = false;
        var puzzle = manager.GetRequired<ManagerMini5>();
        // The missing tile comes in from beside the board only once the others are home.
        if (numero == ManagerMini5.Hueco) puzzle.completar(this);
        else puzzle.actualizarCasilla(i, j, numero, dir, this);
        Scene.Destroy(aux);
    }
}
