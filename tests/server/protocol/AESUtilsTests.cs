/*
 * Checks AESUtils against independent implementations: the openssl program for texts under a pass
 * phrase, and the platform's Aes class for texts under an explicit key. A round trip through
 * AESUtils alone would not notice an error made alike in both directions. The openssl command must
 * be on the path for the first test.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Modules.Utilities;

namespace Quenbury.Server.Tests;

public sealed class AESUtilsTests
{
    /// <summary>
    /// The ä is outside ASCII, so both sides must turn the phrase into the same bytes to agree.
    /// </summary>
    private const string Passphrase = "pässword";

    // Written by openssl from "Grüße from the farm".
    private const string Sample = "U2FsdGVkX1+nwju9BLptWEHZZiJumJyOtGSXT5u8ReuTjdNq7piqjmQ0nLPyY/R3";

    /// <summary>
    /// The texts cover the padding: an empty one, one of exactly 16 bytes, which gains a whole
    /// block of padding, and one of several blocks with characters outside ASCII.
    /// </summary>
    [Theory]
    [InlineData("", "a phrase")]
    [InlineData("sixteen bytes ok", "a phrase")]
    [InlineData("""{"crop":"番茄 🍅","note":"longer than two whole blocks"}""", Passphrase)]
    [InlineData("no phrase at all", "")]
    public void The_salted_format_is_that_of_openssl_in_both_directions(string text, string passphrase)
    {
        Assert.Equal(text, AESUtils.DecryptDataFromNet(Openssl("-e", text, passphrase), passphrase));
        Assert.Equal(
            text,
            Openssl("-d", AESUtils.EncryptDataForNet(Encoding.UTF8.GetBytes(text), passphrase), passphrase)
        );
    }

    [Fact]
    public void Any_header_is_read_but_a_damaged_text_or_a_wrong_pass_phrase_is_an_error()
    {
        // Four Base64 characters are three bytes, so this changes the start of the header and
        // leaves the salt and the cipher text alone.
        Assert.Equal("Grüße from the farm", AESUtils.DecryptDataFromNet("AAAA" + Sample[4..], Passphrase));

        Assert.Throws<FormatException>(() => AESUtils.DecryptDataFromNet("<html>", Passphrase));
        // The sample is fixed, so the result is the same on every run; with a fresh salt, a wrong
        // phrase could now and then leave padding that looks valid.
        Assert.Throws<CryptographicException>(() => AESUtils.DecryptDataFromNet(Sample, "another"));
        // Twelve characters decode to 9 bytes, too few for the 16 of header and salt.
        Assert.Throws<CryptographicException>(() => AESUtils.DecryptDataFromNet(Sample[..12], Passphrase));
        // Of 48 bytes 45 remain, so the last block is incomplete.
        Assert.Throws<CryptographicException>(() => AESUtils.DecryptDataFromNet(Sample[..^4], Passphrase));
    }

    [Fact]
    public void A_text_under_an_explicit_key_gains_a_byte_order_mark_and_loses_it_and_its_trailing_nuls()
    {
        byte[] key = "a key of 16 byte"u8.ToArray();
        byte[] iv = new byte[16];
        string cipherText = AESUtils.AESEncrtyptToStr("hay\0\0", "a key of 16 byte", Convert.ToBase64String(iv));
        byte[] cipherBytes = Convert.FromBase64String(cipherText);

        using var aes = Aes.Create();
        aes.Key = key;
        // The platform's own decryption shows what was really encrypted: the mark's three bytes,
        // then the text with both NULs.
        Assert.Equal("\uFEFFhay\0\0"u8, aes.DecryptCbc(cipherBytes, iv));
        Assert.Equal("hay", AESUtils.AESDecryptToStr(cipherText, key, iv));
        // The byte form drops the mark too but keeps the NULs, unlike the string form above.
        Assert.Equal("hay\0\0"u8, AESUtils.DecryptToStr(cipherBytes, key, iv).ResultOfByteArray);
        Assert.Equal(
            "key can not be null",
            Assert.Throws<ArgumentException>(() => AESUtils.AESDecryptToStr(cipherText, "", "")).Message
        );
    }

    private static string Openssl(string direction, string input, string passphrase)
    {
        // The digest is named because the key is derived with it, and openssl's default differs
        // between versions. With -A the Base64 is one line in both directions.
        string[] arguments =
        [
            "enc",
            direction,
            "-aes-256-cbc",
            "-md",
            "md5",
            "-a",
            "-A",
            "-pass",
            $"pass:{passphrase}",
        ];
        using var openssl = Process.Start(
            new ProcessStartInfo("openssl", arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        openssl.StandardInput.BaseStream.Write(Encoding.UTF8.GetBytes(input));
        // Ends the input; without this openssl would go on waiting for more.
        openssl.StandardInput.Close();
        using var output = new MemoryStream();
        openssl.StandardOutput.BaseStream.CopyTo(output);
        openssl.WaitForExit();
        Assert.True(openssl.ExitCode == 0, openssl.StandardError.ReadToEnd());
        return Encoding.UTF8.GetString(output.ToArray());
    }
}
