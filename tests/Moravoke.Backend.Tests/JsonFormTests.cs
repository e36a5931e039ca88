/*
 * Guards the exact text of messages and stored data. The types in Wire.Requests, and their
 * answers, must have type information in Wire.Json, and sample messages must give the same bytes
 * as a serializer that works by reflection. A last test looks at mail in the database and at a
 * configuration object, comparing both with what plain JsonSerializer writes.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Moravoke.Backend.Tests;

/// <summary>The JSON that is made when the service is built writes, byte for byte, what the serializer's reflection wrote before it.</summary>
public class JsonFormTests
{
    /// <summary>
    /// Mixes characters that JSON encoders may escape in different ways: Korean, quotes, HTML
    /// signs, a backslash, a control character and an emoji beyond 16 bits.
    /// </summary>
    private const string Awkward = "한국어 \"quoted\" <a href='x'>&amp;</a> \\ \u0001 😀";

    /// <summary>
    /// Copies the options of Wire.Json and replaces the resolver alone, so a difference in the
    /// bytes can come from nothing else.
    /// </summary>
    private static readonly JsonSerializerOptions ReflectedWire = new(Wire.Json) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    [Fact]
    public void EveryRequestAndItsAnswerHasItsForm()
    {
        foreach (var (request, answer) in Wire.Requests)
        {
            // GetTypeInfo throws for a type the resolver does not know, which is how a request
            // without its form is caught.
            Assert.NotNull(Wire.Json.GetTypeInfo(request));
            Assert.NotNull(Wire.Json.GetTypeInfo(typeof(Answer<>).MakeGenericType(answer)));
        }
    }

    /// <summary>
    /// The samples cover the edges of the form: the largest long, NaN, nulls, nested lists, a
    /// dictionary, a failure and a UTC time.
    /// </summary>
    public static TheoryData<object> Messages() =>
    [
        new SendMail(TableCodes.NormalInbox, [new("Coin", long.MaxValue)], [new("KR", Awkward, "")], -1, "delivery"),
        new WriteRecord("board", "record", double.NaN, Awkward),
        new ListGuilds("guilds", GuildSortCondition.Random, true, 5, null),
        new SavePushSettings(null, true, null),
        new Answer<Inbox>(new Inbox([new("key", 30, [new("Coin", 3)], null)]), null),
        new Answer<Done>(null, new Failure(ErrorCode.Withdrawing, Awkward, "key")),
        new Answer<ConfigTable>(new ConfigTable(new Dictionary<string, string> { ["a"] = Awkward }), null),
        new Answer<ServiceTime>(new ServiceTime(new DateTime(2027, 3, 10, 3, 0, 0, DateTimeKind.Utc)), null),
    ];

    [Theory, MemberData(nameof(Messages))]
    public void AMessageOnTheWireReadsAndWritesAsBefore(object message)
    {
        var type = message.GetType();
        var bytes = JsonSerializer.SerializeToUtf8Bytes(message, type, Wire.Json);
        Assert.Equal(JsonSerializer.SerializeToUtf8Bytes(message, type, ReflectedWire), bytes);
        // Compares bytes and not objects, because lists inside the messages would be compared by
        // reference.
        Assert.Equal(bytes, JsonSerializer.SerializeToUtf8Bytes(JsonSerializer.Deserialize(bytes, type, Wire.Json), type, Wire.Json));
    }

    [Fact]
    public void StoredMailAndConfigurationObjectsKeepTheirText()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            MailItem[] items = [new("Coin", long.MaxValue), new(Awkward, 0)];
            MailMessage[] messages = [new("KR", Awkward, "<b>")];
            // The world has to be closed before the database is read directly below.
            using (var world = new World(Way.InProcess, folder, onFile: true))
            {
                world.Guest("a").Get(new SendMail(TableCodes.NormalInbox, items, messages, 1, "delivery"));
                world.Service.Configure(
                    "config.notification.Notification01",
                    new JsonObject { ["boardName"] = "Blue", ["titleText"] = new JsonObject { ["Korean"] = Awkward } });
                var notice = world.Code(TableCodes.NotificationConfig, "Notification01");
                // The nested object is expected as a string that holds its own JSON, so Awkward is
                // escaped once here and again when the outer dictionary is written.
                var title = JsonSerializer.Serialize(new Dictionary<string, string> { ["Korean"] = Awkward });
                var expected = new Dictionary<string, string> { ["boardName"] = "Blue", ["titleText"] = title };
                Assert.Equal(JsonSerializer.Serialize(expected), notice);
            }

            using var database = new SqliteConnection(new SqliteOptions(Path.Combine(folder, "backend.db")));
            database.Open();
            using var command = database.CreateCommand();
            // Reads the columns directly, since a read through the service would parse the text
            // and hide a change of form.
            command.CommandText = "SELECT items, messages FROM mail";
            using var row = command.ExecuteReader();
            Assert.True(row.Read());
            Assert.Equal(JsonSerializer.Serialize<IReadOnlyList<MailItem>>(items), row.GetString(0));
            Assert.Equal(JsonSerializer.Serialize<IReadOnlyList<MailMessage>>(messages), row.GetString(1));
        }
        finally
        {
            // A pooled connection can keep the file open, and on Windows the folder could then not
            // be deleted.
            SqliteConnection.ClearPools(Path.Combine(folder, "backend.db"));
            Directory.Delete(folder, recursive: true);
        }
    }
}
