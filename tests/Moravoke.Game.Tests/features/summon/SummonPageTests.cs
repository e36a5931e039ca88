/*
 * Drives the summon page as a player would: paying for a batch, watching it, repeating it, and
 * being interrupted by a scene change, a crash or a bad network. Open sets the kind under test,
 * starts a save with the given tickets and jewels, and selects the kind's tab. Drawn and Wallet
 * then measure the outcome against that start, so they mean nothing before Open has run.
 * AwaitResult waits for the end of a reveal, and AssertFree checks that no lock or overlay
 * outlives it.
 */
using System.Globalization;
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Core.MoneyManager;
using static Moravoke.Game.Summons.SummonUI;

namespace Moravoke.Game.Tests;

public sealed class SummonPageTests : GameTest
{
    private SummonKind kind = SummonKind.Skill;
    private int copiesAtFirst;

    private static MainBattleCanvas Main => mainBattleCanvas!;

    /// <summary>
    /// An unowned item counts -1, so a first copy raises the sum by one just as a duplicate does.
    /// The difference is thus the number of items gained.
    /// </summary>
    private int Drawn => kind.Items.Counts.Sum() - copiesAtFirst;
    private (double Tickets, double Jewels) Wallet => (instance.GetMoney(kind.Ticket), instance.GetMoney(Money.Jewel));

    /// <summary>
    /// Tickets go first and are not mixed with jewels: 3 tickets buy a batch of 3 although 9000
    /// jewels are there. Without tickets, ten mounts cost 10000 jewels and ten bullets 5000.
    /// </summary>
    [Theory]
    [InlineData(Summon.Skill, 12, 9000, 10, 2, 9000)]
    [InlineData(Summon.Companion, 3, 9000, 3, 0, 9000)]
    [InlineData(Summon.Riding, 0, 12000, 10, 0, 2000)]
    [InlineData(Summon.Bullet, 0, 5000, 10, 0, 0)]
    [InlineData(Summon.Star, 10, 0, 10, 0, 0)]
    internal void A_batch_is_paid_once_and_revealed_however_often_the_player_taps(
        Summon id, int tickets, int jewels, int drawn, int ticketsLeft, int jewelsLeft)
    {
        Open(id, tickets, jewels);
        // Positions are noted while the buttons are visible, because the later taps must land
        // there even when something else covers the spot or the button has gone.
        var button = game.Find("Multiple").ScreenRect.Center;
        game.Tap("Multiple");
        game.Wait(0.5);
        var yes = game.Find("Yes").ScreenRect.Center;
        foreach (var point in new[] { yes, yes, button, yes, button }) game.TapAt(point);
        game.Back();

        AwaitResult();
        Assert.Equal(drawn, Sight.Find("Cell").Count());
        game.Tap("Return");

        Assert.Equal((drawn, (ticketsLeft, jewelsLeft)), (Drawn, Wallet));
        AssertFree();
    }

    [Theory]
    [InlineData(Summon.Skill)]
    [InlineData(Summon.Companion)]
    [InlineData(Summon.Riding)]
    [InlineData(Summon.Bullet)]
    [InlineData(Summon.Star)]
    internal void A_hundred_thousand_draws_match_the_published_odds(Summon id)
    {
        const int Draws = 100_000;
        Open(id, 0, 0, save => save.ridingCount[5] = save.ridingCount[6] = 0);
        game.Tap("Odds");
        // The last character of each figure is its percent sign; without it and divided by 100,
        // the text is a chance. The labels stand in outcome order, so a label's position is the
        // mount itself or, for other kinds, the grade index.
        List<double> published = [.. Main.GetPopup<SummonPercentPopup>().Node.GetAllBelow<Label>()
            .Where(label => label.Node.Name == "Per").Select(label => double.Parse(label.Text[..^1], CultureInfo.InvariantCulture) / 100)];

        var counts = SummonDraw.Run(kind, Draws).Results.CountBy(item => id == Summon.Riding ? item : kind.Items.Rows[item].GradeIndex);

        Assert.Equal(1, published.Sum(), 4);
        foreach (var (outcome, chance) in published.Index())
        {
            // Four standard deviations of the binomial count are allowed. A chance of 0.01 expects
            // 1000 hits in 100,000 draws and accepts about 874 to 1126. A chance of zero allows no
            // hit at all.
            var spread = 4 * Math.Sqrt(Draws * chance * (1 - chance));
            Assert.InRange(counts.FirstOrDefault(count => count.Key == outcome).Value, Draws * chance - spread, Draws * chance + spread);
        }
    }

