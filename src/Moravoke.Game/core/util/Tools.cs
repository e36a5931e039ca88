using System.Globalization;
using Moravoke.Game.GameMaster;

namespace Moravoke.Game.Core;

/// <summary>Small services that every part of the game leans on.</summary>
internal static partial class Tools
{
    /// <summary>Whether the text holds a character that player and guild names may not.</summary>
    public static bool CheckSpecialChar(string text) => Names.SpecialCharacter.IsMatch(text);

    /// <summary>The first characters of a text, or with <paramref name="isUpsideDown"/> its last; empty when it is too short.</summary>
    public static string SplitString(string value, int count, bool isUpsideDown = false)
    {
        if (count <= 0) return "";
        if (value.Length >= count) return isUpsideDown ? value[^count..] : value[..count];

        Log.Warning("텍스트의 길이가 기준 개수의 길이보다 짧습니다!");
        return "";
    }

    /// <summary>A date as the save keeps it: "07/15/2024 13:45:10".</summary>
    public static string DateText(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads a date of the save or of the remote configuration. Empty text, which means "never", is no date.</summary>
    public static bool TryParseDate(string? text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    public static void DebugLog(string log)
    {
        if (TestManager.debugMode) Log.Info(log);
    }

    public static void DebugLogError(string log)
    {
        if (TestManager.debugMode) Log.Error(log);
    }
}
