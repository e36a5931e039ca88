/*
 * Holds PlainJson to the behaviour of System.Text.Json working by reflection, with Reflected as
 * the reference options. Same compares written text and its round trip, RecordTexts feeds good and
 * mangled texts to the records that PlainJson reads by hand, and Described scans assemblies for
 * types that reach a serializer without a description. Where a type is known only at run time, the
 * generic Read and Write are closed over it by reflection, and WriteAs unwraps what they throw.
 */
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using Moravoke.Backend;

namespace Moravoke.Game.Tests;

/// <summary>What games exchange through the backend reads and writes, byte for byte, as the serializer's reflection did.</summary>
public sealed class PlainJsonTests : GameTest
{
    /// <summary>
    /// Mixes characters that JSON encoders treat differently: letters beyond ASCII, quotes, markup
    /// signs, a backslash, a control character and an emoji that takes two UTF-16 units.
    /// </summary>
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
        // The data field holds text that is itself JSON, so its quotes must come out escaped once
        // more inside the outer record.
        Same(new ChatManager.MessageData { userName = Awkward, data = PlainJson.Write(new ChatManager.MessageAdditionalData()) });
        Same(new GuildManager.GuildCustomData { guildSkill = [1, 2], guildIntroduce = Awkward });
        Same(new GuildManager.GuildMemberCustomData { maxStage = 9, attackPower = new HugeNumber(1.25, 40) });
        Same(new LeaderBoardManager.GuildRankingCustomData { guildName = Awkward, guildScoreAddList = ["a", "b"] });
        Same(new LeaderBoardManager.GuildLeaderboardCustomData());
        Same(new RemoteConfigManager.NoticeInfo("Blue", Awkward));
        Same(new List<string> { Awkward, "" });
        // The entries must keep the order in which they were added, and the missing translation
        // must be written as null rather than left out.
        Same(new OrderedDictionary<string, string?> { ["Korean"] = Awkward, ["English"] = null });
    }

    [Fact]
    public void An_attribution_event_writes_values_of_any_kind()
    {
        // The values are declared as object, so the writer has to choose the form by the run-time
        // type: float, int, long, double, bool or a nested dictionary. The variable is typed as
        // the interface because Write infers its type argument from it. Only writing is compared
        // here.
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
        // The game also hands types to PlainJson's own Write and Read, so these count as call
        // sites beside the serializer's methods. The service and Wire are scanned for the
        // serializer's methods alone.
        var game = Described(typeof(PlainJson).Assembly, Options(typeof(PlainJson), "Options"), [.. plainMethods, .. JsonCallSites.SerializerMethods]);
        var serviceAssembly = typeof(BackendService).Assembly;
        var service = Described(serviceAssembly, Options(serviceAssembly.GetType("Moravoke.Backend.Basics")!, "Receipts"), JsonCallSites.SerializerMethods);
        Described(typeof(Wire).Assembly, Wire.Json, JsonCallSites.SerializerMethods);

        // A scan that found nothing would pass Described, since an empty set has no undescribed
        // type. These types must turn up to show that the scan really sees the call sites, an
        // interface with type arguments among them.
        Assert.Contains(typeof(CharacterReadData), game);
        Assert.Contains(typeof(IReadOnlyDictionary<string, object>), game);
        Assert.Contains(typeof(VerifiedOrder), service);
    }

    /// <summary>
    /// A number that the field cannot hold, text in place of a number, and an array in place of an
    /// object must each give null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"maxStage":1e400}""")]
    [InlineData("""{"attackPower":{"mantissa":1,"exponent":"x"}}""")]
    [InlineData("""[1]""")]
    public void Mangled_text_reads_as_nothing(string text) =>
        Assert.Null(PlainJson.Read<GuildManager.GuildMemberCustomData>(text));

    /// <summary>
    /// No outcome is written down here, since the reference decides it for each text. The cases are
    /// an unknown nested field, a null, a number in place of text, a name in other case, a repeated
    /// name and an empty object.
    /// </summary>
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
        // Read answers null for text that it cannot take, so the reference's exception is turned
        // into null to make the two comparable.
        try { reflected = JsonSerializer.Deserialize<RemoteConfigManager.NoticeInfo>(text, Reflected); }
        catch (JsonException) { reflected = null; }
        // The two are separate objects, so this comparison relies on NoticeInfo having equality by
        // value.
        Assert.Equal(reflected, PlainJson.Read<RemoteConfigManager.NoticeInfo>(text));
    }

    public static TheoryData<string, string> RecordTexts => new()
    {
        { nameof(GuildManager.GuildCustomData), """{"guildFlag":2,"guildMark":3,"guildSkill":[1,2],"guildNotification":"한국어 \"x\"","guildIntroduce":"<a>"}""" },
        { nameof(GuildManager.GuildCustomData), """{"guildSkill":[1],"guildSkill":[4,5],"GuildFlag":7,"gu\u0069ldMark":6,"extra":[1,{"guildFlag":9}]}""" },
        { nameof(GuildManager.GuildCustomData), """{"guildSkill":null}""" },
        { nameof(GuildManager.GuildCustomData), """{"guildSkill":[1,null]}""" },
        { nameof(GuildManager.GuildCustomData), """{"guildSkill":{}}""" },
        { nameof(GuildManager.GuildCustomData), """{"guildNotification":null}""" },
        { nameof(GuildManager.GuildCustomData), """{"guildIntroduce":5}""" },
        { nameof(GuildManager.GuildCustomData), """{"guildFlag":1.5}""" },
        { nameof(GuildManager.GuildCustomData), """{"guildFlag":"1"}""" },
        { nameof(GuildManager.GuildCustomData), """{"guildFlag":2147483648}""" },
        { nameof(GuildManager.GuildCustomData), """{} {}""" },
        { nameof(GuildManager.GuildCustomData), """{"guildFlag":1""" },
        { nameof(GuildManager.GuildCustomData), """{"guildFlag":1} // note""" },
        { nameof(GuildManager.GuildCustomData), """ null """ },
        { nameof(GuildManager.GuildCustomData), """[1]""" },
        { nameof(GuildManager.GuildCustomData), """"text"""" },
        { nameof(GuildManager.GuildMemberCustomData), """{"level":3,"attackPower":{"mantissa":1.5,"exponent":40},"lastSaveTime":"x","contribution":2.5e3}""" },
        { nameof(GuildManager.GuildMemberCustomData), """{"attackPower":null}""" },
        { nameof(GuildManager.GuildMemberCustomData), """{"attackPower":{"exponent":2}}""" },
        { nameof(GuildManager.GuildMemberCustomData), """{"contribution":1e400}""" },
        { nameof(GuildManager.GuildMemberCustomData), """{"contribution":null}""" },
        { nameof(GuildManager.GuildMemberCustomData), """{"maxStage":true}""" },
        { nameof(LeaderBoardManager.GuildRankingCustomData), """{"guildName":"Blue","guildScoreAddList":["a",null,""],"lastGuildScoreAddDate":"2026-01-01"}""" },
        { nameof(LeaderBoardManager.GuildRankingCustomData), """{"guildScoreAddList":[1]}""" },
        { nameof(LeaderBoardManager.GuildRankingCustomData), """{"guildScoreAddList":null}""" },
        { nameof(LeaderBoardManager.GuildLeaderboardCustomData), """{}""" },
        { nameof(LeaderBoardManager.GuildLeaderboardCustomData), """{"guildSkill02":-4,"guildSkill01":3}""" },
        { nameof(CharacterReadData), """{"equipmentStat":"1_2","charInfo":{"userName":"a","synergyPoint":1.25,"costumeUnlock":[true,false],"equipmentStat":[[1]],"adBuffActive":true,"ridingLevel":[-1,3]}}""" },
        { nameof(CharacterReadData), """{"charInfo":{"synergyPoint":3.4028235E+38,"starSynergyPoint":1e39,"PickaxeOptionIndex":5}}""" },
        { nameof(CharacterReadData), """{"charInfo":null}""" },
        { nameof(CharacterReadData), """{"charInfo":[]}""" },
        { nameof(CharacterReadData), """{"charInfo":{"adBuffActive":1}}""" },
        { nameof(CharacterReadData), """{"charInfo":{"costumeUnlock":[1]}}""" },
        { nameof(CharacterReadData), """{"ridingOptionGrade":null}""" },
    };

    /// <summary>The records that are read by hand read every text, good or mangled, as the serializer's reflection read it.</summary>
    [Theory]
    [MemberData(nameof(RecordTexts))]
    public void Records_read_by_hand_read_as_the_serializer_read_them(string name, string text)
    {
        // Single throws when no type or more than one has this name, so the records' simple names
        // must stay unique within the assembly.
        var type = typeof(PlainJson).Assembly.GetTypes().Single(type => type.Name == name);
        // If a record were no longer read by hand, the comparison below could still pass without
        // testing what it is for.
        Assert.True(PlainJson.IsByHand(type));
        object? reflected;
        try { reflected = JsonSerializer.Deserialize(text, type, Reflected); }
        catch (JsonException) { reflected = null; }
        // An exception thrown by Read would arrive wrapped and fail the test, so for a mangled
        // text Read must return null itself.
        var read = typeof(PlainJson).GetMethod(nameof(PlainJson.Read))!.MakeGenericMethod(type).Invoke(null, [text]);

        // First both must agree on whether the text reads at all. What was read is then compared
        // as text, the reference's object by the reference and the other by PlainJson, so the
        // records need no equality of their own.
        Assert.Equal(reflected is null, read is null);
        if (read is not null)
            Assert.Equal(Outcome(() => JsonSerializer.Serialize(reflected, type, Reflected)), Outcome(() => WriteAs(type, read)));

        // A number beyond the largest reads as infinite either way, which neither writes again.
        static string Outcome(Func<string> write)
        {
            // The serializer throws an ArgumentException for an infinite number. Returning the
            // exception's name lets two refusals count as equal, but a refusal against a written
            // text as different.
            try { return write(); }
            catch (ArgumentException exception) { return exception.GetType().Name; }
        }
    }

    /// <summary>A null where a field may hold none is refused as the serializer refuses it, rather than written.</summary>
    [Fact]
    public void Records_written_by_hand_refuse_a_null_field()
    {
        // The nulls stand for an array, a string, a nested record and an array inside a nested
        // record. The list is typed as object, so GetType supplies the real type for both writers.
        foreach (var record in (object[])[new GuildManager.GuildCustomData { guildSkill = null! }, new LeaderBoardManager.GuildRankingCustomData { guildName = null! },
                     new CharacterReadData { charInfo = null! }, new CharacterReadData { charInfo = new() { costumeUnlock = null! } }])
        {
            // The reference is asserted as well, so that the refusal asked of PlainJson is shown
            // to be the serializer's own rule.
            Assert.Throws<JsonException>(() => JsonSerializer.Serialize(record, record.GetType(), Reflected));
            Assert.Throws<JsonException>(() => WriteAs(record.GetType(), record));
        }
    }

    /// <summary>
    /// Invoke wraps whatever the method throws in a TargetInvocationException. The inner exception
    /// is thrown in its place, because callers look for JsonException or compare the exception's
    /// type name.
    /// </summary>
    private static string WriteAs(Type type, object record)
    {
        try { return (string)typeof(PlainJson).GetMethod(nameof(PlainJson.Write))!.MakeGenericMethod(type).Invoke(null, [record])!; }
        catch (TargetInvocationException invoked) { throw invoked.InnerException!; }
    }

    /// <summary>
    /// Fails on whatever the scan reports as unknown and on found types without a description.
    /// Those are turned into names first, so that the failure message lists them. The found set is
    /// returned for callers to check that it holds types they expect.
    /// </summary>
    private static HashSet<Type> Described(Assembly assembly, JsonSerializerOptions options, IEnumerable<MethodInfo> writers)
    {
        var (found, unknown) = JsonCallSites.Find(assembly, writers);
        Assert.Empty(unknown);
        Assert.Empty(found.Where(type => !IsDescribed(type)).Select(type => type.ToString()));
        return found;

        // A type read by hand needs no serializer metadata, so it is asked about first. For a type
        // that the options cannot describe, GetTypeInfo throws NotSupportedException, which here
        // simply means no.
        bool IsDescribed(Type type)
        {
            try { return PlainJson.IsByHand(type) || options.GetTypeInfo(type) is not null; }
            catch (NotSupportedException) { return false; }
        }
    }

    /// <summary>
    /// Looks for a static field that is not public. If the field is renamed or made public,
    /// GetField returns null and this throws.
    /// </summary>
    private static JsonSerializerOptions Options(Type owner, string field) =>
        (JsonSerializerOptions)owner.GetField(field, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;

    /// <summary>
    /// Checks the text against the reference, then reads it back and writes it again. A field lost
    /// in reading would change the second text, so the values themselves need no equality. T is the
    /// declared type of the argument, which decides how both writers see it.
    /// </summary>
    private static void Same<T>(T value) where T : class
    {
        var text = PlainJson.Write(value);
        Assert.Equal(JsonSerializer.Serialize(value, Reflected), text);
        Assert.Equal(text, PlainJson.Write(PlainJson.Read<T>(text)));
    }
}
