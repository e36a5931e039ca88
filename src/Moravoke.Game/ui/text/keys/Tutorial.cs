namespace Moravoke.Game.UI;

internal static partial class WordManager
{
    /// <summary>The guide's dialogues on the main screen. A member's value is its row in WordTutorialInfo.csv.</summary>
    public enum Tutorial
    {
        Tutorial01, Tutorial02, Tutorial03, Tutorial04, Tutorial05, Tutorial06, Tutorial07, Tutorial08, Tutorial09, Tutorial10,
        Tutorial11, Tutorial12, Tutorial13, Tutorial14, Tutorial15, Tutorial16, Tutorial17, Tutorial18, Tutorial19,
    }
}
