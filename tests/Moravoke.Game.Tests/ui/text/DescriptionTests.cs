/*
 * Builds the expected text from a word template and the values in the data tables, then compares
 * it with what the description methods return. Taking both from the tables keeps the tests valid
 * when wording or numbers change; a few mission lines are spelled out in English instead. Broad
 * tests run over whole tables to catch leftover placeholders and wrong line counts, and narrower
 * ones check single items whose values or order are special.
 */
using static Moravoke.Game.Missions.MissionManager;
using static Moravoke.Game.Combat.SkillInfo;
using static Moravoke.Game.Combat.SkillManager;
using static Moravoke.Game.UI.WordManager;
using Creature = Moravoke.Game.Combat.Synergy_Entity.SynergyEntityName;

namespace Moravoke.Game.Tests;

/// <summary>These pin which value goes to which placeholder. They hold whatever the wording and the balance.</summary>
public sealed class DescriptionTests : GameTest
{
    /// <summary>
    /// The texts depend on the saved language, so it is set before each test; the test that runs
    /// over several languages sets it again.
    /// </summary>
    public DescriptionTests() => Save.gameLanguage = (int)Language.English;

    [Theory]
    [InlineData(Language.Korean)]
    [InlineData(Language.English)]
    [InlineData(Language.Japanese)]
    internal void EverythingThatCanBeOwnedIsDescribedWithNoPlaceholderLeft(Language language)
    {
        Save.gameLanguage = (int)language;
        string[] texts =
        [
            .. CsvReader.starInfo.Select(row => GetStarDescription(row.Type, 0)),
            .. CsvReader.bulletInfo.Select(row => GetBulletDescription(row.Type)),
            .. CsvReader.companionInfo.Select((_, index) => GetCompanionDescription((Companion_Entity.CompanionName)index, 0)),
            .. CsvReader.skillInfo.Select(row => GetSkillDescription(row.Skill, 0)),
            .. CsvReader.skillInfo
                .SelectMany(row => OptionsOf(row.Skill).Select(option => GetSkillLevelOptionInfo(row.Skill, option.type))),
            .. CsvReader.synergyEntityInfo.Select((_, index) => GetSynergyNormalInfo((Creature)index)),
        ];
        // The pattern spans the whole text, line breaks included, and needs at least one
        // character, so an empty description fails as well as one with a brace left in it.
        Assert.All(texts, text => Assert.Matches(@"\A[^{}]+\z", text));
    }

    [Fact]
    public void OnlyAnItemWithAnEffectOrSeveralShotsHasASecondLine()
    {
        // Stars from Star17 and bullets from Bullet05 onwards have an effect line. Both checks
        // rely on the order of the enum members.
        Assert.All(CsvReader.starInfo, row => AssertLines(row.Type >= StarBullet.StarType.Star17, GetStarDescription(row.Type, 0)));
        Assert.All(CsvReader.bulletInfo, row => AssertLines(row.Type >= SpecialBullet.BulletType.Bullet05, GetBulletDescription(row.Type)));
        Assert.All(
            CsvReader.companionInfo,
            (row, index) => AssertLines(row.BulletCount > 1, GetCompanionDescription((Companion_Entity.CompanionName)index, 0)));

        static void AssertLines(bool two, string text) => Assert.Equal(two ? 2 : 1, text.Split('\n').Length);
    }

    [Fact]
    public void AStarTellsItsRateAtTheLevelAndThenItsEffectsValuesInOrder()
    {
        const StarBullet.StarType star = StarBullet.StarType.Star22;
        var values = CsvReader.starInfo[(int)star].EffectValues;
        var rate = WordDis.Star22.Text(GetStringNumber(GameTools.GetStarAttackRate(star, 3)));
        // The rate at the level fills the first line, and the effect values fill the second in
        // table order.
        Assert.Equal($"{rate}\n{WordDis.StarCriticalCompanionAttackSpdUp.Text(values[0], values[1])}", GetStarDescription(star, 3));
        // Guards against a description that ignores its level argument.
        Assert.NotEqual(GetStarDescription(star, 3), GetStarDescription(star, 4));
    }

