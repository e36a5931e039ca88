using Moravoke.Game.Ranking;
using Moravoke.Game.Screens;
using static Moravoke.Game.Dungeons.WorldBossDungeonManager;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The world boss's lobby: this month's boss with its level and what the whole world still has to fell to pass it, the season and
/// the time left in it, the day's free entry and the player's own kills; and the ways to the fight, the rewards and the ranking.
/// </summary>
[OpensAs(MainBattleCanvas.MenuPopup.WorldBoss)]
internal sealed partial class WorldBossUI : MenuPage
{
    /// <summary>The lobby reads the shared count again when it opens at least so long after it last did.</summary>
    public static readonly TimeSpan JoinInterval = TimeSpan.FromMinutes(10);

    private static readonly Rgba Enough = new(0, 1, 0, 1), None = new(1, 0, 0, 1);

    /// <summary>When the lobby last read the shared count; the first opening always reads it.</summary>
    [Kept]
    public DateTime lastJoinTime { get; set; }

    protected internal override BGM? Music => BGM.Boss;

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>The guard of every button of the lobby and its rewards: a lock, the monthly changeover, or a closed content.</summary>
    /// <param name="changeoverNotice">What the changeover says; the reward buttons speak of the hour.</param>
    /// <returns>Whether the button is refused; the refusal has said why.</returns>
    public static bool Refuses(WordDis changeoverNotice = WordDis.ContentLockWhileReset)
    {
        if (LockContentManager.CheckCustomLock(LockContentManager.LockContent.WorldBoss)) return true;

        if (GameTools.CheckWorldBossTimeLockFirstDay())
        {
            GlobalNotice.SetGlobalNotice(changeoverNotice.Text());
            return true;
        }

        if (!NanooManager.instance.remoteConfigManager.worldBossOpen)
        {
            GlobalNotice.SetGlobalNotice(WordDis.WorldBossLockNotice.Text());
            return true;
        }

        return false;
    }

    /// <summary>The time until the next season, which begins at midnight of the first of the next month on the server clock.</summary>
    public static TimeSpan SeasonLeft()
    {
        var now = TimeManager.serverTime;
        return new DateTime(now.Year, now.Month, 1).AddMonths(1) - now;
    }

    public override void OpenPopup()
    {
        if (MainCanvas.IsPopupOpen(MainBattleCanvas.Popup.MoreInfo)) MainCanvas.ClosePopup(MainBattleCanvas.Popup.MoreInfo, forceClose: true);
        var now = TimeManager.serverTime;
        if (now - lastJoinTime < JoinInterval) return;

        lastJoinTime = now;
        LoadPopup.AddPopupAction(nameof(WorldBossUI));
        NanooManager.instance.leaderBoardManager.GetWorldBossLeaderBoardRank(result =>
        {
            LoadPopup.RemovePopupAction(nameof(WorldBossUI));
            if (result == NanooManager.ProgressComplete && !IsDestroyed) UpdateUI();
        });
    }

    public override void UpdateUI()
    {
        UpdateBossUI();
        UpdateBoss();
    }

    public override void ClosePopup() => MainCanvas.moreInfoLock = false;

    public void UpdateBossUI()
    {
        int level = GameTools.GetWorldBossLevel();
        var boss = GameTools.GetWorldBoss();
        bossName.Text = $"{WordManager.GetWordName(boss.ToString())} Lv.{level + 1}";
        bossSeason.Text = WordDis.WorldBossSeason.Text(GameTools.GetWorldBossSeason());
        bossLimitTime.Text = $"{WordDis.SeasonRemainingDate.Text()} : {WordManager.GetRemainTimeString(SeasonLeft(), 2)}";
        int free = Save.worldBossContentTicket;
        startRemainCount.Text = $"{free} / {DailyFreeCount}";
        startRemainCount.Tinted(free < 1 ? None : Enough);
        killCountText.Text = $"{WordDis.AccrueKillCount.Text()} : {WordManager.GetStringNumber(Save.worldBossKillCount)}";
        double health = GameTools.GetWorldBossHealth(NanooManager.instance.leaderBoardManager.worldBossLeaderBoardRecordInfo.score, level);
        bossHpGauge.Fraction = (float)health;
        bossHpText.Text = $"{WordManager.GetStringNumber(health * 100, 2)}%";
    }

    /// <summary>The boss's portrait, standing at the foot of its board.</summary>
    public void UpdateBoss() => bossEntityUnit.ShowIdle(ResourceManager.GetWorldBossSkeleton(GameTools.GetWorldBoss()));

    /// <summary>Into the fight, with a free entry or a ticket; the entry is only spent by a run that fells something.</summary>
    public void StartWorldBoss()
    {
        if (Refuses()) return;

        if (Save.worldBossContentTicket < 1 && MoneyManager.instance.GetMoney(MoneyManager.Money.WorldBossDungeonTicket) <= 0)
        {
            GlobalNotice.SetGlobalNotice(WordDis.NotEnoughEnterCount.Text());
            return;
        }

        LoadManager.instance.MoveScene(SceneName.WorldBossDungeon, 0);
    }

    public void OpenKillRewardPopup()
    {
        if (!Refuses(WordDis.EnterGuildContentTimeError)) MainCanvas.OpenPopup(MainBattleCanvas.Popup.WorldBossKillReward);
    }

    public void OpenWorldRewardPopup()
    {
        if (!Refuses(WordDis.EnterGuildContentTimeError)) MainCanvas.OpenPopup(MainBattleCanvas.Popup.WorldBossWorldReward);
    }

    /// <summary>Makes the next opening read the shared count again, as if the last read were the interval old.</summary>
    public void ChangeLastJoinTime() => lastJoinTime = TimeManager.serverTime - JoinInterval;

    /// <summary>The ranking page, on the world boss's tab once it has opened.</summary>
    public void OpenRankingPopup()
    {
        var canvas = MainCanvas;
        canvas.OpenMenuPopup(MainBattleCanvas.MenuPopup.Ranking);
        LoadManager.instance.After(0.15f, () => canvas.FindOpenPage<RankingUI>()?.ChangeTabRect((int)RankingUI.RankingRect.WorldBossRanking));
    }

    public void OpenInfoPopup() => MainCanvas.OpenPopup(MainBattleCanvas.Popup.WorldBossContentInfoPopup);
}
