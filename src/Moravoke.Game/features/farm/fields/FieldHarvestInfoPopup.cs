/*
 * Asks for confirmation before batch harvest is switched on in the save; closing without
 * confirming leaves the setting as it was.
 */
namespace Moravoke.Game.Farm;

/// <summary>Asks before one harvest becomes a harvest of every ripe field.</summary>
[OpensAs(FarmCanvas.Popup.FieldHarvestInfoPopup)]
internal sealed class FieldHarvestInfoPopup : PopupScreen
{
    public FieldHarvestInfoPopup() : base(nameof(FieldHarvestInfoPopup)) => this.With(Kit.Popup(
        WordDis.BatchHarvest,
        Close,
        Kit.Paragraph(WordDis.BatchHarvestInfo01).Named("Notice"),
        Kit.Row(Kit.Button(Word.Confirm, Tone.Green, SetAutoHarvest).Named("Confirm"))));

    private void SetAutoHarvest()
    {
        DataManager.localData.farmHarvestBatch = true;
        // FieldInfoPopup set its checkbox back to off before asking, so it must be redrawn now, if
        // it is open.
        FarmCanvas.instance!.FindOpenPopup<FieldInfoPopup>()?.UpdateHarvestCheck();
        GlobalNotice.SetGlobalNotice(WordDis.BatchHarvestActive.Text());
        Close();
    }
}
