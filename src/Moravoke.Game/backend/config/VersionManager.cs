using System.Globalization;

namespace Moravoke.Game.Backend;

/// <summary>Compares versions, and brings a save that an older one wrote up to date.</summary>
internal sealed partial class VersionManager
{
    public static string GetCurrentVersion() => typeof(VersionManager).Assembly.GetName().Version!.ToString(3);

    /// <exception cref="FormatException">The text is not numbers joined by dots.</exception>
    public static List<int> GetVersionList(string version) =>
    [
        .. version.Split('.').Select(piece => int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{version}\" is not a version.")),
    ];

    /// <summary>An unreadable version is not newer.</summary>
    public bool CheckNewerVersion(string version)
    {
        try
        {
            return Weight(version) > Weight(GetCurrentVersion());
        }
        catch (FormatException exception)
        {
            Log.Warning(exception.Message);
            return false;
        }
    }

    public bool CheckTestVersion() =>
        NanooManager.instance.remoteConfigManager is { testVersionToggle: true } remote && remote.testVersion == GetCurrentVersion();

    /// <summary>Whether the save was last written by that version or an older one, and this game is newer.</summary>
    public bool CheckFuncVersion(string version) =>
        DataManager.localData.lastGameVersion is { Length: > 0 } saved
        && Weight(saved) <= Weight(version) && Weight(version) < Weight(GetCurrentVersion());

    /// <summary>Runs the migrations that are due. After a failure the save keeps its old version, and the next start tries again.</summary>
    public void VersionFunc(Action<string>? progress = null)
    {
        var save = DataManager.localData;
        try
        {
            foreach (var (version, migrate) in Migrations)
            {
                if (CheckFuncVersion(version)) migrate(save);
            }
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException)
        {
            Log.Error($"The save could not be migrated: {exception.Message}");
            progress?.Invoke(NanooManager.ProgressFail);
            return;
        }

        save.gameVersion = save.lastGameVersion = GetCurrentVersion();
        progress?.Invoke(NanooManager.ProgressComplete);
    }

    /// <summary>Missing pieces count as 0, and so do those after the third.</summary>
    private static long Weight(string version) =>
        GetVersionList(version).Zip([1_000_000L, 1_000, 1], (piece, worth) => piece * worth).Sum();
}
