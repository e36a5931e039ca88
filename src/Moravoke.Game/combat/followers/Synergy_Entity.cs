using static Moravoke.Game.BattleView.EffectManager;

namespace Moravoke.Game.Combat;

/// <summary>The great synergy creature. Young, it shoots; grown, it breathes on a whole area. Its attacks charge its skills.</summary>
internal sealed partial class Synergy_Entity : SynergyCreature
{
    private const int BreathHits = 3;

    /// <summary>The breath lands this far below the battle's ground line.</summary>
    private const float BreathDrop = 10.75f;

    /// <summary>Degrees: the breath is drawn level, and the creature flies well above its enemies.</summary>
    private const float BreathDip = 42;

    public readonly SynergyEntityName name;

    private readonly SynergyCreatureRow row;

    public SynergyEntityType type => row.Type;

    protected override float AttackDelay => row.AttackDelay;
    protected override double AttackRate => row.AttackRate;

    /// <summary>The first skill that its attacks charge.</summary>
    private SkillInfo? ChargedSkill => entityInfo.skillListInfo.Find(skill => skill.skillUseType == SkillUseType.NormalAttackCount);

    private float BreathScale => name switch
    {
        SynergyEntityName.Level04 => 0.8f,
        SynergyEntityName.Level05 or SynergyEntityName.Level06 => 0.85f,
        _ => 0.7f,
    };

    public override void NormalAttack()
    {
        int level = (int)name + 1;
        if (name >= SynergyEntityName.Level04)
            SynergyBreatheAttack(name < SynergyEntityName.Level08 ? "S01" : "S02");
        else if (!SynergyNormalAttack(RangeBulletType.Synergy, targetCount: level + 1, bulletIndex: level))
            return;

        foreach (var skill in entityInfo.skillListInfo)
            CountAttack(skill);

        UpdateSkillGauge();
    }

    /// <summary>Fires the skills that are fully charged; the view calls it at the "Attack" event of the skill animation.</summary>
    public void ReleaseChargedSkills()
    {
        foreach (var skill in entityInfo.skillListInfo.FindAll(skill => skill.skillUseType == SkillUseType.NormalAttackCount))
            skill.CheckUseSkill();

        UpdateSkillGauge();
    }

    public override void CheckSkillAnimation(SkillInfo skillInfo)
    {
        if (skillInfo.CheckReadySkill())
            UseSkill(skillInfo, UnitAnimation.Attack1);
    }

    /// <summary>A breath is the pool's, and must not be destroyed with the muzzle on which it hangs.</summary>
    public override void Dismiss()
    {
        if (!IsDestroyed)
        {
            foreach (var breath in muzzle.Children.ToArray())
            {
                breath.Active = false;
                breath.SetParent(Effects.Node);
            }
        }

        base.Dismiss();
    }

    protected override void AttackAction()
    {
        if (entityInfo.attackDelay <= 0 && entityInfo.skillListInfo.Exists(IsCharged))
            Perform(UnitAnimation.Skill1);
        else
            base.AttackAction();
    }

    private static bool IsCharged(SkillInfo skill) => skill.skillUseType == SkillUseType.NormalAttackCount && skill.CheckReadySkill();

    private void SynergyBreatheAttack(string breathSkin)
    {
        var aim = new FieldPoint(new(GetTargetPos().X, gameManager.defaultYPos.Position.Y - BreathDrop, -5));
        var hit = new Bullet.BulletInfo
        {
            userInfo = this,
            damageType = Bullet.BulletInfo.DamageType.Skill,
            bulletDamage = AttackRate / BreathHits,
            attackRange = 20,
            maxHitObjCount = 20,
            hitEffIndex = HeavyHitEffect,
            hitSfx = Sfx.Hit_Monster2,
        };

        var breath = Effects.SetSpineEffect(SpineEffectType.SynergyBreathe, 0, muzzle.Position, FacesRight, SpineEffect.Animation.Skill1);
        breath.ChangeSkin(breathSkin);
        breath.Node.SetParent(muzzle);
        bool aimsHigh = targetEntity?.entityInfo.entityPosType == EntityPosType.Sky;
        breath.Placed(0, 0).Scaled(BreathScale).Node.LocalEuler = new(0, 0, BreathDip + (aimsHigh ? -210 : -180));
        breath.AddUnitEvent(SpineEffect.EventName.Attack, [.. Enumerable.Repeat(Scorch, BreathHits)]);
        SoundManager.instance.PlaySfx(Sfx.Boom_Wind6, SoundManager.SfxType.Battle);

        void Scorch()
        {
            Effects.SetMeleeBullet(hit with { startPos = aim.Position });
            BattleCamera.Shake(0.07f, 1.2f, 5);
        }
    }
}
