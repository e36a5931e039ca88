/*
 * Offers three languages, with a button for each that calls Choose, while UpdateUI marks the
 * current one in gold. Choose does not switch at once: it hands the confirmation popup a callback
 * that stores the language and then reloads the battle scene.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.UI;

[OpensAs(MainBattleCanvas.Popup.LanguageChangePopup)]
internal sealed class LanguageChangePopup : PopupScreen
{
    private static readonly Language[] Offered = [Language.Korean, Language.English, Language.Japanese];

    private readonly KitButton[] languageButtonList;

    public LanguageChangePopup() : base(nameof(LanguageChangePopup))
    {
        languageButtonList =
            [.. Offered.Select(language => Kit.Button(OwnName(language), Tone.Blue, () => Choose(language)).Named($"{language}"))];
        this.With(Kit.Popup(Word.Language, Close, Kit.Column(languageButtonList).Padded(150, 10)));
    }

    public override void UpdateUI()
    {
        // Pairs go by position, so the buttons must keep the order of Offered.
        foreach (var (language, button) in Offered.Zip(languageButtonList)) button.Tone = language == GameLanguage ? Tone.Gold : Tone.Blue;
    }

    /// <summary>Each language is named in itself, so that a player lost in a foreign one finds the way back.</summary>
    private static string OwnName(Language language) => WordTable.Names.Get((int)WordName.Language, language);

    private static void Choose(Language language)
    {
        if (language == GameLanguage) return;

        DefaultCanvas.instance.SetSelectPopup(Word.Notification.Text(), WordDis.LanguageChangeNotice.Text(OwnName(language)), () =>
        {
            // The number stored is the language's column in the word tables, such as 1 for
            // English.
            DataManager.localData.gameLanguage = (int)language;
            LoadManager.instance.MoveScene(SceneName.MainBattle);
        });
    }
}
