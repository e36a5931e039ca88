using Moravoke.Game.Options;

namespace Moravoke.Game.Farm;

/// <summary>Rerolls a line of the potential of the building that the building popup shows.</summary>
[OpensAs(FarmCanvas.Popup.FarmOptionPopup)]
internal sealed class FarmBuildingOptionPopup() : OptionRerollPopup(nameof(FarmBuildingOptionPopup))
{
    private static FarmCanvas Farm => FarmCanvas.instance!;

    protected override OptionOwner Owner => OptionOwner.FarmBuilding;

    protected override int Item => (int)Farm.selectObject;

    protected override string LineName => $"{Word.Potential.Text()} {selectGradeIndex + 1:00}";

    /// <summary>The farm has no hero: its bonus shows in the combat power that the farm keeps.</summary>
    protected override void AfterRoll() => Farm.ShowPowerChange();

    protected override void RedrawOpener() => Farm.FindOpenPopup<BuildingInfoPopup>()?.UpdateBuildingOption();

    protected override void OpenOdds() => Farm.OpenPopup(FarmCanvas.Popup.FarmOptionPercentPopup);
}

/// <summary>The odds of a building's potential, which every line of every building shares.</summary>
[OpensAs(FarmCanvas.Popup.FarmOptionPercentPopup)]
internal sealed class FarmBuildingOptionPercentPopup() : OptionOddsPopup(nameof(FarmBuildingOptionPercentPopup))
{
    protected override IReadOnlyList<GradeOddsRow> GradeTable => CsvReader.farmOptionGradePercent;

    protected override IReadOnlyList<OptionRow> OptionTable => CsvReader.farmOptionPercent;
}
