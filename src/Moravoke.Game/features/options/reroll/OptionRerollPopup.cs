/*
 * Runs the reroll popup: it shows one saved option line, keeps the player's targets in aim, and
 * spends tickets on new rolls. The opener sets the two indices first, because OpenPopup reads the
 * odds tables through them and starts with fresh targets. Both roll buttons pass their checks and
 * then Confirm, and both end in ChangeOption, once for a manual roll and repeatedly from a routine
 * for an automatic one. While the routine runs, autoChange is true and the canvas is locked;
 * CancelAutoChange undoes both. Subclasses say whose lines are rolled and how the opener is
 * redrawn.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Options;

/// <summary>
/// Rerolls one option line of one item, a ticket a roll: a new grade and a new option, drawn apart. By hand, or every fifth of a
/// second until the line reaches a wanted grade and holds a wanted option, or the tickets run out. Each kind of item has its own.
/// </summary>
internal abstract partial class OptionRerollPopup : PopupScreen
{
    private const Money Ticket = Money.OptionChangeTicket;
    private const float AutoChangeSeconds = 0.2f;

    private readonly GuideFinger changeFinger;
    /// <summary>
    /// Replaced at each opening, so targets do not carry over from one line or item to the next.
    /// </summary>
    private RerollAim aim = new();
    private Routine? autoChangeRoutine;

    /// <summary>The item: the first index into the save lists. Set it before opening.</summary>
    public int selectIndex { get; set; }

    /// <summary>The line: the second index into the save lists. Set it before opening.</summary>
    public int selectGradeIndex { get; set; }

    public AutoChangeGrade selectedChangeGrade => aim.Grade;

    public IReadOnlyList<AutoChangeOption> selectedChangeOption => aim.Options;

    /// <summary>
    /// True from the confirmed start of an automatic run until CancelAutoChange. It keeps the loop
    /// going, turns the start button into a cancel button, and blocks manual rolls and changes of
    /// target.
    /// </summary>
    public bool autoChange { get; private set; }

    /// <summary>
    /// Selects the saved lines, the grade table and the option tables, so these three stay in step.
    /// </summary>
    protected abstract OptionOwner Owner { get; }

    protected virtual int Item => selectIndex;

    /// <summary>What the line is called, above its grade.</summary>
    protected abstract string LineName { get; }

    /// <summary>The dot of the change button, which watches the item and the line.</summary>
    protected virtual RedDot.CheckType? DotKind => null;

    /// <summary>The dots that follow the lines, refreshed after each redraw.</summary>
    protected virtual IEnumerable<MainBattleCanvas.Popup> DotGroups => [];

    protected virtual GuideFinger.FingerType ChangeFinger => GuideFinger.FingerType.None;

    /// <summary>
    /// Looked up in the save at each use, so a read after a roll sees the new result.
    /// </summary>
    private OptionLine Line => OptionLines.Saved(Owner, Item)[selectGradeIndex];

    private IReadOnlyList<GradeOddsRow> Grades => OptionLines.GradeTable(Owner);

    private IReadOnlyList<OptionRow> Options => OptionLines.OptionTable(Owner, selectGradeIndex);

    private static double Tickets => MoneyManager.instance.GetMoney(Ticket);

    public override void InitUI()
    {
        changeFinger.guideFingerType = ChangeFinger;
        singleChangeButton.SetActive(HasSingleChange);
        // Row 0 stands for no target, so every later row is one ahead of OptionGrade: row 1 is
        // grade 0.
        for (var grade = 0; grade < gradeRows.Length; grade++)
        {
            gradeRows[grade].Type.Text = grade == 0 ? Word.None.Text() : GradeName(grade - 1);
            gradeRows[grade].Type.Color = ColorManager.GetGradeColor(((AutoChangeGrade)grade).ToString());
        }

        // Options are matched to stats by name. Each AutoChangeOption after the first needs a
        // StatInfo member of the same name, or Enum.Parse throws.
        for (var option = 0; option < optionRows.Length; option++)
            optionRows[option].Type.Text = option == 0 ? Word.None.Text() : StatName(Enum.Parse<StatInfo>(((AutoChangeOption)option).ToString()));
    }

    public override void OpenPopup()
    {
        autoChange = false;
        aim = new();
        changeFinger.customIndex01 = selectGradeIndex;
        // The odds are read by position, one behind the row because of the "-" row: row 3 shows
        // table row 2. Both tables must therefore follow the order of their enums and have a row
        // for each target, or a chance lands beside the wrong name or the index throws.
        for (var grade = 0; grade < gradeRows.Length; grade++) gradeRows[grade].Percent.Text = grade == 0 ? "-" : Odds(Grades[grade - 1].Percent);
        for (var option = 0; option < optionRows.Length; option++) optionRows[option].Percent.Text = option == 0 ? "-" : Odds(Options[option - 1].Weight);
        UpdateAutoChangeUI();
        ShowList(gradeAutoSelectRect, gradeChoice, false);
        ShowList(optionAutoSelectRect, optionChoice, false);
    }

    public override void UpdateUI()
    {
        // Read once, so that grade, icon and text describe the same roll.
        var line = Line;
        selectGradeText.Text = LineName;
        if (line.IsRolled)
        {
            // The grade's key serves three times: as the word to look up, as the colour's name and
            // as the slot's grade.
            var key = Grades[line.Grade].key;
            (optionGradeText.Text, optionGradeText.Color) = (WordManager.GetWordName(key), ColorManager.GetGradeColor(key));
            lineSlot.Show(Assets.Sprite($"Sprite/Icon/Stat/{line.Bonus.Stat.ToString()}"), key);
            optionInfoText.Text = $"{StatName(line.Bonus.Stat)} {WordManager.GetStatValueType(line.Bonus.Type, line.Bonus.Value)}";
        }
        else
        {
            (optionGradeText.Text, optionGradeText.Color) = ("-", Rgba.White);
            lineSlot.ShowEmpty();
            optionInfoText.Text = Word.None.Text();
        }

        optionAutoChangeButton.Tone = autoChange ? Tone.Red : Tone.Blue;
        optionAutoChangeButton.Label.Say(autoChange ? Word.Cancel : Word.AutoChange);
        // Shows the tickets held against the price of one roll.
        moneyBoardCount.Text = $"{WordManager.GetSplitStringMoneyNumber(Ticket, Tickets)} / {WordManager.GetSplitStringNumber(1, false, 4)}";
        moneyBoardCount.Color = Tickets < 1 ? Palette.Rose : Palette.Lime;

        // A popup without a dot kind hides the dot. Otherwise the dot gets its kind and both
        // indices before it is updated, since the item or line may differ from the last opening.
        optionChangeRedDot.SetActive(DotKind is not null);
        if (DotKind is { } kind)
        {
            (optionChangeRedDot.checkType, optionChangeRedDot.checkIndex01, optionChangeRedDot.checkIndex02) = ([kind], Item, selectGradeIndex);
            optionChangeRedDot.UpdateDot();
        }

        foreach (var group in DotGroups) RedDotManager.instance.UpdatePopupRedDot(group);
        changeFinger.UpdateGuideFinger();
    }

    /// <summary>Brings the cloud save forward. A show cut short by the scene's end must not leave the canvas held.</summary>
    public override void ClosePopup()
    {
        if (autoChange) CancelAutoChange();
        TimeManager.SetSaveTime(10);
    }

    /// <summary>One roll of the line, without any checks: the ticket, the grade, the option, and the news of it.</summary>
    public void ChangeOption()
    {
        // The ticket is spent and the line rolled before UpdateUI, so that the redraw shows the
        // new count and the new option together. Callers check the ticket beforehand.
        MoneyManager.instance.UseMoney(Ticket, 1);
        var line = OptionLines.Roll(Owner, Item, selectGradeIndex);
        optionEffect.Play();
        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound2);
        UpdateUI();
        RedrawOpener();
        // An AllDamage result sets the save time to 0, where closing the popup sets 10.
        if (line.Bonus.Stat == StatInfo.AllDamage) TimeManager.SetSaveTime(0);

        AfterRoll();
        MissionManager.instance.CheckUpdateMissionUI();
    }

    /// <summary>
    /// Called by the cancel button, by closing, and by the routine itself when it ends. The flag is
    /// cleared before UpdateUI, which would otherwise draw the button as Cancel again.
    /// </summary>
    public void CancelAutoChange()
    {
        autoChange = false;
        autoChangeRoutine?.Stop();
        autoChangeRoutine = null;
        ScreenCanvas.SetLockPopup(false, this);
        UpdateUI();
    }

    /// <summary>The new option takes effect: on the hero, unless the item works elsewhere.</summary>
    protected virtual void AfterRoll() => GameManager.instance?.character?.UpdateDataStat();

    /// <summary>The opener's option lines follow the save.</summary>
    protected abstract void RedrawOpener();

    protected abstract void OpenOdds();

    protected virtual bool HasSingleChange => false;

    protected virtual void OpenSingleChange() { }

    /// <summary>
    /// The table value is printed as it stands, so it must already be on a scale of 100: 2.5 means
    /// 2.5%, not 250%.
    /// </summary>
    private static string Odds(double weight) => $"{WordManager.GetStringNumber(weight, 2)}%";

    private static string StatName(StatInfo stat) => WordManager.GetStatName(stat, StatModType.Flat);

    private static string GradeName(int grade) => WordManager.GetWordName(((OptionGrade)grade).ToString());

    /// <summary>
    /// Also shows the refusal notice, so callers test it last, once nothing else stands in the way
    /// of a roll.
    /// </summary>
    private static bool HasTicket()
    {
        if (Tickets > 0) return true;

        GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
        return false;
    }

    private void StartChangeOption()
    {
        if (autoChange || !HasTicket()) return;

        Confirm([.. aim.Warnings(Line)], ChangeOption);
    }

    private void StartAutoChangeOption()
    {
        if (autoChange)
        {
            CancelAutoChange();
            return;
        }

        // Without a target the tap ends silently; the ticket notice is for a run that could
        // otherwise start.
        if (!aim.IsSet || !HasTicket()) return;

        Confirm([.. aim.Warnings(Line)], () =>
        {
            // The flag must be set before the routine starts, because its loop tests the flag
            // first and would end without a roll.
            ScreenCanvas.SetLockPopup(true, this);
            autoChange = true;
            autoChangeRoutine = StartRoutine(PlayAutoChangeOption());
        });
    }

    /// <summary>Asks each warning in turn; declining any leaves everything as it was.</summary>
    private void Confirm(List<WordDis> warnings, Action go)
    {
        // Each accepted warning calls this again with the rest. With two warnings, the first yes
        // asks the second, the second yes leaves an empty list, and go runs.
        if (warnings.Count == 0)
        {
            go();
            return;
        }

        var (warning, rest) = (warnings[0], warnings.Skip(1).ToList());
        // This warning's text has places for two grade names, the wanted one and the line's
        // present one; the others take none.
        var text = warning == WordDis.AutoChangeWarning
            ? warning.Text(GradeName(RerollAim.ToGrade(aim.Grade)), GradeName(Line.Grade))
            : warning.Text();
        DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), text, () => Confirm(rest, go));
    }

    private IEnumerator<Wait> PlayAutoChangeOption()
    {
        while (autoChange)
        {
            // Checked before each roll, as the tickets can run out midway. With 3 tickets and no
            // hit, three rolls are made, and the fourth pass shows the notice and cancels.
            if (!HasTicket())
            {
                CancelAutoChange();
                yield break;
            }

            ChangeOption();
            // The target is tested after the roll, so a run makes at least one roll even when the
            // line already meets it.
            if (!aim.GoesOn(Line))
            {
                CancelAutoChange();
                SoundManager.instance.PlaySfx(Sfx.UI_SlotSound2);
                yield break;
            }

            yield return Wait.Seconds(AutoChangeSeconds);
        }
    }

    private void ChooseGradeRow(AutoChangeGrade grade)
    {
        // During a run the target stays as it is, but the tap still closes the list.
        if (!autoChange)
        {
            aim.Grade = grade;
            UpdateAutoChangeUI();
        }

        SetGradeSelectPopup();
    }

    private void SelectAutoChangeOption(AutoChangeOption option)
    {
        if (autoChange) return;

        // The list stays open here, unlike after a grade, so that more options can be ticked.
        aim.Tick(option);
        UpdateAutoChangeUI();
    }

    private void UpdateAutoChangeUI()
    {
        var grade = aim.Grade;
        gradeChoice.Type.Text = aim.WantsGrade ? GradeName(RerollAim.ToGrade(grade)) : Word.None.Text();
        gradeChoice.Type.Color = ColorManager.GetGradeColor($"{grade}");
        // Found by key rather than position; First throws if the table has no row named after the
        // grade.
        gradeChoice.Percent.Text = aim.WantsGrade ? Odds(Grades.First(row => row.key == $"{grade}").Percent) : "-";

        var wanted = aim.Options;
        // A chance is shown for exactly one wanted option; for several, the face gives their count
        // instead.
        optionChoice.Percent.SetActive(wanted.Count == 1);
        if (!aim.WantsOptions) (optionChoice.Type.Text, optionChoice.Percent.Text) = (Word.None.Text(), "-");
        else if (wanted.Count > 1) optionChoice.Type.Text = WordDis.SelectCount.Text(wanted.Count);
        else
        {
            var stat = Enum.Parse<StatInfo>($"{wanted[0]}");
            optionChoice.Type.Text = StatName(stat);
            optionChoice.Percent.Text = Odds(Options.First(row => row.Stat == stat).Weight);
        }

        // Button, punch effect and label opacity follow the same test, so a button that cannot
        // start a run also looks and feels disabled.
        optionAutoChangeButton.Interactable = aim.IsSet;
        optionAutoChangeButton.Node.Require<PunchButton>().Enabled = aim.IsSet;
        optionAutoChangeButton.Label.Color = Rgba.White.WithAlpha(aim.IsSet ? 1 : 128 / 255f);
        UpdateOptionSelectPopup();
    }

    private void UpdateOptionSelectPopup()
    {
        foreach (var (option, row) in optionRows.Index()) row.Check?.SetActive(aim.Options.Contains((AutoChangeOption)option));
    }

    /// <summary>Only one list is open at a time: with the other open, the tap just closes that one.</summary>
    private void SetGradeSelectPopup()
    {
        if (optionAutoSelectRect.Node.Active) ShowList(optionAutoSelectRect, optionChoice, false);
        else ShowList(gradeAutoSelectRect, gradeChoice, !gradeAutoSelectRect.Node.Active);
    }

    private void SetOptionSelectPopup()
    {
        if (gradeAutoSelectRect.Node.Active) ShowList(gradeAutoSelectRect, gradeChoice, false);
        else ShowList(optionAutoSelectRect, optionChoice, !optionAutoSelectRect.Node.Active);

        UpdateOptionSelectPopup();
    }

    private static void ShowList(GridLayout list, Choice choice, bool shown)
    {
        // The list's active state is the record of whether it is open, which the toggles read
        // back. Changing it elsewhere would leave the arrow pointing the wrong way.
        list.SetActive(shown);
        choice.Arrow.Sprite = ResourceManager.GetArrow(shown ? "Up" : "Down");
    }

    private void OpenOptionPercentPopup()
    {
        // The odds open as another popup, so they stay shut while popups are locked, as they are
        // during an automatic run.
        if (!ScreenCanvas.lockPopup) OpenOdds();
    }

    private void ExplainTicket() => DefaultCanvas.instance.SetInfoPopup(
        WordManager.GetMoneyName(Ticket),
        WordManager.GetMoneyDis(Ticket),
        moneyBoardButton,
        WordDis.NumberOfItem.Text(WordManager.GetSplitStringMoneyNumber(Ticket, Tickets)));
}
