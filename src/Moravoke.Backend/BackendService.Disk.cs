using System.Data.Common;

namespace Moravoke.Backend;

// What a player's own world does when its disk refuses it, and the keys that it keeps for the player's data folder.
public sealed partial class BackendService
{
    /// <summary>How often a world held in memory for want of its disk tries to write its database again, by the world's clock.</summary>
    private static readonly TimeSpan WriteBackEvery = TimeSpan.FromSeconds(2);

    /// <summary>The keys of the player's data folder, which only a player's own world is given.</summary>
    private const string KeysTable = "CREATE TABLE IF NOT EXISTS folder_keys (name TEXT PRIMARY KEY, key BLOB NOT NULL)";

    private DateTimeOffset triedAt;

    public FileTrouble Trouble => store.Trouble;

    public string Folder => options.Folder is { } folder ? Path.GetFullPath(folder) : "";

    public byte[]? KeptKey(string name)
    {
        try
        {
            return Operate(call =>
            {
                call.Execute(KeysTable);
                return call.Scalar<byte[]>("SELECT key FROM folder_keys WHERE name = @name", ("name", name));
            });
        }
        catch (DbException exception)
        {
            options.ReportProblem($"The world cannot read the key {name}: {exception.Message}");
            return null;
        }
    }

    public void KeepKey(string name, byte[] key)
    {
        try
        {
            Operate(call =>
            {
                call.Execute(KeysTable);
                return call.Execute(
                    "INSERT INTO folder_keys (name, key) VALUES (@name, @key) ON CONFLICT (name) DO UPDATE SET key = excluded.key",
                    ("name", name), ("key", key));
            });
        }
        catch (DbException exception)
        {
            options.ReportProblem($"The world cannot keep the key {name}: {exception.Message}");
        }
    }

    /// <summary>Settings that cannot be written where they are missing serve from the shipped ones, in a world that waits for its disk.</summary>
    private SettingsFile OpenSettings()
    {
        try
        {
            if (options.Folder is { } folder)
                OwnerOnly.CreateFolder(folder);
            return new SettingsFile(options.Folder, options.ReportProblem, options.ComputerPlayersByDefault, options.MendsDamagedSettings);
        }
        catch (Exception exception) when (options.WaitsForTheDisk && SqliteStore.Refused(exception, options.Folder) != FileTrouble.None)
        {
            options.ReportProblem($"The settings in {Folder} cannot be written, and the shipped ones serve meanwhile: {exception.Message}");
            return new SettingsFile(null, options.ReportProblem, options.ComputerPlayersByDefault);
        }
    }

    /// <summary>Has the store write a database held in memory to its disk, at most every few seconds, and as the world closes.</summary>
    /// <param name="now">However soon after the last try, as the world closes.</param>
    private void WriteBackWhenDue(bool now = false)
    {
        if (store.Trouble == FileTrouble.None)
            return;

        var time = options.Clock.GetUtcNow();
        if (!now && time < triedAt + WriteBackEvery)
            return;

        triedAt = time;
        store.WriteBack();
    }
}
