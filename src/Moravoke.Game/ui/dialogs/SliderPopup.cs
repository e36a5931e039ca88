/*
 * Lets the player pick an amount between two bounds and passes it to the action given to Ask. The
 * slider, the step buttons and the checkbox all lead to UpdateUI, which redraws the labels from
 * the slider. The automatic mode lives in DataManager.localData, so it carries over from one
 * opening to the next, and while it is on the amount is held at the maximum.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.UI;

/// <summary>Chooses how many diamond draws to make. With automatic drawing on, the amount is the most there can be.</summary>
[OpensAs(MainBattleCanvas.Popup.DiaGachaSliderPopup)]
internal sealed class SliderPopup : PopupScreen
{
    private readonly Slider slider;
    private readonly Label sliderCount;
    private readonly Label sliderMinText;
    private readonly Label sliderMaxText;
    private readonly Checkbox autoButton;
    private readonly Label autoNoticeText;
    private Action<int>? confirmAction;

    public SliderPopup() : base(nameof(SliderPopup)) => this.With(Kit.Popup(
        WordDis.SetCount,
        Close,
        sliderCount = Kit.Outlined(size: 110).Named("Count").Tinted(Palette.Gold),
        Kit.Row(
            Kit.IconButton("Icon/Minus", Tone.Blue).Having(new PressButtton(() => Step(-1))),
            slider = Kit.Slider(1, 1, _ => UpdateUI()),
            Kit.IconButton("Icon/Plus", Tone.Blue).Having(new PressButtton(() => Step(1)))).Spaced(80),
        Kit.Row(
            sliderMinText = Kit.Text(size: 42).Tinted(Palette.Muted).Aligned(Anchor.Left).Growing(),
            sliderMaxText = Kit.Text(size: 42).Tinted(Palette.Muted).Aligned(Anchor.Right).Growing()).Padded(210, 0),
        Kit.ListRow(140, autoButton = Kit.Checkbox(WordDis.AutoSummon, SetAuto).Growing()),
        autoNoticeText = Kit.Paragraph(WordDis.DiaGachaAutoNotice, 42).Tinted(Palette.Accent),
        Kit.Row(Kit.Button(Word.Confirm, Tone.Green, Confirm).Named("Confirm"))));

    /// <summary>Sets the bounds, and what becomes of the chosen amount once the popup has closed.</summary>
    /// <param name="start">The amount offered first; the least when not given.</param>
    public void Ask(int min, int max, Action<int> confirm, int? start = null)
    {
        confirmAction = confirm;
        // The range comes before the value that must lie in it. For bounds 1 and 50 with start 10,
        // the popup shows 10, or 50 when automatic drawing is on.
        slider.SetRange(min, max);
        slider.Value = start ?? min;
        UpdateUI();
    }

    /// <summary>
    /// Ask has to follow the opening, or this would overwrite its start.
    /// </summary>
    public override void OpenPopup() => slider.Value = slider.Min;

    public override void UpdateUI()
    {
        var auto = DataManager.localData.diaSummonAuto;
        // Set without notifying, since the slider's own callback is this method. Turning automatic
        // drawing off leaves the amount at the maximum.
        if (auto) slider.SetWithoutNotify(slider.Max);
        slider.Interactable = !auto;
        autoButton.SetWithoutNotify(auto);
        autoNoticeText.SetActive(auto);
        sliderCount.Text = WordManager.GetSplitStringNumber(slider.Value);
        sliderMinText.Text = WordManager.GetSplitStringNumber(slider.Min);
        sliderMaxText.Text = WordManager.GetSplitStringNumber(slider.Max);
    }

    /// <summary>
    /// The buttons stay active in automatic mode, but UpdateUI then puts the amount back to the
    /// maximum.
    /// </summary>
    private void Step(int by) => slider.Value += by;

    private void SetAuto(bool auto)
    {
        DataManager.localData.diaSummonAuto = auto;
        UpdateUI();
    }

    private void Confirm()
    {
        MainBattleCanvas.mainBattleCanvas?.ClosePopup(MainBattleCanvas.Popup.DiaGachaSliderPopup, forceClose: true);
        confirmAction?.Invoke((int)slider.Value);
    }
}
