using System.Collections.Frozen;
using System.Globalization;

namespace Moravoke.Game;

// Tables and saves name enum members as text. Unlike the standard parser, these accept no padding and no lists of flags.
public static partial class Tools
{
    /// <summary>The member of that exact name, or of that decimal value.</summary>
    /// <exception cref="ArgumentException">There is no such member.</exception>
    public static T ChangeEnum<T>(string enumData) where T : struct, Enum =>
        TryParseEnum(enumData, out T member) ? member : ByValue<T>(enumData);

    /// <summary>The member that bears the same name as a member of another enum.</summary>
    public static T ChangeEnum<T>(object enumData) where T : struct, Enum => ChangeEnum<T>(enumData.ToString() ?? "");

    public static T ChangeEnumIgnore<T>(string enumData) where T : struct, Enum =>
        TryParseEnumIgnore(enumData, out T member) ? member : ByValue<T>(enumData);

    public static T ChangeEnumIgnore<T>(object enumData) where T : struct, Enum => ChangeEnumIgnore<T>(enumData.ToString() ?? "");

    /// <summary>Accepts names only, never numbers.</summary>
    public static bool TryParseEnum<T>(string? enumData, out T outData) where T : struct, Enum =>
        Members<T>.ByName.TryGetValue(enumData ?? "", out outData);

    /// <inheritdoc cref="TryParseEnum"/>
    public static bool TryParseEnumIgnore<T>(string? enumData, out T outData) where T : struct, Enum =>
        TryParseEnum(enumData, out outData) || Members<T>.ByAnyCase.TryGetValue(enumData ?? "", out outData);

    private static T ByValue<T>(string text) where T : struct, Enum =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        && Enum.ToObject(typeof(T), value) is T member
        && Enum.IsDefined(member)
            ? member
            : throw new ArgumentException($"'{text}' names no member of {typeof(T).Name}.");

    [ProcessWide]
    private static class Members<T> where T : struct, Enum
    {
        public static readonly FrozenDictionary<string, T> ByName = Enum.GetNames<T>().ToFrozenDictionary(name => name, Enum.Parse<T>);

        public static readonly FrozenDictionary<string, T> ByAnyCase = ByName.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);
    }
}
