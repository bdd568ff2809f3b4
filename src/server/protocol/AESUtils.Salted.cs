using System.Security.Cryptography;
using System.Text;

namespace Modules.Utilities;

// The format of "openssl enc -aes-256-cbc -md md5 -a -A": a header, a salt, then the cipher text.
public static partial class AESUtils
{
    private const int SaltBytes = 8;
    private const int KeyBytes = 32;
    private const int IVBytes = 16;

    private static ReadOnlySpan<byte> SaltedHeader => "Salted__"u8;

    /// <summary>Enciphers a member of a server's answer under a fresh salt.</summary>
    public static string EncryptDataForNet(ReadOnlySpan<byte> plainUtf8, string passphrase)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
        DeriveKeyAndIV(Encoding.UTF8.GetBytes(passphrase), salt, 1, out byte[] key, out byte[] iv);
        return Convert.ToBase64String([.. SaltedHeader, .. salt, .. Encrypt(plainUtf8, key, iv)]);
    }

    /// <summary>
    /// Deciphers a member of a server's answer. The format carries no checksum: about one wrong pass phrase in 256
    /// gives nonsense in place of an error.
    /// </summary>
    /// <exception cref="FormatException">The input is not Base64.</exception>
    /// <exception cref="CryptographicException">It is cut short or damaged, or the pass phrase is wrong.</exception>
    public static string DecryptDataFromNet(string inputBase64, string passphrase)
    {
        byte[] input = Convert.FromBase64String(inputBase64);
        int cipherStart = SaltedHeader.Length + SaltBytes;
        if (input.Length <= cipherStart)
            throw new CryptographicException("The enciphered text is cut short.");
        byte[] salt = input[SaltedHeader.Length..cipherStart];
        DeriveKeyAndIV(Encoding.UTF8.GetBytes(passphrase), salt, 1, out byte[] key, out byte[] iv);
        return DecryptToStr(input[cipherStart..], key, iv).ResultOfString;
    }

    /// <summary>Chains MD5 blocks, each hashed <paramref name="count"/> times, into a key and a vector.</summary>
    public static void DeriveKeyAndIV(byte[] data, byte[]? salt, int count, out byte[] key, out byte[] iv)
    {
        byte[] derived = [];
        byte[] block = [];
        while (derived.Length < KeyBytes + IVBytes)
        {
            block = MD5.HashData([.. block, .. data, .. salt ?? []]);
            for (int round = 1; round < count; round++)
                block = MD5.HashData(block);
            derived = [.. derived, .. block];
        }
        key = derived[..KeyBytes];
        iv = derived[KeyBytes..];
    }
}
