/*
 * Lists, tab by tab, what the board's buttons do. OperationPanel walks the list of its tab and
 * makes one button per entry in a grid of three columns, so the order here is the order on screen.
 * Op and Hold build the entries from a TestKey, while the Scene tab builds its own from scene
 * names. The Hold flag then decides the kind of button: a gold one driven by a press component, or
 * a blue one that runs its action on a click. The Money tab has no entries, because MoneyPanel
 * builds its form and BuildBoard skips it here.
 */
namespace Moravoke.Game.GameMaster;

// What each tab of the board offers.
internal sealed partial class TestManager
{
    /// <param name="Hold">Repeats for as long as it is held.</param>
    internal readonly record struct Operation(string Name, Phrase Label, Action Run, bool Hold = false);

    /// <summary>
    /// Building a list of entries runs none of their actions; they are only handed over for the
    /// buttons to call. The Scene tab takes the scenes from TitleScene to WorldBossDungeon, both
    /// included, by their order in SceneName, and drops those that the catalogue lacks, so a scene
    /// declared outside that range gets no button. The Test tab puts one held button per collection
    /// first, each granting its own collection. A tab without a case here gets an empty panel
    /// rather than an error, so a new TestTab needs its own case.
    /// </summary>
    internal static IEnumerable<Operation> Operations(TestTab tab) => tab switch
    {
        TestTab.Battle =>
        [
            Op(TestKey.AllKill, TestScript.KillEnemy), Op(TestKey.SingleKill, TestScript.KillSolo),
            Op(TestKey.CharHalfDamage, TestScript.HitCharacter), Op(TestKey.EnemyDamage, TestScript.HitEnemy),
            Op(TestKey.CharHeal30, TestScript.HealCharacter), Op(TestKey.Invincibility, TestScript.ChangeEntityImmune),
            Op(TestKey.CharInvincibility, TestScript.CharacterInvincibility), Op(TestKey.SkillCoolLimit, TestScript.AllSkillCoolTime),
            Op(TestKey.ChangeGameSpeed, TestScript.ChangeGameSpeed), Op(TestKey.ChangeSynergyLevel, TestScript.ChangeSynergyIndex),
            Op(TestKey.ChangeBulletSynergyLevel, TestScript.ChangeBulletSynergyIndex),
            Op(TestKey.ChangeStarSynergyLevel, TestScript.ChangeStarSynergyIndex), Op(TestKey.NonSkillCoolTime, TestScript.NonSkillCoolTime),
            Op(TestKey.SummonRankEnemy, TestScript.SummonRankEnemyChar),
        ],
        TestTab.System =>
        [
            Op(TestKey.ToggleDebugMode, TestScript.ChangeDebugMode), Op(TestKey.RemoveUI, TestScript.UiToggle),
            Op(TestKey.AdRemove, TestScript.ChangeAdRemover), Op(TestKey.ChangeWeekDay, TestScript.AddDayOfWeek),
            Op(TestKey.ResetWeekDay, TestScript.ResetDayOfWeek), Op(TestKey.ShowPlayerInfo, TestScript.OpenUserData),
            Op(TestKey.LoadUserData, TestScript.LoadPlayerData), Op(TestKey.ResetData, TestScript.ResetData),
            Op(TestKey.ProfilerToggle, TestScript.ProfilerToggle), Op(TestKey.LogToggle, TestScript.LogViewerToggle),
            Op(TestKey.ShowAd, TestScript.ShowAd), Op(TestKey.ShowRewardAd, TestScript.ShowRewardAd),
            Op(TestKey.InAppReviewTest, TestScript.RequestReview), Op(TestKey.NotificationTest, TestScript.NotificationTest),
            Op(TestKey.OpenStore, TestScript.OpenStore), Op(TestKey.RewardPopupTest, TestScript.RewardPopupTest),
            Op(TestKey.GetCharacterData, TestScript.GetCharacterData), Op(TestKey.ContentUnlockTest, TestScript.ContentUnlockTest),
        ],
        TestTab.Temp =>
        [
            Op(TestKey.ChangeServerTime, TestScript.ChangeServerTimeBeforeOneDay), Op(TestKey.ReadServerTime, TestScript.GetServerTime),
            Op(TestKey.DailyReset, TestScript.TestDailyReset), Op(TestKey.WeeklyReset, TestScript.TestWeeklyReset),
            Op(TestKey.MonthlyReset, TestScript.TestMonthReset), Op(TestKey.AddOfflineTime, TestScript.AddOfflineTime),
            Op(TestKey.Get24HourReward, TestScript.AddDailyOfflineReward), Op(TestKey.AddMineTime, TestScript.AddMiningTime),
            Op(TestKey.AddFactoryTime, TestScript.AddFactoryTime), Op(TestKey.AddRankingMatchResetTime, TestScript.AddRankingMatchResetTime),
            Op(TestKey.ResetShiningPackageTime, TestScript.ResetShiningPackTime),
            Op(TestKey.ShiningPackageIn10Seconds, TestScript.Set10SecondShiningPackTime),
            Op(TestKey.AddReturnEventDay, TestScript.AddReturnEventDays), Op(TestKey.ResetReturnEvent, TestScript.ResetReturnEvent),
            Op(TestKey.TestMaintenance, TestScript.TestMaintenanceCheck), Op(TestKey.HarvestTimeSet, TestScript.ChangeFieldTime),
            Op(TestKey.GetAllCurrency, TestScript.GetMoneyTest), Op(TestKey.ResetAllCurrency, TestScript.ResetAllMoney),
        ],
        TestTab.Scene => Enum.GetValues<SceneName>()
            .Where(scene => scene is >= SceneName.TitleScene and <= SceneName.WorldBossDungeon && SceneCatalog.Has(scene))
            .Select(scene => new Operation(scene.ToString(), scene.ToString(), () => TestScript.MoveScene(scene))),
        TestTab.Guild =>
        [
            Op(TestKey.ResetGuildJoinTime, TestScript.GuildWithdrawTimeReset), Op(TestKey.UpdatePersonalGuild, TestScript.UpdatePersonalGuildInfo),
            Op(TestKey.UpdateGuildJoinRequest, TestScript.UpdateGuildRequestInfo), Op(TestKey.AddGuildScore, TestScript.AddPersonalGuildScore),
            Op(TestKey.ResetGuildScore, TestScript.ResetGuildScore), Op(TestKey.AddGuildUserDummyData, TestScript.SetGuildUserLeaderBoardDummyData),
            Op(TestKey.ResetGuildBattleMatchingCount, TestScript.AddGuildRematchCount),
            Op(TestKey.ChangeGuildSubdueLevel, TestScript.ChangeGuildSubdueBest),
        ],
        TestTab.Content =>
        [
            Op(TestKey.ChangeStageLevel, TestScript.MoveToStage), Op(TestKey.SetMaxStage, TestScript.SetMaxStage),
            Op(TestKey.SkipTutorial, TestScript.SkipToTutorial), Op(TestKey.ChangeGuideMission, TestScript.ChangeGuideMissionLevel),
            Op(TestKey.ChangeKeyDungeonLevel, TestScript.ChangeKeyDungeonBest), Op(TestKey.ChangeOptionDungeonLevel, TestScript.ChangeOptionDungeonBest),
            Op(TestKey.ChangeArtifactDungeonLevel, TestScript.ChangeArtifactDungeon), Op(TestKey.ChangeMirrorDungeonLevel, TestScript.ChangeMirrorDungeonMax),
            Op(TestKey.ChangeDailyDungeonLevel, TestScript.ChangeDailyDungeonLevel), Op(TestKey.ChangeSpecialDungeonLevel, TestScript.ChangeSpecialDungeonLevel),
            Op(TestKey.ChangeTrainDungeonLevel, TestScript.ChangeTrainDungeonLevel), Op(TestKey.AddTrainDungeonClearCount, TestScript.AddTrainDungeonClearCount),
            Op(TestKey.ClearDailyMission, TestScript.CompleteDailyPlayMission), Op(TestKey.AddPlaytimePassValue, TestScript.AddPlayTimePassPoint),
            Op(TestKey.AddEquipSummonPassValue, TestScript.AddSummonEquipPassPoint), Op(TestKey.AddDiamondPassValue, TestScript.AddUseDiamondPassPoint),
            Op(TestKey.AddArenaPassValue, TestScript.AddArenaPassPoint), Op(TestKey.SetDiceEventValue, TestScript.SetDiceEventNumber),
            Op(TestKey.AddWorldBossKillCount, TestScript.AddWorldBossPoint), Op(TestKey.AddWorldBossDamage, TestScript.AddWorldBossDamage),
            Op(TestKey.RecordStageRanking, TestScript.RecordStageData), Op(TestKey.AddRankingDummy, TestScript.SetStageLeaderBoardDummyData),
            Op(TestKey.AddRankingSameDummy, TestScript.SetStageLeaderBoardSameDummyData), Op(TestKey.GetArenaUserInfo, TestScript.GetArenaUserInfo),
            Op(TestKey.ResetArenaUserInfo, TestScript.ResetArenaUserInfo),
        ],
        TestTab.Test =>
        [
            .. TestScript.Collections.Select(collection => Hold(collection.Key, () => TestScript.GrantCopies(collection))),
            Hold(TestKey.EnhanceAllGrowth, TestScript.EnhanceTraining), Op(TestKey.BatchTraining, TestScript.BatchUpgradeZoffyStat),
            Op(TestKey.GetAllCostume, TestScript.GetAllCostume),
            Op(TestKey.ChangeHighSpec, TestScript.GetMaxPower), Op(TestKey.ChangeEquipmentGrade, TestScript.SetEquipmentGrade),
            Op(TestKey.GetAllSheep, TestScript.AddAllSheep), Op(TestKey.GetGradeDSheep, TestScript.AddDGradeSheep),
            Op(TestKey.SetSheepSummonCount, TestScript.SummonSheep), Op(TestKey.SetArtifactSummonCount, TestScript.SummonArtifact),
            Op(TestKey.SetSkillSummonCount, TestScript.SetSkillSummonCount), Op(TestKey.SetCompanionSummonCount, TestScript.SetCompanionSummonCount),
            Op(TestKey.SetRidingSummonCount, TestScript.SetRidingSummonCount), Op(TestKey.SetBulletSummonCount, TestScript.SetBulletSummonCount),
            Op(TestKey.SetStarSummonCount, TestScript.SetStarSummonCount), Op(TestKey.SetPickaxeSummonCount, TestScript.SetPickaxeSummonCount),
            Op(TestKey.SetHammerSummonCount, TestScript.SetHammerSummonCount),
        ],
        _ => [],
    };

    /// <summary>
    /// The key's name becomes the name of the button's node, and other code finds the button by it:
    /// UpdateDayOfWeekButton looks for ChangeWeekDay, and the screenshots tap paths such as
    /// System/ChangeWeekDay. Renaming a key therefore breaks those paths, though the label stays,
    /// since that follows the key's number. The label is given as a function, so its text is worked
    /// out when the Phrase calls it and not while the list is built; this matters for the weekday,
    /// which changes while the game runs.
    /// </summary>
    private static Operation Op(TestKey key, Action run) => new(key.ToString(), new Phrase(() => TestKeyText.Text(key)), run);

    /// <summary>
    /// Takes the entry that Op makes and copies it with the flag set, so name and label follow the
    /// same rules as for a click. Button gives such an entry no click action and passes Run to the
    /// press component instead. As Run repeats during one press, only an action that may be carried
    /// out many times in a row belongs here; the collections' GrantCopies and EnhanceTraining are
    /// listed this way, while those that should happen once per press use Op.
    /// </summary>
    private static Operation Hold(TestKey key, Action run) => Op(key, run) with { Hold = true };
}
