/*
 * Holds the table chosen when the locale's language part is "pt", so "pt_BR.UTF-8" and
 * "pt_PT.UTF-8" both read these same texts.
 */
namespace Grelvin.Game.Content.Texts;

/// <summary>The grown-ups' texts in Portuguese.</summary>
public static class TextosPt
{
    /// <summary>
    /// A new Texto member needs an entry here as in the other languages' tables, since nothing
    /// checks the table when it is built. Keep "{0}" where a value is filled in: without it Con
    /// returns the text and silently drops the value. Con(Texto.PieHoja, 12) ends in "nível 12".
    /// </summary>
    public static readonly Textos Tabla = new("pt", new Dictionary<Texto, string>
    {
        [Texto.Nombre] = "Grelvin",
        [Texto.NombreGenerico] = "Jogo de traços",
        [Texto.Comentario] = "Praticar os traços que vêm antes da escrita",
        [Texto.Resumen] = "Jogo de traços de pré-escrita para crianças dos três aos seis anos",
        [Texto.TrazoNormal] = "Traço normal",
        [Texto.TrazoSuave] = "Traço suave",
        [Texto.SugerenciaSuave] = "Muitas tentativas sem estrela nos níveis 1-6: o traço suave pode ajudar",
        [Texto.Fallos] = "falhadas: {0}",
        [Texto.HojaAbierta] = "Aberta {0}",
        [Texto.HojaGuardada] = "Guardada em {0}",
        [Texto.HojaNoGuardada] = "Não guardada: {0}",
        [Texto.HojasNoDisponibles] = "Aqui não é possível guardar fichas",
        [Texto.CarpetaNoEscribible] = "não é possível escrever em {0}",
        [Texto.NombreHoja] = "Nome",
        [Texto.PieHoja] = "Grelvin  ·  nível {0}",
        [Texto.Meses] = "jan fev mar abr mai jun jul ago set out nov dez",
    });
}
