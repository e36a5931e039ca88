/*
 * Turns the request types listed in Wire.Requests against a victim who owns a save, mail, a guild,
 * chat and records. Arguments are built by reflection from constructor parameters, so a new
 * request type is tried as soon as it is listed. The answers must show no fault and none of the
 * victim's marked texts, and a snapshot of the belongings must be the same before and after. Two
 * smaller tests cover deceptive names and oversized texts.
 */
using System.Reflection;

namespace Moravoke.Backend.Tests;

/// <summary>Every kind of request, present and future, turned against another player.</summary>
public class HostilePlayerTests
{
    private const string Guilds = TableCodes.TestGuilds;
    private const string Board = TableCodes.TestGuildUserBoard;

    [Theory, BothWays]
    public void NoRequestWorksWithoutATokenBreaksTheServiceOrHarmsAnotherPlayer(Way way)
    {
        using var world = new World(way);
        var victim = world.Guest("victim");
        // The word "private" marks what an attacker must not see; the loop below searches the
        // answers for it.
        victim.Get(new WriteStorage("Data", "private"));
        victim.Get(new SendMail(TableCodes.NormalInbox, [new("private", 1)], [], -1, "gift"));
        // Joining needs approval here, because with automatic joining an attacker's application
        // would make it a member.
        victim.Get(new CreateGuild(Guilds, "Oaks", false, 15, ""));
        var guild = victim.Get(new ReadMembership(Guilds)).Guild.Uid;
        var letter = victim.Get(new ReadInbox(TableCodes.NormalInbox)).Entries[0].ItemKey;
        victim.Get(new SendChat(guild, "", "private"));
        // This record carries no marker, so showing it to others does not fail the test, but
        // changing it does.
        victim.Get(new WriteRecord(Board, victim.Id, 7, "7"));
        victim.Get(new WriteRecord(TableCodes.ArenaDataBoard, victim.Id, 0, "private"));
        string Belongings() => Text(
            victim.Get(new ReadStorage("Data", victim.Id)),
            victim.Get(new ReadInbox(TableCodes.NormalInbox)),
            victim.Get(new ReadMembership(Guilds)),
            victim.Get(new ReadChat(guild, "", 0, 10)),
            victim.Get(new ReadRecord(Board, victim.Id)),
            victim.Get(new ReadRecord(TableCodes.ArenaDataBoard, victim.Id)));
        var before = Belongings();

        // The first value of each makes a well-aimed request; the others are tried one at a time.
        object?[] Values(ParameterInfo parameter) => (parameter.Name, Nullable.GetUnderlyingType(parameter.ParameterType)) switch
        {
            ("TableCode", _) when parameter.Member.DeclaringType!.Name is var kind && (kind.Contains("Record") || kind.Contains("Ranks")) =>
                [Board, TableCodes.ArenaDataBoard, Guilds],
            ("TableCode", _) => [Guilds, TableCodes.NormalInbox, Board, ""],
            ("GuildId" or "Channel", _) => [guild, ""],
            ("Key", _) => ["Data", ""],
            ("ItemKeys", _) => [new[] { letter }, new string?[] { null }, Array.Empty<string>()],
            ("Items", _) => [Array.Empty<MailItem>(), new MailItem?[] { null }],
            ("Messages", _) => [Array.Empty<MailMessage>(), new MailMessage?[] { null }],
            (_, not null) => [null, true],
            _ => ValuesOf(parameter.ParameterType, victim.Id),
        };

        foreach (var (type, answer) in Wire.Requests)
        {
            // Single demands exactly one public constructor per request type; a second one would
            // throw here.
            var values = Array.ConvertAll(type.GetConstructors().Single().GetParameters(), Values);
            var aimed = Array.ConvertAll(values, choices => choices[0]);
            // The type is known just at run time, so dynamic lets the generic calls below find
            // their answer type from the object itself.
            dynamic Request(object?[] arguments) => Activator.CreateInstance(type, arguments)!;
            // Open requests work without a token, so the stranger's refusal is checked for the
            // others.
            if (!type.IsAssignableTo(typeof(IOpenRequest<>).MakeGenericType(answer)))
                world.Stranger.IsRefused(ErrorCode.Unauthorized, Request(aimed));

            // A fresh attacker for each type keeps one request, such as withdrawing the account,
            // from weakening the next.
            var attacker = world.Guest(type.Name);
            // Changes one argument at a time. With choices [a, a2] and [b, b2, b3] this gives (a2,
            // b), (a, b2) and (a, b3); with the aimed (a, b) in front, four requests are sent.
            var variations = values.Index().SelectMany(parameter => parameter.Item.Skip(1).Select(
                value => (object?[])[.. aimed[..parameter.Index], value, .. aimed[(parameter.Index + 1)..]]));
            foreach (var arguments in variations.Prepend(aimed))
            {
                var heard = attacker.Try(Request(arguments));
                // A refusal is a fine answer to nonsense; a fault of the service or a lost
                // connection is not.
                Assert.False(heard.Code is ErrorCode.ServiceFault or ErrorCode.Unreachable, $"{type.Name}: {heard.Failure}");
                // The cast makes the value a single element of the params array, even when it is
                // null.
                Assert.DoesNotContain("private", Text((object?)heard.Value));
            }
        }

        Assert.Equal(before, Belongings());
    }

