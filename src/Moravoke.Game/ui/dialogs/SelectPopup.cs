/*
 * Puts a yes-or-no question by passing its texts and both actions to Fill.
 */
namespace Moravoke.Game.UI;

[OpensAs(DefaultCanvas.Popup.SelectPopup)]
internal sealed class SelectPopup() : AnswerDialog(nameof(SelectPopup), Word.Yes, Word.No)
{
    internal void Ask(string title, string notice, Action? yesAct, Action? noAct) => Fill(title, notice, yesAct, noAct);
}
