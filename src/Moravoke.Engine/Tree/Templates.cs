using System.Globalization;

namespace Moravoke.Engine;

/// <summary>Factories of node trees, found by path.</summary>
public static class Templates
{
    private static readonly StringComparer NumericOrder =
        StringComparer.Create(CultureInfo.InvariantCulture, CompareOptions.NumericOrdering);

    private static Dictionary<string, Func<IElement>> Factories => Runtime.Current.Templates;

    public static void Register(string path, Func<IElement> factory) => Factories.Add(path, factory);

    public static Func<IElement>? Find(string path) => Factories.GetValueOrDefault(path);

    /// <summary>The paths inside a folder, in numeric order: 10 follows 9.</summary>
    public static IEnumerable<string> In(string folder) =>
        Factories.Keys.Where(path => path.StartsWith(folder.TrimEnd('/') + '/', StringComparison.Ordinal)).Order(NumericOrder);

    /// <summary>A new tree that hangs nowhere yet, so that it can be set up before its hooks run.</summary>
    public static Node Create(string path) => (Find(path) ?? throw new KeyNotFoundException($"No template at {path}."))().Node;
}
