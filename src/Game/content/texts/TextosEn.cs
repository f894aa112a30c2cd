/*
 * Holds the table that Textos also exposes as English and falls back on when the locale names no
 * language it has, so these texts can appear under any unlisted locale.
 */
namespace Grelvin.Game.Content.Texts;

/// <summary>The grown-ups' texts in English.</summary>
public static class TextosEn
{
    /// <summary>
    /// A key left out would compile, but the Textos indexer would throw when that text is asked
    /// for. Con passes the text to string.Format, so a literal brace would have to be doubled;
    /// Con(Texto.Fallos, 3) gives "3 failed".
    /// </summary>
    public static readonly Textos Tabla = new("en", new Dictionary<Texto, string>
    {
        [Texto.Nombre] = "Grelvin",
        [Texto.NombreGenerico] = "Tracing game",
        [Texto.Comentario] = "Practise the strokes that come before writing",
        [Texto.Resumen] = "Pre-writing tracing game for children of three to six",
        [Texto.TrazoNormal] = "Standard tracing",
        [Texto.TrazoSuave] = "Gentle tracing",
        [Texto.SugerenciaSuave] = "Many tries without a star on levels 1-6: gentle tracing may help",
        [Texto.Fallos] = "{0} failed",
        [Texto.HojaAbierta] = "Opened {0}",
        [Texto.HojaGuardada] = "Written to {0}",
        [Texto.HojaNoGuardada] = "Not written: {0}",
        [Texto.HojasNoDisponibles] = "Worksheets cannot be written here",
        [Texto.CarpetaNoEscribible] = "cannot write to {0}",
        [Texto.NombreHoja] = "Name",
        [Texto.PieHoja] = "Grelvin  ·  level {0}",
        [Texto.Meses] = "Jan Feb Mar Apr May Jun Jul Aug Sep Oct Nov Dec",
    });
}
