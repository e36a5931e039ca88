using System.Text.RegularExpressions;

namespace Moravoke.Platform;

/// <summary>
/// What players and guilds may be called: letters and digits of the game's languages. The service checks it too, so that no name can
/// pass for a badge.
/// </summary>
public static partial class Names
{
    [GeneratedRegex("[^0-9A-Za-zÀ-ÖØ-öø-ÿ가-힣ぁ-んァ-ン一-龯ĀāĆćČčĒēĖ-ęĪīĮįŃńŌōŒœŪūŸ]")]
    public static partial Regex SpecialCharacter { get; }
}
