/*
 * Checks that the grown-ups' texts are complete in each of the five languages, that the
 * environment picks the language, and that the page speaks it. The first test holds the tables
 * against the Texto enum and the English blanks. The second hands Textos.DelEntorno a lookup over
 * a dictionary, so the machine's own variables play no part. The third gives a running game the
 * Spanish table and drives its page through Corner.
 */
using System.Text.RegularExpressions;
using Grelvin.Desktop;
using Grelvin.Game.Content.Texts;
using Grelvin.Game.Tracing;

namespace Grelvin.Tests.Corners;

/// <summary>The grown-ups' words come in the family's language: one table per language, every table whole.</summary>
public class GrownUpWordsTests
{
    [Fact]
    public void Every_language_gives_every_text_with_the_same_blanks_in_letters_the_font_draws()
    {
        Assert.Equal(["en", "es", "fr", "de", "pt"], Textos.Todos.Select(t => t.Codigo));
        var drawable = GameFont.Codepoints.ToHashSet();
        foreach (var textos in Textos.Todos)
        {
            foreach (var texto in Enum.GetValues<Texto>())
            {
                Assert.True(textos.Tabla.TryGetValue(texto, out var text), $"{textos.Codigo} has no {texto}");
                Assert.False(string.IsNullOrWhiteSpace(text), $"{textos.Codigo} {texto} is empty");
                // Order counts here: "{0} of {1}" gives {0}, {1}, so a translation that drops,
                // repeats or swaps a blank fails.
                Assert.Equal(Blanks(Textos.English[texto]), Blanks(text));
                var missing = text.Where(c => !drawable.Contains(c)).ToArray();
                Assert.True(missing.Length == 0, $"{textos.Codigo} {texto}: the font has no '{new string(missing)}'");
            }
            // Each enum value was found above, so an equal count also rules out keys the enum
            // lacks.
            Assert.Equal(Enum.GetValues<Texto>().Length, textos.Tabla.Count);
            Assert.Equal(12, textos[Texto.Meses].Split(' ').Length);
        }
    }

    private static string[] Blanks(string text) => Regex.Matches(text, @"\{\d+\}").Select(m => m.Value).ToArray();

    [Theory]
    [InlineData("es_ES.UTF-8", "fr_FR.UTF-8", "de_DE.UTF-8", "es")]
    [InlineData(null, "fr_CA.UTF-8", "de_DE.UTF-8", "fr")]
    [InlineData("", null, "de_AT.UTF-8", "de")]
    [InlineData(null, null, "pt_BR.UTF-8", "pt")]
    [InlineData(null, null, "es", "es")]
    [InlineData("en_US.UTF-8", null, "es_ES.UTF-8", "en")]
    [InlineData("C", null, "es_ES.UTF-8", "en")]
    [InlineData(null, null, "it_IT.UTF-8", "en")]
    [InlineData(null, null, null, "en")]
    public void The_language_is_the_first_of_LC_ALL_LC_MESSAGES_and_LANG_English_otherwise(string? all, string? messages, string? lang, string expected)
    {
        // Null and empty variables are passed over, but "C" ends the search: with LANG es_ES
        // behind it the answer is still en.
        var env = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(expected, Textos.DelEntorno(name => env.GetValueOrDefault(name)).Codigo);
    }

    [Fact]
    public void The_grown_ups_page_and_its_worksheet_notice_speak_the_chosen_language()
    {
        using var run = new GameRun();
        // A file where the Documents folder should be: the worksheet cannot be written.
        var blocked = Path.Combine(run.DataDir, "file");
        File.WriteAllText(blocked, "");
        run.Control.textos = TextosEs.Tabla;
        // The worksheet writer holds its own table, so setting the control's alone would leave
        // this notice in another language.
        run.Control.hojas = new PdfHojas(Path.Combine(blocked, "docs"), HojaTrabajo.A4, run.Host.Engine.Services.Log, _ => false, textos: TextosEs.Tabla);
        run.Host.StartOfRun = new DateTime(2026, 3, 20, 10, 0, 0);
        run.Host.Store.SetString(run.Progreso.perfiles.Actual.ClaveFechas, "[\"2025-11-02\",\"2026-03-14\"]");
        // Loads the dates just put in the store; they were written after the run had started.
        run.Do(run.Control.Cargar);
        var corner = new Corner(run);
        corner.Open();

        Assert.Equal("Trazo normal", corner.Page.textoDificultad.text);
        // Seen from 20 March 2026, a day in 2025 shows month and year, and one six days back shows
        // day and month.
        Assert.Equal("nov 2025", corner.Page.fechasTexto[0].text);
        Assert.Equal("14 mar", corner.Page.fechasTexto[1].text);
        corner.Tap("botonDificultad");
        Assert.Equal("Trazo suave", corner.Page.textoDificultad.text);
        corner.Tap("botonImprimir1");
        Assert.StartsWith("No guardada: no se puede escribir en ", corner.Page.aviso.text);
    }
}
