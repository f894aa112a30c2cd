/*
 * Holds the table that Textos.DelEntorno picks when the locale's language part is "de", as in
 * "de_AT.UTF-8"; Textos does the lookups and fills in the values.
 */
namespace Grelvin.Game.Content.Texts;

/// <summary>The grown-ups' texts in German.</summary>
public static class TextosDe
{
    /// <summary>
    /// The months must stay twelve, in order, with single spaces between them, because Mes splits
    /// on the space and takes index mes - 1: month 3 gives "März". The full stops are part of the
    /// names. "{0}" may stand anywhere in a text, even first as in CarpetaNoEscribible.
    /// </summary>
    public static readonly Textos Tabla = new("de", new Dictionary<Texto, string>
    {
        [Texto.Nombre] = "Grelvin",
        [Texto.NombreGenerico] = "Nachspurspiel",
        [Texto.Comentario] = "Die Striche üben, die vor dem Schreiben kommen",
        [Texto.Resumen] = "Spiel zum Nachspuren vor dem Schreibenlernen für Kinder von drei bis sechs",
        [Texto.TrazoNormal] = "Normales Nachspuren",
        [Texto.TrazoSuave] = "Sanftes Nachspuren",
        [Texto.SugerenciaSuave] = "Viele Versuche ohne Stern in Level 1-6: sanftes Nachspuren kann helfen",
        [Texto.Fallos] = "misslungen: {0}",
        [Texto.HojaAbierta] = "Geöffnet: {0}",
        [Texto.HojaGuardada] = "Gespeichert in {0}",
        [Texto.HojaNoGuardada] = "Nicht gespeichert: {0}",
        [Texto.HojasNoDisponibles] = "Arbeitsblätter können hier nicht gespeichert werden",
        [Texto.CarpetaNoEscribible] = "{0} ist nicht beschreibbar",
        [Texto.NombreHoja] = "Name",
        [Texto.PieHoja] = "Grelvin  ·  Level {0}",
        [Texto.Meses] = "Jan. Feb. März Apr. Mai Juni Juli Aug. Sep. Okt. Nov. Dez.",
    });
}