    [Fact]
    public void A_yes_that_comes_after_the_screen_has_gone_buys_nothing()
    {
        Open(Summon.Skill, 10, 0);
        game.Tap("Multiple");
        LoadManager.instance.MoveScene(SceneName.MainBossBattle);
        game.WaitUntil(() => game.Scene == SceneName.MainBossBattle);

        // The question is still on screen after the scene change, so this tap does reach it; it
        // must neither draw, nor spend a ticket, nor leave popups locked.
        game.Tap("Yes");
        game.Wait(1);

        Assert.Equal((0, 10, false), (Drawn, Wallet.Tickets, PopupManager.popupLock));
    }

    [Fact]
    public void A_batch_that_cannot_be_paid_is_refused()
    {
        // This is one jewel short of the 5000 that ten bullets or companions cost, and the dialog
        // must not come up at all.
        Open(Summon.Skill, 0, 4999);
        game.Tap("Multiple");

        game.See(WordDis.NotEnoughMoney);
        Assert.False(game.CanTap("Yes"));
    }

    /// <summary>
    /// 23 tickets make batches of 10, 10 and 3, and the repeat then stops rather than turn to the
    /// 9000 jewels. 14000 jewels pay for two batches at 5000 and leave 4000, too little for a
    /// third.
    /// </summary>
    [Theory]
    [InlineData(23, 9000, 23, 9000, WordDis.NotEnoughTicketForAutoSummon)]
    [InlineData(0, 14000, 20, 4000, WordDis.NotEnoughMoney)]
    internal void The_repeat_runs_until_its_currency_is_spent(int tickets, int jewels, int drawn, int jewelsLeft, WordDis notice)
    {
        Open(Summon.Companion, tickets, jewels);
        game.Tap("Skip");
        game.Tap("Auto");
        Buy();

        game.See(notice, within: 30);
        Assert.Equal((drawn, (0, jewelsLeft)), (Drawn, Wallet));
        Assert.True(game.CanTap("Return"));
    }

    [Fact]
    public void Stopping_in_the_middle_of_a_show_ends_the_repeat_after_that_batch()
    {
        Open(Summon.Star, 50, 0);
        game.Tap("Auto");
        Buy();
        // Items are credited when a batch is paid, before its show is over, so a total of 20 means
        // the second batch is being shown.
        game.WaitUntil(() => Drawn == 20, 20);
        game.Tap("Stop");
        game.Tap("Show/Skip");

        AwaitResult();
        // Leaves time for a third batch to start if Stop was not obeyed.
        game.Wait(2);
        Assert.Equal(20, Drawn);
    }

    [Fact]
    public void Closing_the_page_in_mid_reveal_keeps_the_batch_and_spends_no_more()
    {
        Open(Summon.Bullet, 50, 0, save => save.summonSkip = save.summonAuto[(int)Summon.Bullet] = true);
        Buy();
        game.WaitUntil(() => game.CanTap("Stop"));
        // Another user of the popup lock takes and releases it in mid-reveal. Back must still
        // leave the page open afterwards.
        Main.SetLockPopup(true);
        Main.SetLockPopup(false);
        game.Back();
        Assert.Equal(MenuPopup.Summon, Main.menuOpenInfo);
        // Unlike Back, this closes the page outright. The wait that follows would expose a repeat
        // that keeps buying with the 40 tickets left.
        Main.CloseMenuPopup();
        game.Wait(3);

        Assert.Equal((10, MenuPopup.None), (Drawn, Main.menuOpenInfo));
        Assert.False(Main.GetPage<SummonUI>().playingAutoSummon);
        AssertFree();
    }

    [Fact]
    public void A_game_killed_in_mid_reveal_keeps_what_it_paid_for()
    {
        Open(Summon.Companion, 5, 0);
        game.Tap("Single");
        game.Tap("Yes");
        // Stops as soon as the item is credited, so the crash comes before the reveal has been
        // finished.
        game.WaitUntil(() => Drawn == 1);
        // Copied, because the save is loaded anew after the restart and has to be compared with
        // the state before it.
        List<int> owned = [.. Save.companionCount];

        game.Restart(crash: true);
        game.SignIn();

        Assert.Equal(owned, Save.companionCount);
        Assert.Equal(4, Wallet.Tickets);
    }

    [Fact]
    public void A_refused_cloud_save_still_leads_to_the_reveal()
    {
        Open(Summon.Skill, 10, 0);
        NanooManager.instance.serverSave = false;
        Buy();

        AwaitResult();
        game.Tap("Return");
        AssertFree();
    }

