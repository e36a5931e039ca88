/*
 * Checks drawing tools at the mine and the factory: the odds, the guaranteed grade S, payment, and
 * the reveal page with its repeats and ad. The first tests call Draw on a Workplace directly, with
 * a seeded source or a replaced odds table. The others go through Open, which prepares the save
 * and notes the copies held, then tap the page and wait in AwaitResult. Drawn and Wallet measure
 * the outcome, and AssertFree checks that no lock or loading action is left behind.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class ToolSummonTests : GameTest
{
    /// <summary>
    /// Tables with a single possible grade take chance out of a draw, so an S under OnlyGradeD can
    /// come from the floor alone.
    /// </summary>
    private const string OnlyGradeD = "Grade,Percent\nD,100\nC,0\nB,0\nA,0\nS,0";
    private const string OnlyGradeS = "Grade,Percent\nD,0\nC,0\nB,0\nA,0\nS,100";

    private Workplace place = Workplace.Mine;
    private int copiesAtFirst;

    private static MainBattleCanvas Main => mainBattleCanvas!;

    /// <summary>
    /// A first copy raises a count from -1 to 0 and a further one also adds 1, so the growth of the
    /// sum is the number of tools drawn. It is meaningful once Open has set copiesAtFirst for the
    /// same place.
    /// </summary>
    private int Drawn => place.Counts.Sum() - copiesAtFirst;
    private (double Tickets, double Jewels) Wallet => (instance.GetMoney(place.Ticket), instance.GetMoney(Money.Jewel));

    public static TheoryData<string> Places => ["Mine", "Factory"];

    [Theory]
    [MemberData(nameof(Places))]
    public void A_hundred_thousand_draws_match_the_odds_of_the_table(string name)
    {
        const int Draws = 100_000;
        game.Launch(SceneName.None);
        place = PlaceOf(name);
        // The fixed seed makes the sample repeatable, so the tolerance below cannot fail at random
        // between runs.
        Rng.Source = new Random(7);

        var counts = place.Draw(Draws).CountBy(place.GradeOf).ToDictionary();
        var odds = place.Kind.Odds();

        Assert.Equal(100, odds.Sum(row => row.Percent), 6);
        foreach (var (grade, row) in odds.Index())
        {
            var chance = row.Percent / 100;
            // Four standard deviations of a binomial count, plus one so that a zero chance still
            // has a range. For 1 percent that is 4 * 31.5 + 1, about 127 either side of 1000.
            var spread = 4 * Math.Sqrt(Draws * chance * (1 - chance)) + 1;
            Assert.InRange(counts.GetValueOrDefault(grade), Draws * chance - spread, Draws * chance + spread);
        }

        // Adding 1 turns the stored -1 of an unowned tool into 0, so the sum is the number of
        // copies held.
        Assert.Equal(Draws, place.Counts.Sum(copies => copies + 1));
        Assert.Equal(Draws, Manager.GetUserData(place.Kind.DrawCounter));
    }

    [Theory]
    [MemberData(nameof(Places))]
    public void The_floor_gives_tool_1001_a_grade_S_and_a_lucky_S_moves_it_a_thousand_further(string name)
    {
        game.Launch(SceneName.None);
        place = PlaceOf(name);
        var table = name == "Mine" ? CsvReader.CsvList.PickaxeSummonInfo : CsvReader.CsvList.HammerSummonInfo;
        // Lists the positions of the grade S tools (grade index 4), numbered from the given start,
        // so one string shows both where they fell and that there were no others.
        string Grades(IEnumerable<int> tools, int from) =>
            string.Join(' ', tools.Select((tool, index) => (tool, index)).Where(drawn => place.GradeOf(drawn.tool) == 4).Select(drawn => from + drawn.index));

        using (CsvReader.Replace(table, OnlyGradeD))
            Assert.Equal("1001", Grades(place.Draw(1005), from: 1));

        // Both counters go back to 0 so that the second series starts like a fresh player and its
        // positions count from 1 again.
        Manager.SetUserData(place.Kind.DrawCounter, 0);
        Manager.SetUserData(place.Kind.TopGradeCounter, 0);
        using (CsvReader.Replace(table, OnlyGradeD)) place.Draw(399);
        using (CsvReader.Replace(table, OnlyGradeS)) place.Draw(1);
        // Draw 400 was the lucky S, and this run covers draws 401 to 2100. It would therefore show
        // an S at 1001 as well, had the lucky one not moved the floor to 2001.
        using (CsvReader.Replace(table, OnlyGradeD))
            Assert.Equal("2001", Grades(place.Draw(1700), from: 401));
        Assert.Equal(2, Manager.GetUserData(place.Kind.TopGradeCounter));
    }

    /// <summary>
    /// Any ticket decides the currency: 3 tickets shrink the batch to 3 even beside 6000 jewels.
    /// With no tickets, 6000 jewels pay for 10 draws at 600 each.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 3, 3, 0)]
    [InlineData(3, 6000, 3, 3, 0)]
    [InlineData(0, 6000, 10, 0, 6000)]
    [InlineData(12, 6000, 10, 10, 0)]
    public void A_batch_is_paid_in_tickets_or_in_jewels_and_never_in_both(int tickets, int jewels, int most, int ticketsPaid, int jewelsPaid)
    {
        Open(tickets, jewels);
        Assert.Equal(most, place.BatchUpTo(Workplace.MostPerBatch));
        Assert.Equal(tickets == 0 ? Money.Jewel : place.Ticket, place.CostOf(most).Money);

        place.Pay(most);
        Assert.Equal((tickets - ticketsPaid, jewels - jewelsPaid), Wallet);
        Assert.False(place.CanAfford(1) && Wallet == (0, 599));
    }

    [Fact]
    public void A_tool_short_of_599_jewels_is_refused()
    {
        Open(0, 599);
        game.Tap("Mine/Single");

        game.See(WordDis.NotEnoughMoney);
        Assert.False(game.CanTap("Yes"));
    }

    [Fact]
    public void A_batch_is_paid_once_and_revealed_after_a_refused_cloud_save_however_often_the_player_taps()
    {
        Open(12, 0);
        NanooManager.instance.serverSave = false;
        // The centres are read while the buttons are on show, because the later taps go to bare
        // screen points whatever is there by then.
        var button = game.Find("Mine/Multiple").ScreenRect.Center;
        game.Tap("Mine/Multiple");
        game.Wait(0.5);
        var yes = game.Find("Yes").ScreenRect.Center;
        foreach (var point in new[] { yes, yes, button, yes, button }) game.TapAt(point);
        game.Back();

        AwaitResult();
        Assert.Equal(10, Sight.Find("Cell").Count());
        game.Tap("Return");

        // Five taps and a back press still amount to one batch: 12 tickets less 10 leaves 2, with
        // 10 tools drawn.
        Assert.Equal((10, (2, 0)), (Drawn, Wallet));
        AssertFree();
    }

    [Fact]
    public void The_repeat_of_a_series_begun_with_tickets_stops_when_they_run_out()
    {
        Open(23, 9000);
        game.Tap("Mine/Skip");
        game.Tap("Mine/Auto");
        game.Tap("Mine/Multiple");
        game.Tap("Yes");

        // The 23 tickets go in batches of 10, 10 and 3. The 9000 jewels could pay for 15 more
        // draws, but the series must not change currency.
        game.See(WordDis.NotEnoughTicketForAutoSummon, within: 30);
        Assert.Equal((23, (0, 9000)), (Drawn, Wallet));
        Assert.True(game.CanTap("Return"));
        game.Tap("Return");
        AssertFree();
    }

    [Fact]
    public void A_game_killed_in_mid_reveal_keeps_what_it_paid_for()
    {
        Open(5, 0);
        game.Tap("Mine/Single");
        game.Tap("Yes");
        // The tool is already in the counts before the reveal has ended, which is the moment the
        // crash has to hit. The list is then copied so that later changes to the save cannot alter
        // the expected value.
        game.WaitUntil(() => Drawn == 1);
        List<int> owned = [.. Save.pickaxeCount];

        game.Restart(crash: true);
        game.SignIn();

        Assert.Equal(owned, Save.pickaxeCount);
        Assert.Equal(4, Wallet.Tickets);
    }

    [Fact]
    public void The_ad_gives_one_free_batch_a_day_that_counts_toward_the_floor()
    {
        Open(20, 0, save => save.pickaxeAutoSummon = true);
        game.Tap("Mine/Ads");
        game.Tap("Yes");

        AwaitResult();
        // A free batch offers no paid repeat, although 20 tickets are in hand and the save has
        // automatic summoning on.
        Assert.False(game.CanTap("Restart/Multiple"));
        game.Tap("Return");
        Assert.Equal((5, 20, 5.0), (Drawn, Wallet.Tickets, Manager.GetUserData(UserData.PickaxeSummonCount)));
        Assert.False(game.CanTap("Mine/Ads"));
        AssertFree();
    }

    [Fact]
    public void Granted_tools_fill_the_cells_and_returning_closes_the_page()
    {
        Open(0, 0);
        // The place changes after Open, so copiesAtFirst still belongs to the mine and Drawn must
        // not be used in this test.
        place = Workplace.Factory;
        Main.GetPage<WorkUI>().StartDirect(place, [.. Enumerable.Range(0, 12)]);

        AwaitResult();
        // Twelve tools are handed over, but the page shows ten cells.
        Assert.Equal(10, Sight.Find("Cell").Count());
        game.Tap("Return");
        Assert.Equal(MenuPopup.None, Main.menuOpenInfo);
        AssertFree();
    }

    private static Workplace PlaceOf(string name) => name == "Mine" ? Workplace.Mine : Workplace.Factory;

    /// <summary>
    /// The prepare callback runs last and can override the values set before it. The copies are
    /// summed after the save is in place and before any draw, or Drawn would be wrong.
    /// </summary>
    private void Open(int tickets, int jewels, Action<DataManager.Data>? prepare = null)
    {
        game.Play(save =>
        {
            Saves.LateGame(save);
            save.inventoryInfo[(int)Money.PickaxeTicket] = tickets;
            save.inventoryInfo[(int)Money.Jewel] = jewels;
            prepare?.Invoke(save);
        });
        copiesAtFirst = place.Counts.Sum();
        Main.OpenMenuPopup(MenuPopup.Work);
        game.Wait(0.3);
    }

    /// <summary>
    /// Return becomes tappable once the reveal is over, so it serves as the end signal.
    /// </summary>
    private void AwaitResult() => game.WaitUntil(() => game.CanTap("Return"), 20);

    private void AssertFree()
    {
        // The popup lock is compared with the canvas's own lockPopup, not with a constant.
        Assert.Equal(Main.lockPopup, PopupManager.popupLock);
        Assert.False(Main.moreInfoLock);
        Assert.Equal(0, LoadPopup.GetPopupActionCount());
        // The bottom bar and the page's Back button exclude each other: an open Work page has Back
        // and no bar, a closed one the reverse.
        var pageOpen = Main.menuOpenInfo == MenuPopup.Work;
        Assert.Equal((!pageOpen, pageOpen), (Sight.Find("UnderBar").Any(), game.CanTap("WorkUI/Back")));
    }
}
