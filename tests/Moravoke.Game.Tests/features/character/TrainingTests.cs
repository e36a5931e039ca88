/*
 * Plays the training page, where coins raise three slots up to the cap of a grade and options are
 * bought one after another. Open writes slot levels and owned options into a save, stops the
 * battle and shows the page. The tests then fill the purse, tap, and read levels, money, grade and
 * attack power back. The grade rules are also checked without the page, on plain arrays of levels.
 */
namespace Moravoke.Game.Tests;

public sealed class TrainingTests : GameTest
{
    private const int Coin = (int)MoneyManager.Money.Coin;

    private static SavingsBoxRow FirstGrade => CsvReader.zoffyBankInfo[0];

    /// <summary>
    /// Computed from the live hero at every read, so a test keeps the old figure in a local before
    /// it buys.
    /// </summary>
    private static HugeNumber Power => GameTools.GetAttackPower(GameManager.instance!.character!.entityInfo);

    /// <summary>
    /// 2.5 prices buy two levels and leave half a price. 100 prices, three levels below the cap,
    /// buy only those three. 0.9 of a price buys nothing, and the page must say so.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5, 2)]
    [InlineData(-3, 100, 3)]
    [InlineData(0, 0.9, 0)]
    public void A_press_buys_what_the_purse_and_the_grade_allow(int belowCap, double pricesHeld, int bought)
    {
        // A negative number counts back from the first grade's cap; 0 stands for level 0, not for
        // the cap.
        var start = belowCap < 0 ? FirstGrade.RequiredLevel + belowCap : 0;
        Open(start, 0, 0);
        // With the larger step chosen, the purse or the cap limits the press and not the step.
        game.Tap("×10");
        var coins = Save.inventoryInfo[Coin] = pricesHeld * FirstGrade.PricePerLevel;

        game.Tap("Board0/Button");
        Assert.Equal(start + bought, Training.Level(0));
        Assert.Equal(coins - bought * FirstGrade.PricePerLevel, Save.inventoryInfo[Coin], 3);
        Assert.Equal(bought == 0, game.Sees(WordDis.NotEnoughMoney));
    }

    [Fact]
    public void The_box_stands_at_its_lowest_slot_s_grade_and_one_more_once_every_slot_tops_it()
    {
        static int Top(int grade) => CsvReader.zoffyBankInfo[grade].RequiredLevel;
        var last = CsvReader.zoffyBankInfo.Count - 1;
        int[][] boxes =
        [
            [], [0, 0, 0], [Top(0), Top(0), Top(0)], [Top(0), Top(0) - 1, Top(0)], [Top(1), Top(0), 1], [Top(2), Top(2), Top(2)],
            [Top(last) + 1, 0, 0], [Top(last) + 5, Top(last) + 5, Top(last) + 5],
        ];
        foreach (var levels in boxes)
        {
            var lowest = levels.Length == 0 ? 0 : levels.Min(level => UpgradeUI.GetZoffyBankLevelGrade(level));
            // The appended 0 lets Max run on an empty box and keeps the expected highest grade
            // from falling below 0.
            var highest = levels.Select(level => UpgradeUI.GetZoffyBankLevelGrade(level)).Append(0).Max();
            // Only slots that all stand exactly on the cap of the lowest grade move the box on by
            // one; otherwise it takes the highest slot's grade. The lowest grade is tested first,
            // so a negative one never reaches the cap lookup.
            var complete = levels.Length > 0 && lowest >= 0 && levels.All(level => level == UpgradeUI.GetZoffyBankRequireLevel(lowest));
            Assert.Equal(
                (complete ? lowest + 1 : highest, lowest, highest),
                (UpgradeUI.GetZoffyBankGrade(levels), UpgradeUI.GetZoffyBankGradeMin(levels), UpgradeUI.GetZoffyBankGradeMax(levels)));
        }

        // A plain figure beside the derived ones: three slots on the first cap make grade 1.
        Assert.Equal(1, UpgradeUI.GetZoffyBankGrade([Top(0), Top(0), Top(0)]));
    }

    [Fact]
    public void A_held_button_stops_at_the_cap_until_the_other_stats_catch_up()
    {
        Open(0, 0, 0);
        Save.inventoryInfo[Coin] = 1e9;
        var power = Power;

        game.Hold("Board0/Button", 4);
        Assert.Equal((FirstGrade.RequiredLevel, 0), (Training.Level(0), Training.Grade));
        Assert.False(game.CanTap("Board0/Button"));
        Assert.True(Power > power);

        // Two taps bring the remaining slots to the cap. The grade needs a moment to advance after
        // that, and only then does the first button work again.
        game.Tap("MaxEnhance");
        game.Tap("MaxEnhance");
        Assert.All(Save.zoffyBankEnhanceLevel, level => Assert.Equal(FirstGrade.RequiredLevel, level));
        game.Wait(1);
        Assert.Equal(1, Save.growthGrade);
        Assert.True(game.CanTap("Board0/Button"));
    }

    [Fact]
    public void An_option_is_brought_into_view_and_paid_for_once()
    {
        var option = CsvReader.growthOptionList.First(row => row.Price > 0);
        // Three slots on the cap of the grade before put the box in the grade that the option
        // requires. The options ahead of it are owned, so it is the next one on offer.
        var level = UpgradeUI.GetZoffyBankRequireLevel(option.RequiredGrade - 1);
        Open(level, level, level, optionsOwned: option.RowIndex);
        // Three prices in the purse make a second charge visible: exactly two must remain.
        Save.inventoryInfo[(int)option.Currency] = 3 * option.Price;
        var power = Power;

        game.Tap("Option/Button");
        game.Tap(Word.Yes);
        game.Wait(1.5f);
        Assert.Equal(option.RowIndex + 1, Save.growthOptionUnlock.Count(owned => owned));
        Assert.Equal(2 * option.Price, MoneyManager.instance.GetMoney(option.Currency));
        Assert.True(Power > power);
        Assert.False(game.CanTap("Option/Button"));
    }

    [Fact]
    public void A_show_that_the_page_cuts_short_holds_nothing_up()
    {
        // The first slot is one level short, so the first purchase below completes the grade.
        var cap = UpgradeUI.GetZoffyBankRequireLevel(1);
        Open(cap - 1, cap, cap);
        Save.inventoryInfo[Coin] = 1e9;

        foreach (var taps in (string[][])[["Board0/Button"], ["Option/Button", "Yes"]])
        {
            // Going back straight after the purchase leaves the page while its show is still
            // running, once for a level and once for an option.
            Array.ForEach(taps, game.Tap);
            game.Back();
            game.Wait(1);
            game.Tap("UnderBar/Enhance");
            game.Wait(0.3);
        }

        game.Tap("Board0/Button");
        game.Tap("Option/Button");
        game.Tap(Word.Yes);

        // The slot went from cap - 1 to cap in the loop and to cap + 1 here; the options went from
        // 0 to 1 to 2.
        Assert.Equal((cap + 1, 2), (Training.Level(0), Save.growthOptionUnlock.Count(owned => owned)));
    }

    private void Open(double first, double second, double third, int optionsOwned = 0)
    {
        game.Play(save =>
        {
            Saves.NoTutorials(save);
            save.guideMissionLevel = 21;
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
            save.zoffyBankEnhanceLevel = [first, second, third];
            for (var option = 0; option < optionsOwned; option++)
                save.growthOptionUnlock[option] = true;
        });

        // The battle's takings would blur the sums.
        Manager.gameSpeed = 0;
        game.Tap("UnderBar/Enhance");
        game.Wait(2);
    }
}
