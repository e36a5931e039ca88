/*
 * Drives the main screen's menu pages and popups in a running game and checks which page is shown,
 * which controls take taps and what the back key closes. The constructor loads a late-game save
 * before each test, as xUnit builds a new instance for each. The helpers look up the canvas and
 * its active pages anew at each call, so a result holds only for the moment it is read.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

public sealed class MenuPageTests : GameTest
{
    public MenuPageTests() => game.Play(Saves.LateGame);

    private static MainBattleCanvas Main => mainBattleCanvas!;

    private static Enum?[] PagesShown => [.. Main.Node.GetAllBelow<MenuPage>().Where(page => page.Node.Active).Select(page => page.Id)];

    [Fact]
    public void OnePageIsOpenAtATimeHoweverFastTheyAreSwitched()
    {
        // Switches come 0.05 seconds apart, far less than the second allowed below for pages to
        // settle, so each request lands during the last one's move.
        foreach (var menu in new[] { MenuPopup.Team, MenuPopup.Enhance, MenuPopup.Team })
        {
            Main.OpenMenuPopup(menu);
            game.Wait(0.05);
        }

        game.Wait(1);
        Assert.Equal([MenuPopup.Team], PagesShown);
        Assert.True(SoundManager.instance.lockBattleSfx);

        // Asking for the page that is already open closes it, which must also lift the shade and
        // the lock on battle sounds.
        Main.OpenMenuPopup(MenuPopup.Team);
        game.Wait(1);
        Assert.Empty(PagesShown);
        Assert.False(UiQuery.Shown().Any(node => node.Path.EndsWith("Pages/Shade", StringComparison.Ordinal)) || SoundManager.instance.lockBattleSfx);
        Assert.Equal(0, PopupManager.GetActionCount(SceneName.MainBattle));
    }

    [Fact]
    public void APageTakesNoTapsAsItSlidesAway()
    {
        Main.OpenMenuPopup(MenuPopup.Stage);
        game.Wait(1);
        Assert.Contains(Sight.Controls(), IsOnPage);

        game.Back();
        // Checked with no wait after Back: the page is still active while it leaves, yet none of
        // its controls may be reachable.
        Assert.Equal([MenuPopup.Stage], PagesShown);
        Assert.DoesNotContain(Sight.Controls(), IsOnPage);

        static bool IsOnPage(Node control) => control.GetAbove<MenuPage>() is not null;
    }

    [Fact]
    public void TheMainScreenTakesTheFirstTapAfterAPageCloses()
    {
        var chest = game.Find("SummonChest/Chest");
        Main.OpenMenuPopup(MenuPopup.Team);
        game.Wait(1);
        // The page's own bar button closes it; the next line looks for the chest at once, without
        // letting the page finish leaving.
        game.Tap("UnderBar/Team");
        Assert.Equal(chest, UiQuery.ControlAt(chest.ScreenRect.Center));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NewsOverAShowCanBeClosedAndLeaveItLocked(bool newsCameFirst)
    {
        // The notice opens either before or after the show, and both orders must end with no popup
        // on top and the stage page open.
        if (newsCameFirst) Main.OpenPopup(Popup.NoticePopup);
        Main.OpenClearedDifficulty();
        if (!newsCameFirst) Main.OpenPopup(Popup.NoticePopup);
        game.Tap("NoticePopup/Close");
        game.Back();
        Assert.Equal((null, MenuPopup.Stage), (Main.TopPopup, Main.menuOpenInfo));
    }

    [Fact]
    public void TheBackKeyClosesAPopupBeforeThePageUnderIt()
    {
        Main.OpenMenuPopup(MenuPopup.Enhance);
        Main.OpenPopup(Popup.LanguageChangePopup);
        game.Back();
        Assert.Equal((null, MenuPopup.Enhance), (Main.TopPopup, Main.menuOpenInfo));

        game.Back();
        Assert.Equal(MenuPopup.None, Main.menuOpenInfo);
    }
}
