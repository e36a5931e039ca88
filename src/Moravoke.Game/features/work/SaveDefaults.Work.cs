namespace Moravoke.Game.Core;

internal static partial class SaveDefaults
{
    internal static List<List<int>> PickaxeOptionSlots() => OptionSlots(pickaxeInfo.Select(tool => tool.OptionSlots));

    internal static List<List<int>> HammerOptionSlots() => OptionSlots(hammerInfo.Select(tool => tool.OptionSlots));
}
