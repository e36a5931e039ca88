using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Moravoke.Game.UI;

/// <summary>The screens that carry an <see cref="OpensAsAttribute"/>.</summary>
[ProcessWide]
internal static class ScreenCatalog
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
    public static Factory FactoryOf(Enum id) => Factories.GetOrAdd(Types[id], _ => new Factory(Types[id]));

    /// <summary>Builds a screen, handing it its id if its constructor takes one.</summary>
    /// <remarks>
    /// A constructor without parameters is called through the runtime's own activation, which compiles nothing: an invoker
    /// emits a calling stub of its own for each screen, compiled in the frame of that screen's first opening.
    /// </remarks>
    public sealed class Factory
    {
        [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)]
        private readonly Type type;

        private readonly ConstructorInvoker? invoker;

        public Factory([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors)] Type type)
        {
            this.type = type;
            var constructor = type.GetConstructors().Single();
            invoker = constructor.GetParameters().Length != 0 ? ConstructorInvoker.Create(constructor) : null;
        }

        public object Make(Enum id)
        {
            if (invoker is not null) return invoker.Invoke(id);

            try
            {
                return Activator.CreateInstance(type)!;
            }
            catch (TargetInvocationException failed) when (failed.InnerException is { } inner)
            {
                // As the constructor threw it, as an invoker passes it on.
                ExceptionDispatchInfo.Throw(inner);
                throw;
            }
        }
    }
}
