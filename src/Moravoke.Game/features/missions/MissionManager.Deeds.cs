namespace Moravoke.Game.Missions;

// What the battle, the stage and the wallet tell of the player's deeds, counted.
internal partial class MissionManager
{
    [Hears]
    private static void Count(Deed deed)
    {
        var missions = instance;
        switch (deed.What)
        {
            case Deed.Kind.Fell:
                missions.AddKillEnemyMissionData(deed.Side, deed.Amount);
                break;
            case Deed.Kind.NewBestStage:
                missions.CheckUpdateMissionUI();
                missions.AddRepeatMissionData(RepeatMissionType.StageClearCount, deed.Amount);
                break;
            case Deed.Kind.HeroLevelUp:
                missions.AddRepeatMissionData(RepeatMissionType.CharacterLevelUpCount, deed.Amount);
                break;
            case Deed.Kind.PlayedSecond:
                missions.AddPlayTimeSecondMissionData(deed.Amount);
                break;
            case Deed.Kind.Switched:
                missions.CheckUpdateMissionUI();
                break;
            case Deed.Kind.Spent:
                missions.AddMoneyMissionData(deed.Money, deed.Amount);
                break;
        }
    }

    /// <summary>Each day that the player signs in counts for the daily login.</summary>
    [At(Moment.LoginDay)]
    private static void CountLogin() => instance.DailyResetMissionData(1);
}
