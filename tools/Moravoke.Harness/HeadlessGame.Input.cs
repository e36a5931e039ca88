namespace Moravoke.Harness;

// A target is a node path or a label's text (see Sight.Find), or the element itself. Everything goes through the real hit test.
internal sealed partial class HeadlessGame
{
    /// <summary>The seconds that a player waits for something to open, slide in or be uncovered.</summary>
    private const double Patience = 3;

    private const int DragFrames = 10;

    public void Tap(string target) => Hold(target, 0);

    public void Tap(Phrase label) => Tap(RichText.Strip(label.ToString()));

    public void Tap(IElement target) => Hold(target, 0);

    public void TapAt(Vector2 point) => Press(point, 0);

    /// <summary>Presses at the point for so many seconds, as a mouse button is held, and lets go there.</summary>
    public void HoldAt(Vector2 point, double seconds) => Press(point, seconds);

    public void Hold(string target, double seconds) => Press(Reach(target, () => Sight.Find(target)), seconds);

    public void Hold(IElement target, double seconds) => Press(Reach(target.Node.Path, () => [target.Node]), seconds);

    /// <summary>Whether a press would reach the target now, with no waiting and no scrolling.</summary>
    public bool CanTap(string target) => Sight.Find(target).Any(node => Sight.PressPoint(node) is not null);

    public bool CanTap(IElement target) => Sight.PressPoint(target.Node) is not null;

    /// <summary>Taps the target if a press would reach it now. One that is scrolled away is brought into sight for the next try.</summary>
    public bool TryTap(string target)
    {
        if (Approach(() => Sight.Find(target)) is not { } point)
            return false;

        TapAt(point);
        return true;
    }

    /// <summary>Drags from the target by so many screen units (y is up), and lets go at rest.</summary>
    public void Drag(string target, Vector2 by) => Drag(Exposed(target), by);

    public void Drag(Vector2 from, Vector2 by)
    {
        Pointer.Move(from);
        Pointer.Press();
        for (var frame = 1; frame <= 3 * DragFrames; frame++)
        {
            Pointer.Move(from + by * Math.Min(1, (float)frame / DragFrames));
            Step();
        }

        Pointer.Release();
        Step();
    }

    /// <summary>Turns the wheel over the target, and waits for the glide to end. Negative notches go down a list.</summary>
    public void Scroll(string target, float notches)
    {
        Pointer.Move(Exposed(target));
        Pointer.Wheel(notches);
        Wait(1.5);
    }

    /// <summary>Types into the field that has the focus: tap it first.</summary>
    public void Type(string text)
    {
        if (Keyboard.Focus is null)
            throw Failure("No field has the focus.");

        Keyboard.Type(text);
        Step();
    }

    public void Press(Key key)
    {
        Keyboard.Press(key);
        Step();
    }

    public void Back() => Press(Key.Escape);

    /// <summary>Whether a label on the screen contains the text now.</summary>
    public bool Sees(Phrase text)
    {
        var plain = RichText.Strip(text.ToString());
        return Sight.Labels().Any(label => label.PlainText.Contains(plain, StringComparison.Ordinal));
    }

    /// <summary>Fails unless a label on the screen contains the text, now or in a moment.</summary>
    public void See(Phrase text, double within = Patience) => WaitUntil(() => Sees(text), within, $"the text \"{text}\"");

    /// <summary>The frontmost shown node that a target stands for.</summary>
    public Node Find(string target) => Sight.Find(target).FirstOrDefault() ?? throw Failure($"Nothing shown is called \"{target}\".");

    /// <summary>An exception that also tells what is on the screen.</summary>
    public PlayException Failure(string message)
    {
        var frontmost = Sight.Describe().GroupBy(line => line.Split(' ')[0]).SelectMany(kind => kind.TakeLast(35));
        return new($"{message}\nThe scene is {Scene}, and shows:\n  {string.Join("\n  ", frontmost)}");
    }

    /// <summary>Where a press reaches one of the nodes. Without such a point, it scrolls towards one that lies in a list.</summary>
    private static Vector2? Approach(Func<IEnumerable<Node>> find)
    {
        var point = find().Select(Sight.PressPoint).FirstOrDefault(found => found is not null);
        if (point is null && find().LastOrDefault(IsInExposedList) is { } listed)
            Sight.ScrollIntoSight(listed);

        return point;

        static bool IsInExposedList(Node node) => node.GetAbove<ScrollView>() is { } view && Sight.ExposedPoint(view.Node) is not null;
    }

    private void Press(Vector2 point, double seconds)
    {
        Pointer.Move(point);
        Pointer.Press();
        Wait(seconds);
        Pointer.Release();
        Step();
    }

    /// <summary>The nodes are looked for anew on each frame: a recycling list gives its rows new contents as it scrolls.</summary>
    private Vector2 Reach(string target, Func<IEnumerable<Node>> find)
    {
        Vector2? point = null;
        if (TryWaitUntil(() => (point = Approach(find)) is not null, Patience))
            return point!.Value;

        throw Failure(find().FirstOrDefault(node => node.ActiveInTree) is { } shown
            ? $"{shown.Path} cannot be tapped: the pointer meets {UiQuery.HitTest(shown.ScreenRect.Center)?.Path ?? "nothing"} there."
            : $"Nothing shown is called \"{target}\".");
    }

    private Vector2 Exposed(string target)
    {
        WaitUntil(() => Points().Any(), Patience, target);
        return Points().First();

        IEnumerable<Vector2> Points() => Sight.Find(target).Select(Sight.ExposedPoint).OfType<Vector2>();
    }
}
