namespace Moravoke.Game;

public sealed partial class ContentUnlockPopup
{
    private readonly UIUnit unlockEffect;
    private readonly Node revealed;
    private readonly Image unlockContentImage;
    private readonly Label unlockContentTitle;

    public ContentUnlockPopup() : base(nameof(ContentUnlockPopup)) => this.With(
        revealed = new Node("Content").At(0, 260).Hidden().With(
            Kit.Icon(Kit.Art("Rays"), 1400).Tinted(Palette.Gold).Having(new RotateImage(20)),
            Kit.Icon(Kit.Art("Glow"), 1000),
            unlockContentImage = Kit.Icon(sprite: null, 600).Having(new ScaleRect(1.05f, 1.6f))),
        unlockEffect = new UIUnit("Skeleton/UI/ContentUnlock", "Padlock").At(0, 260),
        new Image("Ribbon", Kit.Art("Ribbon")).Sized(1260, 200).At(0, -400).With(
            unlockContentTitle = Kit.Outlined(size: 76).Named("Title").Fill(60, 24, 60, 18)),
        Kit.Button(Word.Confirm, Tone.Green, Finish).Named("Close").At(0, -700));
}
