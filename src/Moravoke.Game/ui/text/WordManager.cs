using System.Globalization;
using System.Text.RegularExpressions;

namespace Moravoke.Game.UI;

/// <summary>Every text that the player reads, in the language that they chose.</summary>
/// <remarks>An enum member's name goes into a key through its own <c>ToString()</c>, as in <see cref="ResourceManager"/>.</remarks>
internal static partial class WordManager
{
    /// <summary>A member's value is its column in every word table.</summary>
    public enum Language { None = -1, Korean, English, Japanese, Simplified_Chinese, Traditional_Chinese, NumOf }

    public static Language GameLanguage => (Language)DataManager.localData.gameLanguage;

    public static string GetWord(Word key) => WordTable.Words[(int)key];

    public static string GetWordName(WordName key) => WordTable.Names[(int)key];

    public static string GetWordDis(WordDis key) => WordTable.Sentences[(int)key];

    public static string GetTutorialWord(Tutorial key) => WordTable.Tutorial[(int)key];

    public static string GetFarmTutorialWord(FarmTutorial key) => WordTable.FarmTutorial[(int)key];

    public static string GetWordTestDis(WordTestDis key) => WordTable.TestSentences[(int)key];

    public static string GetUserDataText(int row) => WordTable.UserData[row];

    public static string GetStatName(string key) => WordTable.Stats[key];

    /// <summary>A stat's name, with a percent sign when the modifier is a percentage.</summary>
    public static string GetStatName(StatInfo stat, StatModType type = StatModType.Flat) =>
        GetStatValueType(type, GetStatName(stat.ToString()));

    /// <summary>The name whose key is spelt <paramref name="key"/>, for keys that follow another enum or a table.</summary>
    public static string GetWordName(string key) => WordTable.Names[key];

    /// <summary>The sentence whose key is spelt <paramref name="key"/>, for keys that follow another enum or a table.</summary>
    public static string GetWordDis(string key) => WordTable.Sentences[key];

    public static string GetMoneyName(MoneyManager.Money money) => GetWordName(money.ToString());

    public static string GetMoneyDis(MoneyManager.Money money) => GetWordDis(money.ToString());

    public static string GetCompanionName(Companion_Entity.CompanionName name) => GetWordName($"{name.ToString()}Companion");

    public static string GetEnemyName(int key) => GetWordName($"Enemy{key}");

    public static string GetBuyLimitText(TimeManager.Time time, double value) => GetSplitString(GetWordDis($"Buy{time.ToString()}Limit"), value);

    /// <summary>Fills the placeholders {0}, {1}... Without values the text comes back as it is, braces included.</summary>
    public static string GetSplitString(string text, params ReadOnlySpan<object?> values) =>
        values.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, values);

    public static string GetColorString(string text, Rgba color) => $"<color={color.ToHex()}>{text}</color>";

    /// <summary>Colours the percentages of a description on cream, which are what a player looks for in it.</summary>
    public static string StressPercentages(string text) => Percentage().Replace(text, found => GetColorString(found.Value, Palette.Accent));

    /// <summary>As above, with the percentages that differ from the same place in <paramref name="before"/> in the colour of a gain.</summary>
    public static string StressPercentages(string text, string before)
    {
        var was = Percentage().Matches(before);
        int index = 0;
        return Percentage().Replace(text, found =>
        {
            bool same = index < was.Count && was[index++].Value == found.Value;
            return GetColorString(found.Value, same ? Palette.Accent : Palette.Gain);
        });
    }

    [GeneratedRegex(@"\d[\d,.]*[A-Za-z]{0,2}%")]
    private static partial Regex Percentage();
}
