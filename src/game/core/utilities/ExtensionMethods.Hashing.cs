using System.Security.Cryptography;
using System.Text;

namespace Quenlos.Core;

// Hashes, and the scrambling of the endpoint table.
public static partial class ExtensionMethods
{
    private const int CipherModulus = 255;

    /// <summary>The same for a text on every device and in every run, unlike <see cref="string.GetHashCode()"/>.</summary>
    public static int GetStableHash(this string text)
    {
        Span<int> halves = [5381, 5381];
        for (var i = 0; i < text.Length && text[i] != '\0'; i++)
        {
            halves[i % 2] = unchecked(halves[i % 2] * 33) ^ text[i];
        }

        return unchecked(halves[0] + halves[1] * 1566083941);
    }

    /// <summary>From 0 up to 1, and always the same for the same text.</summary>
    public static float GetRandomValueFromSeed(this string seed)
    {
        var scattered = (seed.GetStableHash() / 104.374f + 7) / 17;
        return scattered - MathF.Floor(scattered);
    }

    public static string HashText(this string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(text)));

    /// <summary>Hides ASCII text from a casual reader. It is no protection for a secret.</summary>
    public static string Encrypt(this string text, string key) => Convert.ToBase64String(Shift(Encoding.ASCII.GetBytes(text), key, 1));

    public static string Decrypt(this string text, string key) => Encoding.ASCII.GetString(Shift(Convert.FromBase64String(text), key, -1));

    private static byte[] Shift(byte[] bytes, string key, int direction)
    {
        if (bytes.Length > 0)
        {
            ArgumentException.ThrowIfNullOrEmpty(key);
        }

        var shifts = Encoding.ASCII.GetBytes(key);
        return [.. bytes.Select((value, i) => (byte)((value + direction * shifts[i % shifts.Length] + CipherModulus) % CipherModulus))];
    }
}
