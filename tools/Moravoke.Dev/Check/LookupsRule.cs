using System.Text.RegularExpressions;

namespace Moravoke.Dev;

/// <summary>
/// Keeps a feature's art lookups and tables with the feature: a lookup of <c>ResourceManager</c> or <c>CsvReader</c> in a layer's
/// folder that one feature alone reads belongs in that feature's folder, and one that nothing reads goes. The game master's tools,
/// which reach into everything, do not count as a reader. A lookup that another lookup of a layer reads, as an overload or a
/// shorthand does, is read by whoever reads that one: the holder's own files do not make the layer a reader. The other way round, a
/// layer's file that reads a lookup in a feature's folder fails: what a layer reads is the layer's, and a feature's figure reaches a
/// layer through the feature's part of the layer's type, which stands in the feature's folder.
/// </summary>
internal sealed partial class LookupsRule : ICheckRule
{
    /// <summary>The folders of the layers, under the game's project.</summary>
    private static readonly string[] Layers = ["core", "ui", "combat", "stage", "battle_view", "backend", "analytics"];

    private const string Game = "Moravoke.Game";

    public void Check(CheckReport report)
    {
        var project = Path.Combine(Content.Root, "src", Game);
        var sources = Directory.EnumerateFiles(project, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.EndsWith(".Check.cs", StringComparison.Ordinal))
            .Select(file => (Path.GetRelativePath(project, file).Replace('\\', '/'), File.ReadAllText(file)));
        foreach (var (file, line, message) in Find(sources))
            report.Problem(Path.Combine(project, file), message, line);
    }

    /// <param name="sources">The files of the game, by their paths under its project, with their text.</param>
    internal static IEnumerable<(string File, int Line, string Message)> Find(IEnumerable<(string Path, string Text)> sources)
    {
        var files = sources.Select(source => new Source(source.Path, source.Text)).ToList();
        var readers = new Dictionary<string, HashSet<string>>();
        foreach (var file in files.Where(file => file.IsLayerHolder))
        {
            foreach (var (name, line) in file.Declarations)
            {
                var areas = ReadersOf(name, files, readers, []);
                if (areas.Count == 0)
                    yield return (file.Path, line, $"{name} is read by nothing");
                else if (areas.Count == 1 && areas.Single() is var only && only.StartsWith("features/", StringComparison.Ordinal))
                    yield return (file.Path, line, $"{name} is read by {only} alone, and belongs in its folder");
            }
        }

        foreach (var problem in LayersReadingFeatures(files))
            yield return problem;
    }

    /// <summary>Each line of a layer's file that reads a lookup which a feature's folder declares.</summary>
    private static IEnumerable<(string File, int Line, string Message)> LayersReadingFeatures(List<Source> files)
    {
        var layers = files.Where(file => Layers.Contains(file.Path.Split('/')[0])).ToList();
        foreach (var holder in files.Where(file => file.IsFeatureHolder))
        {
            foreach (var (name, _) in holder.Declarations)
            {
                // Through its class, or bare under a static import. A member of the same name on anything else is not it, nor is a
                // field of that name that the layer declares or sets: a lookup is never assigned.
                var word = new Regex($@"(\b(CsvReader|ResourceManager)\.|(?<![\w.])){Regex.Escape(name)}\b(?!\s*=[^=>])");
                foreach (var file in layers.Where(file => word.IsMatch(file.Text)))
                {
                    for (var index = 0; index < file.Lines.Length; index++)
                    {
                        if (word.IsMatch(file.Lines[index]) && !file.Lines[index].TrimStart().StartsWith("//", StringComparison.Ordinal))
                        {
                            yield return (file.Path, index + 1,
                                $"reads {name} of {holder.Area}: a lookup that a layer reads is the layer's, or the feature hands over its figure in a part of its own");
                        }
                    }
                }
            }
        }
    }

