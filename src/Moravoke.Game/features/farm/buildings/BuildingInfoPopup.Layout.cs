/*
 * Lays out the building popup once, in its constructor: the level board on top and the potential's
 * lines below. The other half of the class fills these parts for the selected building whenever it
 * opens or redraws, so nothing here depends on which building is shown.
 */
namespace Moravoke.Game.Farm;

internal sealed partial class BuildingInfoPopup
{
    private readonly PopupFrame frame;
    private readonly FarmLevelBoard board;
    /// <summary>
    /// Shown only while the board says the building is complete.
    /// </summary>
    private readonly ColumnLayout buildingOptionRect;
    private readonly List<OptionSlot> slots;

    public BuildingInfoPopup() : base(nameof(BuildingInfoPopup))
    {
        // Has to exist before the frame, which takes in its parts.
        board = new FarmLevelBoard(EnhanceBuilding, WordDis.BuildCompleteGauge);
        board.BuildButton.FarmPointed(FarmGuideFinger.FingerType.ObjectEnhanceButton);
        slots = [.. Enumerable.Range(0, MaxOptionSlots).Select(slot => new OptionSlot(slot, () => OpenOption(slot)))];
        // The title is only a starting text; UpdateBuildingInfo replaces it with the selected
        // building's name.
        this.With(frame = Kit.Popup(
            WordName.WaterTank,
            Close,
            [
                .. board.Parts,
                buildingOptionRect = Kit.Column(Kit.Heading(Word.Potential), Kit.Column(slots).Named("Slots").Spaced(12))
                    .Named("Options").Spaced(14),
            ]));
    }

    /// <summary>One line of the building's potential: its grade and option, the way to reroll it, or the stage that opens it.</summary>
    private sealed class OptionSlot : Component
    {
        public OptionSlot(int slot, Action open) : base($"Option{slot}")
        {
            // The whole line and its Change button share one action. OpenOption tests the stage
            // again, so pressing a locked line does nothing. The dot's line number is fixed here,
            // while UpdateOptionRedDot sets its building at each redraw.
            this.Tall(150).On(Surface.NightWell).Having(new Button().OnClick(open)).Having(new PunchButton()).With(
                Grade = Kit.Outlined(size: 48).Named("Grade").Aligned(Anchor.Left).Fill(36, 20, 860, 20),
                Stat = Kit.Outlined(size: 44).Named("Stat").Aligned(Anchor.Left).Fill(200, 20, 300, 20),
                Change = Kit.Button(Word.Change, Tone.Blue, open).Named("Change").Sized(260, 120).At(Anchor.Right, -18),
                LockBoard = new Image("LockBoard", Kit.Art(Surface.NightWell)).Tinted(Palette.Night.WithAlpha(0.92f)).Fill().Hidden().With(
                    Kit.Icon(Kit.Art("Lock"), 72).At(Anchor.Left, 40),
                    Alert = Kit.Outlined(size: 40).Named("Alert").Aligned(Anchor.Left).Fill(140, 16, 30, 16)),
                RedDot = new FarmRedDot([], [FarmRedDotManager.PopupType.BuildingInfoPopup], FarmRedDot.CheckType.BuildingOption)
                { checkIndex02 = slot });
        }

        /// <summary>Lit while the line is open and holds no option yet.</summary>
        public FarmRedDot RedDot { get; }

        public Label Grade { get; }

        public Label Stat { get; }

        public KitButton Change { get; }

        public Image LockBoard { get; }

        public Label Alert { get; }
    }
}
