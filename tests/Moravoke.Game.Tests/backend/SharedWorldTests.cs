using System.Reflection;
using System.Runtime.Loader;
using Moravoke.Backend;
using Moravoke.Server;

namespace Moravoke.Game.Tests;

public sealed class SharedWorldTests
{
    [Fact]
    public async Task Two_games_on_a_hosted_service_chat_see_each_other_ranked_and_share_no_session()
    {
        using var service = new BackendService(new() { HashIterations = 1 });
        await using var host = BackendHost.Create(service, "http://127.0.0.1:0");
        await host.StartAsync();
        var address = new Uri(host.Urls.Single());

        using var ann = new Seat(address, bestStage: 30);
        var otherSeat = new SecondGame().LoadFromAssemblyPath(typeof(Seat).Assembly.Location).GetType(typeof(Seat).FullName!)!;
        using dynamic bob = Activator.CreateInstance(otherSeat, address, 20)!;

        ann.Say("hello");
        Assert.Equal("hello", bob.Heard());
        bob.Say("hi there");
        Assert.Equal("hello|hi there", ann.Heard());
        Assert.Equal("30 20", ann.Ranking());
        Assert.Equal("30 20", bob.Ranking());

        ann.Link("ann");
        bob.SignInAs("ann");
        Assert.Equal(30, bob.BestStage);
        Assert.Equal(WordDis.ErrorAccountDuplicate.Text(), ann.Error());
    }

    /// <summary>One player's game, worked through plain texts so that it can live in another load context.</summary>
    public sealed class Seat : IDisposable
    {
        private readonly HttpBackend server;
        private readonly HeadlessGame game;

        public Seat(Uri address, int bestStage)
        {
            game = new(new() { Server = server = new(address) }) { FrameLength = 0.1f };
            game.Play(save =>
            {
                Saves.NoTutorials(save);
                save.maxStage = bestStage;
            });
        }

        public int BestStage => DataManager.localData.maxStage;

        private static NanooManager Gateway => NanooManager.instance;

        public void Say(string message) => Gateway.chatManager.SendMessage(Gateway.chatManager.receiveMessageData.Keys.Single(), message);

        public string Heard()
        {
            game.Wait(2);
            return string.Join('|', Gateway.chatManager.receiveMessageData.Values.Single().Select(data => data.message));
        }

        public string Ranking()
        {
            Gateway.leaderBoardManager.GetStageLeaderBoardRank(0, 100, null);
            game.Step();
            return string.Join(' ', Gateway.leaderBoardManager.stageLeaderBoardRecordInfo.Select(
                record => GameTools.GetCharacterData(PlainJson.Read<CharacterReadData>(record.extraData))!.maxStage));
        }

        public void Link(string name)
        {
            Gateway.AppleSocialChange(_ => Gateway.NanooDataSave());
            game.EnterIdentity(name);
        }

        public void SignInAs(string name)
        {
            Manager.instance.InitAllManager();
            game.Restart();
            game.WaitUntil(() => game.CanTap("Login/Apple"));
            game.Tap("Login/Apple");
            game.EnterIdentity(name);
            game.WaitUntil(() => game.CanTap("Start"));
        }

        public string Error()
        {
            game.WaitUntil(() => game.Scene == SceneName.ErrorScene);
            return game.Find("Error").Require<Label>().Text;
        }

        public void Dispose()
        {
            game.Dispose();
            server.Dispose();
        }
    }

    /// <summary>A game's state is static, so a second one at the same time needs its own copy of the game's assemblies.</summary>
    private sealed class SecondGame : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith("Moravoke.", StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;
    }
}
