/*
 * Holds the table chosen when the locale's language part is "fr", so "fr_CA.UTF-8" and "fr_FR"
 * share it; a lookup here does not fall back on English for a single missing text.
 */
namespace Grelvin.Game.Content.Texts;

/// <summary>The grown-ups' texts in French.</summary>
public static class TextosFr
{
    /// <summary>
    /// Meses is cut at each space, so a month's name may hold a full stop but no space: Mes(7)
    /// gives "juil.". The spaces before colons in the other texts are harmless, as those texts are
    /// not split; Con only replaces "{0}".
    /// </summary>
    public static readonly Textos Tabla = new("fr", new Dictionary<Texto, string>
    {
        [Texto.Nombre] = "Grelvin",
        [Texto.NombreGenerico] = "Jeu de tracés",
        [Texto.Comentario] = "S'entraîner aux tracés qui précèdent l'écriture",
        [Texto.Resumen] = "Jeu de tracés de pré-écriture pour les enfants de trois à six ans",
        [Texto.TrazoNormal] = "Tracé normal",
        [Texto.TrazoSuave] = "Tracé facile",
        [Texto.SugerenciaSuave] = "Beaucoup d'essais sans étoile aux niveaux 1-6 : le tracé facile peut aider",
        [Texto.Fallos] = "échecs : {0}",
        [Texto.HojaAbierta] = "Ouverte : {0}",
        [Texto.HojaGuardada] = "Enregistrée dans {0}",
        [Texto.HojaNoGuardada] = "Non enregistrée : {0}",
        [Texto.HojasNoDisponibles] = "Les fiches ne peuvent pas être enregistrées ici",
        [Texto.CarpetaNoEscribible] = "impossible d'écrire dans {0}",
        [Texto.NombreHoja] = "Prénom",
        [Texto.PieHoja] = "Grelvin  ·  niveau {0}",
        [Texto.Meses] = "janv. févr. mars avr. mai juin juil. août sept. oct. nov. déc.",
    });
}