    /// <summary>
    /// The areas that read a lookup, other than the game master's tools. A line in the declaration of another lookup of a layer
    /// stands for the readers of that one.
    /// </summary>
    /// <param name="visiting">The lookups whose readers are being gathered, so that two that read each other end.</param>
    private static HashSet<string> ReadersOf(string name, List<Source> files, Dictionary<string, HashSet<string>> known, HashSet<string> visiting)
    {
        if (known.TryGetValue(name, out var found))
            return found;
        if (!visiting.Add(name))
            return [];

        var word = new Regex($@"\b{Regex.Escape(name)}\b");
        var areas = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in files.Where(file => word.IsMatch(file.Text)))
        {
            for (var index = 0; index < file.Lines.Length; index++)
            {
                var line = file.Lines[index];
                if (!word.IsMatch(line) || line.TrimStart().StartsWith("//", StringComparison.Ordinal))
                    continue;

                // Its own declaration, or an overload's, reads nothing.
                var within = file.Owners[index];
                if (within == name)
                    continue;

                if (within is not null && file.IsLayerHolder)
                    areas.UnionWith(ReadersOf(within, files, known, visiting));
                else if (file.Area != "gm_tools")
                    areas.Add(file.Area);
            }
        }

        // Inside a chain, a lookup's readers may lack those of a lookup above it that reads it in turn: only the whole is kept.
        visiting.Remove(name);
        if (visiting.Count == 0)
            known[name] = areas;
        return areas;
    }

    private sealed class Source
    {
        public Source(string path, string text)
        {
            Path = path;
            Text = text;
            Lines = text.Split('\n');
            IsLayerHolder = Layers.Contains(path.Split('/')[0]) && Holder().IsMatch(text);
            IsFeatureHolder = path.StartsWith("features/", StringComparison.Ordinal) && Holder().IsMatch(text);
            Area = path.Split('/') is ["features", var feature, _, ..] ? $"features/{feature}" : path.Split('/')[0];
            Owners = new string?[Lines.Length];
            var declarations = new List<(string, int)>();
            (string Name, int Indent)? open = null;
            for (var index = 0; index < Lines.Length; index++)
            {
                var line = Lines[index];
                if (Lookup().Match(line) is { Success: true } lookup)
                {
                    open = (lookup.Groups["name"].Value, Indent(line));
                    declarations.Add((open.Value.Name, index + 1));
                }
                else if (open is { } declaration && !GoesOn(line, declaration.Indent))
                    open = null;

                Owners[index] = open?.Name;
                if (open is { } closed && Indent(line) == closed.Indent && line.TrimStart().StartsWith('}'))
                    open = null;
            }

            Declarations = [.. declarations];
        }

        public string Path { get; }

        public string Text { get; }

        public string[] Lines { get; }

        /// <summary>Whether the file is in a layer's folder and holds a part of a lookups' class.</summary>
        public bool IsLayerHolder { get; }

        /// <summary>Whether the file is in a feature's folder and holds a part of a lookups' class.</summary>
        public bool IsFeatureHolder { get; }

        /// <summary>The folder right under the project, or under its <c>features</c> the feature's.</summary>
        public string Area { get; }

        /// <summary>The lookups that the file declares, with the line that each starts on.</summary>
        public (string Name, int Line)[] Declarations { get; }

        /// <summary>For each line, the lookup whose declaration holds it; null for a line of none.</summary>
        public string?[] Owners { get; }

        /// <summary>Whether a line goes on with a declaration indented so far: deeper, or its body's brace or arrow at its depth.</summary>
        private static bool GoesOn(string line, int indent) =>
            line.Trim().Length > 0 && (Indent(line) > indent || (Indent(line) == indent && BodyStart().IsMatch(line)));

        private static int Indent(string line) => line.Length - line.TrimStart().Length;
    }

    [GeneratedRegex(@"^\s*(\{|\}|=>)")]
    private static partial Regex BodyStart();

    [GeneratedRegex(@"partial class (ResourceManager|CsvReader)\b")]
    private static partial Regex Holder();

    [GeneratedRegex(@"^\s*public static [\w<>?,\[\]. ]+? (?<name>\w+)(\(| =>)")]
    private static partial Regex Lookup();
}
