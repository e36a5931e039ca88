/*
 * Asks for consent that must be ticked before the yes button works: the checkbox's callback
 * switches that button on and off.
 */
namespace Moravoke.Game.UI;

[OpensAs(DefaultCanvas.Popup.TogglePopup)]
internal sealed class TogglePopup : AnswerDialog
{
    private readonly Checkbox consent;

    public TogglePopup() : base(nameof(TogglePopup), Word.Agreement, Word.Cancel)
    {
        consent = Kit.Checkbox("", agree => YesButton.Interactable = agree);
        consent.Label.Wrapped();
        AddAboveAnswers(Kit.ListRow(170, consent.Tall(150).Growing()));
    }

    /// <summary>
    /// Each question starts unticked with the button off, so an earlier consent doesn't carry over.
    /// </summary>
    internal void Ask(string title, string info, string toggleText, Action? agreeAction, Action? disAgreeAction)
    {
        (consent.Label.Text, consent.IsOn, YesButton.Interactable) = (toggleText, false, false);
        Fill(title, info, agreeAction, disAgreeAction);
    }
}
