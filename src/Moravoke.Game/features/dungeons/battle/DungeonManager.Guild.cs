using Moravoke.Game.Screens;

namespace Moravoke.Game.Dungeons;

// What the guild's battles share: the way back into the guild hall, and the warning when the guild did not take a result.
internal abstract partial class DungeonManager
{
    /// <summary>Seconds after the main screen's arrival at which the hall opens, once its canvas has settled.</summary>
    private const float HallArrivalSeconds = 0.1f;

    /// <summary>Back to the guild hall, which then opens what leads back to this battle; the overlay holds the taps meanwhile.</summary>
    protected static void ReturnToGuildHall(LoadManager loads, Action<MainBattleCanvas> open)
    {
        const string Holder = nameof(SceneName.MainBattle);
        loads.AddSceneLoadAction(SceneName.MainBattle, () => LoadPopup.AddPopupAction(Holder));
        loads.AddSceneLoadDelayAction(SceneName.MainBattle, () =>
        {
            LoadPopup.RemovePopupAction(Holder);
            if (MainBattleCanvas.mainBattleCanvas is not { } canvas) return;

            canvas.OpenMenuPopup(MainBattleCanvas.MenuPopup.Guild);
            open(canvas);
        }, HallArrivalSeconds);
    }

    /// <summary>The result was not taken: the player confirms the warning, and goes back with nothing spent or paid.</summary>
    protected void WarnAndReturn() => ConfirmAndReturn(Word.Warning, WordDis.GuildInfoLoadError.Text());
}
