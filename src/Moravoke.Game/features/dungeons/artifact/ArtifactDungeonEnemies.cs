using Moravoke.Game.GameMaster;

namespace Moravoke.Game.Dungeons;

/// <summary>A guard of the artifact dungeon's chest: it stands its ground and strikes whoever comes near.</summary>
internal sealed class ArtifactDungeonEnemy(int key, int bulletIndex) : EnemyEntity(key, bulletIndex)
{
    public override void Move()
    {
    }

    protected override void Strike(Entity victim)
    {
        ShootChasing(victim);
        SoundManager.instance.PlaySfx(Sfx.Action_Sound, SoundManager.SfxType.Battle);
    }

    protected override void OnHurt() => spineUnit.HitEffect(ColorManager.GetHitColor(ColorManager.HitColor.Gray));
}

/// <summary>
/// The artifact dungeon's chest. Its own health stays whole: the damage drains the dungeon's bar of the grade, and beyond it carries
/// into the next grade's. Past the last grade the chest breaks.
/// </summary>
internal sealed class ArtifactDungeonChestEnemy(int key, int bulletIndex) : EnemyEntity(key, bulletIndex)
{
    private ArtifactDungeonManager Manager => (ArtifactDungeonManager)gameManager;

    public override void Move()
    {
    }

    public override void HitDamage(HugeNumber damage)
    {
        if (!entityInfo.isAlive) return;

        var hud = Manager.artifactDungeonBattleUI;
        if (TestManager.entityDamageImmune || entityInfo.invincibility) damage = 0;
        while (damage > 0)
        {
            if (damage <= Manager.mainHp)
            {
                Manager.mainHp -= damage;
                hud.UpdateBossHpBar();
                break;
            }

            damage -= Manager.mainHp;
            Manager.mainHp = 0;
            UpdateBossStat();
            hud.AddBossHpColorIndex();
            hud.UpdateBossHpBar();
            if (!entityInfo.isAlive) break;
        }

        spineUnit.HitEffect(ColorManager.GetHitColor(ColorManager.HitColor.Gray));
        entityHitAction?.Invoke();
    }

    /// <summary>The next grade: the chest hits as hard as its stage, and its bar is full again.</summary>
    public void UpdateBossStat()
    {
        int next = Manager.nowGrade + 1;
        if (next >= CsvReader.artifactDungeonData.Count)
        {
            if (entityInfo.isAlive) DownAction();
            return;
        }

        Manager.nowGrade = next;
        var stage = CsvReader.GetStageDataStat(Math.Max(CsvReader.artifactDungeonData[next].Stage - 1, 0));
        SetStat(StatInfo.HpPercentDamage, stage.HpPercentDamage);
        SetStat(StatInfo.Strength, stage.Strength);
        Manager.UpdateManagedHp();
        Manager.artifactDungeonBattleUI.UpdateBossName();
    }

    protected override void Strike(Entity victim)
    {
        ShootChasing(victim);
        SoundManager.instance.PlaySfx(Sfx.Impact_Sound, SoundManager.SfxType.Battle);
    }
}
