using System.Text.RegularExpressions;

namespace Moravoke.Dev;

/// <summary>
/// Holds every popup, page and scene that the code or the guide's table names against what is built: the game can ask for each of
/// them, and a name that nothing answers would be a fault that only a player finds.
/// </summary>
internal sealed partial class ScreenIdsRule : ICheckRule
{
    private static readonly Type[] ScreenEnums =
    [
        typeof(MainBattleCanvas.Popup), typeof(MainBattleCanvas.SafePopup), typeof(MainBattleCanvas.MenuPopup), typeof(FarmCanvas.Popup),
        typeof(DefaultCanvas.Popup),
    ];

    public void Check(CheckReport report)
    {
        var sources = Path.Combine(Content.Root, "src", "Moravoke.Game");
        foreach (var file in Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories))
        {
            var source = File.ReadAllText(file);
            foreach (Match use in ScreenUse().Matches(source))
            {
                var (owner, kind, member) = (use.Groups["owner"].Value, use.Groups["kind"].Value, use.Groups["member"].Value);
                if (IsBuiltScreen(owner, kind, member) is false)
                    report.Problem(file, $"{owner}{kind}.{member} is asked for, and no screen opens as it", Line(source, use.Index));
            }

            foreach (Match use in SceneUse().Matches(source))
            {
                var member = use.Groups["member"].Value;
                if (Enum.TryParse<SceneName>(member, out var scene) && scene is not (SceneName.None or SceneName.NumOf) && !SceneCatalog.Has(scene))
                    report.Problem(file, $"SceneName.{member} is asked for, and the scene has no parts", Line(source, use.Index));
            }
        }

        // The dungeon menus go to the scene of a content's name.
        string[] contents = [.. Enum.GetNames<GrowthContentUI.GrowthContent>(), .. Enum.GetNames<SpecialContentUI.SpecialContent>()];
        foreach (var content in contents.Where(content => content != nameof(SceneName.NumOf)))
        {
            if (!Enum.TryParse<SceneName>(content, out var scene) || !SceneCatalog.Has(scene))
                report.Problem(sources, $"the dungeon {content} leads to no scene of its name");
        }

        foreach (var (index, row) in CsvReader.missionMoveType.Index())
        {
            if (row.Page is { } page && !ScreenCatalog.Has(page) || row.Popup is { } popup && !ScreenCatalog.Has(popup))
                report.Problem(nameof(CsvReader.CsvList.MissionMoveType), $"{row.key} leads to a screen that is not built", index + 2);
        }
    }

    /// <summary>Null for a name that is no member of a screen enum, as of another enum of the same name.</summary>
    private static bool? IsBuiltScreen(string owner, string kind, string member)
    {
        var ids = ScreenEnums
            .Where(type => type.Name == kind && (owner == "" || type.DeclaringType?.Name + "." == owner))
            .Where(type => Enum.IsDefined(type, member) && member != nameof(MainBattleCanvas.MenuPopup.None))
            .Select(type => (Enum)Enum.Parse(type, member))
            .ToList();
        return ids.Count == 0 ? null : ids.Any(ScreenCatalog.Has);
    }

    private static int Line(string source, int index) => source.AsSpan(0, index).Count('\n') + 1;

    [GeneratedRegex(@"\b(?<owner>(?:MainBattleCanvas|FarmCanvas|DefaultCanvas)\.)?(?<kind>Popup|SafePopup|MenuPopup)\.(?<member>[A-Z]\w*)")]
    private static partial Regex ScreenUse();

    [GeneratedRegex(@"\bSceneName\.(?<member>[A-Z]\w*)")]
    private static partial Regex SceneUse();
}
