using Moravoke.Game.Missions;
using Moravoke.Game.Ranking;

namespace Moravoke.Game.Dungeons;

// The end of a run: it is saved to the cloud before its entry is spent, and again before it is recorded, so that a kill count is
// never recorded for a run that the server does not hold, nor an entry spent for a run that counts nothing.
internal sealed partial class WorldBossDungeonManager
{
    /// <summary>The busy overlay's key while the run's end is saved and recorded.</summary>
    public const string Saving = "WorldBossDungeon";

    /// <summary>Ends the run, once: refused by the calendar, left with nothing, or saved, spent, recorded and paid.</summary>
    public override void GameEnd()
    {
        if (gameEnd) return;

        gameEnd = true;
        ChangeBattleType(BattleType.End);
        if (RefusalAtEnd() is { } refusal)
        {
            ConfirmAndReturn(Word.Info, refusal.Text());
        }
        else if (nowGrade == 0)
        {
            MoveToMain();
        }
        else
        {
            SaveLocalData();
            NanooManager.instance.NanooDataSave(Answered(Spend, UnsavedRun));
        }

        void Spend()
        {
            SpendRun();
            LoadPopup.AddPopupAction(Saving);
            SaveLocalData();

            // The entry is spent and the kills are on the disk: the next periodic save carries them if this one failed.
            NanooManager.instance.NanooDataSave(Answered(RecordRun, refused: RecordRun, otherwise: () => LoadPopup.RemovePopupAction(Saving)));
        }
    }

    /// <summary>Why the run's end records nothing: the season has turned, the new one is being prepared, or the content is closed.</summary>
    public WordDis? RefusalAtEnd()
    {
        if (GameTools.GetWorldBossSeason() != startSeason) return WordDis.SeasonChangeWarning;
        if (GameTools.CheckWorldBossTimeLockFirstDay()) return WordDis.ContentLockWhileReset;
        if (!NanooManager.instance.remoteConfigManager.worldBossOpen) return WordDis.WorldBossLockNotice;
        return null;
    }

    /// <summary>The run could not be saved: nothing is spent or counted, and the player is told so before the way back.</summary>
    private void UnsavedRun() => DefaultCanvas.instance.SetConfirmPopup(Word.Info.Text(), WordDis.WorldBossSaveFailed.Text(), MoveToMain);

    /// <summary>The entry, the mission and the season's kills.</summary>
    private void SpendRun()
    {
        MoneyManager.instance.UseMoney(MoneyManager.Money.WorldBossDungeonTicket, 1);
        MissionManager.instance.AddContentCompleteMissionData(ContentUI.ContentType.WorldBossDungeon, 1);
        DataManager.localData.worldBossKillCount += nowGrade;
    }

    /// <summary>The player's season rank and the shared count take the run's kills; the run's reward follows the shared record's answer.</summary>
    private void RecordRun()
    {
        var boards = NanooManager.instance.leaderBoardManager;
        int kills = nowGrade;
        boards.RecordPersonalWorldBossRank(kills, result =>
        {
            if (result != NanooManager.ProgressComplete) return;

            Manager.AddUserData(UserData.WorldBossKillCount, kills);
            boards.GetWorldBossRankLeaderBoardRank(1, RankingUI.MaxRankCount, null);
            boards.GetPersonalWorldBossRankLeaderBoard(null);
        });
        boards.RecordPersonalWorldBoss(kills, _ =>
        {
            boards.GetWorldBossLeaderBoardRank(null);
            LoadPopup.RemovePopupAction(Saving);
            if (IsDestroyed) return;

            var paid = Reward.Grant(CsvReader.worldBossDungeonRewardInfo.Select(row => new Reward(row.Money, row.Amount)));
            TimeManager.SetSaveTime(0);
            ShowRewards(paid, RewardSeconds, MoveToMain);
        });
    }
}
