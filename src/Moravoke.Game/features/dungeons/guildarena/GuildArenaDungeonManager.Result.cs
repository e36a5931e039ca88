namespace Moravoke.Game.Dungeons;

// What a finished match does: saved first, then scored for the guild, and only then spent and paid.
internal sealed partial class GuildArenaDungeonManager
{
    private bool ended;

    /// <summary>
    /// The save goes up first and the score after it. Should either not be taken, the warning says so and the match goes back with
    /// nothing spent or paid, unless the gateway has taken over for a blocked account or a withdrawal.
    /// </summary>
    public override void GameEnd()
    {
        if (ended || !(isWin || isDefeat)) return;

        ended = true;
        Manager.gameSpeed = 1;
        SaveLocalData();
        NanooManager.instance.NanooDataSave(Answered(AddScore, WarnAndReturn));
    }

    private void AddScore()
    {
        var gateway = NanooManager.instance;
        var boards = gateway.leaderBoardManager;
        int score = (isWin ? CsvReader.guildArenaWinScoreReward : CsvReader.guildArenaLoseScoreReward)[0].ScoreFor(guildBattleType);
        var answered = Answered(() => PayMatch(score), WarnAndReturn);
        boards.AddGuildScore(score, LoadPopup.Until(nameof(GuildArenaDungeonManager), result =>
        {
            Save.guildBattleMatchUserInfo = "";
            answered(result);
        }));

        // The opponent is forgotten either way: the next entry draws anew, and every fifth draw reads the board again.
        if (Save.guildBattleMatchCount == 0)
            (boards.guildUserLeaderBoardRecordInfo, boards.guildUserLeaderBoardUpperRecordInfo, boards.guildUserLeaderBoardLowerRecordInfo) = ([], [], []);
        boards.guildMatchRecordInfo = new();
    }

    private void PayMatch(int score)
    {
        var save = Save;
        int side = (int)guildBattleType;
        save.guildBattleContentTicket--;
        save.guildArenaRematchCount = 0;
        save.guildArenaRematchLock = false;
        save.guildBattleDailyPlay = true;
        save.guildDungeonDailyPlayCount++;
        NanooManager.instance.guildManager.PublishStanding();
        var paid = Reward.Grant((isWin ? CsvReader.guildArenaWinReward : CsvReader.guildArenaLoseReward)
            .Select(row => new Reward(row.Money, row.AmountFor(guildBattleType))));
        TimeManager.SetSaveTime(0);
        if (isWin)
        {
            save.guildBattleWinCount[side]++;
            save.guildSeasonWinCount[side]++;
        }
        else
        {
            save.guildBattleLoseCount[side]++;
            save.guildSeasonLoseCount[side]++;
        }
        save.guildBattlePlayCount++;
        ShowRewards(
            [
                .. paid,
                new RewardPopup.Item(ResourceManager.GetMoneyImage(nameof(WordName.GuildScore)), score),
            ],
            RewardSeconds,
            MoveToMain);
    }
}
