/*
 * Serves four kinds of item with one tab, whose extra controls depend on the kind. The constructor
 * adds synergy points and a list button where the kind has a synergy, and an effects button where
 * it has none. The page calls Enter and then Redraw when the tab is turned to. A batch enhance
 * asks first, levels up through the kind, then refreshes the hero and the screens.
 */
using Moravoke.Game.Summons;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Team;

/// <summary>The tab of skills, companions, bullets or stars.</summary>
internal sealed class LevelledTab : TeamTab
{
    private readonly LevelledKind kind;
    /// <summary>
    /// Null when the kind has no synergy, so Redraw must allow for it.
    /// </summary>
    private readonly Label? costTitle;
    /// <summary>
    /// Set for companions alone; null on the other tabs.
    /// </summary>
    private readonly GradedSlot? dragonCell;

    public LevelledTab(LevelledKind kind, Phrase listTitle) : base(kind, listTitle)
    {
        this.kind = kind;
        if (kind is StarKind) Buttons.With(Kit.HelpButton(Opener(Popup.StarContentInfoPopup)));
        if (kind.Synergy is { } synergy)
        {
            Buttons.With(TabButton("Synergy", synergy.Title, Tone.Blue, Opener(synergy.ListPopup)));
            this.With(Kit.Board(Surface.Pill).Named("Points").Sized(660, 90).At(Anchor.TopRight, -36, 140).With(
                costTitle = Kit.Outlined(size: 44).Fill(30, 8, 30, 8)));
        }
        else
        {
            Buttons.With(TabButton("Effects", WordDis.SkillEffectInfo, Tone.Blue, Opener(Popup.SkillEffectInfoPopup)));
        }

        Buttons.With(BatchButton(WordDis.BatchEnhance, AskBatchEnhance));
        if (kind is not CompanionKind) return;
        dragonCell = Kit.Slot(TeamSlot.Side);
        SlotRow.With(Kit.Pressable("Dragon", Opener(Popup.SynergyPopup)).Sized(TeamSlot.Side).With(dragonCell));
    }

    /// <summary>
    /// Runs before the page redraws the tab, so the synergy is checked before its points and level
    /// are drawn. A kind without one does nothing here.
    /// </summary>
    public override void Enter() => kind.Synergy?.Check();

    public override void Redraw()
    {
        base.Redraw();
        Summary.Text = $"{WordManager.GetStatName(StatInfo.AllDamage)} : {WordManager.GetPercentText(kind.CollectionBonus, useDigit: true)}";
        if (kind.Synergy is not { } synergy) return;
        costTitle?.Text = Synergy.PointsLine(synergy.Points);
        dragonCell?.Show(
            ResourceManager.GetSynergyImage((Synergy_Entity.SynergyEntityName)synergy.Level), Kit.Art(Surface.GoldCard), "", Rgba.White);
    }

    /// <summary>
    /// Wraps the call so that the popup opens at the tap, not while the tab is being built.
    /// </summary>
    private static Action Opener(Popup popup) => () => TeamScreens.Main.OpenPopup(popup);

    private void AskBatchEnhance() => this.Ask(WordDis.BatchEnhance, kind.BatchQuestion.Text(), BatchEnhance);

    private void BatchEnhance()
    {
        // Neither null nor an empty result matches this pattern; both end in the refusal below.
        // Only a real gain shows results and resets the save time.
        if (kind.LevelUpAll() is { Count: > 0 } gains)
        {
            ShowResults(gains);
            TimeManager.SetSaveTime(0);
        }
        else
        {
            GlobalNotice.Refuse(WordDis.NotEnoughIngredient.Text());
        }

        // Reached after a refusal too, so the hero and the screens are refreshed either way.
        kind.RefreshHero();
        TeamScreens.Redraw(kind);
    }
}
