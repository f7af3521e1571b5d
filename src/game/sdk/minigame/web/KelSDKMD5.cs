using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Quenlos.Sdk;

/// <summary>The digests with which tracking requests are signed.</summary>
public static class KelSDKMD5
{
    public static string EncryptMD5_32(string text) => Convert.ToHexString(Digest(text));

    public static string EncryptMD5_16(string text) => Convert.ToHexString(Digest(text)[4..12]);

    public static string EncryptMD5_64(string text) => Convert.ToBase64String(Digest(text));

    [SuppressMessage("Security", "CA5351", Justification = "The tracking service accepts no other signature.")]
    private static byte[] Digest(string text) => MD5.HashData(Encoding.UTF8.GetBytes(text));
}
