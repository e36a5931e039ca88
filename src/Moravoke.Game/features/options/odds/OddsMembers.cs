using Moravoke.Game.Equipment;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Options;

[OpensAs(Popup.EquipmentOptionPercentPopup)]
internal sealed class EquipmentOptionPercentPopup() : OptionOddsPopup(nameof(EquipmentOptionPercentPopup))
{
    protected override IReadOnlyList<GradeOddsRow> GradeTable => CsvReader.equipmentOptionGradePercent;

    protected override IReadOnlyList<OptionRow> OptionTable => CsvReader.equipmentOptionPercent;
}

/// <summary>The odds of the weapon or the cape, whichever the enhancement screen shows.</summary>
[OpensAs(Popup.WeaponCapeOptionPercentPopup)]
internal sealed class WeaponCapeOptionPercentPopup() : OptionOddsPopup(nameof(WeaponCapeOptionPercentPopup))
{
    private OptionOwner Owner => new EnhancedGear(MainCanvas.enhanceTarget).OptionOwner;

    protected override IReadOnlyList<GradeOddsRow> GradeTable => OptionLines.GradeTable(Owner);

    protected override IReadOnlyList<OptionRow> OptionTable => OptionLines.OptionTable(Owner, 0);
}

/// <summary>The odds of one line of a mount, whose later lines have tables of their own.</summary>
[OpensAs(Popup.RidingOptionPercentPopup)]
internal sealed class RidingOptionPercentPopup() : OptionOddsPopup(nameof(RidingOptionPercentPopup))
{
    /// <summary>The line. Set it before opening.</summary>
    public int ridingOptionIndex { get; set; }

    protected override IReadOnlyList<GradeOddsRow> GradeTable => CsvReader.ridingOptionGradePercent;

    protected override IReadOnlyList<OptionRow> OptionTable => CsvReader.GetRidingOptionInfo(ridingOptionIndex);
}
