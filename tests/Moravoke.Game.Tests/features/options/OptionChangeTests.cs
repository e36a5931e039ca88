/*
 * Tests changing one gear option through OptionChangePopup, where a draw is only a candidate until
 * Select puts it on the gear. Open seeds the tickets and the head gear's first line, then taps
 * through to the popup; where the outcome matters, OnlyHealth is installed first to force the
 * draw. Change spends a ticket and leaves a draw waiting, Current goes back to the present option,
 * and SelectPopup asks before an option is replaced or a draw is dropped. Results are read from
 * Line, Tickets and CheckChangeOption.
 */
using static Moravoke.Game.Core.CsvReader;
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class OptionChangeTests : GameTest
{
    private const string Change = "OptionChangePopup";

    private static double Tickets => MoneyManager.instance.GetMoney(Money.OptionChangeTicket);

    private static (int Option, int Grade) Line => (Save.equipmentOptionIndex[0][0], Save.equipmentOptionGrade[0][0]);

    private static OptionChangePopup Popup => mainBattleCanvas!.GetPopup<OptionChangePopup>();

    /// <summary>Every draw gives Health.</summary>
    private static IDisposable OnlyHealth() => Replace(CsvList.EquipmentOptionPercent, string.Join("\n", equipmentOptionPercent.Select(row =>
        $"{row.key},{row.Stat},{row.Type},{(row.Stat == StatInfo.Hp ? 100 : 0)},{string.Join(',', Enumerable.Range(0, 5).Select(grade => row.Bonus(grade).Value))}"))
        .Insert(0, "-\n"));

    /// <summary>
    /// The "is var" pattern always matches and serves only to name the bonus inside the expression,
    /// so the empty string is never returned.
    /// </summary>
    private static string AtS(OptionName option) => equipmentOptionPercent[(int)option].Bonus((int)OptionGrade.S) is var bonus
        ? $"{WordManager.GetStatName(bonus.Stat)} {WordManager.GetStatValueType(bonus.Type, bonus.Value)}"
        : "";

    private void Open(int tickets, (int Option, int Grade) line)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.inventoryInfo[(int)Money.OptionChangeTicket] = tickets;
            // Max lifts the gear to grade A at least, without lowering a better one.
            save.equipmentGrade[0] = Math.Max(save.equipmentGrade[0], (int)EquipmentManager.EquipmentGrade.A);
            save.equipmentOptionOpen[0][0] = true;
            (save.equipmentOptionIndex[0][0], save.equipmentOptionGrade[0][0]) = line;
        });
        // Each target sits in the popup that the tap before it opened, hence the order and the
        // pause after each tap.
        foreach (var target in (string[])["Gear/Head", "EquipmentInfoPopup/Line0", "EquipmentOptionPopup/SingleChange"])
        {
            game.Tap(target);
            game.Wait(0.5);
        }
    }

    [Fact]
    public void AnEmptyLineTakesTheNewOptionAtOnceAtTheLowestGrade()
    {
        using var health = OnlyHealth();
        Open(tickets: 1, (-1, -1));
        game.See(Word.None);
        Assert.False(game.CanTap($"{Change}/Select"));

        game.Tap($"{Change}/Change");
        // The only ticket is gone, so this tap is refused; the first draw stays waiting and
        // chosen.
        game.Tap($"{Change}/Change");
        game.See(WordDis.NotEnoughMoney);
        Assert.Equal((0, 1), (Tickets, Popup.selectResultIndex));

        game.Tap($"{Change}/Select");
        // An empty line has no grade to keep, so the option enters at D. A filled line keeps its
        // own grade, as the next test shows with S.
        Assert.Equal(((int)OptionName.Hp, (int)OptionGrade.D), Line);
        Assert.False(game.CanTap($"{Change}/Select") || DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.SelectPopup));
    }

    [Fact]
    public void APresentOptionIsReplacedOnlyAfterAWarningAndKeptByChoosingIt()
    {
        using var health = OnlyHealth();
        Open(tickets: 5, ((int)OptionName.AllDamage, (int)OptionGrade.S));

        game.Tap($"{Change}/Change");
        game.Tap($"{Change}/Select");
        game.See(WordDis.ChangeWarning.Text(AtS(OptionName.AllDamage), AtS(OptionName.Hp)));
        game.Tap("SelectPopup/No");
        // Answering No changes nothing on the gear and leaves the draw waiting, so it can still be
        // chosen or dropped.
        Assert.Equal(((int)OptionName.AllDamage, (int)OptionGrade.S, true), (Line.Option, Line.Grade, Popup.CheckChangeOption()));

        game.Tap($"{Change}/Current");
        game.Tap($"{Change}/Select");
        // Keeping the present option needs no warning and discards the draw, but its ticket stays
        // spent: 5 - 1 = 4.
        Assert.Equal(((int)OptionName.AllDamage, 4d, false), (Line.Option, Tickets, Popup.CheckChangeOption()));

        game.Tap($"{Change}/Change");
        game.Tap($"{Change}/Select");
        game.Tap("SelectPopup/Yes");
        Assert.Equal(((int)OptionName.Hp, (int)OptionGrade.S), Line);
    }

    [Fact]
    public void LeavingWithAWaitingDrawAsksAndDropsIt()
    {
        // The odds are not narrowed here, because the draw is dropped and its kind does not
        // matter.
        Open(tickets: 3, (-1, -1));
        game.Tap($"{Change}/Change");

        game.Back();
        game.See(WordDis.OptionChangeCloseWarning);
        game.Tap("SelectPopup/No");
        Assert.True(mainBattleCanvas!.IsPopupOpen(MainBattleCanvas.Popup.OptionChange));

        game.Tap($"{Change}/Close");
        game.Tap("SelectPopup/Yes");
        Assert.False(mainBattleCanvas.IsPopupOpen(MainBattleCanvas.Popup.OptionChange));
        Assert.Equal(-1, Line.Option);

        // Reopens the popup to show that the dropped draw does not come back.
        game.Tap("EquipmentOptionPopup/SingleChange");
        Assert.False(Popup.CheckChangeOption());
    }
}
