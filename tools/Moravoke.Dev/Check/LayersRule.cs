using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Moravoke.Dev;

/// <summary>
/// Holds the layers under the features to naming none of them: a name in a layer's folder that means a feature's namespace or
/// type, or a member of one, fails. It reads the game's sources as the compiler binds them, so that a name counts however it is
/// spelt (an alias, a <c>var</c>, a constant), and judges each file by its folder: a feature's partial part of a layer's type is
/// the feature's, and may name it.
/// </summary>
internal sealed class LayersRule : ICheckRule
{
    /// <summary>The folders of the layers, under the game's project.</summary>
    private static readonly string[] Folders = ["core", "ui", "combat", "stage", "battle_view", "backend", "analytics"];

    private const string Game = "Moravoke.Game";

    /// <summary>The compiler's errors for a type or an assembly that it cannot find.</summary>
    private static readonly string[] Unbound = ["CS0012", "CS0246", "CS0518", "CS1069"];

    public void Check(CheckReport report)
    {
        var project = Path.Combine(Content.Root, "src", Game);
        var sources = Directory.EnumerateFiles(project, "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.EndsWith(".Check.cs", StringComparison.Ordinal) && !file.EndsWith(".Shots.cs", StringComparison.Ordinal))
            .Select(file => (Path.GetRelativePath(project, file), File.ReadAllText(file)))
            .Append(("GlobalUsings.g.cs", GlobalUsings()));
        foreach (var (file, line, message) in Find(sources, References()))
            report.Problem(Path.Combine(project, file), message, line);
    }

    /// <summary>The framework that runs the tools, whole, and what else the game is built against.</summary>
    private static IEnumerable<MetadataReference> References()
    {
        var framework = Path.GetDirectoryName(typeof(object).Assembly.Location);
        var trusted = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator);
        var own = typeof(GameManager).Assembly.GetReferencedAssemblies().Select(name => AppDomain.CurrentDomain.Load(name).Location);
        return trusted.Where(file => Path.GetDirectoryName(file) == framework).Union(own)
            .Select(file => MetadataReference.CreateFromFile(file));
    }

    /// <summary>Every feature's namespace and type that a layer's file names, once for each file, where the file first names it.</summary>
    /// <param name="sources">The files of the game, by their paths under its project, with their text.</param>
    /// <param name="references">What the game is built against.</param>
    internal static IEnumerable<(string File, int Line, string Message)> Find(
        IEnumerable<(string Path, string Text)> sources, IEnumerable<MetadataReference> references)
    {
        var options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Latest);
        var trees = sources.Select(source => CSharpSyntaxTree.ParseText(source.Text, options, source.Path)).ToList();
        var compilation = CSharpCompilation.Create(Game, trees, references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        // A name that does not bind could hide a feature's type: a missing reference fails the rule.
        var unbound = compilation.GetDeclarationDiagnostics().Where(error => Unbound.Contains(error.Id)).Take(1)
            .Select(error => (error.Location.SourceTree?.FilePath ?? "", error.Location.GetLineSpan().StartLinePosition.Line + 1,
                $"does not bind as the game is built: {error.GetMessage(CultureInfo.InvariantCulture)}"));
        var features = FeatureNamespaces(trees);
        return unbound.Concat(trees.Where(tree => IsLayer(tree.FilePath)).AsParallel().AsOrdered()
            .SelectMany(tree => Uses(compilation.GetSemanticModel(tree), features)))
            .ToList();
    }

    /// <summary>
    /// The namespaces that only files under <c>features</c> declare: not a layer's, whose tables have a feature's rows, nor the
    /// screens' above them all.
    /// </summary>
    private static HashSet<string> FeatureNamespaces(List<SyntaxTree> trees)
    {
        var declared = trees.SelectMany(tree => tree.GetRoot().DescendantNodes().OfType<BaseNamespaceDeclarationSyntax>()
            .Select(space => (Folder: FolderOf(tree.FilePath), Name: space.Name.ToString()))).ToList();
        var elsewhere = declared.Where(space => space.Folder != "features").Select(space => space.Name);
        return [.. declared.Where(space => space.Folder == "features").Select(space => space.Name).Except(elsewhere)];
    }

    private static IEnumerable<(string File, int Line, string Message)> Uses(SemanticModel model, HashSet<string> features)
    {
        var seen = new HashSet<ISymbol>(SymbolEqualityComparer.Default);
        foreach (var name in model.SyntaxTree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
        {
            if (model.GetSymbolInfo(name).Symbol is not { } symbol || FeatureOf(symbol, features) is not { } feature || !seen.Add(feature))
                continue;

            var line = name.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
            yield return (model.SyntaxTree.FilePath, line, $"names {feature.ToDisplayString()}, which is a feature's");
        }
    }

    /// <summary>The feature's namespace or type that a symbol means, is or belongs to; null for one of the layers or the engine's.</summary>
    private static ISymbol? FeatureOf(ISymbol symbol, HashSet<string> features)
    {
        if (symbol is IAliasSymbol alias)
            symbol = alias.Target;

        if (symbol is INamespaceSymbol space)
            return features.Contains(space.ToDisplayString()) ? space : null;

        return Parts(symbol as ITypeSymbol ?? symbol.ContainingType)
            .FirstOrDefault(type => type.ContainingNamespace is { } space && features.Contains(space.ToDisplayString()));
    }

    /// <summary>A type and what it is made of: its elements, its type arguments and the types that it is nested in.</summary>
    private static IEnumerable<ITypeSymbol> Parts(ITypeSymbol? type)
    {
        switch (type)
        {
            case null:
                yield break;
            case IArrayTypeSymbol array:
                foreach (var part in Parts(array.ElementType))
                    yield return part;
                yield break;
            case IPointerTypeSymbol pointer:
                foreach (var part in Parts(pointer.PointedAtType))
                    yield return part;
                yield break;
        }

        yield return type;
        if (type is INamedTypeSymbol named)
        {
            foreach (var part in named.TypeArguments.SelectMany(Parts).Concat(Parts(named.ContainingType)))
                yield return part;
        }
    }

    private static bool IsLayer(string file) => FolderOf(file) is { } folder && Folders.Contains(folder);

    /// <summary>The folder right under the project that a file is in; null for a file of the project's own folder.</summary>
    private static string? FolderOf(string file) => file.Split('/', '\\') is [var folder, _, ..] ? folder : null;

    /// <summary>The usings that the project gives every file, as its last build wrote them down.</summary>
    private static string GlobalUsings()
    {
        var built = Directory.EnumerateFiles(Path.Combine(Content.Root, "artifacts", "obj", Game), $"{Game}.GlobalUsings.g.cs",
            SearchOption.AllDirectories);
        return File.ReadAllText(built.OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault()
            ?? throw new InvalidOperationException("The game has not been built: its build writes down the usings of every file."));
    }
}
