using System.Numerics;
using Grelvin.Game.Content;
using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;

namespace Grelvin.Game.Activities;

/// <summary>Activity 5: a 3 × 4 sliding-tile puzzle. The board starts solved, the hole makes five random moves, and the
/// child slides the tiles back by tapping a tile beside the hole.</summary>
public sealed class ManagerMini5 : Behaviour, IActividad
{
    public const int Filas = 3;
    public const int Columnas = 4;
    /// <summary>The value that marks the hole; its home is the bottom-left cell.</summary>
    public const int Hueco = 8;
    public const int Movimientos = 5;
    /// <summary>Draws allowed for one scramble step before it gives up.</summary>
    public const int MaxIntentos = 1000;
    public const float AnchoCasilla = 2.98f;
    public const float AltoCasilla = 2.6f;

    public required Template AreaJuego;
    public required Template Pieza;
    public int[,] matriz = new int[Filas, Columnas];
    public ControlGlobal control => Service<ControlGlobal>();
    private SceneObject? areaJ;
    private SceneObject? aux;
    public CicloActividad ciclo { get; }

    public ManagerMini5() => ciclo = CicloActividad.De(this, 5);

    /// <summary>The cloned play area; the tiles are its children.</summary>
    public SceneObject? Area => areaJ;

    /// <summary>Where cell [fila, columna] is centred inside the play area.</summary>
    public static Vector3 Casilla(int fila, int columna) =>
        new(AnchoCasilla * columna - 4.46f, 2.6f - AltoCasilla * fila, -1f);

    public static int Casa(int fila, int columna) => Columnas * fila + columna;

    /// <summary>The hole's home, the cell the missing tile slides into once the others are home.</summary>
    public const int FilaHueco = Hueco / Columnas;
    public const int ColumnaHueco = Hueco % Columnas;

    /// <summary>Where the whole picture shows: over the middle of the cells, in front of the tiles.</summary>
    public static Vector3 LugarFoto => (Casilla(0, 0) + Casilla(Filas - 1, Columnas - 1)) / 2f - new Vector3(0f, 0f, 0.5f);

    /// <summary>The whole picture, once it is complete; null until then.</summary>
    public SceneObject? Foto { get; private set; }

    public override void Start() => inicializar();

    public void inicializar()
    {
        matriz = new int[Filas, Columnas];
        for (var r = 0; r < Filas; r++)
        {
            for (var c = 0; c < Columnas; c++) matriz[r, c] = Casa(r, c);
        }
        hacerMovimiento(new Vector2(-1f, -1f), new Vector2(2f, 0f), 0, Movimientos);
        areaJ = ciclo.Clonar(AreaJuego, ciclo.fila.areaJuego!.Value);
        for (var c = 0; c < Columnas; c++)
        {
            for (var r = 0; r < Filas; r++)
            {
                if (matriz[r, c] == Hueco) continue;
                aux = Scene.Clone(Pieza, areaJ.Transform);
                var pieza = aux.GetRequired<piezaMov>();
                pieza.numero = matriz[r, c];
                pieza.i = c;
                pieza.j = r;
                aux.Transform.localPosition = Casilla(r, c);
            }
        }
    }

    /// <summary>One move of the hole at <paramref name="posActual"/> (row, column), then the following ones. The hole
    /// never steps straight back, never enters column 3 and never re-enters row 2.</summary>
    public void hacerMovimiento(Vector2 posAnterior, Vector2 posActual, int nMov, int maxMov)
    {
        Log("posAnterior: " + Fmt.V(posAnterior) + " posActual: " + Fmt.V(posActual));
        if (nMov >= maxMov) return;
        var r = (int)posActual.X;
        var c = (int)posActual.Y;
        for (var intentos = 1; ; intentos++)
        {
            var d = Services.Random.Range(0, 4);
            var (nr, nc, permitido) = d switch
            {
                0 => (r, c - 1, c - 1 >= 0),
                1 => (r + 1, c, r + 1 < 2),
                2 => (r, c + 1, c + 1 < 3),
                _ => (r - 1, c, r - 1 >= 0),
            };
            if (permitido && new Vector2(nr, nc) != posAnterior)
            {
                matriz[r, c] = matriz[nr, nc];
                matriz[nr, nc] = Hueco;
                posAnterior = posActual;
                posActual = new Vector2(nr, nc);
                Log("dir=" + d);
                break;
            }
            if (intentos > MaxIntentos)
            {
                Log("salido");
                break;
            }
        }
        hacerMovimiento(posAnterior, posActual, nMov + 1, maxMov);
    }

