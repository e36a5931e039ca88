/*
 * Reads a resource built into this assembly as text; an unknown name throws.
 */
namespace Moravoke.Backend;

internal static class Embedded
{
    public static string Text(string name)
    {
        using var reader = new StreamReader(typeof(Embedded).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
