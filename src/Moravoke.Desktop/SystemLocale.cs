using System.Globalization;

namespace Moravoke.Desktop;

/// <summary>
/// The language that the system's settings ask for. On Linux that is the locale environment, which the game reads itself: there
/// it runs without the system's culture data (ICU, about 6 MB resident), as it formats its numbers and dates itself in any case.
/// </summary>
/// <remarks>The game starts in Korean for any language that it does not offer, so those are reported as English.</remarks>
internal static class SystemLocale
{
    public static string Current => OperatingSystem.IsLinux() ? FromEnvironment(Environment.GetEnvironmentVariable) : FromCulture();

    /// <summary>
    /// As the C library chooses the language of messages: the first of <c>LC_ALL</c>, <c>LC_MESSAGES</c> and <c>LANG</c> that is
    /// set holds, even when it is set to nothing; its language is what comes before its territory, code set or modifier
    /// (<c>ko_KR.UTF-8</c>, <c>sr_RS@latin</c>), and <c>C</c>, <c>POSIX</c> and nothing name none.
    /// </summary>
    public static string FromEnvironment(Func<string, string?> variable)
    {
        var value = variable("LC_ALL") ?? variable("LC_MESSAGES") ?? variable("LANG") ?? "";
        var letters = 0;
        while (letters < value.Length && char.IsAsciiLetter(value[letters]))
            letters++;

        var language = value[..letters].ToLowerInvariant();
        return language is "ko" or "ja" ? language : "en";
    }

    private static string FromCulture() =>
        CultureInfo.CurrentUICulture is { TwoLetterISOLanguageName: "ko" or "ja" or "en" } culture ? culture.Name : "en";
}
