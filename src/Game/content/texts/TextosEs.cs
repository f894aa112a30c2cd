/*
 * Holds the table chosen for any locale whose language part is "es", whatever the region, since
 * Textos.DelEntorno drops what follows the first separator.
 */
namespace Grelvin.Game.Content.Texts;

/// <summary>The grown-ups' texts in Spanish.</summary>
public static class TextosEs
{
    /// <summary>
    /// The code must stay in lower case, because DelEntorno lowers the locale's language before
    /// comparing the two exactly. In Fallos the number follows a colon, so the wording suits any
    /// count: 1 gives "fallidos: 1". Mes(1) gives "ene", the first piece of Meses.
    /// </summary>
    public static readonly Textos Tabla = new("es", new Dictionary<Texto, string>
    {
        [Texto.Nombre] = "Grelvin",
        [Texto.NombreGenerico] = "Juego de trazos",
        [Texto.Comentario] = "Practica los trazos que vienen antes de escribir",
        [Texto.Resumen] = "Juego de trazos de preescritura para niños de tres a seis años",
        [Texto.TrazoNormal] = "Trazo normal",
        [Texto.TrazoSuave] = "Trazo suave",
        [Texto.SugerenciaSuave] = "Muchos intentos sin estrella en los niveles 1-6: el trazo suave puede ayudar",
        [Texto.Fallos] = "fallidos: {0}",
        [Texto.HojaAbierta] = "Abierta {0}",
        [Texto.HojaGuardada] = "Guardada en {0}",
        [Texto.HojaNoGuardada] = "No guardada: {0}",
        [Texto.HojasNoDisponibles] = "Aquí no se pueden guardar fichas",
        [Texto.CarpetaNoEscribible] = "no se puede escribir en {0}",
        [Texto.NombreHoja] = "Nombre",
        [Texto.PieHoja] = "Grelvin  ·  nivel {0}",
        [Texto.Meses] = "ene feb mar abr may jun jul ago sep oct nov dic",
    });
}
