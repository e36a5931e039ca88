namespace Moravoke.Game;

public partial class LockContentManager
{
    public static int GetLockValue(LockContent content) => 0;
}

public partial class EquipmentManager
{
    public void LoadEquipSummonData() => Pending.Feature("equipment summons");
}

public partial class MissionManager
{
    public void DailyResetMissionData(double value) => Pending.Feature("missions");
}

public partial class MainBattleCanvas
{
    public void SetChatPublicRect() => Pending.Feature("chat line on the main screen");
}
