namespace Grelvin.Game.Progress;

/// <summary>The progress record, stored as compact JSON under "KeySave". Field order is the stored member order.</summary>
public sealed class SAVE
{
    public const int Niveles = 48;
    public const int Actividades = 8;

    public int[] estrellasPorNivel = new int[Niveles];
    public bool[] actividadNSuperada = new bool[Actividades];
    public int nivelesSuperados;
    public int BloqueSiguiente;
}
