using Moravoke.Game.Equipment;
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Options;

/// <summary>Rerolls a line of an equipment slot. The lines belong to the slot, so they stay when the piece worn there changes.</summary>
[OpensAs(Popup.EquipmentOptionPopup)]
internal sealed class EquipmentOptionPopup() : OptionRerollPopup(nameof(EquipmentOptionPopup))
{
    protected override OptionOwner Owner => OptionOwner.Equipment;

    protected override string LineName => $"{CsvReader.equipmentOptionOpenInfo[selectGradeIndex].OpensAtGrade} {Word.Potential.Text()}";

    protected override RedDot.CheckType? DotKind => RedDot.CheckType.EquipmentOption;

    protected override IEnumerable<Popup> DotGroups => [Popup.EquipmentOptionPopup, Popup.EquipmentInfo];

    protected override GuideFinger.FingerType ChangeFinger => GuideFinger.FingerType.EquipmentAOptionChange;

    protected override bool HasSingleChange => true;

    protected override void RedrawOpener() => MainCanvas.FindOpenPopup<EquipmentInfoPopup>()?.UpdateEquipmentOption();

    protected override void OpenOdds() => MainCanvas.OpenPopup<EquipmentOptionPercentPopup>();

    /// <summary>The same line, where only its option is drawn again, and the player picks the old or the new.</summary>
    protected override void OpenSingleChange() => MainCanvas.OpenPopup<OptionChangePopup>(change =>
    {
        (change.selectSubIndex, change.selectIndex) = (selectIndex, selectGradeIndex);
        change.SetChangeType(OptionChangePopup.OptionChangeType.Equipment);
        change.SetMagnifyButtonAction(OpenOdds);
    });
}
