namespace Moravoke.Game;

public partial class GameManager
{
    public readonly List<Entity> gameEntityList = [];
    public readonly List<SummonEntity> summonEntityList = [];
    public BattleType battleType;
    public BattleCanvas? battleCanvas;
    public BattleCamera battleCamera = new();
    public Node defaultYPos = new("DefaultYPos");

    public List<Entity> GetAliveEntityWithoutTypeList(Entity.EntityType type) =>
        gameEntityList.FindAll(entity => entity.IsTargetable && entity.entityInfo.entityType != type);

    public void RemoveEntityList(Entity entity) => gameEntityList.Remove(entity);
    public virtual void Defeat() => Pending.Feature("battle");
    public virtual void FirstAttackBuff() => Pending.Feature("battle");
}

public partial class GameUI
{
    public SkillUI? skillUI;
    public void UpdateAttackPower() => Pending.Feature("battle HUD");
}

public partial class MainBossBattleUI : GameUI { public void UpdateBossHpBar() => Pending.Feature("battle HUD"); }

public partial class SkillUI : Component
{
    public void InitPlayerSkillUI() => Pending.Feature("skill bar");
    public void UsingSkillUI(int index) => Pending.Feature("skill bar");
    public void ResetUsingSkillUI() => Pending.Feature("skill bar");
    public void LockSkillUI(int index) => Pending.Feature("skill bar");
}

public partial class SkillInfoManager : Component
{
    public void UseSkillIndex(SkillManager.Skill skill, SkillInfo info) => Pending.Feature("skills");
}

public partial class BuffManager : Component;

// It also refreshes the hero's stat sheet when that is open.
public partial class MainBattleCanvas { public void UpdateAttackPower() => Pending.Feature("combat power board"); }

public partial class MissionManager
{
    public void AddKillEnemyMissionData(Entity.EntityType type, double value) => Pending.Feature("missions");
}
