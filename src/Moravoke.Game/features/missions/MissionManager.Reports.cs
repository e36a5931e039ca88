/*
 * Translates what the player did into the counters that it moves. Each Add method picks a list of
 * counters for its case and hands it to Report, which sends each one to its family's own method by
 * its enum type. Mission counters change the save and refresh the mission screens at once, while
 * statistics go to Manager. Count in MissionManager.Deeds feeds the kills, spending and play time
 * in here. A kind with no case gets an empty list and counts for nothing.
 */
using static Moravoke.Game.Dungeons.ContentUI;
using Seasonal = Moravoke.Game.Missions.SeasonalEvent.MissionType;

namespace Moravoke.Game.Missions;

// What each report counts for.
internal partial class MissionManager
{
    public void AddKillEnemyMissionData(Entity.EntityType type, double value)
    {
        // Only a fallen Enemy counts, and then only while the current guide mission asks for
        // kills, since AddGuideMissionData drops the rest.
        if (type == Entity.EntityType.Enemy) AddGuideMissionData(GuideCountingMission.KillEnemy, value);
    }

    /// <summary>
    /// The value goes in full to each counter listed. Ten skill summons add 10 to the statistic and
    /// to the daily, repeat, title and seasonal counts, but to the guide only if its current
    /// mission counts skill summons.
    /// </summary>
    public void AddSummonMissionData(SummonCounting counting, double value) => Report(value, counting switch
    {
        SummonCounting.EquipmentCounting =>
        [
            UserData.EquipmentSummonCount, DailyMissionType.SummonEquipmentCount, RepeatMissionType.SummonEquipmentCount,
            PassMissionType.SummonEquipmentCount, Seasonal.SummonEquipmentCount,
        ],
        SummonCounting.SkillCounting =>
        [
            UserData.SkillSummonCount, GuideCountingMission.SummonSkillCount, DailyMissionType.SummonSkillCount,
            RepeatMissionType.SummonSkillCount, TitleMissionType.SummonSkillCount, Seasonal.SummonSkillCount,
        ],
        SummonCounting.CompanionCounting =>
        [
            UserData.CompanionSummonCount, GuideCountingMission.SummonCompanionCount, DailyMissionType.SummonCompanionCount,
            RepeatMissionType.SummonCompanionCount, TitleMissionType.SummonCompanionCount, Seasonal.SummonCompanionCount,
        ],
        SummonCounting.RidingCounting =>
            [UserData.RidingSummonCount, RepeatMissionType.SummonRidingCount, TitleMissionType.SummonRidingCount],
        SummonCounting.ArtifactCounting => [UserData.ArtifactSummonCount, GuideCountingMission.SummonArtifactCount],
        SummonCounting.BulletCounting => [UserData.BulletSummonCount, RepeatMissionType.SummonBulletCount],
        SummonCounting.StarCounting => [UserData.StarSummonCount, RepeatMissionType.SummonStarCount],
        SummonCounting.PickaxeCounting => [UserData.PickaxeSummonCount, RepeatMissionType.SummonPickaxeCount],
        SummonCounting.HammerCounting => [UserData.HammerSummonCount, RepeatMissionType.SummonHammerCounting],
        _ => [],
    });

    /// <summary>The only place that counts an entry. A sweep reports one for each entry that it spends.</summary>
    public void AddContentEnterMissionData(ContentType type) => Report(1, type switch
    {
        ContentType.KeyDungeon => [DailyMissionType.EnterKeyDungeonCount, GuideCountingMission.EnterKeyDungeon],
        ContentType.OptionDungeon => [DailyMissionType.EnterOptionDungeonCount, GuideCountingMission.EnterOptionDungeon],
        ContentType.ArtifactDungeon => [GuideCountingMission.EnterArtifactDungeon],
        ContentType.DailyDungeon => [GuideCountingMission.EnterDailyDungeon],
        ContentType.ArenaDungeon => [GuideCountingMission.ArenaEnterCount],
        _ => [],
    });

    /// <summary>A clear counts once for the missions, whatever the value; the statistics and the events count the value.</summary>
    public void AddContentCompleteMissionData(ContentType type, double value)
    {
        // Three artifact dungeon clears in one report add 1 to the repeat and guide missions here
        // and 3 to the statistic below. The world boss's statistic is in this list, so it too
        // grows by one whatever the value.
        Report(1, type switch
        {
            ContentType.KeyDungeon => [GuideCountingMission.ClearKeyDungeon],
            ContentType.OptionDungeon => [GuideCountingMission.ClearOptionDungeon],
            ContentType.ArtifactDungeon => [RepeatMissionType.ClearArtifactDungeonCount, GuideCountingMission.ClearArtifactDungeon],
            ContentType.MirrorDungeon => [RepeatMissionType.ClearMirrorDungeon],
            ContentType.DailyDungeon => [DailyMissionType.ClearDailyDungeonCount, GuideCountingMission.ClearDailyDungeon],
            ContentType.ArenaDungeon => [RepeatMissionType.ClearArenaDungeonCount, PassMissionType.PlayArena],
            ContentType.TrainDungeon => [ContentMissionType.ClearTrainDungeon],
            ContentType.WorldBossDungeon => [UserData.WorldBossComplete],
            _ => [],
        });
        // Mirror, train and world boss clears have no entry here, so their value is not used.
        Report(value, type switch
        {
            ContentType.KeyDungeon => [UserData.KeyDungeonComplete],
            ContentType.OptionDungeon => [UserData.OptionDungeonComplete],
            ContentType.ArtifactDungeon => [UserData.ArtifactDungeonComplete],
            ContentType.DailyDungeon => [UserData.DailyDungeonComplete],
            ContentType.ArenaDungeon => [Seasonal.ClearArenaDungeonCount],
            _ => [],
        });
    }

