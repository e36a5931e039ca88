using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Moravoke.Harness;

/// <summary>Plays a game by lines of text, so that a run can be written by hand, or printed and replayed.</summary>
public sealed class Script(HeadlessGame game, TextWriter output)
{
    public const string Help = """
        One step a line; "#" starts a comment line. A target is a label's text, or a node's name after any of those above it (Popup/Close).
          play [new|mid|late]      go through the title to the main screen, perhaps on a prepared save
          tap TARGET               also: tapat X Y, hold SECONDS TARGET, drag DX DY TARGET, scroll NOTCHES TARGET
          type TEXT                into the field last tapped; also: key Enter
          back                     the Escape key
          wait SECONDS             also: frame SECONDS, for one long frame
          see TEXT                 fail unless a label shows it
          shot FILE                write a PNG
          tree                     list the controls and texts on the screen
          get KEY                  print a field of the save as JSON
          set KEY JSON             change one; KEY may end in an index: set companionCount[2] 5
          away SECONDS             the machine sleeps with the game open
          restart [SECONDS]        close the game and launch it again that much later
        """;

    public void Run(string line)
    {
        var (verb, rest) = Split(line);
        if (verb is "" or ['#', ..])
            return;

        if (!game.IsLaunched)
            game.Launch();

        var (first, others) = Split(rest);
        switch (verb)
        {
            case "play": game.Play(rest == "" ? null : Saves.Named(rest)); break;
            case "tap": game.Tap(rest); break;
            case "tapat": game.TapAt(new(Number(first), Number(others))); break;
            case "hold": game.Hold(others, Number(first)); break;
            case "drag": game.Drag(Split(others).Others, new(Number(first), Number(Split(others).First))); break;
            case "scroll": game.Scroll(others, Number(first)); break;
            case "type": game.Type(rest); break;
            case "key": game.Press(KeyNamed(rest)); break;
            case "back": game.Back(); break;
            case "wait": game.Wait(Number(rest)); break;
            case "frame": game.Step(Number(rest)); break;
            case "see": game.See(rest); break;
            case "shot": game.Shot(rest); break;
            case "tree": output.WriteLine(string.Join('\n', Sight.Describe().Prepend($"scene {game.Scene}"))); break;
            case "get": output.WriteLine($"{rest} = {JsonSerializer.Serialize(SaveKey.Parse(rest).Value)}"); break;
            case "set": SaveKey.Parse(first).Set(others); break;
            case "away": game.Away(Number(rest)); break;
            case "restart": game.Restart(rest == "" ? 0 : Number(rest)); break;
            default: throw new PlayException($"There is no step \"{verb}\".");
        }
    }

    private static (string First, string Others) Split(string text) =>
        text.Trim().Split(' ', 2, StringSplitOptions.TrimEntries) is [var first, var others] ? (first, others) : (text.Trim(), "");

    private static Key KeyNamed(string name) =>
        Enum.TryParse<Key>(name, ignoreCase: true, out var key) ? key : throw new PlayException($"There is no key \"{name}\".");

    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new PlayException($"\"{text}\" is not a number.");

    /// <summary>A field of the save, or one item of a list or of the wallet.</summary>
    private sealed record SaveKey(FieldInfo Field, int? Index)
    {
        public object? Value => Guarded(() => Index is null ? Whole : Item.GetValue(Whole, [Index]));

        private object? Whole => Field.GetValue(DataManager.localData);

        private PropertyInfo Item => Field.FieldType.GetProperty("Item") ?? throw new PlayException($"{Field.Name} has no items.");

        public static SaveKey Parse(string text)
        {
            var parts = text.TrimEnd(']').Split('[');
            var field = typeof(DataManager.Data).GetField(parts[0]) ?? throw new PlayException($"The save has no key \"{parts[0]}\".");
            return new(field, parts is [_, var index] ? (int)Number(index) : null);
        }

        public void Set(string json) => Guarded(() =>
        {
            var type = Index is null ? Field.FieldType : Item.PropertyType;
            var value = type == typeof(string) && !json.StartsWith('"') ? json : JsonSerializer.Deserialize(json, type);
            if (Index is null)
                Field.SetValue(DataManager.localData, value);
            else
                Item.SetValue(Whole, value, [Index]);

            return value;
        });

        private object? Guarded(Func<object?> access)
        {
            try
            {
                return access();
            }
            catch (Exception exception) when (exception is JsonException or TargetInvocationException)
            {
                throw new PlayException($"{Field.Name}: {exception.GetBaseException().Message}");
            }
        }
    }
}
