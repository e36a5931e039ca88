using Moravoke.Game.Screens;
using Moravoke.Game.Team;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The world boss: the hero stands before this month's boss while its crowd marches in, and every one that falls is replaced and
/// sends its soul into the boss. The boss has no health of its own: its bar is the count that every player of the world has
/// felled this season. A run lasts 25 seconds, or until the summons of the table are spent.
/// </summary>
internal sealed partial class WorldBossDungeonManager : DungeonManager
{
    /// <summary>In battle seconds.</summary>
    public new const float ContentMaxLimitTime = 25;

    /// <summary>Of each enemy of the boss's crowd, when the battle begins.</summary>
    public const int MaxSummonCount = 10;

    /// <summary>The camera starts this close, and pulls back to show the boss behind its crowd.</summary>
    private const float CloseUp = 0.55f, PullBackSeconds = 1.5f;

    /// <summary>How far right of the hero the crowd comes on, in world units (a screen's width is one more), and how much it strays.</summary>
    private const float SpawnAhead = 16, SpawnStray = 1.2f, SpawnStrayUp = 0.5f;

    /// <summary>Where the souls of the fallen may strike about the boss's heart, in world units.</summary>
    private const float SoulScatter = 5;

    /// <summary>
    /// A strong hero fells the whole crowd within a second, and its souls land in a storm: the boss flinches, puffs and sounds at
    /// most this often, in seconds of frames, while its bar takes every blow. A hundred puffs on one another look like a few.
    /// </summary>
    public const float PuffSeconds = 0.05f;

    private readonly Node enemySpawnPointObject = new Node("EnemySpawnPoints").With(
        new Node("1").Placed(0, BattleField.PathY), new Node("2").Placed(1.5f, BattleField.PathY + 1.2f),
        new Node("3").Placed(1.5f, BattleField.PathY - 1.2f), new Node("4").Placed(3, BattleField.PathY + 0.6f));

    private readonly Node bossObject;

    /// <summary>This season's boss's crowd, in the order of its row.</summary>
    private IReadOnlyList<MonsterRow> crowd = [];
    private double lastPuff = double.NegativeInfinity;
    private bool defeat;

    private WorldBossDungeonManager()
    {
        this.With(enemySpawnPointObject, bossObject = new Node("Boss").Sorted(BattleLayer.Landscape + 5).With(bossUnit = new WorldBossUnit()));
        bossHitPoint = bossObject.AddChild(new Node("HitPoint"));
        startHp = NanooManager.instance.leaderBoardManager.worldBossLeaderBoardRecordInfo.score;

        // The crowd grows stronger through the summon table's stages, which lie in several stage files: they are read here, under
        // the loading screen, rather than each in the frame whose summon first reaches it.
        CsvReader.LoadStages([.. CsvReader.worldBossDungeonData.Select(row => StageRow(row.Stage))]);
    }

    /// <summary>The season's boss, seen behind the field; it is no actor, and nothing can strike it.</summary>
    public WorldBossUnit bossUnit { get; }

    /// <summary>Where the souls of the fallen fly to.</summary>
    public Node bossHitPoint { get; }

    public new IReadOnlyList<Node> enemySpawnPoint => enemySpawnPointObject.Children;

    /// <summary>Enemies defeated in this run.</summary>
    public int nowGrade { get; private set; }

    /// <summary>Enemies summoned in this run: the row of the summon table that the next one takes.</summary>
    public int summonGrade { get; private set; }

    /// <summary>The shared count when the scene was made.</summary>
    public int startHp { get; }

    /// <summary>The season when the run began; a run that ends in another records nothing.</summary>
    public int startSeason { get; private set; }

    /// <summary>This season's boss, fixed for the run.</summary>
    public WorldBoss Boss { get; private set; }

    public WorldBossDungeonBattleUI worldBossDungeonBattleUI => field ??= Scenes.Require<WorldBossDungeonBattleUI>();

    public WorldBossDungeonCanvas worldBossDungeonCanvas => field ??= Scenes.Require<WorldBossDungeonCanvas>();

    public override float LimitTime => ContentMaxLimitTime;

    protected override PresetPopup.PresetContent Preset => PresetPopup.PresetContent.WorldBossDungeon;

    protected override ContentUI.RectType? ReturnTab => null;

    protected override DungeonBattleUI Hud => worldBossDungeonBattleUI;

    protected override float WaitSeconds => 3.2f;

    protected override bool WalksIn => false;

    /// <summary>The level that the boss shows during the run, this run's kills included.</summary>
    public int GetBossLevel() => GameTools.GetWorldBossLevel(GetBossHp());

    /// <summary>The shared count, this run's kills included.</summary>
    public double GetBossHp() => startHp + nowGrade;

