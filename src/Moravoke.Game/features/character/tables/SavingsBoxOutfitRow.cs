using Moravoke.Game.Character;

namespace Moravoke.Game.Core;

/// <summary>What the savings box wears at the grade that is this row's number.</summary>
internal sealed class SavingsBoxOutfitRow : CsvReader.CustomDic
{
    /// <remarks>An array, walked by a plain loop, needs no generic code of the framework's made for its pairs.</remarks>
    public (ZoffyBankUnit.Slot Slot, string Attachment)[] Outfit => field ??= Parse(Texts(0));

    /// <summary>Each of "Slot:attachment".</summary>
    private static (ZoffyBankUnit.Slot Slot, string Attachment)[] Parse(string[] pairs)
    {
        var outfit = new (ZoffyBankUnit.Slot Slot, string Attachment)[pairs.Length];
        for (var index = 0; index < pairs.Length; index++)
        {
            var pair = pairs[index].Split(':');
            outfit[index] = (Tools.ChangeEnum<ZoffyBankUnit.Slot>(pair[0]), pair[1]);
        }

        return outfit;
    }
}

internal static partial class CsvReader
{
    public static IReadOnlyList<SavingsBoxOutfitRow> zoffyBankAttachment => Table<SavingsBoxOutfitRow>(CsvList.ZoffyBankAttachment);
}
