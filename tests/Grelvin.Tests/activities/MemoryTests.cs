/*
 * Checks the memory card activity: the deal, matches, wrong pairs and the wait before they are
 * covered, passing, retrying and leaving. Apart from the deal test, which builds its own seeded
 * host, the tests open activity 7 through Launch and receive the cards on the table. Pair then
 * picks cards by numero, so a test can choose a match or a mismatch whatever the shuffle gave.
 * Taps and timed runs move the game on, and results are read from the cards' flags, the pictures
 * shown, the audio events and the saved progress.
 */
using Grelvin.Game;
using Grelvin.Game.Activities;
using Grelvin.Game.Content;
using Grelvin.Game.Navigation;
using Grelvin.Platform;

namespace Grelvin.Tests.Activities;

/// <summary>Activity 7, the memory cards, played with the pointer.</summary>
public class MemoryTests
{
    /// <summary>
    /// The activity has to be open before Finish.Cards can collect its cards, so tests call this
    /// right after creating the GameRun.
    /// </summary>
    private static List<PiezaMemorama> Launch(GameRun run)
    {
        OpenActivity.FromMap(run, 7);
        return Finish.Cards(run);
    }

    private static bool ShowsBack(PiezaMemorama card) => card.Mostrado?.id == "carta_reverso";

