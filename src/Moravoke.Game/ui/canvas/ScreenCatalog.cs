using System.Collections.Concurrent;
using System.Reflection;

namespace Moravoke.Game;

/// <summary>The screens that carry an <see cref="OpensAsAttribute"/>.</summary>
[ProcessWide]
public static class ScreenCatalog
{
    private static readonly Dictionary<Enum, Type> Types =
        Registration.Types<OpensAsAttribute>().ToDictionary(screen => screen.Attribute.Id, screen => screen.Type);

    private static readonly ILookup<Type, Enum> Ids = Types.ToLookup(screen => screen.Value, screen => screen.Key);

    /// <summary>
    /// Each screen's constructor, found once and kept: the runtime lets go of a type's reflection data when nothing holds it, and
    /// would then build the constructor's calling stub anew on the next opening.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Factory> Factories = new();

    public static IEnumerable<Enum> All => Types.Keys;

    /// <summary>The members of an enum whose screens are built.</summary>
    public static IEnumerable<TId> Built<TId>() where TId : struct, Enum => Enum.GetValues<TId>().Where(id => Has(id));

    public static bool Has(Enum id) => Types.ContainsKey(id);

    /// <summary>Fails for a class that stands for several members, as only the caller knows which is meant.</summary>
    public static Enum IdOf<T>() where T : UiScreen => Ids[typeof(T)].Single();

    internal static T Create<T>(Enum id) where T : UiScreen
    {
        var screen = (T)FactoryOf(id).Make(id);
        screen.Id = id;
        return screen;
    }

    /// <summary>The constructor of the screen that opens as this id, found on its first opening.</summary>
    public static Factory FactoryOf(Enum id) => Factories.GetOrAdd(Types[id], type => new Factory(type.GetConstructors().Single()));

    /// <summary>Builds a screen, handing it its id if its constructor takes one.</summary>
    public sealed class Factory(ConstructorInfo constructor)
    {
        private readonly ConstructorInvoker invoker = ConstructorInvoker.Create(constructor);
        private readonly bool takesId = constructor.GetParameters().Length != 0;

        public object Make(Enum id) => takesId ? invoker.Invoke(id) : invoker.Invoke();
    }
}