    [Theory, BothWays]
    public void ANameCannotPassForABadgeOrForSomebodyElses(Way way)
    {
        using var world = new World(way);
        var player = world.Guest("a");

        // These read on screen like something else: a staff badge, a name with an invisible space,
        // one shown in reverse, and one that begins with a Cyrillic letter.
        foreach (var name in new[] { "A (GM)", "Ann\u200B", "\u202EnnA", "\u0410nn" })
        {
            player.IsRefused(ErrorCode.BadRequest, new ChangeNickname(name));
            player.IsRefused(ErrorCode.BadRequest, new CreateGuild(Guilds, name, true, 15, ""));
        }
    }

    [Theory, BothWays]
    public void OnlyARecordThatNobodyElseDownloadsMayBeHuge(Way way)
    {
        using var world = new World(way);
        var player = world.Guest("a");
        var huge = new string('x', 200_000);

        // The same text is refused on one board and accepted on the other, so the limit depends on
        // the board and not on the request.
        player.IsRefused(ErrorCode.BadRequest, new WriteRecord(Board, player.Id, 1, huge));
        player.Get(new WriteRecord(TableCodes.ArenaDataBoard, player.Id, 0, huge));
        player.IsRefused(ErrorCode.BadRequest, new WriteStorage("Data", new('x', 2 * Wire.MaxBodyBytes)));
    }

    /// <summary>
    /// Supplies values by type, the mild one first because it goes into the aimed request.
    /// Enum.ToObject accepts undefined numbers, and the third string holds a lone surrogate, which
    /// has no valid UTF-8 form. Types without a case get booleans, so a parameter of a new type
    /// needs a case here or in Values, or creating the request throws.
    /// </summary>
    private static object?[] ValuesOf(Type type, string victimId) => type.IsEnum
        ? [Enum.ToObject(type, 0), Enum.ToObject(type, -7)]
        : Type.GetTypeCode(type) switch
        {
            TypeCode.String => [victimId, "", "' OR 1 = 1; --\0\uD800", new string('x', 100_000)],
            TypeCode.Int32 => [1, int.MinValue, int.MaxValue],
            TypeCode.Int64 => [0L, long.MinValue, long.MaxValue],
            TypeCode.Double => [1.0, double.NaN, double.PositiveInfinity],
            _ => [true, false],
        };

    /// <summary>
    /// Elements typed as object are written by their run-time type, so the answers' own properties
    /// show up in the text.
    /// </summary>
    private static string Text(params object?[] answers) => System.Text.Json.JsonSerializer.Serialize(answers);
}
