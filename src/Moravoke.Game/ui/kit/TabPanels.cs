namespace Moravoke.Game.UI;

/// <summary>
/// The panels of a page's tabs, each built the first time that it is asked for: a page opens with the tab in sight alone, and
/// the ones that it hides do not lengthen that frame. A panel once built stays for as long as its page does, with its scroll
/// and its choices.
/// </summary>
/// <remarks><paramref name="build"/> places each where it belongs; <see cref="Show"/> brings one into sight and hides the rest.</remarks>
internal sealed class TabPanels<T>(int count, Func<int, T> build) where T : class, IElement
{
    private readonly T?[] panels = new T?[count];

    public int Count => panels.Length;

    /// <summary>The panel of that tab, built now if it was not yet.</summary>
    public T this[int index] => panels[index] ??= build(index);

    /// <summary>The panel of that tab if it has been built.</summary>
    public T? Built(int index) => panels[index];

    /// <summary>The panels built so far, in the order of their tabs.</summary>
    public IEnumerable<T> All
    {
        get
        {
            for (var index = 0; index < panels.Length; index++)
            {
                if (panels[index] is { } panel) yield return panel;
            }
        }
    }

    /// <summary>Shows that tab's panel, building it if it must, and hides the others that are built.</summary>
    public T Show(int index)
    {
        var shown = this[index];
        for (var each = 0; each < panels.Length; each++)
            panels[each]?.SetActive(each == index);
        return shown;
    }

    /// <summary>The first tab whose panel is not yet built, or -1: for a page that builds the rest in its quiet frames.</summary>
    public int Next => Array.IndexOf(panels, null);
}
