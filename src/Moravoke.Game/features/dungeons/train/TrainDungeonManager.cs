using Moravoke.Game.Team;
using static Moravoke.Game.Combat.Entity;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The train dungeon: the hero rides its own train while a queue of enemy trains rolls beside it, each carrying a wave of gunners.
/// A cleared wave sends its train spinning off, and the next train moves up with the next wave. The run pays the wave reached when
/// its twenty seconds of battle are spent or the last wave falls.
/// </summary>
internal sealed partial class TrainDungeonManager : WaveDungeonManager
{
    /// <summary>The gunner with a pistol; the others carry blunderbusses.</summary>
    public const int HandGunKey = 1401;

    private const int EnemyTrains = 3;

    /// <summary>How far apart the places of the queue are, and how far right the trains start before they roll in.</summary>
    private const float QueueStep = 22, RollInDistance = 50, Overshoot = 4;

    private const float RollInDelay = 1.2f;

    /// <summary>The reach that riding gives the hero's side, whose targets are on another train.</summary>
    private const double RidingReach = 30;

    /// <summary>How fast the ground and the rails rush by, in world units a second.</summary>
    private const float TrackSpeed = 40;

    /// <summary>The seats of a train: a group of three and a group of five, on its roof.</summary>
    private static readonly IReadOnlyList<IReadOnlyList<Vector2>> SeatGroups =
    [
        [new(-4, 0), new(0, 0.3f), new(4, 0)],
        [new(-6, 0), new(-3, 0.5f), new(0, 0), new(3, 0.5f), new(6, 0)],
    ];

    private readonly List<Node> enemyTransWaitingPoint = [];
    private bool rolling;

    private TrainDungeonManager()
    {
        trainDungeonWave = GameTools.GetContentWave(SpecialContentUI.SpecialContent.TrainDungeon);
        var trains = new Node("Trains").Sorted(BattleLayer.Landscape + 6);
        this.With(trains.With(characterTrain = new TrainEntity("CharacterTrain", "Skeleton/Train/Player", [])));
        characterTrain.Node.Placed(charSpawnPoint.Position.X - 1, BattleField.PathY);
        for (int index = 0; index < EnemyTrains; index++)
        {
            var point = new Node($"WaitingPoint{index}").Placed(enemySpawnPoint.Position.X + 2 + QueueStep * index, BattleField.PathY);
            enemyTransWaitingPoint.Add(point);
            var train = new TrainEntity($"EnemyTrain{index}", "Skeleton/Train/Enemy", SeatGroups) { trainIndex = index };
            enemyTrainList.Add(train);
            this.With(point);
            trains.With(train);
        }

        UpdateTrainPos();
    }

    /// <summary>The row of the wave table being fought: the wave that the run has reached.</summary>
    public int trainDungeonWave { get; private set; }

    /// <summary>The waves cleared in this run.</summary>
    public int clearWaveCount { get; private set; }

    /// <summary>The index of the train at the front of the queue.</summary>
    public int trainIndex { get; private set; }

    public TrainEntity characterTrain { get; }

    public List<TrainEntity> enemyTrainList { get; } = [];

    public TrainDungeonBattleUI trainDungeonBattleUI => field ??= Scenes.Require<TrainDungeonBattleUI>();

    protected override PresetPopup.PresetContent Preset => PresetPopup.PresetContent.TrainDungeon;

    protected override ContentUI.RectType? ReturnTab => ContentUI.RectType.SpecialContent;

    public override int Wave => trainDungeonWave;

    protected override WaveDungeonBattleUI WaveHud => trainDungeonBattleUI;

    protected override float WaitSeconds => clearWaveCount < 1 ? 3.5f : 0.7f;

    protected override bool WalksIn => false;

    private TrainEntity FrontTrain => enemyTrainList[trainIndex];

    /// <summary>Each train heads for its place: the front one for the first, the one behind it for the second, and so on.</summary>
    public void UpdateTrainPos()
    {
        for (int place = 0; place < enemyTrainList.Count; place++)
            enemyTrainList[(trainIndex + place) % enemyTrainList.Count].moveTargetPos = enemyTransWaitingPoint[place].Position;
    }

    public void UpdateTrainIndex() => trainIndex = (trainIndex + 1) % enemyTrainList.Count;

    /// <summary>The hero and its team ride: they reach across to the other train, and their legs are still.</summary>
    public override void SummonChar(PresetPopup.PresetContent presetContent)
    {
        base.SummonChar(presetContent);
        var buffs = SkillManager.instance?.skillInfoManager;
        foreach (Entity rider in (IEnumerable<Entity>)[Hero, .. Hero.useCompanionInfo, .. Hero.useSynergyInfo])
        {
            buffs?.AddAttackRangeBuff(rider, rider, RidingReach);
            buffs?.AddSiteRangeBuff(rider, rider, RidingReach);
            if (rider is SpineEntity follower && rider != Hero) follower.lockMoveAnim = true;
        }
    }

