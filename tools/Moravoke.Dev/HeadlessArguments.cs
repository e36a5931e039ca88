using System.Globalization;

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

    private static readonly HeadlessOptions Usual = new();

    private readonly Option<int> seed = new("--seed") { Description = "Seeds the game's random source.", DefaultValueFactory = _ => 1 };
    private readonly Option<string> language = new("--language") { Description = "The game's language.", DefaultValueFactory = _ => "en" };

    private readonly Option<DateOnly?> date = new("--date")
    {
        Description = "The day on which the wall clock starts, as YYYY-MM-DD, at the hour of the usual start: a season's event, say.",
        CustomParser = ParseDate,
    };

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
        command.Options.Add(date);
    }

    /// <summary>The arguments that give these options.</summary>
    public static string Write(HeadlessOptions options) =>
        $"--seed {options.Seed} --language {Languages.First(entry => entry.Value == options.Language).Key}"
        + $" --size {options.Window.X:0}x{options.Window.Y:0}"
        + (options.StartTime == Usual.StartTime ? "" : $" --date {DateOnly.FromDateTime(options.StartTime.UtcDateTime):yyyy-MM-dd}");

    public HeadlessOptions Read(ParseResult arguments) => new()
    {
        Seed = arguments.GetValue(seed),
        Language = Languages[arguments.GetRequiredValue(language)],
        Window = arguments.GetValue(size),
        StartTime = StartingOn(arguments.GetValue(date)),
    };

    /// <summary>Whether the clock's day was given, rather than the usual one.</summary>
    public bool GivesDate(ParseResult arguments) => arguments.GetValue(date) is not null;

    /// <summary>
    /// Where a data folder is kept for the window, whose game runs on the machine's clock, this one must not get ahead of it: the save's
    /// days would not come round there until the machine's date reached them. Without a day given, it ends about now.
    /// </summary>
    /// <param name="played">How long the game is likely to play.</param>
    public DateTimeOffset KeptFolderStart(ParseResult arguments, HeadlessOptions options, TimeSpan played) =>
        GivesDate(arguments) ? options.StartTime : MachineNow() - played;

    /// <summary>The machine's clock, to the second.</summary>
    public static DateTimeOffset MachineNow() => DateTimeOffset.FromUnixTimeSeconds(DateTimeOffset.UtcNow.ToUnixTimeSeconds());

    /// <summary>That day, at the usual start's time of day.</summary>
    public static DateTimeOffset StartingOn(DateOnly? day) =>
        day is { } given ? new(given.ToDateTime(TimeOnly.FromTimeSpan(Usual.StartTime.TimeOfDay)), TimeSpan.Zero) : Usual.StartTime;

    private static DateOnly? ParseDate(System.CommandLine.Parsing.ArgumentResult result)
    {
        if (DateOnly.TryParseExact(result.Tokens.Single().Value, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
            return day;

        result.AddError("--date takes YYYY-MM-DD, such as 2027-12-22.");
        return null;
    }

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
