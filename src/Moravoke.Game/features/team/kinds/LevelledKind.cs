using Moravoke.Game.Missions;
using Moravoke.Game.Screens;
using Moravoke.Game.Summons;
using static Moravoke.Game.Team.PresetPopup;

namespace Moravoke.Game.Team;

/// <summary>Something that an item gains at a level, which counts from 1 as levels are shown.</summary>
internal sealed record LevelOption(int Level, string Text);

/// <summary>
/// Skills, companions, bullets and stars: their spare copies buy levels, which reach the hero by <see cref="RefreshHero"/>, and each
/// one owned adds to all damage.
/// </summary>
internal abstract class LevelledKind : ItemKind, ILevelledByCopies
{
    /// <summary>The spare copies of a grade S item that make one select ticket.</summary>
    public const int ChangeRequireCount = 2;

    public abstract override IReadOnlyList<LevelledItemRow> Rows { get; }
    public sealed override IReadOnlyList<int> Slots => Team.For(PresetContent.None);

    public abstract MainBattleCanvas.Popup MergePopup { get; }
    public abstract MainBattleCanvas.Popup ChangePopup { get; }
    public abstract MoneyManager.Money SelectTicket { get; }
    public abstract Phrase DescriptionTitle { get; }
    public abstract WordDis BatchQuestion { get; }
    public virtual string MaxLevelText => "Lv.MAX";

    /// <summary>What the whole collection earns; null for skills.</summary>
    public virtual Synergy? Synergy => null;

    /// <summary>What all the owned items together add to all damage, in per cent. Their effects multiply.</summary>
    public double CollectionBonus => this.HeldPercentOfAll();

    protected abstract TeamSlots Team { get; }
    protected abstract IReadOnlyList<GradeValuesRow> RequireTable { get; }
    protected abstract IReadOnlyList<GradeValuesRow> HoldTable { get; }
    protected abstract MissionManager.RepeatMissionType EnhanceMission { get; }

    IReadOnlyList<GradeValuesRow> ILevelledByCopies.CopiesByLevel => RequireTable;

    IReadOnlyList<GradeValuesRow> ILevelledByCopies.HeldByLevel => HoldTable;

    MissionManager.RepeatMissionType ILevelledByCopies.LevelMission => EnhanceMission;

    /// <summary>The kind that a popup of the info, level-up and exchange family stands for.</summary>
    public static LevelledKind Of(MainBattleCanvas.Popup popup) =>
        All.OfType<LevelledKind>().Single(kind => popup == kind.InfoPopup || popup == kind.MergePopup || popup == kind.ChangePopup);

    public override void Equip(int slot, int item) => Team.Set(PresetType.Normal, PresetContent.None, slot, item);

    public override void Unequip(int slot) => Team.Clear(PresetType.Normal, PresetContent.None, slot);

    public abstract string Describe(int item, int level);

    /// <summary>The line under the item's name: its synergy points, or a skill's cooldown.</summary>
    public abstract string KeyFigure(int item);

    public virtual IReadOnlyList<LevelOption> OptionsOf(int item) => [];

    /// <summary>What to tell the player when the item's present level has opened an option; otherwise null.</summary>
    public virtual string? OptionUnlockNotice(int item) => null;

    public string LevelText(int item, int level) => level + 1 < Rows[item].LevelCap ? $"Lv.{level + 1}" : "Lv.MAX";

    public override int? CopiesToGrow(int item) => this.IsMaxLevel(item) ? null : this.CopiesToNextLevel(item);

    /// <summary>What owning the item adds.</summary>
    public StatBonus HoldBonus(int item, int level) => StatBonus.Multiplier(StatInfo.AllDamage, this.HeldPercent(item, level));

    public bool TryExchange(int item)
    {
        if (!IsTopGrade(item) || Counts[item] < ChangeRequireCount) return false;
        Counts[item] -= ChangeRequireCount;
        MoneyManager.instance.AddMoney(SelectTicket, 1);
        return true;
    }

    /// <summary>Carries new levels into the running battle.</summary>
    public virtual void RefreshHero() => Hero?.UpdateDataStat();

    protected string? NoticeIfOptionOpened(int item, WordDis notice) =>
        OptionsOf(item).Any(option => option.Level == Levels[item] + 1) ? notice.Text(NameOf(item)) : null;

    int ILevelledByCopies.GradeIndexOf(int item) => Rows[item].GradeIndex;

    int ILevelledByCopies.LevelCapOf(int item) => Rows[item].LevelCap;
}
