/*
 * Lays out a package whose contents the player picks: a row of slots for the chosen rewards, a
 * guide text, a grid of options and a confirm button. The slots and option rects are made once, at
 * their highest number, whatever the package on show needs. A ChoiceSlot keeps no choice of its
 * own: it draws what Show is given and reports a tap by its index to SelectCancel.
 */
namespace Moravoke.Game.Shop;

internal sealed partial class CustomPackagePopup
{
    private const int MostSlots = 4;
    /// <summary>
    /// Fills two rows of the four-column grid; a ninth option would have no rect.
    /// </summary>
    private const int MostOptions = 8;

    private readonly PopupFrame frame;
    private readonly ChoiceSlot[] slots;
    private readonly ItemRect[] optionRects = [.. Enumerable.Range(0, MostOptions).Select(_ => new ItemRect(230))];

    public CustomPackagePopup() : base(nameof(CustomPackagePopup))
    {
        slots = [.. Enumerable.Range(0, MostSlots).Select(index => new ChoiceSlot(index, SelectCancel))];
        this.With(frame = Kit.Popup(
            WordDis.CustomPackageTitle,
            Close,
            Kit.Row(slots).Named("Slots").Spaced(24),
            Kit.Paragraph(WordDis.CustomPackageGuide, size: 42).Named("Guide").Tinted(Palette.Muted),
            Kit.Grid(4, new(240, 240), optionRects.Select((option, index) => option.Named($"Option{index}")))
                .Named("Options").Spaced(22).Padded(24).On(Surface.Well),
            Kit.Row(Kit.Button(Word.Select, Tone.Green, Confirm).Named("Confirm").Sized(460, 150))));
    }

    /// <summary>One slot of the package: the chosen reward with its name, or a plus while it waits, framed while it is next.</summary>
    private sealed class ChoiceSlot : Component
    {
        private readonly Image money;
        private readonly Label count;
        private readonly Label name;
        private readonly Node plus;
        private readonly Node select;
        private readonly Node minus;

        public ChoiceSlot(int index, Action<int> cancel) : base($"Slot{index}")
        {
            // The button is live whether or not the slot is filled, so SelectCancel also gets taps
            // on a slot that still shows its plus.
            this.Sized(250, 330).With(
                Kit.Pressable("Button", () => cancel(index)).Sized(250).CenteredOn(Anchor.Top, 0, -125).With(
                    Kit.Board(Surface.Card).Named("Board").Fill(),
                    money = Kit.Icon(sprite: null, 160).Named("Money").At(0, 22),
                    count = Kit.Outlined(size: 44).Named("Count").AlongBottom(60, inset: 8, sides: 8),
                    plus = Kit.Icon("Icon/Plus", 120).Named("Plus").Node,
                    select = new Image("Select", Kit.Art("Focus")).Fill(-10).Untouchable().Node,
                    minus = Kit.Icon("Icon/Minus", 64).Named("Minus").CenteredOn(Anchor.TopRight, -8, -8).Untouchable().Node).Node,
                name = Kit.Text(size: 38).Named("Name").Tinted(Palette.Muted).AlongBottom(60));
        }

        /// <summary>
        /// Null means an empty slot. The frame follows selected alone, so an empty slot that is
        /// next shows both plus and frame.
        /// </summary>
        public void Show(KeyedRewardRow? chosen, bool selected)
        {
            bool filled = chosen is not null;
            money.SetActive(filled);
            count.SetActive(filled);
            name.SetActive(filled);
            plus.SetActive(!filled);
            minus.SetActive(filled);
            select.SetActive(selected);
            // An emptied slot keeps its old picture and texts, hidden above, until the next choice
            // overwrites them.
            if (chosen is null) return;

            money.Sprite = ResourceManager.GetMoneyImage(chosen.Money);
            count.Text = WordManager.GetSplitStringMoneyNumber(chosen.Money, chosen.Amount);
            name.Text = WordManager.GetMoneyName(chosen.Money);
        }
    }
}