    /// <summary>
    /// GroupBy keeps groups in order of first appearance, so an index names the same pair each time
    /// for the same list. Cards numbered 4, 7, 4, 2 and so on give the fours as pair 0 and the
    /// sevens as pair 1; an index past the last group makes ElementAt throw.
    /// </summary>
    private static (PiezaMemorama, PiezaMemorama) Pair(List<PiezaMemorama> cards, int index)
    {
        var pair = cards.GroupBy(c => c.numero).ElementAt(index).ToList();
        return (pair[0], pair[1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(17)]
    [InlineData(64)]
    public void The_deal_lays_four_distinct_pairs_face_down_each_with_both_sides(int seed)
    {
        var dir = Directory.CreateTempSubdirectory("grelvin-test-").FullName;
        try
        {
            // Declared inside the try, so the host is disposed before the finally block deletes
            // the directory it was given.
            using var host = new HeadlessHost(dir, seed);
            var control = GameBoot.Build(host.Engine);
            host.Engine.Invoke(() => control.IniciarJuegos(7, 0));
            host.Step();
            var cards = host.Engine.Scene.FindAll<PiezaMemorama>();

            Assert.Equal(8, cards.Length);
            // The sequences are compared in order, so the nth card found must lie on the nth
            // position of the table.
            Assert.Equal(MemoryContent.Posiciones, cards.Select(c => c.Transform.Position));
            Assert.All(cards, c => Assert.InRange(c.numero, 1, 9));
            // Both cards of a number must differ in side: sides 0 and 0 would fail here even
            // though the numbers pair up.
            Assert.All(cards.GroupBy(c => c.numero), g => Assert.Equal([0, 1], g.Select(c => c.lado2).Order()));
            Assert.Equal(4, cards.Select(c => c.numero).Distinct().Count());
            Assert.All(cards, c => Assert.True(ShowsBack(c) && !c.volteado && !c.acertado));
            Assert.Equal(4, host.Log.Count(l => l.StartsWith("numero: ", StringComparison.Ordinal)));
            Assert.DoesNotContain("break;", host.Log);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void Two_cards_of_one_picture_number_match_though_their_pictures_differ()
    {
        using var run = new GameRun();
        var cards = Launch(run);
        var (a, b) = Pair(cards, 0);

        Finish.TapCard(run, a);
        Finish.TapCard(run, b);
        // The pair sparkles on both cards, then the sparkles are gone.
        Assert.All(new[] { a, b }, c => Assert.NotNull(c.SceneObject.GetComponentInChildren<Destello>()));
        run.Host.RunFor(1f);
        Assert.Empty(run.Engine.Scene.FindAll<Destello>());

        Assert.True(a.acertado && b.acertado && a.volteado && b.volteado);
        // The picture name is built from number and side, so a pair numbered 4 shows carta_4_0 and
        // carta_4_1. The match therefore rests on numero, not on equal sprites.
        Assert.Equal($"carta_{a.numero}_{a.lado2}", a.Mostrado!.id);
        Assert.Equal($"carta_{b.numero}_{b.lado2}", b.Mostrado!.id);
        Assert.NotEqual(a.Mostrado, b.Mostrado);
        Assert.Equal(2, run.Host.Audio.Events.Count(e => e == "play carta"));
        Assert.Single(run.Host.Audio.Events, e => e == "play pareja");

        // A matched card takes no more taps.
        Finish.TapCard(run, a);
        Assert.Equal(2, run.Host.Audio.Events.Count(e => e == "play carta"));
        Assert.True(a.acertado && !ShowsBack(a));
    }

    [Fact]
    public void A_wrong_pair_turns_back_after_seven_tenths_of_a_second()
    {
        using var run = new GameRun();
        var cards = Launch(run);
        // Cards from different groups carry different numbers, so these two cannot match.
        var (a, _) = Pair(cards, 0);
        var (b, _) = Pair(cards, 1);

        Finish.TapCard(run, a);
        // Tapping the open card again adds no sound and does not use up the attempt: b, tapped
        // next, is still its second card.
        Finish.TapCard(run, a);
        Assert.Single(run.Host.Audio.Events, e => e == "play carta");
        Finish.TapCard(run, b);
        run.Host.RunFor(PiezaMemorama.EsperaTapar - 0.1f);
        Assert.False(ShowsBack(a) || ShowsBack(b));
        // The flag volteado is already false while both faces still show, so ShowsBack, not the
        // flag, tells whether a card is covered.
        Assert.False(a.volteado || b.volteado);
        run.Host.RunFor(0.1f);

        Assert.True(ShowsBack(a) && ShowsBack(b));
        Assert.False(a.acertado || b.acertado || a.esperando || b.esperando);
        Assert.DoesNotContain("play pareja", run.Host.Audio.Events);
        Assert.Empty(run.Engine.Scene.FindAll<Destello>());
    }

    [Fact]
    public void A_third_card_within_the_wait_turns_the_wrong_pair_back_at_once_and_starts_a_new_attempt()
    {
        using var run = new GameRun();
        var cards = Launch(run);
        var (a, _) = Pair(cards, 0);
        var (b, _) = Pair(cards, 1);
        var (c, cPartner) = Pair(cards, 2);

        Finish.TapCard(run, a);
        Finish.TapCard(run, b);
        // The press is held for one frame, so the checks show that the change comes with the press
        // and does not wait for the release.
        run.Host.PointerDown(HeadlessHost.CentreOf(c.SceneObject));
        run.Host.Step();
        Assert.True(ShowsBack(a) && ShowsBack(b));
        Assert.True(c.volteado && !ShowsBack(c));
        run.Host.PointerUp();
        run.Host.Step();

        // Matching here proves that c counted as the first card of the new attempt.
        Finish.TapCard(run, cPartner);
        Assert.True(c.acertado && cPartner.acertado);
        Assert.False(a.acertado || b.acertado);
    }

    [Fact]
    public void A_card_still_turning_back_can_be_turned_up_again_and_paired()
    {
        using var run = new GameRun();
        var cards = Launch(run);
        var (a, aPartner) = Pair(cards, 0);
        var (b, _) = Pair(cards, 1);

        Finish.TapCard(run, a);
        Finish.TapCard(run, b);
        Finish.TapCard(run, a);
        // One second runs past the wait of the first attempt: it covers b but must leave a, which
        // was turned up again meanwhile.
        run.Host.RunFor(1f);
        Assert.True(a.volteado && !ShowsBack(a));
        Assert.True(ShowsBack(b));

        Finish.TapCard(run, aPartner);
        Assert.True(a.acertado && aPartner.acertado);
    }

    [Fact]
    public void The_last_pair_passes_the_activity_once()
    {
        using var run = new GameRun();
        var cards = Launch(run);
        for (var p = 0; p < 3; p++)
        {
            var (x, y) = Pair(cards, p);
            Finish.TapCard(run, x);
            Finish.TapCard(run, y);
        }
        // Two seconds is longer than the delay of about one second before a pass, so a pass after
        // three pairs would show here.
        run.Host.RunFor(2f);
        Assert.False(run.Pantallas.panelR2.ActiveInHierarchy);
        var (last, lastPartner) = Pair(cards, 3);
        Finish.TapCard(run, last);
        Finish.TapCard(run, lastPartner);
        run.Host.RunFor(0.9f);
        Assert.False(run.Pantallas.panelR2.ActiveInHierarchy);
        // Read just before the pass, so the last assertion counts one save for it and would catch
        // a second one in the two seconds after.
        var savesBefore = run.Progreso.Guardados;
        run.Host.RunFor(0.2f);

        Assert.True(run.Pantallas.panelR2.ActiveInHierarchy);
        // Index 6 stands for activity 7, and BloqueSiguiente moves on from the 6 that OpenActivity
        // wrote.
        Assert.True(run.Progreso.guardado.actividadNSuperada[6]);
        Assert.Equal(7, run.Progreso.guardado.BloqueSiguiente);
        run.Host.RunFor(2f);
        Assert.Equal(savesBefore + 1, run.Progreso.Guardados);
    }

    [Fact]
    public void Retry_deals_eight_new_cards_and_the_block_button_leaves_none()
    {
        using var run = new GameRun();
        var first = Launch(run);
        Finish.Activity7(run);

        new Screens(run).Tap("botonReintentarActividad");
        var second = Finish.Cards(run);
        Assert.All(first, c => Assert.False(c.SceneObject.Exists));
        Assert.Equal(8, second.Count);
        Assert.All(second, c => Assert.True(ShowsBack(c) && !c.acertado));
        Assert.True(run.Pantallas.botonCerrar.activeSelf);

        Finish.Activity7(run);
        new Screens(run).Tap("botonBloques");
        Assert.Empty(run.Engine.Scene.FindAll<PiezaMemorama>());
        Assert.Empty(run.Engine.Scene.FindAll<ManagerMini7>());
        Assert.Single(run.Engine.Scene.FindAll<ManagerBloques>());
    }
}