    /// <param name="money">What was spent.</param>
    /// <param name="value">How much of it.</param>
    public void AddMoneyMissionData(Money money, double value)
    {
        // Added before Report runs, so a screen that a counter below refreshes already sees the
        // new total.
        if (money == Money.Jewel) Save.missionUseJewel += value;
        // Counts the spending and not the tickets: 5 tickets spent at once add 1 here and 5 to
        // UsingOptionTicketCount below.
        if (money == Money.OptionChangeTicket) AddRepeatMissionData(RepeatMissionType.ChangeOptionCount, 1);
        Report(value, money switch
        {
            Money.Jewel => [UserData.UseJewel, TitleMissionType.UseDiamond, PassMissionType.UseDiamond],
            Money.DiamondTicket =>
            [
                DailyMissionType.UseDiamondTicketCount, RepeatMissionType.UseDiamondTicketCount, GuideCountingMission.UseDiamondTicketCount,
            ],
            Money.OptionChangeTicket => [UserData.UsingOptionTicketCount],
            Money.KeyOfBag => [UserData.UsingKeyCount],
            Money.CompanionTicketS => [UserData.UsingCompanionSTicket],
            Money.SkillTicketS => [UserData.UsingSkillSTicket],
            Money.BulletTicketS => [UserData.UsingBulletSTicket],
            Money.StarTicketS => [UserData.UsingStarSTicket],
            Money.PickaxeTicketS => [UserData.UsingPickaxeSTicket],
            Money.HammerTicketS => [UserData.UsingHammerSTicket],
            Money.CompanionSelectTicketS => [UserData.UsingCompanionSSelect],
            Money.SkillSelectTicketS => [UserData.UsingSkillSSelect],
            Money.BulletSelectTicketS => [UserData.UsingBulletSSelect],
            Money.StarSelectTicketS => [UserData.UsingStarSSelect],
            Money.PickaxeSelectTicketS => [UserData.UsingPickaxeSSelect],
            Money.HammerSelectTicketS => [UserData.UsingHammerSSelect],
            Money.MileageCoin => [UserData.UsingMileage],
            Money.SpecialDungeonTicket => [UserData.SpecialDungeonPlayCount],
            Money.TrainDungeonTicket => [UserData.TrainDungeonPlayCount],
            _ => [],
        });
    }

    /// <summary>The game clock's tick, which also gives the mine and the factory one second of work.</summary>
    public void AddPlayTimeSecondMissionData(double value)
    {
        // The daily counter holds whole numbers, and Count cuts off the fraction on each call: two
        // reports of 0.5 add nothing, though the pass, which keeps fractions, gains 1.
        AddDailyMissionData(DailyMissionType.PlayTime, value);
        AddOfflinePlayTimeSecondMissionData(value);
        // Grows only here, while PlayTime also grows through the offline method: 60 seconds online
        // add 60 to both, 60 seconds away only to PlayTime.
        Manager.AddUserData(UserData.OnlinePlayTime, value);
        // One per call whatever the value, so this method must be called once per tick and not
        // with several seconds gathered up.
        GameTools.AddPickaxeTime(1);
        GameTools.AddHammerTime(1);
    }

    /// <summary>Time away counts for the pass, but not for the daily mission.</summary>
    public void AddOfflinePlayTimeSecondMissionData(double value)
    {
        AddPassMissionData(PassMissionType.PlayTime, value);
        Manager.AddUserData(UserData.PlayTime, value);
    }

    /// <summary>
    /// Resets nothing, despite its name: it adds the value to the login statistic and the repeat
    /// mission. CountLogin passes 1 for each login day.
    /// </summary>
    public void DailyResetMissionData(double value) => Report(value, [UserData.DailyLoginCount, RepeatMissionType.DailyLoginCount]);

    /// <summary>Adds to counters of any families. Statistics refresh no screen, so list one before the missions that read it.</summary>
    private void Report(double value, Enum[] counters)
    {
        // Each mission counter raises Changed by itself, so a list of three may redraw the screens
        // three times.
        foreach (var counter in counters)
        {
            // The enum's type has to choose the family, because the numbers overlap:
            // SummonSkillCount is 2 both as a daily and as a title mission.
            switch (counter)
            {
                case UserData statistic: Manager.AddUserData(statistic, value); break;
                // May add nothing: the guide's counter moves only if it belongs to the current
                // guide mission.
                case GuideCountingMission guide: AddGuideMissionData(guide, value); break;
                case DailyMissionType daily: AddDailyMissionData(daily, value); break;
                case RepeatMissionType repeat: AddRepeatMissionData(repeat, value); break;
                case TitleMissionType title: AddTitleMissionData(title, value); break;
                case ContentMissionType content: AddContentMissionData(content, value); break;
                case PassMissionType pass: AddPassMissionData(pass, value); break;
                // Goes to all three events alike, as the report does not say which one it is for.
                case Seasonal mission:
                    SeasonalEvent.Christmas.AddMissionData(mission, value);
                    SeasonalEvent.NewYear.AddMissionData(mission, value);
                    SeasonalEvent.FamilyDay.AddMissionData(mission, value);
                    break;
                // A new family of counters needs a case above. Counters listed before the unknown
                // one have already been added when this throws.
                default: throw new ArgumentException($"{counter} is no counter.", nameof(counters));
            }
        }
    }
}
