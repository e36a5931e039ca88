/*
 * Asks for a line of text and hands it to the yes action. Ask sets up the field, and Accept keeps
 * its text in accepted for the action that Fill was given. A secret dialog hides the field until
 * Knocker has counted its taps on the message.
 */
namespace Moravoke.Game.UI;

[OpensAs(DefaultCanvas.Popup.InputPopup)]
internal sealed class InputPopup : AnswerDialog
{
    private readonly TextField inputPopupField = Kit.Field(new Phrase(() => Word.Input.Text() + "..."));
    private bool needsText;
    private string accepted = "";

    public InputPopup() : base(nameof(InputPopup), Word.Yes, Word.No)
    {
        AddAboveAnswers(inputPopupField);
        inputPopupField.Submitted += _ => Accept();
        Message.Having(new StaffDoor.Knocker(() => inputPopupField.SetActive(true)));
    }

    /// <summary>Nothing typed outlives the dialog: it may have been the staff pass.</summary>
    public override void ClosePopup() => inputPopupField.Text = "";

    internal void Ask(string title, string notice, Action<string>? yesAct, Action? noAct, bool inputFieldNull, bool secret = false)
    {
        (needsText, inputPopupField.Text, inputPopupField.Masked) = (inputFieldNull, "", secret);
        inputPopupField.SetActive(!secret);
        Fill(title, notice, () => yesAct?.Invoke(accepted), noAct);
    }

    protected override void Accept()
    {
        // Copied first, because ClosePopup empties the field. With needsText set, an empty field
        // never reaches base.Accept.
        accepted = inputPopupField.Text;
        if (!needsText || accepted.Length > 0) base.Accept();
        accepted = "";
    }
}
