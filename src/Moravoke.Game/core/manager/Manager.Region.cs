namespace Moravoke.Game.Core;

// A new player's language and server.
internal partial class Manager
{
    public static Language GetGameLanguage() => LanguageOf(Services.Device.Locale);

    /// <summary>The language that a new player of the system's locale starts in.</summary>
    public static Language LanguageOf(string locale) => locale.Split('-', '_', '.')[0].ToLowerInvariant() switch
    {
        "" or "c" or "posix" or "en" => Language.English,
        "ja" => Language.Japanese,
        _ => Language.Korean,
    };

    public static void SetGameLanguage()
    {
        if (DataManager.localData.gameLanguage < 0) DataManager.localData.gameLanguage = (int)GetGameLanguage();
    }

    public static void SetSystemLanguage()
    {
        if (DataManager.localData.systemLanguage.Length == 0) DataManager.localData.systemLanguage = GetGameLanguage().ToString();
    }

    /// <summary>Chooses the server once: the first for accounts older than the split into servers, otherwise their language's.</summary>
    public static void SetServerIndex()
    {
        var (save, remote) = (DataManager.localData, NanooManager.instance.remoteConfigManager);
        if (save.serverIndex >= 0) return;

        if (Tools.TryParseDate(save.accountCreateDate, out var created) && Tools.TryParseDate(remote.serverEditDate, out var split)
            && created < split)
        {
            save.serverIndex = 0;
            Log.Info("ChangeIndex");
            return;
        }

        // Both forms of Chinese share the last entry.
        var known = Tools.TryParseEnum(save.systemLanguage, out Language language) && language is > Language.None and < Language.NumOf;
        save.serverIndex = known ? remote.serverIndexList.ElementAtOrDefault(Math.Min((int)language, (int)Language.Simplified_Chinese)) : 0;
    }
}
