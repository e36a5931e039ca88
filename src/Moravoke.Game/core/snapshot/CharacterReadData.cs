namespace Moravoke.Game.Core;

/// <summary>A <see cref="CharacterInfo"/> as it travels in leaderboard records: its lists of lists as text, the rest as it is.</summary>
internal sealed class CharacterReadData
{
    public string equipmentStat = "";
    public string equipmentStatValue = "";
    public string equipmentOptionIndex = "";
    public string equipmentOptionGrade = "";
    public string farmBuildingOptionIndex = "";
    public string farmBuildingOptionGrade = "";
    public string pickaxeOptionIndex = "";
    public string pickaxeOptionGrade = "";
    public string hammerOptionIndex = "";
    public string hammerOptionGrade = "";
    public string ridingOptionIndex = "";
    public string ridingOptionGrade = "";
    public CharacterInfo charInfo = new();

    public CharacterReadData()
    {
    }

    /// <summary>A copy that shares <see cref="charInfo"/> with its source.</summary>
    public CharacterReadData(CharacterReadData? info)
    {
        if (info is null) return;

        foreach (var field in typeof(CharacterReadData).GetFields()) field.SetValue(this, field.GetValue(info));
    }
}
