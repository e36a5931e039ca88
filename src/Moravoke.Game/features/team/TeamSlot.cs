namespace Moravoke.Game;

/// <summary>One place in the live team.</summary>
internal sealed class TeamSlot : Button
{
    public const float Side = 204;

    private readonly ItemKind kind;
    private readonly int slot;
    private readonly GradedSlot picture;
    private readonly Image plus;
    private readonly Image padlock;
    private readonly Image focus;
    private readonly Button minus;
    private readonly Burst effect;

    public TeamSlot(ItemKind kind, int slot, Action tap, Action remove) : base($"Slot{slot}")
    {
        (this.kind, this.slot) = (kind, slot);
        this.OnClick(tap).Sized(Side).Having(new PunchButton()).With(
            picture = Kit.Slot(Side).Named("Item"),
            plus = Kit.Icon("Icon/Plus", 90).Named("Plus"),
            padlock = Kit.LockCover(),
            focus = new Image("Focus", Kit.Art("Focus")).Fill(-12).Untouchable().Having(new ScaleRect(1.06f, 0.7f)),
            minus = Kit.Pressable("Minus", remove).Sized(72).CenteredOn(Anchor.TopRight, -18, -18).With(Kit.Icon(Kit.Art("Remove"), 72)),
            effect = new Burst("TeamSlotEffect"));
        minus.Node.HitPadding = 19;
        if (kind is SkillKind) this.Dotted(slot, RedDot.CheckType.SkillSlot);
    }

    /// <param name="inviting">An item is waiting to be given a slot.</param>
    public void Redraw(bool inviting)
    {
        int item = kind.Slots[slot];
        bool open = kind.IsSlotOpen(slot);
        if (item >= 0) picture.Show(kind, item);
        else picture.ShowEmpty();
        plus.SetActive(item < 0 && open);
        padlock.SetActive(!open);
        focus.SetActive(inviting && open);
        minus.SetActive(item >= 0 && !inviting);
    }

    public void Celebrate() => effect.Play();
}
