/*
 * Makes one visit to the world boss's lobby serve both rewards and the fight. IsWorthDoing lets
 * the visit start when an entry or a reward is due; Perform then claims at most one kill reward
 * and one shared reward, and only after that spends an entry. Both reward properties give a table
 * row or -1, and Claim builds its tap from that row.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Dev;

/// <summary>Spends the world boss's free run of the day and any tickets, and takes its kill and shared rewards as they come due.</summary>
internal sealed class FightWorldBoss() : Chore(restSeconds: 600)
{
    protected override bool IsWorthDoing => IsOpen(LockContentManager.LockContent.WorldBoss)
        && ContentUnlockPopup.WasShown(ContentUnlockPopup.UnlockContent.WorldBoss) && !GameTools.CheckWorldBossTimeLockFirstDay()
        && NanooManager.instance.remoteConfigManager.worldBossOpen
        && (CanEnter || KillRewardDue >= 0 || SharedRewardDue >= 0);

    private static bool CanEnter => Save.worldBossContentTicket > 0 || Player.Holds(Money.WorldBossDungeonTicket) >= 1;

    /// <summary>
    /// Rows count from 0, so -1 stands for nothing due. If row 0 is taken and the kills reach rows
    /// 1 and 2, this gives 1, and row 2 is left for another visit.
    /// </summary>
    private static int KillRewardDue => Enumerable.Range(0, CsvReader.worldBossKillRewardInfo.Count)
        .FirstOrDefault(row => !Save.worldBossKillReward[row] && Save.worldBossKillCount >= CsvReader.worldBossKillRewardInfo[row].Kills, -1);

    private static int SharedRewardDue => Enumerable.Range(0, CsvReader.worldBossLevelRewardInfo.Count - 1)
        .FirstOrDefault(row => WorldBossWorldRewardPopup.CanClaim(row, GameTools.GetWorldBossLevel()), -1);

    protected override void Perform(Player player)
    {
        if (!player.TapIfThere("RightRail/WorldBoss"))
        {
            player.Tap("Menu");
            player.Tap("MoreInfoPopup/WorldBoss");
        }

        player.WaitFor("the world boss's lobby", () => MainBattleCanvas.mainBattleCanvas?.FindOpenPage<WorldBossUI>() is not null);
        if (KillRewardDue is >= 0 and var kills) Claim(player, "KillRewardButton", nameof(WorldBossKillRewardPopup), kills);
        if (SharedRewardDue is >= 0 and var shared) Claim(player, "WorldRewardButton", nameof(WorldBossWorldRewardPopup), shared);
        // A visit made for rewards alone ends here, and the day's fight is not marked as played.
        if (!CanEnter) return;

        player.Tap("WorldBossUI/Start");
        player.WaitFor("the world boss", () => GameManager.instance is WorldBossDungeonManager);
        player.Played(Daily.WorldBoss);
        player.WaitFor("the way back from the world boss", () => GameManager.instance is MainContentManager);
    }

    private static void Claim(Player player, string button, string popup, int row)
    {
        player.Tap(button);
        player.Tap($"{popup}/Row{row}");
        player.Tap($"{popup}/Close");
    }
}
