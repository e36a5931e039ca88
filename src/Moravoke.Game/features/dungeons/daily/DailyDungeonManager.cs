using Moravoke.Game.Missions;
using Moravoke.Game.Team;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The weekday dungeon: one of three guardians, a floor at a time. A floor is won when its guardian falls within the time, and the
/// next floor opens; with the automatic start, a won floor leads straight into the next one.
/// </summary>
internal sealed partial class DailyDungeonManager : DuelDungeonManager
{
    /// <summary>The rewards close sooner when the next floor follows by itself.</summary>
    private const float AutoRewardSeconds = 1.5f;

    private const float FadeSeconds = 0.4f;

    private DailyDungeonManager()
    {
        var save = DataManager.localData;
        dungeonType = save.dailyDungeonType >= 0 ? (DungeonType)save.dailyDungeonType : GameTools.GetDailyDungeonType();
    }

    public DungeonType dungeonType { get; }

    /// <summary>The floor being fought, counted from 0.</summary>
    public int Floor => DataManager.localData.dailyDungeonMaxFloor[(int)dungeonType];

    public Entity? boss { get; private set; }

    public DailyDungeonBattleUI dailyDungeonBattleUI => field ??= Scenes.Require<DailyDungeonBattleUI>();

    protected override PresetPopup.PresetContent Preset => PresetPopup.PresetContent.DailyDungeon;

    protected override ContentUI.RectType? ReturnTab => ContentUI.RectType.DailyContent;

    protected override DungeonBattleUI Hud => dailyDungeonBattleUI;

    /// <summary>A won floor pays and opens the next.</summary>
    protected override void PayWin()
    {
        var save = DataManager.localData;
        var rewards = CsvReader.GetDailyDungeonRewardInfo(dungeonType)[Floor].Rewards;
        save.dailyDungeonMaxFloor[(int)dungeonType]++;
        TimeManager.SetSaveTime(20);
        PayRun(rewards, ticket: null, ContentUI.ContentType.DailyDungeon, save.dailyDungeonAuto ? AutoRewardSeconds : RewardSeconds, NextFloor);
    }

    protected override void OnStart()
    {
        base.OnStart();
        background.ChangeDailyDungeonBackGround(dungeonType);
        SetBgm(BGM.WeekContents);
        PlayMainBgm();
        InitContent();
    }

    protected override void SummonStageEnemy()
    {
        int key = CsvReader.dailyDungeonTypeInfo.First(row => row.key == $"{dungeonType}").BossKey;
        boss = SummonBoss(CsvReader.dailyBossMonsterStat, key, CsvReader.dailyDungeonData[Floor].Stage);
        dailyDungeonBattleUI.UpdateBossName();
        dailyDungeonBattleUI.UpdateBossHpBar();
    }

    /// <summary>Starts a floor: a fresh hero, the floor's guardian and the wait.</summary>
    private void InitContent()
    {
        ResetRun();
        if (character is null) SummonChar(Preset);
        ChangeBattleType(BattleType.Wait);
        MissionManager.instance.AddContentEnterMissionData(ContentUI.ContentType.DailyDungeon);
    }

    /// <summary>With the automatic start, the next floor follows in the same scene, until the last.</summary>
    private void NextFloor()
    {
        if (IsDestroyed) return;

        if (!DataManager.localData.dailyDungeonAuto || Floor >= CsvReader.dailyDungeonData.Count)
        {
            MoveToMain();
            return;
        }

        dailyDungeonBattleUI.FadeImage(FadeSeconds, 0, () =>
        {
            CleanUpStage();
            InitContent();
        });
    }

    [ScenePart(SceneName.DailyDungeon, Order = -10)]
    private static DailyDungeonManager Build() => new DailyDungeonManager();
}
