/*
 * Turns text such as companionCount[2] into a reflected field of the save and an optional index,
 * then reads or writes that place. The save object is looked up in DataManager.localData at each
 * access, so a key keeps no hold on one save.
 */
using System.Reflection;
using System.Text.Json;

namespace Moravoke.Harness;

/// <summary>A field of the save, or one item of a list or of the wallet.</summary>
internal sealed record SaveKey(FieldInfo Field, int? Index)
{
    public object? Value => Guarded(() => Index is null ? Whole : Item.GetValue(Whole, [Index]));

    private object? Whole => Field.GetValue(DataManager.localData);

    private PropertyInfo Item => Field.FieldType.GetProperty("Item") ?? throw new PlayException($"{Field.Name} has no items.");

    public static SaveKey Parse(string text)
    {
        var parts = text.TrimEnd(']').Split('[');
        var field = typeof(DataManager.Data).GetField(parts[0]) ?? throw new PlayException($"The save has no key \"{parts[0]}\".");
        return new(field, parts is [_, var index] ? (int)Script.Number(index) : null);
    }

    public void Set(string json) => Guarded(() =>
    {
        var type = Index is null ? Field.FieldType : Item.PropertyType;
        // A string takes bare text as it stands, while text that opens with a quote is parsed as
        // JSON.
        var value = type == typeof(string) && !json.StartsWith('"') ? json : JsonSerializer.Deserialize(json, type);
        if (Index is null)
            Field.SetValue(DataManager.localData, value);
        else
            Item.SetValue(Whole, value, [Index]);

        return value;
    });

    private object? Guarded(Func<object?> access)
    {
        try
        {
            return access();
        }
        catch (Exception exception) when (exception is JsonException or TargetInvocationException)
        {
            // Reflection wraps what an indexer throws, such as an index out of range, so the
            // innermost exception has the useful message.
            throw new PlayException($"{Field.Name}: {exception.GetBaseException().Message}");
        }
    }
}
