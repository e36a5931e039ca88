/*
 * Weighs two heroes against bosses by arithmetic, without running a fight: one with the default
 * data, and one whom TopHero raises to the last row of the ladders. Beats turns a hero into stats
 * through GameTools, then estimates how long the boss lasts and what it does to him meanwhile. The
 * tables are the real ones, so a change of balance in them can fail these tests.
 */
using static Moravoke.Game.Core.CsvReader;
using static Moravoke.Game.Combat.StatInfo;

namespace Moravoke.Game.Tests;

/// <summary>Both ends of the shipped curves, through the game's own stat rules.</summary>
public class EconomyTests
{
    private const double BossSeconds = 20;
    /// <summary>
    /// The part of the hero's full health that a boss hit takes on top of the field's strength. At
    /// one hit per second, 20 seconds of this alone cost 60% of it.
    /// </summary>
    private const double BossHitShare = 0.03;

    [Fact]
    public void AHeroWhoBuysNothingBeatsTheFirstBossButNotTheFirstChapter()
    {
        var hero = GameTools.GetDefaultCharacterData();
        Assert.True(Beats(hero, CsvList.StageBossMonsterStat, stage: 0));

        // Only the level goes up, which must not be enough for stage 19.
        hero.level = 100;
        Assert.False(Beats(hero, CsvList.StageBossMonsterStat, stage: 19));
    }

    [Fact]
    public void AHeroAtTheTopOfEveryLadderBeatsTheLastBossAndHisPowerCanBeShown()
    {
        var hero = TopHero();

        Assert.True(Beats(hero, CsvList.MainBossBattleMonsterStat, GameTools.GetMaxChapterStage()));
        Assert.InRange(WordManager.GetSplitStringNumber(GameTools.GetCharAttackPower(hero)).Length, 1, 10);
    }

    /// <summary>With plain shots alone, against the first boss of the table.</summary>
    private static bool Beats(CharacterInfo hero, CsvList bosses, int stage)
    {
        var bases = new Entity.EntityInfo();
        foreach (var row in characterStat)
            bases.SetStat(row.Stat, row.Value);

        var stats = GameTools.GetCharEntityData(bases, hero);
        // Factors of 1 or less are left out, so that one at 0 cannot wipe out the damage. Strength
        // 10 with factors 2, 0 and 1.5 gives 30.
        var hit = charInfoStat.Where(row => row.IsDamageFactor).Select(row => stats[row.Stat].value).Where(factor => factor > 1)
            .Aggregate(stats[Strength].value, (damage, factor) => damage * factor);

        var (boss, field) = (Table(bosses)[0], GetStageDataStat(stage));
        var (hpFactor, bossSpeed) = (boss.Double(3), boss.Double(4));
        // Boss health over damage per second: 100 health times 5, against hits of 10 at speed 2.5,
        // takes 20 seconds, which already fails the strict limit.
        var seconds = field.Hp * hpFactor / (hit * stats[AttackSpd].value);
        var wounds = (field.Strength + stats[Hp].value * BossHitShare) * bossSpeed * seconds;
        return seconds < BossSeconds && wounds < stats[Hp].value;
    }

    /// <summary>Owes nothing to luck: no gear and no rolled options.</summary>
    private static CharacterInfo TopHero()
    {
        var hero = GameTools.GetDefaultCharacterData();
        // Levels are row indices, so the top one is the count less one.
        hero.level = characterLevel.Count - 1;
        hero.canonLevel = weaponEnhanceInfo.Count - 1;
        hero.capeLevel = capeEnhanceInfo.Count - 1;
        hero.bagEnhanceLevel = bagEnhanceInfo.Count - 1;
        hero.equipmentCollectionGrade = equipmentCollectionInfo.Count - 1;
        hero.titleLevel = titleInfo.Count - 1;
        // This level comes from a cell of the next to last row and is not a row index.
        hero.zoffyBankEnhanceLevel = hero.zoffyBankEnhanceLevel.ConvertAll(_ => zoffyBankInfo[^2].RequiredLevel);
        // Holds the indices of the unlocked options and not a flag for each.
        hero.growthOptionUnlock = [.. Enumerable.Range(0, growthOptionList.Count)];
        hero.collectionLevel = hero.collectionLevel.ConvertAll(_ => collectionInfo.Count - 1);
        hero.costumeUnlock = hero.costumeUnlock.ConvertAll(_ => true);
        hero.artifactCount = hero.artifactCount.ConvertAll(_ => 0);
        hero.artifactLevel = hero.artifactLevel.ConvertAll(_ => artifactLevelInfo.Count - 1);
        hero.farmSheepCount = hero.farmSheepCount.ConvertAll(_ => 0);
        hero.synergyPoint = hero.bulletSynergyPoint = hero.starSynergyPoint = float.MaxValue;

        // A level table repeats a grade's last value beyond its cap.
        List<int>[] itemLevels =
            [hero.companionLevelList, hero.skillLevelList, hero.bulletLevel, hero.starLevel, hero.pickaxeLevel, hero.hammerLevel];
        // These are the hero's own lists, so writing to them changes him.
        foreach (var levels in itemLevels)
        {
            for (var item = 0; item < levels.Count; item++)
                levels[item] = companionEnhanceStat.Count - 1;
        }

        return hero;
    }
}
