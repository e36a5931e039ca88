/*
 * Resolves the told costume and level to a skin name, using 0 for either one that has no table
 * row.
 */
namespace Moravoke.Game.Backend;

internal sealed partial class ChatProfile
{
    public string Skin =>
        GameTools.GetCharSkinName(Costume, CsvReader.characterSpecialSkinLevelInfo.ElementAtOrDefault(told.costumeLevel)?.RowIndex ?? 0);

    /// <summary>
    /// GetCharSkinName indexes the skin table directly, so an index outside it must be replaced
    /// here.
    /// </summary>
    private int Costume =>
        CsvReader.characterSkin.ElementAtOrDefault(told.costumeIndex) is not null
        && Drawn("Costume/Skin", (CharacterUnit.CharCostumeName)told.costumeIndex)
            ? told.costumeIndex
            : 0;
}
