namespace Moravoke.Game;

public sealed partial class IncubatorInfoPopup
{
    private readonly FarmLevelBoard board;
    private readonly PriceButton summonButton;
    private readonly KitButton adsSummon;

    public IncubatorInfoPopup() : base(nameof(IncubatorInfoPopup))
    {
        board = new FarmLevelBoard(EnhanceBuilding, WordDis.FarmSummonInfo);
        board.BuildButton.Label.Say(Word.Enhance);
        board.BuildButton.Tone = Tone.Blue;
        board.Scene.With(Kit.HelpButton(OpenSummonInfoPopup).At(Anchor.TopRight, -20, -20));
        this.With(Kit.Popup(
            WordName.Incubator,
            Close,
            [
                .. board.Parts,
                Kit.Text(WordDis.FarmSoulStoneNotice, Kit.SmallSize).Named("Notice").Tinted(Palette.Muted).Wrapped().Tall(110),
                Kit.Row(
                        adsSummon = Kit.IconButton("Icon/Ad", Tone.Green, SummonAdsSheep, new Phrase(() => WordDis.AdvertiseSummonCount.Text(1)))
                            .Named("Ads").Sized(420, 190),
                        summonButton = Kit.PriceButton(Word.Hatching, SummonSheep).Named("Hatch"))
                    .Named("Hatching").Spaced(30),
            ]));
    }
}
