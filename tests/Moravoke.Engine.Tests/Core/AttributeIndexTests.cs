/*
 * Checks AttributeIndex against plain reflection, which asks each candidate method for its
 * attributes and so serves as the reference for both content and order. The same comparison runs
 * over this small assembly and over the framework's core library. The marked classes at the end
 * are the data: their numbers tell the finds apart, and 9 stands on what must not be found.
 */
using System.ComponentModel;
using System.Reflection;

namespace Moravoke.Engine.Tests;

public sealed class AttributeIndexTests
{
    /// <summary>
    /// Public and NonPublic are both needed: without the second, the private Secret and the
    /// internal Later would be missing from the reference.
    /// </summary>
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void Finds_what_a_look_at_every_member_finds_in_the_same_order()
    {
        var assembly = typeof(AttributeIndexTests).Assembly;

        // Written out by hand, so that the index and the reference cannot agree by both finding
        // nothing. Types come in ordinal order of full name, Marked before Marked+Nested before
        // Other, which is why #3 follows #5; within a type the methods keep their declared order.
        Assert.Equal(
            ["Ahead #1", "Ahead #2", "Secret #4", "Later #5", "Inner #3", "Mark #6"],
            AttributeIndex.Methods<MarkAttribute>(assembly).Select(found => $"{found.Method.Name} #{found.Attribute.Number}"));
        Assert.Equal(Described(EveryMethod<MarkAttribute>(assembly)), Described(AttributeIndex.Methods<MarkAttribute>(assembly)));
        Assert.Equal(Described(EveryMethod<DescriptionAttribute>(assembly)), Described(AttributeIndex.Methods<DescriptionAttribute>(assembly)));
        // Marks on methods do not count for their type, and the struct is left out although it has
        // one.
        Assert.Equal(["Described", "Marked"], AttributeIndex.Types<MarkAttribute>(assembly).Select(found => found.Type.Name));
        Assert.Equal(["Described"], AttributeIndex.Types<DescriptionAttribute>(assembly).Select(found => found.Type.Name));
    }

    /// <summary>The framework's core library has rows and heaps enough that every index in its tables is four bytes wide.</summary>
    [Fact]
    public void Reads_an_assembly_whose_tables_are_large()
    {
        var core = typeof(object).Assembly;

        Assert.Equal(Described(EveryMethod<ObsoleteAttribute>(core)), Described(AttributeIndex.Methods<ObsoleteAttribute>(core)));
        // Only the reference is sorted here, so the index itself must return its types in ordinal
        // order of full name.
        Assert.Equal(
            core.GetTypes().Where(type => type.IsClass && !type.Name.StartsWith('<') && type.IsDefined(typeof(ObsoleteAttribute), inherit: false))
                .Select(type => type.FullName).Order(StringComparer.Ordinal),
            AttributeIndex.Types<ObsoleteAttribute>(core).Select(found => found.Type.FullName));
    }

    /// <summary>What the index saves the game from: asking every static method of every class.</summary>
    private static IEnumerable<(MethodInfo Method, T Attribute)> EveryMethod<T>(Assembly assembly) where T : Attribute =>
        assembly.GetTypes()
            .Where(type => type.IsClass && !type.Name.StartsWith('<'))
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetMethods(AnyStatic))
            .Where(method => !method.IsSpecialName)
            .SelectMany(method => method.GetCustomAttributes<T>(inherit: false), (method, attribute) => (method, attribute));

    /// <summary>
    /// Turns each find into text, so that a failed comparison shows the type, the method and the
    /// attribute.
    /// </summary>
    private static List<string> Described<T>(IEnumerable<(MethodInfo Method, T Attribute)> found) =>
        found.Select(each => $"{each.Method.DeclaringType}.{each.Method.Name}: {each.Attribute}").ToList();
}

/// <summary>
/// Ahead needs AllowMultiple for its two marks, and the struct target lets NotAClass have one that
/// must be passed over.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Class | AttributeTargets.Struct, AllowMultiple = true)]
internal sealed class MarkAttribute(int number) : Attribute
{
    public int Number => number;

    /// <summary>
    /// Puts the number into the compared text; without it the two marks on Ahead would look alike.
    /// </summary>
    public override string ToString() => $"#{number}";
}

[Mark(0)]
internal sealed class Marked
{
    /// <summary>
    /// A getter is a static method too, but has a special name, so its mark is passed over.
    /// </summary>
    public static int Counted { [Mark(9)] get; } = 1;

    [Mark(1)]
    [Mark(2)]
    [Description("first")]
    public static void Ahead()
    {
    }

    [Mark(9)]
    public void NotStatic()
    {
    }

    [Mark(4)]
    private static void Secret()
    {
    }

    [Mark(5)]
    internal static void Later() => Secret();

    public static void Unmarked()
    {
    }

    /// <summary>
    /// A nested class is searched as a type of its own, under the full name Marked+Nested.
    /// </summary>
    internal static class Nested
    {
        [Mark(3)]
        public static void Inner()
        {
        }
    }
}

/// <summary>
/// Neither the mark on a struct nor the one on its static method is found, as only classes are
/// searched.
/// </summary>
[Mark(9)]
internal struct NotAClass
{
    [Mark(9)]
    public static void Skipped()
    {
    }
}

/// <summary>
/// Has both attributes, so it is found in a search for either, each time without the other.
/// </summary>
[Description("a class")]
[Mark(0)]
internal static class Described
{
    [Description("second")]
    public static void Told()
    {
    }
}

internal static class Other
{
    [Mark(6)]
    public static void Mark()
    {
    }
}
