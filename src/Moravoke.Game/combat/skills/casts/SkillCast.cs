using static Moravoke.Game.BattleView.Bullet;
using static Moravoke.Game.BattleView.EffectManager;
using static Moravoke.Game.Combat.SkillInfo;

namespace Moravoke.Game.Combat;

/// <summary>One use of a skill, with the pieces that its routine is built from. A level gained meanwhile does not change it.</summary>
internal sealed class SkillCast
{
    /// <summary>The depth of an effect that covers the actors.</summary>
    public const float Foreground = -5;

    private readonly SkillInfo skill;
    private readonly FieldPoint origin = new(Vector3.Zero);

    public SkillCast(SkillInfo info)
    {
        skill = info.Copy();
        Rate = skill.GetSkillRate();
    }

    public static EffectManager Effects => EffectManager.instance;

    public Entity User => skill.skillUser;

    /// <summary>Of the whole cast: per cent of a plain hit for an attack, a percentage for a buff.</summary>
    public double Rate { get; }

    /// <summary>The skill's first number of its own: a duration, a chance or a percentage.</summary>
    public float Data01 => (float)skill.GetCustomData01();

    public float Data02 => (float)skill.GetCustomData02();

    /// <summary>Whether the level option that only this skill has is open.</summary>
    public bool HasOption => skill.CheckSkillLevelOptionOpen(SkillOptionType.CustomOption);

    /// <summary>That option's value; 0 while it is closed.</summary>
    public float Option => (float)skill.GetSkillLevelOptionValue(SkillOptionType.CustomOption);

    /// <summary>With its third level option a skill takes its final form.</summary>
    public bool IsMastered => skill.GetSkillLevelOptionLevel() >= 2;

    /// <summary>Only the best grade earns its second look; the others are born with it.</summary>
    public SpineEffect.Skin Skin => skill.grade == SkillManager.SkillGrade.S ? skill.GetSkillSkin() : SpineEffect.Skin.Level02;

    public Vector3 Dir => User.GetDirection();

    public float Ground => User.gameManager.defaultYPos.Position.Y;

    /// <summary>How far the field has been moved since the start.</summary>
    public Vector3 Drift => origin.Position;

    /// <summary>The user's own entry of this skill, whose cooldown is running.</summary>
    public SkillInfo? OwnSlot => User.entityInfo.skillListInfo.Find(slot => slot.skill == skill.skill);

    public IEnumerable<SkillInfo> AllSlots => User.entityInfo.skillListInfo.Where(slot => !slot.IsEmpty);

    public IEnumerable<SkillInfo> OtherSlots => AllSlots.Where(slot => slot.skill != skill.skill);

    public static void Play(Sfx sound) => SoundManager.instance.PlaySfx(sound, SoundManager.SfxType.Battle);

    /// <summary>A point so far under the ground line and so far beyond whoever is aimed at.</summary>
    public Vector3 AtTarget(float below, float beyond = 0) => new(User.GetTargetPos().X + beyond * Dir.X, Ground - below, Foreground);

    /// <summary>A point by the user, at its depth.</summary>
    public Vector3 ByUser(float ahead, float above) => User.Node.Position + Dir * ahead + CalVector.Up * above;

    /// <summary>Where a point that was chosen at the start lies now: the endless field moves everything back from time to time.</summary>
    public Vector3 Tracked(Vector3 point) => point + Drift;

    /// <summary>A hit that deals one of so many equal shares of the rate.</summary>
    public BulletInfo Hit(Vector3 from, int shares, float radius, int victims = 20) => new()
    {
        userInfo = User,
        damageType = BulletInfo.DamageType.Skill,
        startPos = from,
        attackRange = radius,
        maxHitObjCount = victims,
        bulletDamage = Rate / shares,
        bulletCritical = skill.criticalRate,
        hitEffIndex = 0,
        hitSfx = Sfx.Hit_Monster2,
    };

    /// <summary>So many blows on an area, which share the rate between them.</summary>
    public Strike Strike(Vector3 centre, int blows = 1, float radius = 20) => new(this, Hit(centre, blows, radius), blows);

    /// <summary>Starts an effect that faces as the user does, in the skill's look.</summary>
    public SpineEffect Show(SpineEffectType type, Vector3 position, int variant = 0) =>
        Dress(Effects.SetSpineEffect(type, variant, position, User.FacesRight, SpineEffect.Animation.Skill1));

    /// <summary>An effect that is drawn in one look only keeps it.</summary>
    public SpineEffect Dress(SpineEffect effect)
    {
        if (effect.Figure.Data?.HasSkin($"{Skin}") == true)
            effect.ChangeSkin(Skin);

        return effect;
    }
}
