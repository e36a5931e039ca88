using Moravoke.Game.Missions;
using Moravoke.Game.Team;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The special dungeon: the reroll dungeon's twin, with a boss of its own. Now and then a run is a fever, which pays the fever table
/// on top, with fireworks. The end of a run is saved to the cloud before the boss falls.
/// </summary>
internal sealed partial class SpecialDungeonManager : PhasedDungeonManager
{
    /// <summary>The chance of a fever, in percent, while fevers have not run ahead of the runs.</summary>
    public const double FeverRate = 33.33;

    /// <summary>At most one fever for every so many runs, and one more.</summary>
    private const int RunsPerFever = 3;

    private SpecialDungeonManager() : base(GameTools.GetContentWave(SpecialContentUI.SpecialContent.SpecialDungeon))
    {
    }

    public SpecialDungeonEnemy? specialDungeonEnemy => boss as SpecialDungeonEnemy;

    public SpecialDungeonBattleUI specialDungeonBattleUI => field ??= Scenes.Require<SpecialDungeonBattleUI>();

    public bool isFever { get; private set; }

    /// <summary>What the run has paid, for the dialog after the fall: the grade's rewards, and on a fever the fever table's.</summary>
    private List<RewardPopup.Item> paid = [];

    public override IReadOnlyList<DungeonRow> Grades => CsvReader.specialDungeonInfo;

    public override IReadOnlyList<MonsterRow> Monsters => CsvReader.specialDungeonMonsterStat;

    public override PhasedDungeonBattleUI PhasedHud => specialDungeonBattleUI;

    protected override PresetPopup.PresetContent Preset => PresetPopup.PresetContent.SpecialDungeon;

    protected override ContentUI.RectType? ReturnTab => ContentUI.RectType.SpecialContent;

    /// <summary>Whether this run is a fever; the runs counted so far do not yet hold this one.</summary>
    public static bool IsFever()
    {
        int plays = (int)Manager.GetUserData(UserData.SpecialDungeonPlayCount);
        int fevers = (int)Manager.GetUserData(UserData.SpecialDungeonFeverCount);
        return fevers < plays / RunsPerFever + 1 && Mathematics.CalPercentage(FeverRate);
    }

    /// <summary>The boss's fall, by its form and by whether the run is a fever.</summary>
    public static UnitAnimation FallOf(int phase, bool fever) => (phase, fever) switch
    {
        (0, false) => UnitAnimation.Dead1,
        (0, true) => UnitAnimation.Dead2,
        (_, false) => UnitAnimation.Dead3,
        _ => UnitAnimation.Dead4,
    };

    /// <summary>
    /// At the first grade it pays nothing. Otherwise the run is paid and saved, on the disk and then in the cloud; then the boss
    /// falls and the rewards are shown. A failed cloud save does not hold the player here: the rewards are paid and on the disk
    /// already, and the next periodic save carries them. Only a blocked or a withdrawn account stops the end, since its own handling
    /// then has the screen.
    /// </summary>
    public override void GameEnd()
    {
        if (!EndRun(boss is null ? 0 : nowGrade)) return;

        GetReward();
        SaveLocalData();
        NanooManager.instance.NanooDataSave(Answered(Fall, refused: Fall));

        void Fall() => boss!.PlayDeath(FallOf(phase, isFever), ShowPaid);
    }

    /// <summary>Raises the record, spends the entry, and pays the grade's rewards and, on a fever, the fever table's.</summary>
    public void GetReward()
    {
        var save = DataManager.localData;
        save.specialDungeonMaxGrade = Math.Max(save.specialDungeonMaxGrade, nowGrade);
        isFever = IsFever();
        MoneyManager.instance.UseMoney(Money.SpecialDungeonTicket, 1);
        var rewards = CsvReader.specialDungeonInfo[nowGrade].Rewards.ToList();
        if (isFever)
        {
            Manager.AddUserData(UserData.SpecialDungeonFeverCount, 1);
            rewards.AddRange(CsvReader.specialDungeonFeverInfo.Select(row => new Reward(row.Money, row.Amount)));
        }

        MissionManager.instance.AddContentCompleteMissionData(ContentUI.ContentType.SpecialDungeon, 1);
        paid = Reward.Grant(rewards);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Begin(BackGroundManager.BackGroundName.SpecialDungeon, BGM.Contents05, BattleType.Wait, ContentUI.ContentType.SpecialDungeon);
    }

    protected override void OnBossSummoned() => boss?.spineUnit.SetAnimation(UnitAnimation.Appear1, loop: false, over: true);

    private void ShowPaid() =>
        ShowRewards(paid, RewardSeconds, MoveToMain, isFever);

    [ScenePart(SceneName.SpecialDungeon, Order = -10)]
    private static SpecialDungeonManager Build() => new SpecialDungeonManager();
}
