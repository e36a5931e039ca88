/*
 * Lays out the greeting for a new collection step: picture, effect, ribbon with title, bonus and
 * two buttons. The picture and the effect share one centre, because StartUnlock hides the picture
 * and lets an event of the effect reveal it. Both buttons release the popup, and Details then
 * opens the list of steps.
 */
namespace Moravoke.Game.Equipment;

internal sealed partial class CollectionUnlockPopup
{
    private readonly UIUnit unlockEffect;
    private readonly Unveiling revealed;
    private readonly Label unlockCollectionTitle;
    private readonly Label unlockCollectionEffect;

    public CollectionUnlockPopup() : base(nameof(CollectionUnlockPopup)) => this.With(
        revealed = new Unveiling("Collection", 560).At(0, 300),
        unlockEffect = new UIUnit("Skeleton/UI/CollectionUpgrade", "Effect").Scaled(2).At(0, 300),
        new Image("Ribbon", Kit.Art("Ribbon")).Sized(1260, 200).At(0, -380).With(
            unlockCollectionTitle = Kit.Outlined(size: 70).Named("Title").Fill(60, 24, 60, 18)),
        unlockCollectionEffect = Kit.Outlined(size: 64).Named("Bonus").Tinted(Palette.Gold).Wide(1200).At(0, -540),
        Kit.Row(
            Kit.Button(WordDis.DetailInfo, Tone.Blue, OpenCollectionDetail).Named("Details"),
            Kit.Button(Word.Confirm, Tone.Green, Release).Named("Close")).Spaced(60).At(0, -760));
}
