/*
 * Keeps one selected level and redraws the popup around it. OpenPopup selects the level and starts
 * the show, ChangeSynergy steps it, and both go through ShowSelection. UpdateUI works apart from
 * the selection: it compares the player's points with the next level's goal.
 */
using Moravoke.Game.Team;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Character;

/// <summary>Pages through the levels of one synergy, and shows how far the next one is.</summary>
[OpensAs(Popup.SynergyPopup)]
[OpensAs(Popup.BulletSynergyPopup)]
[OpensAs(Popup.StarSynergyPopup)]
internal sealed partial class SynergyPopup : PopupScreen
{
    private static readonly Rgba Unreached = Rgba.FromBytes(140, 140, 140);

    private readonly Synergy synergy;
    /// <summary>
    /// Zero-based index into the synergy's rows; a negative value is the egg, which has no row.
    /// </summary>
    private int selectSynergy;

    private int TopLevel => synergy.Rows.Count - 1;

    public override void OpenPopup()
    {
        selectSynergy = Math.Max(synergy.Level, synergy.FirstShown);
        ShowSelection();
        show.Play();
    }

    public override void UpdateUI()
    {
        var (points, level) = (synergy.Points, synergy.Level);
        // At the top level the goal stays that of the last row. With five rows, level -1 reads row
        // 0 and level 4 reads row 4 rather than row 5.
        float goal = synergy.Rows[Math.Min(level + 1, TopLevel)].RequiredPoints;
        pointGauge.Fraction = points / goal;
        pointGauge.Label.Text = FormattableString.Invariant($"{points}/{goal}");
        currentLevelText.Text = $"Lv.{level + 1}";
        nextLevelText.Text = level < TopLevel ? $"Lv.{level + 2}" : "Max";
    }

    private void ChangeSynergy(int step)
    {
        selectSynergy = Math.Clamp(selectSynergy + step, synergy.FirstShown, TopLevel);
        ShowSelection();
    }

    private void ShowSelection()
    {
        bool reached = selectSynergy <= synergy.Level;
        frame.Title.Tinted(reached ? Rgba.White : Palette.Sand).Text = synergy.NameOf(selectSynergy);
        show.Show(selectSynergy, reached ? Rgba.White : Unreached);
        showcase.Show($"Lv.{selectSynergy + 1}", selectSynergy > synergy.FirstShown, selectSynergy < TopLevel);
        synergySkillInfoNotice.Tinted(reached ? Palette.Ink : Unreached).Text = synergy.Describe(selectSynergy);

        // Unseen rather than gone for the egg, so that the arrows stay where they are.
        effectRect.Node.Opacity = selectSynergy < 0 ? 0 : 1;
        // The egg stops here, because a negative index into the rows would throw.
        if (selectSynergy < 0) return;
        var row = synergy.Rows[selectSynergy];
        // The multiplier becomes a whole per cent: 0.256 is shown as 26.
        var effect = StatBonus.Multiplier(row.Stat, Math.Round(row.Multiplier * 100));
        synergyEffectTitle.Color = reached ? Palette.Accent : Unreached;
        synergyEffectNotice.Tinted(reached ? Palette.Ink : Unreached).Text = $"{WordManager.GetStatName(row.Stat)} : {effect.Amount()}";
    }
}
