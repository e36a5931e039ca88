using System.Buffers;
using System.Text;

namespace Moravoke.Platform;

/// <summary>The files of a data folder. One thread calls it; a writer of its own keeps the disk off that thread.</summary>
public sealed class DiskFiles : IFiles, IDisposable
{
    private const string KeyFile = "save.key";

    private readonly DataFolder folder;
    private byte[] key;
    private volatile FileCipher cipher;
    private readonly Action<string> report;
    private readonly Thread writer;

    // Guarded by locking `waiting`. Only a file's latest text waits, so a slow disk skips versions instead of falling behind.
    private readonly OrderedDictionary<string, ArraySegment<byte>> waiting = [];
    private bool writing;
    private bool closed;

    // Unreadable files that could not be moved away: writing to them would destroy what may yet be rescued.
    private readonly HashSet<string> spared = [];

    // The writer's own: files whose last write failed, so that a full disk is reported once and not twice a second.
    private readonly HashSet<string> failing = [];

    private volatile FileTrouble trouble;

    // The identity was lost and drawn anew in this run, so that the one that a save remembers may take its place.
    private bool deviceIdLost;
    private bool guestSecretLost;

    // The key was drawn anew in this run, and nothing has been read or written with it: the world's may take its place. Guarded by
    // locking `keyGate`, as the world is opened on a thread of its own.
    private readonly Lock keyGate = new();
    private bool keyDrawn;
    private bool keyUsed;

    private volatile IOwnWorld? world;

    /// <param name="path">
    /// The data folder; made when missing. One that the disk will not let be made or written yet is played from memory, and
    /// written with the first write that it takes.
    /// </param>
    /// <param name="report">Told of each failure, possibly on another thread.</param>
    /// <param name="today">The day of a write, by which one copy a day is kept; by default the universal date.</param>
    /// <exception cref="DataFolderInUseException">Another process holds the folder.</exception>
    /// <exception cref="DataFolderUnwritableException">The folder cannot be used, for another reason than a disk that refuses.</exception>
    public DiskFiles(string path, Action<string> report, Func<DateTime>? today = null)
    {
        this.report = report;
        folder = new DataFolder(path, today);
        trouble = folder.Refusal;
        if (trouble != FileTrouble.None)
            report($"{folder.Root} cannot be made or written now; the game plays from memory and writes it all once it can.");
        try
        {
            (key, keyDrawn) = folder.KeepRandom(KeyFile, FileCipher.KeyLength, report);
            cipher = new FileCipher(key);
            (var device, deviceIdLost) = folder.KeepRandom(DeviceIdFile, DeviceIdLength, report);
            DeviceId = Convert.ToHexStringLower(device);
            (var guest, guestSecretLost) = folder.KeepRandom(GuestSecretFile, GuestSecretLength, report);
            GuestSecret = Convert.ToHexStringLower(guest);
        }
        catch
        {
            folder.Dispose();
            throw;
        }

        writer = new Thread(WriteUntilClosed) { Name = "Save writer", IsBackground = true };
        writer.Start();
    }

    private const string DeviceIdFile = "device.id";
    private const int DeviceIdLength = 16;
    private const string GuestSecretFile = "guest.key";
    private const int GuestSecretLength = 32;

    public string DeviceId { get; private set; }

    public string GuestSecret { get; private set; }

    /// <summary>
    /// Raised on the writer's thread by the first write that the disk takes after it refused one, or the folder at the start: what
    /// else waited for the disk, such as the log, may try again.
    /// </summary>
    public event Action? WritesResumed;

    public FileTrouble Trouble => trouble != FileTrouble.None ? trouble : world?.Trouble ?? FileTrouble.None;

    public string Folder => folder.Root;

    public bool WorldBeside => world is not null;

    public string TroubledFolder => trouble == FileTrouble.None && world is { Trouble: not FileTrouble.None } troubled ? troubled.Folder : Folder;

    /// <summary>
    /// Whether the key was drawn anew while the folder holds files sealed with the one that was lost: the player's own world may
    /// still keep that one, and the files should wait for <see cref="Beside"/>.
    /// </summary>
    public bool KeyLost => keyDrawn && folder.HasKept;

    /// <summary>
    /// Keeps the key with the player's own world as well, and takes it back from there where both its files were lost; and tells of
    /// the world's disk with the folder's. Called before anything is read or written, where <see cref="KeyLost"/> says so.
    /// </summary>
    public void Beside(IOwnWorld ownWorld)
    {
        var kept = ownWorld.KeptKey(KeyFile);
        lock (keyGate)
        {
            if (keyDrawn && !keyUsed && kept is { Length: FileCipher.KeyLength } && !kept.AsSpan().SequenceEqual(key))
            {
                (key, cipher) = (kept, new FileCipher(kept));
                report(folder.StoreRandom(KeyFile, kept) is { } failure
                    ? $"{KeyFile} takes back the key that the world keeps, and is written once the folder takes it: {failure}"
                    : $"{KeyFile} takes back the key that the world keeps.");
            }

            keyDrawn = false;
        }

        if (kept is null || !kept.AsSpan().SequenceEqual(key))
            ownWorld.KeepKey(KeyFile, key);
        world = ownWorld;
    }

