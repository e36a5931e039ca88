namespace Moravoke.Dev;

/// <summary>Finds verbs, rules and recipes, so that nobody has to list them.</summary>
internal static class Discovery
{
    /// <summary>One new object of every class in the tools that implements <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> All<T>() =>
        from type in typeof(Discovery).Assembly.GetTypes()
        where !type.IsAbstract && type.IsAssignableTo(typeof(T))
        orderby type.Name
        select (T)Activator.CreateInstance(type, nonPublic: true)!;
}
