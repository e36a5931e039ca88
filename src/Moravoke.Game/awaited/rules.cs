namespace Moravoke.Game;

public partial class MainBattleCanvas
{
    public void SynergyUnlockDirect() => Pending.Feature("synergy unlock show");

    public void SynergyBulletUnlockDirect() => Pending.Feature("synergy unlock show");

    public void SynergyStarUnlockDirect() => Pending.Feature("synergy unlock show");
}

public partial class MissionManager
{
    public static int GetGuideMissionLevel() => DataManager.localData.guideMissionLevel + 1;

    public void CheckUpdateMissionUI() => Pending.Feature("missions");

    public void AddPlayTimeSecondMissionData(double value) => Pending.Feature("missions");
}
