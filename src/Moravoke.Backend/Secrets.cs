using System.Buffers;
using System.Buffers.Text;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Moravoke.Backend;

public static partial class Secrets
{
    internal const int DefaultIterations = 600_000;

    /// <summary>A salted, slow hash of something that a person chose, as "iterations:salt:hash".</summary>
    public static string HashPassphrase(string passphrase, int iterations = DefaultIterations)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return $"{iterations}:{Convert.ToHexString(salt)}:{Convert.ToHexString(Derive(passphrase, salt, iterations))}";
    }

    internal static bool IsPassphraseHash(string text) => Parts(text, out _, out _, out _);

    internal static bool Matches(string passphrase, string hash) =>
        Parts(hash, out var iterations, out var salt, out var derived) && CryptographicOperations.FixedTimeEquals(
            Derive(passphrase, Convert.FromHexString(salt), int.Parse(iterations, CultureInfo.InvariantCulture)), Convert.FromHexString(derived));

    /// <summary>
    /// Splits "iterations:salt:hash": a number of up to eight digits that does not start with 0, 32 and 64 upper-case hexadecimal
    /// digits, and perhaps a line's end after them.
    /// </summary>
    private static bool Parts(string text, out ReadOnlySpan<char> iterations, out ReadOnlySpan<char> salt, out ReadOnlySpan<char> hash)
    {
        var rest = text.AsSpan();
        if (rest is [.., '\n'])
            rest = rest[..^1];
        var first = rest.IndexOf(':');
        iterations = first < 0 ? default : rest[..first];
        rest = first < 0 ? default : rest[(first + 1)..];
        var second = rest.IndexOf(':');
        salt = second < 0 ? default : rest[..second];
        hash = second < 0 ? default : rest[(second + 1)..];
        return iterations is [>= '1' and <= '9', ..] && iterations.Length <= 8 && !iterations.ContainsAnyExceptInRange('0', '9')
            && salt.Length == 32 && !salt.ContainsAnyExcept(UpperHex) && hash.Length == 64 && !hash.ContainsAnyExcept(UpperHex);
    }

    private static readonly SearchValues<char> UpperHex = SearchValues.Create("0123456789ABCDEF");

    internal static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    /// <summary>Tokens are random enough for a fast, unsalted hash, by which they can be looked up.</summary>
    internal static string HashToken(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>Letters and digits only: ids sit unescaped in the game's lists, and their ends become default nicknames.</summary>
    internal static string NewId() => RandomNumberGenerator.GetString(IdLetters, IdLength);

    /// <summary>Whether the text could have been drawn by <see cref="NewId"/>; no computer-run player's id could.</summary>
    internal static bool IsId(string text) => text.Length == IdLength && text.All(letter => IdLetters.Contains(letter));

    private const string IdLetters = "abcdefghjkmnpqrstuvwxyz23456789";
    private const int IdLength = 16;

    private static byte[] Derive(string passphrase, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(passphrase), salt, iterations, HashAlgorithmName.SHA256, 32);
}
