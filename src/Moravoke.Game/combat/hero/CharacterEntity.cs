namespace Moravoke.Game.Combat;

/// <summary>A player's hero, built from a snapshot: it walks until an enemy is in reach, shoots, casts, and leads its team.</summary>
internal abstract partial class CharacterEntity : SpineEntity
{
    public CharacterInfo characterInfo = new();

    /// <summary>The combat power as the main screen last showed it.</summary>
    private HugeNumber attackPower;

    public void InitCharInfo(CharacterInfo charInfo) => characterInfo = new(charInfo);

    /// <summary>Builds the team and the skills of the snapshot. The hero must be in the scene.</summary>
    public void InitCharSummonInfo()
    {
        SummonCompanion();
        SummonSynergyEntity();
        UpdateSkillData();
    }

    public override void InitEntityInfo(EntityType type)
    {
        base.InitEntityInfo(type);
        foreach (var row in CsvReader.characterStat)
            SetStat(row.Stat, row.Value);

        (entityInfo.entityPosType, entityInfo.entityGrade) = (EntityPosType.Floor, EntityGrade.Character);

        // The team is summoned before the hero knows its side.
        foreach (var follower in Team)
            follower.entityInfo.entityType = type;

        UpdateStat();
        UpdateCurrentValue();
        characterUnit.ChangeWeaponAttachment();
    }

    /// <summary>Rebuilds the hero's stats from its buffs and its snapshot, and then its team's from those.</summary>
    public override void UpdateStat()
    {
        base.UpdateStat();
        AddModifier(GameTools.GetCharEntityData(entityInfo, characterInfo));
        hud.UpdateGage();
        foreach (var follower in Team)
            follower.UpdateStat();

        GameUI.instance?.UpdateAttackPower();
        UpdateAttackPower();
    }

    public override void Move()
    {
        base.Move();
        if (!moveDisable)
            SubEntityMove();
    }

    /// <summary>Keeps the mount running.</summary>
    public void SubEntityMove() => ridingUnit.Run(MoveSpdRatio);

    public override void StopMoving()
    {
        base.StopMoving();
        ridingUnit.Idle();
    }

    protected override void OnStart()
    {
        ChangeSkin();
        SetRiding(characterInfo.ridingIndex >= 0);
    }

    protected override void OnDisabled() => DismissTeam();

    /// <summary>Neither the mount nor the landscape runs on under a hero who falls in mid-stride.</summary>
    protected override void OnFallen()
    {
        StopMoving();
        base.OnFallen();
    }

    protected override void GameBattleType()
    {
        base.GameBattleType();
        if (gameManager.battleType != GameManager.BattleType.Battle)
            return;

        FindTarget();
        if (CanStartAttack)
            StartAttack();
    }

    private void FindTarget()
    {
        if (HasLiveTarget)
        {
            isMove = false;
        }
        else if (TryTakeTarget())
        {
            Idle();
        }
        else
        {
            Move();
            spineUnit.SetTimeScale(MoveSpdRatio * RunPace);
        }
    }
}
