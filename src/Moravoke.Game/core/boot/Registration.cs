using System.Reflection;

namespace Moravoke.Game;

/// <summary>On a static method that returns an <see cref="IElement"/>: adds what it builds to a scene at each load.</summary>
/// <remarks>Parts of <see cref="SceneName.Manager"/> are built once, at launch, and each is alive before the next is built.</remarks>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ScenePartAttribute(SceneName scene) : Attribute
{
    public SceneName Scene { get; } = scene;

    /// <summary>Parts are built, and their created hooks run, from the lowest order up.</summary>
    public int Order { get; init; }
}

/// <summary>On a static method that calls <see cref="Templates.Register"/>. It runs at launch.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateSourceAttribute : Attribute;

/// <summary>Finds what features declare from their own folders, so that no central list has to name them.</summary>
[ProcessWide]
public static class Registration
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Type[] GameTypes =
    [
        .. typeof(Registration).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.Name.StartsWith('<'))
            .OrderBy(type => type.FullName, StringComparer.Ordinal),
    ];

    public static IEnumerable<(Type Type, T Attribute)> Types<T>() where T : Attribute =>
        GameTypes.SelectMany(type => type.GetCustomAttributes<T>(inherit: false), (type, attribute) => (type, attribute));

    /// <remarks>
    /// Each call looks anew, and its callers keep what it found: the game has some 18,000 static methods, whose descriptions the
    /// runtime may let go again once nothing holds them, about 3 MB for as long as the game runs.
    /// </remarks>
    public static IEnumerable<(MethodInfo Method, T Attribute)> Methods<T>() where T : Attribute =>
        GameTypes.SelectMany(type => type.GetMethods(AnyStatic))
            .Where(method => !method.IsSpecialName)
            .SelectMany(method => method.GetCustomAttributes<T>(inherit: false), (method, attribute) => (method, attribute));
}
