/*
 * Draws a random name for a computer-run player or guild from fixed word lists, and draws again
 * until the caller's check accepts one. Both kinds take the same path: pick words, cut them to the
 * room there is, perhaps add a number, then ask whether the result is free. Nothing is remembered
 * between calls, so the caller must itself keep track of names that it has taken but not yet
 * written.
 */
using System.Globalization;

namespace Moravoke.Backend;

/// <summary>Names for computer-run players and guilds: letters and digits only, two to seven of them, as any player's.</summary>
internal static class PopulationNames
{
    private const int MostLetters = 7;

    private static readonly string[] Starts =
    [
        "Ka", "Mi", "Lo", "Ra", "Te", "Su", "No", "Vi", "Ze", "Bo", "Fi", "Ju", "Pa", "Ri", "Sa", "To", "Wen", "Ari", "Eli", "Oda",
        "Nia", "Kai", "Mara", "Rin", "Yu", "Ha", "Dar", "Lu", "Cor", "Fen",
    ];

    private static readonly string[] Ends =
    [
        "ko", "ra", "mi", "no", "ta", "ven", "lin", "ros", "dan", "ka", "ri", "sa", "to", "el", "an", "ix", "uma", "ya", "ko", "bel",
    ];

    private static readonly string[] Korean =
    [
        "별빛", "달님", "하늘", "바람", "구름", "새벽", "노을", "민트", "호랑", "용감", "꼬마", "은하", "토끼", "단풍", "보리", "초코",
    ];

    private static readonly string[] KoreanEnds = ["기사", "용사", "마법사", "대장", "궁수", "왕", "짱", "빵", "곰"];

    private static readonly string[] Japanese =
    [
        "ユキ", "ハル", "ソラ", "ミナト", "アオイ", "カイト", "ヒカリ", "ツバサ", "レン", "ミク", "ナギ", "サクラ", "リク", "コハル",
    ];

    private static readonly string[] Chinese = ["小龙", "明月", "星辰", "云飞", "青竹", "白虎", "晨曦", "子涵", "浩然", "雨桐", "紫萱", "天宇"];

    private static readonly string[] GuildWords =
    [
        "Oaks", "Embers", "Wolves", "Tides", "Lamps", "Ravens", "Comets", "Foxes", "Stone", "Dawn", "Thorns", "Owls", "Sparks",
        "Anchors", "Maples", "Hearth",
    ];

    private static readonly string[] GuildPrefixes = ["", "", "Red", "Old", "Sky", "Iron", "Gold", "Moon"];

    private static readonly string[] CjkGuilds = ["별빛기사단", "새벽연합", "은하수", "바람의길", "月光団", "星の守り", "桜組", "青龙会", "晨星盟", "百花谷"];

    public static string Player(Random random, Func<string, bool> isFree)
    {
        // The first three tries may go without a number; from the fourth on each has one, which
        // widens the choice when plain words keep being taken. Only a free name ends the loop.
        for (var tries = 0; ; tries++)
        {
            var name = random.Next(10) switch
            {
                < 5 => random.Next(Starts) + random.Next(Ends),
                < 7 => random.Next(Korean) + (random.Next(2) == 0 ? random.Next(KoreanEnds) : ""),
                < 9 => random.Next(Japanese),
                _ => random.Next(Chinese),
            };
            // Five letters leave room for a number from 1 to 99 within the limit of seven:
            // "Maraven" and 42 make "Marav42".
            if (tries > 2 || random.Next(4) == 0)
                name = Fit(name, 5) + random.Next(1, 100);
            if (isFree(name))
                return name;
        }
    }

    public static string Guild(Random random, Func<string, bool> isFree)
    {
        for (var tries = 0; ; tries++)
        {
            // From the fourth try on, two of the seven places are kept for the number. "Red" and
            // "Oaks" then no longer fit together, so the name becomes "Oaks" and a number.
            var room = tries > 2 ? 5 : MostLetters;
            var name = random.Next(3) == 0 ? random.Next(CjkGuilds) : Joined(random.Next(GuildPrefixes), random.Next(GuildWords), room);
            name = Fit(name, room) + (tries > 2 ? random.Next(1, 100).ToString(CultureInfo.InvariantCulture) : "");
            if (isFree(name))
                return name;
        }
    }

    /// <summary>A prefix that would leave its word cut short is dropped: "Moon" and "Embers" make "Embers", not "MoonEmb".</summary>
    private static string Joined(string prefix, string word, int room) => prefix.Length + word.Length <= room ? prefix + word : word;

    /// <summary>
    /// Counts UTF-16 units. Each character in the lists above takes just one, so a cut never splits
    /// a character.
    /// </summary>
    private static string Fit(string name, int length) => name.Length <= length ? name : name[..length];

    private static string Next(this Random random, string[] words) => words[random.Next(words.Length)];
}
