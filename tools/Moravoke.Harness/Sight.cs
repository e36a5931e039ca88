namespace Moravoke.Harness;

/// <summary>What a player can see and reach at this moment.</summary>
internal static class Sight
{
    /// <summary>Where in a box to try the pointer: the middle first, then around it, in case the middle is covered.</summary>
    private static readonly Vector2[] Spots =
        [new(0.5f, 0.5f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f), new(0.03f, 0.03f)];

    /// <summary>The labels that are drawn on the screen, from back to front. Some may lie under a popup.</summary>
    public static IEnumerable<Label> Labels() => UiQuery.Shown().Select(LabelOf).OfType<Label>().Where(IsOnScreen);

    /// <summary>The nodes that a press can reach without scrolling, from back to front.</summary>
    public static IEnumerable<Node> Controls() => UiQuery.Shown().Where(node => TakesPresses(node) && PressPoint(node) is not null);

    /// <summary>The pages and popups that are open, from back to front.</summary>
    public static IEnumerable<UiScreen> OpenScreens() =>
        UiQuery.Shown().Select(node => node.Get<UiScreen>()).OfType<UiScreen>().Where(screen => screen.IsOpen);

    /// <summary>
    /// The shown nodes that a target stands for, frontmost first. A target is a node's name or a label's whole text, perhaps after
    /// the names of some of the nodes above it: "Close", "SettingPopup/Close", "SelectPopup/Confirm".
    /// </summary>
    public static IEnumerable<Node> Find(string target)
    {
        var steps = target.Split('/');
        return UiQuery.Shown().Reverse().Where(node =>
            LabelOf(node)?.PlainText is var text
            && (text == target || ((node.Name == steps[^1] || text == steps[^1]) && LiesUnder(node, steps[..^1]))));
    }

    /// <summary>A point at which a press goes to the node's control: the nearest at or above it, or else one inside it.</summary>
    public static Vector2? PressPoint(Node node)
    {
        var control = ControlOf(node);
        return PointWhere(node, point => UiQuery.ControlAt(point) is { } reached && (reached == control || reached.IsUnder(node)));
    }

    /// <summary>A point at which the pointer meets the node or something in it, and no cover.</summary>
    public static Vector2? ExposedPoint(Node node) => PointWhere(node, point => UiQuery.HitTest(point)?.IsUnder(node) == true);

    /// <summary>Brings the node into sight in each list that holds it, if the wheel could reach that list.</summary>
    public static void ScrollIntoSight(Node node)
    {
        foreach (var view in SelfAndAncestors(node.Parent).Select(above => above.Get<ScrollView>()).OfType<ScrollView>().Reverse())
        {
            if (ExposedPoint(view.Node) is not null)
                view.ScrollTo(node);
        }
    }

    /// <summary>The controls within reach with their captions, then the other texts: one a line.</summary>
    public static IEnumerable<string> Describe()
    {
        var controls = Controls().ToHashSet();
        var labels = Labels().ToLookup(label => ControlOf(label.Node) is { } control && controls.Contains(control) ? control : null);
        foreach (var control in controls)
        {
            var state = control.Get<Control>() is { Interactable: false } ? " (disabled)" : "";
            yield return $"tap  {control.Path}{state}{string.Concat(labels[control].Select(Quote))}";
        }

        foreach (var label in labels[null])
            yield return $"text {label.Node.Path}{Quote(label)}";

        static string Quote(Label label) => $" \"{label.PlainText.ReplaceLineEndings(@"\n")}\"";
    }

    /// <summary>Labels that do not fit or lack a glyph, and labels and controls that stick out of the screen.</summary>
    public static IEnumerable<string> Flaws()
    {
        foreach (var node in UiQuery.Shown())
        {
            var label = LabelOf(node);
            if (label is { Overflows: true })
                yield return $"clipped label: {node.Path} \"{label.PlainText}\"";

            if (label is not null && !Fonts.CanShow(label.PlainText))
                yield return $"missing glyph: {node.Path} \"{label.PlainText}\"";

            if ((node.Get<Control>() is { IsLive: true } || label is not null) && SticksOut(node))
                yield return $"off screen: {node.Path}";
        }
    }

    internal static IEnumerable<Node> SelfAndAncestors(Node? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    private static Label? LabelOf(Node node) =>
        node.Get<Label>() is { IsLive: true, Alpha: > 0.01f, Text.Length: > 0 } label ? label : null;

    /// <summary>A label's box may have no size, so this asks where it is and not how much of it shows.</summary>
    private static bool IsOnScreen(Label label)
    {
        var box = label.Node.ScreenRect.Inflate(1);
        return box.Overlaps(Screen.Rect) && SelfAndAncestors(label.Node).All(above => !above.Clips || box.Overlaps(above.ScreenRect));
    }

    /// <summary>What a list clips is meant to be out of sight, and what fills the screen is meant to overlap its edges.</summary>
    private static bool SticksOut(Node node)
    {
        var (box, screen) = (node.ScreenRect, Screen.Rect.Inflate(8));
        return !(screen.Contains(box.Min) && screen.Contains(box.Max))
            && box.Width < Screen.Width
            && !SelfAndAncestors(node).Any(above => above.Clips);
    }

    private static Node? ControlOf(Node node) => SelfAndAncestors(node).FirstOrDefault(TakesPresses);

    private static bool TakesPresses(Node node) => node.Get<IPressHandler>() is Component { IsLive: true };

    private static bool LiesUnder(Node node, string[] names)
    {
        var left = names.Length;
        foreach (var above in SelfAndAncestors(node.Parent))
        {
            if (left > 0 && above.Name == names[left - 1])
                left--;
        }

        return left == 0;
    }

    private static Vector2? PointWhere(Node node, Func<Vector2, bool> reaches)
    {
        var box = UiQuery.VisibleRect(node);
        var points = Spots.Select(spot => box.Min + box.Size * spot);
        return points.Where(point => Screen.Rect.Contains(point) && reaches(point)).Cast<Vector2?>().FirstOrDefault();
    }
}
