using Moravoke.Game.Guilds;
using Moravoke.Game.Screens;
using Moravoke.Game.Team;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The guild raid: a ladder of bosses, one a floor, each behind a bank of cloud. The hero walks in, the floor's boss is fought, and
/// when it falls the cloud ahead parts and the hero walks on to the next floor. Twenty seconds of battle, walking not counted, carry
/// the run as far as it goes; a run starts seven floors below the best. The floor it ends on adds its score to the player's guild and
/// pays its rewards, but only once the guild's board has taken the score.
/// </summary>
internal sealed partial class GuildSubdueManager : WaveDungeonManager
{
    /// <summary>A run starts so many floors below the best.</summary>
    public const int StdWave = 7;

    /// <summary>How much faster than its speed the hero's legs move on the way to the next floor.</summary>
    private const float StridePace = 1.5f;

    /// <summary>Where a floor's cloud bank and spawn points stand on its tile, from the tile's middle.</summary>
    private const float CloudAhead = 18, SpawnAhead = 0, EnemyAhead = 14;

    private GuildSubdueManager()
    {
        subdueWave = StartWave(DataManager.localData.guildSubdueMaxWave);
        enemySpawnPoint.Position = enemySpawnPoint.Position with { X = charSpawnPoint.Position.X + EnemyAhead };
    }

    public List<SpineUnit> cloudList { get; } = [];

    public List<Node> charSpawnPointList { get; } = [];

    public List<Node> enemySpawnPointList { get; } = [];

    /// <summary>The row of the raid's table being fought.</summary>
    public int subdueWave { get; private set; }

    /// <summary>The floor whose cloud parts between waves.</summary>
    public int cloudIndex { get; } = 1;

    public bool defeat { get; private set; }

    public GuildSubdueBattleUI guildSubdueBattleUI => field ??= Scenes.Require<GuildSubdueBattleUI>();

    public override int Wave => subdueWave;

    protected override WaveDungeonBattleUI WaveHud => guildSubdueBattleUI;

    protected override PresetPopup.PresetContent Preset => PresetPopup.PresetContent.GuildSubdueDungeon;

    protected override ContentUI.RectType? ReturnTab => null;

    /// <summary>As long as the hero's walk to its place takes.</summary>
    protected override float WaitSeconds
    {
        get
        {
            var hero = Hero;
            var gap = charSpawnPoint.Position - hero.Node.Position;
            var distance = MathF.Sqrt(gap.X * gap.X + gap.Y * gap.Y);
            var speed = hero.GetDirection().X * (float)hero.entityInfo.moveSpd.value;
            return speed > 0 ? distance / speed : 0;
        }
    }

    /// <summary>The camera follows the hero from floor to floor; the field itself never scrolls.</summary>
    protected override bool WalksIn => false;

    /// <summary>The row that a run starts on, for that best row.</summary>
    public static int StartWave(int maxWave) => Math.Max(maxWave - StdWave, 0);

    public override void SummonChar(PresetPopup.PresetContent presetContent)
    {
        base.SummonChar(presetContent);
        PlaceForWalkIn(WalkInDistance);
    }

    /// <summary>A defeat on the first row loses the run; on any later one it ends it with that row.</summary>
    public override void Defeat()
    {
        if (defeat) return;

        defeat = true;
        base.Defeat();
    }

    /// <summary>
    /// On the first row, back with nothing. Otherwise the row's score goes to the guild first; only once the board has taken it is
    /// the entry spent, the best raised and the row paid. Any other answer shows the warning and goes back with nothing spent.
    /// </summary>
    public override void GameEnd()
    {
        if (!EndRun(subdueWave)) return;

        var row = CsvReader.guildSubdueInfo[subdueWave];
        var answered = Answered(() => PayRaid(row), WarnAndReturn);
        NanooManager.instance.leaderBoardManager.AddGuildScore(row.GuildScore, LoadPopup.Until(nameof(GuildSubdueManager), answered));
    }

