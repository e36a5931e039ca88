namespace Moravoke.Dev;

/// <summary>The options of every verb that runs a headless game.</summary>
internal sealed class HeadlessArguments
{
    private static readonly Dictionary<string, WordManager.Language> Languages = new()
    {
        ["ko"] = WordManager.Language.Korean,
        ["en"] = WordManager.Language.English,
        ["ja"] = WordManager.Language.Japanese,
        ["zh-Hans"] = WordManager.Language.Simplified_Chinese,
        ["zh-Hant"] = WordManager.Language.Traditional_Chinese,
    };

    private readonly Option<int> seed = new("--seed") { Description = "Seeds the game's random source.", DefaultValueFactory = _ => 1 };
    private readonly Option<string> language = new("--language") { Description = "The game's language.", DefaultValueFactory = _ => "en" };

    public HeadlessArguments(Command command)
    {
        command.Options.Add(seed);
        command.Options.Add(language.AcceptOnlyFromAmong([.. Languages.Keys]));
    }

    /// <summary>The arguments that give these options.</summary>
    public static string Write(HeadlessOptions options) =>
        $"--seed {options.Seed} --language {Languages.First(entry => entry.Value == options.Language).Key}";

    public HeadlessOptions Read(ParseResult arguments) =>
        new() { Seed = arguments.GetValue(seed), Language = Languages[arguments.GetRequiredValue(language)] };
}
