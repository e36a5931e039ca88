using System.Reflection;

namespace Moravoke.Game.Core;

/// <summary>On a static method that returns an <see cref="IElement"/>: adds what it builds to a scene at each load.</summary>
/// <remarks>Parts of <see cref="SceneName.Manager"/> are built once, at launch, and each is alive before the next is built.</remarks>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class ScenePartAttribute(SceneName scene) : Attribute
{
    public SceneName Scene { get; } = scene;

    /// <summary>Parts are built, and their created hooks run, from the lowest order up.</summary>
    public int Order { get; init; }
}

/// <summary>On a static method that calls <see cref="Templates.Register"/>. It runs at launch.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class TemplateSourceAttribute : Attribute;

/// <summary>Finds what features declare from their own folders, so that no central list has to name them.</summary>
/// <remarks>
/// Each call looks anew, and its callers keep what it found: only the members that carry the attribute are described, as
/// describing all of the game's 18,000 static methods would take longer than any other part of a launch.
/// </remarks>
internal static class Registration
{
    public static IEnumerable<(Type Type, T Attribute)> Types<T>() where T : Attribute => AttributeIndex.Types<T>(typeof(Registration).Assembly);

    public static IEnumerable<(MethodInfo Method, T Attribute)> Methods<T>() where T : Attribute =>
        AttributeIndex.Methods<T>(typeof(Registration).Assembly);
}
