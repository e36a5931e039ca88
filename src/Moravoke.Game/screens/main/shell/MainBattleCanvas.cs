namespace Moravoke.Game;

/// <summary>The main screen, through which every feature reaches its popups and pages.</summary>
public sealed partial class MainBattleCanvas : BattleCanvas
{
    /// <summary>Null outside the main scene.</summary>
    public static MainBattleCanvas? mainBattleCanvas;

    /// <summary>Set for the length of a show: the more-contents popup and the hero's page then stay shut.</summary>
    public bool moreInfoLock;

    public void ChangeMoreInfoLock(bool onOff) => moreInfoLock = onOff;

    public void SetChatPublicRect(bool onOff) => chatRect.ShowPreview(onOff);

    protected override void OnCreated() => mainBattleCanvas = this;

    protected override void OnStart()
    {
        base.OnStart();
        InitMenuPopup();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        PopupManager.RemovePopupAction(menuBack);
        if (mainBattleCanvas == this) mainBattleCanvas = null;
    }

    /// <summary>Tells the player what a content waits for, when it is still locked.</summary>
    private static bool Refuses(LockContentManager.LockContent content)
    {
        if (content == LockContentManager.LockContent.None || !LockContentManager.CheckCustomLock(content)) return false;

        LockContentManager.CustomNoticeWarning(content);
        return true;
    }

    [ScenePart(SceneName.MainBattle)]
    private static IElement Build() => new MainBattleCanvas();
}
