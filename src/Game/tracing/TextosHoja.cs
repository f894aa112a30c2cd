using System.Globalization;

namespace Grelvin.Game;

/// <summary>Every word printed on a worksheet, in one place so it can be translated.</summary>
public static class TextosHoja
{
    /// <summary>Beside the line the grown-up writes the child's name on.</summary>
    public const string Nombre = "Name";

    /// <summary>The foot of the page, small, for the grown-up.</summary>
    public static string Pie(int nivel) => "Grelvin  ·  level " + nivel.ToString(CultureInfo.InvariantCulture);
}
