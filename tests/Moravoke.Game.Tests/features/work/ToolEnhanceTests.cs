/*
 * Checks the mine's tools: batch and single enhancement, the bonus for holding tools, and option
 * lines that open by level. The batch test works on the Workplace object without a scene; the
 * others open the work menu on a late-game save changed for the case and then tap. Mine is used
 * both to set up counts and levels and to read the results. As with team items, a stored level is
 * one below the level displayed.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.Tests;

public sealed class ToolEnhanceTests : GameTest
{
    private static Workplace Mine => Workplace.Mine;

    /// <summary>
    /// Adds up the price of a run of levels for the tool's grade, beginning with the step out of
    /// level from. Copies(tool, 0, 3) is the cost of going from 0 to 3.
    /// </summary>
    private static double Copies(int tool, int from, int levels) =>
        Enumerable.Range(from, levels).Sum(level => Mine.EnhanceRequire[level].Value(Mine.GradeOf(tool)));

    [Fact]
    public void Batch_enhance_raises_each_tool_as_far_as_its_copies_pay_and_keeps_the_surplus()
    {
        game.Launch(SceneName.None);
        var (top, plenty, short_, unowned) = (26, 5, 6, 7);
        var last = Mine.LastLevelOf(top);
        Mine.Levels[top] = last - 2;
        // Pays for the two levels left before the cap plus 3 copies, which must remain because
        // there is nothing further to buy.
        Mine.Counts[top] = (int)Copies(top, last - 2, 2) + 3;
        (Mine.Levels[plenty], Mine.Counts[plenty]) = (0, (int)Copies(plenty, 0, 3));
        (Mine.Levels[short_], Mine.Counts[short_]) = (0, (int)Copies(short_, 0, 1) - 1);
        var counted = Save.repeatMissionCounting[(int)RepeatMissionType.PickaxeEnhanceCount];

        var raised = Mine.LevelUpAll();

        // Only tools that rose are reported, in index order, with their old and new levels. The
        // tool one copy short is absent. Together they rose 3 + 2 = 5 levels, the amount added to
        // the mission counter.
        Assert.Equal([new(plenty, 0, 3), new(top, last - 2, last)], raised);
        Assert.Equal((3, last), (Mine.Counts[top], Mine.Levels[top]));
        Assert.Equal((0, -1), (Mine.Counts[plenty], Mine.Counts[unowned]));
        Assert.Equal(0, Mine.Levels[short_]);
        Assert.Equal(counted + 5, Save.repeatMissionCounting[(int)RepeatMissionType.PickaxeEnhanceCount]);
        // A second run finds nothing payable, which shows that the first went as far as it could.
        Assert.Empty(Mine.LevelUpAll());
    }

    [Theory]
    [InlineData(new int[0], "0%")]
    [InlineData(new[] { 0 }, "2.00%")]
    [InlineData(new[] { 0, 1 }, "4.04%")]
    public void The_held_effects_multiply(int[] owned, string summary)
    {
        OpenMine(save =>
        {
            // 0 marks a tool as held and -1 as not held. At level 0 the two tools give 2% each,
            // and 1.02 × 1.02 = 1.0404 gives the 4.04% expected above.
            save.pickaxeCount = [.. save.pickaxeCount.Select((_, tool) => owned.Contains(tool) ? 0 : -1)];
            save.pickaxeLevel = [.. save.pickaxeLevel.Select(_ => 0)];
        });

        game.Tap("Mine/Equip");

        game.See($"{WordManager.GetStatName(StatInfo.AllDamage)} : {summary}");
    }

    [Fact]
    public void A_large_collection_writes_its_held_effect_in_the_short_form()
    {
        OpenMine(_ => { });
        var held = Mine.HeldPercentOfAll();
        // Makes sure the save's bonus is large enough for the short form to matter; a small one
        // would leave this case untested.
        Assert.True(held > 1e6);

        game.Tap("Mine/Equip");

        game.See($"{WordManager.GetStatName(StatInfo.AllDamage)} : {WordManager.GetSplitStringNumber(held, useDigit: true)}%");
    }

    [Fact]
    public void A_level_up_spends_exactly_its_copies_and_the_last_one_leaves_nothing_to_raise()
    {
        const int Tool = 22;
        var last = CsvReader.pickaxeInfo[Tool].LevelCap - 1;
        // One step below the cap with no copies to spare: the first press must be refused and
        // leave the level alone.
        OpenMine(save => (save.pickaxeLevel[Tool], save.pickaxeCount[Tool]) = (last - 1, 0));
        game.Tap("Mine/Equip");
        game.Tap($"Tool{Tool}");
        game.Tap("PickaxeInfoPopup/Enhance");
        game.See($"Lv.{last}");

        game.Tap("Upgrade");
        game.See(WordDis.NotEnoughIngredient);
        Assert.Equal(last - 1, Mine.Levels[Tool]);

        // Exactly the price, so a count of 0 afterwards shows that neither more nor less was
        // spent.
        Mine.Counts[Tool] = Mine.CopiesToNextLevel(Tool);
        game.Tap("Upgrade");
        game.Wait(1.2);
        game.See(WordDis.ReachMaxEnhanceLevel);

        Assert.Equal((0, last), (Mine.Counts[Tool], Mine.Levels[Tool]));
        Assert.False(game.CanTap("Upgrade"));
        game.Tap("PickaxeEnhancePopup/Close");
        Assert.False(game.CanTap("PickaxeInfoPopup/Enhance"));
        game.See($"{Mine.NameOf(Tool)} Lv.MAX");
    }

    [Fact]
    public void An_option_line_opens_at_its_level_and_its_reroll_shows_in_the_info()
    {
        const int Tool = 22;
        // The level set below is one short of the second line. If that opens at 10, 8 is stored
        // and 9 displayed, so the first line is open and the second names its level and refuses
        // the tap.
        var opens = CsvReader.pickaxeInfo[Tool].OptionOpenLevels;
        OpenMine(save =>
        {
            (save.pickaxeLevel[Tool], save.pickaxeCount[Tool]) = (opens[1] - 2, 0);
            // Clearing the earlier rolls to -1 means that a rolled line found later must come from
            // the change made here.
            save.pickaxeOptionIndex[Tool] = [.. save.pickaxeOptionIndex[Tool].Select(_ => -1)];
            save.pickaxeOptionGrade[Tool] = [.. save.pickaxeOptionGrade[Tool].Select(_ => -1)];
            save.inventoryInfo[(int)MoneyManager.Money.OptionChangeTicket] = 5;
        });
        game.Tap("Mine/Equip");
        game.Tap($"Tool{Tool}");

        game.See(WordDis.LevelRequire.Text(opens[1]));
        game.Tap("PickaxeInfoPopup/Line1");
        Assert.Null(mainBattleCanvas!.FindOpenPopup<PickaxeOptionPopup>());

        game.Tap("PickaxeInfoPopup/Line0");
        game.Tap("Change");
        var line = OptionLines.Saved(OptionOwner.Pickaxe, Tool)[0];
        Assert.True(line.IsRolled);
        game.Tap("PickaxeOptionPopup/Close");
        game.See($"{WordManager.GetStatName(line.Bonus.Stat)} {WordManager.GetStatValueType(line.Bonus.Type, line.Bonus.Value)}");
    }

    /// <summary>
    /// The late-game save is applied first, so the test's own values override it.
    /// </summary>
    private void OpenMine(Action<DataManager.Data> change) => OpenWork(save =>
    {
        Saves.LateGame(save);
        change(save);
    });

    private void OpenWork(Action<DataManager.Data> save)
    {
        game.Play(save);
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Work);
    }
}
