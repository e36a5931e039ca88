namespace Moravoke.Game.UI;

/// <summary>The language codes by which a message in the post box tells its translations apart.</summary>
internal static class LocalizeTool
{
    public static string GetLanguageString() => WordManager.GameLanguage switch
    {
        WordManager.Language.Japanese => "JA",
        WordManager.Language.English => "EN",
        _ => "default",
    };

    /// <summary>Which of a message's translations to show; the first when none is in the player's language.</summary>
    public static int GetLanguageIndex(IEnumerable<string> codes) => Math.Max(0, codes.ToList().IndexOf(GetLanguageString()));
}
