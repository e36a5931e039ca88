using System.Globalization;
using System.Reflection;
using System.Runtime.Loader;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Moravoke.Dev;

/// <summary>
/// Holds the layers under the features to naming none of them: a name in a layer's folder that means a feature's namespace or
/// type, or a member of one, fails. It reads the game's sources as the compiler binds them, so that a name counts however it is
/// spelt (an alias, a <c>var</c>, a constant), and judges each file by its folder: a feature's partial part of a layer's type is
/// the feature's, and may name it. The source generators that the game's build runs run here too, so that what they write for a
/// feature (a JSON context's contracts, a regular expression) binds, and a layer that names it fails as for a written member.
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
            .Append(("GlobalUsings.g.cs", File.ReadAllText(Built("GlobalUsings.g.cs"))));
        foreach (var (file, line, message) in Find(sources, References(), Generators()))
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

    /// <summary>The source generators of the analyzers that the game's last build ran.</summary>
    internal static List<ISourceGenerator> Generators()
    {
        var loader = new GeneratorLoader();
        return File.ReadAllLines(Built("Analyzers.txt")).Where(path => path.Length > 0)
            .SelectMany(path => new AnalyzerFileReference(path, loader).GetGenerators(LanguageNames.CSharp)).ToList();
    }

    /// <summary>Every feature's namespace and type that a layer's file names, once for each file, where the file first names it.</summary>
    /// <param name="sources">The files of the game, by their paths under its project, with their text.</param>
    /// <param name="references">What the game is built against.</param>
    /// <param name="generators">What the game's build writes beside its sources; the files that they write are judged by no folder.</param>
    internal static IEnumerable<(string File, int Line, string Message)> Find(
        IEnumerable<(string Path, string Text)> sources, IEnumerable<MetadataReference> references, IEnumerable<ISourceGenerator> generators)
    {
        var options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Latest);
        var trees = sources.Select(source => CSharpSyntaxTree.ParseText(source.Text, options, source.Path)).ToList();
        CSharpGeneratorDriver.Create(generators, parseOptions: options).RunGeneratorsAndUpdateCompilation(
            CSharpCompilation.Create(Game, trees, references,
                new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable)),
            out var compilation, out _);
        // A name that does not bind could hide a feature's type: a missing reference fails the rule.
        var unbound = compilation.GetDeclarationDiagnostics().Where(error => Unbound.Contains(error.Id)).Take(1)
            .Select(error => (error.Location.SourceTree?.FilePath ?? "", error.Location.GetLineSpan().StartLinePosition.Line + 1,
                $"does not bind as the game is built: {error.GetMessage(CultureInfo.InvariantCulture)}"));
        var features = FeatureNamespaces(trees);
        var written = trees.ToHashSet();
        return unbound.Concat(trees.Where(tree => IsLayer(tree.FilePath)).AsParallel().AsOrdered()
            .SelectMany(tree => Uses(compilation.GetSemanticModel(tree), features, written)))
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

    private static IEnumerable<(string File, int Line, string Message)> Uses(
        SemanticModel model, HashSet<string> features, HashSet<SyntaxTree> written)
    {
        var seen = new HashSet<ISymbol>(SymbolEqualityComparer.Default);
        foreach (var name in model.SyntaxTree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
        {
            if (model.GetSymbolInfo(name).Symbol is not { } symbol || FeatureOf(symbol, features, written) is not { } feature || !seen.Add(feature))
                continue;

            var line = name.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
            yield return (model.SyntaxTree.FilePath, line, $"names {feature.ToDisplayString()}, which is a feature's");
        }
    }

    /// <summary>
    /// The feature's namespace or type that a symbol means, is or belongs to; null for one of the layers or the engine's. A member
    /// that a generator wrote is named for what it serves, so what it holds or returns counts too: the contract of a feature's type
    /// in a layer's JSON context is the feature's.
    /// </summary>
    private static ISymbol? FeatureOf(ISymbol symbol, HashSet<string> features, HashSet<SyntaxTree> written)
    {
        if (symbol is IAliasSymbol alias)
            symbol = alias.Target;

        if (symbol is INamespaceSymbol space)
            return features.Contains(space.ToDisplayString()) ? space : null;

        var generated = symbol.DeclaringSyntaxReferences is { IsEmpty: false } declarations
            && declarations.All(declaration => !written.Contains(declaration.SyntaxTree));
        var value = !generated ? null : symbol switch
        {
            IPropertySymbol property => property.Type,
            IFieldSymbol field => field.Type,
            IMethodSymbol method => method.ReturnType,
            _ => null,
        };
        return Parts(symbol as ITypeSymbol ?? symbol.ContainingType).Concat(Parts(value))
            .FirstOrDefault(type => IsFeatures(type, features, written));
    }

    /// <summary>
    /// Whether a type is a feature's: it is in a feature's namespace, or it is written only under <c>features</c>, whatever its
    /// namespace (a feature's table row stands beside its lookup in the reader's namespace, and is the feature's all the same).
    /// </summary>
    private static bool IsFeatures(ITypeSymbol type, HashSet<string> features, HashSet<SyntaxTree> written)
    {
        if (type.ContainingNamespace is { } space && features.Contains(space.ToDisplayString()))
            return true;

        var declared = type.DeclaringSyntaxReferences.Where(declaration => written.Contains(declaration.SyntaxTree)).ToList();
        return declared.Count > 0 && declared.All(declaration => FolderOf(declaration.SyntaxTree.FilePath) == "features");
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

    /// <summary>
    /// What the game's last build wrote down beside its objects: the usings that the project gives every file, and the analyzers that
    /// it ran.
    /// </summary>
    private static string Built(string name)
    {
        var built = Directory.EnumerateFiles(Path.Combine(Content.Root, "artifacts", "obj", Game), $"{Game}.{name}",
            SearchOption.AllDirectories);
        return built.OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault()
            ?? throw new InvalidOperationException($"The game has not been built: its build writes down {name}.");
    }

    /// <summary>
    /// Loads an analyzer's assembly with the others of its folder beside it, apart from the tools' own; the compiler's library is
    /// the one that the tools run.
    /// </summary>
    private sealed class GeneratorLoader : IAnalyzerAssemblyLoader
    {
        private readonly Dictionary<string, AssemblyLoadContext> contexts = [];

        public void AddDependencyLocation(string fullPath)
        {
        }

        public Assembly LoadFromPath(string fullPath)
        {
            var folder = Path.GetDirectoryName(fullPath)!;
            lock (contexts)
            {
                if (!contexts.TryGetValue(folder, out var context))
                    contexts[folder] = context = new FolderContext(folder);
                return context.LoadFromAssemblyPath(fullPath);
            }
        }

        private sealed class FolderContext(string folder) : AssemblyLoadContext($"generators in {folder}")
        {
            protected override Assembly? Load(AssemblyName name)
            {
                var file = Path.Combine(folder, name.Name + ".dll");
                return name.Name is "Microsoft.CodeAnalysis" or "Microsoft.CodeAnalysis.CSharp" || !File.Exists(file)
                    ? null
                    : LoadFromAssemblyPath(file);
            }
        }
    }
}
