/*
 * Builds the unlock show: the picture and the padlock share one spot, so the content appears where
 * the lock bursts, above its title and the button that runs Finish.
 */
namespace Moravoke.Game.Screens;

internal sealed partial class ContentUnlockPopup
{
    private readonly UIUnit unlockEffect;
    private readonly Unveiling revealed;
    private readonly Label unlockContentTitle;

    /// <summary>
    /// The fields are filled while the tree is built.
    /// </summary>
    public ContentUnlockPopup() : base(nameof(ContentUnlockPopup)) => this.With(
        revealed = new Unveiling("Content", 600).At(0, 260),
        unlockEffect = new UIUnit("Skeleton/UI/ContentUnlock", "Padlock").At(0, 260),
        new Image("Ribbon", Kit.Art("Ribbon")).Sized(1260, 200).At(0, -400).With(
            unlockContentTitle = Kit.Outlined(size: 76).Named("Title").Fill(60, 24, 60, 18)),
        Kit.Button(Word.Confirm, Tone.Green, Finish).Named("Close").At(0, -700));
}
