namespace Moravoke.Game;

public partial class SkillUI
{
    public SkillUI() : base("SkillUI") { }
    public void CheckLockSkillSlot() => Pending.Feature("skill bar");
}

public partial class SkillInfoManager
{
    public static SkillInfoManager instance => SkillManager.instance!.skillInfoManager;
    public void AddHpPercentDamageBuff(Entity user, Entity target, float rate) => Pending.Feature("buffs");
    public void AddAttackRangeBuff(Entity user, Entity target, float rate) => Pending.Feature("buffs");
    public void AddSiteRangeBuff(Entity user, Entity target, float rate) => Pending.Feature("buffs");
}

public partial class MainBattleCanvas
{
    public void UpdateAfterStageClear() => Pending.Feature("hub");

    // Opens the Stage page on the story of the difficulty before maxStage's.
    public void OpenClearedDifficulty() => Pending.Feature("chapter map");
}
