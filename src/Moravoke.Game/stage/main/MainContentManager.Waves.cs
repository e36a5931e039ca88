using static Moravoke.Game.Combat.Entity;

namespace Moravoke.Game.Stage;

// Who comes in a wave, and where each one stands.
internal sealed partial class MainContentManager
{
    /// <summary>How far ahead of the hero the first wave of a stage appears.</summary>
    private const float InitXPos = 55;

    /// <summary>How far ahead the later ones appear.</summary>
    private const float ChangeXPos = 35;

    private const float SkyHeight = 5;

    /// <summary>Every hit of a boss also takes this many per cent of the hero's health.</summary>
    private const float BossHpPercentDamage = 3;

    private float summonXPos = InitXPos;

    /// <summary>From the point at which the wave appears.</summary>
    private static Vector2 DrawOffset(MonsterRow monster) => (monster.Grade, monster.PosType) switch
    {
        (EntityGrade.Boss, EntityPosType.Floor) => new(Rng.Range(-3f, 3f), Rng.Range(-0.5f, 0.5f)),
        (EntityGrade.Boss, _) => new(0, SkyHeight + 2),
        (_, EntityPosType.Floor) => new(Rng.Range(-3f, 3f) + Rng.Range(-2f, 20f), Rng.Range(-2f, 2.5f)),
        _ => new(Rng.Range(-5f, 3f) + Rng.Range(-2f, 20f), SkyHeight + Rng.Range(3f, 9f)),
    };

    private void SummonWave()
    {
        clearWave++;
        var keys = CsvReader.GetStageDataStat(nowStage).MonsterKeys;
        SummonStageEnemy(CsvReader.stageNormalMonsterStat, keys, floorCount: Rng.Range(3, 9), skyCount: Rng.Range(3, 7));
    }

    private void SummonBoss()
    {
        (nowBoss, nowLimitTime) = (true, MaxLimitTime);
        SummonStageEnemy(CsvReader.stageBossMonsterStat, CsvReader.GetStageDataStat(nowStage).BossKeys, floorCount: 1, skyCount: 1);
        RemoveNormalStageBuff();
        mainBattleUI.UpdateBossHpHud();
        mainBattleUI.UpdateBattleTime();
    }

    /// <summary>The first monster placed carries all that the wave drops.</summary>
    private void SummonStageEnemy(IReadOnlyList<MonsterRow> monsters, IReadOnlyList<int> keys, int floorCount, int skyCount)
    {
        var stage = CsvReader.GetStageDataStat(nowStage);
        var front = Hero.Node.Position + new Vector3(summonXPos, 0, 0);
        var drops = CalDropTable(nowStage);
        summonXPos = ChangeXPos;

        foreach (var row in keys.Select(key => monsters.Find($"{key}")).OfType<MonsterRow>())
        {
            for (int left = row.PosType == EntityPosType.Floor ? floorCount : skyCount; left > 0; left--)
            {
                if (SummonMonster(row, stage, front + DrawOffset(row).WithZ()) is not { } monster)
                    continue;

                GiveDrops(monster, drops);
                drops.Clear();
                if (row.Grade == EntityGrade.Boss)
                    CrownBoss(monster);

                VaryRange(monster);
            }
        }
    }

    private void CrownBoss(Entity boss)
    {
        bossEntity = boss;
        boss.entityHitAction = mainBattleUI.UpdateBossHpHud;
        SkillManager.instance?.skillInfoManager.AddHpPercentDamageBuff(boss, boss, BossHpPercentDamage);
    }

    /// <summary>So that a wave does not halt in one line. No monster ever outranges the hero.</summary>
    private void VaryRange(Entity monster)
    {
        var (own, hero) = (monster.entityInfo, Hero.entityInfo);
        float extra = own.entityPosType == EntityPosType.Floor ? Rng.Range(-5.5f, 2f) : Rng.Range(-3.5f, 3f);
        SkillManager.instance?.skillInfoManager.AddAttackRangeBuff(monster, monster, Capped(StatInfo.AttackRange));
        SkillManager.instance?.skillInfoManager.AddSiteRangeBuff(monster, monster, Capped(StatInfo.SiteRange));

        float Capped(StatInfo range) => Math.Min(extra, (float)(hero[range].value - own[range].value));
    }
}
