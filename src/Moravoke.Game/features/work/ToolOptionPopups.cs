using static Moravoke.Game.MainBattleCanvas;

namespace Moravoke.Game;

/// <summary>Rerolls a line of a hammer. Its second and third lines draw from tables of their own.</summary>
[OpensAs(Popup.HammerOptionPopup)]
public sealed class HammerOptionPopup() : OptionRerollPopup(nameof(HammerOptionPopup))
{
    protected override OptionOwner Owner => OptionOwner.Hammer;

    protected override string LineName => $"{Word.Option.Text()} {selectGradeIndex + 1:00}";

    protected override RedDot.CheckType? DotKind => RedDot.CheckType.HammerOptionButton;

    protected override IEnumerable<Popup> DotGroups => [Popup.HammerOptionPopup, Popup.HammerInfoPopup];

    protected override void RedrawOpener() => MainCanvas.FindOpenPopup<HammerInfoPopup>()?.UpdateHammerOption();

    protected override void OpenOdds()
    {
        MainCanvas.GetPopup<HammerOptionPercentPopup>().hammerOptionIndex = selectGradeIndex;
        MainCanvas.OpenPopup(Popup.HammerOptionPercentPopup);
    }
}

/// <summary>Rerolls a line of a pickaxe. Its second and third lines draw from tables of their own.</summary>
[OpensAs(Popup.PickaxeOptionPopup)]
public sealed class PickaxeOptionPopup() : OptionRerollPopup(nameof(PickaxeOptionPopup))
{
    protected override OptionOwner Owner => OptionOwner.Pickaxe;

    protected override string LineName => $"{Word.Option.Text()} {selectGradeIndex + 1:00}";

    protected override RedDot.CheckType? DotKind => RedDot.CheckType.PickaxeOptionButton;

    protected override IEnumerable<Popup> DotGroups => [Popup.PickaxeOptionPopup, Popup.PickaxeInfoPopup];

    protected override void RedrawOpener() => MainCanvas.FindOpenPopup<PickaxeInfoPopup>()?.UpdatePickaxeOption();

    protected override void OpenOdds()
    {
        MainCanvas.GetPopup<PickaxeOptionPercentPopup>().pickaxeOptionIndex = selectGradeIndex;
        MainCanvas.OpenPopup(Popup.PickaxeOptionPercentPopup);
    }
}

/// <summary>The odds of one line of a hammer.</summary>
[OpensAs(Popup.HammerOptionPercentPopup)]
public sealed class HammerOptionPercentPopup() : OptionOddsPopup(nameof(HammerOptionPercentPopup))
{
    /// <summary>The line. Set it before opening.</summary>
    public int hammerOptionIndex { get; set; }

    protected override IReadOnlyList<OptionGradeRow> GradeTable => CsvReader.hammerOptionGradePercent;

    protected override IReadOnlyList<OptionRow> OptionTable => CsvReader.GetHammerOptionInfo(hammerOptionIndex);
}

/// <summary>The odds of one line of a pickaxe.</summary>
[OpensAs(Popup.PickaxeOptionPercentPopup)]
public sealed class PickaxeOptionPercentPopup() : OptionOddsPopup(nameof(PickaxeOptionPercentPopup))
{
    /// <summary>The line. Set it before opening.</summary>
    public int pickaxeOptionIndex { get; set; }

    protected override IReadOnlyList<OptionGradeRow> GradeTable => CsvReader.pickaxeOptionGradePercent;

    protected override IReadOnlyList<OptionRow> OptionTable => CsvReader.GetPickaxeOptionInfo(pickaxeOptionIndex);
}
