using System.Security.Cryptography;
using System.Text.Json;

namespace Modules.Database;

/// <summary>A saved entry cannot be deciphered, or does not hold what it should.</summary>
public sealed class DamagedSaveException(string entry, Exception cause)
    : Exception($"The saved entry {entry} cannot be read: {cause.Message}", cause)
{
    /// <summary>The entry's name, and the key within it where one value is at fault.</summary>
    public string Entry { get; } = entry;

    /// <summary>Runs a step of reading an entry, and blames the entry for whatever bad data can cause.</summary>
    public static T Guard<T>(string entry, Func<T> read) => Guard(entry, read, static read => read());

    /// <summary>The same for a step that reads one value, which it takes without a closure around it.</summary>
    public static T Guard<TValue, T>(string entry, TValue value, Func<TValue, T> read)
    {
        try
        {
            return read(value);
        }
        catch (Exception cause)
            when (cause
                    is FormatException
                        or OverflowException
                        or ArgumentException
                        or InvalidCastException
                        or CryptographicException
                        or JsonException
                        or InvalidOperationException
            )
        {
            throw new DamagedSaveException(entry, cause);
        }
    }
}
