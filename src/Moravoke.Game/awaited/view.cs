namespace Moravoke.Game;

public partial class BuffManager
{
    public void SetStunDeBuff(Entity user, Entity target, float duration, bool useEffect) => Pending.Feature("buffs");
    public void SetIceDeBuff(Entity user, Entity target, float duration, bool useEffect) => Pending.Feature("buffs");
    public void SetElectricShockDeBuff(Entity user, Entity target, float duration, bool useEffect) => Pending.Feature("buffs");
    public void SetHealBanDeBuff(Entity user, Entity target, double rate, float duration, bool useEffect) => Pending.Feature("buffs");
    public void SetLockRandomSkill(Entity user, Entity target, float duration) => Pending.Feature("buffs");
    public void SetBulletAttackSpdBuff(Entity user, Entity target, float duration, double rate, bool useEffect) => Pending.Feature("buffs");
    public void SetStarCompanionAttackSpdBuff(Entity user, List<Entity> targets, float duration, double rate, bool useEffect) => Pending.Feature("buffs");
}