    /// <summary>Pays the wave reached, unless that is the first.</summary>
    public override void GameEnd() => PayReached(
        trainDungeonWave, ref DataManager.localData.trainDungeonMaxGrade, reached => CsvReader.trainDungeonData[reached].Rewards, MoneyManager.Money.TrainDungeonTicket,
        ContentUI.ContentType.TrainDungeon);

    protected override void OnStart()
    {
        base.OnStart();
        Begin(BackGroundManager.BackGroundName.TrainDungeon, BGM.Contents06, BattleType.Wait, ContentUI.ContentType.TrainDungeon);
        StartDirect();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        scrollingManager.scrolling = rolling;
        if (!rolling) return;

        // The track rushes by under the trains.
        var tiles = background.backFloorList;
        float span = tiles.Count * BackGroundManager.TileWidth;
        foreach (var tile in tiles)
        {
            var x = tile.LocalPosition.X - TrackSpeed * Manager.GetDeltaTime();
            tile.LocalPosition = tile.LocalPosition with { X = x < -span / 2 ? x + span : x };
        }
    }

    /// <summary>A wait spawns the wave on the front train, safe until the battle begins.</summary>
    protected override void OnWait()
    {
        clearWave = false;
        SummonStageEnemy();
        foreach (var enemy in Enemies()) enemy.entityInfo.invincibility = true;
    }

    protected override void OnBattle()
    {
        foreach (var enemy in Enemies()) enemy.entityInfo.invincibility = false;
    }

    /// <summary>So many of each of the wave's gunners, in the seats of its group on the front train.</summary>
    protected override void SummonStageEnemy()
    {
        var row = CsvReader.trainDungeonData[trainDungeonWave];
        var stage = CsvReader.GetStageDataStat(StageRow(row.Stage));
        var seats = FrontTrain.Seats(row.SeatGroup);
        int copies = row.CopiesOfEach.FirstOrDefault(1);
        foreach (int key in row.EnemyKeys)
        {
            var monster = CsvReader.trainDungeonMonsterStat.First(candidate => candidate.IntKey == key);
            double attackSpd = monster.AttackSpd + Rng.Range(-0.2f, 0.2f);
            for (int copy = 0; copy < copies && copy < seats.Count; copy++)
            {
                var info = new EntityInfo(monster, stage);
                info.SetStat(StatInfo.AttackSpd, attackSpd);
                if (SummonMonster(info, seats[copy].Position) is not { } enemy) continue;

                enemy.Node.SetParent(seats[copy]);
                enemy.Node.LocalPosition = Vector3.Zero;
                enemy.SetShadow(true);
            }
        }
    }

    protected override void CheckEntity()
    {
        if (CheckTimeOut() || !WaveJustCleared()) return;

        clearWaveCount++;
        GoOn(CsvReader.trainDungeonData.Count, () =>
        {
            FrontTrain.TrainDownAction(this);
            UpdateTrainIndex();
            trainDungeonWave++;
        });
    }

    /// <summary>The enemy trains roll in from the right; the front one overshoots, and its arrival jolts the field into motion.</summary>
    private void StartDirect()
    {
        foreach (var (place, train) in enemyTrainList.Index())
        {
            train.Node.Position = enemyTransWaitingPoint[place].Position + CalVector.Right * RollInDistance;
            train.moveTargetPos = enemyTransWaitingPoint[place].Position;
            After(RollInDelay, () => train.trainMove = true);
        }

        var front = FrontTrain;
        front.moveTargetPos = enemyTransWaitingPoint[0].Position + CalVector.Left * Overshoot;
        front.AddMoveAction(() =>
        {
            BattleCamera.Shake(0.1f, 4, 5);
            foreach (var train in (TrainEntity[])[front, characterTrain])
            {
                train.view.SetAnimation(UnitAnimation.Appear1, loop: false, over: true);
                train.view.AddCompleteAction(UnitAnimation.Appear1, () => train.view.SetAnimation(UnitAnimation.Idle1, loop: true));
            }

            front.moveTargetPos = enemyTransWaitingPoint[0].Position;
            rolling = true;
        });
    }

    private List<Entity> Enemies() => gameEntityList.FindAll(entity => entity.entityInfo.entityType == EntityType.Enemy);

    [ScenePart(SceneName.TrainDungeon, Order = -10)]
    private static TrainDungeonManager Build() => new TrainDungeonManager();
}
