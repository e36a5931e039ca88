/*
 * Shows a notice with a lone yes button, which closes the dialog before running the caller's
 * action, if any.
 */
namespace Moravoke.Game.UI;

[OpensAs(DefaultCanvas.Popup.ConfirmPopup)]
internal sealed class ConfirmPopup : AnswerDialog
{
    public ConfirmPopup() : base(nameof(ConfirmPopup), Word.Yes, no: null) => Message.Having(new StaffDoor.Knocker(StaffDoor.Open));

    internal void Tell(string title, string notice, Action? yesAct) => Fill(title, notice, yesAct, onNo: null);
}
