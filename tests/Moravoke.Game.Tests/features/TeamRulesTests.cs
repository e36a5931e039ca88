/*
 * Checks the rules for teams, item grids, synergies, mount merges and option rolls on the save
 * itself. The tests write counts, levels or slots, call one rule, and read back the save or the
 * returned value. In these lists -1 stands for an empty slot, an item not owned or a line not
 * rolled, while a count of 0 means owned without spares. Replaced tables keep the numbers small
 * and take chance out of the roll.
 */
using static Moravoke.Game.Core.CsvReader;
using static Moravoke.Game.Team.PresetPopup;

namespace Moravoke.Game.Tests;

public class TeamRulesTests : GameTest
{
    [Theory]
    [InlineData(2, 5, new[] { -1, 2, 5, -1 })]
    [InlineData(0, 2, new[] { 2, 5, -1, -1 })]
    [InlineData(0, 5, new[] { 5, 2, -1, -1 })]
    [InlineData(1, 9, new[] { 5, 9, -1, -1 })]
    public void AnItemAlreadyInTheTeamTradesPlaces(int slot, int item, int[] expected)
    {
        // Companion 5 stands in slot 0 and 2 in slot 1. Putting 5 into the empty slot 2 moves that
        // slot's -1 to slot 0, while 9, not yet in the team, simply replaces 2.
        Save.useCompanionIndex = [5, 2, -1, -1];

        TeamSlots.Companions.Set(PresetType.Normal, PresetContent.KeyDungeon, slot, item);

        Assert.Equal(expected, Save.useCompanionIndex);
    }

    [Fact]
    public void EachGridListsItsItemsFromTheCommonestGradeUpAndWithinAGradeInItsOwnOrder()
    {
        foreach (var kind in ItemKind.All)
        {
            // OrderBy is stable, so reversing first puts the later mount ahead where grade and
            // step are equal.
            var expected = kind == ItemKind.Riding
                ? kind.Items.Reverse().OrderBy(mount => (kind.Rows[mount].GradeIndex, ((RidingRow)kind.Rows[mount]).Step))
                : kind.Items.OrderBy(item => kind.Rows[item].GradeIndex);
            Assert.Equal(expected, kind.ItemsByGrade);
        }
    }

    [Fact]
    public void AContentFightsWithItsPresetOnlyOnceSwitchedToIt()
    {
        const PresetContent Arena = PresetContent.ArenaDungeon;
        TeamSlots.Stars.Set(PresetType.Content, PresetContent.None, 0, 3);
        TeamSlots.Stars.Set(PresetType.Content, Arena, 1, 7);
        // Emptying the returned list must not reach the saved team, so For has to hand out a copy.
        TeamSlots.Stars.For(Arena).Clear();
        Assert.Equal([3, -1, -1, -1, -1, -1], TeamSlots.Stars.For(Arena));

        // Until this switch the arena fights with the team saved under None, which is why 3 came
        // back above instead of the arena's own 7.
        Save.contentPresetIndex[(int)Arena] = (int)PresetType.Content;
        Assert.Equal([-1, 7, -1, -1, -1, -1], TeamSlots.Stars.For(Arena));

        TeamSlots.Stars.Clear(PresetType.Content, Arena, 1);
        Assert.All(TeamSlots.Stars.For(Arena), star => Assert.Equal(-1, star));
        Assert.Equal(3, TeamSlots.Stars.For(PresetContent.None)[0]);
    }

    [Fact]
    public void OwnedCompanionsEarnSynergyLevelsThatAreAnnouncedOnce()
    {
        using var costs = Replace(CsvList.CompanionCostInfo, "-\n0,1.04,0,0,0,0\n1,9,0,0,0,0");
        using var levels = Replace(CsvList.SynergyInfo, "-\nLevel01,1,AllDamage,2,1\nLevel02,10,AllDamage,3,0\nLevel03,30,AllDamage,4,1");
        (Save.companionCount[0], Save.companionLevel[1]) = (0, 1);
        // Companion 1 has a level but isn't owned, so only the 1.04 of companion 0 counts, and it
        // comes back as 1.
        Assert.Equal((1f, 0, -1), (GameTools.GetAllCompanionCost(), GameTools.GetSynergyIndex(1), GameTools.GetSubSynergyIndex(1)));

        Save.companionCount[1] = 2;
        GameTools.CheckDirectSynergy();
        // The total is 1.04 + 9 = 10.04, returned as 10: the cost counts once per companion, not
        // per copy. It reaches the second row's 10, so index 1 is remembered.
        Assert.Equal((10f, 1, 0), (GameTools.GetAllCompanionCost(), Save.checkLastSynergy, GameTools.GetSubSynergyIndex(10)));

        Save.companionCount[1] = -1;
        GameTools.CheckDirectSynergy();
        // Losing the companion drops the cost, but the remembered index stays, so reaching the
        // level again is no news.
        Assert.Equal(1, Save.checkLastSynergy);
    }

    [Theory]
    [InlineData(3, 99, false, false)]
    [InlineData(4, 2, false, false)]
    [InlineData(4, 3, true, false)]
    [InlineData(10, 35, true, false)]
    [InlineData(10, 39, true, true)]
    [InlineData(12, 3, false, true)]
    public void SpareMountsAreProjectedThroughEveryMerge(int mount, int spares, bool gradesUp, bool transcends)
    {
        using var mounts = Replace(CsvList.RidingInfo, "-" + string.Concat(Enumerable.Repeat("\nDuck,D,1,AllDamage,1,3,1,0", 13)));
        using var levels = Replace(CsvList.RidingTranscendenceInfo, "-\n0,3\n1,0");
        // A merge takes 3 spares, and the first mount made only turns -1 into 0. From mount 10, 39
        // spares make 13, leaving 12 at mount 11; those make 4, leaving 3 at mount 12, just enough
        // to transcend. 35 spares end with 2 there.
        Save.ridingCount[mount] = spares;

        Assert.Equal((gradesUp, transcends), (GameTools.CheckRidingGradeUp(), GameTools.CheckRidingTranscendence()));
        // The checks only project the merges and must leave the save untouched.
        Assert.Equal(spares, Save.ridingCount[mount]);

        // Level 1 is the last row of the transcendence table, so the three spares of the last row
        // can't be used any more.
        Save.ridingLevel[^1] = 1;
        Assert.False(GameTools.CheckRidingTranscendence());
    }

    [Fact]
    public void ARollWritesOneLineFromThatLinesOwnTable()
    {
        using var grades = Replace(CsvList.HammerOptionGradePercent, "-\nD,0\nC,0\nB,100");
        using var options = Replace(CsvList.HammerOptionPercent02, "-\n0,Strength,Flat,0,1,2,3\n1,AddDamage,Flat,100,4,5,6");
        (Save.hammerOptionIndex[2], Save.hammerOptionGrade[2]) = ([-1, -1], [-1, -1]);

        OptionLines.Roll(OptionOwner.Hammer, item: 2, line: 1);

        var lines = OptionLines.Saved(OptionOwner.Hammer, 2);
        Assert.False(lines[0].IsRolled);
        Assert.Equal(new StatBonus(StatInfo.AddDamage, StatModType.Flat, 6), lines[1].Bonus);
    }
}
