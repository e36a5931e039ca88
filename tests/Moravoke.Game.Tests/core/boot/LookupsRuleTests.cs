using Moravoke.Dev;

namespace Moravoke.Game.Tests;

/// <summary>An art lookup or a table in a layer's folder that one feature alone reads fails the rule, as does one that nothing reads.</summary>
public class LookupsRuleTests
{
    private const string Art = """
        namespace Moravoke.Game.UI;
        internal static partial class ResourceManager
        {
            public static Sprite? GetSheepImage(string sheep) => GetSprite($"Sprite/UI/Farm/Sheep/{sheep}");

            public static Sprite? GetMoneyImage(string money) => GetSprite($"Sprite/Money/{money}");

            public static Sprite? GetBoard(string board) => GetSprite($"Sprite/UI/Board/{board}");

            public static Sprite? GetOldBoard(string board)
            {
                return GetBoard("Old/" + board);
            }

            public static Sprite? GetFleece(string sheep) => GetSprite($"Sprite/UI/Farm/Fleece/{sheep}");

            public static Sprite? GetWhiteFleece() =>
                GetFleece("White");
        }
        """;

    private const string Table = """
        namespace Moravoke.Game.Core;
        internal sealed class HarvestPeriodRow : CsvReader.CustomDic { public int Allowance => Int(1); }
        internal static partial class CsvReader
        {
            public static IReadOnlyList<HarvestPeriodRow> farmFieldHarvestTime => Table<HarvestPeriodRow>(CsvList.FarmFieldHarvestTime);
        }
        """;

    /// <summary>A lookup that another of the layer reads counts that one's readers, not the layer, through a shorthand or a body.</summary>
    [Fact]
    public void ALookupThatOneFeatureAloneReadsFailsAndOneThatNothingReadsFails()
    {
        var found = Problems(
            ("ui/assets/ResourceManager.Screens.cs", Art),
            ("features/farm/canvas/FarmCanvas.cs", "class FarmCanvas { object Sheep => ResourceManager.GetSheepImage(\"White\"); }"),
            ("features/farm/canvas/FleeceView.cs", "class FleeceView { object Fleece => ResourceManager.GetWhiteFleece(); }"),
            ("features/farm/MoneyView.cs", "class MoneyView { object Coin => ResourceManager.GetMoneyImage(\"Gold\"); }"),
            ("features/shop/ShopView.cs", "class ShopView { object Coin => ResourceManager.GetMoneyImage(\"Gold\"); }"),
            ("gm_tools/Cheat.cs", "class Cheat { object Board => ResourceManager.GetOldBoard(\"x\"); }"));

        Assert.Equal(
            [
                "ui/assets/ResourceManager.Screens.cs:4: GetSheepImage is read by features/farm alone, and belongs in its folder",
                "ui/assets/ResourceManager.Screens.cs:8: GetBoard is read by nothing",
                "ui/assets/ResourceManager.Screens.cs:10: GetOldBoard is read by nothing",
                "ui/assets/ResourceManager.Screens.cs:15: GetFleece is read by features/farm alone, and belongs in its folder",
                "ui/assets/ResourceManager.Screens.cs:17: GetWhiteFleece is read by features/farm alone, and belongs in its folder",
            ],
            found);
    }

    /// <summary>A table that the clock reads stays under core though only the farm reads it besides; with the farm it is not a layer's.</summary>
    [Theory]
    [InlineData("core/tables/farm/HarvestPeriodRow.cs", true)]
    [InlineData("features/farm/tables/HarvestPeriodRow.cs", false)]
    public void ATableThatALayerReadsOrThatStandsWithItsFeaturePasses(string table, bool clockReadsIt)
    {
        (string, string)[] sources =
        [
            (table, Table),
            ("features/farm/FarmManager.cs", "class FarmManager { int Allowance => CsvReader.farmFieldHarvestTime[0].Allowance; }"),
            ("backend/clock/TimeManager.Resets.cs", clockReadsIt ? "class TimeManager { void Reset() => Clear(CsvReader.farmFieldHarvestTime); }" : "class TimeManager;"),
        ];

        Assert.Empty(Problems(sources));
    }

    /// <summary>
    /// A layer that reads a feature's table fails, by the class or under a static import; its own field of that name does not, nor
    /// does the feature's part of the layer's type that hands the figure over.
    /// </summary>
    [Fact]
    public void ALayerThatReadsAFeaturesTableFails()
    {
        var found = Problems(
            ("features/farm/tables/HarvestPeriodRow.cs", Table),
            ("features/farm/FarmManager.cs", "class FarmManager { int Allowance => CsvReader.farmFieldHarvestTime[0].Allowance; }"),
            ("core/save/SaveDefaults.cs", """
                using static Moravoke.Game.Core.CsvReader;
                partial class SaveDefaults
                {
                    int Allowance => CsvReader.farmFieldHarvestTime[0].Allowance;
                    int Periods => farmFieldHarvestTime.Count;
                    int Harvests => Periods + Fields();
                }
                """),
            ("core/save/DataManager.Data.cs", "class Data { public int farmFieldHarvestTime = -1; int Next => save.farmFieldHarvestTime + 1; }"),
            ("features/farm/SaveDefaults.Farm.cs", "partial class SaveDefaults { int Fields() => CsvReader.farmFieldHarvestTime.Count; }"));

        Assert.Equal(
            [
                "core/save/SaveDefaults.cs:4: reads farmFieldHarvestTime of features/farm: a lookup that a layer reads is the layer's, or the feature hands over its figure in a part of its own",
                "core/save/SaveDefaults.cs:5: reads farmFieldHarvestTime of features/farm: a lookup that a layer reads is the layer's, or the feature hands over its figure in a part of its own",
            ],
            found);
    }

    private static string[] Problems(params (string Path, string Text)[] sources) =>
        [.. LookupsRule.Find(sources).Select(found => $"{found.File}:{found.Line}: {found.Message}")];
}
