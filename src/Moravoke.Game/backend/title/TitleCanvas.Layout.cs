/*
 * Builds the title's whole node tree once and keeps the parts that later steps change. The start
 * button, the sign-in column and the terms popup all begin hidden. OnSignedIn shows the column
 * when sign-in fails; on success CheckToOpenLogin leads to the terms or to the start button. Taps
 * go back into the other parts of the class through StartGame, SignInAs, CheckTerms,
 * SelectAllTerms and AcceptTerms.
 */
namespace Moravoke.Game.Backend;

internal sealed partial class TitleCanvas
{
    private readonly TitleUnit titleUnit;
    private readonly Button titleButton;
    private readonly ColumnLayout loginButtonRect;
    private readonly Solid termsPopup;
    private readonly PopupFrame termsPopupBoard;
    /// <summary>
    /// UpdateTerms keeps this disabled until both Terms and Policy are ticked.
    /// </summary>
    private readonly KitButton termsAcceptButton;
    /// <summary>
    /// Indexed by the number of the Terms value, the same index that termsAgreement uses in the
    /// save.
    /// </summary>
    private readonly Checkbox[] termsSlots;

    private TitleCanvas()
    {
        // Filled before the tree, whose popup rows take the boxes by index. The order must follow
        // the Terms enum, or a tick would be saved as another consent.
        termsSlots =
        [
            TermsSlot(Terms.Terms, WordDis.Terms01),
            TermsSlot(Terms.Policy, WordDis.Terms02),
            TermsSlot(Terms.Notification, WordDis.Terms03),
            TermsSlot(Terms.NightNotification, WordDis.Terms04),
        ];
        safeArea.With(
            new Image("Scenery", Assets.Sprite("Sprite/UI/TitleScene/Scenery")).Fill(),
            new UIUnit("Skeleton/UI/TitleSky", "Sky").Playing(UIUnit.UiAnimation.Idle1).CenteredOn(Anchor.Top),
            new EntityUIUnit().Playing(EntityUIUnit.AnimationName.Idle1).Scaled(2.1f).Mirrored().CenteredOn(Anchor.Bottom, -60, 930),
            titleUnit = new TitleUnit().CenteredOn(Anchor.Top, 0, -680),
            Kit.Outlined($"v{VersionManager.GetCurrentVersion()}", Kit.SmallSize).Named("Version").Aligned(Anchor.Right).Wide(400)
                .At(Anchor.BottomRight, -40, 30),
            titleButton = new Button("Start").OnClick(StartGame).Fill().Hidden().Having(new PointerDownButton()).With(
                Kit.Cover(),
                Kit.Outlined(WordDis.TouchToStart, 80).Wide(1300).CenteredOn(Anchor.Bottom, 0, 460).Having(new ScaleRect(1.06f, 0.9f))),
            loginButtonRect = Kit.Column(
                LoginButton(NanooManager.LoginType.Guest, WordDis.GuestLogin, Tone.Green).Tall(190),
                LoginButton(NanooManager.LoginType.Google, WordDis.GoogleStandIn, Tone.Blue),
                LoginButton(NanooManager.LoginType.Apple, WordDis.AppleStandIn, Tone.Plum))
                .Named("Login").Wide(900).At(Anchor.Bottom, 0, 150).Hidden(),
            termsPopup = new Solid("Terms").Tinted(Palette.Dim).Fill().Hidden().With(termsPopupBoard = Kit.Popup(
                WordDis.TermsAccept,
                close: null,
                Kit.ListRow(150, termsSlots[0], PageButton(Manager.instance.MoveToTerms)),
                Kit.ListRow(150, termsSlots[1], PageButton(Manager.instance.MoveToPolicy)),
                Kit.ListRow(150, termsSlots[2]),
                Kit.ListRow(150, termsSlots[3]),
                Kit.Paragraph(WordDis.PushStandIn, Kit.SmallSize).Tinted(Palette.Muted),
                Kit.Row(
                    Kit.Button(WordDis.SelectAll, Tone.Blue, SelectAllTerms).Named("SelectAll"),
                    termsAcceptButton = Kit.Button(Word.Agreement, Tone.Green, AcceptTerms).Named("Agree")).Spaced(48))));
    }

    private static KitButton PageButton(Action open) =>
        Kit.Button(WordDis.ShowInfo, Tone.Plum, open).Sized(250, 116).Also(button => button.Label.FontSize = 40);

    /// <summary>
    /// The node takes the enum's name, so the guest button is found as "Login/Guest"; renaming a
    /// LoginType value changes that path.
    /// </summary>
    private KitButton LoginButton(NanooManager.LoginType type, Phrase text, Tone tone) =>
        Kit.Button(text, tone, () => SignInAs(type)).Named($"{type}");

    /// <summary>
    /// The box reports its own slot to CheckTerms, and is named after it, as in "TermsBox".
    /// </summary>
    private Checkbox TermsSlot(Terms slot, Phrase text) =>
        Kit.Checkbox(text, ticked => CheckTerms(slot, ticked)).Named($"{slot}Box").Growing();
}
