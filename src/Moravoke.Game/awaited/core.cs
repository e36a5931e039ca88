namespace Moravoke.Game;

public partial class NanooManager
{
    public string nanooUserId = "";
    public bool serverSave;
    public bool skipServerCheck;
    public VersionManager versionManager = new();
    public RemoteConfigManager remoteConfigManager = new();
    public ChatManager chatManager = new();
    public PostBoxManager postBoxManager = new();
    public LeaderBoardManager leaderBoardManager = new();
    public GuildManager guildManager = new();
    public static NanooManager instance => field ??= new();
    public void InitServerData() => Pending.Feature("sign-in");
    public void LogoutProgress(Action<string> progress) => progress("Fail");
    public void NanooDataSave(Action<string> progress) => progress("Fail");
}

public partial class RemoteConfigManager
{
    public string serverVersion = "", maintenanceStart = "", maintenanceEnd = "", serverEditDate = "";
    public string termsUrl = "", policyUrl = "", communityUrl = "", probabilityUrl = "", storeUrl = "";
    public List<string> gameMasterUidList = [];
    public List<int> serverIndexList = [];
    public void GetServerRemoteInfo(Action<string> progress) => progress("Complete");
}

public partial class VersionManager
{
    public static string GetCurrentVersion() => "";
    public bool CheckTestVersion() => false;
    public bool CheckNewerVersion(string version) => false;
}

public partial class TimeManager
{
    public const int MaxOfflineTime = 72000;
    public static DateTime serverTime;
    public bool initCheckTime;
    public static TimeManager instance => field ??= new();
    public void CalOfflineTime() => Pending.Feature("game clock");
    public void SetSaveTime(float time) => Pending.Feature("cloud save");
    public void UpdateServerTime(Action<string> progress) => progress("Complete");
}

public partial class ChatManager { public void DisconnectChatServer() => Pending.Feature("chat"); }

public partial class PostBoxManager { public void InitPostBox() => Pending.Feature("post box"); }

public partial class LeaderBoardManager { public void InitLeaderBoardManager() => Pending.Feature("leaderboards"); }

public partial class GuildManager { public void InitGuildManager() => Pending.Feature("guilds"); }

public partial class GameEvent { public static Func<DateTime>? CurrentTime; }

public partial class EventLogManager
{
    public static bool isConnect;
    public static EventLogManager instance => field ??= new();
    public void CloseSession(Action action) => action();
}

public partial class AdManager
{
    public static AdManager instance => field ??= new();
    public void SetAdRemove() => DataManager.localData.adRemover = true;
}

public partial class GameManager
{
    public static GameManager? instance;
    public MainCharacter? character;
    public Dictionary<MoneyManager.Money, List<MoneyRect>> moneyRectDic = [];
}

public partial class GameUI
{
    public static GameUI? instance;
    public void UpdateLevelData() => Pending.Feature("battle HUD");
    public void LevelUpDirect() => Pending.Feature("battle HUD");
}

public partial class MoneyRect
{
    public void UpdateMoneyInfo() => Pending.Feature("currency boards");
    public void OnMoneyValue(double value) => Pending.Feature("currency boards");
}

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
