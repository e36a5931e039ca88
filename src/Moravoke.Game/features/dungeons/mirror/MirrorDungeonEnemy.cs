namespace Moravoke.Game.Dungeons;

/// <summary>
/// The hero's mirror image. It stands its ground, fires a straight shot for each attack, casts its skill as soon as it is ready,
/// and cracks the mirror behind it as it weakens. When its fall has played, the run is decided.
/// </summary>
internal sealed class MirrorDungeonEnemy(int key, int bulletIndex) : EnemyEntity(key, bulletIndex, new MirrorDungeonUnit())
{
    private const float ShotSpeed = 50;
    private const float ShotDistance = 45;

    /// <summary>Its skill is nearly ready when the fight begins.</summary>
    private const float SkillHeadStart = 0.9f;

    private MirrorDungeonManager Manager => (MirrorDungeonManager)gameManager;

    /// <summary>Puts on the grade's costume, weapon and skill.</summary>
    public void Dress(MirrorDungeonRow row)
    {
        SetShadow(true);
        spineUnit.ChangeSkin($"{row.Costume}");
        GunnerUnit.ShowWeapon(spineUnit.Figure, 0);
        entityInfo.autoSkill = true;
        entityInfo.skillListInfo.Clear();
        AddSkill(SkillManager.GetSkillInfo(row.Skill, this));
        SetSkillCoolTimePer(SkillHeadStart);
        UpdateSkillManual(false);
    }

    public override void Move()
    {
    }

    /// <summary>It casts at once, without an animation of its own.</summary>
    public override void CheckSkillAnimation(SkillInfo skillInfo)
    {
        if (skillInfo.CheckReadySkill() && UseSkill(skillInfo)) skillInfo.CustomUseSkill();
    }

    protected override void Strike(Entity victim)
    {
        var shot = NormalShot(hitEffect: 0);
        var direction = (victim.hitPoint.Position - shot.startPos).XY();
        direction = direction.LengthSquared() > 1e-10f ? direction.Normalized() : Vector2.Zero;
        Shoot(EffectManager.RangeBulletType.Char, 0, shot, RangeBullet.RangeBulletInfo.Straight(direction, ShotSpeed, ShotDistance));
    }

    protected override void OnHurt()
    {
        Manager.mirrorDungeonBattleUI.UpdateBossHpBar();
        Manager.CheckMirror();
        spineUnit.HitEffect(ColorManager.GetHitColor(ColorManager.HitColor.Gray));
    }

    /// <summary>The mirror shatters with it, and the end of its fall ends the run.</summary>
    protected override void OnFallen()
    {
        base.OnFallen();
        Manager.mirrorObject.SetAnimation(UnitAnimation.Dead1, loop: false);
        spineUnit.AddCompleteAction(spineUnit.deadAni, Manager.GameEnd);
    }
}
