using static Moravoke.Game.BattleView.EffectManager;

namespace Moravoke.Game.Combat;

// The hero's skills, and the volley of stars that its best ones charge.
internal partial class CharacterEntity
{
    public const int MaxSkillCount = SaveDefaults.SkillSlots;

    /// <summary>The charges that fire a volley.</summary>
    public const int StarRequireCount = 4;

    private const float SecondsBetweenSkills = 1;
    private const float SecondsBetweenStars = 0.15f;

    /// <summary>The charges so far. It counts, and fires, also while no star is equipped and the gauge is hidden.</summary>
    public int starSkillSCount;

    /// <summary>Builds the skills of the snapshot anew, uncharged.</summary>
    public virtual void UpdateSkillData()
    {
        entityInfo.skillListInfo.Clear();
        var equipped = characterInfo.skillIndexList;
        for (int slot = 0; slot < Math.Max(equipped.Count, MaxSkillCount); slot++)
        {
            int id = slot < equipped.Count ? equipped[slot] : -1;
            var skill = SkillManager.GetSkillInfo((SkillManager.Skill)id, this);
            skill.skillLevel = id < 0 ? 0 : Math.Max(characterInfo.skillLevelList[id], 0);
            AddSkill(skill);
        }

        // An empty slot is never ready, so its reservation would hold back every other skill for good.
        if (ReservedSkill is { IsEmpty: true })
            skillReserveInfo = NoReservation;

        UpdateSkillGauge();
    }

    /// <summary>Makes every skill ready in one second.</summary>
    public void InitializeSkill() => SetSkillCoolTime(1);

    /// <summary>The hero casts without an animation.</summary>
    public override void CheckSkillAnimation(SkillInfo skillInfo)
    {
        if (skillInfo.CheckReadySkill() && UseSkill(skillInfo))
            skillInfo.CustomUseSkill();
    }

    public override bool UseSkill(SkillInfo info)
    {
        if (!base.UseSkill(info))
            return false;

        skillDelay = SecondsBetweenSkills;
        AddStarCount(info.grade == SkillManager.SkillGrade.S ? 1 : 0);
        return true;
    }

    public void AddStarCount(int count)
    {
        starSkillSCount += count;
        if (starSkillSCount >= StarRequireCount)
        {
            starSkillSCount = 0;
            StartRoutine(ShootingStar());
        }

        UpdateSkillGauge();
    }

    public void UpdateSkillGauge()
    {
        charSubHud.ToggleHud(CharSubHud.HudType.SkillGauge, characterInfo.starList.Exists(star => star >= 0));
        charSubHud.UpdateSkillGaugeHud(starSkillSCount);
    }

    private IEnumerator<Wait> ShootingStar()
    {
        if (!HasOpponents)
            yield break;

        var aim = new FieldPoint(new(Rng.Pick(GetOpponents()).pos.X, pos.Y, 0));
        foreach (int star in characterInfo.starList.FindAll(star => star >= 0))
        {
            yield return Wait.Seconds(SecondsBetweenStars);
            var meteor = DropMeteor(RangeBulletType.StarBullet, aim.Position, speed: 100);
            meteor.Node.Require<StarBullet>().InitStar((StarBullet.StarType)star, meteor, characterInfo.starLevel[star]);
        }

        yield return Wait.Seconds(SecondsBetweenStars);
        if (GameTools.GetSynergyStarIndex(characterInfo.starSynergyPoint) is >= 0 and int level)
            DropSynergyStar(level, aim.Position);
    }

    private void DropSynergyStar(int level, Vector3 aim)
    {
        var meteor = DropMeteor(RangeBulletType.SynergyStarBullet, aim, speed: 50);
        meteor.Node.Require<SynergyStarBullet>().InitStar((SynergyStarBullet.StarType)level, meteor);

        var camera = gameManager.battleCamera;
        var sky = Effects.SetBackGroundSkillUnit(SkillBackGroundType.SynergyStar, 0, isFlip: false, SpineEffect.Animation.Skill1);
        (sky.targetCamera, sky.unLockYPos) = (camera.cam, true);
        sky.ChangeSkin($"S{level + 1:00}");
        sky.Node.Position = camera.pos + CalVector.Down * 21;
    }

    /// <summary>A meteor strikes nobody itself: the star that it carries deals the damage where it lands.</summary>
    private RangeBullet DropMeteor(RangeBulletType type, Vector3 aim, float speed)
    {
        var flight = NormalShot(damage: 0) with
        {
            startPos = Node.Position + new Vector3(0, 30, 0) + GetDirection() * Rng.Range(-20f, -8f),
            targetPos = aim + new Vector3(Rng.Range(-3f, 3f), 0, 0),
            attackRange = 1,
            maxHitObjCount = 0,
            attackCount = 0,
        };
        return Shoot(type, 0, flight, RangeBullet.RangeBulletInfo.Chasing(speed));
    }
}
