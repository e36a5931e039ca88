namespace Moravoke.Game.Combat;

internal partial class Entity
{
    public const int NoReservation = -1;

    /// <summary>The slot that the player wants used next. While there is one, no other skill starts by itself.</summary>
    public int skillReserveInfo = NoReservation;

    /// <summary>A skill is running, so no other can start.</summary>
    public bool usingSkill;

    /// <summary>Seconds until <see cref="usingSkill"/> clears by itself.</summary>
    public float skillDelay;

    /// <summary>Called after each of its normal attacks.</summary>
    public Action? entityNormalAttackAction;

    protected SkillInfo? ReservedSkill =>
        (uint)skillReserveInfo < entityInfo.skillListInfo.Count ? entityInfo.skillListInfo[skillReserveInfo] : null;

    /// <summary>A slot keeps its lock when the list of skills is built anew.</summary>
    public void AddSkill(SkillInfo skill)
    {
        skill.manualSkill = !entityInfo.autoSkill;
        entityInfo.skillListInfo.Add(skill);
        if (entityInfo.skillLockInfo.Count < entityInfo.skillListInfo.Count)
            entityInfo.skillLockInfo.Add(false);
    }

    public void UpdateSkillManual() => UpdateSkillManual(!entityInfo.autoSkill);

    public void UpdateSkillManual(bool isManual) => entityInfo.skillListInfo.ForEach(skill => skill.manualSkill = isManual);

    public void UpdateSkillManual(int index, bool isManual)
    {
        if ((uint)index < entityInfo.skillListInfo.Count)
            entityInfo.skillListInfo[index].manualSkill = isManual;
        else
            Log.Error($"스킬 보유 개수를 초과하였습니다! 번호 : {index}");
    }

    /// <summary>Leaves every skill with that share of its cooldown done.</summary>
    public void SetSkillCoolTimePer(float per) => SetCooldowns(cooldown => cooldown * per);

    /// <summary>Makes every skill ready in that many seconds.</summary>
    public void SetSkillCoolTime(float value) => SetCooldowns(cooldown => cooldown - value);

    public bool IsLocked(SkillInfo skill) => entityInfo.skillLockInfo.ElementAtOrDefault(entityInfo.skillListInfo.IndexOf(skill));

    /// <summary>Casts the skill if it can be cast now. Even a buff waits for a target within reach.</summary>
    public void CheckUseSkill(SkillInfo skillInfo)
    {
        if (!usingSkill && skillInfo.CheckReadySkill() && !IsLocked(skillInfo) && IsTargetInReach && HasOpponents)
            CheckSkillAnimation(skillInfo);
    }

    /// <summary>Casts a skill that has passed the checks, in this actor's own way. Most actors cast none.</summary>
    public virtual void CheckSkillAnimation(SkillInfo skillInfo)
    {
    }

    /// <summary>Marks the skill as running and spends its charge. Starting its effect is the caller's.</summary>
    /// <returns>False for a skill in a locked slot.</returns>
    public virtual bool UseSkill(SkillInfo info)
    {
        if (IsLocked(info))
            return false;

        (isMove, usingSkill, entityInfo.useSkillInfo) = (false, true, info);
        info.ResetSkillData();
        if (info.skillType == SkillType.Attack && entityInfo.nextSkillCritical)
            (entityInfo.nextSkillCritical, info.criticalRate) = (false, 100);
        if (ReservedSkill?.skill == info.skill)
            skillReserveInfo = NoReservation;

        return true;
    }

    /// <summary>Lands a normal attack; the view calls it at the animation's "Attack" event. Subclasses add the shot.</summary>
    public virtual void NormalAttack()
    {
        for (int slot = 0; slot < entityInfo.skillListInfo.Count; slot++)
        {
            if (entityInfo.skillListInfo[slot] is var skill && CountAttack(skill))
                skill.CheckUseSkill();
        }

        entityNormalAttackAction?.Invoke();
    }

    /// <summary>Charges a skill that counts normal attacks; false for any other skill, and for a full one.</summary>
    protected static bool CountAttack(SkillInfo skill)
    {
        if (skill.skillUseType != SkillUseType.NormalAttackCount || skill.nowAtkCount >= skill.defAtkCount)
            return false;

        skill.nowAtkCount++;
        return true;
    }

    protected virtual void OnSkillEnded()
    {
    }

    private void SetCooldowns(Func<float, float> passed)
    {
        foreach (var skill in entityInfo.skillListInfo.Where(skill => !skill.IsEmpty))
            skill.nowCool = passed(skill.GetDefCool());
    }

    private void CoolSkills()
    {
        foreach (var skill in entityInfo.skillListInfo)
        {
            if (skill.HasCooldown && !skill.CheckReadySkill())
                skill.nowCool += Manager.GetDeltaTime();
        }
    }

    /// <summary>The ready skills are offered in slot order, and a manual one holds back those after it.</summary>
    private void OfferSkills()
    {
        if (ReservedSkill is { } reserved)
        {
            CheckUseSkill(reserved);
            return;
        }

        for (int slot = 0; slot < entityInfo.skillListInfo.Count && !usingSkill; slot++)
        {
            var skill = entityInfo.skillListInfo[slot];
            if (!skill.HasCooldown || !skill.CheckReadySkill())
                continue;
            if (skill.manualSkill)
                return;

            CheckUseSkill(skill);
        }
    }

    private void CheckReserveSkill()
    {
        if (ReservedSkill is { } reserved)
            CheckUseSkill(reserved);
    }

    private void CheckSkillDelay()
    {
        if (skillDelay > 0)
        {
            skillDelay -= Manager.GetDeltaTime();
        }
        else if (usingSkill)
        {
            usingSkill = false;
            OnSkillEnded();
        }
    }
}
