namespace Moravoke.Game;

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
