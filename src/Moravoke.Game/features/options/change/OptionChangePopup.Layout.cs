/*
 * Builds the popup that sets the current option beside the drawn one. Tapping a card calls
 * SelectOption with 0 or 1, and the buttons draw, confirm or open the odds. UpdateUI then fills
 * the cards and marks the chosen one.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Options;

internal sealed partial class OptionChangePopup
{
    private readonly Side current;
    private readonly Side next;
    private readonly Burst newInfoOptionChangeEffect;
    private readonly KitButton selectButton;
    private readonly GuideFinger changeFinger;

    /// <summary>
    /// The controls that later code updates are assigned while the tree is built. Closing goes
    /// through Dismiss, not Close, so a waiting draw is not lost without a question. The burst is a
    /// child of the new card, so it plays there.
    /// </summary>
    public OptionChangePopup() : base(nameof(OptionChangePopup)) => this.With(Kit.Popup(
        WordDis.OptionChange,
        Dismiss,
        Kit.Row(
            current = new Side("Current", WordDis.CurrentOption, () => SelectOption(0)),
            Kit.Icon(Kit.Art("Next"), 64),
            next = new Side("New", WordDis.ChangedOption, () => SelectOption(1))
                .With(newInfoOptionChangeEffect = new Burst("GearFlash").At(0, 40))).Spaced(24),
        Kit.Row(
            Kit.Pressable("Magnify", Magnify).Sized(140).On(Surface.NightWell).With(Kit.Icon("Icon/Help", 96)),
            Kit.Spacer(),
            selectButton = Kit.Button(Word.Select, Tone.Blue, SelectSaveOption).Named("Select").Wide(400),
            Kit.Button(Word.Change, Tone.Green, ChangeOption).Named("Change").Wide(400)
                .With(changeFinger = new GuideFinger(GuideFinger.FingerType.EquipmentAOptionChange))).Spaced(30)));

    /// <summary>One of the two options, which a tap chooses.</summary>
    private sealed class Side : Button
    {
        public Side(string name, WordDis title, Action choose) : base(name) =>
            this.Sized(520, 560).On(Surface.Card).Having(new PunchButton { downScale = 0.98f }).OnClick(choose).With(
                Kit.Outlined(title, 46).Named("Title").AlongTop(90, inset: 20),
                Slot = Kit.Slot(220).At(0, 40),
                Name = Kit.Text().Named("Name").Tinted(Palette.Ink).AlongBottom(90, inset: 100),
                Value = Kit.Text().Named("Value").Tinted(Palette.Gain).AlongBottom(80, inset: 24),
                Check = Kit.Icon(Kit.Art("Check"), 110).Named("Check").At(185, 10).Hidden());

        public GradedSlot Slot { get; }

        public Label Name { get; }

        public Label Value { get; }

        public Image Check { get; }

        /// <summary>
        /// UpdateUI calls this on both cards with opposite tests: result index 1 unmarks the
        /// current card and marks the new one.
        /// </summary>
        public void Choose(bool chosen)
        {
            Check.SetActive(chosen);
            // The sprite is set in both cases, so a card that loses the choice returns to its
            // plain surface.
            Node.Get<Image>()!.Sprite = Kit.Art(chosen ? Surface.GoldCard : Surface.Card);
        }
    }
}
