using Moravoke.Game.Work;
using static Moravoke.Game.Missions.AchievementPopup;
using static Moravoke.Game.Screens.LockContentManager;
using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.Screens;

// When each kind holds. A family answers null for the kinds that are not its own.
internal sealed partial class RedDot
{
    /// <summary>The guide missions after which a player who still has a made-up name is reminded of it.</summary>
    private const int NicknameReminder = 98;

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>Null only for a kind that no family knows.</summary>
    /// <param name="line">For the kinds that speak of one option line of the item.</param>
    private static bool? Holds(CheckType kind, int index, int line = 0) =>
        OptionDot(kind, index, line) ?? MissionDot(kind, index) ?? GrowthDot(kind, index) ?? TeamDot(kind, index) ?? SummonDot(kind) ?? WorkDot(kind) ?? AccountDot(kind)
        ?? ShopDot(kind, index, line) ?? LuckDot(kind) ?? PackageDot(kind, index) ?? ToolDot(kind, index, line) ?? FarmDot(kind) ?? GuildDot(kind, index) ?? RankingDot(kind)
        ?? EventDot(kind, index, line) ?? DungeonDot(kind, index);

    private static bool? MissionDot(CheckType kind, int index) => kind switch
    {
        CheckType.GuideMission => IsGuideReached,
        CheckType.DailyMission => Open(LockContent.Mission) && IsDailyReady((DailyMissionType)index),
        CheckType.DailyBonus => Open(LockContent.Mission) && IsDailyBonusReady(index),

        // The gauge's rewards lie behind the same buttons as the missions.
        CheckType.DailyMissionAll => AnyRow(CheckType.DailyMission, CsvReader.dailyMissionInfo.Count)
            || AnyRow(CheckType.DailyBonus, CsvReader.dailyMissionCompleteInfo.Count),
        CheckType.RepeatMission => Open(LockContent.Mission) && IsRepeatReady((RepeatMissionType)index),
        CheckType.RepeatMissionAll => AnyRow(CheckType.RepeatMission, CsvReader.repeatMissionInfo.Count),
        CheckType.AchievementMission => Open(LockContent.Achievement) && CanLevelUpCollection((AchievementType)index),
        CheckType.AchievementAll => AnyRow(CheckType.AchievementMission, (int)AchievementType.NumOf),
        _ => null,
    };

    private static bool? WorkDot(CheckType kind) => kind switch
    {
        CheckType.WorkMineReward => Workplace.Mine.CanClaim,
        CheckType.WorkFactoryReward => Workplace.Factory.CanClaim,
        _ => null,
    };

    private static bool? AccountDot(CheckType kind) => kind switch
    {
        CheckType.Mail => NanooManager.instance.postBoxManager is { postBoxInfoList.Count: > 0 } or { purchasePostBoxInfoList.Count: > 0 },
        CheckType.GuildMessage => NanooManager.instance.chatManager.isGetGuildMessage,
        CheckType.Inventory => PostBoxManager.isGetPurchaseTicket,
        CheckType.ChangeNickname => Save.guideMissionLevel >= NicknameReminder && Manager.GetUserData(UserData.NameChangeCount) <= 0,
        _ => null,
    };

    private static bool AnyRow(CheckType kind, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            if (Holds(kind, row) == true) return true;
        }

        return false;
    }

    private static bool Open(LockContent content) => !CheckCustomLock(content);

    private static bool Has(MoneyManager.Money money) => MoneyManager.instance.GetMoney(money) > 0;

    private static bool Affords(MoneyManager.Money money, double price) => MoneyManager.instance.GetMoney(money) >= price;
}
