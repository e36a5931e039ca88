using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Moravoke.Engine;

/// <summary>
/// The sprites' drawings as the build read them from their sources, each kept as Skia's own serialised picture: still vectors, so
/// that every size is painted sharp from them, but read back without the SVG reader, its XML and its styles, and without figures
/// to pose. A drawing is found by its recipe and the palette that it is drawn in. The file is read one drawing at a time, as
/// each is wanted, so that none of it stays in memory but the index; the file stays open for as long as the game runs.
/// </summary>
internal sealed class ArtPack
{
    private const int HeaderBytes = 8 + sizeof(ulong) + sizeof(int);
    private const int EntryBytes = sizeof(ulong) + 8 * sizeof(float) + sizeof(long) + sizeof(int);

    private readonly SafeFileHandle file;
    private readonly Dictionary<ulong, Entry> entries;

    private ArtPack(SafeFileHandle file, Dictionary<ulong, Entry> entries) => (this.file, this.entries) = (file, entries);

    /// <summary>The first bytes of every pack, with the version of its layout.</summary>
    private static ReadOnlySpan<byte> Magic => "MVKART01"u8;

    /// <summary>Null where there is no pack, or where it was made from other sources than those that <paramref name="stamp"/> sums up.</summary>
    public static ArtPack? Open(string path, Func<ulong> stamp)
    {
        if (!File.Exists(path)) return null;
        SafeFileHandle? file = null;
        try
        {
            file = File.OpenHandle(path);
            Span<byte> header = stackalloc byte[HeaderBytes];
            if (!ReadAll(file, header, 0) || !header[..8].SequenceEqual(Magic))
                throw new FormatException("it is not an art pack");
            if (BinaryPrimitives.ReadUInt64LittleEndian(header[8..]) != stamp())
            {
                Log.Info($"The art pack {path} was made from other sources: the art is read from them instead.");
                file.Dispose();
                return null;
            }

            int count = BinaryPrimitives.ReadInt32LittleEndian(header[16..]);
            var index = new byte[checked(count * EntryBytes)];
            if (!ReadAll(file, index, HeaderBytes)) throw new FormatException("its index is cut short");
            var entries = new Dictionary<ulong, Entry>(count);
            for (int at = 0; at < index.Length; at += EntryBytes)
            {
                ulong key = Entry.Read(index.AsSpan(at, EntryBytes), out var entry);
                entries[key] = entry;
            }

            return new ArtPack(file, entries);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException or OverflowException)
        {
            Log.Info($"The art pack {path} cannot be read ({exception.Message}): the art is read from its sources instead.");
            file?.Dispose();
            return null;
        }
    }

    /// <summary>Null where the pack has no such drawing, or where it cannot be read back.</summary>
    public unsafe SpriteArt? Find(ulong key)
    {
        if (!entries.TryGetValue(key, out var entry)) return null;
        using var data = SKData.Create(entry.Length);
        try
        {
            if (!ReadAll(file, new Span<byte>((void*)data.Data, entry.Length), entry.Offset)) return null;
        }
        catch (IOException)
        {
            return null;
        }

        return SKPicture.Deserialize(data) is { } picture ? new SpriteArt(new Artwork(picture, entry.Bounds), entry.Border) : null;
    }

    /// <summary>
    /// Writes the drawings, each once however many keys share it, in the same order from the same drawings, to a new file that then
    /// takes the place of any old one: a game that has the old one open reads on from it.
    /// </summary>
    public static void Write(string path, ulong stamp, IReadOnlyDictionary<ulong, (SKRect Bounds, SliceBorder Border, byte[] Picture)> drawings)
    {
        var offsets = new Dictionary<byte[], long>(ByContent.Instance);
        long end = HeaderBytes + (long)drawings.Count * EntryBytes;
        var index = new byte[HeaderBytes + drawings.Count * EntryBytes];
        Magic.CopyTo(index);
        BinaryPrimitives.WriteUInt64LittleEndian(index.AsSpan(8), stamp);
        BinaryPrimitives.WriteInt32LittleEndian(index.AsSpan(16), drawings.Count);

        var pictures = new List<byte[]>();
        int at = HeaderBytes;
        foreach (var (key, (bounds, border, picture)) in drawings.OrderBy(drawing => drawing.Key))
        {
            if (!offsets.TryGetValue(picture, out long offset))
            {
                offsets[picture] = offset = end;
                end += picture.Length;
                pictures.Add(picture);
            }

            new Entry(bounds, border, offset, picture.Length).Write(index.AsSpan(at, EntryBytes), key);
            at += EntryBytes;
        }

        string fresh = path + ".new";
        using (var stream = new FileStream(fresh, FileMode.Create, FileAccess.Write))
        {
            stream.Write(index);
            foreach (var picture in pictures) stream.Write(picture);
        }

        File.Move(fresh, path, overwrite: true);
    }

    private static bool ReadAll(SafeFileHandle file, Span<byte> buffer, long offset)
    {
        while (buffer.Length > 0)
        {
            int read = RandomAccess.Read(file, buffer, offset);
            if (read <= 0) return false;
            buffer = buffer[read..];
            offset += read;
        }

        return true;
    }

    /// <summary>Where one drawing lies in the file, and what the sprite needs to know of it before it is drawn.</summary>
    private readonly record struct Entry(SKRect Bounds, SliceBorder Border, long Offset, int Length)
    {
        public static ulong Read(ReadOnlySpan<byte> bytes, out Entry entry)
        {
            Span<float> floats = stackalloc float[8];
            for (int index = 0; index < floats.Length; index++) floats[index] = BinaryPrimitives.ReadSingleLittleEndian(bytes[(8 + index * 4)..]);
            entry = new Entry(
                new SKRect(floats[0], floats[1], floats[2], floats[3]),
                new SliceBorder(floats[4], floats[5], floats[6], floats[7]),
                BinaryPrimitives.ReadInt64LittleEndian(bytes[40..]),
                BinaryPrimitives.ReadInt32LittleEndian(bytes[48..]));
            return BinaryPrimitives.ReadUInt64LittleEndian(bytes);
        }

        public void Write(Span<byte> bytes, ulong key)
        {
            BinaryPrimitives.WriteUInt64LittleEndian(bytes, key);
            ReadOnlySpan<float> floats = [Bounds.Left, Bounds.Top, Bounds.Right, Bounds.Bottom, Border.Left, Border.Top, Border.Right, Border.Bottom];
            for (int index = 0; index < floats.Length; index++) BinaryPrimitives.WriteSingleLittleEndian(bytes[(8 + index * 4)..], floats[index]);
            BinaryPrimitives.WriteInt64LittleEndian(bytes[40..], Offset);
            BinaryPrimitives.WriteInt32LittleEndian(bytes[48..], Length);
        }
    }

    private sealed class ByContent : IEqualityComparer<byte[]>
    {
        public static readonly ByContent Instance = new();

        public bool Equals(byte[]? x, byte[]? y) => x.AsSpan().SequenceEqual(y);

        public int GetHashCode(byte[] bytes)
        {
            var hash = new StableHash();
            hash.Add(bytes);
            return (int)hash.Value;
        }
    }
}
