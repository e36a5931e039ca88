using Moravoke.Game.Character;

namespace Moravoke.Game.Core;

internal static partial class GameTools
{
    /// <summary>The skin of the hero's figure for a costume. A special costume changes its look with its level.</summary>
    public static string GetCharSkinName(int skinIndex, int skinLevel)
    {
        bool isSpecial = CsvReader.characterSkin[skinIndex].Type == CharInfoUI.CostumeType.Special;
        int look = isSpecial ? CsvReader.characterSpecialSkinLevelInfo[skinLevel].Look : 1;
        var costume = (CharacterUnit.CharCostumeName)skinIndex;
        return look >= 2 ? $"{costume}{look}" : costume.ToString();
    }
}
