using Moravoke.Game.Missions;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The special tab: a board for the special dungeon and one for the train, each a climb with a free entry a day, and the train's
/// bonus track, which pays once for so many train clears. The special dungeon's boss stands on top, and takes the player's taps.
/// </summary>
internal sealed partial class SpecialContentUI : DungeonTab
{
    /// <summary>Taps after which the boss takes its second form, and after which it falls.</summary>
    private const int AngryPunches = 10, FallingPunches = 20;

    private bool checkReward;

    /// <summary>Taps on the boss since the tab opened.</summary>
    public int punchCount { get; private set; }

    private static DataManager.Data Save => DataManager.localData;

    public static IReadOnlyList<CsvReader.CustomDic> GetContentInfo(SpecialContent content) => content switch
    {
        SpecialContent.SpecialDungeon => CsvReader.specialDungeonInfo,
        SpecialContent.TrainDungeon => CsvReader.trainDungeonData,
        _ => [],
    };

    public static int GetFreeCount(SpecialContent content) => content switch
    {
        SpecialContent.SpecialDungeon => SpecialDungeonManager.dailyFreeCount,
        SpecialContent.TrainDungeon => TrainDungeonManager.dailyFreeCount,
        _ => 0,
    };

    public static Money? GetRequireTicket(SpecialContent content) => content switch
    {
        SpecialContent.SpecialDungeon => Money.SpecialDungeonTicket,
        SpecialContent.TrainDungeon => Money.TrainDungeonTicket,
        _ => null,
    };

    public static double GetTicketCount(SpecialContent content) =>
        GetRequireTicket(content) is { } ticket ? MoneyManager.instance.GetMoney(ticket) : 0;

    /// <summary>What a run that starts where the next one will pays.</summary>
    public static IReadOnlyList<Reward> GetContentReward(SpecialContent content) =>
        GetContentInfo(content).ElementAtOrDefault(GameTools.GetContentWave(content)) switch
        {
            DungeonRow grade => grade.Rewards,
            TrainWaveRow wave => wave.Rewards,
            _ => [],
        };

    /// <summary>The train clears counted so far.</summary>
    public static int TrainClears => (int)MissionManager.GetContentMissionData(MissionManager.ContentMissionType.ClearTrainDungeon);

    public override void InitUI()
    {
    }

    public override void OpenPopup()
    {
        scroll.ScrollToStart();
        foreach (var board in boards) board.UpdateLockBoard();
        enemyUnit.SetAnimation(EntityUIUnit.AnimationName.Idle1, loop: true);
        punchCount = 0;
    }

    public override void UpdateUI()
    {
        foreach (var board in boards) board.Redraw();
        UpdateTrainBonus();
    }

    public override void ClosePopup()
    {
    }

    /// <summary>A start button: the scene takes the entry at the end of the run, but a run that could not pay is refused here.</summary>
    public void MoveToContent(SpecialContent content)
    {
        var board = boards[(int)content];
        if (board.IsLocked)
        {
            board.NoticeLock();
            return;
        }

        if (Save.specialContentTicket[(int)content] < 1 && GetTicketCount(content) <= 0)
        {
            GlobalNotice.Refuse(WordDis.ContentResetEnterError.Text());
            return;
        }

        TimeManager.SetSaveTime(40);
        LoadManager.instance.MoveScene(Enum.Parse<SceneName>($"{content}"));
        SoundManager.instance.PlaySfx(Sfx.UI_UpgradeSound2);
    }

    /// <summary>Claims, at once and in order, every bonus that the clears so far reach; nothing while the next one is out of reach.</summary>
    public void GetTrainBonusReward()
    {
        if (checkReward) return;

        checkReward = true;
        var claimed = Save.trainDungeonBonusReward;
        var table = CsvReader.trainDungeonBonusData;
        int clears = TrainClears;
        var sums = new List<Reward>();
        for (int row = claimed.Count(done => done); row < claimed.Count && row < table.Count && clears >= table[row].ClearsNeeded; row++)
        {
            Reward.Tally(sums, table[row].Reward, table[row].Amount);
            claimed[row] = true;
        }

        if (Reward.Pay(sums))
        {
            TimeManager.SetSaveTime(20);
            UpdateUI();
        }

        checkReward = false;
    }

    /// <summary>A tap on the boss: it flinches, angrier from the tenth tap on, and at the twentieth it falls.</summary>
    public void Punch()
    {
        int punches = ++punchCount;
        if (punches < FallingPunches)
        {
            var (hit, idle) = punches < AngryPunches
                ? (EntityUIUnit.AnimationName.Hit1, EntityUIUnit.AnimationName.Idle1)
                : (EntityUIUnit.AnimationName.Hit2, EntityUIUnit.AnimationName.Idle2);
            enemyUnit.AddCompleteAction(hit, () => enemyUnit.SetAnimation(idle, loop: true));
            enemyUnit.SetAnimation(hit);
        }
        else if (enemyUnit.ani != EntityUIUnit.AnimationName.Dead3)
        {
            enemyUnit.SetAnimation(EntityUIUnit.AnimationName.Dead3);
        }
    }

    private void UpdateTrainBonus()
    {
        int clears = TrainClears;
        trainBonusClearCount.Text = $"{WordDis.ClearCount.Text()} : {clears}";
        int first = GameTools.GetTrainBonusRewardLastIndex();
        var table = CsvReader.trainDungeonBonusData;
        foreach (var (index, bonus) in bonusButtons.Index())
        {
            int row = first + index;
            bonus.SetActive(row < table.Count);
            if (row < table.Count) bonus.Show(row, table[row], clears, Save.trainDungeonBonusReward[row]);
        }
    }
}
