namespace Moravoke.Backend.Tests;

/// <summary>A test of several services on one PostgreSQL database, which runs where the tests have a server.</summary>
internal sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute()
    {
        if (TestDatabase.Server is null)
            Skip = "MORAVOKE_TEST_POSTGRES names no PostgreSQL server.";
    }
}

/// <summary>Services on several machines that keep one world in one PostgreSQL database.</summary>
public sealed class SharedDatabaseTests
{
    [PostgresFact]
    public async Task ServicesThatShareADatabaseServeOneWorldAndTheirWritesTakeTurns()
    {
        var schema = TestDatabase.Schema(folder: null)!;
        try
        {
            BackendService Service() => new(new()
            {
                Database = TestDatabase.Open(schema),
                SideBySide = true,
                HashIterations = 1,
                ReportProblem = problem => Assert.Fail(problem),
            });
            using var first = Service();
            using var second = Service();

            var session = (await first.Send(World.SignIn("a"))).Value!;
            Assert.True((await second.Send(new WriteStorage("Data", "saved on the second"), session.AccessToken)).Succeeded);
            Assert.Equal("saved on the second", (await first.Send(new ReadStorage("Data", session.UserId), session.AccessToken)).Value!.Text);

            // Each adds to the count that it reads: only writes that take turns across the services lose none of the others'. Those
            // that wait together share a transaction, in which one that is refused takes nothing of the others with it.
            var board = TableCodes.TestWorldBossBoard;
            var writes = await Task.WhenAll(Enumerable.Range(0, 120).Select(run => Task.Run(() =>
                (run % 2 == 0 ? first : second).Send(
                    new WriteRecord(board, run % 3 == 0 ? "another's" : WriteRecord.BossRecordId, 1, ""), session.AccessToken))));
            Assert.All(writes.Where((_, run) => run % 3 != 0), answer => Assert.True(answer.Succeeded, answer.Failure?.ToString()));
            Assert.All(writes.Where((_, run) => run % 3 == 0), answer => Assert.Equal(ErrorCode.Forbidden, answer.Code));
            Assert.Equal(80, (await first.Send(new ReadRecord(board, WriteRecord.BossRecordId), session.AccessToken)).Value!.Score);

            // A sign-in on one service ends the session that the other serves.
            await second.Send(new TokenSignIn(), session.AccessToken);
            Assert.Equal(ErrorCode.SignedInElsewhere, (await first.Send(new ReadNickname(), session.AccessToken)).Code);
        }
        finally
        {
            TestDatabase.Drop(schema);
        }
    }
}
