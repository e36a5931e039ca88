using Moravoke.Game.Dungeons;
using Moravoke.Game.Missions;

namespace Moravoke.Game.Arena;

// What a match pays, and where it leads.
internal sealed partial class ArenaDungeonManager
{
    /// <summary>What beating an opponent who once beat the player adds.</summary>
    internal static IReadOnlyList<Reward> RevengeRewards =>
        [.. CsvReader.arenaRevengeRewardInfo.Select(row => new Reward(row.Money, row.Amount))];

    /// <summary>What a won or lost match pays at a streak: its row, the last row past the table's end, nothing from an empty one.</summary>
    internal static IReadOnlyList<Reward> RewardsAt(IReadOnlyList<RewardsRow> rows, int streak) =>
        rows.Count > 0 ? rows[Math.Clamp(streak, 0, rows.Count - 1)].Rewards : [];

    private void PayWin()
    {
        var save = Save;
        var rows = CsvReader.arenaWinReward;
        var won = RewardsAt(rows, save.arenaWinStreak);
        IReadOnlyList<Reward> revenge = [];
        string notice = "";

        // Beating one who once beat the player frees that place of the list, and pays more.
        var id = OpponentId;
        int avenged = id.Length > 0 ? save.arenaRevengeUserInfo.IndexOf(id) : -1;
        if (avenged >= 0)
        {
            save.arenaRevengeUserInfo[avenged] = "";
            Manager.AddUserData(UserData.ArenaRevengeRewardCount, 1);
            Manager.AddUserData(UserData.ArenaRevengeWeekCount, 1);
            revenge = RevengeRewards;
        }

        var wallet = MoneyManager.instance;
        wallet.UseMoney(Money.ArenaDungeonTicket, 1);
        if (fixWin)
        {
            wallet.UseMoney(Money.DarkCoin, ArenaFixPopup.MatchingFixRequire);
            if (wallet.GetMoney(Money.DarkCoin) < ArenaFixPopup.MatchingFixRequire) save.arenaFix = false;
        }
        var paid = Reward.Grant(won);
        paid.AddRange(Reward.Grant(revenge).Select(item => item with { Revenge = true }));

        save.arenaWinStreak++;
        save.arenaWinCount++;
        MissionManager.instance.AddContentCompleteMissionData(ContentUI.ContentType.ArenaDungeon, 1);
        Manager.AddUserData(UserData.ArenaWinCount, 1);
        Manager.AddUserData(UserData.ArenaTryCount, 1);
        if (save.arenaWinStreak >= rows.Count)
        {
            save.arenaWinStreak = 0;
            save.arenaRematchCount = 0;
            NanooManager.instance.leaderBoardManager.ResetArenaInfo();
            notice = WordDis.ArenaMatchWinUpdate.Text();
        }

        TimeManager.SetSaveTime(20);
        ShowRewards(paid, RewardSeconds, () => AfterWin(notice));
        Manager.gameSpeed = 1;
    }

    private void PayLoss()
    {
        var save = Save;
        var lost = RewardsAt(CsvReader.arenaLoseReward, save.arenaWinStreak).ToList();
        MoneyManager.instance.UseMoney(Money.ArenaDungeonTicket, 1);
        AddRevengeUser();
        if (save.arenaWinStreak >= 3) lost.Add(new(Money.DarkCoin, 1));
        var paid = Reward.Grant(lost);

        save.arenaWinStreak = 0;
        save.arenaRematchCount = 0;
        save.arenaLoseCount++;
        NanooManager.instance.leaderBoardManager.ResetArenaInfo();
        MissionManager.instance.AddContentCompleteMissionData(ContentUI.ContentType.ArenaDungeon, 1);
        Manager.AddUserData(UserData.ArenaTryCount, 1);
        TimeManager.SetSaveTime(20);
        ShowRewards(paid, save.arenaDungeonAuto ? AutoLossSeconds : RewardSeconds, () => Return(WordDis.ArenaMatchDefeatUpdate.Text()));
        Manager.gameSpeed = 1;
    }

    /// <summary>The opponent who won takes the first free place of the revenge list, or the oldest one.</summary>
    private static void AddRevengeUser()
    {
        var save = Save;
        var list = save.arenaRevengeUserInfo;
        int free = list.IndexOf("");
        if (free >= 0)
        {
            list[free] = OpponentId;
            return;
        }

        if (list.Count == 0) return;
        list[save.arenaRevengeIndex % list.Count] = OpponentId;
        save.arenaRevengeIndex = (save.arenaRevengeIndex + 1) % list.Count;
    }

    /// <summary>With the automatic start, the next match follows in the same scene while an entry is left; else back to the arena.</summary>
    private void AfterWin(string notice)
    {
        if (IsDestroyed) return;

        var save = Save;
        bool entryLeft = save.arenaContentTicket > 0 || MoneyManager.instance.GetMoney(Money.ArenaDungeonTicket) > 0;
        if (save.arenaDungeonAuto && save.arenaWinStreak > 0 && entryLeft)
        {
            arenaDungeonBattleUI.FadeImage(FadeSeconds, () =>
            {
                CleanUpStage();
                enemyChar = null;
                InitContent();
            });
            return;
        }

        Return(notice);
    }

    private void Return(string notice)
    {
        if (IsDestroyed) return;

        if (notice.Length > 0)
            LoadManager.instance.AddSceneLoadDelayAction(SceneName.MainBattle, () => GlobalNotice.SetGlobalNotice(notice), 0);
        MoveToMain();
    }

    [ScenePart(SceneName.ArenaDungeon, Order = -10)]
    private static ArenaDungeonManager Build() => new ArenaDungeonManager();
}
