/*
 * Builds the elements of the collection popup in its constructor: a grid of worn gear, a scrolling
 * column of steps, and a board for the bonus in force. They start without data; UpdateUI fills
 * them and OpenPopup scrolls to the step that counts.
 */
namespace Moravoke.Game.Equipment;

internal sealed partial class EquipmentCollectionInfoPopup
{
    private const float TileSide = 230;

    private readonly GearTile[] equipmentList =
        [.. Enumerable.Range(0, (int)EquipmentManager.EquipmentType.NumOf).Select(_ => new GearTile(TileSide))];

    /// <summary>
    /// Row i stands for Steps[i], which is why OpenPopup can scroll by the index in
    /// GearCollection.Current.
    /// </summary>
    private readonly GearStepRow[] collectionBoardList = [.. GearCollection.Steps.Select(_ => new GearStepRow())];
    private readonly ScrollView collectionScrollRect;
    private readonly Image currentBoard;
    private readonly Label totalOption;

    public EquipmentCollectionInfoPopup() : base(nameof(EquipmentCollectionInfoPopup)) => this.With(Kit.Popup(
        WordDis.CollectionInfo,
        Close,
        Kit.Grid(4, new Vector2(TileSide, TileSide), equipmentList).Named("Gear").Spaced(40).Padded(0, 24).On(Surface.NightWell),
        collectionScrollRect = Kit.Scroll(Kit.Column(collectionBoardList).Spaced(14)).Named("Steps").Tall(1100),
        Kit.Heading(WordDis.CollectionEffect),
        currentBoard = new Image("Total").Tall(124).With(totalOption = Kit.Outlined(size: 52).Named("Bonus").Fill(40, 0, 40, 0))));
}
