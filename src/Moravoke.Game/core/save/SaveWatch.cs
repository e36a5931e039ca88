namespace Moravoke.Game.Core;

/// <summary>
/// Tells the player what the launch found of the local save, and when the disk refuses the saves: at once, then every few minutes
/// while it lasts, and once more when they reach it again. The game plays on meanwhile, and its last good file stays.
/// </summary>
internal sealed class SaveWatch : Component
{
    /// <summary>How often a refusal that lasts is told again, in seconds.</summary>
    private const float RepeatSeconds = 300;

    private const float NoticeSeconds = 6;

    /// <summary>Bytes below which a disk counts as full: a sign-in and its first saves take a few pages of the database.</summary>
    private const long RoomToSignIn = 1 << 20;

    private FileTrouble told;
    private double toldAt;

    private SaveWatch() : base(nameof(SaveWatch))
    {
    }

    /// <summary>
    /// The words for what the launch found; null when there is nothing to tell, or nothing yet: a save that went missing is told by
    /// the sign-in, with what took its place.
    /// </summary>
    public static string? FoundText(DataManager.LocalSave found) => found switch
    {
        { Gone: true } => null,
        { Lost: true } => WordDis.SaveUnreadable.Text(),
        { WrittenAt: { } writtenAt } => WordDis.SaveRestored.Text(WordManager.GetDateString(writtenAt.ToLocalTime(), seconds: true)),
        _ => null,
    };

    /// <summary>
    /// The words for a refusal of the disk, of the saves or, while those are written, of the player's own world in their folder;
    /// null when there is none.
    /// </summary>
    public static string? TroubleText(FileTrouble trouble) => (trouble, Services.Files.TroubledFolder) switch
    {
        (FileTrouble.None, _) => null,
        (_, var folder) when folder != Services.Files.Folder => trouble == FileTrouble.DiskFull
            ? WordDis.WorldDiskFull.Text(folder)
            : WordDis.WorldNoPermission.Text(folder),
        (FileTrouble.DiskFull, var folder) => WordDis.SaveDiskFull.Text(folder),
        (FileTrouble.NoPermission, var folder) => WordDis.SaveNoPermission.Text(folder),
        _ => WordDis.SaveWriteFailed.Text(),
    };

    /// <summary>
    /// Whether the disk of the data folder, which also holds the world of a player alone, has no room left: a full disk of a
    /// service elsewhere is that service's to mend.
    /// </summary>
    public static bool LocalDiskIsFull()
    {
        try
        {
            return new DriveInfo(Services.Files.Folder).AvailableFreeSpace < RoomToSignIn;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Shows what the launch found, once, under a dialog of its own.</summary>
    public static void TellWhatWasFound()
    {
        if (DataManager.instance.FoundTold || FoundText(DataManager.instance.Found) is not { } text) return;

        DataManager.instance.FoundTold = true;
        Tell(text);
    }

    /// <summary>
    /// Once a sign-in has put the cloud copy in the place of a local save that went missing, says so with the time that copy was
    /// saved, naming the world's copy where the world lies beside the save; or, where the world had none either, that a new game
    /// begins. A save that could not be read was told at the title, as the cloud copy was to take its place: a world that holds
    /// none has the new game begin, and the player hears so. Only the first sign-in answers what the launch found; one after a
    /// logout has nothing of it to tell.
    /// </summary>
    /// <param name="cloud">The copy that took the local save's place; null where the world had none, or the local save stays.</param>
    public static void TellMissingSaveReplaced(DataManager.Data? cloud)
    {
        var found = DataManager.instance.Found;
        DataManager.instance.ForgetFound();
        if (found is { Lost: true, Gone: false } && cloud is null)
        {
            Tell(WordDis.SaveUnreadableNoCopy.Text());
            return;
        }

        if (DataManager.instance.FoundTold || !found.Gone) return;

        DataManager.instance.FoundTold = true;
        // The own world's copy is as fresh as the file was, so it is named as what it is.
        var copy = Services.Files.WorldBeside ? WordDis.SaveMissingWorldCopy : WordDis.SaveMissing;
        Tell(cloud is not null && Tools.TryParseDate(cloud.saveTime, out var saved)
            ? copy.Text(WordManager.GetDateString(TimeManager.ToPlayersClock(saved), seconds: true))
            : WordDis.SaveMissingNoCopy.Text());
    }

    /// <summary>Tells the player something of the save under a dialog of its own, once any that is open has been closed.</summary>
    public static void Tell(string text)
    {
        var canvas = DefaultCanvas.instance;
        if (canvas.IsPopupOpen(DefaultCanvas.Popup.ConfirmPopup))
            canvas.AddPopupAction(DefaultCanvas.Popup.ConfirmPopup, () => Tell(text));
        else
            canvas.SetConfirmPopup(Word.Notification.Text(), text, null);
    }

    protected override void OnStart() => Every(1, 1, Watch);

    [ScenePart(SceneName.Manager)]
    private static SaveWatch Build() => new SaveWatch();

    private void Watch()
    {
        var trouble = Services.Files.Trouble;
        if (trouble == told && (trouble == FileTrouble.None || Clock.Time < toldAt + RepeatSeconds)) return;

        var text = TroubleText(trouble) ?? (told != FileTrouble.None ? WordDis.SaveWrittenAgain.Text() : null);
        (told, toldAt) = (trouble, Clock.Time);
        if (text is not null) GlobalNotice.SetGlobalNotice(text, NoticeSeconds);
    }
}
