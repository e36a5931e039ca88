/*
 * Fits the shared reroll popup to mounts by naming the owner, the line's title, the dots and the
 * screens around it; the rolling itself is inherited.
 */
using Moravoke.Game.Character;
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Options;

/// <summary>Rerolls a line of a mount. Its later lines draw from tables of their own.</summary>
[OpensAs(Popup.RidingOptionPopup)]
internal sealed class RidingOptionPopup() : OptionRerollPopup(nameof(RidingOptionPopup))
{
    protected override OptionOwner Owner => OptionOwner.Riding;

    /// <summary>
    /// Counted from 1 with two digits: index 0 reads 01.
    /// </summary>
    protected override string LineName => $"{Word.Option.Text()} {selectGradeIndex + 1:00}";

    protected override RedDot.CheckType? DotKind => RedDot.CheckType.RidingOptionButton;

    protected override IEnumerable<Popup> DotGroups => [Popup.RidingOptionPopup, Popup.RidingInfoPopup];

    protected override void RedrawOpener() => MainCanvas.FindOpenPopup<RidingInfoPopup>()?.UpdateRidingOption();

    /// <summary>
    /// The line's index goes along because the odds differ between lines.
    /// </summary>
    protected override void OpenOdds() => MainCanvas.OpenPopup<RidingOptionPercentPopup>(odds => odds.ridingOptionIndex = selectGradeIndex);
}
