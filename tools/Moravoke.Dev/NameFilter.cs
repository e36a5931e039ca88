namespace Moravoke.Dev;

/// <summary>The FILTER argument that several verbs take: parts of names, separated by commas, in any case.</summary>
internal static class NameFilter
{
    public static Argument<string?> Argument(string things) => new("FILTER")
    {
        Description = $"Only the {things} whose name contains this (or any of several, separated by commas).",
        Arity = ArgumentArity.ZeroOrOne,
    };

    public static bool Matches(string? filter, string name) =>
        string.IsNullOrEmpty(filter) || filter.Split(',').Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));
}
