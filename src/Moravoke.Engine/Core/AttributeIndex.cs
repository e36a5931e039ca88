using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Moravoke.Engine;

/// <summary>
/// Finds the classes and static methods of an assembly that carry an attribute by reading the assembly's table of attributes,
/// so that only those are described: describing every method of a large assembly to ask each for its attributes takes a good
/// part of a second, and megabytes that stay behind.
/// </summary>
public static class AttributeIndex
{
    /// <summary>Classes, not compiler-made ones, by their full names.</summary>
    public static IEnumerable<(Type Type, T Attribute)> Types<T>(Assembly assembly) where T : Attribute =>
        Carriers<T>(assembly, HandleKind.TypeDefinition)
            .Select(assembly.ManifestModule.ResolveType)
            .Where(type => type.IsClass && !type.Name.StartsWith('<'))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetCustomAttributes<T>(inherit: false), (type, attribute) => (type, attribute));

    /// <summary>Static methods of such classes, but not accessors and operators, by their classes' full names and then in the order written.</summary>
    public static IEnumerable<(MethodInfo Method, T Attribute)> Methods<T>(Assembly assembly) where T : Attribute =>
        Carriers<T>(assembly, HandleKind.MethodDefinition)
            .Select(token => (Token: token, Method: assembly.ManifestModule.ResolveMethod(token) as MethodInfo))
            .Where(found => found.Method is { IsStatic: true, IsSpecialName: false, DeclaringType: { IsClass: true } type } && !type.Name.StartsWith('<'))
            .OrderBy(found => found.Method!.DeclaringType!.FullName, StringComparer.Ordinal)
            .ThenBy(found => found.Token)
            .SelectMany(found => found.Method!.GetCustomAttributes<T>(inherit: false), (found, attribute) => (found.Method!, attribute));

    /// <summary>The metadata tokens of the members of that kind that one or more attributes of type <typeparamref name="T"/> are on.</summary>
    private static unsafe HashSet<int> Carriers<T>(Assembly assembly, HandleKind kind) where T : Attribute
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            throw new InvalidOperationException($"{assembly.GetName().Name} has no metadata to read.");

        var reader = new MetadataReader(blob, length);
        var attribute = typeof(T);
        var sameModule = attribute.Module == assembly.ManifestModule;
        HashSet<int> carriers = [];
        foreach (var handle in reader.CustomAttributes)
        {
            var found = reader.GetCustomAttribute(handle);
            if (found.Parent.Kind == kind && IsOf(reader, found.Constructor))
                carriers.Add(MetadataTokens.GetToken(found.Parent));
        }

        return carriers;

        // An attribute of another assembly is known by its name alone here; the attributes read at the end tell it apart.
        bool IsOf(MetadataReader reader, EntityHandle constructor)
        {
            switch (constructor.Kind)
            {
                case HandleKind.MethodDefinition:
                    var type = reader.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType();
                    return sameModule && MetadataTokens.GetToken(type) == attribute.MetadataToken;
                case HandleKind.MemberReference:
                    var parent = reader.GetMemberReference((MemberReferenceHandle)constructor).Parent;
                    if (sameModule || parent.Kind != HandleKind.TypeReference)
                        return false;

                    var reference = reader.GetTypeReference((TypeReferenceHandle)parent);
                    return reader.StringComparer.Equals(reference.Name, attribute.Name)
                        && reader.StringComparer.Equals(reference.Namespace, attribute.Namespace ?? "");
                default:
                    return false;
            }
        }
    }
}
