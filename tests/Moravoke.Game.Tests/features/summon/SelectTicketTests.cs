/*
 * Follows a select ticket from the bag to the item the player picks with it. PlayWith starts a
 * mid-game save whose bag holds just the given currency, and OpenPage goes straight to the
 * selection page for one item type and grade. The tests then check the item counts, the tickets
 * left and which screens are open, where a count of -1 means not held and 0 means a first copy.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Summons.SelectUI;
using Money = Moravoke.Game.Core.MoneyManager.Money;

namespace Moravoke.Game.Tests;

public sealed class SelectTicketTests : GameTest
{
    private static MainBattleCanvas Main => mainBattleCanvas!;

    private static SelectUI Page => Main.GetPage<SelectUI>();

    [Fact]
    public void A_select_ticket_in_the_bag_offers_its_grade_last_first_and_marks_what_is_not_held()
    {
        var kind = TicketKind.Of(SelectType.Companion);
        var offered = kind.ItemsOf(SelectGradeType.S).ToList();
        // The first item of the grade is made unowned. The page lists the grade in reverse, so
        // that item is expected on the last board, with its count in red.
        PlayWith(Money.CompanionSelectTicketS, 1, save => save.companionCount[offered[0]] = -1);

        game.Tap("Inventory");
        // The ticket is sure to be in slot 0 because PlayWith emptied the bag before adding it.
        game.Tap("InventoryPopup/Slot0");
        game.Tap("InventoryPopup/Info/Use");

        Assert.Equal(MenuPopup.Select, Main.menuOpenInfo);
        Assert.False(Main.IsPopupOpen(Popup.Inventory));
        Assert.Equal((SelectType.Companion, SelectGradeType.S), (Page.selectType, Page.selectGradeType));
        game.See(WordDis.PleaseChooseCompanion);
        // Boards that are switched off are left out, so the number must match the items of this
        // grade exactly.
        var boards = Page.Node.GetAllBelow<SelectBoard>().Where(board => board.Node.Active).ToList();
        Assert.Equal(offered.Count, boards.Count);
        var last = boards[^1].Node.GetAllBelow<Label>().Single(label => label.Node.Name == "Count");
        Assert.Equal((Word.NotHeld.Text(), new Rgba(1, 0, 0)), (last.Text, last.Color));
    }

    [Theory]
    [InlineData(SelectType.Companion, SelectGradeType.A, Money.CompanionSelectTicketA)]
    [InlineData(SelectType.Companion, SelectGradeType.S, Money.CompanionSelectTicketS)]
    [InlineData(SelectType.Star, SelectGradeType.S, Money.StarSelectTicketS)]
    internal void Taking_an_item_spends_one_ticket_of_its_grade_and_reveals_the_new_copy(SelectType type, SelectGradeType grade, Money ticket)
    {
        var kind = TicketKind.Of(type);
        var chosen = kind.ItemsOf(grade).First();
        PlayWith(ticket, 2);
        // Set on the running game's own counts, so that one granted copy brings the item from -1
        // to 0.
        kind.Counts[chosen] = -1;
        var summons = Manager.GetUserData(UserData.CompanionSummonCount);
        OpenPage(type, grade);

        // The index follows ItemsOf, not the reversed order on screen: 0 takes the first item of
        // the grade.
        Page.SelectItem(0);
        game.Tap("SelectItemPopup/Yes");

        Assert.Equal(0, kind.Counts[chosen]);
        Assert.Equal(1, MoneyManager.instance.GetMoney(ticket));
        Assert.Equal(MenuPopup.Summon, Main.menuOpenInfo);
        Assert.False(Main.IsPopupOpen(Popup.SelectItemPopup));
        // A chosen item is not a draw, so it must not move the companion summon counter.
        Assert.Equal(summons, Manager.GetUserData(UserData.CompanionSummonCount));
        game.See(WordDis.SummonResult, within: 10);
    }

    [Fact]
    public void Without_a_ticket_nothing_is_granted_and_both_screens_close()
    {
        var kind = TicketKind.Of(SelectType.Skill);
        // Holding one coin leaves the bag without any select ticket.
        PlayWith(Money.Coin, 1);
        // A copy is needed, since comparing the live list with itself would pass whatever was
        // granted.
        var counts = kind.Counts.ToList();
        OpenPage(SelectType.Skill, SelectGradeType.A);

        Page.SelectItem(1);
        game.Tap("SelectItemPopup/Yes");

        game.See(WordDis.NotEnoughMoney);
        Assert.Equal(counts, kind.Counts);
        Assert.Equal(MenuPopup.None, Main.menuOpenInfo);
        Assert.False(Main.IsPopupOpen(Popup.SelectItemPopup));
    }

    private void OpenPage(SelectType type, SelectGradeType grade)
    {
        // Type and grade are chosen before the page opens, so it opens on the right items.
        Page.SelectObjectType(type, grade);
        Main.OpenMenuPopup(MenuPopup.Select);
        game.Wait(0.5);
    }

    /// <summary>
    /// Clears the whole inventory before adding the ticket; prepare runs last and can override
    /// anything set here.
    /// </summary>
    private void PlayWith(Money ticket, double held, Action<DataManager.Data>? prepare = null) => game.Play(save =>
    {
        Saves.MidGame(save);
        save.inventoryInfo.Clear();
        save.inventoryInfo[(int)ticket] = held;
        prepare?.Invoke(save);
    });
}