    /// <summary>The hero stands its ground, and reaches further, and every hit takes a share of its victim's health.</summary>
    public override void SummonChar(PresetPopup.PresetContent presetContent)
    {
        base.SummonChar(presetContent);
        Hero.ChangeMoveDisable(true);
        if (SkillManager.instance?.skillInfoManager is not { } buffs) return;

        buffs.AddAttackRangeBuff(Hero, Hero, 10);
        buffs.AddSiteRangeBuff(Hero, Hero, 10);
        buffs.AddHpPercentDamageBuff(Hero, Hero, 1);
    }

    public override void ChangeBattleType(BattleType type)
    {
        base.ChangeBattleType(type);
        if (type == BattleType.End)
        {
            ProtectEveryone();
            foreach (var entity in GetAliveEntityList()) entity.StopMoving();
        }
    }

    /// <summary>The defeat banner, once, and then the end of the run.</summary>
    public override void Defeat()
    {
        if (defeat || gameEnd) return;

        defeat = true;
        base.Defeat();
    }

    /// <summary>One of the crowd has fallen: it counts, and another of each kind marches in while the table has rows.</summary>
    public void EnemyDown()
    {
        nowGrade++;
        if (summonGrade < CsvReader.worldBossDungeonData.Count) SummonStageEnemy(1);
        worldBossDungeonBattleUI.UpdateKillCount();
        worldBossDungeonCanvas.UpdateKillCount();
    }

    /// <summary>The soul of a fallen enemy flies in an arc into the boss, which flinches, and the shared bar takes the blow.</summary>
    public void EnemyDownAction(Vector3 downPos)
    {
        if (character is not { } hero) return;

        var target = bossHitPoint.Position
            + new Vector3(Rng.Range(-SoulScatter, SoulScatter), Rng.Range(-SoulScatter, SoulScatter), 0);
        var soul = new Bullet.BulletInfo
        {
            userInfo = hero,
            attackType = Bullet.BulletInfo.AttackType.Range,
            damageType = Bullet.BulletInfo.DamageType.Normal,
            bulletDamage = 1,
            attackRange = 1,
            startPos = downPos,
            targetPos = target,
            hitSfx = Sfx.Hit_Monster,
            hitEffIndex = 1,
        };
        var flight = RangeBullet.RangeBulletInfo.Chasing(2) with
        {
            moveType = RangeBullet.RangeBulletInfo.MoveType.ChasingRot,
            activeType = RangeBullet.RangeBulletInfo.ActiveType.Arrive,
            bezierHeight = Rng.Range(30f, 55f),
            bezierPer = 5,
            arriveAction = () => SoulArrived(target),
        };
        EffectManager.instance.SetRangeBullet(EffectManager.RangeBulletType.WorldBoss, (int)Boss, soul, flight);
    }

