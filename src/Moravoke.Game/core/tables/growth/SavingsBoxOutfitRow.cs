namespace Moravoke.Game;

/// <summary>What the savings box wears at the grade that is this row's number.</summary>
public sealed class SavingsBoxOutfitRow : CsvReader.CustomDic
{
    public IReadOnlyList<(ZoffyBankUnit.Slot Slot, string Attachment)> Outfit =>
        field ??= [.. Texts(0).Select(pair => pair.Split(':')).Select(pair => (Tools.ChangeEnum<ZoffyBankUnit.Slot>(pair[0]), pair[1]))];
}

public static partial class CsvReader
{
    public static IReadOnlyList<SavingsBoxOutfitRow> zoffyBankAttachment => Table<SavingsBoxOutfitRow>(CsvList.ZoffyBankAttachment);
}
