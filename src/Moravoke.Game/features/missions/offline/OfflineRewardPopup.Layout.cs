/*
 * Builds the popup's tree and keeps the gauge and the grid, which UpdateUI fills from the saved
 * time away.
 */
namespace Moravoke.Game.Missions;

internal sealed partial class OfflineRewardPopup
{
    private const float SlotSize = 250;

    private readonly Gauge offlineTime;
    private readonly GridLayout offlineRewardRect;

    /// <summary>
    /// The popup gets no close action, so here only the confirm button leads on, by way of the
    /// payment. Both fields are assigned inside the call's arguments.
    /// </summary>
    public OfflineRewardPopup() : base(nameof(OfflineRewardPopup)) => this.With(Kit.Popup(
        WordDis.OfflineRewardTitle,
        close: null,
        new Image("Night", Assets.Sprite("Sprite/UI/Offline/Night")).Tall(480).With(
            new UIUnit("Skeleton/UI/Campfire", "Campfire").Playing(UIUnit.UiAnimation.Idle1).At(60, -170),
            new TutorialZofUnit().Playing(UIUnit.UiAnimation.Idle1).Mirrored().At(-240, -180)),
        offlineTime = Kit.Gauge(Tone.Blue).Named("Time").Tall(84).Also(gauge => gauge.Label.FontSize = Kit.BodySize),
        offlineRewardRect = Kit.Grid(3, new(SlotSize)).Padded(Kit.Gap, 36).On(Surface.Well),
        Kit.Row(Kit.Button(Word.Confirm, Tone.Green, ConfirmOfflineReward).Named("Confirm"))));
}
