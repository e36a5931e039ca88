using System.Globalization;
using System.Text;

namespace Moravoke.Game.Core;

/// <summary>Holds the player's save, and moves it between memory, the local file and the cloud text.</summary>
internal partial class DataManager
{
    public const string FileName = "Data.crn";

    /// <summary>Holds the last cloud text, downloaded or built.</summary>
    public const string TempFileName = "TempFile.crn";

    private readonly StringBuilder scratch = new();
    private SaveFile localFile = new();
    private bool startedAfresh = true;

    /// <summary>Which keys a load or a cloud text covers: all, or all but the device's own.</summary>
    public enum DataType { Local, Server }

    public static DataManager instance => field ??= new();

    /// <summary>The device's record, which the whole game changes in place. A reset replaces it, so never keep it in a field.</summary>
    public static Data localData { get => field ??= new(); set; }

    /// <summary>The cloud copy as last downloaded, held while the two are compared.</summary>
    public static Data serverData { get => field ??= new(); set; }

    /// <summary>What the launch found of the local save, for the player to be told.</summary>
    public LocalSave Found { get; private set; } = LocalSave.None;

    /// <summary>
    /// The record is a new player's, not read from a file nor played since, so that any cloud copy holds more than it does.
    /// </summary>
    public bool HoldsNoProgress => startedAfresh && localData.saveTime == "";

    /// <summary>The record has been played: a world that has no copy of it takes it as it is.</summary>
    public bool HasProgress => localData.saveTime != "";

    /// <summary>
    /// Launch: loads the newest copy of the local file that can be read. A damaged file is set aside; when no copy can be read, the
    /// cloud copy wins the sign-in.
    /// </summary>
    public void InitData()
    {
        StartFromDefaults();
        FoundTold = false;
        var copies = Services.Files.Copies(FileName);
        foreach (var copy in copies)
        {
            // An earlier copy becomes the file in the same write that says what the launch found, so that a kill between two writes
            // cannot leave the restored file on disk untold.
            var restoring = copy.Kind == FileCopyKind.Earlier;
            if (TryLoadLocalFile(copy.Name, writeBack: !restoring))
            {
                startedAfresh = false;

                // Before the record is written again with this installation's identity, which may have been drawn anew.
                Services.Files.TakeBack(localData.deviceID, localData.guestSecret);
                if (restoring)
                {
                    Log.Warning($"The local save was restored from {copy.Name}, written at {copy.WrittenAt:u}.");
                    KeepUntold(LocalSave.Restored(copy.WrittenAt));
                }
                else
                {
                    Found = LocalSave.Parse(localData.untoldLocalSave);
                }

                return;
            }

            // A draft that a kill cut short is no damage: the file before it is whole.
            if (copy.Kind == FileCopyKind.Current) Services.Files.SetAside(FileName);
        }

        KeepUntold(
            copies.Any(copy => copy.Kind != FileCopyKind.Draft) ? LocalSave.Unreadable
            : Services.Files.WentMissing(FileName) ? LocalSave.Missing
            : LocalSave.None);
    }

    /// <summary>
    /// The player has been told what the launch found. Until then the record keeps it for the next launch; once told, the file
    /// forgets it at once, so that a launch that dies next does not tell it again.
    /// </summary>
    public bool FoundTold
    {
        get;
        set
        {
            field = value;
            if (!value || localData.untoldLocalSave == "") return;

            localData.untoldLocalSave = "";
            SaveCacheData();
        }
    }

    /// <summary>The first sign-in has answered what the launch found, which a later one in the same run does not tell again.</summary>
    public void ForgetFound() => Found = LocalSave.None;

    public void SaveCacheData()
    {
        (localData.deviceID, localData.guestSecret) = (Services.Files.DeviceId, Services.Files.GuestSecret);
        foreach (var field in SaveField.All) field.Save(localData, localFile, scratch);
        Services.Files.Write(FileName, localFile.Render());
    }

    /// <summary>Saves with the game clock's time, by which the local and the cloud copy are compared. Does nothing before play.</summary>
    public void SaveCacheDataWithTime()
    {
        if (!Manager.startGame) return;

        localData.saveTime = Tools.DateText(TimeManager.serverTime);
        TimeManager.NoteTimeSeen(TimeManager.serverTime);
        localData.saveCount++;
        SaveCacheData();
        NanooManager.instance.RefreshWorldCopy();
    }

