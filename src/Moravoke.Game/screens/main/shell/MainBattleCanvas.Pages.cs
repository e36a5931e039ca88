namespace Moravoke.Game.Screens;

internal sealed partial class MainBattleCanvas
{
    /// <summary>The stage to clear before the guild opens.</summary>
    public const int GuildStage = 449;

    private const float ShadeSeconds = 0.1f;

    /// <summary>When one page replaces another, the old one stays this many seconds, until the new one has slid over it.</summary>
    private const float HandOverDelay = 0.2f;

    private ScreenSet<MenuPage>? pages;
    private PopupManager.PopupAction? menuBack;

    /// <summary>Raised when a page has opened or closed, with the page now open or None.</summary>
    public event Action<MenuPopup>? MenuChanged;

    public MenuPopup menuOpenInfo { get; private set; } = MenuPopup.None;

    /// <summary>The page of that class, built if it is not: to be set up and opened, or read, in this frame.</summary>
    public T GetPage<T>() where T : MenuPage => (T)PageOf((MenuPopup)ScreenCatalog.IdOf<T>());

    /// <summary>The page of that class if it is open, for what is to be redrawn only if it is in sight.</summary>
    public T? FindOpenPage<T>() where T : MenuPage => Pages.Find(ScreenCatalog.IdOf<T>()) is T { IsOpen: true } page ? page : null;

    /// <summary>Opens a page in place of the open one; asked for the open one, closes it.</summary>
    public void OpenMenuPopup(MenuPopup menu)
    {
        if (menu == MenuPopup.None || (menu == MenuPopup.Info && moreInfoLock) || LockContentManager.Refuses(LockOf(menu))) return;

        if (menu == menuOpenInfo) CloseMenuPopup();
        else if (!ScreenCatalog.Has(menu)) Log.Exception(new InvalidOperationException($"No page opens as {menu}."), nameof(OpenMenuPopup));
        else if (!CheckToLockMenuMenu(menu)) Show(menu);
    }

    public void CloseMenuPopup(float closeDelay = 0)
    {
        if (menuOpenInfo == MenuPopup.None) return;

        var page = PageOf(menuOpenInfo);
        menuOpenInfo = MenuPopup.None;
        PopupManager.RemovePopupAction(menuBack);
        ToggleUnderBarRect(true);
        GameManager.instance?.PlayMainBgm();
        SoundManager.instance.MuteAllBattleSfx(false);
        FadeShade(false);
        page.Leave(closeDelay);
        MenuChanged?.Invoke(menuOpenInfo);
    }

    public void ToggleUnderBarRect(bool toggle) => underBarRect.SetActive(toggle);

    /// <summary>The guild also waits for its unlock show.</summary>
    private static bool CheckToLockMenuMenu(MenuPopup menu)
    {
        if (menu != MenuPopup.Guild || ContentUnlockPopup.WasShown(ContentUnlockPopup.UnlockContent.Guild)) return false;

        GlobalNotice.SetGlobalNotice(WordDis.StageRequire.Text(GameTools.GetStageLabel(GuildStage)));
        return true;
    }

    private void Show(MenuPopup menu)
    {
        CloseMenuPopup(HandOverDelay);
        var page = PageOf(menu);
        menuOpenInfo = menu;
        menuBack = PopupManager.AddPopupAction(canvasScene, () => CloseMenuPopup(), (int)BackOrder.Page);
        ToggleUnderBarRect(!page.HidesBar);
        if (page.Music is not null) GameManager.instance?.PauseMainBgm();
        SoundManager.instance.MuteAllBattleSfx(true);
        SoundManager.instance.PlaySfx(Sfx.UI_BelowButton);
        FadeShade(true);
        page.Enter();
        Pages.Opened(page);
        MenuChanged?.Invoke(menuOpenInfo);
    }

    /// <summary>A shade on its way out is only a picture: the main screen takes the click that follows a page's closing.</summary>
    private void FadeShade(bool shown)
    {
        Tween.Kill(menuShade);
        menuShade.SetActive(true);
        if (shown) menuShade.TweenAlpha(Palette.Dim.A, ShadeSeconds);
        else menuShade.FadeAway(ShadeSeconds).SetDelay(ShadeSeconds);
    }

    /// <summary>Each page is built as it opens, and let go once it has slid away.</summary>
    private ScreenSet<MenuPage> Pages => pages ??= new(menuRect, page =>
    {
        page.SetActive(true);
        page.SetActive(false);
        page.InitUI();
    });

    private MenuPage PageOf(MenuPopup menu) => Pages.Get(menu);
}
