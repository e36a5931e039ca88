using System.Reflection;
using System.Text;

namespace Moravoke.Game.Core;

/// <summary>One field of the save record, with the way in which its type is stored and taken back.</summary>
internal abstract partial class SaveField(FieldInfo info)
{
    /// <summary>In the order of their declaration.</summary>
    [ProcessWide]
    public static readonly SaveField[] All = [.. typeof(DataManager.Data).GetFields().OrderBy(info => info.MetadataToken).Select(Of)];

    public string Key { get; } = info.Name;

    public bool IsDeviceOnly { get; } = info.IsDefined(typeof(DeviceOnlyAttribute));

    protected virtual bool IsText => true;

    /// <summary>The fields that a load or a cloud text of that kind covers, in its order.</summary>
    public static IEnumerable<SaveField> Covered(DataManager.DataType type) =>
        type == DataManager.DataType.Local ? All.OrderBy(field => !field.IsDeviceOnly) : All.Where(field => !field.IsDeviceOnly);

    public void Save(DataManager.Data data, SaveFile file, StringBuilder scratch)
    {
        Format(data, scratch.Clear());
        file.Set(Key, scratch, IsText);
    }

    /// <summary>Reads the stored value, which may fail, and gives the step that puts it into the record, which cannot.</summary>
    /// <exception cref="FormatException">The stored value is not of the field's kind.</exception>
    public Action Prepare(DataManager.Data data, SaveFile file, string fileName)
    {
        if (!file.TryGet(Key, out var stored)) return () => LoadMissing(data, file, fileName);

        try
        {
            if (IsText && stored is { IsText: false, Content: "null" }) return Read(data, "");
            return stored.IsText == IsText ? Read(data, stored.Content) : throw new FormatException("The value is of another kind.");
        }
        catch (FormatException exception)
        {
            throw new FormatException($"{Key}: {exception.Message}");
        }
    }

    protected abstract void Format(DataManager.Data data, StringBuilder text);

    /// <inheritdoc cref="Prepare"/>
    protected abstract Action Read(DataManager.Data data, string stored);

    protected virtual void LoadMissing(DataManager.Data data, SaveFile file, string fileName)
    {
    }

    protected T Get<T>(DataManager.Data data) => (T)info.GetValue(data)!;

    protected Action Assignment(DataManager.Data data, object value) => () => info.SetValue(data, value);

    /// <summary>
    /// The kinds that the record holds are named here, so that their code is compiled with the game's rather than while it starts;
    /// any other is made by reflection.
    /// </summary>
    private static SaveField Of(FieldInfo info) => info.FieldType switch
    {
        var type when type == typeof(int) => new Single<int>(info),
        var type when type == typeof(double) => new Single<double>(info),
        var type when type == typeof(bool) => new Single<bool>(info),
        var type when type == typeof(string) => new Single<string>(info),
        var type when type == typeof(List<int>) => new Flat<int>(info),
        var type when type == typeof(List<double>) => new Flat<double>(info),
        var type when type == typeof(List<bool>) => new Flat<bool>(info),
        var type when type == typeof(List<string>) => new Flat<string>(info),
        var type when type == typeof(List<List<int>>) => new Grouped<int>(info),
        var type when type == typeof(List<List<double>>) => new Grouped<double>(info),
        var type when type == typeof(List<List<bool>>) => new Grouped<bool>(info),
        var type when type == typeof(List<List<string>>) => new Grouped<string>(info),
        _ => OfAnyKind(info),
    };

    private static SaveField OfAnyKind(FieldInfo info)
    {
        var kind = info.FieldType.GenericTypeArguments switch
        {
            [] => typeof(Single<>).MakeGenericType(info.FieldType),
            [{ GenericTypeArguments: [var element] }] => typeof(Grouped<>).MakeGenericType(element),
            [var element] => typeof(Flat<>).MakeGenericType(element),
            _ => typeof(Amounts),
        };
        return (SaveField)Activator.CreateInstance(kind, info)!;
    }
}
