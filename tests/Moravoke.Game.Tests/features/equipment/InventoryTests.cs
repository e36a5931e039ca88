/*
 * Checks the bag: which kinds of money fill its slots, how the panel of a chosen slot is placed,
 * and where its use button leads. Slots are numbered from 0 in the order of GetInventoryInfo, so
 * the tests turn a kind into a slot, or a slot into a kind, through that order. Wallets are
 * prepared in the save before play or changed directly while it runs.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using Money = Moravoke.Game.Core.MoneyManager.Money;

namespace Moravoke.Game.Tests;

public sealed class InventoryTests : GameTest
{
    private static MainBattleCanvas Main => mainBattleCanvas!;

    private static InventoryPopup Bag => Main.GetPopup<InventoryPopup>();

    [Fact]
    public void A_new_wallet_fills_three_slots_in_its_own_order_and_hides_what_is_spent_or_not_a_currency()
    {
        game.Play(save => Saves.NoTutorials(save));
        Assert.Equal([Money.Coin, Money.KeyOfBag, Money.OptionChangeTicket], InventoryPopup.GetInventoryInfo().Select(entry => entry.Key));

        // Three entries that must stay hidden: experience is no currency, and amounts of zero or
        // below count as spent. Only the ticket added next may take the fourth slot.
        DataManager.localData.inventoryInfo[(int)Money.Experience] = 50;
        DataManager.localData.inventoryInfo[(int)Money.Jewel] = 0;
        DataManager.localData.inventoryInfo[(int)Money.FortunePoint] = -4;
        MoneyManager.instance.AddMoney(Money.DiamondTicket, 2, usePercentOption: false);
        OpenBag();

        Assert.Equal(
            [Money.Coin, Money.KeyOfBag, Money.OptionChangeTicket, Money.DiamondTicket],
            InventoryPopup.GetInventoryInfo().Select(entry => entry.Key));
        Assert.True(game.CanTap("InventoryPopup/Slot3/Image"));
        Assert.False(game.CanTap("InventoryPopup/Slot4/Image"));
        // There must be a slot for each kind even when all are held; the one taken off is
        // experience.
        Assert.True(InventoryPopup.SlotRows * InventoryPopup.Columns >= (int)Money.NumOf - 1);
    }

    /// <summary>
    /// Rows hold five slots, so slot 7 is row 1, column 2 (7 = 1 × 5 + 2), and slot 10 is row 2,
    /// column 0. The column picks the panel's picture, whose pointer must meet the slot.
    /// </summary>
    [Theory]
    [InlineData(7, 2, "Row1")]
    [InlineData(3, 3, "Row0")]
    [InlineData(10, 0, "Row2")]
    public void The_panel_opens_right_under_the_row_of_the_slot_and_points_at_its_column(int slot, int board, string row)
    {
        PlayWithEveryKind();
        OpenBag();

        game.Tap($"InventoryPopup/Slot{slot}");

        var panel = game.Find("InventoryPopup/Info");
        // The panel is moved among the rows as their sibling, so standing right after the row puts
        // it right under it.
        Assert.Equal(game.Find($"InventoryPopup/{row}").SiblingIndex + 1, panel.SiblingIndex);
        Assert.Equal(ResourceManager.GetInventoryInfoBoard(board), panel.Require<Image>().Sprite);
        Assert.Equal(slot, Bag.selectIndex);
        Assert.True(game.CanTap($"InventoryPopup/Slot{slot}/Select"));
        var kind = InventoryPopup.GetInventoryInfo()[slot].Key;
        Assert.Equal(WordManager.GetMoneyName(kind), game.Find("InventoryPopup/Info/Title").Require<Label>().Text);
        // The use button is offered only for kinds that have an action.
        Assert.Equal(InventoryUse.GetItemAction(kind) is not null, game.CanTap("InventoryPopup/Info/Use"));
    }

    [Fact]
    public void A_blank_slot_changes_nothing_and_a_kind_spent_to_nothing_loses_its_selection()
    {
        game.Play(save => Saves.NoTutorials(save));
        OpenBag();
        game.Tap("InventoryPopup/Slot2");
        Assert.Equal(((int)Money.OptionChangeTicket, 2), (Bag.selectMoneyKey, Bag.selectIndex));

        // Only slots 0 to 2 are filled in a new game, so this one is blank and the earlier choice
        // must stand.
        game.Tap("InventoryPopup/Slot9");
        Assert.Equal(2, Bag.selectIndex);

        // Uses up the tickets while the bag is open, so it must refresh without being reopened; -1
        // stands for no selection.
        MoneyManager.instance.UseMoney(Money.OptionChangeTicket, 10);
        Assert.Equal((-1, -1), (Bag.selectMoneyKey, Bag.selectIndex));
        Assert.False(game.CanTap("InventoryPopup/Info"));
        Assert.False(game.CanTap("InventoryPopup/Slot2/Select"));
    }

    [Fact]
    public void A_ticket_of_a_locked_content_names_the_lock_and_keeps_the_bag_open()
    {
        game.Play(save =>
        {
            Saves.NoTutorials(save);
            // The ticket follows the three kinds of a new game and so lands in slot 3.
            save.inventoryInfo[(int)Money.BulletTicketA] = 2;
        });
        Assert.True(LockContentManager.CheckCustomLock(LockContentManager.LockContent.TeamBulletTab));
        OpenBag();

        game.Tap("InventoryPopup/Slot3");
        game.Tap("InventoryPopup/Info/Use");

        Assert.True(Main.IsPopupOpen(Popup.Inventory));
        Assert.False(game.Sees("Coming soon"));
        Assert.Equal(2, MoneyManager.instance.GetMoney(Money.BulletTicketA));
    }

    [Fact]
    public void Once_bullets_are_open_their_graded_ticket_asks_how_many_over_the_bag()
    {
        PlayWithEveryKind();
        Assert.False(LockContentManager.CheckCustomLock(LockContentManager.LockContent.TeamBulletTab));
        OpenBag();

        // Each kind is held here except experience, which comes earlier in the order, so the slot
        // is one less than the kind's number.
        game.Tap($"InventoryPopup/Slot{(int)Money.BulletTicketA - 1}");
        game.Tap("InventoryPopup/Info/Use");

        // The question belongs to another canvas than the bag, which is why both can be open at
        // once.
        Assert.True(DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.ItemUsePopup));
        Assert.True(Main.IsPopupOpen(Popup.Inventory));
        Assert.Equal(WordManager.GetMoneyName(Money.BulletTicketA), game.Find("ItemUsePopup/Name").Require<Label>().Text);
    }

    [Fact]
    public void A_daily_dungeon_ticket_leads_to_the_daily_tab_of_the_dungeon_page()
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            // With nothing else in the wallet, the ticket is sure to be in slot 0.
            save.inventoryInfo.Clear();
            save.inventoryInfo[(int)Money.DailyDungeonTicket] = 1;
        });
        OpenBag();

        game.Tap("InventoryPopup/Slot0");
        game.Tap("InventoryPopup/Info/Use");

        Assert.False(Main.IsPopupOpen(Popup.Inventory));
        Assert.Equal(MenuPopup.Dungeon, Main.menuOpenInfo);
        Assert.Equal(ContentUI.RectType.DailyContent, Main.GetPage<ContentUI>().nowRect);
    }

    /// <summary>
    /// Holds one of each kind in the enum's order. Experience is left out because the bag does not
    /// show it, and NumOf because it is only the count.
    /// </summary>
    private void PlayWithEveryKind() => game.Play(save =>
    {
        Saves.MidGame(save);
        save.inventoryInfo.Clear();
        foreach (var money in Enum.GetValues<Money>().Where(money => money is not (Money.Experience or Money.NumOf)))
            save.inventoryInfo[(int)money] = 1;
    });

    /// <summary>
    /// The wait lets the bag finish opening before a slot is tapped.
    /// </summary>
    private void OpenBag()
    {
        game.Tap("Inventory");
        game.Wait(0.5);
    }
}