    /// <summary>Starts the same account again from a new player's save.</summary>
    public void ResetData()
    {
        Log.Warning("데이터가 초기화 되었습니다");
        var owner = Owner;
        DeleteFile(FileName, "DeleteFile");
        DeleteFile(TempFileName, "DeleteTempFile");
        StartFromDefaults();
        SaveAs(owner);
    }

    /// <summary>
    /// What the launch found of the local save: nothing to tell, an earlier copy restored, no copy to be read, or none left at all
    /// where a save had been kept.
    /// </summary>
    /// <param name="WrittenAt">In universal time, when the restored copy was written.</param>
    public sealed record LocalSave(bool Lost, DateTime? WrittenAt)
    {
        private const string LostText = "lost";
        private const string MissingText = "missing";

        public static readonly LocalSave None = new(false, null);
        public static readonly LocalSave Unreadable = new(true, null);

        /// <summary>Every copy was taken from the folder: the cloud copy that the sign-in loads says when it was saved.</summary>
        public static readonly LocalSave Missing = new(true, null) { Gone = true };

        /// <summary>No copy of the save was left to be read.</summary>
        public bool Gone { get; private init; }

        public static LocalSave Restored(DateTime writtenAt) => new(false, writtenAt);

        /// <summary>As <see cref="ToString"/> writes it; anything else is nothing to tell.</summary>
        public static LocalSave Parse(string text) => text switch
        {
            LostText => Unreadable,
            MissingText => Missing,
            _ when DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var at) => Restored(at),
            _ => None,
        };

        public override string ToString() => Gone ? MissingText : Lost ? LostText : WrittenAt?.ToString("o", CultureInfo.InvariantCulture) ?? "";
    }

    /// <summary>A record of its own from a local file's text.</summary>
    /// <exception cref="FormatException">The text is no save.</exception>
    public static Data ReadRecord(string text)
    {
        var data = new Data();
        Load(data, DataType.Local, SaveFile.Parse(text), FileName);
        return data;
    }

    private static Data NewRecord() => new()
    {
        deviceID = Services.Files.DeviceId,
        guestSecret = Services.Files.GuestSecret,
        gameLanguage = (int)Manager.GetGameLanguage(),
    };

    /// <summary>Removes the file with the copies that its earlier writes left.</summary>
    private static void DeleteFile(string name, string log)
    {
        if (Services.Files.Exists(name)) Log.Info(log);
        Services.Files.Delete(name);
    }

    /// <summary>Reads every value before it changes any, so a record is never left half loaded.</summary>
    /// <exception cref="FormatException">A value cannot be read; the record is as it was.</exception>
    private static void Load(Data data, DataType type, SaveFile file, string fileName)
    {
        foreach (var step in SaveField.Covered(type).Select(field => field.Prepare(data, file, fileName)).ToArray()) step();
    }

    /// <inheritdoc cref="Load"/>
    /// <param name="writeBack">Writes the file again at once, with the defaults of the keys that it lacked.</param>
    private static void LoadCacheData(Data data, DataType type, SaveFile file, string fileName, bool writeBack = true)
    {
        Log.Info("캐시 데이터 로드");
        Load(data, type, file, fileName);
        if (writeBack) Services.Files.Write(fileName, file.Render());
        Log.Info("Local Load Complete");
    }

    /// <summary>Also on disk at once, in case the launch dies before it can tell.</summary>
    private void KeepUntold(LocalSave found)
    {
        Found = found;
        localData.untoldLocalSave = found.ToString();
        SaveCacheData();
    }

    private void StartFromDefaults()
    {
        (localData, serverData, localFile, cloudFile) = (NewRecord(), NewRecord(), new(), null);
        startedAfresh = true;
    }

    /// <summary>Loads a copy of the local file, which then becomes the file.</summary>
    /// <param name="writeBack">Writes it as the file at once; otherwise the caller does.</param>
    private bool TryLoadLocalFile(string name, bool writeBack)
    {
        try
        {
            if (Services.Files.Read(name) is not { } text) return false;

            var file = SaveFile.Parse(text);
            LoadCacheData(localData, DataType.Local, file, FileName, writeBack);
            localFile = file;
            return true;
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            Log.Error($"The local save cannot be read from {name}: {exception.Message}");
            return false;
        }
    }
}
