namespace Moravoke.Game;

public partial class MissionManager
{
    public static MissionManager instance => field ??= new();
    public void UnlockPass(PassMissionType type) => Pending.Feature("missions");
    public void AddMoneyMissionData(MoneyManager.Money money, double value) => Pending.Feature("missions");
    public void AddRepeatMissionData(RepeatMissionType type, double value) => Pending.Feature("missions");
}

public partial class Manager { public void CheckOfflineReward() => Pending.Feature("offline reward"); }

public partial class LockContentManager { public static bool CheckCustomLock(LockContent content) => false; }

public partial class EquipmentManager
{
    public static EquipmentManager instance => field ??= new();
    public void ResetEquipmentManager() => Pending.Feature("equipment summons");
}
