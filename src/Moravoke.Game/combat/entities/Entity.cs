namespace Moravoke.Game.Combat;

/// <summary>An actor of the battle. A fallen one keeps its node, and <see cref="InitEntityInfo"/> gives it a new life.</summary>
internal abstract partial class Entity : Component
{
    /// <summary>Where hits land.</summary>
    public readonly Node hitPoint = new("HitPoint");

    /// <summary>Where buff marks are placed.</summary>
    public readonly Node headPoint = new("HeadPoint");

    /// <summary>Where damage numbers appear.</summary>
    public readonly Node damagePoint = new("DamagePoint");

    /// <summary>Where its bullets start.</summary>
    public readonly Node muzzle = new("Muzzle");

    /// <summary>Where attached effects hang.</summary>
    public readonly Node attachEffectRect = new("AttachPoint");
    public readonly SpriteRenderer shadow = new SpriteRenderer("Shadow", Assets.Sprite("Sprite/Battle/Shadow")).Sorted(BattleLayer.Shadows);
    public readonly Hud hud;

    public EntityInfo entityInfo = new();

    /// <summary>The stat set that this actor alone holds, which <see cref="BecomeMonster"/> renews life after life.</summary>
    private EntityInfo? ownInfo;
    public bool useShadow;
    public bool hudOff;

    /// <summary>Stops the whole battle step. The running debuffs set this and the next two anew on every frame.</summary>
    public bool actionDisable;
    public bool skillDisable;

    /// <summary>Stops walking too.</summary>
    public bool normalAttackDisable;
    public bool moveDisable;

    /// <summary>Whether it has ever been brought into a battle.</summary>
    public bool initialize;

    protected Entity(string name) : base(name)
    {
        hud = new Hud(this);
        this.With(shadow, hud, hitPoint, headPoint, damagePoint, muzzle, attachEffectRect);
    }

    public GameManager gameManager => GameManager.instance ?? throw new InvalidOperationException($"{Node.Path} is in no battle.");

    protected static EffectManager Effects => EffectManager.instance;

    /// <summary>Starts a life: whenever the actor is spawned, taken from a pool or revived.</summary>
    public virtual void InitEntityInfo(EntityType type)
    {
        (entityInfo.isAlive, entityInfo.entityType) = (true, type);
        (targetEntity, skillDelay, usingSkill) = (null, 0, false);
        SetShadow(useShadow);
        foreach (var skill in entityInfo.skillListInfo)
            skill.ResetSkillData();

        ResetBuffData();
        ResetAttachEffect();
        UpdateCurrentValue();
        InitPosition();
        hud.SetActive(!hudOff);
        initialize = true;
    }

    /// <summary>
    /// Gives it the stats of a new one of that monster on that stage. Its own set is renewed in place rather than built anew, so that
    /// a crowd that falls and comes again allocates no stats; a set that a caller gave it before is let go, not changed.
    /// </summary>
    public void BecomeMonster(MonsterRow monster, StageRow stage)
    {
        if (ownInfo is null)
            ownInfo = new EntityInfo(monster, stage);
        else
            ownInfo.Renew(monster, stage);

        entityInfo = ownInfo;
    }

    /// <summary>Rebuilds the modifiers of every stat.</summary>
    public virtual void UpdateStat()
    {
        ResetModifier();
        AddBuffModifiers();
        hud.UpdateGage();
    }

    /// <inheritdoc cref="EntityInfo.SetStat"/>
    public void SetStat(StatInfo info, HugeNumber value) => entityInfo.SetStat(info, value);

    public void ResetModifier() => entityInfo.RemoveAllModifier();

    /// <inheritdoc cref="EntityInfo.CopyAddModifier"/>
    public void AddModifier(EntityInfo info) => entityInfo.CopyAddModifier(info);

    /// <summary>Refills the hit points.</summary>
    public void UpdateCurrentValue()
    {
        entityInfo.hp.UpdateCurrentValue();
        hud.UpdateGage();
    }

    public HugeNumber GetEntityStatValue(StatInfo statInfo) => GameTools.GetEntityStatValue(entityInfo, statInfo);

    public virtual void ChangeActionDisable(bool onOff) => actionDisable = onOff;

    public void ChangeSkillDisable(bool onOff) => skillDisable = onOff;

    public virtual void ChangeNormalAttackDisable(bool onOff) => normalAttackDisable = onOff;

    public void ChangeMoveDisable(bool onOff) => moveDisable = onOff;

    public void SetShadow(bool toggle) => shadow.SetActive(useShadow = toggle);

    public void Destroy() => Node.Destroy();

    protected override void OnFrame()
    {
        if (!entityInfo.isAlive)
            return;

        CoolSkills();
        if (!actionDisable)
            GameBattleType();

        CheckSkillDelay();
        CheckReserveSkill();
        CheckBuff();
    }

    /// <summary>The battle step. Subclasses add their search for a target and their attack.</summary>
    protected virtual void GameBattleType()
    {
        if (gameManager.battleType == GameManager.BattleType.Battle)
        {
            if (!skillDisable)
                OfferSkills();
            if (!normalAttackDisable && entityInfo.attackDelay > 0)
                entityInfo.attackDelay -= Manager.GetDeltaTime();
        }

        if (!HasLiveTarget)
            targetEntity = null;
    }
}
