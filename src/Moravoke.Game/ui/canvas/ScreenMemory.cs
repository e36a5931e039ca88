using System.Reflection;

namespace Moravoke.Game.UI;

/// <summary>What a screen that is let go hands to the one built in its place: its <see cref="KeptAttribute"/> members, and how far its lists were scrolled.</summary>
internal sealed class ScreenMemory
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [ProcessWide]
    private static readonly Dictionary<Type, MemberInfo[]> Kept = [];

    private readonly List<(MemberInfo Member, object? Value)> members;
    private readonly Dictionary<string, float> offsets;

    private ScreenMemory(List<(MemberInfo, object?)> members, Dictionary<string, float> offsets) =>
        (this.members, this.offsets) = (members, offsets);

    /// <param name="unopened">What the screen was built with, if it has not opened since: its lists were never shown.</param>
    public static ScreenMemory Of(UiScreen screen, ScreenMemory? unopened) => new(
        [.. KeptMembers(screen.GetType()).Select(member => (member, Read(member, screen)))],
        unopened?.offsets ?? ScrollViews(screen).Where(view => view.View.Offset > 0).ToDictionary(view => view.Path, view => view.View.Offset));

    /// <summary>Before the screen is first told anything.</summary>
    public void RestoreMembers(UiScreen screen)
    {
        foreach (var (member, value) in members)
            Write(member, screen, value);
    }

    /// <summary>
    /// After the first opening has filled the screen. A list that the opening placed itself, at its start or at a chosen row,
    /// stays where the opening put it.
    /// </summary>
    public void RestoreScrolling(UiScreen screen)
    {
        if (offsets.Count == 0) return;

        foreach (var (path, view) in ScrollViews(screen))
        {
            if (view.Placed || !offsets.TryGetValue(path, out var offset)) continue;
            view.Node.RebuildLayout();
            view.Offset = offset;
        }
    }

    /// <summary>
    /// Found once for each class: only its fields and properties are asked for, as the runtime keeps whatever its reflection has
    /// described of a class, and a screen has hundreds of methods.
    /// </summary>
    private static MemberInfo[] KeptMembers(Type type)
    {
        if (Kept.TryGetValue(type, out var kept)) return kept;

        List<MemberInfo> found = [];
        for (var each = type; each is not null && each != typeof(UiScreen); each = each.BaseType)
        {
            found.AddRange(each.GetFields(Members).Where(field => field.IsDefined(typeof(KeptAttribute))));
            found.AddRange(each.GetProperties(Members).Where(property => property.IsDefined(typeof(KeptAttribute))));
        }

        return Kept[type] = [.. found];
    }

    private static object? Read(MemberInfo member, object screen) => member switch
    {
        FieldInfo field => field.GetValue(screen),
        PropertyInfo property => property.GetValue(screen),
        _ => null,
    };

    private static void Write(MemberInfo member, object screen, object? value)
    {
        if (member is FieldInfo field) field.SetValue(screen, value);
        else if (member is PropertyInfo property) property.SetValue(screen, value);
    }

    /// <summary>Each scroll view below the screen, by the names and places of the nodes on the way down to it.</summary>
    private static IEnumerable<(string Path, ScrollView View)> ScrollViews(UiScreen screen) =>
        screen.Node.GetAllBelow<ScrollView>().Select(view => (PathOf(view.Node, screen.Node), view));

    private static string PathOf(Node node, Node top)
    {
        var steps = new List<string>();
        for (var each = node; each != top && each.Parent is { } parent; each = parent)
            steps.Add($"{each.Name}{each.SiblingIndex}");
        steps.Reverse();
        return string.Join('/', steps);
    }
}
