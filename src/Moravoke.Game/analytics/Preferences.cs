namespace Moravoke.Game.Analytics;

/// <summary>Small texts that belong to the device rather than to the save.</summary>
internal static class Preferences
{
    public static string Get(string key, string missing = "")
    {
        try { return Services.Files.Read(key) ?? missing; }
        catch (IOException) { return missing; }
    }

    public static void Set(string key, string value) => Services.Files.Write(key, value);

    public static void Delete(string key) => Services.Files.Delete(key);
}
