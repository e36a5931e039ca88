using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Moravoke.Harness;

/// <summary>
/// Lets one process run game after game. It notes every static field of the engine and the game as first initialised, with the
/// collections and game objects that they lead to, and writes all of that back in place. <see cref="ProcessWideAttribute"/> opts out.
/// </summary>
internal sealed class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly GameAssembly = typeof(GameApp).Assembly;
    private static StaticState? initial;

    private readonly List<(object? Owner, FieldInfo Field, object? Value)> fields = [];
    private readonly List<(Array Live, Array Copy)> arrays = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    private StaticState()
    {
        // The log's listeners are the host's.
        var types = typeof(Runtime).Assembly.GetTypes().Concat(GameAssembly.GetTypes()).Where(type => type != typeof(Log));
        foreach (var type in types.Where(type => !type.ContainsGenericParameters && !IsExempt(type)))
            NoteFields(null, type.GetFields(Declared | BindingFlags.Static));
    }

    /// <summary>The first call takes the state as it is for the initial one, so it must come before anything has run.</summary>
    public static void Reset()
    {
        initial ??= new StaticState();
        foreach (var (owner, field, value) in initial.fields)
            field.SetValue(owner, value);

        foreach (var (live, copy) in initial.arrays)
            Array.Copy(copy, live, copy.Length);
    }

    private static bool IsExempt(Type? type) =>
        type is not null && (type.IsDefined(typeof(ProcessWideAttribute)) || type.Name.StartsWith('<') || IsExempt(type.DeclaringType));

    /// <summary>Other objects (sprites, fonts, locks, delegates) are immutable or look after themselves.</summary>
    private static bool HoldsState(Type type) =>
        type.Assembly == GameAssembly
            ? !IsExempt(type)
            : type == typeof(StringBuilder) || type.IsAssignableTo(typeof(ITuple)) || type.Namespace == typeof(List<>).Namespace;

    private void NoteFields(object? owner, IEnumerable<FieldInfo> declared)
    {
        foreach (var field in declared.Where(field => !field.IsLiteral && !field.IsDefined(typeof(ProcessWideAttribute))))
        {
            var value = field.GetValue(owner);

            // A struct is restored whole, by whatever holds it.
            if (!field.IsInitOnly && owner is not ValueType)
                fields.Add((owner, field, value));

            NoteContents(value);
        }
    }

    private void NoteContents(object? value)
    {
        if (value is null or string or Enum || value.GetType().IsPrimitive || !seen.Add(value))
            return;

        if (value is Array array)
        {
            arrays.Add((array, (Array)array.Clone()));
            foreach (var item in array)
                NoteContents(item);
        }

        for (var type = value.GetType(); type is { IsArray: false } && HoldsState(type); type = type.BaseType)
            NoteFields(value, type.GetFields(Declared | BindingFlags.Instance));
    }
}
