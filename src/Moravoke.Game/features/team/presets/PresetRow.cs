/*
 * Draws one kind's slots and reuses them for each page. Redraw swaps in the page's line-up,
 * repaints the slots from it, then updates the padlock.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Team.PresetPopup;

namespace Moravoke.Game.Team;

/// <summary>One kind's slots on a page of the hub. Any of them opens the kind's editor; a locked kind shows a padlock over them.</summary>
internal sealed class PresetRow : Component
{
    private readonly PresetKind kind;
    private readonly TeamSlot[] slots;
    private readonly Node? lockButton;
    /// <summary>
    /// The slots read this through a closure, so Redraw must replace the list before it repaints
    /// them.
    /// </summary>
    private List<int> lineup = [];

    public PresetRow(PresetKind kind, float side, Action edit) : base(kind.Kind.Name.ToString())
    {
        this.kind = kind;
        // Only the number of entries on this page is used, to fix the slot count.
        slots = [.. kind.Slots.PageOf(PresetType.Normal, PresetContent.None)
            .Select((_, slot) => new TeamSlot(kind.Kind, slot, edit, remove: null, () => lineup, side))];
        var row = Kit.Row(slots).Named("Slots").Spaced(20);
        this.Having(new ColumnLayout { Spacing = 8, Stretch = true, FitHeight = true }).With(
            Kit.Heading(kind.Kind.Name),
            row);
        // A kind without a lock gets no cover, so lockButton stays null and Redraw skips it.
        if (kind.Lock == LockContentManager.LockContent.None) return;
        lockButton = row.Node.AddChild(Kit.Pressable("Lock", () => kind.Refuses()).Fill(-8).Floating().With(Kit.Cover(), Kit.LockCover())).Node;
    }

    public void Redraw(PresetType type, PresetContent content)
    {
        lineup = kind.PageOf(type, content);
        foreach (var slot in slots) slot.Redraw(inviting: false);
        lockButton?.SetActive(LockContentManager.CheckCustomLock(kind.Lock));
    }
}
