using System.Globalization;
using Grelvin.Game.Activities;

namespace Grelvin.Game.Content;

/// <summary>
/// The sliding puzzle's tiles, cut from its one picture (<c>a5_foto</c>): each tile's view is exactly its cell of the
/// picture and nothing of the picture outside that cell is drawn, so the tiles join into the whole picture when they
/// are home. Cells are the board's cells at 100 pixels a unit.
/// </summary>
public static class PuzzlePictures
{
    public const int AnchoCelda = 298;
    public const int AltoCelda = 260;
    private const string Tinta = "#3b2a4a";

    /// <summary>Where the cell of tile <paramref name="numero"/> lies in the picture, in its pixels: left, top.</summary>
    public static (int x, int y) Celda(int numero) =>
        (numero % ManagerMini5.Columnas * AnchoCelda, numero / ManagerMini5.Columnas * AltoCelda);

    /// <summary>The tile's picture: the whole picture seen through its cell, clipped to it, with a thin edge that
    /// tells one tile from the next without hiding the picture.</summary>
    public static string TileSvg(int numero, string foto)
    {
        var (x, y) = Celda(numero);
        var defs = Between(foto, "<defs>", "</defs>");
        var cuerpo = Between(foto, "</defs>", "</svg>");
        string F(int v) => v.ToString(CultureInfo.InvariantCulture);
        return $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{AnchoCelda}\" height=\"{AltoCelda}\" viewBox=\"{F(x)} {F(y)} {AnchoCelda} {AltoCelda}\">"
            + $"<defs>{defs}<clipPath id=\"celda\"><rect x=\"{F(x)}\" y=\"{F(y)}\" width=\"{AnchoCelda}\" height=\"{AltoCelda}\"/></clipPath></defs>"
            + $"<g clip-path=\"url(#celda)\">{cuerpo}</g>"
            + $"<rect x=\"{F(x + 2)}\" y=\"{F(y + 2)}\" width=\"{AnchoCelda - 4}\" height=\"{AltoCelda - 4}\" rx=\"14\" fill=\"none\" stroke=\"{Tinta}\" stroke-width=\"4\" stroke-opacity=\"0.55\"/>"
            + $"<rect x=\"{F(x + 7)}\" y=\"{F(y + 7)}\" width=\"{AnchoCelda - 14}\" height=\"{AltoCelda - 14}\" rx=\"10\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"3\" stroke-opacity=\"0.45\"/>"
            + "</svg>";
    }

    private static string Between(string text, string from, string to)
    {
        var start = text.IndexOf(from, StringComparison.Ordinal);
        var end = text.IndexOf(to, start + from.Length, StringComparison.Ordinal);
        if (start < 0 || end < 0) throw new InvalidDataException($"the puzzle picture lacks {from}...{to}");
        return text[(start + from.Length)..end];
    }
}
