/*
 * Edits a string with the keys, typed text and compositions that Keyboard passes on while the
 * field has the focus. Typing, deletion and assignment of Text all go through Replace, which
 * filters the input, keeps to the limit and moves the caret. Redraw then rebuilds the label,
 * placeholder and caret from text, composition and caretIndex, so a change to any of these must be
 * followed by it.
 */
using System.Globalization;
using System.Text;

namespace Moravoke.Engine;

/// <summary>Text that the player enters. A press gives it the keys; a press elsewhere, Enter or Escape takes them away.</summary>
public class TextField : Control
{
    private const float BlinkSeconds = 0.5f;

    private readonly Label label;
    private readonly Solid caret;
    private readonly Vector2 alignment;
    private string text = "";
    private string composition = "";
    /// <summary>
    /// In UTF-16 units into text, from 0 to its length; the composition is not counted.
    /// </summary>
    private int caretIndex;
    /// <summary>
    /// Set by every Redraw, so the caret shows steadily for half a second after a key or edit
    /// before it blinks.
    /// </summary>
    private double typedAt;

    /// <param name="label">Shows the text; where it lies in the field is the caller's to set, as for the placeholder.</param>
    public TextField(string name, Label label, Label placeholder) : base(name)
    {
        (this.label, Placeholder) = (label, placeholder);
        label.Literal = true;
        alignment = label.Alignment;
        this.Clipped().With(placeholder,
            label.With(caret = new Solid("Caret").Tinted(label.Color).Sized(4, label.FontSize * 1.1f).Hidden()));
        caret.CatchesPointer = false;
    }

    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field lost the focus, in whatever way.</summary>
    public event Action<string>? EditingEnded;

    public Label Placeholder { get; }

    /// <summary>In UTF-16 units; 0 for the engine's own limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Shows a dot for each character.</summary>
    public bool Masked
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    public bool IsFocused => Keyboard.Focus == this;

    public string Text
    {
        get => text;
        set => Replace(0, text.Length, value);
    }

    private int Limit => MaxLength > 0 ? MaxLength : 1000;

    public void Focus() => Keyboard.Focus = this;

    internal void OnFocus(bool focused)
    {
        // Text still being composed is committed before the focus goes, so EditingEnded reports it
        // too.
        if (!focused)
            OnText(composition);
        caretIndex = text.Length;
        Redraw();
        OnStateChanged();
        if (!focused)
            Log.Guard(EditingEnded, text);
    }

    internal void OnText(string typed) => Replace(caretIndex, caretIndex, typed);

    internal void OnComposition(string composing)
    {
        composition = composing;
        Redraw();
    }

    internal void OnKey(Key key)
    {
        // Steps go by whole text elements: with "e" and a combining accent before the caret,
        // Backspace removes both units. At the start previous is 0, and at the end next equals
        // caretIndex, so nothing is removed.
        var previous = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caretIndex);
        var next = caretIndex + StringInfo.GetNextTextElementLength(text, caretIndex);
        switch (key)
        {
            case Key.Backspace: Replace(previous, caretIndex, ""); break;
            case Key.Delete: Replace(caretIndex, next, ""); break;
            case Key.Left: caretIndex = previous; break;
            case Key.Right: caretIndex = next; break;
            case Key.Home: caretIndex = 0; break;
            case Key.End: caretIndex = text.Length; break;
            // Enter and Escape give up the focus, which raises EditingEnded before Submitted.
            default: Keyboard.Focus = null; break;
        }

        Redraw();
        if (key == Key.Enter)
            Log.Guard(Submitted, text);
    }

    protected override void OnPressed() => Focus();

    protected override void OnFrame() => caret.Alpha = (int)((Clock.Time - typedAt) / BlinkSeconds) % 2 == 0 ? 1 : 0;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (IsFocused)
            Keyboard.Focus = null;
    }

    private void Replace(int start, int end, string inserted)
    {
        var edited = new StringBuilder().Append(text, 0, start);
        foreach (var rune in inserted.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            // Counts the tail after the caret too: with a limit of 5, "xy" typed in the middle of
            // "abcd" gives "abxcd". Stopping at a whole rune never splits a surrogate pair.
            if (edited.Length + rune.Utf16SequenceLength + text.Length - end > Limit)
                break;
            edited.Append(rune.ToString());
        }

        caretIndex = edited.Length;
        var before = text;
        (text, composition) = (edited.Append(text, end, text.Length - end).ToString(), "");
        Redraw();
        if (text != before)
            Log.Guard(Changed, text);
    }

    private void Redraw()
    {
        var shown = text.Insert(caretIndex, composition);
        // One dot for each UTF-16 unit keeps caret indices valid in the masked text.
        label.Text = Masked ? new string('•', shown.Length) : shown;
        // Undoes the shift that PlaceCaret made for an earlier, overflowing text.
        label.Alignment = alignment;
        Placeholder.SetActive(shown.Length == 0);
        typedAt = Clock.Time;
        caret.SetActive(Node.ActiveInTree && IsFocused);
        if (caret.Node.Active)
            PlaceCaret(caretIndex + composition.Length);
    }

    /// <summary>A text too long for the field slides under its edges, by as much of the excess as keeps the caret in sight.</summary>
    private void PlaceCaret(int index)
    {
        if (label.Overflows)
        {
            // The caret's share of the text's width becomes the alignment: 150 along a text 300
            // wide gives 0.5, the start 0 and the end 1.
            var before = label.CaretPosition(index).X - label.CaretPosition(0).X;
            label.Alignment = alignment with { X = before / label.PreferredSize.X };
        }

        // Asked for again, since the new alignment has moved the text.
        caret.Node.LocalPosition = label.CaretPosition(index).WithZ();
    }
}
