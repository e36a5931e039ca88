using System.Diagnostics.CodeAnalysis;

namespace Moravoke.Engine;

/// <summary>
/// A part's looks by name, in the order that they were written, found by walking them: a part has one look or a handful, and
/// every figure is read at the start, so that thousands of these last for the whole run, where a dictionary of one entry would
/// take four times the memory. It never changes; <see cref="With"/> makes another.
/// </summary>
internal sealed class LookTable<T>
    where T : class
{
    private readonly (string Name, T Value)[] looks;

    private LookTable((string Name, T Value)[] looks) => this.looks = looks;

    public static LookTable<T> Empty { get; } = new([]);

    public int Count => looks.Length;

    public IEnumerable<string> Names => looks.Select(look => look.Name);

    public IEnumerable<T> Values => looks.Select(look => look.Value);

    public T this[string name] => Find(name) ?? throw new KeyNotFoundException($"no look {name}");

    public T? Find(string name)
    {
        foreach (var (each, value) in looks)
        {
            if (each == name) return value;
        }

        return null;
    }

    public bool TryGetValue(string name, [NotNullWhen(true)] out T? value) => (value = Find(name)) is not null;

    public bool Contains(string name) => Find(name) is not null;

    /// <summary>This table with <paramref name="name"/> standing for <paramref name="value"/>, in its old place if it had one.</summary>
    public LookTable<T> With(string name, T value)
    {
        int at = Array.FindIndex(looks, look => look.Name == name);
        var changed = at < 0 ? [.. looks, (name, value)] : ((string Name, T Value)[])looks.Clone();
        changed[at < 0 ? ^1 : at] = (name, value);
        return new(changed);
    }

    /// <summary>The same names, each standing for what <paramref name="convert"/> makes of its value.</summary>
    public LookTable<TOther> Select<TOther>(Func<T, TOther> convert)
        where TOther : class => new(Array.ConvertAll(looks, look => (look.Name, convert(look.Value))));
}
