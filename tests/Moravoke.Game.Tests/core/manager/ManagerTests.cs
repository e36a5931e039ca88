/*
 * Checks the manager's bookkeeping: the choice of language and server, stage records, the full
 * reset, summon saves and the credit for time away. The constructor launches the game without a
 * scene or a sign-in, so the tests set the static Save and Manager state themselves, call one step
 * and read the same state back.
 */
using System.Text.Json.Nodes;
using static Moravoke.Game.UI.WordManager;

namespace Moravoke.Game.Tests;

public sealed class ManagerTests : GameTest
{
    public ManagerTests() => game.Launch(SceneName.None);

    /// <summary>
    /// The device's language picks the server, and an empty creation date counts as a new account.
    /// An account made on 05/31, before the serverEditDate of 06/01, gets server 0 instead of 12,
    /// though its language is still Japanese.
    /// </summary>
    [Theory]
    [InlineData("en_GB.UTF-8", "", Language.English, 11)]
    [InlineData("", "", Language.English, 11)]
    [InlineData("ja-JP", "06/02/2025 00:00:00", Language.Japanese, 12)]
    [InlineData("ja-JP", "05/31/2025 00:00:00", Language.Japanese, 0)]
    [InlineData("zh-CN", "", Language.Korean, 10)]
    internal void The_server_follows_the_device_unless_the_account_is_older(string locale, string created, Language language, int server)
    {
        game.Device.Locale = locale;
        DataManager.instance.ResetData();
        Save.accountCreateDate = created;
        var servers = new JsonObject { ["Korean"] = 10, ["English"] = 11, ["Japanese"] = 12, ["serverEditDate"] = "06/01/2025 00:00:00" };
        game.Backend.Configure("config.serverIndex", servers);
        NanooManager.instance.remoteConfigManager.GetServerIndex(null);
        game.Step();

        Manager.SetSystemLanguage();
        Manager.SetServerIndex();

        Assert.Equal((language, server), ((Language)Save.gameLanguage, Save.serverIndex));
    }

    [Fact]
    public void A_stage_record_takes_each_entry_from_its_source()
    {
        // Each statistic holds its own index, so a 9 in the record can only have come from the
        // statistic numbered 9. The arena and guild figures start at 100 to stay distinct.
        for (UserData statistic = 0; statistic < UserData.NumOf; statistic++) Manager.SetUserData(statistic, (int)statistic);
        (Save.arenaWinCount, Save.arenaLoseCount, Save.guildBattleWinCount, Save.guildBattleLoseCount) = (100, 200, [300, 1], [400, 2]);

        Manager.SetStageRecordData(MainContentManager.Difficulty.Hard);

        // Guild battles are recorded as sums: 300 + 1 wins give 301, and 400 + 2 losses give 402.
        Assert.Equal([9, 11, 5, 2, 1, 3, 4, 100, 200, 301, 402, 29, 35, 45, 58], Save.stageRecordData[2]);
    }

    [Theory]
    [InlineData(true, 42, "ann")]
    [InlineData(false, 0, "")]
    public void The_full_reset_drops_tokens_and_test_switches_and_keeps_the_save_only_when_asked(bool keepSave, int stage, string owner)
    {
        DataManager.instance.ClaimSave("ann");
        (Save.maxStage, Save.accessToken, Save.refreshToken, Manager.startGame) = (42, "access", "refresh", true);
        (TestManager.debugMode, TestManager.entityDamageImmune, TestManager.addDayOfWeekValue) = (true, true, 3);
        Assert.False(TestManager.FreeStoreGoods);

        Manager.instance.InitAllManager(keepSave);
        DataManager.instance.InitData();

        Assert.Equal((stage, owner, "", ""), (Save.maxStage, DataManager.instance.Owner, Save.accessToken, Save.refreshToken));
        Assert.False(Manager.startGame || TestManager.debugMode || TestManager.entityDamageImmune || TestManager.addDayOfWeekValue != 0);
    }

    [Fact]
    public void Some_summons_are_revealed_only_once_the_cloud_holds_them()
    {
        // Nobody is signed in, so every cloud save fails.
        var hidden = Enumerable.Range(1, 75).ToList();
        // A count leaves the list when its callback runs, so those left are the ones that wait for
        // the cloud. The loop walks a copy because removing from a list while enumerating it
        // throws.
        foreach (var count in hidden.ToArray()) Manager.instance.SummonCountSave(() => hidden.Remove(count));

        Assert.Equal([1, 5, 10, 30, 50, 70], hidden);
    }

    /// <summary>
    /// Fractions are dropped, so 100 + 3.7 gives 103, and 71,995 + 10 stops at 72,000. The last
    /// case exceeds the range of an int and must still end at the limit.
    /// </summary>
    [Theory]
    [InlineData(100, 3.7, 103)]
    [InlineData(71_995, 10, 72_000)]
    [InlineData(0, 1e10, 72_000)]
    public void Time_away_gathers_in_whole_seconds_up_to_its_limit(int gathered, double away, int expected)
    {
        Save.offlineTime = gathered;
        Manager.CreditTimeAway(away);
        Assert.Equal(expected, Save.offlineTime);
    }

    /// <summary>
    /// At stage 9 both workplaces are closed and keep their time; at 10 the mine gains 3.5 seconds,
    /// fraction included. At 20 the factory opens too, and 71,999 + 3.5 stops at 72,000.
    /// </summary>
    [Theory]
    [InlineData(9, 100, 71_999)]
    [InlineData(10, 103.5, 71_999)]
    [InlineData(20, 103.5, 72_000)]
    public void Time_away_is_work_time_in_each_workplace_that_is_open(int stage, double mine, double factory)
    {
        using var locks = CsvReader.Replace(CsvReader.CsvList.ContentLockInfo, "-\nWorkMine,Stage,10\nWorkFactory,Stage,20");
        (Save.maxStage, Save.pickaxeOfflineTime, Save.hammerOfflineTime) = (stage, 100, 71_999);

        Manager.CreditTimeAway(3.5);

        Assert.Equal((mine, factory), (Save.pickaxeOfflineTime, Save.hammerOfflineTime));
    }
}
