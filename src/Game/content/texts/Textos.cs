using System.Globalization;

namespace Grelvin.Game.Content.Texts;

/// <summary>One language's table of the grown-ups' texts, and the choice of table from the locale.</summary>
public sealed class Textos
{
    private readonly IReadOnlyDictionary<Texto, string> tabla;

    public Textos(string codigo, IReadOnlyDictionary<Texto, string> tabla)
    {
        Codigo = codigo;
        this.tabla = tabla;
    }

    /// <summary>The language's two-letter code, as a locale names it ("es" of "es_MX.UTF-8").</summary>
    public string Codigo { get; }

    public IReadOnlyDictionary<Texto, string> Tabla => tabla;

    public string this[Texto texto] => tabla[texto];

    /// <summary>The text with its "{0}" filled in.</summary>
    public string Con(Texto texto, object valor) => string.Format(CultureInfo.InvariantCulture, tabla[texto], valor);

    /// <summary>The short name of a month, 1 to 12.</summary>
    public string Mes(int mes) => tabla[Texto.Meses].Split(' ')[mes - 1];

    public static readonly Textos English = TextosEn.Tabla;

    /// <summary>Every language the game speaks, English first.</summary>
    public static readonly Textos[] Todos = [English, TextosEs.Tabla, TextosFr.Tabla, TextosDe.Tabla, TextosPt.Tabla];

    /// <summary>The table for the locale the first of LC_ALL, LC_MESSAGES and LANG names, as the C library chooses
    /// messages; English for any other language, for "C" and "POSIX", and when none is set.</summary>
    public static Textos DelEntorno(Func<string, string?> env)
    {
        var locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(env).FirstOrDefault(v => !string.IsNullOrWhiteSpace(v)) ?? "";
        var idioma = locale.Split('_', '.', '@', '-')[0].Trim().ToLowerInvariant();
        return Todos.FirstOrDefault(t => t.Codigo == idioma) ?? English;
    }
}
