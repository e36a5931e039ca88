/*
 * Tests rolling option lines on gear, cape and mounts, by hand and automatically, along with the
 * popups that list the odds. A roll spends one ticket and writes the new grade and option straight
 * to the save. To make rolls predictable, OnlyGrade and OnlyOption swap in a table with a single
 * possible result, held by a using variable for the rest of the test. OpenHeadLine prepares the
 * head gear's first line and opens its popup; the cape and mount tests seed and navigate for
 * themselves, since their lines live in other save fields.
 */
using static Moravoke.Game.Core.CsvReader;
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class OptionRerollTests : GameTest
{
    private const string Reroll = "EquipmentOptionPopup";

    /// <summary>Each grade and each option at an equal chance, the value of option o at grade g being 10 o + g.</summary>
    private const string EvenOptions = "-\n0,Strength,Flat,20,0,1,2,3,4\n1,AddDamage,PercentAdd,20,10,11,12,13,14\n2,Hp,Flat,15,20,21,22,23,24"
        + "\n3,AttackSpd,Flat,15,30,31,32,33,34\n4,MoveSpd,Flat,15,40,41,42,43,44\n5,AllDamage,PercentMulti,15,50,51,52,53,54";

    private static double Tickets => MoneyManager.instance.GetMoney(Money.OptionChangeTicket);

    /// <summary>
    /// Entry n here and entry n of Options describe the same line, so a line must be emptied in
    /// both.
    /// </summary>
    private static List<int> Grades => Save.equipmentOptionGrade[0];

    private static List<int> Options => Save.equipmentOptionIndex[0];

    /// <summary>
    /// Writes a header line, then one row per grade with chance 100 for the chosen grade and 0 for
    /// the rest; for B the rows include "B,100" and "A,0".
    /// </summary>
    private static IDisposable OnlyGrade(CsvList table, OptionGrade grade) =>
        Replace(table, "-\n" + string.Join("\n", Enum.GetValues<OptionGrade>().Select(row => $"{row},{(row == grade ? 100 : 0)}")));

    /// <summary>
    /// Rewrites only the chance, cell 3 of each row, and keeps the values. Row 0 is the header, so
    /// an option's row is its number plus one: for Hp, option 2, row 3 becomes
    /// "2,Hp,Flat,100,20,21,22,23,24" and the other options get 0.
    /// </summary>
    private static IDisposable OnlyOption(CsvList table, OptionName option) => Replace(table, string.Join("\n", EvenOptions.Split('\n')
        .Select((row, index) => index == 0 ? row : string.Join(',', row.Split(',').Select((cell, at) =>
            at == 3 ? (index - 1 == (int)option ? "100" : "0") : cell)))));

    private void OpenHeadLine(int tickets, Action<DataManager.Data>? more = null)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.inventoryInfo[(int)Money.OptionChangeTicket] = tickets;
            save.equipmentGrade[0] = Math.Max(save.equipmentGrade[0], (int)EquipmentManager.EquipmentGrade.A);
            save.equipmentOptionOpen[0][0] = true;
            (save.equipmentOptionIndex[0][0], save.equipmentOptionGrade[0][0]) = (-1, -1);
            // Runs last, so a test can overwrite the empty line and anything else set above.
            more?.Invoke(save);
        });
        game.Tap("Gear/Head");
        game.Wait(0.5);
        game.Tap("EquipmentInfoPopup/Line0");
        game.Wait(0.5);
    }

    [Fact]
    public void ARollSpendsATicketAndTheGearShowsTheNewLine()
    {
        using var grades = OnlyGrade(CsvList.EquipmentOptionGradePercent, OptionGrade.B);
        using var options = OnlyOption(CsvList.EquipmentOptionPercent, OptionName.Hp);
        OpenHeadLine(tickets: 3);
        game.See("- ");

        game.Tap($"{Reroll}/Change");
        // One of three tickets is spent. Hp is option 2 and B is grade 2, so the value shown is 10
        // * 2 + 2 = 22.
        Assert.Equal((2, (int)OptionGrade.B, (int)OptionName.Hp), (Tickets, Grades[0], Options[0]));
        game.See($"{WordManager.GetStatName(StatInfo.Hp)} 22");
        // Tickets held, then the price of a roll.
        game.See("2 / 1");

        game.Tap($"{Reroll}/Close");
        // The popup beneath must show the new line once this one closes.
        Shows("EquipmentInfoPopup/Line0", $"{WordManager.GetStatName(StatInfo.Hp)} 22");
    }

    [Fact]
    public void AnOpenLineIsDottedUntilItIsRolledWhileATicketIsHeld()
    {
        OpenHeadLine(tickets: 2);
        // Built by hand and asked directly, so the result does not wait for a widget on screen to
        // refresh.
        RedDot[] dots = [new(RedDot.CheckType.EquipmentOption) { checkIndex02 = 0 }, new(RedDot.CheckType.EquipmentOptionAll)];
        Assert.All(dots, dot => Assert.True(dot.CheckRedDot()));

        game.Tap($"{Reroll}/Change");
        // The dot over all gear goes dark too, so this relies on the loaded save having no other
        // open line still to be rolled.
        Assert.All(dots, dot => Assert.False(dot.CheckRedDot()));

        (Options[0], Grades[0]) = (-1, -1);
        // With the line empty again but no ticket, the dots stay dark: they need both an unrolled
        // line and a ticket.
        Save.inventoryInfo[(int)Money.OptionChangeTicket] = 0;
        Assert.All(dots, dot => Assert.False(dot.CheckRedDot()));
    }

    [Fact]
    public void AGoodLineIsOnlyRerolledAfterAYes()
    {
        // Forcing C makes the accepted reroll visibly worse than the S line it replaces.
        using var grades = OnlyGrade(CsvList.EquipmentOptionGradePercent, OptionGrade.C);
        OpenHeadLine(tickets: 5, save => (save.equipmentOptionIndex[0][0], save.equipmentOptionGrade[0][0]) = (2, (int)OptionGrade.S));

        game.Tap($"{Reroll}/Change");
        game.See(WordDis.OptionChangeWarning);
        game.Tap("SelectPopup/No");
        // Refusing costs no ticket and keeps the grade.
        Assert.Equal((5, (int)OptionGrade.S), (Tickets, Grades[0]));

        game.Tap($"{Reroll}/Change");
        game.Tap("SelectPopup/Yes");
        Assert.Equal((4, (int)OptionGrade.C), (Tickets, Grades[0]));
    }

    [Fact]
    public void AutomaticRerollsStopAtTheTargetAndHoldThePopupMeanwhile()
    {
        OpenHeadLine(tickets: 400);
        // Automatic rolling is unavailable until a target has been chosen.
        Assert.False(game.Find($"{Reroll}/Auto").Get<KitButton>()!.Interactable);

        game.Tap($"{Reroll}/GradeTarget");
        game.Tap("Grades/A");
        game.Tap($"{Reroll}/Auto");
        game.Wait(0.3);
        // Back and Close are both tried in mid-run, and neither may close the popup.
        game.Back();
        game.Tap($"{Reroll}/Close");
        Assert.True(mainBattleCanvas!.IsPopupOpen(Popup.EquipmentOptionPopup));

        game.WaitUntil(() => !mainBattleCanvas.GetPopup<EquipmentOptionPopup>().autoChange, 120, "the rerolls to stop");
        // A grade above the target also ends the run, hence the comparison with >=. Fewer than 400
        // tickets proves that at least one roll was made.
        Assert.True(Grades[0] >= (int)OptionGrade.A && Tickets < 400);

        game.Tap($"{Reroll}/Close");
        Assert.False(mainBattleCanvas.IsPopupOpen(Popup.EquipmentOptionPopup));
    }

    [Fact]
    public void TheLastTicketMakesOneRollAndThenTheRerollsStop()
    {
        OpenHeadLine(tickets: 1);
        game.Tap($"{Reroll}/OptionTarget");
        game.Tap("Options/AllDamage");
        game.Tap("Options/Hp");
        game.See(WordDis.SelectCount.Text(2));
        // Strength is neither of the two chosen targets, so the run cannot succeed and ends only
        // when the single ticket is gone. The popup is already open, so the roll must use the
        // table in force when it is made.
        using var never = OnlyOption(CsvList.EquipmentOptionPercent, OptionName.Strength);

        game.Tap($"{Reroll}/Auto");
        game.See(WordDis.NotEnoughMoney);
        Assert.Equal((0, (int)OptionName.Strength), (Tickets, Options[0]));
        Assert.False(mainBattleCanvas!.GetPopup<EquipmentOptionPopup>().autoChange);
        game.Back();
        game.Back();
        Assert.False(mainBattleCanvas.IsPopupOpen(Popup.EquipmentOptionPopup));
    }

    [Fact]
    public void TheCapeKeepsItsOwnLinesAndOdds()
    {
        using var grades = OnlyGrade(CsvList.CapeOptionGradePercent, OptionGrade.A);
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.inventoryInfo[(int)Money.OptionChangeTicket] = 2;
            // A saved capeLevel of OpensAtLevel - 1 is enough to open the first line; Max keeps a
            // higher level.
            save.capeLevel = Math.Max(save.capeLevel, capeOptionOpenInfo[0].OpensAtLevel - 1);
            (save.canonOptionIndex[0], save.canonOptionGrade[0], save.capeOptionIndex[0]) = (-1, -1, -1);
        });
        game.Tap("Gear/Cape");
        game.Wait(0.5);
        game.Tap("EnhancePopup/Line0");
        game.Wait(0.5);
        game.Tap("WeaponCapeOptionInfoPopup/Change");
        // The canon's line is emptied beforehand to show that a cape roll leaves it untouched.
        Assert.Equal((-1, -1, (int)OptionGrade.A), (Save.canonOptionIndex[0], Save.canonOptionGrade[0], Save.capeOptionGrade[0]));

        game.Tap("WeaponCapeOptionInfoPopup/Odds");
        game.Tap("WeaponCapeOptionPercentPopup/Grade");
        // 100.00% can appear only if the odds come from the cape's own grade table, the one
        // narrowed above.
        Shows("WeaponCapeOptionPercentPopup/Grades", "100.00%");
    }

    [Fact]
    public void AMountsSecondLineRollsAndShowsTheOddsOfItsOwnTable()
    {
        // Only the table for second lines is narrowed, so both the rolled MoveSpd and the 100.00%
        // below point to that table being used.
        using var second = OnlyOption(CsvList.RidingOptionPercent02, OptionName.MoveSpd);
        game.Play(save =>
        {
            Saves.LateGame(save);
            save.inventoryInfo[(int)Money.OptionChangeTicket] = 1;
            save.ridingLevel[^1] = 4;
            (save.ridingOptionIndex[^1][1], save.ridingOptionGrade[^1][1]) = (-1, -1);
        });
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Team);
        foreach (var target in (string[])[$"TeamBuildingUI/Tab{(int)ItemKind.Riding.Tab}", "Riding/Haetae", "RidingInfoPopup/Line1"])
        {
            game.Tap(target);
            game.Wait(0.5);
        }

        // The title counts lines from one, so index 1 reads 02.
        game.See($"{Word.Option.Text()} 02");
        game.Tap("RidingOptionPopup/Change");
        Assert.Equal((int)OptionName.MoveSpd, Save.ridingOptionIndex[^1][1]);
        game.Tap("RidingOptionPopup/Odds");
        Shows("RidingOptionPercentPopup/MoveSpd", "100.00%");
    }

    [Fact]
    public void TheOddsShowEveryOptionAtTheChosenGradeAndStartAtD()
    {
        // The text ",15,50," occurs only in the AllDamage row, so that option alone gets a chance
        // of 12.5 and the label seen below can belong to no other.
        using var options = Replace(CsvList.EquipmentOptionPercent, EvenOptions.Replace(",15,50,", ",12.5,50,"));
        OpenHeadLine(tickets: 1);
        game.Tap($"{Reroll}/Odds");
        game.See("12.50%");
        // The popup opens at D, grade 0, so AllDamage reads 50 and Strength 0. At S, grade 4,
        // AllDamage becomes 54 and Hp 24.
        Shows("EquipmentOptionPercentPopup/AllDamage", "50%");
        Shows("EquipmentOptionPercentPopup/Strength", "0");

        game.Tap("EquipmentOptionPercentPopup/Grade");
        game.Tap("Grades/S");
        Shows("EquipmentOptionPercentPopup/AllDamage", "54%");
        Shows("EquipmentOptionPercentPopup/Hp", "24");

        game.Tap("EquipmentOptionPercentPopup/Close");
        // Opening the odds again must return to D, not keep the S chosen before.
        game.Tap($"{Reroll}/Odds");
        Shows("EquipmentOptionPercentPopup/AllDamage", "50%");
    }

    /// <summary>
    /// Passes if at least one label under the target contains the text, so a value can be checked
    /// without spelling out the whole label.
    /// </summary>
    private void Shows(string target, string text) =>
        Assert.Contains(game.Find(target).GetAllBelow<Label>(), label => label.PlainText.Contains(text, StringComparison.Ordinal));
}
