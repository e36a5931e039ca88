using Moravoke.Game.Screens;
using Moravoke.Game.Team;
using static Moravoke.Game.Missions.MissionManager;
using static Moravoke.Game.Summons.SummonUI;
using Dot = Moravoke.Game.Screens.RedDot.CheckType;
using UnlockContent = Moravoke.Game.Screens.ContentUnlockPopup.UnlockContent;
using Lock = Moravoke.Game.Screens.LockContentManager.LockContent;
using Odds = Moravoke.Game.Summons.SummonPercentPopup.PercentType;

namespace Moravoke.Game.Summons;

/// <summary>All that sets one of the five summons apart from the others. A kind keeps no state of its own.</summary>
internal sealed record SummonKind(Summon Id, WordDis Title, Money Ticket, SummonCounting Counting, Odds Odds, Lock Lock) : IBatchSource
{
    public static readonly SummonKind Skill =
        new(Summon.Skill, WordDis.SummonSkill, Money.SkillTicket, SummonCounting.SkillCounting, Odds.Skill, Lock.SummonTab)
        {
            Grades = new(() => CsvReader.skillSummonInfo, UserData.SkillSummonCount, UserData.SkillSGradeCount)
            {
                FirstItems = [.. FirstSkills.Select(skill => (int)skill)],
                FavoursNewItems = true,
                GradeAAt = 20,
            },
            Dots = (Dot.SkillTicketCount, Dot.SkillDailyAdsSummon, Dot.SkillSummonTabAds),
            Fingers = (GuideFinger.FingerType.SkillSummonTab, GuideFinger.FingerType.SkillSummonButton),
            DrawSounds = new(Sfx.Cast_Light7, [Sfx.Boom_Light]),
        };

    public static readonly SummonKind Companion = new(
        Summon.Companion, WordDis.SummonCompanion, Money.CompanionTicket, SummonCounting.CompanionCounting, Odds.Companion,
        Lock.SummonCompanion)
    {
        Grades = new(() => CsvReader.companionSummonInfo, UserData.CompanionSummonCount, UserData.CompanionSGradeCount)
        {
            FavoursNewItems = true,
            GradeAAt = 30,
        },
        Dots = (Dot.CompanionTicketCount, Dot.CompanionDailyAdsSummon, Dot.CompanionSummonTabAds),
        Fingers = (GuideFinger.FingerType.CompanionSummonTab, GuideFinger.FingerType.CompanionSummonButton),
        DrawSounds = new(Sfx.Buff_Sound, [Sfx.UI_RandomBoxSound4, Sfx.UI_RandomBoxSound2]),
        GrantSounds = new(Sfx.Buff_Sound, [Sfx.Boom_Thunder, Sfx.Boom_Thunder]),
    };

    public static readonly SummonKind Riding =
        new(Summon.Riding, WordDis.SummonRiding, Money.RidingTicket, SummonCounting.RidingCounting, Odds.Riding, Lock.SummonRiding)
        {
            Price = 1000,
            FreeCount = 3,
            Dots = (Dot.RidingTicketCount, Dot.RidingDailyAdsSummon, Dot.RidingSummonTabAds),
            Announced = UnlockContent.Riding,
            DrawSounds = new(Sfx.Etc_Sound3, [Sfx.Cast_Dark9]),
        };

    public static readonly SummonKind Bullet =
        new(Summon.Bullet, WordDis.SummonBullet, Money.BulletTicket, SummonCounting.BulletCounting, Odds.Bullet, Lock.SummonBullet)
        {
            Grades = new(() => CsvReader.bulletSummonInfo, UserData.BulletSummonCount, UserData.BulletSGradeCount),
            Dots = (Dot.BulletTicketCount, Dot.BulletDailyAdsSummon, Dot.BulletSummonTabAds),
            Announced = UnlockContent.Bullet,
            DrawSounds = new(Sfx.Etc_Sound5, [Sfx.Gun_Sound4]),
        };

    public static readonly SummonKind Star =
        new(Summon.Star, WordDis.SummonStar, Money.StarTicket, SummonCounting.StarCounting, Odds.Star, Lock.SummonStar)
        {
            Grades = new(() => CsvReader.starSummonInfo, UserData.StarSummonCount, UserData.StarSGradeCount),
            Dots = (Dot.StarTicketCount, Dot.StarDailyAdsSummon, Dot.StarSummonTabAds),
            Announced = UnlockContent.Star,
            DrawSounds = new(Sfx.Etc_Sound5, [Sfx.Impact_Sound2], [Sfx.Impact_Sound3]),
            GrantSounds = new(Sfx.Cast_Light, [Sfx.Impact_Sound2], [Sfx.Impact_Sound3]),
        };

    /// <summary>In the order of <see cref="Summon"/>.</summary>
    public static readonly IReadOnlyList<SummonKind> All = [Skill, Companion, Riding, Bullet, Star];

    public ItemKind Items => ItemKind.All[(int)Id];

    Word IBatchSource.Name => Items.Name;

    /// <summary>Jewels for one draw.</summary>
    public double Price { get; private init; } = 500;

    /// <summary>The draws that the day's ad gives.</summary>
    public int FreeCount { get; private init; } = 5;

    /// <summary>Null for mounts, which are drawn one by one and not by grade.</summary>
    public GradeRules? Grades { get; private init; }

    /// <summary>For a ticket in hand, for the day's free batch, and for that batch when it takes no advertisement.</summary>
    public (Dot Ticket, Dot Free, Dot AdFree) Dots { get; private init; }

    /// <summary>The notice of the kind's opening, which must have been shown before a ticket in hand lights its dot; none for the first two.</summary>
    public UnlockContent? Announced { get; private init; }

    public (GuideFinger.FingerType Tab, GuideFinger.FingerType Button)? Fingers { get; private init; }
    public required Sounds DrawSounds { get; init; }
    public Sounds GrantSounds { get => field ?? DrawSounds; private init; }

    public string FigurePath => $"Skeleton/UI/Summon/{Id}";
    public int OpensAtStage => CsvReader.teamContentOpenInfo[(int)Id].Stage;

    public bool RepeatWanted
    {
        get => DataManager.localData.summonAuto[(int)Id];
        set => DataManager.localData.summonAuto[(int)Id] = value;
    }

    public bool FreeBatchUsed
    {
        get => DataManager.localData.dailySummonData[(int)Id];
        set => DataManager.localData.dailySummonData[(int)Id] = value;
    }

    private static SkillManager.Skill[] FirstSkills =>
        [SkillManager.Skill.GuardDecreaseSkill, SkillManager.Skill.BearSkill, SkillManager.Skill.CharIceShotGun];

    /// <param name="DrawCounter">Counts the draws kept so far.</param>
    /// <param name="TopGradeCounter">Counts the draws of grade S.</param>
    public sealed record GradeRules(Func<IReadOnlyList<GradeOddsRow>> Table, UserData DrawCounter, UserData TopGradeCounter)
    {
        /// <summary>What a player's very first draws give, whatever the roll.</summary>
        public IReadOnlyList<int> FirstItems { get; init; } = [];

        /// <summary>Whether a new player is spared items that they own.</summary>
        public bool FavoursNewItems { get; init; }

        /// <summary>The draw after this many is always of grade A.</summary>
        public int? GradeAAt { get; init; }
    }

    /// <param name="Cues">One for each Sound event of the show.</param>
    /// <param name="TopGradeCues">Played instead when the batch holds a grade S.</param>
    public sealed record Sounds(Sfx Entry, IReadOnlyList<Sfx> Cues, IReadOnlyList<Sfx>? TopGradeCues = null);
}
