namespace Moravoke.Game.Backend;

internal sealed partial class NanooManager
{
    private const string StorageKey = "Data";

    /// <summary>
    /// Seconds between two refreshes of the own world's copy: building its text costs the frame's thread as much as a save does, and
    /// the save is written twice a second.
    /// </summary>
    private const double WorldCopySeconds = 1;

    private WriteStorage? worldCopy;
    private double worldCopyDue;

    /// <summary>Uploads the save. "Complete" means that the backend holds it; each retry takes the text anew.</summary>
    public void NanooDataSave(Action<string>? progress = null) => Insist(
        nameof(NanooDataSave),
        () => DataManager.instance.GetSaveData() is { } text ? new WriteStorage(StorageKey, text) : null,
        null,
        progress);

    /// <summary>
    /// Keeps the copy that the player's own world holds, beside the save, about as fresh as the local file, so that a save deleted
    /// with every copy of it costs at most its last second. It is sent in order with the other requests, and the world writes it off
    /// the game's thread; one still on its way is not overtaken, so a slow disk skips versions. A world elsewhere keeps the upload's
    /// own cadence, and a refresh that fails is left to that upload.
    /// </summary>
    public void RefreshWorldCopy()
    {
        if (worldCopy is not null || Clock.Time < worldCopyDue || !Services.Files.WorldBeside || nanooLoginToken == "") return;
        if (DataManager.instance.GetSaveData(keepsText: false) is not { } text) return;

        // A hair early, so that a save that falls on the second is not put off to the next.
        (worldCopy, worldCopyDue) = (new WriteStorage(StorageKey, text), Clock.Time + WorldCopySeconds - 0.05);
        Send(worldCopy, _ => worldCopy = null);
    }

    /// <summary>Whether a request is the refresh of the own world's copy now on its way, rather than an upload.</summary>
    public bool IsWorldCopy(object request) => ReferenceEquals(request, worldCopy);

    /// <summary>The player's own request to save.</summary>
    public void SaveAction(Action<string>? progress) => NanooDataSave(result =>
    {
        if (result == ProgressComplete) TimeManager.instance.personalSaveTime = TimeManager.serverTime;
        progress?.Invoke(result);
    });

    /// <summary>Downloads the cloud copy into <see cref="DataManager.serverData"/>. An account without one starts afresh.</summary>
    public void NanooDataLoad(Action<string> progress) => Send(new ReadStorage(StorageKey, nanooUserId), answer =>
    {
        if (answer.Succeeded)
        {
            serverSave = DataManager.instance.TryLoadCloudText(answer.Value.Text);
            progress(serverSave ? ProgressComplete : ProgressFail);
        }
        else if (answer.Code == ErrorCode.NotFound)
        {
            // The account is new, or the world has lost the copy of a save that has been played: that goes on as it is.
            if (DataManager.instance.HasProgress && DataManager.instance.Owner == nanooUserId)
            {
                Log.Warning("The world has no copy of this account's save: the local save is uploaded.");
                SaveWatch.Tell(WordDis.SaveUploadedToWorld.Text());
            }
            else
            {
                Log.Info("데이터가 누락되어 새로 생성합니다.");
                DataManager.instance.ResetData();
                KeepTokens();
                SaveWatch.TellMissingSaveReplaced(null);
            }

            serverSave = true;
            NanooDataSave(Then(NanooDataLoad, progress));
        }
        else
        {
            Fail(answer.Failure, progress);
        }
    });

    /// <summary>Another player's save, for game masters.</summary>
    /// <param name="progress">Gets the text, then the result.</param>
    public void GetPlayerData(string uid, Action<string, string> progress) => Send(new ReadStorage(StorageKey, uid), answer =>
    {
        if (answer.Succeeded)
            progress(answer.Value.Text, ProgressComplete);
        else
            Fail(answer.Failure, result => progress("", result));
    });

    /// <summary>Decides which copy the game goes on with.</summary>
    public void CompareData(Action<string> progress)
    {
        if (!DataManager.instance.HasCloudCopy)
        {
            NanooDataLoad(Then(CompareData, progress));
            return;
        }

        // A new player's record, made in place of a local save that could not be read, never wins over the progress of a cloud copy.
        var (local, cloud) = (DataManager.localData, DataManager.serverData);
        var fresh = DataManager.instance.HoldsNoProgress;
        var cloudWins = fresh || CloudCopyWins(local, cloud);
        if (local.saveTime != "" && !CanWeigh(local, cloud) && FurtherOn(local, cloud) != 0)
        {
            var further = cloudWins ? WordDis.SaveCloudFurther : WordDis.SaveLocalFurther;
            SaveWatch.Tell(further.Text(GameTools.GetStageLabel(Math.Max(local.maxStage, cloud.maxStage))));
        }

        if (cloudWins) DataManager.instance.TakeCloudCopy();
        SaveWatch.TellMissingSaveReplaced(cloudWins ? cloud : null);
        progress(ProgressComplete);
    }

    /// <summary>
    /// Of copies that cannot be weighed, the one further on; of this device's two copies the later, and of equals the local one. The
    /// later is the one written more often, since a clock put back gives the newer copy the earlier time; copies from before the
    /// count, by time.
    /// </summary>
    public static bool CloudCopyWins(DataManager.Data local, DataManager.Data cloud)
    {
        if (!CanWeigh(local, cloud)) return FurtherOn(local, cloud) <= 0;
        if (cloud.saveTime == "") return false;
        if (local.saveCount > 0 && cloud.saveCount > 0) return cloud.saveCount > local.saveCount;

        return !Tools.TryParseDate(local.saveTime, out var localTime)
            || (Tools.TryParseDate(cloud.saveTime, out var cloudTime) && localTime < cloudTime);
    }

    /// <summary>
    /// Whether the two copies descend from this device's writes, so that their count and time tell which is the later: not when another
    /// device uploaded the cloud copy, or this device's identity was lost and drawn anew.
    /// </summary>
    private static bool CanWeigh(DataManager.Data local, DataManager.Data cloud) => cloud.deviceID == "" || cloud.deviceID == local.deviceID;

    /// <summary>Above 0 when the local copy has gone further, by its best stage and then by how often it has been saved in play.</summary>
    private static int FurtherOn(DataManager.Data local, DataManager.Data cloud) =>
        (local.maxStage, local.saveCount).CompareTo((cloud.maxStage, cloud.saveCount));

    /// <summary>A callback that goes on with the next operation after "Complete", and passes any other result to the caller.</summary>
    public static Action<string> Then(Action<Action<string>> next, Action<string>? progress) => result =>
    {
        if (result == ProgressComplete)
            next(progress ?? (_ => { }));
        else
            progress?.Invoke(result);
    };
}
