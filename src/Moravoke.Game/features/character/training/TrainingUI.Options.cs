/*
 * Handles the growth options: refreshing their rows, scrolling to one, and buying. A tap runs
 * UnlockGrowthOption, which checks the money and asks; a yes runs Buy, which saves the unlock,
 * pays and plays the row's flash. While that flash runs, the list is held still and further
 * unlocks are ignored.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Character;

internal sealed partial class TrainingUI
{
    private bool isUnlockProgress;

    /// <summary>
    /// Slots out of use are left out, and the filter runs anew at each read, so it follows the
    /// scrolling.
    /// </summary>
    private IEnumerable<GrowthOptionRecycleSlot> OptionRows =>
        optionList.Slots.Where(row => row.Node.Active).Cast<GrowthOptionRecycleSlot>();

    private void UpdateGrowthOption()
    {
        foreach (var row in OptionRows)
            row.UpdateSlot();
    }

    /// <summary>Brings the first option that waits to be bought into view.</summary>
    private void ScrollToWaitingOption()
    {
        var next = Save.growthOptionUnlock.IndexOf(false);
        // Rows are counted from 1 here: a waiting option at index 2 asks for 3 rows. If all are
        // bought, or the first unbought one is still locked, 0 rows leaves the list at its start.
        ScrollTo(next >= 0 && CsvReader.growthOptionList[next].RequiredGrade <= Training.Grade ? next + 1 : 0);
    }

    /// <summary>Scrolls until that many rows end at the bottom of the view, unless they fit in it anyway, and fills the rows.</summary>
    private void UpdateScrollPos(int rows)
    {
        ScrollTo(rows);
        UpdateGrowthOption();
    }

    private void ScrollTo(int rows)
    {
        // Ten rows of 156 with a spacing of 16 take 1720; with a margin of 20 and a view 900 tall,
        // the offset is 840. A result of zero or less means that the rows fit, and nothing moves.
        var overhang = rows * (GrowthOptionRecycleSlot.Height + optionList.spacing) + optionList.margin - optionList.Node.Height;
        if (overhang > 0)
        {
            // Leftover momentum would carry the list away from the offset set next.
            optionList.StopMovement();
            optionList.Offset = overhang;
        }
    }

    private void UnlockGrowthOption(GrowthOptionRecycleSlot row)
    {
        if (isUnlockProgress || row.Option is not { } option)
            return;
        if (MoneyManager.instance.GetMoney(option.Currency) < option.Price)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            return;
        }

        var price = WordManager.GetSplitStringMoneyNumber(option.Currency, option.Price);
        var question = option.Price > 0
            ? WordDis.OptionUnlockText.Text(WordManager.GetMoneyName(option.Currency), price)
            : WordDis.OptionUnlockQuestion.Text();
        optionList.StopMovement();
        this.Ask(Word.Unlock, question, () => Buy(option, row));
    }

    private void Buy(GrowthOptionRow option, GrowthOptionRecycleSlot row)
    {
        // Set before the refreshes below, since the character's stats and the row's new look are
        // worked out from it.
        Save.growthOptionUnlock[option.RowIndex] = true;
        MoneyManager.instance.UseMoney(option.Currency, option.Price);
        MissionManager.instance.CheckUpdateMissionUI();
        GameManager.instance?.character?.UpdateDataStat();
        TimeManager.SetSaveTime(5);
        RedDotManager.instance.UpdateMainPopupRedDot(MainBattleCanvas.MenuPopup.Enhance);
        SoundManager.instance.PlaySfx(Sfx.UI_Decide2);

        // The row turns to its bought look at the flash's peak, and the hold ends with the flash.
        // OnDisabled lifts it too, for a flash that is cut short.
        HoldOptions(true);
        row.Flash.Play(atPeak: row.UpdateSlot, atEnd: () => HoldOptions(false));
    }

    /// <summary>Scrolling during a row's show would hand the row, and the show, to another option.</summary>
    private void HoldOptions(bool hold) => (isUnlockProgress, optionList.Enabled) = (hold, !hold);
}
