/*
 * Checks when a rewarded ad pays its callback: after the full countdown, at once when ads are
 * removed or switched off, and after a failed first load. The first class uses the ad the game
 * shows by default, while the second swaps in its own ad service through Rewire. Both count
 * payments in a number that the callbacks raise.
 */
namespace Moravoke.Game.Tests;

public sealed class AdTests : GameTest
{
    private int rewards;

    public AdTests() => game.FrameLength = 0.1f;

    [Fact]
    public void The_countdown_pays_only_when_it_runs_out()
    {
        game.Play(Saves.NoTutorials);
        // This callback adds 100 and the next one adds 1, so a final total of 1 also proves that
        // the closed ad did not pay late.
        AdManager.instance.ShowRewardAd(() => rewards += 100);
        game.Wait(2);
        game.Tap("Ad/Close");
        game.Wait(6);
        Assert.Equal((0, 0), (rewards, LoadPopup.GetPopupActionCount()));

        AdManager.instance.ShowRewardAd(() => rewards++);
        game.Wait(6);
        Assert.Equal((1, 0, 1), (rewards, LoadPopup.GetPopupActionCount(), Manager.GetUserData(UserData.WatchAdvertiseCount)));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Ad_removal_or_the_operators_switch_pays_at_once(bool removed, bool adsOn)
    {
        game.Backend.Configure("config.server.adAndroid", adsOn);
        game.SignIn();
        Save.adRemover = removed;
        AdManager.instance.ShowRewardAd(() => rewards++);
        // No time passes between the call and this check, so the payment has to happen inside
        // ShowRewardAd.
        Assert.Equal((1, 0), (rewards, LoadPopup.GetPopupActionCount()));
    }
}

public sealed class StaleAdTests() : GameTest(new() { Rewire = services => services with { Ads = new StaleFirstAd() } })
{
    [Fact]
    public void An_ad_that_cannot_be_shown_is_replaced_and_a_reward_may_follow_the_close()
    {
        var rewards = 0;
        game.SignIn();
        Assert.Equal((true, false), (AdManager.instance.requireGdpr, AdManager.instance.isAgreeGdpr));
        AdManager.instance.ShowRewardAd(() => rewards += 100);
        game.See(WordDis.AdLoadError);
        game.Step();

        AdManager.instance.ShowRewardAd(() => rewards++);
        game.Wait(0.1);
        Assert.Equal(1, rewards);
    }

    private sealed class StaleFirstAd : IAds, IRewardedAd
    {
        private int loads;

        /// <summary>
        /// The first loaded ad reports that it cannot be shown; from the second load on it can.
        /// </summary>
        public bool CanShow => loads > 1;

        public Task<AdConsent> GatherConsent() => Task.FromResult(new AdConsent(OptionsRequired: true, "1101", CanRequestAds: true));

        public Task<AdConsent> ShowPrivacyOptions() => GatherConsent();

        public Task Start() => Task.CompletedTask;

        public Task<IRewardedAd> Load()
        {
            loads++;
            return Task.FromResult<IRewardedAd>(this);
        }

        /// <summary>
        /// Reports the close before the reward, so a caller that gives up on the reward at OnClosed
        /// would fail the test.
        /// </summary>
        public void Show(IAdListener listener)
        {
            listener.OnClosed();
            listener.OnRewarded();
        }

        public void Dispose()
        {
        }
    }
}
