/*
 * Lights one control of the main screen at a time and puts the light out again. CheckToOpenCanvas
 * reads the control from the guide mission's row, and SetTutorialLayer looks for its live marker
 * below the main canvas. OnLateFrame then keeps the hole on it until the control dies, a popup or
 * menu changes, or the mission stops needing it. The target and the hold on the back key go
 * together: CloseTutorialLayer gives up both.
 */
using Moravoke.Game.Equipment;
using Moravoke.Game.Missions;

namespace Moravoke.Game.Screens;

/// <summary>The spotlight: darkens and blocks all of the main screen but the one control that the guide mission needs.</summary>
internal sealed partial class TutorialCanvas : CanvasScale
{
    /// <summary>Null outside the main scene.</summary>
    public static TutorialCanvas? instance;

    private SpotlightTarget? target;
    private PopupManager.PopupAction? backKey;

    public enum MoveObject { None = -1, EquipSummonChest, UnderBarRect, CanonButton, AutoSkillButton, ChestEnhanceButton }

    /// <summary>The control in the light.</summary>
    public MoveObject moveObject => target?.Name ?? MoveObject.None;

    public void CheckToOpenCanvas()
    {
        // Levels count from 1 and rows from 0, so level 1 reads row 0. A level past the table's
        // end yields the default instead of throwing.
        if (CsvReader.guideMissionFadeInfo.ElementAtOrDefault(MissionManager.GetGuideMissionLevel() - 1) is { } row)
            SetTutorialLayer(row.Control);
    }

    public void SetTutorialLayer(MoveObject control)
    {
        // Closing first gives back the old hold on the back key before a new one is taken. It also
        // means that a control refused below leaves the screen unlit.
        CloseTutorialLayer();
        if (!IsNeeded(control) || MainBattleCanvas.mainBattleCanvas is not { } canvas || IsCovered(canvas)) return;

        target = canvas.Node.GetAllBelow<SpotlightTarget>().FirstOrDefault(marked => marked.Name == control && marked.IsLive);
        if (target is null) return;

        backKey = PopupManager.SwallowBackKey(SceneName.MainBattle);
        Light(target.Node);
    }

    public void CloseTutorialLayer()
    {
        PopupManager.RemovePopupAction(backKey);
        (target, backKey) = (null, null);
        tutorialLayer.Active = false;
    }

    protected override void OnCreated()
    {
        instance = this;
        MissionManager.instance.Changed += CloseWhenDone;
    }

    protected override void OnStart()
    {
        if (MainBattleCanvas.mainBattleCanvas is not { } canvas) return;

        canvas.PopupOpened += _ => FollowScreens();
        canvas.MenuChanged += _ => FollowScreens();
        canvas.PopupClosed += _ => GuideFingerManager.UpdateGuideFingers();
    }

    protected override void OnLateFrame()
    {
        // Framed again every frame, so the hole follows a control that moves or changes size.
        if (target is { IsLive: true }) Frame(target.Node);
        else if (target is not null) CloseTutorialLayer();
    }

    protected override void OnDestroyed()
    {
        CloseTutorialLayer();
        MissionManager.instance.Changed -= CloseWhenDone;
        // A newer canvas may already have put itself here, and must not be wiped out by the old
        // one's end.
        if (instance == this) instance = null;
    }

    [ScenePart(SceneName.MainBattle, Order = 100)]
    private static TutorialCanvas Build() => new TutorialCanvas();

    private static bool IsNeeded(MoveObject control) => MissionManager.InGuideChain && !MissionManager.IsGuideReached && control switch
    {
        MoveObject.None => false,
        MoveObject.AutoSkillButton => !DataManager.localData.autoSkill,
        MoveObject.EquipSummonChest => !EquipmentManager.HasWaitingPieces,
        _ => true,
    };

    /// <summary>A light on a control that the player cannot reach would leave them stuck.</summary>
    private static bool IsCovered(MainBattleCanvas canvas) => canvas.Node.GetAllBelow<UiScreen>().Any(screen => screen.IsOpen);

    private void FollowScreens()
    {
        CloseTutorialLayer();
        GuideFingerManager.UpdateGuideFingers();
    }

    private void CloseWhenDone()
    {
        // A mission change that leaves the control needed keeps the light on. Turning auto skill
        // on, for one, ends the need for its button.
        if (target is not null && !IsNeeded(target.Name)) CloseTutorialLayer();
    }
}
