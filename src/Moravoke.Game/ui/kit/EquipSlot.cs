
namespace Moravoke.Game.UI;

/// <summary>
/// One slot of a row of worn things: a plus while it is empty, and the thing with a minus at its corner that takes it off once filled.
/// </summary>
internal sealed class EquipSlot : Button
{
    /// <summary>The least width that the minus is to hit, whatever its drawing's size.</summary>
    private const float MinusReach = 110;

    private readonly GradedSlot slot;
    private readonly Image plus;
    private readonly KitButton minus;

    /// <param name="tap">A tap on the slot itself.</param>
    /// <param name="takeOff">A tap on its minus.</param>
    public EquipSlot(int index, float size, Action tap, Action takeOff) : base($"Slot{index}")
    {
        this.Sized(size).Having(new PunchButton()).OnClick(tap).With(
            slot = Kit.Slot(size),
            plus = Kit.Icon("Icon/Plus", size * 0.42f).Named("Plus"),
            minus = Kit.IconButton("Icon/Minus", Tone.Cream, takeOff).Named("Minus").Sized(size * 0.36f)
                .CenteredOn(Anchor.TopRight, -size * 0.08f, -size * 0.08f));
        minus.Node.HitPadding = Math.Max(0, (MinusReach - size * 0.36f) / 2);
    }

    /// <param name="grade">"D" to "S".</param>
    public void Show(Sprite? icon, string grade)
    {
        slot.Show(icon, grade);
        MarkFilled(true);
    }

    public void ShowEmpty()
    {
        slot.ShowEmpty();
        MarkFilled(false);
    }

    private void MarkFilled(bool filled)
    {
        plus.SetActive(!filled);
        minus.SetActive(filled);
    }
}
