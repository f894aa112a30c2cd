using System.Numerics;
using Grelvin.Game.Shell;
using Grelvin.Platform.Scenes;
using Grelvin.Platform.Sound;

namespace Grelvin.Game.Activities;

/// <summary>Activity 7: a memory game of four pairs. Two cards of the same picture number stay up; two different
/// ones turn back after a short wait.</summary>
public sealed class ManagerMini7 : Behaviour, IActividad
{
    public const int Cartas = 8;
    public const int Dibujos = 9;
    /// <summary>The second card of a pair is dealt as its picture number plus this.</summary>
    public const int SegundoLado = 10;
    /// <summary>Draws allowed to find a value for one card before it gives up.</summary>
    public const int MaxIntentos = 1000;

    public required Template ficha;
    /// <summary>Sparkles on each card of a pair just found.</summary>
    public Template? destello;
    public Vector3[] posis = new Vector3[Cartas];
    public ControlGlobal control => Service<ControlGlobal>();
    private List<int> numeros = [];
    private int[] nFichas = [];
    private SceneObject?[] listaPiezas = [];
    private int piezaV;
    private SceneObject? aux;
    public CicloActividad ciclo { get; }

    public ManagerMini7() => ciclo = CicloActividad.De(this, 7);

    /// <summary>The cards in card order.</summary>
    public IEnumerable<PiezaMemorama> Piezas =>
        listaPiezas.Where(o => o is { Exists: true }).Select(o => o!.GetRequired<PiezaMemorama>());

    public override void Start()
    {
        numeros = [];
        nFichas = new int[Cartas];
        listaPiezas = new SceneObject?[Cartas];
        inicializar();
    }

    public void inicializar()
    {
        numeros.Clear();
        for (var n = 1; n <= Dibujos; n++) numeros.Add(n);
        for (var s = 0; s < Cartas; s += 2)
        {
            var k = Services.Random.Range(0, numeros.Count);
            nFichas[s] = numeros[k];
            nFichas[s + 1] = numeros[k] + SegundoLado;
            numeros.RemoveAt(k);
            Log("numero: " + nFichas[s] + " , " + nFichas[s + 1]);
        }
        for (var k = 0; k < Cartas; k++)
        {
            aux = Scene.Clone(ficha, posis[k]);
            var carta = aux.GetRequired<PiezaMemorama>();
            listaPiezas[k] = aux;
            Repartir(carta);
        }
    }

    /// <summary>Gives a card one of the dealt values still unplaced, drawn at random.</summary>
    private void Repartir(PiezaMemorama carta)
    {
        for (var intentos = 0; intentos < MaxIntentos; intentos++)
        {
            var d = Services.Random.Range(0, Cartas);
            var valor = nFichas[d];
            if (valor < 1) continue;
            if (valor > SegundoLado)
            {
                carta.numero = valor - SegundoLado;
                carta.lado2 = 1;
            }
            else
            {
                carta.numero = valor;
            }
            nFichas[d] = -1;
            return;
        }
        Log("break;");
    }

    /// <summary>A card has just been turned up: cards still turning back do so at once; then it either waits for its
    /// partner, completes a pair, or turns back with the other card.</summary>
    public void verificarPiezza(int numero)
    {
        foreach (var carta in Piezas) carta.forzarTapar();
        if (piezaV == 0)
        {
            piezaV = numero;
            return;
        }
        var abiertas = Piezas.Where(c => c.volteado && !c.acertado).ToList();
        if (numero == piezaV)
        {
            SceneObject.GetComponent<SoundPlayer>()?.Play();
            foreach (var carta in abiertas)
            {
                if (destello != null) Scene.Clone(destello, carta.Transform);
                carta.acertado = true;
                piezaV = 0;
                evaluar();
            }
            return;
        }
        foreach (var carta in abiertas)
        {
            carta.tapar();
            piezaV = 0;
        }
    }

    private void evaluar()
    {
        if (Piezas.Count(c => c.acertado) == Cartas) ciclo.Terminar();
    }

    public void reiniciar()
    {
        ciclo.MostrarCerrar();
        ciclo.Destruir(listaPiezas);
        inicializar();
    }

    public void cerrarMini() => ciclo.Destruir([.. listaPiezas, SceneObject]);
}
