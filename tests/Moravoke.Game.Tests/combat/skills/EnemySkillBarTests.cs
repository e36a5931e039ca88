/*
 * Shows a rival's skill bar and checks that it follows the rival assigned last, ignoring what
 * happens to the one before.
 */
using static Moravoke.Game.Combat.SkillManager;

namespace Moravoke.Game.Tests;

public sealed class EnemySkillBarTests : SkillTest
{
    [Fact]
    public void The_bar_shows_a_rivals_skills_cooldowns_and_locks_and_forgets_a_rival_it_has_left()
    {
        Save.useSkillIndex[0] = (int)Skill.BearSkill;
        var (former, rival) = (Rival(hp: 100), Rival(hp: 100));
        var bar = game.Show(new EnemySkillUI().Sized(1200, 190));
        bar.enemyCharacter = former;
        bar.enemyCharacter = rival;

        // A quarter of the cooldown has passed, so the cover still fills 0.75 of the icon.
        rival.SetSkillCoolTimePer(0.25f);
        Buffs.SetLockRandomSkill(hero, former, duration: 9);
        game.Step();
        Assert.Equal(0.75, Assert.Single(Sight.Find("CoolTime")).Require<Image>().FillAmount, tolerance: 0.01);
        Assert.Empty(Sight.Find("LockEffect"));

        Buffs.SetLockRandomSkill(hero, rival, duration: 9);
        game.Wait(1);
        Assert.Single(Sight.Find("LockEffect"));

        // Nothing is asserted after this; the step must simply get through with the shown rival
        // destroyed.
        rival.Destroy();
        game.Step();
    }
}
