using System.Globalization;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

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

    internal static bool IsPassphraseHash(string text) => PassphraseHash.IsMatch(text);

    internal static bool Matches(string passphrase, string hash) =>
        PassphraseHash.Match(hash) is { Success: true, Groups: var parts } && CryptographicOperations.FixedTimeEquals(
            Derive(passphrase, Convert.FromHexString(parts[2].Value), int.Parse(parts[1].Value, CultureInfo.InvariantCulture)), Convert.FromHexString(parts[3].Value));

    internal static string NewToken() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(32));

    /// <summary>Tokens are random enough for a fast, unsalted hash, by which they can be looked up.</summary>
    internal static string HashToken(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>Letters and digits only: ids sit unescaped in the game's lists, and their ends become default nicknames.</summary>
    internal static string NewId() => RandomNumberGenerator.GetString(IdLetters, IdLength);

    /// <summary>Whether the text could have been drawn by <see cref="NewId"/>; no computer-run player's id could.</summary>
    internal static bool IsId(string text) => text.Length == IdLength && text.All(letter => IdLetters.Contains(letter));

    private const string IdLetters = "abcdefghjkmnpqrstuvwxyz23456789";
    private const int IdLength = 16;

    [GeneratedRegex("^([1-9][0-9]{0,7}):([0-9A-F]{32}):([0-9A-F]{64})$")]
    private static partial Regex PassphraseHash { get; }

    private static byte[] Derive(string passphrase, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(passphrase), salt, iterations, HashAlgorithmName.SHA256, 32);
}
