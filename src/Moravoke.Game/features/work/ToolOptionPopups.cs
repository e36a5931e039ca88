/*
 * Gives hammers and pickaxes their popups for rerolling an option line and for reading that line's
 * odds, built on two shared bases. The opener fills in the tool and the line before the reroll
 * popup opens, and the popup reaches its place, its dots and its neighbours through its
 * ToolScreens. Opening the odds hands the same line on, so both popups speak of one line.
 */
using Moravoke.Game.Options;
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Work;

[OpensAs(Popup.HammerOptionPopup)]
internal sealed class HammerOptionPopup() : ToolOptionPopup(nameof(HammerOptionPopup), ToolScreens.Hammers);

[OpensAs(Popup.PickaxeOptionPopup)]
internal sealed class PickaxeOptionPopup() : ToolOptionPopup(nameof(PickaxeOptionPopup), ToolScreens.Pickaxes);

[OpensAs(Popup.HammerOptionPercentPopup)]
internal sealed class HammerOptionPercentPopup() : ToolOptionOddsPopup(nameof(HammerOptionPercentPopup), OptionOwner.Hammer)
{
    /// <summary>The line. Set it before opening.</summary>
    public int hammerOptionIndex { get => Line; set => Line = value; }
}

[OpensAs(Popup.PickaxeOptionPercentPopup)]
internal sealed class PickaxeOptionPercentPopup() : ToolOptionOddsPopup(nameof(PickaxeOptionPercentPopup), OptionOwner.Pickaxe)
{
    /// <summary>The line. Set it before opening.</summary>
    public int pickaxeOptionIndex { get => Line; set => Line = value; }
}

/// <summary>Rerolls a line of a tool. Its second and third lines draw from tables of their own.</summary>
internal abstract class ToolOptionPopup(string name, ToolScreens screens) : OptionRerollPopup(name)
{
    protected override OptionOwner Owner => screens.Place.OptionOwner;

    /// <summary>
    /// The line is counted from zero but named from one, in two digits: index 0 reads "01".
    /// </summary>
    protected override string LineName => $"{Word.Option.Text()} {selectGradeIndex + 1:00}";

    protected override RedDot.CheckType? DotKind => screens.OptionDot;

    protected override IEnumerable<Popup> DotGroups => [screens.Option, screens.Info];

    /// <summary>
    /// Redraws just the option lines of the info popup, and does nothing while that popup is
    /// closed.
    /// </summary>
    protected override void RedrawOpener() => screens.FindOpen<ToolInfoPopup>(screens.Info)?.UpdateOptions();

    protected override void OpenOdds() => screens.Open<ToolOptionOddsPopup>(screens.Odds, odds => odds.Line = selectGradeIndex);
}

/// <summary>The odds of one line of a tool.</summary>
internal abstract class ToolOptionOddsPopup(string name, OptionOwner owner) : OptionOddsPopup(name)
{
    public int Line { get; set; }

    protected override IReadOnlyList<GradeOddsRow> GradeTable => OptionLines.GradeTable(owner);

    /// <summary>
    /// Depends on the line as well as the owner, unlike the grades, so Line has to be set before
    /// this is read.
    /// </summary>
    protected override IReadOnlyList<OptionRow> OptionTable => OptionLines.OptionTable(owner, Line);
}
