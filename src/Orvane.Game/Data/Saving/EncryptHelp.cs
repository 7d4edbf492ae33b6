using System.Security.Cryptography;
using System.Text;

namespace Orvane;

/// <summary>The byte scrambler and the digests of the save files, and the cipher of the preference store.</summary>
public static class EncryptHelp
{
    private const int FewestRandomBytes = 30;
    private const int MostRandomBytes = 59;

    /// <summary>XORs every byte with the key's low byte; a second call undoes the first.</summary>
    public static void SimpleEncypt(ref byte[] data, int Key)
    {
        foreach (ref var value in data.AsSpan())
            value ^= (byte)Key;
    }

    public static string GetMD5HashFromFile(string fileName) => GetMD5HashFromFile(File.OpenRead(fileName));

    /// <summary>Digests the rest of the stream and disposes of it.</summary>
    public static string GetMD5HashFromFile(Stream fileStream)
    {
        using (fileStream)
            return Convert.ToHexStringLower(MD5.HashData(fileStream));
    }

    public static string GetMD5HashFromFile(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    public static byte[] AES_Encrypt(byte[] array, string key)
    {
        using var cipher = CipherFor(key);
        return cipher.EncryptEcb(array, PaddingMode.PKCS7);
    }

    public static byte[] AES_Decrypt(byte[] array, string key)
    {
        using var cipher = CipherFor(key);
        return cipher.DecryptEcb(array, PaddingMode.PKCS7);
    }

    public static byte[] GetRandomByte() =>
        RandomNumberGenerator.GetBytes(RandomNumberGenerator.GetInt32(FewestRandomBytes, MostRandomBytes + 1));

    private static Aes CipherFor(string key)
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}
