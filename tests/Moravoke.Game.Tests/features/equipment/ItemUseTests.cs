/*
 * Checks how tickets are used from the inventory: which counts the popup allows, what a draw adds
 * to the item counts, and where the player ends up. Each test first calls PlayWith, which starts
 * the game from a save whose inventory holds little besides the ticket under test. The tests then
 * tap through the popups or call TicketKind.Draw directly, and compare the counts in TicketKind
 * before and after.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Summons.SelectUI;
using Money = Moravoke.Game.Core.MoneyManager.Money;

namespace Moravoke.Game.Tests;

public sealed class ItemUseTests : GameTest
{
    private static MainBattleCanvas Main => mainBattleCanvas!;

    private static ItemUsePopup Dialog => Scenes.Require<ItemUsePopup>();

    /// <summary>
    /// The limit is the smaller of the tickets held and ten: 3 held allows 3, 25 held allows 10.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(25, 10)]
    [InlineData(1, 1)]
    public void The_count_starts_at_one_and_stays_within_what_is_held_and_ten(double held, double most)
    {
        PlayWith(Money.SkillTicketS, held);
        DefaultCanvas.instance.SetItemUsePopup(Money.SkillTicketS, null);
        game.Wait(0.5);
        Assert.Equal(1, Dialog.selectCount);

        Dialog.AddMoneyCount(-1);
        Assert.Equal(1, Dialog.selectCount);
        // Thirty presses go past the limit in each case, so this fails if the count can run over.
        for (var press = 0; press < 30; press++) Dialog.AddMoneyCount(1);
        Assert.Equal(most, Dialog.selectCount);

        game.Tap("ItemUsePopup/First");
        Assert.Equal(1, Dialog.selectCount);
        game.Tap("ItemUsePopup/Last");
        Assert.Equal(most, Dialog.selectCount);
        Assert.Equal(WordManager.GetStringNumber(most), game.Find("ItemUsePopup/Count").Require<Label>().Text);
    }

    [Fact]
    public void Ten_tickets_draw_the_missing_items_first_then_any_of_the_grade_and_reveal_them_on_the_summon_page()
    {
        var kind = TicketKind.Of(SelectType.Companion);
        PlayWith(Money.CompanionTicketA, 12, save =>
        {
            // A count of -1 marks an item not yet owned. Four items are missing here, so ten
            // tickets cover them all and leave six free draws.
            foreach (var (place, item) in kind.ItemsOf(SelectGradeType.A).Index()) save.companionCount[item] = place < 4 ? -1 : 2;
        });
        var gradeA = kind.ItemsOf(SelectGradeType.A).ToList();
        var missing = gradeA.Where(item => kind.Counts[item] < 0).ToList();
        var before = gradeA.Sum(item => kind.Counts[item]);
        var summons = Manager.GetUserData(UserData.CompanionSummonCount);

        game.Tap("Inventory");
        // PlayWith puts three currencies in the inventory, so the ticket is the fourth entry,
        // Slot3.
        game.Tap("InventoryPopup/Slot3");
        game.Tap("InventoryPopup/Info/Use");
        game.Tap("ItemUsePopup/Last");
        game.Tap("ItemUsePopup/Confirm");

        Assert.Equal(2, MoneyManager.instance.GetMoney(Money.CompanionTicketA));
        Assert.False(DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.ItemUsePopup));
        Assert.False(Main.IsPopupOpen(Popup.Inventory));
        Assert.Equal(MenuPopup.Summon, Main.menuOpenInfo);
        Assert.All(missing, item => Assert.True(kind.Counts[item] >= 0));
        // A first copy moves a count from -1 to 0 and a repeat adds one, so ten draws raise the
        // sum by exactly ten.
        Assert.Equal(before + 10, gradeA.Sum(item => kind.Counts[item]));
        Assert.Equal(summons, Manager.GetUserData(UserData.CompanionSummonCount));
        game.See(WordDis.SummonResult, within: 10);
    }

    [Fact]
    public void Every_draw_falls_among_its_grade_and_the_first_ones_never_repeat_while_any_is_missing()
    {
        var kind = TicketKind.Of(SelectType.Skill);
        PlayWith(Money.SkillTicketS, 0, save =>
        {
            foreach (var item in kind.ItemsOf(SelectGradeType.S)) save.skillCount[item] = -1;
        });
        var gradeS = kind.ItemsOf(SelectGradeType.S).ToList();

        // Five draws more than the grade has items: the first ones must cover the grade without a
        // repeat, the last five must repeat.
        var drawn = kind.Draw(SelectGradeType.S, gradeS.Count + 5);

        Assert.Equal(gradeS.Order(), drawn.Take(gradeS.Count).Order());
        Assert.All(drawn, item => Assert.Contains(item, gradeS));
        // Counts started at -1, so count + 1 is how often each item was drawn.
        Assert.Equal(drawn.Count, gradeS.Sum(item => kind.Counts[item] + 1));
    }

    [Fact]
    public void A_hammer_ticket_grants_a_hammer_of_its_grade_and_opens_the_factory()
    {
        var kind = TicketKind.Of(SelectType.Hammer);
        // The factory is locked below a certain stage, so the save is raised to at least 2000 and
        // the lock checked before the ticket is used.
        PlayWith(Money.HammerTicketS, 1, save => save.maxStage = Math.Max(save.maxStage, 2000));
        Assert.False(LockContentManager.CheckCustomLock(LockContentManager.LockContent.WorkFactory));
        var before = kind.ItemsOf(SelectGradeType.S).Sum(item => kind.Counts[item]);

        DefaultCanvas.instance.SetItemUsePopup(Money.HammerTicketS, null);
        game.Tap("ItemUsePopup/Confirm");

        Assert.Equal(before + 1, kind.ItemsOf(SelectGradeType.S).Sum(item => kind.Counts[item]));
        Assert.Equal(0, MoneyManager.instance.GetMoney(Money.HammerTicketS));
        Assert.Equal((MenuPopup.Work, WorkUI.TabType.Factory), (Main.menuOpenInfo, Main.GetPage<WorkUI>().nowTab));
    }

    /// <summary>
    /// The prepare step runs last and can override what was set before it. With held at 0 the
    /// ticket gets no inventory entry at all.
    /// </summary>
    private void PlayWith(Money ticket, double held, Action<DataManager.Data>? prepare = null) => game.Play(save =>
    {
        Saves.MidGame(save);
        save.inventoryInfo.Clear();
        save.inventoryInfo[(int)Money.Coin] = 1;
        save.inventoryInfo[(int)Money.Jewel] = 1;
        save.inventoryInfo[(int)Money.KeyOfBag] = 1;
        if (held > 0) save.inventoryInfo[(int)ticket] = held;
        prepare?.Invoke(save);
    });
}
