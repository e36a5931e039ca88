/*
 * Reads the text of a save into a new SaveFile in one pass. Parse asks the Reader for marks, keys
 * and values in turn, and the Reader's position only moves forward. Whatever is out of place
 * throws, so no half-read file is returned.
 */
using System.Text;

namespace Moravoke.Game.Core;

internal sealed partial class SaveFile
{
    /// <exception cref="FormatException">The text is not a whole save. The message quotes none of it.</exception>
    public static SaveFile Parse(string text)
    {
        var (file, reader) = (new SaveFile(), new Reader(text));
        reader.Expect('{');
        if (!reader.Skip('}'))
        {
            // A comma promises another key, so one before the closing brace throws.
            do
            {
                var key = reader.ReadQuoted();
                reader.Expect(':');
                // For a key that occurs twice the later value wins, in the place of the first.
                file.Set(key, reader.ReadValue());
            }
            while (reader.Skip(','));

            reader.Expect('}');
        }

        reader.ExpectEnd();
        return file;
    }

    private sealed class Reader(string text)
    {
        private int position;

        public bool Skip(char mark)
        {
            // Peek steps over white space first, so it may stand between any two marks; at the end
            // of the text it gives null, which matches none.
            if (Peek() != mark) return false;

            position++;
            return true;
        }

        public void Expect(char mark)
        {
            if (!Skip(mark)) throw Missing($"'{mark}'");
        }

        public void ExpectEnd()
        {
            if (Peek() is not null) throw Missing("the end");
        }

        public Value ReadValue()
        {
            if (Peek() == '"') return new(ReadQuoted(), IsText: true);

            var start = position;
            while (position < text.Length && (char.IsAsciiLetterOrDigit(text[position]) || text[position] is '-' or '+' or '.')) position++;
            // The spelling is not checked here: 12.5, true and NaN all pass, and the field that
            // takes the value judges it.
            return position > start ? new(text[start..position], IsText: false) : throw Missing("a value");
        }

        public string ReadQuoted()
        {
            Expect('"');
            var content = new StringBuilder();
            // A curly mark also closes a text, though only a straight one opens it. The character
            // after a backslash is taken within the same turn, so an escaped mark does not close.
            for (var next = Take(); next is not ('"' or '“' or '”'); next = Take()) content.Append(next == '\\' ? Unescape(Take()) : next);
            return content.ToString();
        }

        /// <summary>
        /// The two constants match by position: n is at 2 in one, and the line feed at 2 in the
        /// other. A letter not listed stands for itself.
        /// </summary>
        private static char Unescape(char letter) => EscapeLetters.IndexOf(letter) is >= 0 and var index ? Escaped[index] : letter;

        /// <summary>
        /// Unlike Peek, this keeps white space, which inside a text is content.
        /// </summary>
        private char Take() => position < text.Length ? text[position++] : throw Missing("a closing quotation mark");

        private char? Peek()
        {
            while (position < text.Length && char.IsWhiteSpace(text[position])) position++;
            return position < text.Length ? text[position] : null;
        }

        private FormatException Missing(string what) => new($"Expected {what} at character {position}.");
    }
}
