/*
 * Stages battles for screenshots of the skill bar, the buff marks and every skill in the two
 * tables. Each shot starts with MeetWave, which starts the game and returns a hero standing before
 * a live wave. The shot then sets up its own state on that hero and its opponents. MidCast also
 * asks UserOf for the caster, because a synergy skill belongs to a creature that must be summoned
 * first.
 */
using static Moravoke.Game.Combat.SkillManager;

namespace Moravoke.Dev;

internal sealed class SkillShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("skill-bar", SlotsInEveryState) { Settle = 0.3 },
        new("buff-marks", EveryMark),
        .. CsvReader.skillInfo.Concat(CsvReader.synergySkillInfo)
            .Select(row => new Shot($"skill-{row.Skill}", game => MidCast(game, row.Skill)) { Settle = 0.08 }),
    ];

    private static void SlotsInEveryState(HeadlessGame game)
    {
        var hero = MeetWave(game, save =>
        {
            // One stage short of the last row: if that slot opens at 100, the save stands at 99.
            save.maxStage = CsvReader.skillSlotOpenInfo[^1].OpensAtStage - 1;
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
            save.useSkillIndex = [(int)Skill.MeteorSkill, (int)Skill.TigerSkill, (int)Skill.LightningSkill, (int)Skill.BearSkill, -1, -1];
        });
        hero.SetSkillCoolTimePer(0.4f);
        // The flag is what a later redraw of the bar reads; LockSkillUI only throws the chains.
        hero.entityInfo.skillLockInfo[3] = true;
        GameUI.instance?.skillUI.LockSkillUI(3);
        // Adds a whole cooldown to what has passed, so a skill charged by time is ready whatever
        // it had before.
        hero.entityInfo.skillListInfo[0].Hasten(percent: 100);
        game.Tap("Skill1");
        game.Tap("Skill2");
    }

    private static void EveryMark(HeadlessGame game)
    {
        const float Seconds = 5;
        var hero = MeetWave(game);
        var buffs = instance?.buffManager ?? throw new PlayException("The battle has no buffs.");
        // The marks below need at least two enemies; with exactly two, the fear and poison marks
        // share one.
        var enemies = hero.GetOpponents();
        buffs.SetInvincibilityBuff(hero, [hero], Seconds);
        buffs.SetHealBanDeBuff(hero, hero, banRate: 50, Seconds);
        buffs.SetStunDeBuff(hero, enemies[0], Seconds);
        buffs.SetElectricShockDeBuff(hero, enemies[0], Seconds);
        buffs.SetFearBuff(hero, enemies[1], Seconds);
        buffs.SetPoisonDeBuff(hero, enemies[^1], buffActionDelay: 1, Seconds);
    }

    private static void MidCast(HeadlessGame game, Skill skill)
    {
        var hero = MeetWave(game);
        var enemies = hero.GetOpponents();
        var isHit = false;
        // Hooked up before the cast, so that an immediate hit is not missed.
        enemies.ForEach(enemy => enemy.entityHitAction = () => isHit = true);
        var info = GetSkillInfo(skill, UserOf(skill, hero));
        info.UseSkill();
        // Stops at the first hit. The result is ignored, so a skill that hits nobody is still
        // shown, after 4 seconds for an attack and 0.5 for others.
        game.TryWaitUntil(() => isHit, within: info.skillType == SkillType.Attack ? 4 : 0.5);
    }

    private static Entity UserOf(Skill skill, MainCharacter hero)
    {
        if (CsvReader.synergyEntityInfo.FirstOrDefault(row => row.Skills.Contains(skill)) is not { } creature)
            return hero;

        // SummonSynergyEntity picks the creature by points, so the snapshot gets just what this
        // creature's row requires.
        hero.characterInfo.synergyPoint = CsvReader.synergyInfo[creature.RowIndex].RequiredPoints;
        hero.SummonSynergyEntity();
        // Keeps the followers' plain attacks from setting isHit in place of the cast.
        foreach (var follower in hero.Team)
            follower.entityInfo.attackDelay = float.MaxValue;

        return hero.useSynergyInfo[0];
    }

    /// <summary>A lone hero who holds its fire, before a wave that cannot fall.</summary>
    private static MainCharacter MeetWave(HeadlessGame game, Action<DataManager.Data>? prepare = null)
    {
        game.Play(save =>
        {
            Saves.NoTutorials(save);
            save.autoSkill = false;
            // Runs last, so a shot can override the defaults above.
            prepare?.Invoke(save);
        });
        var hero = GameManager.instance?.character ?? throw new PlayException("The battle has no hero.");
        game.WaitUntil(() => hero.HasLiveTarget && !hero.isMove, within: 30);
        // Set only once the hero has stopped at a target, so the walk to the wave plays out
        // normally.
        hero.entityInfo.attackDelay = float.MaxValue;
        foreach (var enemy in hero.GetOpponents())
        {
            enemy.SetStat(StatInfo.Hp, 1e9);
            enemy.UpdateCurrentValue();
        }

        game.Wait(1.5);
        return hero;
    }
}
