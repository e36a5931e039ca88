namespace Moravoke.Game.Core;

internal partial class DataManager
{
    // What the temporary file holds. It is never read back from an earlier run: every sign-in downloads before it uploads.
    private SaveFile? cloudFile;

    public bool HasCloudCopy => cloudFile is not null;

    /// <summary>The text to upload; null until the cloud copy has been seen, so that defaults can never overwrite it.</summary>
    /// <param name="keepsText">Keeps it in the temporary file as well, as an upload does; a refresh of the own world's copy does not.</param>
    public string? GetSaveData(DataType type = DataType.Server, bool keepsText = true)
    {
        if (!NanooManager.instance.serverSave) return null;

        cloudFile ??= new();
        foreach (var field in SaveField.Covered(type)) field.Save(localData, cloudFile, scratch);

        var text = cloudFile.ToString();
        if (keepsText) Services.Files.Write(TempFileName, text);

        // A text with the tokens in it must not leave them behind for the next upload.
        foreach (var field in SaveField.All.Where(field => field.IsDeviceOnly)) cloudFile.Remove(field.Key);
        return text;
    }

    /// <summary>Loads a downloaded text into <see cref="serverData"/>. An unreadable one is logged and changes nothing.</summary>
    public bool TryLoadCloudText(string text)
    {
        try
        {
            var file = SaveFile.Parse(text);
            LoadCacheData(serverData, DataType.Server, file, TempFileName);
            cloudFile = file;
            return true;
        }
        catch (FormatException exception)
        {
            Log.Error($"The cloud save cannot be read: {exception.Message}");
            return false;
        }
    }

    /// <summary>The downloaded copy wins: it fills <see cref="localData"/>, but for the device's own fields, and is saved.</summary>
    public void TakeCloudCopy()
    {
        var file = cloudFile ?? throw new InvalidOperationException("No cloud copy has been downloaded.");
        LoadCacheData(localData, DataType.Server, file, TempFileName);
        SaveCacheData();
    }
}
