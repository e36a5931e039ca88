using Moravoke.Game.Screens;

namespace Moravoke.Game.Team;

/// <summary>One place in a line-up: the live team's, unless it is given a preset's.</summary>
internal sealed class TeamSlot : Button
{
    public const float Side = 204;

    private readonly ItemKind kind;
    private readonly int slot;
    private readonly GradedSlot picture;
    private readonly Image plus;
    private readonly Image padlock;
    private readonly Image focus;
    private readonly Button? minus;
    private readonly Func<IReadOnlyList<int>> lineup;
    private readonly Burst effect;

    /// <param name="remove">Null for a slot that only shows what it holds.</param>
    /// <param name="lineup">The slots that it is one of; the live team's when null.</param>
    public TeamSlot(ItemKind kind, int slot, Action tap, Action? remove, Func<IReadOnlyList<int>>? lineup = null, float side = Side)
        : base($"Slot{slot}")
    {
        (this.kind, this.slot) = (kind, slot);
        this.lineup = lineup ?? (() => kind.Slots);
        this.OnClick(tap).Sized(side).Having(new PunchButton()).With(
            picture = Kit.Slot(side).Named("Item"),
            plus = Kit.Icon("Icon/Plus", side * 0.44f).Named("Plus"),
            padlock = Kit.LockCover(),
            focus = new Image("Focus", Kit.Art("Focus")).Fill(-12).Untouchable().Having(new ScaleRect(1.06f, 0.7f)),
            effect = new Burst("TeamSlotEffect"));
        if (remove is not null)
        {
            minus = Node.AddChild(Kit.Pressable("Minus", remove).Sized(72).CenteredOn(Anchor.TopRight, -18, -18)
                .With(Kit.Icon(Kit.Art("Remove"), 72)));
            minus.Node.HitPadding = 19;
        }

        if (kind is SkillKind && lineup is null) this.Dotted(slot, RedDot.CheckType.SkillSlot);
    }

    /// <param name="inviting">An item is waiting to be given a slot.</param>
    public void Redraw(bool inviting)
    {
        int item = lineup()[slot];
        bool open = kind.IsSlotOpen(slot);
        if (item >= 0) picture.Show(kind, item);
        else picture.ShowEmpty();
        plus.SetActive(item < 0 && open);
        padlock.SetActive(!open);
        focus.SetActive(inviting && open);
        minus?.SetActive(item >= 0 && !inviting);
    }

    public void Celebrate() => effect.Play();
}
