/*
 * Builds the incubator popup's controls once, in the constructor, and ties their clicks to the
 * methods that hatch and enhance. The level board comes first, because its button and scene are
 * dressed before its parts are spread into the popup. The fields keep the controls that UpdateUI
 * and UpdateBuildingInfo redraw later.
 */
namespace Moravoke.Game.Farm;

internal sealed partial class IncubatorInfoPopup
{
    private readonly FarmLevelBoard board;
    private readonly KitButton summonButton;
    private readonly FarmCostPill summonCost = new FarmCostPill("HatchCost").Sized(400, 110);
    private readonly KitButton adsSummon;

    public IncubatorInfoPopup() : base(nameof(IncubatorInfoPopup))
    {
        board = new FarmLevelBoard(EnhanceBuilding, WordDis.FarmSummonInfo);
        board.BuildButton.Label.Say(Word.Enhance);
        board.BuildButton.Tone = Tone.Blue;
        // The two zeros are fillers: none of the incubator's kinds reads an index.
        board.BuildButton.FarmDotted(FarmRedDotManager.PopupType.IncubatorInfoPopup, 0, 0, FarmRedDot.CheckType.IncubatorUpgrade);
        board.Scene.With(Kit.HelpButton(OpenSummonInfoPopup).At(Anchor.TopRight, -20, -20));
        // FarmDotted and FarmPointed hand back the control itself, so the assignments within this
        // expression still receive the buttons. The hatch button's dot sums two kinds, and so
        // lights for a free egg or a ticket, the same either-or that SummonSheep accepts.
        this.With(Kit.Popup(
            WordName.Incubator,
            Close,
            [
                .. board.Parts,
                Kit.Text(WordDis.FarmSoulStoneNotice, Kit.SmallSize).Named("Notice").Tinted(Palette.Muted).Wrapped().Tall(110),
                Kit.Row(
                        adsSummon = Kit.IconButton("Icon/Ad", Tone.Green, SummonAdsSheep, new Phrase(() => WordDis.AdvertiseSummonCount.Text(1)))
                            .Named("Ads").Sized(340, 170)
                            .FarmDotted(FarmRedDotManager.PopupType.IncubatorInfoPopup, 0, 0, FarmRedDot.CheckType.IncubatorAdsSummon),
                        summonCost,
                        summonButton = Kit.Button(Word.Hatching, Tone.Gold, SummonSheep).Named("Hatch").Sized(350, 170)
                            .FarmDotted(FarmRedDotManager.PopupType.IncubatorInfoPopup, 0, 0,
                                FarmRedDot.CheckType.IncubatorFreeSummon, FarmRedDot.CheckType.IncubatorSummonSheep)
                            .FarmPointed(FarmGuideFinger.FingerType.IncubatorSummonButton))
                    .Named("Hatching").Spaced(24),
            ]));
    }
}
