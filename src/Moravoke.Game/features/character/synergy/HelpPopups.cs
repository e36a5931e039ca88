/*
 * Two popups of fixed help text, each a column of rows with an icon and its words. Neither
 * overrides UpdateUI, as their rows are complete once the constructor has run.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Character;

/// <summary>Explains the status effects that skills bring.</summary>
[OpensAs(MainBattleCanvas.Popup.SkillEffectInfoPopup)]
internal sealed class SkillEffectInfoPopup : PopupScreen
{
    public SkillEffectInfoPopup() : base(nameof(SkillEffectInfoPopup)) =>
        this.With(Kit.Popup(WordDis.SkillEffectInfo, Close, Kit.Column(Enum.GetValues<Effect>().Select(Row)).Spaced(16)));

    /// <summary>
    /// The names are also keys for icons and texts, so a rename or a new effect needs matching
    /// entries; the rows follow the order here.
    /// </summary>
    public enum Effect { Stun, Ice, ElectricShock, Poison, Fear, Invincibility }

    /// <summary>
    /// Poison, for one, takes the icon "UI/StatusEffect/Poison", the word "Poison" and the
    /// description "PoisonEffect".
    /// </summary>
    private static RowLayout Row(Effect effect) => Kit.ListRow(
        210,
        Kit.Icon($"UI/StatusEffect/{effect.ToString()}", 130),
        Kit.Column(
            Kit.Heading(new Phrase(() => WordManager.GetWordName(effect.ToString()))),
            Kit.Paragraph(new Phrase(() => WordManager.GetWordDis($"{effect.ToString()}Effect")), 42).Aligned(Anchor.Left)).Spaced(4).Growing());
}

/// <summary>Explains how stars work.</summary>
[OpensAs(MainBattleCanvas.Popup.StarContentInfoPopup)]
internal sealed class StarContentInfoPopup : PopupScreen
{
    public StarContentInfoPopup() : base(nameof(StarContentInfoPopup)) => this.With(Kit.Popup(
        WordDis.StarInfo,
        Close,
        Row("UI/StarIcon/Star01", WordDis.StarInfoText01),
        Row("UI/StarIcon/Star29", WordDis.StarInfoText02),
        Row("UI/StarIcon/SynergyStar06", WordDis.StarInfoText03)));

    /// <summary>
    /// The text wraps within a fixed height of 200, so a longer one needs more room here.
    /// </summary>
    private static RowLayout Row(string icon, Phrase text) =>
        Kit.ListRow(220, Kit.Icon(icon, 160), Kit.Text(text, 44).Aligned(Anchor.Left).Wrapped().Tall(200).Growing());
}
