/*
 * Turns a key into text of the current language through the WordManager lookup for its enum, then
 * puts the given values into the text's placeholders.
 */
namespace Moravoke.Game.UI;

/// <summary>The short way to read a text: <c>Word.Confirm.Text()</c>, <c>WordDis.NumberOfItem.Text(count)</c>.</summary>
internal static class WordKeys
{
    /// <summary>
    /// A Word takes no values and skips GetSplitString, so a placeholder in its text would be shown
    /// as written.
    /// </summary>
    public static string Text(this Word key) => WordManager.GetWord(key);

    public static string Text(this WordName key, params ReadOnlySpan<object?> values) =>
        WordManager.GetSplitString(WordManager.GetWordName(key), values);

    public static string Text(this WordDis key, params ReadOnlySpan<object?> values) =>
        WordManager.GetSplitString(WordManager.GetWordDis(key), values);

    public static string Text(this WordTestDis key, params ReadOnlySpan<object?> values) =>
        WordManager.GetSplitString(WordManager.GetWordTestDis(key), values);

    /// <summary>Picks out a value inside a sentence.</summary>
    public static string Highlighted(this string text) =>
        WordManager.GetColorString(text, ColorManager.GetColor(ColorManager.Color.Orange));
}
