/*
 * Exercises the diamond ticket machine, from the odds of a draw to the popups that start, repeat
 * and show it. Two tests call SummonDia directly and compare prizes with the wallet and the two
 * lifetime counters; the others tap through the machine, the slider and the result popup. All but
 * the guide test begin with OpenWith, which loads a mid-game save with a chosen number of tickets
 * and opens the machine. Balances are read live, so a test that checks winnings must note the
 * jewels before it draws.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class DiaGachaTests : GameTest
{
    private static MainBattleCanvas Main => mainBattleCanvas!;

    private static DiaGachaPopup Machine => Main.GetPopup<DiaGachaPopup>();

    private static double Held(Money money) => instance.GetMoney(money);

    private static double Stat(UserData data) => Manager.GetUserData(data);

    /// <summary>
    /// One top prize is due per 2500 tickets. With 2499 drawn and none won, the next draw is the
    /// 2500th and is forced; with one already won it is not. At 4999 drawn and one won, the 5000th
    /// ticket forces the second.
    /// </summary>
    [Theory]
    [InlineData(2499, 0, true)]
    [InlineData(2499, 1, false)]
    [InlineData(4999, 1, true)]
    [InlineData(100, 0, false)]
    public void The_top_prize_is_certain_within_every_block_of_tickets(int drawnBefore, int topPrizesBefore, bool forced)
    {
        OpenWith(tickets: 1, save =>
        {
            save.userData[(int)UserData.UseDiamondTicketCount] = drawnBefore;
            save.userData[(int)UserData.GetDiamondMaxGrade] = topPrizesBefore;
        });
        var jewels = Held(Money.Jewel);

        var prizes = DiaGachaPopup.SummonDia(1);

        // Row 0 of the table is the top prize, and a prize is recognised by its jewel amount
        // alone.
        var top = CsvReader.diaGachaPercent[0].Jewels;
        Assert.Equal(forced, prizes[0] == top);
        // Ticket and jewels are both settled by the time SummonDia returns, without waiting for
        // any reveal.
        Assert.Equal((0d, jewels + prizes[0]), (Held(Money.DiamondTicket), Held(Money.Jewel)));
        Assert.Equal(drawnBefore + 1, Stat(UserData.UseDiamondTicketCount));
        Assert.Equal(topPrizesBefore + (prizes[0] == top ? 1 : 0), Stat(UserData.GetDiamondMaxGrade));
    }

    [Fact]
    public void Draws_cannot_miss_the_top_prize_for_long()
    {
        // 12500 tickets are five blocks of 2500, so five top prizes are the minimum; lucky draws
        // may add more. The counter can equal the number of top prizes only because the save
        // starts with none.
        OpenWith(tickets: 12500);
        var prizes = DiaGachaPopup.SummonDia(12500);

        Assert.True(prizes.Count(prize => prize == CsvReader.diaGachaPercent[0].Jewels) >= 5);
        Assert.Equal(Stat(UserData.GetDiamondMaxGrade), prizes.Count(prize => prize == CsvReader.diaGachaPercent[0].Jewels));
        Assert.All(prizes, prize => Assert.Contains(CsvReader.diaGachaPercent, row => row.Jewels == prize));
    }

    [Fact]
    public void Automatic_draws_go_on_in_blocks_until_the_tickets_run_out_and_hold_the_screen_meanwhile()
    {
        OpenWith(tickets: 100, save => save.diaSummonAuto = true);
        var jewels = Held(Money.Jewel);
        List<List<double>> draws = [];

        game.Tap("DiaGachaPopup/Multiple");
        // The slider offers 40 although 100 tickets are held, so the automatic run has to split
        // into 40, 40 and 20.
        Assert.Equal("40", game.Find("SliderPopup/Count").Require<Label>().Text);
        game.Tap("SliderPopup/Confirm");
        game.WaitUntil(() => Main.FindOpenPopup<DiaGachaResultPopup>() is not null, within: 6);
        var results = Main.GetPopup<DiaGachaResultPopup>();
        // Back must not close the results while the run is going on.
        game.Back();
        Assert.True(results.IsOpen);

        // A new block is noticed by gachaResult becoming a different list object, not by its
        // contents, so this relies on a fresh list for each block. After the third list is stored,
        // the wait ends on the Confirm button instead, and the unchanged list breaks the loop.
        for (var seen = results.gachaResult; draws.Count < 3; seen = results.gachaResult)
        {
            draws.Add(seen);
            game.WaitUntil(() => results.gachaResult != seen || game.CanTap("DiaGachaResultPopup/Confirm"), within: 30);
            if (results.gachaResult == seen) break;
        }

        Assert.Equal([40, 40, 20], draws.Select(draw => draw.Count));
        Assert.Equal((0d, jewels + draws.Sum(draw => draw.Sum())), (Held(Money.DiamondTicket), Held(Money.Jewel)));
        Assert.Equal(100, Stat(UserData.UseDiamondTicketCount));
        Assert.False(results.autoProgress);
        Assert.False(PopupManager.popupLock);

        game.Tap("DiaGachaResultPopup/Confirm");
        Assert.True(Machine.IsOpen);
    }

    [Fact]
    public void The_stop_button_makes_the_draw_on_show_the_last()
    {
        OpenWith(tickets: 100, save => save.diaSummonAuto = true);
        game.Tap("DiaGachaPopup/Multiple");
        game.Tap("SliderPopup/Confirm");
        game.WaitUntil(() => Main.IsPopupOpen(Popup.DiaGachaResult), within: 6);
        game.Tap("DiaGachaResultPopup/Stop");

        // Stop came during the first block of 40, so 60 of the 100 tickets must remain. The extra
        // wait gives a wrongly started second block time to spend some.
        game.WaitUntil(() => game.CanTap("DiaGachaResultPopup/Confirm"), within: 20);
        game.Wait(3);
        Assert.Equal(60, Held(Money.DiamondTicket));
        Assert.False(game.CanTap("DiaGachaResultPopup/Stop"));
    }

    [Theory]
    [InlineData(0, "Multiple")]
    [InlineData(0, "Single")]
    public void Without_tickets_the_machine_refuses_and_spends_nothing(int tickets, string button)
    {
        OpenWith(tickets);
        game.Tap($"DiaGachaPopup/{button}");
        game.See(WordDis.NotEnoughMoney.Text());
        Assert.False(Machine.playingGacha);
        Assert.False(Main.IsPopupOpen(Popup.DiaGachaSliderPopup));
    }

    [Fact]
    public void Tickets_that_drop_while_it_is_open_show_on_its_buttons_at_once()
    {
        OpenWith(tickets: 0);
        // The percentage option is off so that exactly six tickets arrive, which the range on the
        // button has to show without the popup being reopened.
        instance.AddMoney(Money.DiamondTicket, 6, usePercentOption: false);
        game.See("1 - 6");
        game.Tap("DiaGachaPopup/Single");
        Assert.True(Machine.playingGacha);
    }

    [Fact]
    public void One_ticket_draws_once_without_repeating_and_the_single_button_ignores_the_automatic_switch()
    {
        OpenWith(tickets: 2, save => save.diaSummonAuto = true);
        game.Tap("DiaGachaPopup/Single");
        // The second tap lands while the first draw is playing and must not spend the other
        // ticket.
        game.Tap("DiaGachaPopup/Single");
        Assert.False(Machine.autoProgress);

        game.WaitUntil(() => game.CanTap("DiaGachaResultPopup/Confirm"), within: 8);
        Assert.Equal(1, Held(Money.DiamondTicket));
        game.Tap("DiaGachaResultPopup/Confirm");

        // With one ticket left, the slider has to come down to 1.
        game.Tap("DiaGachaPopup/Multiple");
        var count = game.Find("SliderPopup/Count").Require<Label>();
        Assert.Equal("1", count.Text);
    }

    [Fact]
    public void A_large_draw_waits_for_the_cloud_and_says_so_when_it_is_slow()
    {
        OpenWith(tickets: 10);
        // The lag of 8 outlasts the wait of 6.5 below, so the loading overlay must be up and the
        // results still closed at that point. The tickets are already gone as soon as the draw is
        // confirmed, before the cloud has answered.
        game.Network.Lag = 8;
        game.Tap("DiaGachaPopup/Multiple");
        game.Tap("SliderPopup/Confirm");
        Assert.Equal(0, Held(Money.DiamondTicket));

        game.Wait(6.5);
        Assert.True(LoadPopup.GetPopupActionCount() > 0);
        Assert.False(Main.IsPopupOpen(Popup.DiaGachaResult));

        game.WaitUntil(() => Main.IsPopupOpen(Popup.DiaGachaResult), within: 10);
        // The overlay counts its pending actions; a leftover one would keep it up over the
        // results.
        Assert.Equal(0, LoadPopup.GetPopupActionCount());
    }

    [Fact]
    public void The_guide_points_the_way_to_the_machine_and_counts_the_tickets()
    {
        game.Play(save =>
        {
            Saves.NoTutorials(save);
            // The guide level is the row index of the ticket mission, which makes that mission the
            // current one. Everything is unlocked so that the rail can lead to the machine.
            save.guideMissionLevel = CsvReader.guideMissionInfo.Row(MissionManager.GuideMissionType.UseDiamondTicketCount).RowIndex;
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
            save.inventoryInfo[(int)Money.DiamondTicket] = 3;
        });
        // Three tickets would not bring up the rail's shortcut, but the lesson does.
        game.WaitUntil(() => game.Find("RightRail/DiaGacha").GetAllBelow<GuideFinger>().Any(finger => finger.IsPointing));
        game.Tap("RightRail/DiaGacha");
        Assert.True(Machine.IsOpen);
        Assert.Contains(game.Find("DiaGachaPopup/Multiple").GetAllBelow<GuideFinger>(), finger => finger.IsPointing);

        game.Tap("DiaGachaPopup/Multiple");
        game.Tap("SliderPopup/Confirm");
        game.WaitUntil(() => game.CanTap("DiaGachaResultPopup/Confirm"), within: 8);
        Assert.True(MissionManager.IsGuideReached);
    }

    /// <summary>
    /// Runs prepare after the mid-game values and the tickets are set, so a test can override
    /// either. The short wait lets the popup open before the first tap.
    /// </summary>
    private void OpenWith(int tickets, Action<DataManager.Data>? prepare = null)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.inventoryInfo[(int)Money.DiamondTicket] = tickets;
            prepare?.Invoke(save);
        });
        Main.OpenPopup(Popup.DiaGacha);
        game.Wait(0.5);
    }
}
