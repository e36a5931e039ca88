/*
 * Names the contents that can be closed and the kinds of condition that open them, for the checks
 * in the rest of the class.
 */
namespace Moravoke.Game.Screens;

internal partial class LockContentManager
{
    public enum LockContent
    {
        /// <summary>
        /// GrowthTab is 0 and the others count up from it, so a member put in the middle renumbers
        /// all that follow. CheckCustomLock reports None as open without reading the lock table.
        /// </summary>
        None = -1, GrowthTab, SummonTab, TeamTab, SummonCompanion, TeamCompanionTab, AdvertisementBuff, DiaGacha, AutoSummon,
        DungeonTab, KeyDungeon, OptionDungeon, DailyDungeon, Mission, ArenaDungeon, ShopTab, MarbleEvent, Pass, Title, Achievement,
        TeamRidingTab, Riding, SummonRiding, Guild, ArtifactDungeon, MirrorDungeon, Artifact, CostumeTab, Chatting, SummonBullet,
        TeamBulletTab, SpecialCostume, SpecialDungeon, SummonStar, TeamStarTab, SpecialCostume02, TrainDungeon, ArenaPass, Farm,
        SpecialCostume03, ChristmasEvent, WorkMine, SpecialCostume04, NewYearEvent, WorldBoss, AdBuffEnhance, WorkFactory,
        SpecialCostume05, RankingContent, SpecialCostume06, FamilyDayEvent,
    }

    /// <summary>What opens a content: the guide missions or the best stage. Level never closes anything.</summary>
    public enum LockType { Guide, Stage, Level }
}
