/*
 * Checks how the game copes with versions and remote settings that are old, partial or malformed.
 * The version tests call the version manager directly, without a sign-in, while the last one
 * starts a whole game on a sparse configuration and reads the notices from the screen.
 */
using System.Text.Json.Nodes;

namespace Moravoke.Game.Tests;

public sealed class ConfigTests : GameTest
{
    private static VersionManager Versions => NanooManager.instance.versionManager;

    /// <summary>
    /// The parts count as numbers from the left: "10" is later, and 2.999.999 is not, however large
    /// its later parts. "4.x" would be later if its first part alone decided, but it is refused.
    /// </summary>
    [Theory]
    [InlineData("3.0.1", true)]
    [InlineData("10", true)]
    [InlineData("3.0.0.9", false)]
    [InlineData("2.999.999", false)]
    [InlineData("4.x", false)]
    [InlineData("", false)]
    public void Only_a_readable_later_version_is_newer(string version, bool isNewer) =>
        Assert.Equal(isNewer, Versions.CheckNewerVersion(version));

    /// <summary>
    /// Each older version adds to what the newer ones get. 2.5.2 changes nothing, 2.5.1 clears the
    /// package count, 2.3.0 also takes the costume, and 1.1.1 also clears the return date and turns
    /// the claimed guild reward into a count of 1. An empty version only receives the current one.
    /// </summary>
    [Theory]
    [InlineData("", 1, 1, true, 0)]
    [InlineData("2.5.2", 1, 1, true, 0)]
    [InlineData("2.5.1", 1, 0, true, 0)]
    [InlineData("2.3.0", 1, 0, false, 0)]
    [InlineData("1.1.1", 0, 0, false, 1)]
    public void A_save_gets_the_migrations_since_its_version_once(string saved, int returnDate, int packages, bool costume, int rewards)
    {
        var package = ShopManager.GetShopLimitationIndex(ShopManager.ShopItem.UpdatePackage01);
        (Save.lastGameVersion, Save.returnEventDate, Save.normalShopAccount[package]) = (saved, 1, 1);
        Save.skinUnlock[76] = Save.guildScoreReward[0] = true;

        Versions.VersionFunc();
        // The first run stored the current version, so the second must change nothing, and the
        // reward count stays at 1.
        Versions.VersionFunc();

        Assert.Equal(
            (returnDate, packages, costume, rewards, VersionManager.GetCurrentVersion()),
            (Save.returnEventDate, Save.normalShopAccount[package], Save.skinUnlock[76], (int)Save.guildScoreRewardCount[0],
                Save.lastGameVersion));
    }

    [Fact]
    public void The_game_starts_and_shows_its_notices_on_a_sparse_configuration()
    {
        game.Backend.Configure("config.worldBoss", new JsonObject());
        game.Backend.Configure("config.notification", new JsonObject
        {
            ["Notification02"] = new JsonObject { ["boardName"] = "Gold", ["titleText"] = "not an object" },
            ["Notification04"] = new JsonObject
            {
                ["boardName"] = "../x",
                ["titleText"] = new JsonObject { ["Korean"] = "제목" },
                ["descriptionText"] = new JsonObject { ["Korean"] = "x", ["English"] = "Body" },
            },
            ["TestNotification"] = new JsonObject { ["boardName"] = "Blue", ["titleText"] = new JsonObject { ["English"] = "Staff only" } },
        });
        game.Play(Saves.NoTutorials);
        // The boss settings were an empty object, yet the list still has all its entries.
        Assert.Equal(12, NanooManager.instance.remoteConfigManager.worldBossKey.Count);

        MainBattleCanvas.mainBattleCanvas!.OpenPopup<NoticePopup>();
        // This title exists only in Korean and is shown as it is, while the body has both
        // languages and appears in English.
        game.See("제목");
        Assert.False(game.Sees("Staff only"));
        game.Tap("제목");
        game.See("Body");
    }
}
