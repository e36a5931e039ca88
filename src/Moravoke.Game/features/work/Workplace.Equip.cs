namespace Moravoke.Game.Work;

// The five slots of a workplace: a tool stands in one of them at most, and only an owned tool stands in any.
internal abstract partial class Workplace
{
    public bool Owns(int tool) => tool >= 0 && tool < Counts.Count && Counts[tool] >= 0;

    /// <summary>Puts an owned tool into a slot. One that stands in another slot trades places with the slot's tool.</summary>
    /// <returns>False, and nothing changed, for a tool that is not owned.</returns>
    public bool Equip(int slot, int tool)
    {
        if (!Owns(tool)) return false;

        if (Slots.IndexOf(tool) is >= 0 and var from) Slots[from] = Slots[slot];
        Slots[slot] = tool;
        return true;
    }

    public void Unequip(int slot) => Slots[slot] = -1;

    /// <summary>Fills the slots with the best tools owned, a later row being the better; slots left over are emptied.</summary>
    public void AutoSet()
    {
        var best = Enumerable.Range(0, Counts.Count).Where(Owns).Reverse().Take(ToolSlots).ToList();
        for (var slot = 0; slot < Slots.Count; slot++) Slots[slot] = slot < best.Count ? best[slot] : -1;
    }
}
