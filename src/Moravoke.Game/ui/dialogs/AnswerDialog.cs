namespace Moravoke.Game.UI;

/// <summary>A title, a message and a row of answers: the shape of every dialog that waits for a button.</summary>
internal abstract class AnswerDialog : PopupScreen
{
    private readonly PopupFrame frame;
    private readonly RowLayout answers;
    private Action? yesAct;
    private Action? noAct;

    /// <param name="name">The node's name.</param>
    /// <param name="yes">The confirming button's label.</param>
    /// <param name="no">The declining button's label, when there is one.</param>
    protected AnswerDialog(string name, Word yes, Word? no) : base(name)
    {
        this.With(frame = Kit.Popup(
            "",
            close: null,
            Kit.Column(Message = Kit.Paragraph(size: 50).Highlighting().Named("Message")).Padded(20, 40),
            answers = Kit.Row().Spaced(48)));
        if (no is { } decline) answers.With(Kit.Button(decline, Tone.Red, () => Answer(noAct)).Named("No"));
        answers.With(YesButton = Kit.Button(yes, Tone.Green, Accept).Named("Yes"));
    }

    /// <summary>A stray tap must not answer for the player.</summary>
    protected internal override bool ClosesOnOutsideTap => false;

    protected Label Message { get; }

    protected KitButton YesButton { get; }

    protected virtual void Accept() => Answer(yesAct);

    protected void AddAboveAnswers(IElement element) => frame.Node.AddChild(element).Node.SiblingIndex = answers.Node.SiblingIndex;

    protected void Fill(string title, string message, Action? onYes, Action? onNo) =>
        (frame.Title.Text, Message.Text, yesAct, noAct) = (title, message, onYes, onNo);

    private void Answer(Action? action)
    {
        DefaultCanvas.instance.ClosePopup((DefaultCanvas.Popup)Id!);
        action?.Invoke();
    }
}
