using System.IO.Compression;
using System.Security.Cryptography;

namespace Moravoke.Platform;

/// <summary>
/// A file at rest: a version byte, a nonce, a tag, and the content under AES-GCM, so that any damage shows.
/// The content is compressed first, because a save is rewritten twice a second for weeks on end.
/// </summary>
internal sealed class FileCipher(byte[] key)
{
    public const int KeyLength = 32;

    private const byte Version = 1;
    private const int TagLength = 16;
    private const int HeaderLength = 1 + 12 + TagLength;

    private static Range Nonce => 1..(HeaderLength - TagLength);

    private static Range Tag => (HeaderLength - TagLength)..HeaderLength;

    public ReadOnlySpan<byte> Seal(ReadOnlySpan<byte> content)
    {
        using var packed = new MemoryStream();
        packed.Write(stackalloc byte[HeaderLength]);
        using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true)) deflate.Write(content);

        var file = packed.GetBuffer().AsSpan(0, (int)packed.Length);
        file[0] = Version;
        RandomNumberGenerator.Fill(file[Nonce]);
        using var aes = new AesGcm(key, TagLength);
        aes.Encrypt(file[Nonce], file[HeaderLength..], file[HeaderLength..], file[Tag]);
        return file;
    }

    /// <returns>Null when the file is damaged or was sealed with another key.</returns>
    public Stream? Open(ReadOnlySpan<byte> file)
    {
        if (file.Length < HeaderLength || file[0] != Version) return null;

        var packed = new byte[file.Length - HeaderLength];
        using var aes = new AesGcm(key, TagLength);
        try
        {
            aes.Decrypt(file[Nonce], file[HeaderLength..], file[Tag], packed);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }

        return new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
    }
}
