using System.Reflection;
using System.Reflection.Metadata;

namespace Moravoke.Engine;

/// <summary>
/// Finds the classes and static methods of an assembly that carry an attribute by reading the assembly's table of attributes,
/// so that only those are described: describing every method of a large assembly to ask each for its attributes takes a good
/// part of a second, and megabytes that stay behind.
/// </summary>
/// <remarks>
/// Plain loops, and only the last step generic: queries over each kind of attribute would have the runtime load a dozen types
/// of iterators, selectors and pairs for each.
/// </remarks>
public static class AttributeIndex
{
    /// <summary>Classes, not compiler-made ones, by their full names.</summary>
    public static IEnumerable<(Type Type, T Attribute)> Types<T>(Assembly assembly) where T : Attribute
    {
        List<Type> types = [];
        foreach (var token in Carriers(assembly, typeof(T), methods: false))
        {
            if (assembly.ManifestModule.ResolveType(token) is { IsClass: true } type && !type.Name.StartsWith('<'))
                types.Add(type);
        }

        types.Sort(static (one, other) => string.CompareOrdinal(one.FullName, other.FullName));
        List<(Type, T)> found = [];
        foreach (var type in types)
        {
            foreach (var attribute in Attribute.GetCustomAttributes(type, typeof(T), inherit: false))
                found.Add((type, (T)attribute));
        }

        return found;
    }

    /// <summary>Static methods of such classes, but not accessors and operators, by their classes' full names and then in the order written.</summary>
    public static IEnumerable<(MethodInfo Method, T Attribute)> Methods<T>(Assembly assembly) where T : Attribute
    {
        List<MethodInfo> methods = [];
        foreach (var token in Carriers(assembly, typeof(T), methods: true))
        {
            if (assembly.ManifestModule.ResolveMethod(token) is MethodInfo
                { IsStatic: true, IsSpecialName: false, DeclaringType: { IsClass: true } type } method && !type.Name.StartsWith('<'))
                methods.Add(method);
        }

        methods.Sort(static (one, other) =>
            string.CompareOrdinal(one.DeclaringType!.FullName, other.DeclaringType!.FullName) is var byType and not 0
                ? byType
                : one.MetadataToken.CompareTo(other.MetadataToken));
        List<(MethodInfo, T)> found = [];
        foreach (var method in methods)
        {
            foreach (var attribute in Attribute.GetCustomAttributes(method, typeof(T), inherit: false))
                found.Add((method, (T)attribute));
        }

        return found;
    }

    /// <summary>The metadata tokens of the members of that kind that one or more attributes of that type are on.</summary>
    /// <remarks>An attribute of another assembly is known by its name alone here; the attributes read at the end tell it apart.</remarks>
    private static unsafe HashSet<int> Carriers(Assembly assembly, Type attribute, bool methods)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            throw new InvalidOperationException($"{assembly.GetName().Name} has no metadata to read.");

        return new AttributeTable(new ReadOnlySpan<byte>(blob, length)).Carriers(
            methods, attribute.Module == assembly.ManifestModule, attribute.MetadataToken, attribute.Name, attribute.Namespace ?? "");
    }
}
