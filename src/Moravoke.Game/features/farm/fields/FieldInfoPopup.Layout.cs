/*
 * Builds the field popup around a level board: the board's own parts come first, then the harvest
 * column. UpdateFieldInfo shows that column, the crop and the help button only once the field is
 * complete, and the board's picture until then.
 */
namespace Moravoke.Game.Farm;

internal sealed partial class FieldInfoPopup
{
    private readonly PopupFrame frame;
    private readonly FarmLevelBoard board;
    private readonly UIUnit fieldUnit = new UIUnit("Skeleton/UI/Crop", "Crop").Sized(0).Scaled(1.5f).At(0, -60);
    private readonly Button fieldInfoButton;
    private readonly ColumnLayout harvestRect;
    private readonly Label harvestTimeText = Kit.Outlined(size: 52).Named("HarvestTime").Tinted(Palette.Gold).Fitted();
    /// <summary>
    /// Its handler ignores the new tick and goes by the save: switching on needs a confirmation
    /// first, so the tick is put back until that is given.
    /// </summary>
    private readonly Checkbox autoHarvestCheck;
    private readonly Label harvestTimeTitle;

    public FieldInfoPopup() : base(nameof(FieldInfoPopup))
    {
        // Made before the popup, which takes in its parts; the crop and the help button are laid
        // into its scene.
        board = new FarmLevelBoard(EnhanceField, WordDis.BuildCompleteGauge);
        board.Scene.With(fieldUnit, fieldInfoButton = Kit.HelpButton(OpenRewardInfoPopup).At(Anchor.TopRight, -20, -20));
        this.With(frame = Kit.Popup(
            WordName.Field01,
            Close,
            [
                .. board.Parts,
                harvestRect = Kit.Column(
                        harvestTimeTitle = Kit.Text(WordDis.HarvestRemainTime).Named("HarvestTimeTitle"),
                        harvestTimeText,
                        Kit.Row(Kit.Button(Word.Harvest, Tone.Green, HarvestField).Named("Harvest")),
                        autoHarvestCheck = Kit.Checkbox(WordDis.BatchHarvest, _ => SetAutoHarvest()).Named("Batch").Wide(700))
                    .Named("HarvestRect").Spaced(20),
            ]));
    }
}
