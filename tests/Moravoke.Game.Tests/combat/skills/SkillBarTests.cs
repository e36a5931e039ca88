/*
 * Plays a real stage and drives the skill bar by taps, comparing what the bar shows with the state
 * of the hero's skills. The constructor brings the game to a fixed starting point, with the hero
 * standing before a live target and both skills cooling down. A test that needs ready skills sets
 * the cooldown share to 1 itself.
 */
using static Moravoke.Game.Combat.SkillManager;

namespace Moravoke.Game.Tests;

public sealed class SkillBarTests : GameTest
{
    private readonly MainCharacter hero;
    private readonly SkillInfo spear, bear;

    /// <summary>Three slots are open and two of them filled; both skills have just been used, against a wave that cannot fall.</summary>
    public SkillBarTests()
    {
        game.Play(save =>
        {
            // MidGame goes first because the lines after it override parts of the save it fills
            // in.
            Saves.MidGame(save);
            (save.maxStage, save.nowStage, save.autoSkill) = (CsvReader.skillSlotOpenInfo[2].OpensAtStage, 0, false);
            save.useSkillIndex = [(int)Skill.SpearSkill, (int)Skill.BearSkill, -1, -1, -1, -1];
        });
        hero = GameManager.instance!.character!;
        (spear, bear) = (hero.entityInfo.skillListInfo[0], hero.entityInfo.skillListInfo[1]);
        game.WaitUntil(() => hero.HasOpponents);
        // The wave is made invincible before the hero reaches it, so a target remains however long
        // a test waits.
        hero.GetOpponents().ForEach(enemy => enemy.entityInfo.invincibility = true);
        game.WaitUntil(() => hero.HasLiveTarget && !hero.isMove);
        hero.SetSkillCoolTimePer(0);
    }

    [Fact]
    public void A_tap_uses_a_ready_skill_and_reserves_the_next_until_the_hero_is_free()
    {
        hero.SetSkillCoolTimePer(1);

        game.Tap("Skill1");
        Assert.True(!spear.CheckReadySkill() && Shows("Skill1/UseSkill"));
        Assert.InRange(game.Find("Skill1/CoolTime").Require<Image>().FillAmount, 0.9, 1);

        game.Tap("Skill2");
        // A reserved skill has not been used yet, so it still reads as ready.
        Assert.True(bear.CheckReadySkill() && Shows("Skill2/Reserve"));

        game.Wait(3);
        Assert.False(bear.CheckReadySkill() || Shows("Reserve") || Shows("UseSkill"));
    }

    [Fact]
    public void A_reservation_moves_with_a_tap_and_is_cancelled_by_a_second_even_under_a_lock()
    {
        // Both skills are still cooling down, so a tap can only reserve, and the second tap takes
        // the reservation over from the first.
        game.Tap("Skill1");
        game.Tap("Skill2");
        Assert.Equal((false, true), (Shows("Skill1/Reserve"), Shows("Skill2/Reserve")));

        // With slot 0 marked as locked, the random lock has just the second filled slot left to
        // fall on.
        hero.entityInfo.skillLockInfo[0] = true;
        instance!.buffManager.SetLockRandomSkill(hero, hero, duration: 60);
        game.Step();
        game.Tap("Skill2");
        game.Tap("Skill2");

        Assert.Equal(Entity.NoReservation, hero.skillReserveInfo);
        Assert.True(Shows("Skill2/LockEffect"));
    }

    [Fact]
    public void A_closed_slot_names_its_stage_and_an_empty_one_opens_the_team()
    {
        game.Tap("Skill4");
        // Slot names count from 1 and the list from 0, so Skill4 reads entry 3.
        game.See(WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel(CsvReader.skillSlotOpenInfo[3].OpensAtStage - 1)));

        game.Tap("Skill3");
        game.WaitUntil(() => Shows(nameof(TeamBuildingUI)));
    }

    [Fact]
    public void Skills_wait_for_a_tap_until_the_switch_is_on()
    {
        hero.SetSkillCoolTimePer(1);
        // Ready skills are left alone for two seconds first, which shows that the switch, not the
        // waiting, sets them off.
        game.Wait(2);
        Assert.True(spear.CheckReadySkill() && bear.CheckReadySkill());

        game.Tap("AutoSkillButton");
        game.Wait(2);

        Assert.False(spear.CheckReadySkill() || bear.CheckReadySkill());
        Assert.True(Save.autoSkill && game.Sees(WordDis.AutoSkillOn));
    }

    private static bool Shows(string path) => Sight.Find(path).Any();
}
