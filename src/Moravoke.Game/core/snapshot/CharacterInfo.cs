using System.Text.Json.Serialization;

namespace Moravoke.Game.Core;

/// <summary>A player's build: enough to show, compare and fight that player without their save.</summary>
/// <remarks>
/// Lists of levels and counts follow their table's rows, with -1 for an item not owned; lists of equipped items follow the slots.
/// Names and order are the wire format. The lists of lists travel as text in <see cref="CharacterReadData"/>.
/// </remarks>
internal sealed class CharacterInfo
{
    public string userName = "";
    public string guildUid = "";
    public string guildName = "";
    public int maxStage;
    public int level;
    public int skin;
    public int ridingIndex = -1;
    public int ridingSkinIndex = -1;
    public List<int> ridingLevel = [];
    [JsonIgnore] public List<List<int>> equipmentStat = [];
    [JsonIgnore] public List<List<double>> equipmentStatValue = [];
    [JsonIgnore] public List<List<int>> equipmentOptionIndex = [];
    [JsonIgnore] public List<List<int>> equipmentOptionGrade = [];
    public List<int> weaponOptionIndex = [];
    public List<int> weaponOptionGrade = [];
    public List<int> capeOptionIndex = [];
    public List<int> capeOptionGrade = [];
    public List<int> skillIndexList = [];
    public List<int> skillLevelList = [];
    public List<int> companionList = [];
    public List<int> companionLevelList = [];
    public int canonLevel;
    public int capeLevel;
    public int bagEnhanceLevel;
    public int bagEnhanceComplete;
    public List<int> zoffyBankEnhanceLevel = [];
    public List<int> growthOptionUnlock = [];
    public List<int> artifactLevel = [];
    public List<int> artifactCount = [];
    public int equipmentCollectionGrade;
    public int titleLevel;
    public List<int> collectionLevel = [];
    public float synergyPoint;
    public float starSynergyPoint;
    public float bulletSynergyPoint;
    public List<bool> costumeUnlock = [];
    public List<int> costumeLevel = [];
    public int adBuffLevel;
    public bool adBuffActive;
    public int adBuffEnhanceLevel;
    public List<int> bulletList = [];
    public List<int> bulletLevel = [];
    public List<int> starList = [];
    public List<int> starLevel = [];
    public List<int> farmObjectLevel = [];
    public List<int> farmSheepList = [];
    public List<int> farmSheepCount = [];
    public List<int> farmFieldLevel = [];
    public int farmLevel;
    [JsonIgnore] public List<List<int>> farmBuildingOptionIndex = [];
    [JsonIgnore] public List<List<int>> farmBuildingOptionGrade = [];
    public List<int> pickaxeLevel = [];
    [JsonIgnore] public List<List<int>> PickaxeOptionIndex = [];
    [JsonIgnore] public List<List<int>> PickaxeOptionGrade = [];
    public List<int> hammerLevel = [];
    [JsonIgnore] public List<List<int>> HammerOptionIndex = [];
    [JsonIgnore] public List<List<int>> HammerOptionGrade = [];
    [JsonIgnore] public List<List<int>> ridingOptionIndex = [];
    [JsonIgnore] public List<List<int>> ridingOptionGrade = [];
    public int guildFlag;
    public int guildMark;

    public CharacterInfo()
    {
    }

    /// <summary>A copy with lists of its own. The groups inside the lists of lists stay shared.</summary>
    public CharacterInfo(CharacterInfo? info)
    {
        if (info is null) return;

        foreach (var field in typeof(CharacterInfo).GetFields())
        {
            var value = field.GetValue(info);
            field.SetValue(this, value is System.Collections.IList ? Activator.CreateInstance(field.FieldType, value) : value);
        }
    }
}
