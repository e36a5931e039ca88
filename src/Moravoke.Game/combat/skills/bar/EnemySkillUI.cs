/*
 * Shows the skill bar of whichever enemy is assigned to it, without buttons, and follows that
 * enemy's lock event.
 */
namespace Moravoke.Game.Combat;

/// <summary>An opponent's skills, which can only be watched.</summary>
internal sealed class EnemySkillUI : BattleSkillBar
{
    public EnemySkillUI() : base(nameof(EnemySkillUI)) => this.Untouchable().With(Kit.Row(slots).Rigid().Fill());

    public EnemyCharacter? enemyCharacter
    {
        get;
        set
        {
            // The old enemy is let go before the new one is stored; otherwise its locks would
            // still reach this bar.
            field?.SkillLocked -= LockSkillUI;
            field = value;
            field?.SkillLocked += LockSkillUI;
            InitPlayerSkillUI();
        }
    }

    protected override Entity? Actor => enemyCharacter.Exists() ? enemyCharacter : null;
}
