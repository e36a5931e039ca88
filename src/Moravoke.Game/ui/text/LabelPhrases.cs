namespace Moravoke.Game.UI;

internal static class LabelPhrases
{
    /// <summary>Gives a label its text. One made from keys follows the language, until the label is given another.</summary>
    public static Label Say(this Label label, Phrase phrase)
    {
        if (phrase.FollowsLanguage)
            label.Follow(() => phrase.ToString());
        else
            label.Text = phrase.ToString();
        return label;
    }
}
