/*
 * Turns text into AES-CBC cipher text and back under a key and vector that the caller supplies.
 * The public overloads check their arguments or decode them, and then meet in Encrypt one way and
 * in the byte-array DecryptToStr the other. The salted half of the class ends in the same two
 * methods, after deriving its key and vector from a pass phrase. EncrtyptToStr puts a byte order
 * mark before the text and the salted route does not, so decryption drops a mark only where it
 * finds one.
 */
using System.Security.Cryptography;
using System.Text;

namespace Modules.Utilities;

/// <summary>AES in CBC mode with PKCS#7 padding, over UTF-8 text. Cipher texts and vectors as text are Base64.</summary>
public static partial class AESUtils
{
    private const char ByteOrderMark = '\uFEFF';

    /// <summary>
    /// The UTF-8 bytes of keyStr are the key itself, with no hashing, so they must number 16, 24 or
    /// 32 or AES refuses them. IVStr must be Base64 of 16 bytes.
    /// </summary>
    public static string AESEncrtyptToStr(string plainText, string keyStr, string IVStr)
    {
        Require(plainText?.Length, nameof(plainText));
        Require(keyStr?.Length, nameof(keyStr));
        Require(IVStr?.Length, nameof(IVStr));
        return EncrtyptToStr(plainText!, Encoding.UTF8.GetBytes(keyStr!), Convert.FromBase64String(IVStr!));
    }

    public static string AESEncrtyptToStr(string plainText, byte[] key, byte[] iv)
    {
        Require(plainText?.Length, nameof(plainText));
        RequireKeyAndIV(key?.Length, iv?.Length);
        return EncrtyptToStr(plainText!, key!, iv!);
    }

    /// <summary>
    /// Unlike the checked overloads, this takes an empty text. The mark adds three bytes: 12 ASCII
    /// letters make 15 bytes and fill one block once padded, while 13 make 16 and need a second
    /// block for the padding.
    /// </summary>
    public static string EncrtyptToStr(string plainText, byte[] key, byte[] iv) =>
        Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(ByteOrderMark + plainText), key, iv));

    public static string AESDecryptToStr(string cipherText, string keyStr, string IVStr)
    {
        RequireCipherText(cipherText);
        RequireKeyAndIV(keyStr?.Length, IVStr?.Length);
        return DecryptToStr(cipherText, Encoding.UTF8.GetBytes(keyStr!), Convert.FromBase64String(IVStr!));
    }

    public static string AESDecryptToStr(string cipherText, byte[] key, byte[] iv)
    {
        RequireCipherText(cipherText);
        RequireKeyAndIV(key?.Length, iv?.Length);
        return DecryptToStr(cipherText, key!, iv!);
    }

    public static string DecryptToStr(string cipherText, byte[] key, byte[] iv) =>
        DecryptToStr(Convert.FromBase64String(cipherText), key, iv).ResultOfString;

    public static DecryptionResultEntity DecryptToStr(byte[] cipherByte, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        string text = Encoding.UTF8.GetString(aes.DecryptCbc(cipherByte, iv));
        // GetString keeps a leading mark as a character, so it has to be cut off here, before both
        // results are made.
        if (text.StartsWith(ByteOrderMark))
            text = text[1..];
        // "A" followed by two NULs gives the string "A" but three bytes.
        return new DecryptionResultEntity(text.TrimEnd('\0'), Encoding.UTF8.GetBytes(text));
    }

    private static byte[] Encrypt(ReadOnlySpan<byte> plain, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.EncryptCbc(plain, iv);
    }

    private static void RequireCipherText(string? cipherText)
    {
        if (string.IsNullOrEmpty(cipherText))
            throw new ArgumentNullException(nameof(cipherText));
    }

    private static void RequireKeyAndIV(int? keyLength, int? ivLength)
    {
        Require(keyLength, "key");
        Require(ivLength, "iv");
    }

    private static void Require(int? length, string name)
    {
        // Callers pass the length through "?.", so a null argument arrives as a null length and
        // fails just as an empty one does.
        if (length is null or 0)
            throw new ArgumentException($"{name} can not be null");
    }
}
