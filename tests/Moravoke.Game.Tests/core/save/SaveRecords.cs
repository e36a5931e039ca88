using System.Collections;
using System.Text.Json;

namespace Moravoke.Game.Tests;

/// <summary>Fills and compares whole records without going through the code that saves them.</summary>
internal static class SaveRecords
{
    public static readonly string[] DeviceOnly =
    [
        "accessToken", "refreshToken", "trainingIndex", "dailyNotice", "newEquipmentAlarm", "newCostumeAlarm", "newEventCostumeAlarm",
        "storeUnsettled", "guestSecret", "untoldLocalSave",
    ];

    /// <summary>Changes every value of every field, keeping the lengths of the lists.</summary>
    public static void Scramble(DataManager.Data data)
    {
        var random = new Random(1);
        foreach (var field in typeof(DataManager.Data).GetFields()) field.SetValue(data, Changed(field.GetValue(data)!, inList: false));

        object Changed(object value, bool inList)
        {
            switch (value)
            {
                case bool flag: return !flag;
                case int: return random.Next(int.MinValue, -1);
                case double: return inList ? random.Next(int.MinValue, -1) / 1000.0 : random.NextDouble() * 1e40;
                case string: return $"\"{random.Next()}\", \\/\n“한”}}";
                case IList list:
                    for (var i = 0; i < list.Count; i++) list[i] = Changed(list[i]!, inList: true);
                    return list;
                default: return new Dictionary<int, double> { [61] = random.Next() + 0.25, [5] = 1.5e130 };
            }
        }
    }

    /// <summary>Each field's name with its value as text.</summary>
    public static Dictionary<string, string> Dump(DataManager.Data data) =>
        typeof(DataManager.Data).GetFields().ToDictionary(field => field.Name, field => JsonSerializer.Serialize(field.GetValue(data)));
}
