using System.Data.Common;

namespace Moravoke.Backend;

/// <summary>
/// Where a world keeps its data: the database, how a request's transaction is taken, and the few places where its SQL differs. The
/// handlers write one SQL that both databases speak, and ask the store for the rest.
/// </summary>
public abstract class Store : IDisposable
{
    /// <summary>How the world's database is named in what the operator reads.</summary>
    public abstract string Name { get; }

    /// <summary>Whether several requests may be served at once: a database in memory has one connection, which serves them in turn.</summary>
    public abstract bool SideBySide { get; }

    /// <summary>
    /// Why the database is held in memory for want of its disk, as a player's own world may hold it; <see cref="FileTrouble.None"/>
    /// while it is where it belongs.
    /// </summary>
    public virtual FileTrouble Trouble => FileTrouble.None;

    /// <summary>Tries to write a database held in memory for want of its disk where it belongs, and serves from there once it could.</summary>
    public virtual void WriteBack()
    {
    }

    /// <summary>
    /// Runs the work in a transaction of its own, and commits it. A write takes the database at once, before the work reads anything,
    /// so that it never finds, part-way, that another write has overtaken its reads; that holds for the writes of every process that
    /// shares the database. A read sees the database as it was when it began, and may not write.
    /// </summary>
    public abstract TResult Transact<TResult>(bool reading, Func<DbTransaction, TResult> work);

    /// <summary>
    /// A statement that a transaction's first statement carries before it, to the database in the same round trip: for a write of a
    /// database that the transaction's start does not take, the lock through which the writes take turns. It returns no rows.
    /// </summary>
    public virtual string? Opening(bool reading) => null;

    /// <summary>
    /// How many writes of one process may be under way at once. They still take turns, as <see cref="Transact{TResult}"/> says; a
    /// database in another process that takes the turn in its first statement lets the next write wait there, ready to go on the
    /// moment the last one ends, rather than one round trip later.
    /// </summary>
    public virtual int WritesAtOnce => 1;

    /// <summary>
    /// How many requests' writes, of those waiting, one transaction may carry in turn, each under a savepoint of its own that undoes it
    /// alone if it fails, with one commit for all of them: for a database whose every commit is a round trip, within the turn of the
    /// writes. Each is answered only once that commit is done, as a lone write is.
    /// </summary>
    public virtual int WritesTogether => 1;

    /// <summary>
    /// Readies the database for the first crowd before the service takes requests, with as many reads as it serves at once: for a
    /// database in another process, it opens the connections that a busy moment needs, so that the first requests after a start,
    /// or a restart, wait for none of them to be made.
    /// </summary>
    public virtual void Warm(int reads)
    {
    }

    /// <summary>
    /// Whether savepoints wait for the next statement and go to the database with it: for a database in another process, whose every
    /// round trip counts.
    /// </summary>
    public virtual bool SendsTogether => false;

    /// <summary>The database refused a read's attempt to write, which then runs again as a write.</summary>
    public abstract bool IsRefusedWrite(Exception exception);

    /// <summary>The database's pages do not hold together.</summary>
    public abstract bool IsDamage(Exception exception);

    /// <summary>The database could not grow for want of space.</summary>
    public abstract bool IsFull(Exception exception);

    /// <summary>A value as the database takes it: truth values, for one, are the numbers 0 and 1 in both.</summary>
    public virtual object Parameter(object? value) => value switch
    {
        null => DBNull.Value,
        bool truth => truth ? 1L : 0L,
        _ => value,
    };

    /// <summary>Whether the database can keep the text as it is; a request with one that it cannot is refused.</summary>
    public virtual bool Keeps(string text) => true;

    /// <summary>The larger of two numbers, in SQL.</summary>
    public abstract string Greatest(string left, string right);

    /// <summary>The tables of a world, in the database's own words: the schema is written once, for SQLite, and others adapt it.</summary>
    protected static string Schema => Embedded.Text("schema.sql");

    /// <summary>Lets go of the database, after the last request.</summary>
    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected abstract void Dispose(bool disposing);
}
