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

    private readonly Option<Vector2> size = new("--size")
    {
        Description = "The window's shape, as WIDTHxHEIGHT in pixels: 1080x2520, 1080x1920, 1536x2048 or 1920x1080, say.",
        DefaultValueFactory = _ => Screen.Reference,
        CustomParser = ParseSize,
    };

    public HeadlessArguments(Command command)
    {
        command.Options.Add(seed);
        command.Options.Add(language.AcceptOnlyFromAmong([.. Languages.Keys]));
        command.Options.Add(size);
    }

    /// <summary>The arguments that give these options.</summary>
    public static string Write(HeadlessOptions options) =>
        $"--seed {options.Seed} --language {Languages.First(entry => entry.Value == options.Language).Key}"
        + $" --size {options.Window.X:0}x{options.Window.Y:0}";

    public HeadlessOptions Read(ParseResult arguments) => new()
    {
        Seed = arguments.GetValue(seed),
        Language = Languages[arguments.GetRequiredValue(language)],
        Window = arguments.GetValue(size),
    };

    private static Vector2 ParseSize(System.CommandLine.Parsing.ArgumentResult result)
    {
        var parts = result.Tokens.Single().Value.Split('x');
        if (parts.Length == 2 && int.TryParse(parts[0], out var width) && int.TryParse(parts[1], out var height)
            && width is >= 100 and <= 8000 && height is >= 100 and <= 8000)
            return new(width, height);

        result.AddError("--size takes WIDTHxHEIGHT, each from 100 to 8000 pixels, such as 1080x1920.");
        return Screen.Reference;
    }
}
