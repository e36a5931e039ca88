using Moravoke.Backend;

namespace Moravoke.Game.Tests;

/// <summary>
/// A player's own world lives in the data folder beside the save, in games that follow each other on that folder, as the window's
/// game keeps it: what becomes of a save whose world has lost its account.
/// </summary>
public sealed class LostWorldTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("moravoke-lost-world-").FullName;
    private int games;

    private string Database => Path.Combine(folder, BackendOptions.WorldFolder, "backend.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("deleted")]
    [InlineData("emptied")]
    [InlineData("cut to half")]
    [InlineData("filled with garbage")]
    public async Task A_save_that_its_world_has_lost_goes_on_in_it_under_its_own_account_and_the_player_is_told(string damage)
    {
        var (player, coins) = PlayMidGame();
        Harm(Database, damage);

        using var game = Game();
        game.Launch();
        game.WaitUntil(() => game.CanTap("ConfirmPopup/Yes"), within: 30);
        Assert.False(game.CanTap("Login/Guest"));
        game.Play();

        Assert.Equal((player, 604, coins), (NanooManager.instance.nanooUserId, DataManager.localData.maxStage, Coins()));
        Assert.Equal([WordDis.SaveUploadedToWorld.Text()], game.Notices);
        var stored = await game.Backend.Send(new ReadStorage("Data", player), DataManager.localData.accessToken);
        Assert.Equal(604, DataManager.ReadRecord(stored.Value!.Text).maxStage);
        var setAside = Directory.GetFiles(Path.GetDirectoryName(Database)!, "backend.db.damaged-*").Select(Path.GetFileName);
        Assert.Equal(damage is "cut to half" or "filled with garbage" ? ["backend.db.damaged-1"] : [], setAside);
        Assert.Equal(
            damage is "cut to half" or "filled with garbage" ? ["backend.db cannot be read and is kept as backend.db.damaged-1"] : [],
            game.TakeFaults().Select(fault => fault.Split(';')[0]));

        game.Notices.Clear();
        game.Restart();
        game.Play();
        Assert.Equal((player, 604), (NanooManager.instance.nanooUserId, DataManager.localData.maxStage));
        Assert.Empty(game.Notices);
    }

    /// <summary>
    /// Every copy of the save is damaged, and the world that held its copy is lost too: nothing is left, and the player, who was told
    /// at the title that the cloud copy would be loaded, hears that a new game begins instead.
    /// </summary>
    [Fact]
    public void An_unreadable_save_whose_world_is_lost_too_begins_a_new_game_and_says_so()
    {
        PlayMidGame();
        foreach (var copy in Directory.GetFiles(folder, DataManager.FileName + "*")) Harm(copy, "filled with garbage");
        File.Delete(Database);

        using var game = Game();
        game.Play();

        Assert.Equal(0, DataManager.localData.maxStage);
        Assert.Equal([WordDis.SaveUnreadable.Text(), WordDis.SaveUnreadableNoCopy.Text()], game.Notices);
    }

    [Fact]
    public async Task A_save_in_a_world_that_knows_another_account_by_its_id_is_not_taken_over_by_a_new_one()
    {
        var (player, _) = PlayMidGame();
        File.Delete(Database);
        using (var other = new BackendService(BackendOptions.Deterministic(TimeProvider.System) with { Folder = Path.GetDirectoryName(Database) }))
        {
            // Somebody else holds the id in this world, as nobody could where ids are drawn at random.
            await other.Send(new GuestSignIn(new string('x', 64), player));
        }

        using var game = Game();
        game.Play();

        Assert.NotEqual(player, NanooManager.instance.nanooUserId);
        Assert.Equal(0, DataManager.localData.maxStage);
    }

    [Fact]
    public void A_folder_that_a_headless_game_kept_opens_with_its_world_where_the_window_keeps_it()
    {
        var (player, _) = PlayMidGame();

        Assert.True(File.Exists(Database));
        Assert.False(File.Exists(Path.Combine(folder, "backend.db")));
        using var game = Game();
        game.Launch();
        game.WaitUntil(() => game.CanTap("Start"), within: 30);
        Assert.Equal(player, NanooManager.instance.nanooUserId);
    }

    private static double Coins() => MoneyManager.instance.GetMoney(MoneyManager.Money.Coin);

    private HeadlessGame Game() => new(new HeadlessOptions { DataFolder = folder, Seed = ++games }) { FrameLength = 0.1f, KeepsFaults = true };

    /// <summary>A game is played on the folder and closed as a player closes it.</summary>
    /// <returns>The player, and the coins in the save.</returns>
    private (string Player, double Coins) PlayMidGame()
    {
        using var game = Game();
        game.Play(Saves.MidGame);
        game.Wait(2);
        return (NanooManager.instance.nanooUserId, Coins());
    }

    private static void Harm(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "deleted": File.Delete(path); break;
            case "emptied": File.WriteAllBytes(path, []); break;
            case "cut to half": File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]); break;
            default: File.WriteAllBytes(path, [.. new Random(1).GetItems(Enumerable.Range(0, 256).Select(b => (byte)b).ToArray(), bytes.Length)]); break;
        }
    }
}
