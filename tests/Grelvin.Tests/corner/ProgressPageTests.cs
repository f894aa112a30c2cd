/*
 * Checks the stars, activity marks and last-played days on the grown-ups' page against the stored
 * record. The tests prepare a record or dates in the store, or play levels, then open the page
 * through Corner and compare its sprites and texts. Days are kept apart from the record, under the
 * child's ClaveFechas, as a list with one entry a level.
 */
using Grelvin.Game.Content;
using Grelvin.Game.Progress;
using Grelvin.Platform.Services;

namespace Grelvin.Tests.Corners;

public class ProgressPageTests
{
    /// <summary>Stars of a few levels (level:stars), activities passed (numbers from 0).</summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("1:3,2:1,6:2", "0")]
    [InlineData("13:3,48:3,47:1", "1,7")]
    [InlineData("25:2,26:2,27:2,28:2,29:2,30:2", "0,1,2,3,4,5,6,7")]
    public void The_page_shows_the_record_s_stars_and_activities(string stars, string activities)
    {
        var record = new SAVE();
        foreach (var pair in stars.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split(':');
            // Levels are written from 1 and stored from 0, so "13:3" sets index 12; activities
            // below are already counted from 0.
            record.estrellasPorNivel[int.Parse(parts[0]) - 1] = int.Parse(parts[1]);
        }
        foreach (var a in activities.Split(',', StringSplitOptions.RemoveEmptyEntries)) record.actividadNSuperada[int.Parse(a)] = true;

        // The record belongs to a second child who is not the one playing, so the page reads it from the store.
        using var run = new GameRun();
        var corner = new Corner(run);
        corner.AddChild();
        run.Host.Store.SetString(Perfiles.PrefijoClave + "2", new JsonCodec().ToJson(record, GameJson.Default.SAVE));
        corner.Open();
        corner.Tap("pestana2");
        Assert.Equal(2, corner.Page.visto);

        for (var n = 0; n < SAVE.Niveles; n++)
        {
            // The stars form one flat list, three a level: level 13 has n = 12 and owns entries 36
            // to 38.
            var lit = corner.Page.estrellas.Skip(3 * n).Take(3).Count(s => s.sprite == Pictures.EstrellaMiniLlena);
            Assert.True(record.estrellasPorNivel[n] == lit, $"level {n + 1}: {lit} stars shown, {record.estrellasPorNivel[n]} kept");
        }
        Assert.Equal(record.actividadNSuperada, corner.Page.marcasActividad.Select(m => m.sprite == Pictures.MarcaSuperada));

        // The first child's own page shows its own, empty record.
        corner.Tap("pestana1");
        // The tab must switch back to the first child's data; stars left lit from seat 2 would
        // fail here.
        Assert.All(corner.Page.estrellas, s => Assert.Equal(Pictures.EstrellaMiniVacia, s.sprite));
        Assert.Equal(0, run.Control.getEstrellasN(0));
    }

    [Fact]
    public void The_day_a_level_was_last_played_is_shown_under_it()
    {
        using var run = new GameRun();
        run.Host.StartOfRun = new DateTime(2026, 3, 14, 10, 0, 0);
        // One good date, a text that is no date and a number: the last two must read as empty
        // without losing the first.
        run.Host.Store.SetString(run.Progreso.perfiles.Actual.ClaveFechas, "[\"2025-11-02\",\"bad\",3]");
        run.Do(run.Control.Cargar);
        run.Host.Tap(run.Find("botonInicio"));
        run.Do(() => run.Control.IniciarJuegos(0, 5));
        run.Host.Step();
        // The level started is numbered 5 from 1, so its day goes to index 4.
        Assert.Equal("2026-03-14", run.Progreso.fechas[4]);

        // Starts on the same folder, so the day shown comes from the store, and the later start
        // puts 14 March in the past.
        using var again = new GameRun(run.DataDir);
        again.Host.StartOfRun = new DateTime(2026, 3, 20, 10, 0, 0);
        var corner = new Corner(again);
        corner.Open();
        Assert.Equal("Nov 2025", corner.Page.fechasTexto[0].text);
        Assert.Equal("", corner.Page.fechasTexto[1].text);
        Assert.Equal("", corner.Page.fechasTexto[2].text);
        Assert.Equal("14 Mar", corner.Page.fechasTexto[4].text);
    }

    /// <summary>Level 1 opened from its sphere, level 2 reached by the next arrow of the result or of the colouring.</summary>
    [Theory]
    [InlineData("Siguiente")]
    [InlineData("botonAvanzar")]
    public void A_level_reached_by_the_next_arrow_gets_its_day_too(string next)
    {
        using var run = new GameRun();
        var screens = new Screens(run);
        screens.ToTree(0);
        screens.TapSphere(1);
        new Child(run).PlayLevel(1);
        // The start day is not set in this test, so the date is the one GameRun begins with.
        Assert.Equal("2026-03-14", run.Progreso.fechas[0]);
        Assert.Equal("", run.Progreso.fechas[1]);

        // The colouring's next arrow is reached through Pintar; the result's own arrow needs no
        // step in between.
        if (next == "botonAvanzar") screens.Tap("Pintar");
        screens.Tap(next);

        Assert.Equal(2, new Child(run).Manager.nivel);
        Assert.Equal("2026-03-14", run.Progreso.fechas[1]);
        // Read back from the stored text, since the list in memory could be right without having
        // been saved.
        Assert.Equal("2026-03-14", Progreso.LeerFechas(run.Host.Store.GetString(run.Progreso.perfiles.Actual.ClaveFechas))[1]);
    }
}
