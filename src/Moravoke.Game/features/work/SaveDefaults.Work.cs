/*
 * Builds the default option slots of both tool kinds, one inner list per table row in table order,
 * so a tool's index also finds its options.
 */
namespace Moravoke.Game.Core;

internal static partial class SaveDefaults
{
    internal static List<List<int>> PickaxeOptionSlots() => ToolOptionSlots(pickaxeInfo);

    internal static List<List<int>> HammerOptionSlots() => ToolOptionSlots(hammerInfo);

    private static List<List<int>> ToolOptionSlots(IReadOnlyList<WorkToolRow> tools)
    {
        var slots = new List<List<int>>(tools.Count);
        for (var tool = 0; tool < tools.Count; tool++) slots.Add(OptionSlots(tools[tool].OptionSlots));
        return slots;
    }
}
