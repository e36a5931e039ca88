using System.Globalization;

namespace Moravoke.Game.Core;

// Tables and saves name enum members as text. Unlike the standard parser, these accept no padding and no lists of flags.
internal static partial class Tools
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
        TryFind(Members<T>.Names.Exact, enumData, out outData);

    /// <inheritdoc cref="TryParseEnum"/>
    public static bool TryParseEnumIgnore<T>(string? enumData, out T outData) where T : struct, Enum =>
        TryParseEnum(enumData, out outData) || TryFind(Members<T>.Names.AnyCase, enumData, out outData);

    private static T ByValue<T>(string text) where T : struct, Enum =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        && Enum.ToObject(typeof(T), value) is T member
        && Enum.IsDefined(member)
            ? member
            : throw new ArgumentException($"'{text}' names no member of {typeof(T).Name}.");

    private static bool TryFind<T>(Dictionary<string, object> members, string? name, out T member) where T : struct, Enum
    {
        var found = members.GetValueOrDefault(name ?? "");
        member = found is null ? default : (T)found;
        return found is not null;
    }

    [ProcessWide]
    private static class Members<T> where T : struct, Enum
    {
        public static readonly MemberNames Names = new(typeof(T));
    }

    /// <summary>The members are boxed: a dictionary typed for each enum would have to be compiled for each, as the game starts.</summary>
    private sealed class MemberNames
    {
        public MemberNames(Type type)
        {
            foreach (var name in Enum.GetNames(type))
                AnyCase[name] = Exact[name] = Enum.Parse(type, name);
        }

        public Dictionary<string, object> Exact { get; } = [];

        public Dictionary<string, object> AnyCase { get; } = new(StringComparer.OrdinalIgnoreCase);
    }
}
