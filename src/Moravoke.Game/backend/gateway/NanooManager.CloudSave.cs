namespace Moravoke.Game.Backend;

public sealed partial class NanooManager
{
    private const string StorageKey = "Data";

    /// <summary>Uploads the save. "Complete" means that the backend holds it; each retry takes the text anew.</summary>
    public void NanooDataSave(Action<string>? progress = null) => Insist(
        nameof(NanooDataSave),
        () => DataManager.instance.GetSaveData() is { } text ? new WriteStorage(StorageKey, text) : null,
        null,
        progress);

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
            Log.Info("데이터가 누락되어 새로 생성합니다.");
            DataManager.instance.ResetData();
            KeepTokens();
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
        if (DataManager.instance.HoldsNoProgress || CloudCopyWins(DataManager.localData, DataManager.serverData))
            DataManager.instance.TakeCloudCopy();
        progress(ProgressComplete);
    }

    /// <summary>
    /// Whatever another device uploaded wins; of this device's two copies the later, and of equals the local one. The later is the
    /// one written more often, since a clock put back gives the newer copy the earlier time; copies from before the count, by time.
    /// </summary>
    public static bool CloudCopyWins(DataManager.Data local, DataManager.Data cloud)
    {
        if (cloud.deviceID != "" && cloud.deviceID != local.deviceID) return true;
        if (cloud.saveTime == "") return false;
        if (local.saveCount > 0 && cloud.saveCount > 0) return cloud.saveCount > local.saveCount;

        return !Tools.TryParseDate(local.saveTime, out var localTime)
            || (Tools.TryParseDate(cloud.saveTime, out var cloudTime) && localTime < cloudTime);
    }

    /// <summary>A callback that goes on with the next operation after "Complete", and passes any other result to the caller.</summary>
    public static Action<string> Then(Action<Action<string>> next, Action<string>? progress) => result =>
    {
        if (result == ProgressComplete)
            next(progress ?? (_ => { }));
        else
            progress?.Invoke(result);
    };
}