    [Fact]
    public void TheSkillsThatDepartFromTheUsualValuesDoSo()
    {
        // Here the custom value comes before the attack rate, while the meteor text below takes
        // the rate first. Swapping them would still give a text without placeholders, which the
        // broad test could not notice.
        Assert.Equal(WordDis.AttackSpdBuff2.Text(First(Skill.AttackSpdBuff2), Rate(Skill.AttackSpdBuff2)), Told(Skill.AttackSpdBuff2));

        // The stun lasts a fraction of a second over, which grouping would round away.
        var stun = GetSkillCustomData02(Skill.MeteorSkill, 0);
        Assert.Equal(WordDis.MeteorSkill.Text(Rate(Skill.MeteorSkill), First(Skill.MeteorSkill), stun), Told(Skill.MeteorSkill));

        // Single also requires that the skill has exactly one custom option, so a second one in
        // the table would fail here.
        var factor = OptionsOf(Skill.PenguinSkill).Single(option => option.type == SkillOptionType.CustomOption).optionValue;
        Assert.Equal(
            WordDis.SkillOverEnemyMultiDamage.Text(3, factor),
            GetSkillLevelOptionInfo(Skill.PenguinSkill, SkillOptionType.CustomOption));
        // Asking this skill for an option of this type gives an empty text, not an error.
        Assert.Empty(GetSkillLevelOptionInfo(Skill.PenguinSkill, SkillOptionType.SkillCustomData02));

        static string Told(Skill skill) => GetSkillDescription(skill, 0);
        static string Rate(Skill skill) => GetStringNumber(GetSkillAttackRate(skill, 0));
        static string First(Skill skill) => GetStringNumber(GetSkillCustomData01(skill, 0));
    }

    [Fact]
    public void TheDragonIsDescribedByItsAge()
    {
        var rates = CsvReader.synergyEntityInfo.Select(row => row.AttackRate).ToArray();
        var skill = CsvReader.synergySkillInfo.Row(Skill.SynergySkill10);
        // A creature's rate sits one row below its level number: Level02 reads rates[1], Level04
        // rates[3] and Level10 rates[9].
        Assert.Equal(WordDis.SynergyNormalAttack01.Text(3, rates[1]), GetSynergyNormalInfo(Creature.Level02));
        Assert.Equal(WordDis.SynergyNormalAttack02.Text(rates[3]), GetSynergyNormalInfo(Creature.Level04));
        Assert.Equal(WordDis.SynergyNormalAttack03.Text(rates[9], skill.Int(1)), GetSynergyNormalInfo(Creature.Level10));
        Assert.Equal(
            WordDis.SynergyLevel10Skill.Text(GetStringNumber(skill.Double(4)), GetStringNumber(CsvReader.synergySubInfo[1].AttackRate)),
            GetSynergySkillInfo(Creature.Level10, 0));
        // Joining the two texts checks both at once: Level00 has no normal attack to describe and
        // Level04 no skill.
        Assert.Empty(GetSynergyNormalInfo(Creature.Level00) + GetSynergySkillInfo(Creature.Level04, 0));
    }

    [Fact]
    public void EachFamilyOfMissionsWritesItsGoalInItsOwnWay()
    {
        // A stage goal is written as a place and not as a number: 1 becomes the first stage on
        // Easy.
        Assert.Equal(
            WordDis.MissionStageLevel.Text($"{WordName.Easy.Text()} [01 - 01]"),
            GetGuideMissionInfo(GuideMissionType.StageLevel, 1));
        // The same 12000 is grouped as 12,000 for kills and shortened to 12K for summons, and a
        // play time of 1800 is divided by 60 to give 30.
        Assert.Equal(WordDis.MissionKillEnemy.Text("12,000"), GetGuideMissionInfo(GuideMissionType.KillEnemy, 12000));
        Assert.Equal(WordDis.MissionSummonSkillCount.Text("12K"), GetDailyMissionInfo(DailyMissionType.SummonSkillCount, 12000));
        Assert.Equal(WordDis.MissionPlayTime.Text("30"), GetDailyMissionInfo(DailyMissionType.PlayTime, 1800));
        // Title missions add the progress, here 0, with the goal written the same way in both
        // places. These literals hold only in English.
        Assert.Equal("Spend 12,000 Diamonds (0/12,000)", GetTitleMissionInfo(TitleMissionType.UseDiamond, 12000));
        Assert.Equal("Summon skills ×12K (0/12K)", GetTitleMissionInfo(TitleMissionType.SummonSkillCount, 12000));
    }

    private static IEnumerable<SkillLevelOption> OptionsOf(Skill skill) => CsvReader.skillLevelInfo.Row(skill).Options;
}
