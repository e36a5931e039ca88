namespace Moravoke.Game.Core;

/// <summary>What is remembered of the player at each difficulty's chapter-boss win, in the order that the save holds it.</summary>
internal enum StageRecordData
{
    PlayTime,
    DailyLoginCount,
    EquipmentSummonCount,
    SkillSummonCount,
    CompanionSummonCount,
    RidingSummonCount,
    ArtifactSummonCount,
    ArenaWinCount,
    ArenaLoseCount,
    GuildBattleWinCount,
    GuildBattleLoseCount,
    BulletSummonCount,
    StarSummonCount,
    PickaxeSummonCount,
    HammerSummonCount,
    NumOf,
}
