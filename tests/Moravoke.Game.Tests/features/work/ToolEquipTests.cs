/*
 * Checks how mine tools are put into slots, first on the Workplace model and then through the
 * equip page. The model tests launch without a scene, fill Mine.Counts through Own, write the slot
 * row by hand and then call AutoSet or Equip. The page tests prepare the saved counts and slots,
 * open the Work menu and tap by node name, then read the row back from the save. A slot holding -1
 * is empty.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

public sealed class ToolEquipTests : GameTest
{
    private static Workplace Mine => Workplace.Mine;

    private static void Own(params int[] tools)
    {
        // A count of 0 already means owned, with no spare copies, while -1 means not owned. Counts
        // outside the list are overwritten too, so earlier ownership cannot leak in.
        for (var tool = 0; tool < Mine.Counts.Count; tool++) Mine.Counts[tool] = tools.Contains(tool) ? 0 : -1;
    }

    [Theory]
    [InlineData(new[] { 2, 9 }, new[] { 9, 9, 9, 4, 2 }, new[] { 9, 2, -1, -1, -1 })]
    [InlineData(new[] { 1, 3, 5, 7, 9, 11, 13 }, new[] { -1, -1, -1, -1, -1 }, new[] { 13, 11, 9, 7, 5 })]
    [InlineData(new int[0], new[] { 0, 1, 2, 3, 4 }, new[] { -1, -1, -1, -1, -1 })]
    public void Auto_set_wears_the_best_owned_tools_and_empties_the_slots_left_over(int[] owned, int[] before, int[] after)
    {
        game.Launch(SceneName.None);
        Own(owned);
        Mine.Slots.Clear();
        Mine.Slots.AddRange(before);

        Mine.AutoSet();

        Assert.Equal(after, Mine.Slots);
        // A higher index counts as the better tool. Owning 2 and 9 gives 9, 2 and three empty
        // slots, and the pay is the two hourly values plus a base of 50 that remains with no tool
        // worn.
        Assert.Equal(after.Where(tool => tool >= 0).Sum(tool => Mine.ToolTable[tool].HourlyValue) + 50, Mine.HourlyValue);
    }

    [Fact]
    public void A_tool_moved_to_another_slot_trades_places_and_an_unowned_one_is_never_worn()
    {
        game.Launch(SceneName.None);
        Own(2, 4, 6);
        Mine.Slots.Clear();
        Mine.Slots.AddRange([-1, -1, 2, -1, 4]);

        // Slots 2 and 4 exchange their tools, so neither tool is worn twice. The refused call must
        // leave the row as the exchange left it.
        Assert.True(Mine.Equip(4, 2));
        Assert.False(Mine.Equip(0, 5));
        Assert.Equal([-1, -1, 4, -1, 2], Mine.Slots);
    }

    [Fact]
    public void A_pending_choice_places_the_tool_that_began_it_whatever_is_viewed_in_the_grid_meanwhile()
    {
        game.Play(save =>
        {
            Saves.LateGame(save);
            for (var tool = 0; tool < save.pickaxeCount.Count; tool++) save.pickaxeCount[tool] = tool is 1 or 2 ? 0 : -1;
            save.usePickaxeIndex = [1, 2, -1, -1, -1];
        });
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Work);
        game.Tap("Mine/Equip");

        game.Tap("Tool1");
        game.Tap("PickaxeInfoPopup/Equip");
        // Tool 1 is waiting for a slot here. Looking at unowned tool 20 must not replace it as the
        // tool to be placed.
        game.Tap("Tool20");
        game.See(Word.NotHeld);
        Assert.False(game.CanTap("PickaxeInfoPopup/Equip"));
        game.Tap("PickaxeInfoPopup/Close");
        game.Tap("Slot1");

        Assert.Equal([2, 1, -1, -1, -1], Save.usePickaxeIndex);
        // With no choice pending, a tap on a filled slot takes its tool off, so the same gesture
        // has two meanings.
        game.Tap("Slot0");
        Assert.Equal([-1, 1, -1, -1, -1], Save.usePickaxeIndex);
        Assert.False(game.CanTap("Cancel"));
    }

    [Fact]
    public void A_slot_s_minus_shows_on_a_filled_slot_only_and_takes_its_tool_off_leaving_a_pending_choice_alone()
    {
        game.Play(save =>
        {
            Saves.LateGame(save);
            for (var tool = 0; tool < save.pickaxeCount.Count; tool++) save.pickaxeCount[tool] = tool is 1 or 2 ? 0 : -1;
            save.usePickaxeIndex = [1, -1, 2, -1, -1];
        });
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Work);
        game.Tap("Mine/Equip");
        bool[] Minuses() => [.. Enumerable.Range(0, Workplace.ToolSlots).Select(slot => game.CanTap($"Slot{slot}/Minus"))];
        Assert.Equal([true, false, true, false, false], Minuses());

        game.Tap("Tool1");
        game.Tap("PickaxeInfoPopup/Equip");
        game.Tap("Slot2/Minus");
        Assert.Equal([1, -1, -1, -1, -1], Save.usePickaxeIndex);
        Assert.True(game.CanTap("Cancel"));

        // Tool 1 was still worn in slot 0, so placing it in empty slot 3 moves it and leaves slot
        // 0 at -1.
        game.Tap("Slot3");
        Assert.Equal([-1, -1, -1, 1, -1], Save.usePickaxeIndex);
        Assert.Equal([false, false, false, true, false], Minuses());
        Assert.Equal(Mine.ToolTable[1].HourlyValue + 50, Mine.HourlyValue);
    }
}
