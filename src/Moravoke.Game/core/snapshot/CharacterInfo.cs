/*
 * Carries a player's build between the game and its JSON form. Write puts out the fields by hand
 * and Read takes them back by name into a fresh record, so what the text lacks keeps its starting
 * value and what it has beyond them is skipped. The fields marked JsonIgnore are in neither
 * method; only the copying constructor, which goes over the fields by reflection, includes them. A
 * new field is therefore copied by itself, but travels only once it has both a line in Write and a
 * case in Read.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Moravoke.Game.Core;

/// <summary>A player's build: enough to show, compare and fight that player without their save.</summary>
/// <remarks>
/// Lists of levels and counts follow their table's rows, with -1 for an item not owned; lists of equipped items follow the slots.
/// Names and order are the wire format. The lists of lists travel as text in <see cref="CharacterReadData"/>.
/// </remarks>
internal sealed class CharacterInfo : IPlainRecord
{
    public string userName = "";
    public string guildUid = "";
    public string guildName = "";
    public int maxStage;
    public int level;
    public int skin;
    /// <summary>
    /// Starts at -1, as 0 would point at a first entry. Read leaves it so when the text lacks the
    /// name.
    /// </summary>
    public int ridingIndex = -1;
    public int ridingSkinIndex = -1;
    /// <summary>
    /// Starts as an empty list, as the other lists here do, so a name missing from the text gives
    /// an empty list and not null.
    /// </summary>
    public List<int> ridingLevel = [];
    /// <summary>
    /// The attribute keeps the field from the serializer, while Write and Read leave it out by
    /// having no line for it. After Read it is empty until other code fills it.
    /// </summary>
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
    /// <summary>
    /// Must be finite when written: the JSON writer throws on NaN and on infinity. The same holds
    /// for the two points below.
    /// </summary>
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
    /// <summary>
    /// Left out of the JSON like the other lists of lists, so a record that went through Write and
    /// Read has lost these options.
    /// </summary>
    [JsonIgnore] public List<List<int>> PickaxeOptionIndex = [];
    [JsonIgnore] public List<List<int>> PickaxeOptionGrade = [];
    public List<int> hammerLevel = [];
    [JsonIgnore] public List<List<int>> HammerOptionIndex = [];
    [JsonIgnore] public List<List<int>> HammerOptionGrade = [];
    [JsonIgnore] public List<List<int>> ridingOptionIndex = [];
    [JsonIgnore] public List<List<int>> ridingOptionGrade = [];
    public int guildFlag;
    public int guildMark;

    /// <summary>
    /// Has to be declared, since the copying constructor takes away the one the language would
    /// supply. Read starts from it.
    /// </summary>
    public CharacterInfo()
    {
    }

    /// <summary>A copy with lists of its own. The groups inside the lists of lists stay shared.</summary>
    public CharacterInfo(CharacterInfo? info)
    {
        // Copying null gives the same as the constructor without arguments, as the fields have
        // their starting values before this line runs.
        if (info is null) return;

        // Goes over public fields only, so a private field or a property added to the class would
        // not be copied.
        foreach (var field in typeof(CharacterInfo).GetFields())
        {
            var value = field.GetValue(info);
            // A list is passed to the constructor of its own type, which copies the elements: from
            // [3, -1] comes a second list of 3 and -1, and adding to one leaves the other alone.
            // Numbers, flags and strings are set as they are, since they cannot be changed in
            // place. A null list is no IList and is copied as null.
            field.SetValue(this, value is System.Collections.IList ? Activator.CreateInstance(field.FieldType, value) : value);
        }
    }

    /// <summary>
    /// The lines follow the order of the fields' declaration, without the ignored ones. The writer
    /// belongs to the caller, who also has to flush it.
    /// </summary>
    public void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        // The name on the wire is the field's own through nameof, so renaming a field changes the
        // format too: Read would then skip the value in a text written under the old name.
        JsonByHand.Write(writer, nameof(userName), userName);
        JsonByHand.Write(writer, nameof(guildUid), guildUid);
        JsonByHand.Write(writer, nameof(guildName), guildName);
        writer.WriteNumber(nameof(maxStage), maxStage);
        writer.WriteNumber(nameof(level), level);
        writer.WriteNumber(nameof(skin), skin);
        writer.WriteNumber(nameof(ridingIndex), ridingIndex);
        writer.WriteNumber(nameof(ridingSkinIndex), ridingSkinIndex);
        // The four equipment lists are declared after this one but have no line here, being
        // ignored.
        JsonByHand.Write(writer, nameof(ridingLevel), ridingLevel);
        JsonByHand.Write(writer, nameof(weaponOptionIndex), weaponOptionIndex);
        JsonByHand.Write(writer, nameof(weaponOptionGrade), weaponOptionGrade);
        JsonByHand.Write(writer, nameof(capeOptionIndex), capeOptionIndex);
        JsonByHand.Write(writer, nameof(capeOptionGrade), capeOptionGrade);
        JsonByHand.Write(writer, nameof(skillIndexList), skillIndexList);
        JsonByHand.Write(writer, nameof(skillLevelList), skillLevelList);
        JsonByHand.Write(writer, nameof(companionList), companionList);
        JsonByHand.Write(writer, nameof(companionLevelList), companionLevelList);
        writer.WriteNumber(nameof(canonLevel), canonLevel);
        writer.WriteNumber(nameof(capeLevel), capeLevel);
        writer.WriteNumber(nameof(bagEnhanceLevel), bagEnhanceLevel);
        writer.WriteNumber(nameof(bagEnhanceComplete), bagEnhanceComplete);
        JsonByHand.Write(writer, nameof(zoffyBankEnhanceLevel), zoffyBankEnhanceLevel);
        JsonByHand.Write(writer, nameof(growthOptionUnlock), growthOptionUnlock);
        JsonByHand.Write(writer, nameof(artifactLevel), artifactLevel);
        JsonByHand.Write(writer, nameof(artifactCount), artifactCount);
        writer.WriteNumber(nameof(equipmentCollectionGrade), equipmentCollectionGrade);
        writer.WriteNumber(nameof(titleLevel), titleLevel);
        JsonByHand.Write(writer, nameof(collectionLevel), collectionLevel);
        // Throws for a value that is not finite, which leaves the object half written.
        writer.WriteNumber(nameof(synergyPoint), synergyPoint);
        writer.WriteNumber(nameof(starSynergyPoint), starSynergyPoint);
        writer.WriteNumber(nameof(bulletSynergyPoint), bulletSynergyPoint);
        JsonByHand.Write(writer, nameof(costumeUnlock), costumeUnlock);
        JsonByHand.Write(writer, nameof(costumeLevel), costumeLevel);
        writer.WriteNumber(nameof(adBuffLevel), adBuffLevel);
        // Goes out as true or false, the only two tokens that the matching case in Read accepts.
        writer.WriteBoolean(nameof(adBuffActive), adBuffActive);
        writer.WriteNumber(nameof(adBuffEnhanceLevel), adBuffEnhanceLevel);
        JsonByHand.Write(writer, nameof(bulletList), bulletList);
        JsonByHand.Write(writer, nameof(bulletLevel), bulletLevel);
        JsonByHand.Write(writer, nameof(starList), starList);
        JsonByHand.Write(writer, nameof(starLevel), starLevel);
        JsonByHand.Write(writer, nameof(farmObjectLevel), farmObjectLevel);
        JsonByHand.Write(writer, nameof(farmSheepList), farmSheepList);
        JsonByHand.Write(writer, nameof(farmSheepCount), farmSheepCount);
        JsonByHand.Write(writer, nameof(farmFieldLevel), farmFieldLevel);
        writer.WriteNumber(nameof(farmLevel), farmLevel);
        JsonByHand.Write(writer, nameof(pickaxeLevel), pickaxeLevel);
        JsonByHand.Write(writer, nameof(hammerLevel), hammerLevel);
        writer.WriteNumber(nameof(guildFlag), guildFlag);
        writer.WriteNumber(nameof(guildMark), guildMark);
        writer.WriteEndObject();
    }

    /// <summary>
    /// The reader is a struct and comes by reference, so that the caller's own reader moves on past
    /// what is read here; a copy would leave it at the start.
    /// </summary>
    [PlainReader]
    public static CharacterInfo Read(ref Utf8JsonReader reader)
    {
        JsonByHand.Start(ref reader);
        var info = new CharacterInfo();
        // One buffer serves all names. It is taken before the loop because stack memory is freed
        // only when the method returns. A case can match only a name that fits in it whole, so
        // look at LongestName before adding a longer field.
        Span<char> name = stackalloc char[JsonByHand.LongestName];
        // A negative length ends the loop. A length of 0, an empty name, still has a value behind
        // it and goes to the default case.
        for (int length; (length = JsonByHand.Next(ref reader, name)) >= 0;)
        {
            // Compares the characters with the constants without making a string for each name.
            // Case counts: "maxstage" is not maxStage and is skipped. The order of the names does
            // not matter, and for one that occurs twice the later value stands.
            switch (name[..length])
            {
                case nameof(userName): info.userName = JsonByHand.Text(ref reader); break;
                case nameof(guildUid): info.guildUid = JsonByHand.Text(ref reader); break;
                case nameof(guildName): info.guildName = JsonByHand.Text(ref reader); break;
                // Throws for a token that is not a number, null among them, and for a number that
                // is no int, such as 1.5 or 3000000000.
                case nameof(maxStage): info.maxStage = reader.GetInt32(); break;
                case nameof(level): info.level = reader.GetInt32(); break;
                case nameof(skin): info.skin = reader.GetInt32(); break;
                case nameof(ridingIndex): info.ridingIndex = reader.GetInt32(); break;
                case nameof(ridingSkinIndex): info.ridingSkinIndex = reader.GetInt32(); break;
                // The list that was read takes the place of the empty one; nothing is merged and
                // the length is not compared with any table.
                case nameof(ridingLevel): info.ridingLevel = JsonByHand.Numbers(ref reader); break;
                case nameof(weaponOptionIndex): info.weaponOptionIndex = JsonByHand.Numbers(ref reader); break;
                case nameof(weaponOptionGrade): info.weaponOptionGrade = JsonByHand.Numbers(ref reader); break;
                case nameof(capeOptionIndex): info.capeOptionIndex = JsonByHand.Numbers(ref reader); break;
                case nameof(capeOptionGrade): info.capeOptionGrade = JsonByHand.Numbers(ref reader); break;
                case nameof(skillIndexList): info.skillIndexList = JsonByHand.Numbers(ref reader); break;
                case nameof(skillLevelList): info.skillLevelList = JsonByHand.Numbers(ref reader); break;
                case nameof(companionList): info.companionList = JsonByHand.Numbers(ref reader); break;
                case nameof(companionLevelList): info.companionLevelList = JsonByHand.Numbers(ref reader); break;
                case nameof(canonLevel): info.canonLevel = reader.GetInt32(); break;
                case nameof(capeLevel): info.capeLevel = reader.GetInt32(); break;
                case nameof(bagEnhanceLevel): info.bagEnhanceLevel = reader.GetInt32(); break;
                case nameof(bagEnhanceComplete): info.bagEnhanceComplete = reader.GetInt32(); break;
                case nameof(zoffyBankEnhanceLevel): info.zoffyBankEnhanceLevel = JsonByHand.Numbers(ref reader); break;
                case nameof(growthOptionUnlock): info.growthOptionUnlock = JsonByHand.Numbers(ref reader); break;
                case nameof(artifactLevel): info.artifactLevel = JsonByHand.Numbers(ref reader); break;
                case nameof(artifactCount): info.artifactCount = JsonByHand.Numbers(ref reader); break;
                case nameof(equipmentCollectionGrade): info.equipmentCollectionGrade = reader.GetInt32(); break;
                case nameof(titleLevel): info.titleLevel = reader.GetInt32(); break;
                case nameof(collectionLevel): info.collectionLevel = JsonByHand.Numbers(ref reader); break;
                // Takes whole numbers as well, so 2 reads as 2.0.
                case nameof(synergyPoint): info.synergyPoint = reader.GetSingle(); break;
                case nameof(starSynergyPoint): info.starSynergyPoint = reader.GetSingle(); break;
                case nameof(bulletSynergyPoint): info.bulletSynergyPoint = reader.GetSingle(); break;
                // The element type is bool, so this list has a reader of its own; Numbers gives
                // lists of int.
                case nameof(costumeUnlock): info.costumeUnlock = JsonByHand.Switches(ref reader); break;
                case nameof(costumeLevel): info.costumeLevel = JsonByHand.Numbers(ref reader); break;
                case nameof(adBuffLevel): info.adBuffLevel = reader.GetInt32(); break;
                // Takes only true or false; a 1 or 0 throws.
                case nameof(adBuffActive): info.adBuffActive = reader.GetBoolean(); break;
                case nameof(adBuffEnhanceLevel): info.adBuffEnhanceLevel = reader.GetInt32(); break;
                case nameof(bulletList): info.bulletList = JsonByHand.Numbers(ref reader); break;
                case nameof(bulletLevel): info.bulletLevel = JsonByHand.Numbers(ref reader); break;
                case nameof(starList): info.starList = JsonByHand.Numbers(ref reader); break;
                case nameof(starLevel): info.starLevel = JsonByHand.Numbers(ref reader); break;
                case nameof(farmObjectLevel): info.farmObjectLevel = JsonByHand.Numbers(ref reader); break;
                case nameof(farmSheepList): info.farmSheepList = JsonByHand.Numbers(ref reader); break;
                case nameof(farmSheepCount): info.farmSheepCount = JsonByHand.Numbers(ref reader); break;
                case nameof(farmFieldLevel): info.farmFieldLevel = JsonByHand.Numbers(ref reader); break;
                case nameof(farmLevel): info.farmLevel = reader.GetInt32(); break;
                case nameof(pickaxeLevel): info.pickaxeLevel = JsonByHand.Numbers(ref reader); break;
                case nameof(hammerLevel): info.hammerLevel = JsonByHand.Numbers(ref reader); break;
                case nameof(guildFlag): info.guildFlag = reader.GetInt32(); break;
                case nameof(guildMark): info.guildMark = reader.GetInt32(); break;
                // Steps over the whole value, nested ones included; otherwise the names inside an
                // unknown object would be read as this record's. Skip needs a reader that holds
                // the complete text and throws on a partial one.
                default: reader.Skip(); break;
            }
        }
        // Nothing checks that a name was present: from an empty object comes a record with the two
        // riding indexes at -1, the other numbers at 0 and the lists empty.
        return info;
    }
}
