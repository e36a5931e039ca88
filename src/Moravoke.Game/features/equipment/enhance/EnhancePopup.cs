/*
 * Shows and raises the level of one item, reading the target and its saved level afresh through
 * Gear. UpdateUI draws the stats and the option lines, while a timer keeps the cost current as
 * long as the popup is enabled. StartEnhance pays for a level, redraws this popup and the gear
 * desk, and opens the celebration when the look has changed.
 */
using Moravoke.Game.Options;
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.RedDot;

namespace Moravoke.Game.Equipment;

/// <summary>Raises the level of the weapon or the cape, whichever the main screen's <c>enhanceTarget</c> names.</summary>
[OpensAs(MainBattleCanvas.Popup.EnhanceInfo)]
internal sealed partial class EnhancePopup : PopupScreen
{
    /// <summary>From this look on, the cape spreads too wide for the usual picture.</summary>
    private const int FirstGrandCape = 4;

    /// <summary>
    /// Made anew at each read, so it follows a change of enhanceTarget between two openings.
    /// </summary>
    private EnhancedGear Gear => new(MainCanvas.enhanceTarget);

    /// <summary>
    /// The same dots serve both items, so they must be pointed at the current target on each
    /// opening.
    /// </summary>
    public override void OpenPopup()
    {
        enhanceMoneyRedDot.checkType = [Gear.IsWeapon ? CheckType.CanonEnhance : CheckType.CapeEnhance];
        foreach (var (index, line) in options.Lines.Index())
            (line.Dot.checkType, line.Dot.checkIndex01) = ([Gear.IsWeapon ? CheckType.CanonOption : CheckType.CapeOption], index);
    }

    public override void UpdateUI()
    {
        UpdateStat();
        UpdateEquipmentOption();
    }

    /// <summary>
    /// A null from the second function marks a line as open; otherwise it gives the level to reach.
    /// OpensAtLevel counts from 1 like the shown level, so a line set to 10 opens at stored level
    /// 9.
    /// </summary>
    public void UpdateEquipmentOption() => options.Show(
        OptionLines.Saved(Gear.OptionOwner),
        line => Gear.IsLineOpen(line) ? null : WordDis.LevelRequire.Text(Gear.OptionOpenings[line].OpensAtLevel));

    // The battle goes on dropping stones while the popup is open.
    protected override void OnEnabled() => Every(0.5f, 0.5f, UpdateCost);

    /// <summary>
    /// Ends the repeating UpdateCost, which OnEnabled starts again.
    /// </summary>
    protected override void OnDisabled() => CancelCalls();

    private void Reroll(int line)
    {
        if (!Gear.IsLineOpen(line)) return;

        MainCanvas.OpenPopup<WeaponCapeOptionInfoPopup>(reroll => reroll.selectGradeIndex = line);
    }

    /// <summary>
    /// Takes a stored level, so 0 becomes 1 in the text.
    /// </summary>
    private static string LevelText(int level) => WordManager.GetLevelText(level + 1);

    private string Balance() => WordManager.GetSplitStringMoneyNumber(Gear.Row.Currency, MoneyManager.instance.GetMoney(Gear.Row.Currency));

    private void UpdateStat()
    {
        var gear = Gear;
        frame.Title.Say(gear.IsWeapon ? WordDis.EnhanceCanon : WordDis.EnhanceCape);
        // The larger size is for the cape alone; a weapon with look 4 or above keeps 320.
        enhanceTargetImage.Sized(!gear.IsWeapon && gear.Row.Look >= FirstGrandCape ? 410 : 320).Sprite = gear.Picture;
        glow.Color = ColorManager.GetGearColor((EquipmentManager.EquipmentGrade)gear.Row.Look).WithAlpha(0.55f);
        enhanceBeforeLevelText.Text = LevelText(gear.Level);
        // Harmless at the highest level: it formats a number without needing a row, and nextLevel
        // is hidden below.
        enhanceAfterLevelText.Text = LevelText(gear.Level + 1);
        stats.Show(gear.Row, gear.NextRow);
        nextLevel.SetActive(gear.NextRow is not null);
        controls.SetActive(gear.NextRow is not null);
        enhanceCompleteText.SetActive(gear.NextRow is null);
        UpdateCost();
    }

    /// <summary>
    /// Also works at the highest level, where the current row still has a price but CanEnhance is
    /// false.
    /// </summary>
    private void UpdateCost()
    {
        enhanceMoneyIcon.Sprite = ResourceManager.GetMoneyImage(Gear.Row.Currency);
        enhanceMoneyText.Text = $"{Balance()} / {WordManager.GetSplitStringNumber(Gear.Row.Price)}";
        enhanceMoneyText.Color = Gear.CanEnhance ? Palette.Lime : Palette.Rose;
        enhanceStartButton.LooksUnable = !Gear.CanEnhance;
        enhanceMoneyRedDot.UpdateDot();
    }

    private void StartEnhance()
    {
        var gear = Gear;
        if (gear.GuideWarning is { } warning)
        {
            GlobalNotice.Refuse(warning.Text());
            return;
        }

        // Must be read before TryEnhance: gear looks up the saved level each time, so afterwards
        // gear.Row is already the new row.
        var formerLook = gear.Row.Look;
        if (!gear.TryEnhance()) return;

        GlobalNotice.SetGlobalNotice(WordDis.EnhanceSuccessful.Text());
        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound);
        // Matches the exact level just reached: stored 8 rising to 9 shows as 10 and opens a line
        // set to 10. UpdateStat leaves the option lines alone, so it is this callback that unlocks
        // the line, at the height of its flash.
        if (gear.OptionOpenings.FirstOrDefault(line => line.OpensAtLevel == gear.Level + 1) is { } opened)
            options.Lines[opened.RowIndex].Effect.Play(atPeak: UpdateEquipmentOption);

        UpdateStat();
        // The desk does not follow the level by itself and has to be told.
        MainCanvas.gearDesk.UpdateWeaponAndCape();
        enhanceTargetEffect.Play();
        if (gear.Row.Look == formerLook) return;

        // A held button must not go on spending behind the show.
        enhanceStartButton.Node.Require<PressButtton>().InitButton();
        MainCanvas.OpenPopup<EnhanceCompletePopup>().EnhanceDirect(gear);
    }

    private void ExplainCost() => DefaultCanvas.instance.SetInfoPopup(
        WordManager.GetMoneyName(Gear.Row.Currency),
        WordManager.GetMoneyDis(Gear.Row.Currency),
        enhanceMoneyButton,
        WordDis.NumberOfItem.Text(Balance()));
}
