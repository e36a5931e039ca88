/*
 * Builds the popup's node tree once, in the constructor, and keeps the nodes that the rest of the
 * class fills in later. The synergy is looked up from the popup id, so one layout serves each of
 * the ids the class opens as. No level is chosen here: OpenPopup picks one, and the showcase calls
 * ChangeSynergy to move from it.
 */
using Moravoke.Game.Screens;
using Moravoke.Game.Team;

namespace Moravoke.Game.Character;

internal sealed partial class SynergyPopup
{
    private readonly PopupFrame frame;
    private readonly SynergyShow show;
    private readonly Showcase showcase;
    private readonly Label synergySkillInfoNotice;
    private readonly RowLayout effectRect;
    private readonly Label synergyEffectTitle;
    private readonly Label synergyEffectNotice;
    private readonly Label currentLevelText;
    private readonly Gauge pointGauge;
    private readonly Label nextLevelText;

    public SynergyPopup(MainBattleCanvas.Popup id) : base(id.ToString())
    {
        // Has to come before the tree, since the title, the show, the effect heading and the
        // points notice all read it.
        synergy = Synergy.Of(id);
        this.With(frame = Kit.Popup(
            synergy.Title,
            Close,
            showcase = new Showcase(show = SynergyShow.For(synergy), ChangeSynergy),
            Kit.Column(
                Kit.Heading(Word.Info),
                new Node("Info").Tall(290).On(Surface.Well).With(
                    synergySkillInfoNotice = Kit.Text(size: 44).Aligned(Anchor.Left).Wrapped().Fill(36, 16, 36, 16)),
                effectRect = Kit.ListRow(
                    116,
                    synergyEffectTitle = Kit.Heading(synergy.EffectTitle).Fitted(),
                    synergyEffectNotice = Kit.Text().Aligned(Anchor.Right).Growing())).Spaced(18),
            Kit.Row(
                currentLevelText = Kit.Text().Named("CurrentLevel").Wide(150),
                pointGauge = Kit.Gauge(Tone.Plum).Tall(76).Growing(),
                nextLevelText = Kit.Text().Named("NextLevel").Wide(150)),
            Kit.Paragraph(synergy.PointsNotice, 40).Tinted(Palette.Muted)));
    }
}
