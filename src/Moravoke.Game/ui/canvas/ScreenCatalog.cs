using System.Reflection;

namespace Moravoke.Game;

/// <summary>The screens that carry an <see cref="OpensAsAttribute"/>.</summary>
[ProcessWide]
public static class ScreenCatalog
{
    private static readonly Dictionary<Enum, Type> Types =
        Registration.Types<OpensAsAttribute>().ToDictionary(screen => screen.Attribute.Id, screen => screen.Type);

    private static readonly ILookup<Type, Enum> Ids = Types.ToLookup(screen => screen.Value, screen => screen.Key);

    public static IEnumerable<Enum> All => Types.Keys;

    /// <summary>The members of an enum whose screens are built.</summary>
    public static IEnumerable<TId> Built<TId>() where TId : struct, Enum => Enum.GetValues<TId>().Where(id => Has(id));

    public static bool Has(Enum id) => Types.ContainsKey(id);

    /// <summary>Fails for a class that stands for several members, as only the caller knows which is meant.</summary>
    public static Enum IdOf<T>() where T : UiScreen => Ids[typeof(T)].Single();

    internal static T Create<T>(Enum id) where T : UiScreen
    {
        var constructor = Types[id].GetConstructors().Single();
        object[] arguments = constructor.GetParameters().Length == 0 ? [] : [id];
        var screen = (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
        screen.Id = id;
        return screen;
    }
}
