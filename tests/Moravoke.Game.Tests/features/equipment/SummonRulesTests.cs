/*
 * Checks the rules for summoning equipment: the odds, the pieces given out of turn, when a piece
 * is kept, and what worn grades unlock. The constructor launches the game without a scene and
 * stocks keys, then each test shapes the save and calls Roll, Summon or the rule itself. Where
 * chance would blur a result, the grade table is replaced for the length of the test, so that a
 * different grade can only come from the rule under test.
 */
using static Moravoke.Game.Equipment.EquipmentManager;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class SummonRulesTests : GearTest
{
    public SummonRulesTests()
    {
        game.Launch(SceneName.None);
        Hold(Money.KeyOfBag, 1000);
    }

    [Fact]
    public void RollsFollowThePublishedOdds()
    {
        const int draws = 100_000;
        Save.equipmentSummonLevel = 30;
        var pieces = Enumerable.Range(0, draws).Select(_ => Roll()).ToList();

        foreach (var (grade, percent) in GradeOdds.Percents.Index()) AssertShare(percent, piece => (int)piece.equipGrade == grade);
        // Eight slots share the rolls evenly: 100 / 8 = 12.5 percent.
        for (var slot = 0; slot < 8; slot++) AssertShare(12.5, piece => piece.Slot == slot);

        var top = CsvReader.equipmentSummonLevelRangeInfo[30].Highest;
        // The index is how many levels a piece lies below the highest of the range: 10 percent at
        // the top, 20 one below, and none five below.
        foreach (var (below, percent) in new[] { 10, 20, 20, 25, 25, 0 }.Index())
            AssertShare(percent, piece => piece.equipLevel == top - below);

        void AssertShare(double percent, Func<EquipmentData, bool> which)
        {
            // The margin is four times the square root of the expected count: 12.5 percent expects
            // 12,500 pieces, give or take about 447. At 0 percent it is zero, so a single such
            // piece fails.
            var (expected, spread) = (draws * percent / 100, 4 * Math.Sqrt(draws * percent / 100));
            Assert.InRange(pieces.Count(which), expected - spread, expected + spread);
        }
    }

    [Fact]
    public void EmptySlotsAreFilledFirstAndOnlyOnceInABatch()
    {
        WearEverywhere(Piece(EquipmentGrade.D, 1));
        Save.equipmentGrade[2] = Save.equipmentGrade[6] = -1;

        for (var round = 0; round < 20; round++)
            Assert.Equal([2, 6], Summon(5).Take(2).Select(piece => piece.Slot).Order());
    }

    [Fact]
    public void GradeAAndEachBonusGradeAreGivenOnce()
    {
        using var odds = OnlyGradeD();
        Save.guideMissionLevel = 43;
        Assert.Equal("D D", GradesOf(Summon(2)));

        // Level 44 brings the A once. The table yields only D, so A, S and SS can come only from
        // these gifts, which lead their batch and are absent from the next.
        Save.guideMissionLevel = 44;
        Assert.Equal("A D D", GradesOf(Summon(3)));

        Save.equipmentSummonLevel = CsvReader.equipmentSummonBonusInfo[1].FromChestLevel;
        Assert.Equal("S SS D", GradesOf(Summon(3)));
        Assert.Equal("D D", GradesOf(Summon(2)));
    }

    [Fact]
    public void TheThirdWastedPieceOfTheTopGradeGoesWhereItIsLacking()
    {
        // C is the best grade on offer and only slot 5 lacks it, so a piece for another slot is
        // wasted.
        using var odds = CsvReader.Replace(CsvReader.CsvList.EquipmentSummonGradePer, "Level,D,C\n1,0,100");
        WearEverywhere(Piece(EquipmentGrade.C, 1));
        Save.equipmentGrade[5] = (int)EquipmentGrade.D;

        // Summon resets the manager before each call, so the run of wasted pieces has to be
        // remembered across that reset.
        var slots = string.Concat(Enumerable.Range(0, 200).Select(_ => Summon(1)[0].Slot == 5 ? "+" : "-"));

        Assert.Contains("--+--+", slots);
        Assert.DoesNotContain("---", slots);
    }

    /// <summary>
    /// The worn S piece has a second stat out of reach, so its first stat decides: a new roll
    /// matches 1 and takes the S, but cannot match 1e9 and stays D.
    /// </summary>
    [Theory]
    [InlineData(1, EquipmentGrade.S)]
    [InlineData(1e9, EquipmentGrade.D)]
    internal void APieceWithAStatAsGoodAsTheWornOneTakesItsGrade(double wornValue, EquipmentGrade expected)
    {
        using var odds = OnlyGradeD();
        WearEverywhere(Piece(EquipmentGrade.S, wornValue, 1e9));

        Assert.Equal(expected, Summon(1)[0].equipGrade);
    }

    /// <summary>
    /// The target is C and the worn piece is B with 10 and 10. A D falls short whatever its stats,
    /// an equal B gains nothing, a C passes on one better stat, and an A passes on grade alone.
    /// </summary>
    [Theory]
    [InlineData(EquipmentGrade.D, 99, 99, false)]
    [InlineData(EquipmentGrade.B, 10, 10, false)]
    [InlineData(EquipmentGrade.C, 9, 11, true)]
    [InlineData(EquipmentGrade.A, 1, 1, true)]
    internal void APieceIsKeptIfItReachesTheTargetAndBeatsTheWornOne(EquipmentGrade grade, double first, double second, bool kept)
    {
        WearEverywhere(Piece(EquipmentGrade.B, 10, 10));
        Equipment.targetAutoGrade = EquipmentGrade.C;

        Assert.Equal(kept, Equipment.IsWorthKeeping(Piece(grade, first, second)));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 1)]
    public void ThePowerPreviewHoldsWhenThePiecesDifferInTheirNumberOfStats(int wornStats, int newStats)
    {
        var piece = Piece(EquipmentGrade.D, [.. Enumerable.Repeat(70d, newStats)]);
        WearEverywhere(Piece(EquipmentGrade.D, [.. Enumerable.Repeat(50d, wornStats)]));
        // Both values are read before slot 0 is overwritten, since the promise is measured against
        // the piece still worn.
        var (before, promised) = (Power(), PowerChange(piece));

        (Save.equipmentStat[0], Save.equipmentStatValue[0]) = (piece.StatRows(), [.. piece.equipStatValue]);

        Assert.Equal(Power() - before, promised);
        static HugeNumber Power() => GameTools.GetCharAttackPower(GameTools.GetCharacterData());
    }

    [Fact]
    public void OptionsOpenByTheSlotsGradeAndCollectionsByTheLowest()
    {
        WearEverywhere(Piece(EquipmentGrade.A, 1));
        Save.equipmentGrade[7] = (int)EquipmentGrade.C;

        CheckEquipmentDataInfo();

        // Seven A slots open one line each and the C slot none, while collections follow that C
        // and stop at the first.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 0], Save.equipmentOptionOpen.Select(lines => lines.Count(open => open)));
        Assert.Equal(0, Save.equipmentCollectionOpen.LastIndexOf(true));
    }

    private static IReadOnlyList<EquipmentData> Summon(int count)
    {
        Equipment.ResetEquipmentManager();
        Assert.True(Equipment.SummonNewEquipment(count));
        return summonEquipData;
    }

    private static string GradesOf(IEnumerable<EquipmentData> pieces) => string.Join(' ', pieces.Select(piece => piece.equipGrade));

    /// <summary>
    /// The rows are all alike, so raising the summon level still finds a row that gives D.
    /// </summary>
    private static IDisposable OnlyGradeD() =>
        CsvReader.Replace(CsvReader.CsvList.EquipmentSummonGradePer, "Level,D" + string.Concat(Enumerable.Repeat("\n1,100", 100)));
}
