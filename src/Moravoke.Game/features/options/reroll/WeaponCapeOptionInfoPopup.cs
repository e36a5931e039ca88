using Moravoke.Game.Equipment;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Options;

/// <summary>Rerolls a line of the weapon or the cape, whichever the enhancement screen shows. Each keeps lines of its own.</summary>
[OpensAs(Popup.WeaponCapeOptionInfo)]
internal sealed class WeaponCapeOptionInfoPopup() : OptionRerollPopup(nameof(WeaponCapeOptionInfoPopup))
{
    protected override OptionOwner Owner => new EnhancedGear(MainCanvas.enhanceTarget).OptionOwner;

    protected override int Item => 0;

    protected override string LineName => Word.Potential.Text();

    protected override void RedrawOpener() => MainCanvas.FindOpenPopup<EnhancePopup>()?.UpdateEquipmentOption();

    protected override void OpenOdds() => MainCanvas.OpenPopup<WeaponCapeOptionPercentPopup>();
}
