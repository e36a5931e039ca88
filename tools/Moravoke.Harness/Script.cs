/*
 * Plays a game from single lines of text. Run cuts the verb from a line, launches the game if it
 * is not up yet, and hands the arguments to the game, the pointer, the network, the save or the
 * audit. The helpers after it turn text into numbers, points, enum values or names, and throw a
 * PlayException for malformed numbers and names. One audit lives as long as the script; type, say
 * and kill report to it before they touch the game.
 */
using System.Globalization;
using System.Text.Json;

namespace Moravoke.Harness;

/// <summary>Plays a game by lines of text, so that a run can be written by hand, or printed and replayed.</summary>
internal sealed class Script(HeadlessGame game, TextWriter output)
{
    public const string Help = """
        One step a line; "#" starts a comment line. A target is a label's text, or a node's name after any of those above it (Popup/Close).
          play [new|mid|late]      go through the title to the main screen, perhaps on a prepared save; a notice on the way
                                   that only informs is closed, and what it said printed
          tap TARGET               also: tapat X Y, hold SECONDS TARGET, drag DX DY TARGET, scroll NOTCHES TARGET
          press X Y                the bare pointer, with no frame played; also: move X Y, release, wheel NOTCHES
          type TEXT                into the field last tapped, as it stands or as a JSON string; also: key Enter
          back                     the Escape key
          wait SECONDS             also: frame SECONDS, for one long frame; fps N, for the frames to come
          see TEXT                 fail unless a label shows it
          shot FILE                write a PNG; also: draw, which keeps no picture
          tree                     list the controls and texts on the screen
          get KEY                  print a field of the save as JSON
          set KEY JSON             change one; KEY may end in an index: set companionCount[2] 5
          away SECONDS             the machine sleeps with the game open
          restart [SECONDS]        close the game and launch it again that much later, or earlier by the clock when below 0; also:
                                   kill [SECONDS], with no last save
          window WIDTHxHEIGHT      the player drags the window into that shape, in pixels
          lose request|answer N    the next N are lost on their way; also: lose none, lag SECONDS
          home                     find the way to the main screen by taps and the back key, or fail
          check                    fail on a bad balance, lost progress, a logged error or a garbled text
          check save|battle        fail on a save that is unsound or does not load; on a hero who has stopped earning
          ranking                  print the best stages on the stage leaderboard
          master                   put the account on the service's list of game masters
          guild [found NAME]       join a computer-run guild by taps, from the main screen, or found one
          say NAME TEXT            another player of that name says it on the public chat, as it stands or as a JSON string
          echo TEXT                print it
        """;

    private const int ThumbnailHeight = 148;

    private readonly Audit audit = new(game);

    public void Run(string line)
    {
        var (verb, rest) = Split(line);
        // Blank and comment lines return before the launch below, so the control paths that the
        // monkey notes in its transcript play nothing.
        if (verb is "" or ['#', ..])
            return;

        if (!game.IsLaunched)
            game.Launch();

        // Steps with one argument use rest whole, so a target may contain spaces; those with two
        // use first and others.
        var (first, others) = Split(rest);
        switch (verb)
        {
            case "play":
                // Both "play" and "play new" pass null here, since Saves.Named gives null for
                // "new".
                game.Play(rest == "" ? null : Saves.Named(rest));
                foreach (var notice in game.Notices)
                    output.WriteLine($"notice: {notice.ReplaceLineEndings(" ")}");
                // Emptied once printed, or the next play would print the same notices again.
                game.Notices.Clear();
                break;
            case "tap": game.Tap(rest); break;
            case "tapat": game.TapAt(Point(rest)); break;
            case "hold": game.Hold(others, NotNegative(first)); break;
            // "drag 10 -5 Popup/Close" splits twice: first is 10, the second split gives -5, and
            // what is left is the target.
            case "drag": game.Drag(Split(others).Others, new(Number(first), Number(Split(others).First))); break;
            case "scroll": game.Scroll(others, Number(first)); break;
            case "move": Pointer.Move(Point(rest)); break;
            case "press": PressAt(Point(rest)); break;
            case "release": Pointer.Release(); break;
            case "wheel": Pointer.Wheel(Number(rest)); break;
            case "type":
                audit.Typed(Unquoted(rest));
                game.Type(Unquoted(rest));
                break;
            case "key": game.Press(Named<Key>(rest)); break;
            case "back": game.Back(); break;
            case "wait": game.Wait(NotNegative(rest)); break;
            case "frame": game.Step(NotNegative(rest)); break;
            // 30 gives frames of 1/30 second. The floor of 1 keeps zero and negative rates from
            // giving an infinite or negative length, so no frame set here exceeds one second.
            case "fps": game.FrameLength = 1 / Math.Max(1, Number(rest)); break;
            case "see": game.See(rest); break;
            // A guard that fails, here for a missing file name, lets the line fall through to the
            // default case, which reports it as no step.
            case "shot" when rest != "": game.Shot(rest); break;
            case "draw": game.Picture(ThumbnailHeight).Dispose(); break;
            case "tree": output.WriteLine(string.Join('\n', Sight.Describe().Prepend($"scene {game.Scene}"))); break;
            case "get": output.WriteLine($"{rest} = {JsonSerializer.Serialize(SaveKey.Parse(rest).Value)}"); break;
            case "set": SaveKey.Parse(first).Set(others); break;
            case "away": game.Away(NotNegative(rest)); break;
            // The seconds may be negative here, to set the clock back, while kill accepts none
            // below 0.
            case "restart": game.Restart(rest == "" ? 0 : Number(rest)); break;
            case "kill": Kill(NumberOrZero(rest)); break;
            // "lose none" needs no count: it becomes 0, and the new rule replaces whatever loss
            // was still pending.
            case "lose": game.Network.Lose(Named<Loss>(first), (int)NumberOrZero(others)); break;
            case "lag": game.Network.Lag = NotNegative(rest); break;
            case "window": game.Window = Shape(rest); break;
            case "home": game.GoHome(); break;
            case "check" when rest == "save": audit.CheckSave(); break;
            case "check" when rest == "battle": audit.CheckBattle(); break;
            case "check" when rest == "": audit.Check(); break;
            case "ranking": output.WriteLine($"ranking = {string.Join(' ', Ranking())}"); break;
            case "echo": output.WriteLine(rest); break;
            case "master": game.EnlistAsGameMaster(); break;
            case "guild" when rest == "": game.JoinGuild(); break;
            case "guild" when first == "found" && others != "": game.FoundGuild(others); break;
            case "say" when first != "":
                audit.Typed(Unquoted(others));
                game.Say(first, Unquoted(others));
                break;
            default: throw new PlayException($"There is no step \"{line.Trim()}\".");
        }
    }

