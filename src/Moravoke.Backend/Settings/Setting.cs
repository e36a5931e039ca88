using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Moravoke.Backend;

/// <summary>Reads single values of the settings file, and names the key of a bad one.</summary>
internal static class Setting
{
    public static readonly string[] LanguageGroups = ["Korean", "English", "Japanese", "Chinese"];

    private static readonly string[] Switches =
    [
        "testVersionToggle", "eventLogToggle", "adAndroid", "adIos", "updateArena", "guildAltarOpen", "worldBossOpen",
        "rankingContentOpen", "rankingPackageOpen", "openMileagePack", "updatePackage01",
    ];

    public static void Check([DoesNotReturnIf(false)] bool condition, JsonNode node, string complaint)
    {
        if (!condition)
            throw new SettingsException($"\"{node.GetPath().TrimStart('$', '.')}\" {complaint}.");
    }

    public static IEnumerable<KeyValuePair<string, JsonNode>> Members(JsonNode? node)
    {
        if (node is null)
            yield break;
        Check(node is JsonObject, node, "must be an object");
        foreach (var (key, value) in node.AsObject())
        {
            Check(value is not null, node, $"holds null for \"{key}\"");
            yield return new(key, value);
        }
    }

    public static long Count(JsonNode node)
    {
        Check(long.TryParse(Text(node), out var count) && count > 0, node, "must be a whole number above 0");
        return count;
    }

    /// <summary>
    /// The form in which the game reads a value: lists joined by "_", and objects as JSON whose members are texts in turn.
    /// </summary>
    public static string Text(JsonNode? node) => node switch
    {
        null => "",
        JsonArray list => string.Join('_', list.Select(Text)),
        JsonObject members => JsonSerializer.Serialize(
            members.ToDictionary(member => member.Key, member => Text(member.Value)), BackendJson.Default.DictionaryStringString),
        _ => node.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : node.ToJsonString(),
    };

    /// <summary>A remote-configuration value, held to the form that its key implies.</summary>
    public static string Config(string table, string key, JsonNode node)
    {
        var text = Text(node);
        bool EndsWith(params string[] endings) => endings.Any(ending => key.EndsWith(ending, StringComparison.Ordinal));
        bool Each(Func<string, bool> isGood) => text.Split('_').All(isGood);

        Check(key != "maintenancePass", node, "would be readable by every player: set staffPassHash instead");
        if (Switches.Contains(key))
            Check(text is "true" or "false", node, "must be true or false");
        else if (EndsWith("Index", "Key", "Check") || LanguageGroups.Contains(key))
            Check(Each(piece => int.TryParse(piece, out var number) && number >= 0), node, "must hold whole numbers from 0");
        else if (EndsWith("Table"))
            Check(Each(piece => piece != ""), node, "must list table codes");
        else if (text == "")
            Check(key is not ("serverVersion" or "maintenanceStart" or "maintenanceEnd"), node, "must not be empty");
        else if (EndsWith("Version"))
            Check(Version.TryParse(text, out _), node, "must be numbers joined by dots");
        else if (EndsWith("Url", "LinkEn", "LinkJp"))
            Check(IsWebAddress(text), node, "must be a web address");
        else if (EndsWith("Date", "Start", "End", "Time"))
            Check(Each(piece => DateTime.TryParse(piece, CultureInfo.InvariantCulture, out _)), node, "must be a date or a time of day");
        else if (table == "notification")
            Check(node is JsonObject notice && notice.ContainsKey("boardName"), node, "must be a notice with a boardName");
        return text;
    }

    /// <summary>
    /// Apart, so that the other checks do not load the assembly of addresses: compiled, a method that names its type loads it as it
    /// is first called, and the settings hold no address unless the operator gives one.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool IsWebAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https";
}
