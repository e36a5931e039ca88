using Microsoft.CodeAnalysis;
using Moravoke.Dev;

namespace Moravoke.Game.Tests;

/// <summary>A use of a feature's type in a layer's folder fails the rule, however it is written; the same use in a feature's part does not.</summary>
public class LayersRuleTests
{
    private const string Farm = """
        namespace Moravoke.Game.Farm;
        public class Sheep { public static int Count; public enum Kind { White } }
        """;

    [Theory]
    [InlineData("Sheep? sheep;")]
    [InlineData("int count = Sheep.Count;")]
    [InlineData("object kind = Sheep.Kind.White;")]
    [InlineData("const int White = (int)Sheep.Kind.White;")]
    [InlineData("System.Collections.Generic.List<Sheep[]> flocks = [];")]
    [InlineData("void Keep() { var sheep = Moravoke.Game.Farm.Sheep.Find(); }", "public static Sheep Find() => new();")]
    public void AFeatureTypeInCoreFails(string member, string farmMember = "")
    {
        string[] found = Problems(
            ("core/Planted.cs", $"using Moravoke.Game.Farm;\nnamespace Moravoke.Game.Core;\npublic partial class Pen {{ {member} }}"),
            ("features/farm/Sheep.cs", Farm.Replace("{ public static", $"{{ {farmMember} public static", StringComparison.Ordinal)));

        Assert.Contains(found, problem => problem == "core/Planted.cs: names Moravoke.Game.Farm.Sheep, which is a feature's");
    }

    [Fact]
    public void AFeaturesPartOfALayersTypeAndTheLayersOwnNamesPass()
    {
        string[] found = Problems(
            ("core/Pen.cs", "namespace Moravoke.Game.Core;\npublic partial class Pen { Gate? gate; int Flock => Count(); }\npublic class Gate;"),
            ("features/farm/Pen.Farm.cs", "using Moravoke.Game.Farm;\nnamespace Moravoke.Game.Core;\npublic partial class Pen { int Count() => Sheep.Count; }"),
            ("features/farm/Sheep.cs", Farm));

        Assert.Empty(found);
    }

    /// <summary>A type written only in a feature's folder is the feature's in any namespace, as a row beside its lookup in the reader's is.</summary>
    [Fact]
    public void AFeaturesTypeInALayersNamespaceFails() =>
        Assert.Equal(
            ["core/Pen.cs: names Moravoke.Game.Core.SheepRow, which is a feature's"],
            Problems(
                ("core/Pen.cs", "namespace Moravoke.Game.Core;\npublic class Pen { SheepRow? row; }"),
                ("features/farm/SheepRow.cs", "namespace Moravoke.Game.Core;\npublic class SheepRow;")));

    [Fact]
    public void AnImportedFeatureNamespaceFails() =>
        Assert.Equal(
            ["ui/Label.cs: names Moravoke.Game.Farm, which is a feature's"],
            Problems(("ui/Label.cs", "using Moravoke.Game.Farm;\nnamespace Moravoke.Game.UI;\nclass Label;"), ("features/farm/Sheep.cs", Farm)));

    /// <summary>A name that does not bind could hide a feature's type, so sources that the references do not cover fail.</summary>
    [Fact]
    public void SourcesThatDoNotBindFail() =>
        Assert.Contains(
            Problems(("core/Pen.cs", "namespace Moravoke.Game.Core;\npublic class Pen { Fence? fence; }"), ("features/farm/Sheep.cs", Farm)),
            problem => problem.StartsWith("core/Pen.cs: does not bind as the game is built", StringComparison.Ordinal));

    /// <summary>
    /// What a generator writes for a feature binds as it does in the game's build: here the contract of a feature's type that the
    /// feature's part adds to a layer's JSON context.
    /// </summary>
    [Fact]
    public void AGeneratedMemberForAFeatureFails()
    {
        (string, string)[] sources =
        [
            ("core/Pen.cs", "namespace Moravoke.Game.Core;\npublic class Pen { object Flock => Contracts.Default.Sheep; }"),
            ("core/Contracts.cs", """
                using System.Text.Json.Serialization;
                namespace Moravoke.Game.Core;
                internal sealed partial class Contracts : JsonSerializerContext;
                """),
            ("features/farm/Contracts.Farm.cs", """
                using System.Text.Json.Serialization;
                using Moravoke.Game.Farm;
                namespace Moravoke.Game.Core;
                [JsonSerializable(typeof(Sheep))]
                internal sealed partial class Contracts;
                """),
            ("features/farm/Sheep.cs", Farm),
        ];
        var framework = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        MetadataReference[] references = [.. Directory.EnumerateFiles(framework, "System*.dll").Select(file => MetadataReference.CreateFromFile(file))];

        Assert.Equal(
            ["core/Pen.cs: names Moravoke.Game.Farm.Sheep, which is a feature's"],
            LayersRule.Find(sources, references, LayersRule.Generators()).Select(found => $"{found.File}: {found.Message}"));
    }

    private static string[] Problems(params (string Path, string Text)[] sources) =>
        [.. LayersRule.Find(sources, [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)], [])
            .Select(found => $"{found.File}: {found.Message}")];
}
