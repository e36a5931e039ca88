using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

/// <summary>A closed screen is let go, and the one built in its place looks as the player left it.</summary>
public sealed class ScreenLifeTests : GameTest
{
    public ScreenLifeTests() => game.Play(Saves.LateGame);

    private static MainBattleCanvas Main => mainBattleCanvas!;

    private static IEnumerable<Enum?> Built => Scenes.Root.GetAllBelow<UiScreen>().Concat(Scenes.Lasting.GetAllBelow<UiScreen>())
        .Where(screen => !screen.IsDestroyed).Select(screen => screen.Id);

    public static TheoryData<string, string, string> Ways => new()
    {
        { "a popup", "Inventory", "InventoryPopup/Close" },
        { "a page with a way back of its own", "ChestLevel", "BagUpgradePopup/Back" },
        { "a page", "UnderBar/Team", "UnderBar/Team" },
        { "a page over a page", "UnderBar/Enhance", "UnderBar/Enhance" },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void AClosedScreenLeavesNothingBehindAndOpensAgainWhole(string what, string open, string close)
    {
        Assert.NotNull(what);
        Assert.Empty(Built);
        for (var time = 0; time < 2; time++)
        {
            // The collector waits with a full collection while the new screen is built and makes its entrance, and no longer.
            game.Tap(open);
            Assert.True(Collector.IsHeldOff);
            game.Wait(0.6);
            Assert.False(Collector.IsHeldOff);
            var shown = Assert.Single(Built);
            game.Tap(close);
            game.Wait(0.6);
            Assert.Empty(Built);
            Assert.NotNull(shown);
        }
    }

    /// <summary>
    /// A screen opened again is built by the constructor found the first time, even after a full collection has let go of what
    /// reflection knew of its type: one found anew would compile its calling stub again.
    /// </summary>
    [Fact]
    public void ReopeningAScreenUsesTheFactoryFoundFirst()
    {
        game.Tap("Inventory");
        game.Wait(0.6);
        var factory = ScreenCatalog.FactoryOf(Popup.Inventory);
        game.Tap("InventoryPopup/Close");
        game.Wait(0.6);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        game.Tap("Inventory");
        Assert.Same(factory, ScreenCatalog.FactoryOf(Popup.Inventory));
        Assert.NotNull(Main.FindOpenPopup<InventoryPopup>());
    }

    /// <summary>
    /// The team page builds the tab in sight as it opens, and those that it hides over the frames after it has come up, so that
    /// they do not lengthen the frame that it opens in; one that the player turns to first is built at once.
    /// </summary>
    [Fact]
    public void ThePagesHiddenTabsAreBuiltAfterItHasComeUp()
    {
        game.Tap("UnderBar/Team");
        Assert.Equal(["Skill"], Tabs().Select(tab => tab.Name));
        game.Tap("TeamBuildingUI/Tab3");
        Assert.True(game.CanTap("Bullet/Slot0"));

        game.Wait(0.6);
        Assert.Equal(Enum.GetNames<TeamBuildingUI.RectType>().Order(), Tabs().Select(tab => tab.Name).Order());
        Assert.Equal("Bullet", Assert.Single(Tabs(), tab => tab.ActiveInTree).Name);

        // Each tab is a node of its kind's name, with a row of slots.
        static IEnumerable<Node> Tabs() =>
            Main.GetPage<TeamBuildingUI>().Node.SelfAndDescendants().Where(node => node.Find("Slots/Slot0") is not null);
    }

    /// <summary>
    /// The growth page opens on training and builds its artifacts only when the player first turns to them, once for as long as
    /// the page is up; the fade of their summon still lies over the whole page.
    /// </summary>
    [Fact]
    public void TheGrowthPageBuildsItsArtifactsWhenTheyAreFirstShown()
    {
        game.Tap("UnderBar/Enhance");
        var page = Main.GetPage<UpgradeUI>().Node;
        Assert.Null(page.Find("Fade"));
        Assert.Empty(Cards());

        game.Tap("UpgradeUI/Bar/Tabs/Tab1");
        var cards = Cards();
        Assert.NotEmpty(cards);
        Assert.True(game.CanTap("Artifact/Summon"));
        Assert.Same(page.Children[^1], page.Find("Fade"));

        game.Tap("UpgradeUI/Bar/Tabs/Tab0");
        game.Tap("UpgradeUI/Bar/Tabs/Tab1");
        Assert.Equal(cards, Cards());

        IReadOnlyList<Node> Cards() => [.. page.SelfAndDescendants().Where(node => node.Name == "Cards")];
    }

    [Fact]
    public void AScreenThatIsOnlyAskedForIsLetGoOnTheNextFrame()
    {
        var bag = Main.GetPopup<InventoryPopup>();
        Assert.Same(bag, Main.GetPopup<InventoryPopup>());
        Assert.Null(Main.FindOpenPopup<InventoryPopup>());
        game.Wait(0.1);
        Assert.True(bag.IsDestroyed);
        Assert.Empty(Built);

        // What redraws a screen only if it is open builds none.
        Assert.Null(Main.FindOpenPage<TeamBuildingUI>());
        game.Wait(0.1);
        Assert.Empty(Built);
    }

    [Fact]
    public void AListIsWhereThePlayerLeftItUnlessTheScreenPlacesItItself()
    {
        game.Tap("Inventory");
        game.Scroll("InventoryPopup/Slot20", -2);
        var left = Bag().Offset;
        Assert.True(left > 0);
        game.Tap("InventoryPopup/Close");
        game.Wait(0.6);

        game.Tap("Inventory");
        Assert.Equal(left, Bag().Offset);

        // The mission popup opens its lists at the top, and goes on doing so.
        Main.OpenPopup(Popup.MissionPopup);
        game.Wait(0.6);
        var missions = Main.GetPopup<PopupScreen>(Popup.MissionPopup).Node.GetAllBelow<ScrollView>().First(view => view.MaxOffset > 0);
        missions.Offset = missions.MaxOffset;
        Main.ClosePopup(Popup.MissionPopup);
        game.Wait(0.6);
        Main.OpenPopup(Popup.MissionPopup);
        game.Wait(0.6);
        Assert.Equal(0, Main.GetPopup<PopupScreen>(Popup.MissionPopup).Node.GetAllBelow<ScrollView>().First(view => view.MaxOffset > 0).Offset);

        static ScrollView Bag() => Main.GetPopup<InventoryPopup>().Node.GetAllBelow<ScrollView>().First();
    }

    [Fact]
    public void AKeptChoiceOutlivesTheTree()
    {
        NanooManager.instance.guildManager.personalGuildData.guildData.guildUid = "guild";
        game.Tap("Chat");
        game.Tap("ChatPopup/Tab1");
        Assert.Equal(1, Tabs().Selected);
        game.Back();
        game.Wait(0.6);
        Assert.Empty(Built);

        game.Tap("Chat");
        Assert.Equal(1, Tabs().Selected);

        static TabBar Tabs() => Main.GetPopup<ChatPopup>().Node.GetAllBelow<TabBar>().Single();
    }
}
