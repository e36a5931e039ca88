/*
 * Runs the purchase of stat levels and keeps the page in step with the save. A press or the batch
 * button leads to UpgradeZoffyStat, which buys through Training, tells missions and character, and
 * then either refreshes the page or plays the grade-up show. During that show isEnhanceProgress
 * blocks purchases and money refreshes. When the page opens, OpenPopup has to run before UpdateUI,
 * which fills the rows that scrolling brought into view.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Character;

/// <summary>The training tab: levels of the savings box's stats, and the growth options that its grades open.</summary>
internal sealed partial class TrainingUI : Component
{
    private const int BatchLevels = 30;

    private static readonly int[] Multiples = [1, 5, 10];

    /// <summary>
    /// True from a grade-up until a flash ends or the page is disabled.
    /// </summary>
    private bool isEnhanceProgress;

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>
    /// Indices 0, 1 and 2 give 1, 5 and 10; any other saved index, such as -1 or 3, gives 1.
    /// </summary>
    public static int GetMultiple(int index) => index >= 0 && index < Multiples.Length ? Multiples[index] : 1;

    public void InitUI() => optionList.Init(CsvReader.growthOptionList);

    /// <summary>Scrolls to the first option that waits to be bought; <see cref="UpdateUI"/> fills the rows, after this.</summary>
    public void OpenPopup()
    {
        // The scroll offset depends on the list's height, which has to be laid out first.
        Node.RebuildLayout();
        optionList.ScrollToStart();
        ScrollToWaitingOption();
    }

    public void UpdateUI()
    {
        UpdateZoffyBank();
        UpdateGrowthOption();
        // A running sweep already heads for the new value, and setting the fraction here would cut
        // it short.
        if (!Tween.IsTweening(gauge.Bar))
            gauge.Fraction = Training.Progress;
    }

    public void UpgradeZoffyStat(int index, int multipleCount, bool useSfx)
    {
        if (isEnhanceProgress || Training.IsWaiting(index))
            return;
        if (Training.IsAtTop)
        {
            GlobalNotice.SetGlobalNotice(WordDis.ReachMaxEnhanceLevel.Text());
            return;
        }

        if (!Training.CanAfford(index))
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            boards[index].Hold.ResetTouchDelayTime();
            return;
        }

        // Taken before the purchase, because Training works the grade out from the levels at each
        // read and could not show the change afterwards.
        var grade = Training.Grade;
        // May be fewer than asked for, limited by the grade's cap and the wallet, so the repeat
        // mission counts the number returned.
        var bought = Training.Buy(index, multipleCount);
        MissionManager.instance.CheckUpdateMissionUI();
        GameManager.instance?.character?.UpdateDataStat();
        MissionManager.instance.AddRepeatMissionData(MissionManager.RepeatMissionType.GrowthEnhanceCount, bought);
        if (useSfx)
            SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound);
        TimeManager.SetSaveTime(20);
        // A quick second press must not leave two sweeps pulling at the same bar.
        Tween.Kill(gauge.Bar);
        gauge.Bar.TweenFill(Training.Progress, 0.2f);
        Cheer();

        if (Training.Grade > grade)
            ShowGradeUp();
        else
            UpdateUI();
    }

    public void BatchMaxUpgrade()
    {
        var anyAffordable = false;
        for (var index = 0; index < boards.Count; index++)
        {
            // Tested here as well, so that stats that are too dear are passed over without a
            // notice for each.
            if (!Training.CanAfford(index))
                continue;
            anyAffordable = true;
            // From level 12 with a cap of 25, the 30 asked for become 13 at most. Once a stat
            // completes the grade, the show's block makes the remaining calls return at once.
            UpgradeZoffyStat(index, BatchLevels, useSfx: false);
        }

        // One sound stands for the whole batch, which is why the single purchases above are
        // silent.
        SoundManager.instance.PlaySfx(anyAffordable ? Sfx.UI_UpgradeSound : Sfx.UI_Decide);
        if (anyAffordable)
            TimeManager.SetSaveTime(20);
        else
            GlobalNotice.SetGlobalNotice(WordDis.NotEnoughMoney.Text());
        MissionManager.instance.AddGuideMissionData(MissionManager.GuideCountingMission.GrowthMaxEnhance, 1);
        RedDotManager.instance.UpdateMainPopupRedDot(MainBattleCanvas.MenuPopup.Enhance);
    }

    // The battle goes on earning behind the page, so the prices keep up with the wallet.
    protected override void OnEnabled() => MoneyManager.instance.Changed += OnMoneyChanged;

    // A show that is cut short never reaches the end that would lift its hold.
    protected override void OnDisabled()
    {
        MoneyManager.instance.Changed -= OnMoneyChanged;
        isEnhanceProgress = false;
        HoldOptions(false);
    }

    private void OnMoneyChanged(MoneyManager.Money money, double? gain)
    {
        // Several gains within 0.2 seconds share one refresh, because a pending call is not
        // scheduled again.
        if (gain is not null && !isEnhanceProgress && !IsCalling(UpdateUI))
            After(0.2f, UpdateUI);
    }

    private void SelectMultiple(int index)
    {
        Save.trainingIndex = index;
        UpdateZoffyBank();
    }

    private void UpdateZoffyBank()
    {
        // Stores the grade in the save as well as using it here.
        var grade = Save.growthGrade = Training.Grade;
        // A grade past the last row uses the last row's bonus, as the hero's growth does.
        var bonus = CsvReader.zoffyBankGradeInfo[Math.Min(grade, CsvReader.zoffyBankGradeInfo.Count - 1)].Bonus;
        enhanceTitle.Text = WordDis.TrainingStep.Text(Training.IsAtTop ? "Max" : WordManager.GetStringNumber(grade));
        enhanceSubOptionTitle.Text = StatBonus.Multiplier(bonus.Stat, bonus.Value).Line();
        multiples.Selected = Save.trainingIndex;
        savingsBox.ChangeAttachmentGrade();
        foreach (var board in boards)
            board.Show(GetMultiple(Save.trainingIndex));
    }

    private void Cheer()
    {
        // While the cheer plays, a further purchase neither restarts it nor adds a second action
        // to its end.
        if (savingsBox.ani == UIUnit.UiAnimation.Upgrade1)
            return;
        savingsBox.SetAnimation(UIUnit.UiAnimation.Upgrade1);
        savingsBox.AddCompleteAction(UIUnit.UiAnimation.Upgrade1, () => savingsBox.Playing(UIUnit.UiAnimation.Idle1));
    }

    /// <summary>The boards keep their old numbers until the flash.</summary>
    private void ShowGradeUp()
    {
        // Set before anything is shown, since a money refresh would put the new numbers on the
        // boards too early.
        isEnhanceProgress = true;
        Save.growthGrade = Training.Grade;
        // Only the first option that requires exactly this grade is celebrated; a grade that opens
        // none skips the scroll and the burst.
        if (CsvReader.growthOptionList.FirstOrDefault(option => option.RequiredGrade == Save.growthGrade) is { } opened)
        {
            // This also refreshes the option rows at once, so the row has lost its lock when the
            // burst plays, while the boards still wait.
            UpdateScrollPos(opened.RowIndex + 1);
            OptionRows.FirstOrDefault(row => row.Option == opened)?.ShowOpened();
        }

        SoundManager.instance.PlaySfx(Sfx.UI_Decide2);
        // Each board's flash calls UpdateUI for the whole page at its peak, and the first flash to
        // end allows purchases again.
        foreach (var board in boards)
            board.Flash.Play(atPeak: UpdateUI, atEnd: () => isEnhanceProgress = false);
    }
}
