using Moravoke.Game.Screens;
using Moravoke.Game.Team;
using Moravoke.Game.Work;
using static Moravoke.Game.Summons.SelectUI;
using Lock = Moravoke.Game.Screens.LockContentManager.LockContent;

namespace Moravoke.Game.Summons;

/// <summary>
/// The tickets that give one item of a fixed kind and grade: a graded ticket draws it, a select ticket lets the player pick it. Each
/// kind has an A and an S of both, and a content that they wait for.
/// </summary>
internal sealed record TicketKind(SelectType Type, Money GradedA, Money GradedS, Money SelectA, Money SelectS, Lock Lock)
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

    /// <summary>The kind's table, in the order of its enum: a row's place is the item.</summary>
    public IReadOnlyList<ItemRow> Rows => Items?.Rows ?? Tools!.ToolTable;

    /// <summary>The spare copies of each item: -1 until it is owned.</summary>
    public List<int> Counts => Items?.Counts ?? Tools!.Counts;

    /// <summary>The save's level of each item, from 0.</summary>
    public List<int> Levels => Items?.Levels ?? (Type == SelectType.Pickaxe ? DataManager.localData.pickaxeLevel : DataManager.localData.hammerLevel);

    /// <summary>The summon that shows this kind's items as they are gained; null for the tools, which the work page shows.</summary>
    public SummonKind? Summon => Type switch
    {
        SelectType.Companion => SummonKind.Companion,
        SelectType.Skill => SummonKind.Skill,
        SelectType.Bullet => SummonKind.Bullet,
        SelectType.Star => SummonKind.Star,
        _ => null,
    };

    private ItemKind? Items => Summon?.Items;

    private Workplace? Tools => Type switch
    {
        SelectType.Pickaxe => Workplace.Mine,
        SelectType.Hammer => Workplace.Factory,
        _ => null,
    };

    /// <summary>The items of that grade, in table order.</summary>
    public IEnumerable<int> ItemsOf(SelectGradeType grade) => Enumerable.Range(0, Rows.Count).Where(item => Rows[item].GradeIndex == (int)grade);

    public Sprite? IconOf(int item) => Items?.IconOf(item) ?? (Type == SelectType.Pickaxe
        ? ResourceManager.GetPickaxeImage($"Pickaxe{item + 1}")
        : ResourceManager.GetHammerImage($"Hammer{item + 1}"));

    /// <summary>Adds one copy. It is no summon: no synergy is looked at, and nothing is counted.</summary>
    public void Grant(int item)
    {
        switch (Type)
        {
            case SelectType.Companion: GameTools.AddCompanion((Companion_Entity.CompanionName)item, 1, isCheck: false); break;
            case SelectType.Skill: GameTools.AddSkill((SkillManager.Skill)item, 1); break;
            case SelectType.Bullet: GameTools.AddBullet((SpecialBullet.BulletType)item, 1, isCheck: false); break;
            case SelectType.Star: GameTools.AddStar((StarBullet.StarType)item, 1, isCheck: false); break;
            case SelectType.Pickaxe: GameTools.AddPickaxe(item, 1); break;
            case SelectType.Hammer: GameTools.AddHammer(item, 1); break;
        }
    }

    /// <summary>
    /// Grants one item of that grade for each ticket, and says which, in draw order. An item not owned yet comes first: none is drawn
    /// twice while others of its grade are still missing. Once all are owned, any of the grade may come.
    /// </summary>
    public List<int> Draw(SelectGradeType grade, int tickets)
    {
        List<int> drawn = [];
        var ofGrade = ItemsOf(grade).ToList();
        for (var ticket = 0; ticket < tickets && ofGrade.Count > 0; ticket++)
        {
            var missing = ofGrade.Where(item => Counts[item] < 0).ToList();
            var from = missing.Count > 0 ? missing : ofGrade;
            var item = from[Math.Min((int)DRandom.Range(0, from.Count), from.Count - 1)];
            Grant(item);
            drawn.Add(item);
        }

        return drawn;
    }

    /// <summary>Closes whatever led here and shows the items gained on the page that this kind is summoned on.</summary>
    public void Reveal(IReadOnlyList<int> items)
    {
        if (MainBattleCanvas.mainBattleCanvas is not { } canvas) return;

        canvas.ClosePopup(MainBattleCanvas.Popup.SelectItemPopup);
        canvas.CloseMenuPopup();
        if (Summon is { } summon)
        {
            canvas.OpenMenuPopup(MainBattleCanvas.MenuPopup.Summon);
            canvas.ToggleUnderBarRect(false);
            canvas.GetPage<SummonUI>().StartDirect(summon, items);
            return;
        }

        canvas.OpenMenuPopup(MainBattleCanvas.MenuPopup.Work);
        if (canvas.menuOpenInfo == MainBattleCanvas.MenuPopup.Work && Tools is { } place)
        {
            var page = canvas.GetPage<WorkUI>();
            page.ChangeTab((int)(Type == SelectType.Pickaxe ? WorkUI.TabType.Mine : WorkUI.TabType.Factory));
            page.StartDirect(place, items);
        }
    }
}
