using System.Security.Cryptography;
using System.Text;

namespace Modules.Database;

public static class MD5Encryptor
{
    /// <summary>The digest as 32 upper-case hexadecimal digits.</summary>
    public static string Encrypt(string raw) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(raw)));

    public static bool IsMD5Hash(string raw, string toVerify) => Encrypt(raw) == toVerify;
}

/// <summary>AES in ECB mode with PKCS#7 padding, keyed with the password's own bytes, as Base64. Saves depend on it.</summary>
public static class AESEncryptor
{
    // A damaged block deciphers to noise, which must not pass as replacement characters.
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    public static string Encrypt(string plainText, string password)
    {
        using var aes = Keyed(password);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(plainText), PaddingMode.PKCS7));
    }

    public static string Decrypt(string encryptedText, string password)
    {
        using var aes = Keyed(password);
        return StrictUtf8.GetString(aes.DecryptEcb(Convert.FromBase64String(encryptedText), PaddingMode.PKCS7));
    }

    private static Aes Keyed(string password)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(password);
        return aes;
    }
}

public static class Base64Encryptor
{
    public static string Encrypt(string raw) => Convert.ToBase64String(Encoding.UTF8.GetBytes(raw));

    public static string Descrypt(string raw) => Encoding.UTF8.GetString(Convert.FromBase64String(raw));
}
