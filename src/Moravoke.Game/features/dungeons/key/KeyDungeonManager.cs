using Moravoke.Game.Team;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The key dungeon: a race through waves of monsters. The clock runs only while they stand, the hero walks on between waves, and the
/// run pays the wave that it has reached when the time is spent or the last wave falls.
/// </summary>
internal sealed partial class KeyDungeonManager : WaveDungeonManager
{
    /// <summary>How far ahead of the hero a wave appears, and how much its members stray from their places.</summary>
    private const float WaveAhead = 30;
    private const float Scatter = 1.2f;
    private const float ScatterUp = 0.5f;

    /// <summary>Where a wave's members stand, relative to the hero's spawn point.</summary>
    private readonly Node enemySpawnPointObject = new Node("EnemySpawnPoints").With(
        new Node("1").Placed(0, BattleField.PathY), new Node("2").Placed(4, BattleField.PathY + 1.5f),
        new Node("3").Placed(4, BattleField.PathY - 1.5f), new Node("4").Placed(8, BattleField.PathY + 0.8f),
        new Node("5").Placed(8, BattleField.PathY - 0.8f));

    private KeyDungeonManager()
    {
        this.With(enemySpawnPointObject);
        keyDungeonWave = GameTools.GetContentWave(GrowthContentUI.GrowthContent.KeyDungeon);
    }

    /// <summary>The row of the wave table being fought: the wave that the run has reached.</summary>
    public int keyDungeonWave { get; private set; }

    public KeyDungeonBattleUI keyDungeonBattleUI => field ??= Scenes.Require<KeyDungeonBattleUI>();

    protected override PresetPopup.PresetContent Preset => PresetPopup.PresetContent.KeyDungeon;

    protected override ContentUI.RectType? ReturnTab => null;

    public override int Wave => keyDungeonWave;

    protected override WaveDungeonBattleUI WaveHud => keyDungeonBattleUI;

    protected override float WaitSeconds => 1;

    protected override bool WalksIn => false;

    /// <summary>The jewels that a run which reaches that wave pays; past the last wave, those of the last.</summary>
    public static int GetJewelRewardCount(int wave) => (int)WaveRow(wave).Rewards[0].Amount;

    /// <inheritdoc cref="GetJewelRewardCount"/>
    public static int GetKeyRewardCount(int wave) => (int)WaveRow(wave).Rewards[1].Amount;

    /// <summary>Pays the wave reached, unless that is the first.</summary>
    public override void GameEnd() => PayReached(
        keyDungeonWave, ref DataManager.localData.keyDungeonMaxWave, reached => CsvReader.keyDungeonData[reached].Rewards, MoneyManager.Money.KeyDungeonTicket,
        ContentUI.ContentType.KeyDungeon);

    protected override void OnStart()
    {
        base.OnStart();
        Begin(BackGroundManager.BackGroundName.KeyDungeon, BGM.Contents01, BattleType.Battle, ContentUI.ContentType.KeyDungeon);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        scrollingManager.scrolling = battleCamera.isTracking;
    }

    protected override void OnWait() => clearWave = false;

    protected override void OnBattle() => SummonStageEnemy();

    /// <summary>The hero walks on to the next wave, its steps quickened as its speed is.</summary>
    protected override void WaitStep()
    {
        Hero.Move();
        var speed = Hero.entityInfo.moveSpd;
        Hero.spineUnit.SetTimeScale(1.5f * (speed.baseValue > 0 ? (float)(speed.value / speed.baseValue) : 1));
    }

    /// <summary>Every member of the wave at every spawn point, ahead of the hero and a little scattered.</summary>
    protected override void SummonStageEnemy()
    {
        var row = CsvReader.keyDungeonData[keyDungeonWave];
        var stage = CsvReader.GetStageDataStat(StageRow(row.Stage));
        var monsters = row.EnemyKeys.Select(key => CsvReader.keyNormalMonsterStat.First(monster => monster.IntKey == key)).ToList();
        var origin = Hero.Node.Position - charSpawnPoint.Position + CalVector.Right * WaveAhead;
        foreach (var monster in monsters)
        {
            foreach (var point in enemySpawnPointObject.Children)
            {
                var spot = origin + point.Position
                    + new Vector3(Rng.Range(-Scatter, Scatter), Rng.Range(-ScatterUp, ScatterUp), Rng.Range(-ScatterUp, ScatterUp));
                if (SummonMonster(monster, stage, spot) is { } enemy) enemy.useShadow = true;
            }
        }
    }

    protected override void CheckEntity()
    {
        if (CheckTimeOut() || !WaveJustCleared()) return;

        GoOn(CsvReader.keyDungeonData.Count, () => keyDungeonWave++);

        // Each wave that a run reaches beyond the record is news; the record itself is raised only at the end.
        if (DataManager.localData.keyDungeonMaxWave < keyDungeonWave)
            AirBridgeManager.instance.SetEvent("Train_Fight", "level", $"{keyDungeonWave:0000000}");
    }

    private static DungeonRow WaveRow(int wave) => CsvReader.keyDungeonData[Math.Min(wave, CsvReader.keyDungeonData.Count - 1)];

    [ScenePart(SceneName.KeyDungeon, Order = -10)]
    private static KeyDungeonManager Build() => new KeyDungeonManager();
}
