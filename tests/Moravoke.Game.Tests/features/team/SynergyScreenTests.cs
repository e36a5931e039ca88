/*
 * Covers the shows that greet a new synergy level and the synergy list they lead to. A show locks
 * the popups while it plays, so tests wait for lockPopup to clear before they tap or go back. The
 * stack of popups and the open menu are then checked as each is closed. Shows are provoked either
 * by leaving the team page with unseen levels or by calling the unlock methods directly.
 */
using static Moravoke.Game.Team.TeamBuildingUI;

namespace Moravoke.Game.Tests;

public sealed class SynergyScreenTests : TeamTest
{
    [Theory]
    [InlineData(RectType.Companion)]
    [InlineData(RectType.Bullet)]
    [InlineData(RectType.Star)]
    internal void A_new_level_is_greeted_once_and_its_details_close_with_the_back_key(RectType tab)
    {
        var kind = (LevelledKind)ItemKind.All[(int)tab];
        var synergy = kind.Synergy!;
        PlayOn(kind, save =>
        {
            // Owning every item raises the synergy, while -1 below marks no level as greeted yet,
            // so leaving the page must bring up the show.
            foreach (int item in kind.Items) kind.Counts[item] = 0;
            save.checkLastSynergy = save.checkLastBulletSynergy = save.checkLastStarSynergy = -1;
        });

        game.Back();
        Assert.True(Main.IsPopupOpen(synergy.UnlockPopup));
        game.WaitUntil(() => !Main.lockPopup);
        game.Tap($"{synergy.UnlockPopup}/Details");
        Assert.False(Main.IsPopupOpen(synergy.UnlockPopup));
        game.See(synergy.NameOf(synergy.Level));

        game.Back();
        // Leaving the list returns to the team page. The tab is tapped again to show that the
        // greeting does not come back and that no popup covers the page.
        game.Tap($"TeamBuildingUI/Tab{(int)tab}");
        Assert.Null(Main.TopPopup);
        Assert.Equal(MainBattleCanvas.MenuPopup.Team, Main.menuOpenInfo);
    }

    [Fact]
    public void Two_shows_at_once_hold_the_lock_until_both_have_let_go()
    {
        game.Play(Saves.MidGame);
        Main.SynergyStarUnlockDirect();
        Main.SynergyBulletUnlockDirect();

        // Still inside the shows, so the lock must hold here. Two back steps afterwards close the
        // two popups.
        game.Wait(0.8);
        Assert.True(Main.lockPopup);
        game.WaitUntil(() => !Main.lockPopup);
        game.Back();
        game.Back();
        Assert.Null(Main.TopPopup);
    }

    [Fact]
    public void The_details_of_the_newer_show_leave_the_older_one_on_top_of_the_team_page_at_the_back_key()
    {
        game.Play(Saves.MidGame);
        Main.SynergyStarUnlockDirect();
        Main.SynergyBulletUnlockDirect();
        game.WaitUntil(() => !Main.lockPopup);
        game.Tap("BulletUnlockPopup/Details");
        game.Wait(1);
        Assert.Equal(Synergy.Bullet.ListPopup, Main.TopPopup?.Id);

        game.Back();
        Assert.Equal(Synergy.Star.UnlockPopup, Main.TopPopup?.Id);
        // The older show still covers the team page, so its tabs must not take taps until another
        // back step removes it.
        Assert.False(game.CanTap("TeamBuildingUI/Tab0"));

        game.Back();
        Assert.Equal((null, MainBattleCanvas.MenuPopup.Team), (Main.TopPopup, Main.menuOpenInfo));
        Assert.True(game.CanTap("TeamBuildingUI/Tab0"));

        game.Back();
        Assert.Equal(MainBattleCanvas.MenuPopup.None, Main.menuOpenInfo);
    }

    /// <summary>Fixed angles would not follow the muzzle.</summary>
    [Fact]
    public void A_bullet_volley_aims_through_the_muzzle_and_turns_twenty_degrees_a_bullet()
    {
        game.Play(Saves.MidGame);
        Main.SynergyBulletUnlockDirect();
        game.WaitUntil(() => !Main.lockPopup);
        var muzzle = game.Find("BulletUnlockPopup/Muzzle");
        // Read anew at each call, because later volleys change the angles. Inactive bullets are
        // left out, since they would break the even steps between neighbours.
        float[] Angles() => [.. muzzle.Children.Where(bullet => bullet.Active).Select(bullet => bullet.Angle)];

        var low = Angles();
        Assert.True(low.Length >= 2);
        Assert.All(low.Zip(low.Skip(1)), pair => Assert.Equal(20, pair.Second - pair.First, tolerance: 1e-3));

        // Moving the muzzle must tilt the next volley. The wait gives a new one time to start, and
        // the first angle has to grow by more than 5 degrees.
        muzzle.AnchoredPosition += new Vector2(0, 200);
        game.Wait(2.5);
        Assert.True(Angles()[0] > low[0] + 5, $"{Angles()[0]} after {low[0]}");
    }

    [Fact]
    public void The_list_pages_from_the_egg_to_the_last_dragon()
    {
        PlayOn(ItemKind.Companion, _ => { });

        game.Tap("Companion/Dragon");
        game.See(WordName.SynergyEgg);
        game.See($"0/{CsvReader.synergyInfo[0].RequiredPoints}");
        Assert.False(game.CanTap("SynergyPopup/Previous"));

        // The egg page comes before level 0, so it takes as many taps as there are levels to reach
        // the end: three levels make four pages.
        foreach (int level in Enumerable.Range(0, CsvReader.synergyInfo.Count))
        {
            game.Tap("SynergyPopup/Next");
            game.See(Synergy.Dragon.NameOf(level));
        }

        Assert.False(game.CanTap("SynergyPopup/Next"));
    }
}
