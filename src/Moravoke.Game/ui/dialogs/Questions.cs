namespace Moravoke.Game.UI;

internal static class Questions
{
    /// <summary>Asks yes or no. The dialog outlives its scene, so a yes counts only while the asker is still there.</summary>
    public static void Ask(this IElement asker, Phrase title, string question, Action yes) =>
        DefaultCanvas.instance.SetSelectPopup(title.ToString(), question, () =>
        {
            if (asker.Exists()) yes();
        });
}
