using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using Moravoke.Backend;

namespace Moravoke.Game.Tests;

/// <summary>What games exchange through the backend reads and writes, byte for byte, as the serializer's reflection did.</summary>
public sealed class PlainJsonTests : GameTest
{
    private const string Awkward = "한국어 \"quoted\" <a href='x'>&amp;</a> \\ \u0001 😀";

    private static readonly JsonSerializerOptions Reflected = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    [Fact]
    public void Records_that_other_games_read_keep_their_text()
    {
        game.Play(Saves.MidGame);
        Same(GameTools.GetCharacterReadData());
        Same(new ChatManager.MessageData { userName = Awkward, data = PlainJson.Write(new ChatManager.MessageAdditionalData()) });
        Same(new GuildManager.GuildCustomData { guildSkill = [1, 2], guildIntroduce = Awkward });
        Same(new GuildManager.GuildMemberCustomData { maxStage = 9, attackPower = new HugeNumber(1.25, 40) });
        Same(new LeaderBoardManager.GuildRankingCustomData { guildName = Awkward, guildScoreAddList = ["a", "b"] });
        Same(new LeaderBoardManager.GuildLeaderboardCustomData());
        Same(new RemoteConfigManager.NoticeInfo("Blue", Awkward));
        Same(new List<string> { Awkward, "" });
        Same(new OrderedDictionary<string, string?> { ["Korean"] = Awkward, ["English"] = null });
    }

    [Fact]
    public void An_attribution_event_writes_values_of_any_kind()
    {
        IReadOnlyDictionary<string, object> semantic = new Dictionary<string, object>
        {
            ["value"] = 0.25f,
            ["count"] = 3,
            ["micros"] = long.MaxValue,
            ["ratio"] = 0.1d,
            ["bought"] = true,
            ["partner"] = new Dictionary<string, object> { ["name"] = Awkward },
        };
        Assert.Equal(JsonSerializer.Serialize(semantic, Reflected), PlainJson.Write(semantic));
    }

    [Fact]
    public void Every_type_that_the_game_and_its_service_write_or_read_is_described_when_built()
    {
        // The game's process makes no serializer by reflection: a type that is missing fails a player, unless it fails here.
        MethodInfo[] plainMethods = [typeof(PlainJson).GetMethod(nameof(PlainJson.Write))!, typeof(PlainJson).GetMethod(nameof(PlainJson.Read))!];
        var game = Described(typeof(PlainJson).Assembly, Options(typeof(PlainJson), "Options"), [.. plainMethods, .. JsonCallSites.SerializerMethods]);
        var serviceAssembly = typeof(BackendService).Assembly;
        var service = Described(serviceAssembly, Options(serviceAssembly.GetType("Moravoke.Backend.Basics")!, "Receipts"), JsonCallSites.SerializerMethods);
        Described(typeof(Wire).Assembly, Wire.Json, JsonCallSites.SerializerMethods);

        Assert.Contains(typeof(CharacterReadData), game);
        Assert.Contains(typeof(IReadOnlyDictionary<string, object>), game);
        Assert.Contains(typeof(VerifiedOrder), service);
    }

    [Theory]
    [InlineData("""{"maxStage":1e400}""")]
    [InlineData("""{"attackPower":{"mantissa":1,"exponent":"x"}}""")]
    [InlineData("""[1]""")]
    public void Mangled_text_reads_as_nothing(string text) =>
        Assert.Null(PlainJson.Read<GuildManager.GuildMemberCustomData>(text));

    [Theory]
    [InlineData("""{"boardName":"Gold","titleText":"{\"English\":\"Hi\"}","extra":[1,{"a":2}]}""")]
    [InlineData("""{"boardName":null}""")]
    [InlineData("""{"titleText":5}""")]
    [InlineData("""{"BoardName":"Gold"}""")]
    [InlineData("""{"boardName":"Gold","boardName":"Blue"}""")]
    [InlineData("""{}""")]
    public void Text_that_another_game_wrote_reads_as_before(string text)
    {
        RemoteConfigManager.NoticeInfo? reflected;
        try { reflected = JsonSerializer.Deserialize<RemoteConfigManager.NoticeInfo>(text, Reflected); }
        catch (JsonException) { reflected = null; }
        Assert.Equal(reflected, PlainJson.Read<RemoteConfigManager.NoticeInfo>(text));
    }

    private static HashSet<Type> Described(Assembly assembly, JsonSerializerOptions options, IEnumerable<MethodInfo> writers)
    {
        var (found, unknown) = JsonCallSites.Find(assembly, writers);
        Assert.Empty(unknown);
        Assert.Empty(found.Where(type => !IsDescribed(type)).Select(type => type.ToString()));
        return found;

        bool IsDescribed(Type type)
        {
            try { return options.GetTypeInfo(type) is not null; }
            catch (NotSupportedException) { return false; }
        }
    }

    private static JsonSerializerOptions Options(Type owner, string field) =>
        (JsonSerializerOptions)owner.GetField(field, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

    private static void Same<T>(T value) where T : class
    {
        var text = PlainJson.Write(value);
        Assert.Equal(JsonSerializer.Serialize(value, Reflected), text);
        Assert.Equal(text, PlainJson.Write(PlainJson.Read<T>(text)));
    }
}
