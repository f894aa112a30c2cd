namespace Grelvin.Game.Shell;

/// <summary>Writes the printable worksheets of a block (the desktop writes a PDF and opens it); the game never knows how.</summary>
public interface IHojasTrabajo
{
    /// <param name="bloque">0 to 7.</param>
    HojaEscrita Escribir(int bloque);
}

/// <summary>Where a worksheet went (null when it could not be written, with the reason), and whether a viewer opened it.</summary>
public sealed record HojaEscrita(string? ruta, string? error, bool abierta);