    [Fact]
    public void A_slow_cloud_save_holds_the_reveal_under_the_overlay()
    {
        Open(Summon.Skill, 10, 0);
        // Only storage writes are lost, so the batch's save stays pending and no show may start.
        // Once requests get through again, the reveal must follow by itself.
        game.Network.Loses = request => request is WriteStorage ? Loss.Request : Loss.None;
        Buy();
        game.Wait(3);
        Assert.Empty(Sight.Find("Show"));

        game.Network.Loses = _ => Loss.None;
        AwaitResult();
        game.Tap("Return");
        Assert.Equal(10, Drawn);
        AssertFree();
    }

    [Fact]
    public void The_ad_gives_one_free_batch_that_never_repeats()
    {
        // The automatic switch is on and there are 20 tickets, so a repeat would be possible; the
        // ad batch must still end after its five items and leave the tickets alone.
        Open(Summon.Skill, 20, 0, save => save.summonAuto[(int)Summon.Skill] = true);
        game.Tap("Ads");
        game.Tap("Yes");

        AwaitResult();
        Assert.False(game.CanTap("Multiple"));
        game.Tap("Return");
        Assert.Equal((5, 20), (Drawn, Wallet.Tickets));
        Assert.False(game.CanTap("Ads"));
    }

    [Theory]
    [InlineData("Yes", MenuPopup.Team)]
    [InlineData("No", MenuPopup.Summon)]
    internal void A_mount_merge_interrupts_the_repeat_and_either_answer_frees_the_screen(string answer, MenuPopup lands)
    {
        Open(Summon.Riding, 50, 0, save => save.summonSkip = save.summonAuto[(int)Summon.Riding] = true);
        Buy();
        game.WaitUntil(() => game.CanTap("Stop"));
        // Mounts 0 to 4 get 40 copies each and the rest become unowned, which brings up the merge
        // question during the repeat. This overwrites the counts, so the test checks tickets
        // rather than Drawn: one batch was paid, leaving 40 of 50 whichever answer is given.
        for (var mount = 0; mount < Save.ridingCount.Count; mount++) Save.ridingCount[mount] = mount <= 4 ? 40 : -1;

        game.See(WordDis.RidingSummonWarning);
        game.Tap(answer);

        Assert.Equal((40, lands), (Wallet.Tickets, Main.menuOpenInfo));
        Assert.False(Main.GetPage<SummonUI>().playingAutoSummon || PopupManager.popupLock || DefaultCanvas.defaultPopupLock);
    }

    [Fact]
    public void Granted_items_fill_the_cells_and_returning_closes_the_page()
    {
        Open(Summon.Star, 0, 0);
        // Twelve items are handed over without payment, but the page has ten cells to show them
        // in.
        Main.GetPage<SummonUI>().StartDirect(kind, [.. Enumerable.Range(0, 12)]);

        AwaitResult();
        Assert.Equal(10, Sight.Find("Cell").Count());
        game.Tap("Return");
        Assert.Equal(MenuPopup.None, Main.menuOpenInfo);
        AssertFree();
    }

    private void Open(Summon id, int tickets, int jewels, Action<DataManager.Data>? prepare = null)
    {
        // The kind must be set before the game starts, since the save is prepared with its ticket.
        kind = SummonKind.All[(int)id];
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.inventoryInfo[(int)kind.Ticket] = tickets;
            save.inventoryInfo[(int)Money.Jewel] = jewels;
            save.useRidingIndex = -1;
            // All mounts start unowned, whatever the mid-game save holds; prepare comes afterwards
            // and can give some back.
            for (var mount = 0; mount < save.ridingCount.Count; mount++) save.ridingCount[mount] = -1;
            prepare?.Invoke(save);
        });
        // Read after the save has loaded and before any draw, or Drawn would be off.
        copiesAtFirst = kind.Items.Counts.Sum();
        game.Tap("UnderBar/Summon");
        game.Wait(0.3);
        game.Tap($"{id}Tab");
    }

    private void Buy()
    {
        game.Tap("Multiple");
        game.Tap("Yes");
    }

    private void AwaitResult() => game.WaitUntil(() => game.CanTap("Return"), 20);

    /// <summary>A new synergy level may have its show first.</summary>
    private static void AssertFree()
    {
        // The canvas may hold the lock on its own account, so the global lock is compared with the
        // canvas's state instead of being expected to be off.
        Assert.Equal(Main.lockPopup, PopupManager.popupLock);
        Assert.False(Main.moreInfoLock);
        Assert.Equal(0, LoadPopup.GetPopupActionCount());
        Assert.NotEmpty(Sight.Find("UnderBar"));
    }
}
