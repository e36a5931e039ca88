/*
 * Keys the panel's labels, prompts and messages to rows of their own table, counted by the
 * compiler from 0 at None to 97 at Saturday. The numbering is separate from WordName's, so the
 * same number means another text there. Changing the order here requires the same change to the
 * table's rows.
 */
namespace Moravoke.Game.UI;

internal static partial class WordManager
{
    /// <summary>The game masters' panel. A member's value is its row in WordTestDisInfo.csv.</summary>
    public enum WordTestDis
    {
        /// <summary>
        /// None is 0, so a WordTestDis that was never assigned equals it and not a real command.
        /// </summary>
        None, SetEquip, SelectEquipGrade, NullGradeError, MoveStage, SelectMoveStage, UpperStageError, LowerValueError,
        PleaseUpgradeCollection, ChangeGuideLevel, SelectChangeGrade, AddGuildScore, SelectGuildScore, AddGuildScoreSuccess,
        AddGuildScoreFail, AddPlayTimePassScore, SelectAddScore, AddScoreFail, AddEquipmentPassScore, AddDiaPassScore,
        AddArenaPassScore, AddOfflineTime, SelectAddOfflineTime, AddOfflineTimeFail, InputDiceValue, SelectDiceValue, SelectDiceFail,
        DiceSceneError, SelectSkillSummonCount, SummonFail, SummonSceneError, SelectCompanionSummonCount, SelectRidingSummonCount,
        SelectBulletSummonCount, SelectStarSummonCount, ChangeSynergyGrade, SelectValue, ChangeFail, ChangeKeyDungeonGrade,
        ChangeOptionDungeonGrade, ChangeArtifactDungeonGrade, ChangeMirrorDungeonGrade, LoadData, EnterUserID, DataLoadComplete,
        DataLoadFail, NotPersonalGuildInfo, GuildScoreReset, PersonalGuildRankError, CheckGuildRankError, GuildScoreResetFail,
        GuildReJoinTimeReset, CurrencyResetWarning, ChangeGameSpeed, ChangeGameSpeedValue, ChangeDailyDungeonGrade, ArtifactSummonCount,
        ArtifactSummonValue, ChangeGuildSubdueGrade, ChangeSpecialDungeonGrade, ChangeTrainDungeonGrade, AddSheepCount, AddSheepNotice,
        ObtainError, EnterSheepSummonCount, SheepSummonCountNotice, UIRemoveNotice, PleaseInput, ChooseCurrency, ItemSendPostBox,
        EnterGetValue, PostSendSuccess, PostSendError, ServerTimeNotice, SelectPickaxeSummonCount, AddMiningTime,
        ChangeBulletSynergyGrade, ChangeStarSynergyGrade, AddWorldBossKillCount, AddWorldBossDamage, AddCompanionCount, AddRidingCount,
        AddSkillCount, AddArtifactCount, AddBulletCount, AddStarCount, AddPickaxeCount, AddHammerCount, SelectHammerSummonCount,
        /// <summary>
        /// The weekdays after this row take 91 to 97. As they are consecutive from Sunday, Sunday
        /// plus a DayOfWeek gives that day's key: Wednesday is 3, and 91 + 3 = 94. An entry added
        /// here moves all seven together; one placed among them breaks the sum.
        /// </summary>
        AddFactoryTime, AddRankingMatchResetTime,

        // The days of the week, from Sunday as the clock counts them
        Sunday, Monday, Tuesday, Wednesday, Thursday, Friday, Saturday,
    }
}