    /// <summary>The direction the tile at column <paramref name="i"/>, row <paramref name="j"/> can slide into the hole
    /// (0 up, 1 right, 2 down, 3 left), or −1. When it can, every tile stops taking taps until the slide ends.</summary>
    public int verificarEspacio(int i, int j)
    {
        var dir = -1;
        if (j >= 1 && matriz[j - 1, i] == Hueco) dir = 0;
        else if (j <= 1 && matriz[j + 1, i] == Hueco) dir = 2;
        else if (i >= 1 && matriz[j, i - 1] == Hueco) dir = 3;
        else if (i <= 2 && matriz[j, i + 1] == Hueco) dir = 1;
        if (dir != -1) Habilitar(false);
        return dir;
    }

    /// <summary>Records that the tile numbered <paramref name="numero"/> slid out of column <paramref name="i"/>, row
    /// <paramref name="j"/> in direction <paramref name="dir"/>, lets every tile take taps again and checks the board.</summary>
    public void actualizarCasilla(int i, int j, int numero, int dir, piezaMov piezaMovida)
    {
        var destino = dir switch
        {
            0 => (j - 1, i),
            1 => (j, i + 1),
            2 => (j + 1, i),
            3 => (j, i - 1),
            _ => ((int, int)?)null,
        };
        if (destino is { } d)
        {
            matriz[d.Item1, d.Item2] = numero;
            matriz[j, i] = Hueco;
            piezaMovida.j = d.Item1;
            piezaMovida.i = d.Item2;
        }
        Habilitar(true);
        Evaluar();
    }

    private void Habilitar(bool habilitado)
    {
        foreach (var o in Scene.FindAllWithTag(compItemDrag.Tag).ToList())
        {
            if (o.GetComponent<piezaMov>() is { } pieza) pieza.habilitado = habilitado;
        }
    }

    public void Evaluar()
    {
        var enCasa = 0;
        for (var r = 0; r < Filas; r++)
        {
            for (var c = 0; c < Columnas; c++)
            {
                if (matriz[r, c] == Casa(r, c)) enCasa++;
            }
        }
        if (enCasa == Filas * Columnas) TraerUltima();
    }

    /// <summary>The board is solved: the missing tile slides in from beside the board into the hole, from where it
    /// leaves it the picture is whole (<see cref="completar"/>).</summary>
    private void TraerUltima()
    {
        Habilitar(false);
        aux = Scene.Clone(Pieza, areaJ!.Transform);
        var pieza = aux.GetRequired<piezaMov>();
        pieza.numero = Hueco;
        pieza.i = ColumnaHueco - 1;
        pieza.j = FilaHueco;
        pieza.habilitado = false;
        pieza.dir = 1;
        aux.Transform.localPosition = Casilla(FilaHueco, ColumnaHueco - 1);
        pieza.Mover();
    }

    /// <summary>The missing tile is home: the whole picture shows for a moment, then the result.</summary>
    public void completar(piezaMov ultima)
    {
        ultima.i = ColumnaHueco;
        Foto = areaJ!.AddChild(Ui.Picture("fotoCompleta", PuzzleContent.Foto, Vector3.Zero));
        Foto.Transform.localPosition = LugarFoto;
        ciclo.Terminar();
    }

    public void reiniciar()
    {
        ciclo.MostrarCerrar();
        ciclo.Destruir(areaJ);
        inicializar();
    }

    public void cerrarMini() => ciclo.Destruir(areaJ, SceneObject);
}
