namespace Moravoke.Game.Combat;

/// <summary>A companion: it deals a share of the hero's strength that grows with its level.</summary>
internal sealed partial class Companion_Entity : FollowerEntity
{
    public readonly CompanionRow companionInfo;

    private readonly CharacterEntity hero;
    private readonly Node followObject;

    public Companion_Entity(CompanionRow companion, CharacterEntity master, Node followObject)
        : base(companion.key, new NormalUnit($"Skeleton/Companion/{companion.key}"), master)
    {
        (companionInfo, hero, this.followObject) = (companion, master, followObject);
        entityInfo.entityPosType = companion.PosType;
    }

    /// <summary>Its level in its own master's build, who need not be the local player.</summary>
    public int Level => Math.Max(hero.characterInfo.companionLevelList.ElementAtOrDefault(companionInfo.RowIndex), 0);

    /// <summary>Drawn at the depth of the middle of the path, whatever its height.</summary>
    public bool KeepsPathDepth { get; init; }

    protected override Vector3 Place => KeepsPathDepth ? followObject.Position with { Z = 0 } : CalVector.GetPosZ(followObject.Position);

    protected override float FollowPace => 2;

    /// <summary>The first bullet goes to the target and each further one to anybody in reach; they share one hit's damage.</summary>
    public override void NormalAttack()
    {
        if (targetEntity is not { } victim || !master.entityInfo.isAlive)
            return;

        base.NormalAttack();
        int bullets = companionInfo.BulletCount;
        var inReach = GetRangeAliveEnemyList();
        for (int i = 0; i < bullets && (i == 0 || inReach.Count > 0); i++)
        {
            var shot = NormalShot(ShotHitEffect, damage: 100f / bullets);
            var aim = i == 0 ? victim : Rng.Pick(inReach);
            ShootStraight(EffectManager.RangeBulletType.CompanionNormal, companionInfo.BulletIndex, shot, aim, ShotSpeed);
        }
    }

    public override void UpdateStat()
    {
        base.UpdateStat();
        if (CsvReader.companionLevelSkinInfo[Level].Value(companionInfo.GradeIndex) is >= 0 and double look)
            spineUnit.ChangeSkin($"Level{look:00}");
    }

    protected override void SetOwnStats()
    {
        double share = GameTools.GetCompanionAttackRate(companionInfo.Name, Level) * Mathematics.Percent;
        SetStat(StatInfo.Strength, master.entityInfo.strength.value * share);
        SetStat(StatInfo.AttackSpd, companionInfo.AttackSpd);
        SetReachFromMaster(master.entityInfo.attackRange.baseValue, master.entityInfo.siteRange.baseValue);
    }
}