    /// <summary>The boss stands behind the field, at a height that suits its size.</summary>
    public void UpdateBossPosition()
    {
        float lift = Boss switch
        {
            WorldBoss.WorldBoss01 => 5.5f,
            WorldBoss.WorldBoss02 => 7,
            WorldBoss.WorldBoss03 => 6,
            _ => 0,
        };
        bossObject.Position = new Vector3(charSpawnPoint.Position.X + 12, BattleField.PathY + lift, 6.1f);
        bossHitPoint.LocalPosition = new Vector3(0, 6, 0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        bossObject.Active = false;
        startSeason = GameTools.GetWorldBossSeason();
        Boss = GameTools.GetWorldBoss();
        StockCrowd();
        Begin(BackGroundManager.BackGroundName.WorldBossDungeon, BGM.WorldBoss, BattleType.Wait, ContentUI.ContentType.WorldBossDungeon);
        RevealBoss();
        worldBossDungeonBattleUI.ShowStart();
        worldBossDungeonCanvas.UpdateKillCount();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        scrollingManager.scrolling = false;
        battleCamera.trackingObj = null;
    }

    protected override void CheckBattleType()
    {
        if (!gameEnd) base.CheckBattleType();
    }

    /// <summary>The crowd comes when the battle begins, not while the camera pulls back.</summary>
    protected override void OnWait()
    {
    }

    protected override void OnBattle() => SummonStageEnemy(MaxSummonCount);

    protected override void SummonStageEnemy() => SummonStageEnemy(MaxSummonCount);

    protected override void CheckEntity()
    {
        if (contentLimitTime >= ContentMaxLimitTime)
        {
            if (nowGrade == 0) Defeat();
            else GameEnd();
        }
        else if (nowGrade >= CsvReader.worldBossDungeonData.Count)
        {
            GameEnd();
        }
    }

    /// <summary>
    /// So many of each enemy of the boss's crowd, each at the strength of the next row of the summon table, to the right of the hero.
    /// Every summon takes a row, so the crowd grows stronger as it comes; once the rows are spent nobody more comes.
    /// </summary>
    private void SummonStageEnemy(int summonCount)
    {
        var rows = CsvReader.worldBossDungeonData;
        var hero = Hero.Node.Position;
        foreach (var monster in crowd)
        {
            for (int j = 0; j < summonCount && summonGrade < rows.Count; j++)
            {
                var stage = CsvReader.GetStageDataStat(StageRow(rows[summonGrade].Stage));
                var point = enemySpawnPoint[Rng.Range(0, enemySpawnPoint.Count)].Position;
                var spot = hero + (point - charSpawnPoint.Position)
                    + CalVector.Right * (SpawnAhead + j + Rng.Range(-SpawnStray, SpawnStray))
                    + CalVector.Up * Rng.Range(-SpawnStrayUp, SpawnStrayUp);
                if (SummonMonster(monster, stage, spot) is not { } enemy) continue;

                enemy.useShadow = true;
                SkillManager.instance?.buffManager.SetInvincibilityBuff(enemy, [enemy], Rng.Range(0.1f, 0.2f), useEffect: false);
                SkillManager.instance?.skillInfoManager.AddAttackRangeBuff(enemy, enemy, Rng.Range(-6f, 6f));
                summonGrade++;
            }
        }
    }

    /// <summary>
    /// A strong hero fells the crowd as fast as it comes, and each fall calls one more of each kind, so that at the height of a run
    /// nearly the whole table is on the field at once, the falling among them: every enemy that the table can summon is made
    /// here, under the loading screen, rather than dozens in a frame of that storm.
    /// </summary>
    private void StockCrowd()
    {
        crowd = CrowdOf(Boss);
        if (crowd.Count == 0) return;

        int each = (CsvReader.worldBossDungeonData.Count + crowd.Count - 1) / crowd.Count;
        foreach (var monster in crowd) StockEntities(monster.Side, monster.IntKey, each);
    }

    /// <summary>The monsters that a boss sends, in the order of its row; a key without a monster is left out.</summary>
    public static IReadOnlyList<MonsterRow> CrowdOf(WorldBoss boss) =>
        CsvReader.worldBossDungeonNormal.ElementAtOrDefault((int)boss) is { } row
            ? [.. row.EnemyKeys.Select(key => CsvReader.worldBossNormalMonsterStat.FirstOrDefault(monster => monster.IntKey == key)).OfType<MonsterRow>()]
            : [];

    /// <summary>The camera pulls back from the hero, and then the boss rises into view.</summary>
    private void RevealBoss()
    {
        bossUnit.ChangeSpine(ResourceManager.GetWorldBossSkeleton(Boss));
        UpdateBossPosition();
        battleCamera.SetZoom(CloseUp);
        battleCamera.TweenZoom(1, PullBackSeconds).SetEase(Ease.OutQuart).OnComplete(() =>
        {
            if (IsDestroyed) return;

            bossObject.Active = true;
            bossUnit.SetAnimation(UnitAnimation.Appear1, loop: false, over: true);
            bossUnit.AddCompleteAction(UnitAnimation.Appear1, () => bossUnit.SetAnimation(UnitAnimation.Idle1, loop: true));
            BattleCamera.Shake(0.3f, 2, 6);
        });
    }

    private void SoulArrived(Vector3 target)
    {
        if (IsDestroyed) return;

        if (Clock.Time - lastPuff >= PuffSeconds)
        {
            lastPuff = Clock.Time;
            bossUnit.SetAnimation(UnitAnimation.Hit1, loop: false, over: true);
            bossUnit.AddCompleteAction(UnitAnimation.Hit1, () => bossUnit.SetAnimation(UnitAnimation.Idle1, loop: true));
            bossUnit.HitEffect(ColorManager.GetHitColor(ColorManager.HitColor.Gray));
            EffectManager.instance.SetSpineEffect(EffectManager.SpineEffectType.Smoke, 0, target with { Z = target.Z + 1 }, isFlip: false, SpineEffect.Animation.Effect1);
            SoundManager.instance.PlaySfx(Sfx.Gun_Sound2, SoundManager.SfxType.Battle);
        }

        worldBossDungeonBattleUI.UpdateBossHpBarColor();
        worldBossDungeonBattleUI.UpdateBossHpBar();
    }

    /// <summary>The lobby opens again over the main screen, under the busy overlay until it is there.</summary>
    protected override void OnWayBack(LoadManager loads) => loads.AddSceneLoadDelayAction(SceneName.MainBattle, ReopenLobby, 0);

    private static void ReopenLobby()
    {
        LoadPopup.AddPopupAction(nameof(SceneName.MainBattle));
        LoadManager.instance.After(0.1f, () =>
        {
            MainBattleCanvas.mainBattleCanvas?.OpenMenuPopup(MainBattleCanvas.MenuPopup.WorldBoss);
            LoadPopup.RemovePopupAction(nameof(SceneName.MainBattle));
        });
    }

    [ScenePart(SceneName.WorldBossDungeon, Order = -10)]
    private static WorldBossDungeonManager Build() => new WorldBossDungeonManager();
}
