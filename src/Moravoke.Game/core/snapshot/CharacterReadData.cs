/*
 * Carries a character's data through JSON by hand-written code, with the copy constructor as the
 * only step that uses reflection. Write emits one object whose property names come from nameof,
 * and Read matches the same names, so renaming a field changes the stored format. A new field
 * therefore needs a line in Write and a case in Read, while the copy picks it up by itself if it
 * is public.
 */
using System.Text.Json;
namespace Moravoke.Game.Core;

/// <summary>A <see cref="CharacterInfo"/> as it travels in leaderboard records: its lists of lists as text, the rest as it is.</summary>
internal sealed class CharacterReadData : IPlainRecord
{
    /// <summary>
    /// Empty text is the starting value, so a property absent from the JSON leaves its field as ""
    /// after Read.
    /// </summary>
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
        // A null source leaves the initial values in place: empty texts and a fresh CharacterInfo.
        if (info is null) return;

        // GetFields returns public fields only, so one made private or turned into a property
        // would silently drop out of the copy.
        foreach (var field in typeof(CharacterReadData).GetFields()) field.SetValue(this, field.GetValue(info));
    }

    public void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        JsonByHand.Write(writer, nameof(equipmentStat), equipmentStat);
        JsonByHand.Write(writer, nameof(equipmentStatValue), equipmentStatValue);
        JsonByHand.Write(writer, nameof(equipmentOptionIndex), equipmentOptionIndex);
        JsonByHand.Write(writer, nameof(equipmentOptionGrade), equipmentOptionGrade);
        JsonByHand.Write(writer, nameof(farmBuildingOptionIndex), farmBuildingOptionIndex);
        JsonByHand.Write(writer, nameof(farmBuildingOptionGrade), farmBuildingOptionGrade);
        JsonByHand.Write(writer, nameof(pickaxeOptionIndex), pickaxeOptionIndex);
        JsonByHand.Write(writer, nameof(pickaxeOptionGrade), pickaxeOptionGrade);
        JsonByHand.Write(writer, nameof(hammerOptionIndex), hammerOptionIndex);
        JsonByHand.Write(writer, nameof(hammerOptionGrade), hammerOptionGrade);
        JsonByHand.Write(writer, nameof(ridingOptionIndex), ridingOptionIndex);
        JsonByHand.Write(writer, nameof(ridingOptionGrade), ridingOptionGrade);
        JsonByHand.Write(writer, nameof(charInfo), charInfo);
        writer.WriteEndObject();
    }

    [PlainReader]
    public static CharacterReadData Read(ref Utf8JsonReader reader)
    {
        JsonByHand.Start(ref reader);
        var info = new CharacterReadData();
        // Allocated once outside the loop and reused for each name, since stackalloc inside it
        // would take more stack on every pass.
        Span<char> name = stackalloc char[JsonByHand.LongestName];
        for (int length; (length = JsonByHand.Next(ref reader, name)) >= 0;)
        {
            // Only the first length characters belong to the current name: after
            // "equipmentStatValue" (18), reading "charInfo" (8) can leave old characters from
            // index 8 on. Order does not matter, and a repeated name overwrites the earlier value.
            switch (name[..length])
            {
                case nameof(equipmentStat): info.equipmentStat = JsonByHand.Text(ref reader); break;
                case nameof(equipmentStatValue): info.equipmentStatValue = JsonByHand.Text(ref reader); break;
                case nameof(equipmentOptionIndex): info.equipmentOptionIndex = JsonByHand.Text(ref reader); break;
                case nameof(equipmentOptionGrade): info.equipmentOptionGrade = JsonByHand.Text(ref reader); break;
                case nameof(farmBuildingOptionIndex): info.farmBuildingOptionIndex = JsonByHand.Text(ref reader); break;
                case nameof(farmBuildingOptionGrade): info.farmBuildingOptionGrade = JsonByHand.Text(ref reader); break;
                case nameof(pickaxeOptionIndex): info.pickaxeOptionIndex = JsonByHand.Text(ref reader); break;
                case nameof(pickaxeOptionGrade): info.pickaxeOptionGrade = JsonByHand.Text(ref reader); break;
                case nameof(hammerOptionIndex): info.hammerOptionIndex = JsonByHand.Text(ref reader); break;
                case nameof(hammerOptionGrade): info.hammerOptionGrade = JsonByHand.Text(ref reader); break;
                case nameof(ridingOptionIndex): info.ridingOptionIndex = JsonByHand.Text(ref reader); break;
                case nameof(ridingOptionGrade): info.ridingOptionGrade = JsonByHand.Text(ref reader); break;
                case nameof(charInfo): info.charInfo = CharacterInfo.Read(ref reader); break;
                // Passes over an unknown property's value, nested objects included, so that their
                // inner names are not taken for this record's.
                default: reader.Skip(); break;
            }
        }
        return info;
    }
}
