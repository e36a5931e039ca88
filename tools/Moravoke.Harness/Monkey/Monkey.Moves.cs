/*
 * Turns random choices into short text commands such as "press", "move" and "release", which Do
 * carries out one by one. Moves pairs each kind of input with a weight, and its entries either
 * send one command or call a method that sends several. The pointer methods choose their points as
 * they go, let go of what they press, and end with Pause. Type stands outside the table.
 */
namespace Moravoke.Harness;

internal sealed partial class Monkey
{
    /// <summary>A phone's, a tablet's and a desktop's, and the odd ones that a player drags the window into.</summary>
    private static readonly string[] Shapes =
        ["1440x2960", "1080x1920", "1536x2048", "1920x1080", "720x2960", "2960x720", "1000x1000", "400x800", "3000x400"];

    /// <summary>
    /// The weights add up to 999, so each is close to a share per thousand: 560 is about 56%. The
    /// table is static, so each entry takes the monkey whose random choices it uses.
    /// </summary>
    private static readonly (double Weight, Action<Monkey> Make)[] Moves =
    [
        (560, monkey => monkey.Tap(monkey.OnControl(), times: 1)),
        (90, monkey => monkey.Tap(monkey.OnControl(), times: monkey.Any(2, 2, 3, 8))),
        (50, monkey => monkey.Tap(monkey.Anywhere(), times: 1)),
        (40, monkey => monkey.ClickTwoInOneFrame()),
        (40, monkey => monkey.Hold()),
        (60, monkey => monkey.Drag()),
        (40, monkey => monkey.TurnWheel()),
        (50, monkey => monkey.Do("back")),
        (20, monkey => monkey.Do($"wait {monkey.Any(2, 3, 5, 20)}")),
        (15, monkey => monkey.Do($"frame {monkey.Any("0", "0.25", "1", "4.9")}")),
        (8, monkey => monkey.Do($"lag {monkey.Any("0", "0", "0", "0.2", "0.6", "2")}")),
        (8, monkey => monkey.Do($"lose {monkey.Any("request", "answer")} {monkey.Any(1, 1, 2, 3, 6, 10, 60)}")),
        (5, monkey => monkey.LookAtBattle()),
        (4, monkey => monkey.Do($"away {monkey.Absence()}")),
        (2, monkey => monkey.Do($"{monkey.Any("restart", "kill")} {monkey.Absence()}")),
        (1, monkey => monkey.Do($"restart -{monkey.Any(60, 3_600, 30_000, 90_000, 700_000)}")),
        (3, monkey => monkey.Do($"window {monkey.Any(Shapes)}")),
        (3, monkey => monkey.Chatter()),
    ];

    private static readonly string[] Sense = ["Mole", "Mole42", "a long passphrase", "/coupon", "WELCOME"];

    /// <summary>
    /// Chatter draws from this list too, so a new entry reaches the public chat as well as the text
    /// fields.
    /// </summary>
    private static readonly string[] Junk =
    [
        "a", " ", "   x   ", "0", "-1", "99999999999999999999", "1e999", "NaN", "null", "unknown",
        "{0}{1}{", "%s%n", "<b>", "</color>", "<color=#f00><size=900>x", "\"},{\"", "'; DROP TABLE accounts; --", "../../x", "a_b^c", "\\",
        "“curly”", "line\nbreak\t\0", "두더지", "もぐら", "鼹鼠",
        "\u202Eשלום", "👩‍👩‍👧‍👦🎉", "e\u0301\u0301\u0301", "\u200B", new('W', 1500),
    ];

    /// <summary>
    /// The point is chosen once, before the first tap, so repeated taps land on the same spot even
    /// when the first one changes the screen.
    /// </summary>
    private void Tap(string point, int times)
    {
        for (var i = 0; i < times; i++)
            Do($"tapat {point}");

        Pause();
    }

    /// <summary>As after a hitch, when the window hands over all the input that has gathered.</summary>
    private void ClickTwoInOneFrame()
    {
        var first = OnControl();
        // Both points are settled before the first press, so the second click still aims at what
        // was there before it.
        foreach (var point in (string[])[first, Chance(0.5) ? first : OnControl()])
        {
            Do($"press {point}");
            Do("release");
        }

        Pause();
    }

    private void Hold()
    {
        Do($"press {OnControl()}");
        // The press is still down here, so "back" arrives in the middle of a hold.
        Do(Any("wait 0.3", "wait 1", "wait 3", "back", "frame 2"));
        Do("release");
        Pause();
    }

    private void Drag()
    {
        Do($"press {(Chance(0.5) ? OnControl() : Anywhere())}");
        // The upper bound is exclusive: one to three turns.
        for (var turns = random.Next(1, 4); turns > 0; turns--)
        {
            Do($"move {(Chance(0.9) ? Anywhere() : Any("-900 1500", "700 9000", "700 -9000"))}");
            Do(Chance(0.95) ? "wait 0.05" : "back");
        }

        Do("release");
        Pause();
    }

    private void TurnWheel()
    {
        Do($"move {(Chance(0.5) ? OnControl() : Anywhere())}");
        Do($"wheel {Any(-200, -15, -5, -5, -1, 3, 200)}");
        Pause();
    }

    private void LookAtBattle()
    {
        // The battle check waits for the hero to earn, which is expected on the main screen.
        Do("home");
        Do("check battle");
    }

    private void Type()
    {
        if (Chance(0.3))
        {
            Do($"key {Any(Enum.GetValues<Key>())}");
            return;
        }

        // Json keeps quotes and line breaks in the text from breaking up the command. Junk comes
        // up in 0.7 × 0.6 = 42% of calls.
        Do($"type {Json(Chance(0.6) ? Any(Junk) : Any(Sense))}");
        if (Chance(0.4))
            Do("key Enter");
    }
}