    /// <summary>The clouds all close again as a wave begins.</summary>
    public void CloseCloud()
    {
        foreach (var cloud in cloudList)
        {
            cloud.lockCompleteIdle = false;
            cloud.SetAnimation(UnitAnimation.Idle1, loop: true, over: true);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        scrollingManager.scrolling = false;
        scrollingManager.lockAutoResetObject = true;
        background.SetBackGround(BackGroundManager.BackGroundName.GuildSubdue);
        InitCloudObject();
        SetBgm(BGM.GuildContents);
        PlayMainBgm();
        ChangeBattleType(BattleType.Wait);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        scrollingManager.scrolling = false;

        // The first walk is under a still camera; from then on it follows the hero from floor to floor.
        if (clearWaveCount > 0 && battleCamera.trackingObj is null) battleCamera.trackingObj = Hero;
    }

    /// <summary>A wait is the hero's walk; the floor's boss stands there already, safe until the battle begins.</summary>
    protected override void OnWait()
    {
        clearWave = false;
        SummonStageEnemy();
        guildSubdueBattleUI.UpdateBossName();
        guildSubdueBattleUI.UpdateBossHpBar();
    }

    protected override void OnBattle()
    {
        foreach (var entity in gameEntityList) entity.entityInfo.invincibility = false;
        CloseCloud();
    }

    protected override void WaitStep()
    {
        base.WaitStep();
        var speed = Hero.entityInfo.moveSpd;
        Hero.spineUnit.SetTimeScale(StridePace * (speed.baseValue > 0 ? (float)(speed.value / speed.baseValue) : 1));
        foreach (var entity in gameEntityList)
        {
            if (entity.buffList.Count > 0) entity.ResetBuffData();
        }
    }

    /// <summary>The row's bosses, each from its row of the raid's monster table, on the enemy spawn point.</summary>
    protected override void SummonStageEnemy()
    {
        var row = CsvReader.guildSubdueInfo[subdueWave];
        var stage = CsvReader.GetStageDataStat(StageRow(row.Stage));
        foreach (int key in row.EnemyKeys)
        {
            if (CsvReader.guildSubdueMonsterStat.FirstOrDefault(monster => monster.IntKey == key) is not { } monster) continue;
            if (SummonMonster(monster, stage, enemySpawnPoint.Position) is not { } enemy) continue;

            enemy.hudOff = true;
            enemy.SetShadow(true);
            enemy.entityInfo.invincibility = true;
        }
    }

    /// <summary>
    /// At the time limit the run ends, or is lost on the first row. A fallen wave parts the cloud ahead, and the hero walks on to
    /// the next floor; after the last, the run ends.
    /// </summary>
    protected override void CheckEntity()
    {
        if (CheckTimeOut() || !WaveJustCleared()) return;

        clearWaveCount++;
        GoOn(CsvReader.guildSubdueInfo.Count, () =>
        {
            subdueWave++;
            OpenCloud();
            scrollingManager.ResetObjectPos();
        });
    }

    /// <summary>Back to the guild hall, with the raid's board open on it.</summary>
    protected override void OnWayBack(LoadManager loads) => ReturnToGuildHall(loads, canvas =>
    {
        if (GuildManager.IsInGuild()) canvas.OpenPopup(MainBattleCanvas.Popup.GuildSubduePopup);
    });

    /// <summary>The waves cleared in this run.</summary>
    private int clearWaveCount;

    /// <summary>Gives each floor of the field its cloud bank and its two spawn points.</summary>
    private void InitCloudObject()
    {
        float ground = BattleField.PathY;
        foreach (var floor in background.backFloorList)
        {
            float top = floor.Position.Y;
            var cloud = new SpineUnit("Skeleton/GuildSubdue/Cloud", "Cloud");
            floor.AddChild(cloud).Sorted(1).Placed(CloudAhead, ground - top);
            cloud.SetAnimation(UnitAnimation.Idle1, loop: true);
            cloudList.Add(cloud);
            charSpawnPointList.Add(floor.AddChild(new Node("CharacterSpawnPos")).Placed(SpawnAhead, ground - top));
            enemySpawnPointList.Add(floor.AddChild(new Node("EnemySpawnPoint")).Placed(EnemyAhead, ground - top));
        }
    }

    /// <summary>The cloud ahead parts and stays parted; the others go on drifting.</summary>
    private void OpenCloud()
    {
        foreach (var (index, cloud) in cloudList.Index())
        {
            bool parts = index == cloudIndex;
            cloud.lockCompleteIdle = parts;
            cloud.SetAnimation(parts ? UnitAnimation.Dead1 : UnitAnimation.Idle1, loop: !parts, over: true);
        }
    }

    /// <summary>The guild has the score: the entry is spent, the best raised, the standing published, and the row paid.</summary>
    private void PayRaid(GuildSubdueRow row)
    {
        var save = DataManager.localData;
        save.guildSubdueMaxWave = Math.Max(save.guildSubdueMaxWave, subdueWave);
        save.guildSubdueContentTicket--;
        save.guildDungeonDailyPlayCount++;
        NanooManager.instance.guildManager.PublishStanding();
        var paid = Reward.Grant(row.Rewards);
        TimeManager.SetSaveTime(0);
        ShowRewards(
            [
                .. paid,
                new RewardPopup.Item(ResourceManager.GetMoneyImage(nameof(WordName.GuildScore)), row.GuildScore),
            ],
            RewardSeconds,
            MoveToMain);
    }

    [ScenePart(SceneName.GuildSubdue, Order = -10)]
    private static GuildSubdueManager Build() => new GuildSubdueManager();
}