    /// <summary>
    /// Cuts at the first space only: "say Ann hello there" gives "say" and "Ann hello there". A
    /// text without a space comes back whole, with an empty second part.
    /// </summary>
    private static (string First, string Others) Split(string text) =>
        text.Trim().Split(' ', 2, StringSplitOptions.TrimEntries) is [var first, var others] ? (first, others) : (text.Trim(), "");

    /// <summary>
    /// Enum.TryParse also accepts digits, so IsDefined is needed to refuse a number that has no
    /// member, as in "lose 7 1".
    /// </summary>
    private static T Named<T>(string name) where T : struct, Enum =>
        Enum.TryParse<T>(name, ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw new PlayException($"\"{name}\" is none of: {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>
    /// The JSON form carries line breaks and outer spaces, which a trimmed single line cannot. Text
    /// that opens with a quote but is not valid JSON is used as it stands.
    /// </summary>
    private static string Unquoted(string text)
    {
        try { return text.StartsWith('"') ? JsonSerializer.Deserialize<string>(text)! : text; }
        catch (JsonException) { return text; }
    }

    private static Vector2 Point(string text) => new(Number(Split(text).First), Number(Split(text).Others));

    /// <summary>
    /// Both sides must be at least 1 before rounding, so "1080.4x1920" gives 1080 by 1920 and
    /// "0x1920" is refused.
    /// </summary>
    private static Vector2 Shape(string text) =>
        text.Split('x') is [var width, var height] && Number(width) is >= 1 and var x && Number(height) is >= 1 and var y
            ? new(MathF.Round(x), MathF.Round(y))
            : throw new PlayException($"\"{text}\" is not a shape such as 1080x1920.");

    private static float NotNegative(string text) =>
        Number(text) is >= 0 and var number ? number : throw new PlayException($"{text} is below 0.");

    private static float NumberOrZero(string text) => text == "" ? 0 : NotNegative(text);

    /// <summary>
    /// The invariant culture makes "0.5" mean the same on every machine, which a replay depends on.
    /// TryParse also reads NaN and infinity, and IsFinite refuses them.
    /// </summary>
    internal static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new PlayException($"\"{text}\" is not a number.");

    /// <summary>
    /// The pointer moves first so that the press lands on the point. Nothing lets go here: that
    /// takes a "release" line.
    /// </summary>
    private static void PressAt(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
    }

    private void Kill(double secondsLater)
    {
        audit.AllowForKill();
        game.Restart(secondsLater, crash: true);
    }

    /// <summary>
    /// An iterator, so the request is sent only when the caller's string.Join starts to read. The
    /// game has to keep playing until the reply is complete, and the records are read after that. A
    /// record without character data yields null, which prints as an empty entry.
    /// </summary>
    private IEnumerable<int?> Ranking()
    {
        var boards = NanooManager.instance.leaderBoardManager;
        var reply = Reply.To(answer => boards.GetStageLeaderBoardRank(0, 100, answer));
        game.WaitUntil(() => reply.IsComplete);
        return boards.stageLeaderBoardRecordInfo.Select(
            record => GameTools.GetCharacterData(PlainJson.Read<CharacterReadData>(record.extraData))?.maxStage);
    }
}