    public bool TakeBack(string deviceId, string guestSecret)
    {
        var device = deviceIdLost && TakeBack(DeviceIdFile, DeviceIdLength, DeviceId, deviceId);
        var guest = guestSecretLost && TakeBack(GuestSecretFile, GuestSecretLength, GuestSecret, guestSecret);
        if (device) (DeviceId, deviceIdLost) = (deviceId.ToLowerInvariant(), false);
        if (guest) (GuestSecret, guestSecretLost) = (guestSecret.ToLowerInvariant(), false);
        return device || guest;
    }

    public bool Exists(string name)
    {
        Flush();
        return File.Exists(folder.PathOf(name));
    }

    public bool WentMissing(string name)
    {
        Flush();
        _ = folder.PathOf(name);
        return folder.WentMissing(name);
    }

    public string? Read(string name)
    {
        if (!Exists(name)) return null;

        UseKey();
        try
        {
            var content = cipher.Open(File.ReadAllBytes(folder.PathOf(name)));
            using var reader = new StreamReader(content ?? throw new IOException($"{name} is damaged or from another installation."));
            return reader.ReadToEnd();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    public void Write(string name, ReadOnlySpan<char> text)
    {
        ObjectDisposedException.ThrowIf(closed, this);
        _ = folder.PathOf(name);
        if (spared.Contains(name)) return;

        UseKey();
        var buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
        var content = new ArraySegment<byte>(buffer, 0, Encoding.UTF8.GetBytes(text, buffer));
        lock (waiting)
        {
            if (waiting.TryGetValue(name, out var overtaken)) Release(overtaken);
            waiting[name] = content;
            Monitor.PulseAll(waiting);
        }
    }

    public IReadOnlyList<FileCopy> Copies(string name)
    {
        Flush();
        _ = folder.PathOf(name);
        return folder.Copies(name);
    }

    public void Delete(string name)
    {
        Flush();
        if (!spared.Contains(name) && Attempt(() => folder.Delete(name)) is { } failure)
            report($"{name} could not be deleted: {failure}");
    }

    public void SetAside(string name)
    {
        if (!Exists(name) || Attempt(() => report($"{name} cannot be read and is kept as {folder.SetAside(name)}.")) is not { } failure)
            return;

        spared.Add(name);
        report($"{name} can be neither read nor moved, and will not be written: {failure}");
    }

    private void UseKey()
    {
        lock (keyGate)
            keyUsed = true;
    }

    /// <summary>Puts a remembered value in the place of the one drawn, in its file and the file's copy.</summary>
    private bool TakeBack(string file, int length, string drawn, string remembered)
    {
        if (remembered == drawn || remembered.Length != 2 * length || !remembered.All(char.IsAsciiHexDigit)) return false;

        report(folder.StoreRandom(file, Convert.FromHexString(remembered)) is { } failure
            ? $"{file} takes back what the save remembers, and is written once the folder takes it: {failure}"
            : $"{file} takes back what the save remembers.");
        return true;
    }

    public void Flush()
    {
        lock (waiting)
        {
            while (writing || waiting.Count > 0) Monitor.Wait(waiting);
        }
    }

    /// <summary>Finishes the writes and gives the folder up.</summary>
    public void Dispose()
    {
        lock (waiting)
        {
            closed = true;
            Monitor.PulseAll(waiting);
        }

        writer.Join();
        folder.Dispose();
    }

    private static void Release(ArraySegment<byte> content) => ArrayPool<byte>.Shared.Return(content.Array!, clearArray: true);

    /// <returns>Why the disk refused; null when it did not.</returns>
    private static string? Attempt(Action operation) => Attempt(operation, out _);

    private static string? Attempt(Action operation, out FileTrouble kind)
    {
        try
        {
            operation();
            kind = FileTrouble.None;
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            kind = DiskRefusal.Classify(exception);
            return exception.Message;
        }
    }

    private void WriteUntilClosed()
    {
        while (TakeNext() is var (name, content))
        {
            var before = trouble;
            if (Attempt(() => folder.Replace(name, cipher.Seal(content)), out var kind) is not { } failure)
                failing.Remove(name);
            else if (failing.Add(name))
                report($"{name} could not be written; the last good file stays: {failure}");

            trouble = failing.Count == 0 ? FileTrouble.None : kind == FileTrouble.None ? trouble : kind;
            Release(content);
            if (before != FileTrouble.None && trouble == FileTrouble.None)
                WritesResumed?.Invoke();
        }
    }

    private KeyValuePair<string, ArraySegment<byte>>? TakeNext()
    {
        lock (waiting)
        {
            writing = false;
            Monitor.PulseAll(waiting);
            while (waiting.Count == 0 && !closed) Monitor.Wait(waiting);
            if (waiting.Count == 0) return null;

            var next = waiting.GetAt(0);
            waiting.RemoveAt(0);
            writing = true;
            return next;
        }
    }
}
