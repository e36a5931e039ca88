/*
 * Tries out the hub: its rails and tabs, the buff countdown, the daily news, manual saving, the
 * chat line, the currency boards and the attack power banner. Each test loads a save, then changes
 * Save or calls a manager and waits in game time for the display to follow. Main reads the static
 * canvas each time, because a scene change replaces it. The banner's layout test takes it across
 * the hub, popups and a page, with AssertClear looking for anything it overlaps.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class HubTests : GameTest
{
    private static MainBattleCanvas Main => mainBattleCanvas!;

    [Fact]
    public void ALockedButtonSaysWhatOpensItAndTheRailsGrowWithTheGuide()
    {
        game.Play(Saves.NoTutorials);
        game.Tap("UnderBar/Team");
        game.See(WordDis.OpenAtGuideMission.Text(LockContentManager.GetLockValue(LockContentManager.LockContent.TeamTab)));
        Assert.False(game.CanTap("RightRail/Mission") || game.CanTap("LeftRail/Buff"));

        // Changed while the hub is open, so the rails have to grow without a new start.
        Save.guideMissionLevel = 100;
        game.Tap("RightRail/Mission");
        Assert.True(Main.IsPopupOpen(Popup.MissionPopup));
        game.Back();
        game.Tap("UnderBar/Team");
        Assert.Equal(MenuPopup.Team, Main.menuOpenInfo);
    }

    [Fact]
    public void TheOpenPagesButtonWidensAndClosesIt()
    {
        game.Play(Saves.MidGame);
        var (growth, team) = (Main.safeArea.Find("UnderBar/Enhance")!, Main.safeArea.Find("UnderBar/Team")!);
        game.Tap(growth);
        // The width is animated, so it is awaited for up to a second rather than read at once.
        game.WaitUntil(() => growth.Width > 1.35 * team.Width, within: 1);
        game.Tap(growth);
        game.WaitUntil(() => growth.Width < team.Width + 1, within: 1);
        Assert.Equal(MenuPopup.None, Main.menuOpenInfo);
    }

    [Fact]
    public void TheBuffButtonCountsDownAndCountsTheDailyMission()
    {
        game.Play(Saves.MidGame);
        var label = game.Find("LeftRail/Buff/Text").Require<Label>();
        Assert.Equal(0, Save.dailyMissionCounting[(int)MissionManager.DailyMissionType.ActivateBuff]);

        // Sets the start back so that four seconds of the buff remain: now + 4 - duration.
        Save.adBuffStartTime = Tools.DateText(TimeManager.serverTime.AddSeconds(4 - AdvertisementBuffPopup.advertisementBuffTime));
        // The limit of just over a second asks the label to notice within one tick of the
        // countdown.
        game.WaitUntil(() => label.Text != WordDis.AdvertisementBuff.Text(), within: 1.1);
        game.WaitUntil(() => label.Text == WordDis.AdvertisementBuff.Text(), within: 5);
        Assert.True(Save.dailyMissionCounting[(int)MissionManager.DailyMissionType.ActivateBuff] > 0);
    }

    [Fact]
    public void TheNewsComeUpOnceADayFromTheSecondDayOn()
    {
        game.Play(Saves.NoTutorials);
        // The rounds build on each other: the second shows the day's news, and the third finds
        // that they were already seen that day.
        foreach (var (daysPlayed, opens) in new[] { (0, false), (1, true), (1, false) })
        {
            var before = Main;
            // Clears the mark that they were shown in this run, so only the day can hold them
            // back.
            Manager.isNoticeOn = false;
            Manager.SetUserData(UserData.DailyLoginCount, daysPlayed);
            LoadManager.instance.MoveScene(SceneName.MainBattle);
            game.WaitUntil(() => mainBattleCanvas is { } canvas && canvas != before);
            game.Wait(2);
            Assert.Equal(opens, Main.IsPopupOpen(Popup.NoticePopup));
        }
    }

    [Fact]
    public void TheCloudTakesOneManualSaveInTwentySeconds()
    {
        game.Play(Saves.NoTutorials);
        game.Tap("Hub/Menu");
        game.Tap("MoreInfoPopup/Save");
        game.See(WordDis.DataSaveComplete);
        var first = TimeManager.instance.personalSaveTime;
        game.Wait(10);
        game.Tap("MoreInfoPopup/Save");
        game.See(WordDis.WaitForSecond);
        var label = game.Find("MoreInfoPopup/Save").Require<KitButton>().Label;
        // Ten of the twenty seconds are left, give or take one for the time that the taps took.
        Assert.Matches(@"^(09|10|11)s$", label.Text);
        Assert.Equal(new Rgba(1, 0, 0), label.Color);
        Assert.Equal(first, TimeManager.instance.personalSaveTime);
        // 10 + 11 seconds make 21, just past the limit.
        game.Wait(11);
        // Tapped by its text, which works only once the countdown has given way to the button's
        // name.
        game.Tap(Word.Save);
        game.WaitUntil(() => TimeManager.instance.personalSaveTime > first);
    }

    /// <summary>
    /// Twenty characters fit. The last message ends in a sign made of two UTF-16 units, the 20th
    /// and 21st; cutting between them would leave half a sign, so the cut falls after 19.
    /// </summary>
    [Theory]
    [InlineData("12345678901234567890", "12345678901234567890")]
    [InlineData("123456789012345678901", "12345678901234567890....")]
    [InlineData("1234567890123456789\U0001F331", "1234567890123456789....")]
    public void TheChatLineShowsTheStartOfTheNewestPublicMessage(string message, string shown)
    {
        game.Play(Saves.NoTutorials);
        var chat = NanooManager.instance.chatManager;
        var channel = chat.GetChannel(ChatManager.ChatChannel.Default_Public);
        // The channel's queue is there only once the chat has connected.
        game.WaitUntil(() => chat.receiveMessageData.ContainsKey(channel));
        // The message goes straight into the queue, so the line has to be refreshed by the call
        // below.
        chat.receiveMessageData[channel].Enqueue(new() { message = message });
        Main.SetChatPublicRect(true);
        Assert.Equal(shown, game.Find("ChatPreview/Preview/Text").Require<Label>().Text);
    }

    [Fact]
    public void ABoardAddsUpGainsInQuickSuccessionAndFollowsItsCurrency()
    {
        game.Play(Saves.NoTutorials);
        var board = game.Show(new MoneyRect(Money.SkillTicket));
        var (count, pop) = (board.Node.Find("Count")!.Require<Label>(), board.Node.Find("Value")!.Require<Label>());
        // The pause comes before each gain. Up to a second, the sum runs on: 10, 30, 60. After 1.5
        // seconds it starts anew at 7.
        foreach (var (pause, gain, total) in new[] { (0, 10, "+10"), (0.5, 20, "+30"), (1, 30, "+60"), (1.5, 7, "+7") })
        {
            game.Wait(pause);
            MoneyManager.instance.AddMoney(Money.SkillTicket, gain);
            Assert.Equal(total, pop.Text);
        }

        board.ChangeMoney(Money.StarTicket);
        MoneyManager.instance.AddMoney(Money.StarTicket, 3);
        MoneyManager.instance.AddMoney(Money.SkillTicket, 1);
        // The later gain of SkillTicket leaves no trace, since the board has let go of its former
        // currency.
        Assert.Equal(("3", "+3"), (count.Text, pop.Text));
    }

    [Fact]
    public void ThePowerBannerStaysUntilASecondAfterTheLastChange()
    {
        game.Play(Saves.NoTutorials);
        var banner = AttackPowerRect.instance!.Node.Children[0];
        // A change from 0 is no gain to announce, so the banner stays away.
        AttackPowerRect.ShowChange(0, 500);
        Assert.False(banner.Active);

        AttackPowerRect.ShowChange(500, 900);
        game.Wait(0.8);
        AttackPowerRect.ShowChange(900, 750);
        game.Wait(0.9);
        // 1.7 seconds after the first change but only 0.9 after the second, the banner is still
        // fully opaque: each change starts the time again.
        Assert.Equal((1, true), (banner.Opacity, banner.Find("Down")!.Active));
        game.See("750");
        game.Wait(0.5);
        Assert.False(banner.Active);
    }

    /// <summary>
    /// On the hub with every corner button out, on a popup's panel, on a show of a new look without a panel, and on a page: its
    /// currencies and its body, where the training page shows its savings box (its glow, a light, may reach the banner).
    /// </summary>
    [Fact]
    public void ThePowerBannerHidesNoButtonOfTheHubAndNothingOfAPopup()
    {
        game.Play(save =>
        {
            Saves.LateGame(save);
            // One level below the last with look 4: the first enhancement reaches that level and
            // the second crosses into the next look.
            save.capeLevel = CsvReader.capeEnhanceInfo.Last(level => level.Look == 4).RowIndex - 1;
            save.inventoryInfo[(int)Money.EnhanceStone] = 1e12;
        });
        game.Wait(1.5);
        AttackPowerRect.ShowChange(12_480, 15_020);
        game.Wait(0.3);
        // On the hub only buttons count, while popups and pages are checked for every graphic.
        AssertClear(Main.safeArea.Find("Hub")!.GetAllBelow<Button>().Select(button => button.Node), "the hub");

        game.Tap("Gear/Cape");
        game.Wait(0.6);
        AttackPowerRect.ShowChange(15_020, 15_500);
        game.Wait(0.3);
        var enhance = Main.TopPopup!.Node;
        AssertClear(enhance.GetAllBelow<Graphic>().Select(graphic => graphic.Node), "the enhancing popup");

        game.Tap("EnhancePopup/Enhance");
        game.Tap("EnhancePopup/Enhance");
        game.Wait(0.6);
        Assert.True(Main.IsPopupOpen(Popup.EnhanceComplete));
        AttackPowerRect.ShowChange(15_500, 16_000);
        game.Wait(0.3);
        AssertClear(Main.TopPopup!.Node.GetAllBelow<Graphic>().Select(graphic => graphic.Node), "the new look");

        game.Tap("Continue");
        game.Tap("EnhancePopup/Close");
        game.Tap("UnderBar/Enhance");
        game.Wait(0.6);
        AttackPowerRect.ShowChange(16_000, 16_400);
        game.Wait(0.3);
        var page = Main.safeArea.Find("Pages/UpgradeUI/Page")!;
        var body = page.Find("Body")!.GetAllBelow<Graphic>().Where(graphic => graphic is not Image { Sprite.Path: "Sprite/Kit/Glow" });
        // The header's first child is left out of the check.
        AssertClear(page.Find("Header")!.Children.Skip(1).Concat(body.Select(graphic => graphic.Node)), "a page");
    }

    /// <summary>The banner is up, and clear of every node shown there but those that cover the whole screen.</summary>
    private static void AssertClear(IEnumerable<Node> nodes, string over)
    {
        var banner = AttackPowerRect.instance!.Node;
        // A hidden banner would overlap nothing that matters, so its presence is checked first.
        Assert.True(banner.Children[0].Active, $"no banner over {over}");
        // Nodes that are inactive or clipped away entirely do not count, nor do those at least 90%
        // as wide as the screen: at 1080 wide, that is 972 and up.
        var hidden = nodes.Where(node => node.ActiveInTree && UiQuery.VisibleRect(node) is { Width: > 0, Height: > 0 } rect
                && rect.Width < Screen.Width * 0.9f && rect.Overlaps(banner.ScreenRect))
            .Select(node => node.Path).ToList();
        Assert.True(hidden.Count == 0, $"over {over}, the banner hides {string.Join(", ", hidden)}");
    }
}
