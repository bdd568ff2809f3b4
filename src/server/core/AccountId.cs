using System.Security.Cryptography;
using System.Text;

namespace Quenbury.Server;

/// <summary>An account id is 128 random bits in hexadecimal. Knowing it is all it takes to log in, so no log holds it.</summary>
internal static class AccountId
{
    public const int Bytes = 16;
    private const int ReferenceBytes = 8;

    public static bool IsWellFormed(string id) => id.Length == 2 * Bytes && id.All(char.IsAsciiHexDigitLower);

    /// <summary>A name for the account that may be shown, and that every copy of the server works out alike.</summary>
    public static string Reference(string id) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(id)), 0, ReferenceBytes);
}
