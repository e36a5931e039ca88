using static Moravoke.Game.SelectUI;
using Lock = Moravoke.Game.LockContentManager.LockContent;
using Money = Moravoke.Game.MoneyManager.Money;

namespace Moravoke.Game;

/// <summary>
/// The tickets that give one item of a fixed kind and grade: a graded ticket draws it, a select ticket lets the player pick it. Each
/// kind has an A and an S of both, and a content that they wait for.
/// </summary>
public sealed record TicketKind(SelectType Type, Money GradedA, Money GradedS, Money SelectA, Money SelectS, Lock Lock)
{
    public static readonly IReadOnlyList<TicketKind> All =
    [
        new(SelectType.Companion, Money.CompanionTicketA, Money.CompanionTicketS, Money.CompanionSelectTicketA, Money.CompanionSelectTicketS, Lock.None),
        new(SelectType.Skill, Money.SkillTicketA, Money.SkillTicketS, Money.SkillSelectTicketA, Money.SkillSelectTicketS, Lock.None),
        new(SelectType.Bullet, Money.BulletTicketA, Money.BulletTicketS, Money.BulletSelectTicketA, Money.BulletSelectTicketS, Lock.TeamBulletTab),
        new(SelectType.Star, Money.StarTicketA, Money.StarTicketS, Money.StarSelectTicketA, Money.StarSelectTicketS, Lock.TeamStarTab),
        new(SelectType.Pickaxe, Money.PickaxeTicketA, Money.PickaxeTicketS, Money.PickaxeSelectTicketA, Money.PickaxeSelectTicketS, Lock.WorkMine),
        new(SelectType.Hammer, Money.HammerTicketA, Money.HammerTicketS, Money.HammerSelectTicketA, Money.HammerSelectTicketS, Lock.WorkFactory),
    ];

    public static TicketKind Of(SelectType type) => All[(int)type];

    /// <summary>The kind of a graded or select ticket; null for any other money.</summary>
    public static TicketKind? Of(Money ticket) => All.FirstOrDefault(kind => kind.Grades(ticket) is not null);

    public bool IsSelect(Money ticket) => ticket == SelectA || ticket == SelectS;

    /// <summary>The grade that one of this kind's tickets gives; null for another money.</summary>
    public SelectGradeType? Grades(Money ticket) =>
        ticket == GradedA || ticket == SelectA ? SelectGradeType.A : ticket == GradedS || ticket == SelectS ? SelectGradeType.S : null;

    public Money Graded(SelectGradeType grade) => grade == SelectGradeType.S ? GradedS : GradedA;

    public Money Select(SelectGradeType grade) => grade == SelectGradeType.S ? SelectS : SelectA;
}
