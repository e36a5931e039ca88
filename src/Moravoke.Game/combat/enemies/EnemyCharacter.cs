namespace Moravoke.Game.Combat;

/// <summary>Another player's hero, fought in the arenas.</summary>
internal sealed class EnemyCharacter() : CharacterEntity("EnemyChar")
{
    /// <summary>Raised with the slot that a debuff has locked, for the opponent's skill bar.</summary>
    public event Action<int>? SkillLocked;

    public override void AddBuff(Buff buff)
    {
        base.AddBuff(buff);
        if (buff.LocksSkill)
            SkillLocked?.Invoke(buff.customIndex);
    }
}
