using Moravoke.Game.Screens;
using static Moravoke.Game.Team.PresetPopup;

namespace Moravoke.Game.Team;

/// <summary>
/// A content's way to its presets: it says which team the content fights with, and opens the hub on that page. Put it on a
/// content's screen with <see cref="PresetSteps.WithPresetButton"/>.
/// </summary>
internal sealed class PresetButton : Button
{
    public const float Width = 340;
    public const float Height = 120;

    /// <summary>One marker for each <see cref="PresetType"/>, in its order; only the content's choice is shown.</summary>
    private readonly Label[] presetButtonSelect;

    public PresetButton(PresetContent content) : base("PresetButton")
    {
        presetContent = content;
        this.OnClick(OpenPreset).Having(new PunchButton()).Sized(Width, Height).On(Surface.PlumCard).With(
            Kit.Icon("Icon/Team", 84).Named("Icon").At(Anchor.Left, 16, 0),
            new Node("Markers").Fill(104, 8, 18, 8).With(presetButtonSelect =
            [
                Kit.Outlined(WordDis.PresetNormal, 42).Named("Normal").Fill(),
                Kit.Outlined(WordDis.PresetContent, 42).Named("Content").Tinted(Palette.Gold).Fill(),
            ]));
    }

    public PresetContent presetContent { get; }

    public void UpdatePresetButton()
    {
        int choice = (int)GameTools.GetPresetType(presetContent);
        foreach (var (type, marker) in presetButtonSelect.Index()) marker.SetActive(type == choice);
    }

    /// <summary>Opens the hub, and keeps the markers in step with every change made there until it closes.</summary>
    public void OpenPreset()
    {
        if (MainBattleCanvas.mainBattleCanvas is not { } canvas) return;
        canvas.OpenPresetPopup(presetContent);
        canvas.GetPopup<PresetPopup>().saveAction.Add(UpdatePresetButton);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdatePresetButton();
    }
}

/// <summary>The step of a layout that gives a content's screen its preset button.</summary>
internal static class PresetSteps
{
    extension<T>(T board) where T : IElement
    {
        /// <summary>
        /// Puts the content's <see cref="PresetButton"/> on the board, <see cref="PresetButton.Width"/> by
        /// <see cref="PresetButton.Height"/>, at that anchor and offset: <c>board.WithPresetButton(content, Anchor.BottomLeft, 30, 24)</c>.
        /// </summary>
        public T WithPresetButton(PresetContent content, Vector2 anchor, float x, float y) =>
            board.With(new PresetButton(content).At(anchor, x, y));
    }
}
