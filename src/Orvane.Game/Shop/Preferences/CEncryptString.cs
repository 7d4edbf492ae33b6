using System.Security.Cryptography;
using System.Text;

namespace Orvane;

/// <summary>Encrypts text with AES-256. There is no salt, so that an entry's name is the same in every run.</summary>
public static class CEncryptString
{
    public static string MD5Key => Platform.Settings.PreferenceKey;

    public static string Encrypt(string text)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Decrypt(string text)
    {
        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    private static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(MD5Key);
        return cipher;
    }
}
