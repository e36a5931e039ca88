using Moravoke.Game.Missions;
using Moravoke.Game.Team;
using static Moravoke.Game.Combat.Entity;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The mirror dungeon: the hero against its own mirror image, which wears a costume, casts a skill and fires straight shots.
/// The mirror behind it cracks as the image weakens. A win within the time pays, gives the costume and opens the next grade.
/// </summary>
internal sealed partial class MirrorDungeonManager : DuelDungeonManager
{
    /// <summary>The cracks that the mirror can show, one for each tenth of the image's health from seven tenths down.</summary>
    public const int MaxCrack = 7;

    private const float FirstCrackShare = 0.7f;
    private const float CrackStep = 0.1f;

    private MirrorDungeonManager() => this.With(new Node("Mirror").Sorted(BattleLayer.Landscape + 5)
        .Placed(enemySpawnPoint.Position.X + 2, BattleField.PathY + 1.2f).With(mirrorObject = new MirrorUnit("Skeleton/Mirror")));

    /// <summary>The mirror in the background, which cracks and at last shatters.</summary>
    public MirrorUnit mirrorObject { get; }

    /// <summary>The grade being fought, counted from 0.</summary>
    public static int Grade => DataManager.localData.mirrorDungeonGrade;

    /// <summary>The cracks shown so far.</summary>
    public int crackGrade { get; private set; }

    public MirrorDungeonEnemy? mirrorDungeonEnemy { get; private set; }

    public MirrorDungeonBattleUI mirrorDungeonBattleUI => field ??= Scenes.Require<MirrorDungeonBattleUI>();

    protected override PresetPopup.PresetContent Preset => PresetPopup.PresetContent.MirrorDungeon;

    protected override ContentUI.RectType? ReturnTab => ContentUI.RectType.GrowthContent;

    protected override DungeonBattleUI Hud => mirrorDungeonBattleUI;

    /// <summary>A crack for every threshold that the image's share of health has reached; a heavy hit adds several.</summary>
    public void CheckMirror()
    {
        if (gameEntityList.LastOrDefault(entity => entity.entityInfo.entityType == EntityType.Enemy) is not { } copy) return;

        var full = copy.entityInfo.hp.value;
        double share = full > 0 ? (double)(copy.entityInfo.hp.currentValue / full) : 0;
        while (crackGrade < MaxCrack && share <= FirstCrackShare - CrackStep * crackGrade)
        {
            crackGrade++;
            mirrorObject.ChangeAttachment($"Crack{crackGrade}", $"Crack{crackGrade}");
            BattleCamera.Shake(0.1f, 1, 2);
        }
    }

    /// <summary>A win pays, gives the costume and opens the next grade.</summary>
    protected override void PayWin()
    {
        var save = DataManager.localData;
        var row = CsvReader.mirrorDungeonData[Grade];
        int costume = (int)row.Costume;
        var paid = Reward.Grant(row.Rewards);
        save.skinUnlock[costume] = true;
        save.newCostumeAlarm[costume] = true;
        save.mirrorDungeonGrade++;
        MissionManager.instance.AddContentCompleteMissionData(ContentUI.ContentType.MirrorDungeon, 1);
        TimeManager.SetSaveTime(0);
        ShowRewards([.. paid, new(ResourceManager.GetCharacterCostumeImage(row.Costume), -1)], RewardSeconds, MoveToMain);
        AirBridgeManager.instance.SetEvent("Mirror_Fight", "level", $"{save.mirrorDungeonGrade:0000000}");
    }

    protected override void OnStart()
    {
        base.OnStart();
        Begin(BackGroundManager.BackGroundName.MirrorDungeon, BGM.Contents04, BattleType.Wait, entered: null);
    }

    /// <summary>The image of the grade: the hero's own figure in the grade's costume, with the grade's skill.</summary>
    protected override void SummonStageEnemy()
    {
        var row = CsvReader.mirrorDungeonData[Grade];
        var monster = CsvReader.mirrorBossMonsterStat.First(candidate => candidate.IntKey == row.EnemyKeys[0]);
        mirrorDungeonEnemy = SummonMonster(monster, CsvReader.GetStageDataStat(row.Stage), enemySpawnPoint.Position)
            as MirrorDungeonEnemy;
        mirrorDungeonEnemy?.Dress(row);
        mirrorDungeonBattleUI.UpdateBossName();
        mirrorDungeonBattleUI.UpdateBossHpBar();
    }

    [ScenePart(SceneName.MirrorDungeon, Order = -10)]
    private static MirrorDungeonManager Build() => new MirrorDungeonManager();
}
