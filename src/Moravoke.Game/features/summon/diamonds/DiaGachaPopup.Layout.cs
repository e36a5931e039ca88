/*
 * Builds the diamond machine's popup and keeps hold of the controls that change during a draw. The
 * single button starts a draw directly, while the multiple one first asks for a number.
 * ShowTickets paints the buttons from the balance and playingGacha, so it has to run after either
 * changes: MoneyWatch covers the tickets, and the draw code calls it itself.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Summons;

internal sealed partial class DiaGachaPopup
{
    private readonly PopupFrame frame;
    private readonly UIUnit gachaMachine;
    private readonly PriceButton singleGachaButton;
    private readonly PriceButton multiGachaButton;

    public DiaGachaPopup() : base(nameof(DiaGachaPopup)) => this.With(frame = Kit.Popup(
        WordDis.SummonDiamond,
        Close,
        Kit.Stage(1180, new(Size: 1500, Alpha: 0.22f, Y: 120, Speed: 8),
            Kit.Icon(Kit.Art("Glow"), 1000).Named("Glow").Tinted(Rgba.Hex(0x8fe3ff).WithAlpha(0.45f)).At(0, 140)
                .Having(new ScaleRect(1.08f, 2.4f)),
            gachaMachine = new UIUnit("Skeleton/UI/DiaGacha/Machine", "Machine").Playing(UIUnit.UiAnimation.Idle1)
                .Scaled(0.86f).CenteredOn(Anchor.Bottom, 0, 60),
            Kit.Row(new MoneyRect(Money.DiamondTicket), new MoneyRect(Money.Jewel)).Spaced(24).Wide(1100).At(Anchor.Top, 0, -28),
            Kit.IconButton("Icon/Info", Tone.Plum, OpenPercent, Word.Percent).Named("Odds").Wide(250).At(Anchor.TopLeft, 30, -170)),
        Kit.Paragraph(WordDis.DiaGachaNotice, 42).Named("Notice").Tinted(Palette.Accent),
        Kit.Row(
            singleGachaButton = Kit.PriceButton(WordDis.SingleGacha, () => StartGacha(1)).Named("Single").Sized(540, 200),
            multiGachaButton = Kit.PriceButton(WordDis.MultiGacha, SetGachaMulti).Named("Multiple").Sized(540, 200)
                .Dotted(RedDot.CheckType.DiaGacha).Pointed(GuideFinger.FingerType.DiaGachaMultipleButton)).Spaced(48)))
        // The battle behind drops tickets now and then.
        .Having(new MoneyWatch(Money.DiamondTicket, ShowTickets));

    /// <summary>While the machine runs, its buttons look unable and its way out is gone: nothing could close it.</summary>
    private void ShowTickets()
    {
        // Whole tickets up to the cap, the same limit that SetGachaMulti gives its slider: 3.7
        // held gives 3, and 55 gives 40.
        var held = (int)Math.Min(Math.Floor(Tickets), MaxMultiCount);
        var ticket = ResourceManager.GetMoneyImage(Money.DiamondTicket);
        singleGachaButton.ShowPrice(ticket, "1", held >= 1 && !playingGacha);
        // With 12 held the button reads 1 - 12. With one or none it reads 1, and with none it is
        // also shown as unable.
        multiGachaButton.ShowPrice(ticket, held > 1 ? $"1 - {held}" : "1", held >= 1 && !playingGacha);
        frame.CloseButton?.SetActive(!playingGacha);
    }
}
