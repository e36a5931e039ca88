
namespace Moravoke.Game.Combat;

/// <summary>A row of slots that show an actor's skills.</summary>
internal abstract class BattleSkillBar(string name) : Component(name)
{
    protected readonly BattleSkillSlot[] slots = [.. Enumerable.Range(0, CharacterEntity.MaxSkillCount).Select(_ => new BattleSkillSlot())];

    protected abstract Entity? Actor { get; }

    /// <summary>Shows the actor's skills, its reservation and its locks. Only the cooldowns keep up by themselves.</summary>
    public void InitPlayerSkillUI()
    {
        if (Actor is not { } actor)
            return;

        foreach (var (index, slot) in slots.Index())
        {
            slot.Show(SkillIn(index), isReserved: index == actor.skillReserveInfo);
            slot.ShowChains(actor.entityInfo.skillLockInfo.ElementAtOrDefault(index));
        }
    }

    /// <summary>A debuff has just locked the slot.</summary>
    public void LockSkillUI(int index) => slots[index].ThrowChains();

    /// <summary>Null for an empty slot.</summary>
    protected SkillInfo? SkillIn(int index) =>
        Actor?.entityInfo.skillListInfo is { } skills && index < skills.Count && !skills[index].IsEmpty ? skills[index] : null;

    protected override void OnFrame()
    {
        for (var index = 0; index < slots.Length; index++)
        {
            if (SkillIn(index) is { } skill)
                slots[index].ShowCooldown(skill);
        }
    }
}
