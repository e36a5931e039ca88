using Moravoke.Game.Missions;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Farm;

// What the farm scene keeps up in the battle's absence.
internal partial class FarmManager
{
    private HugeNumber attackPower;

    /// <summary>Each second. Time on the farm is time away from the battle, so it earns the offline reward.</summary>
    public static void CheckGameTime()
    {
        if (Save.offlineTime < TimeManager.MaxOfflineTime)
            Save.offlineTime++;

        MissionManager.instance.AddPlayTimeSecondMissionData(1);
        Manager.AddUserData(UserData.FarmSceneSpendTime, 1);
    }

    /// <summary>Each second.</summary>
    public static void SaveLocalData() => DataManager.instance.SaveCacheDataWithTime();

    /// <summary>There is no hero on the farm, so the combat power comes from a snapshot.</summary>
    public void UpdateAttackPower()
    {
        var before = attackPower;
        attackPower = GameTools.GetCharAttackPower(GameTools.GetCharacterData());
        AttackPowerRect.ShowChange(before, attackPower);
    }
}
