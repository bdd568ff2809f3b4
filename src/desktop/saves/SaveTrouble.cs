/*
 * Turns the exception that stopped the save from being read or written into one message for the
 * player. Three entry points fit the moment: a start that fails, a write refused during play, and
 * a quit that could not store the latest progress. The first picks its advice by the kind of
 * exception; the other two always speak of a write. Nothing is thrown here: the caller throws or
 * shows what it gets.
 */
using Microsoft.Data.Sqlite;
using Modules.Database;
using Quenbury.Desktop.Startup;
using static SQLitePCL.raw;

namespace Quenbury.Desktop.Saves;

/// <summary>What the player is told when the save cannot be used.</summary>
internal static class SaveTrouble
{
    // How Linux, macOS and Windows say that another process holds a file.
    private static readonly int HeldByAnother =
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
        : OperatingSystem.IsMacOS() ? 35
        : 11;

    public static StartupException AtStart(string file, Exception cause) =>
        new(ExitStatus.BadDataFolder, Explain(file, cause), cause);

    public static string WhilePlaying(string file, Exception cause) =>
        $"{CannotWrite(file, cause)} Your last good save is safe, and saving resumes as soon as the disk allows it.";

    public static string AtQuit(string file, Exception cause) =>
        $"{CannotWrite(file, cause)} Your latest progress is lost; the last good save is safe.";

    /// <summary>
    /// The first matching arm wins, so the last one takes what is left, such as an IOException with
    /// another HResult or a full disk reported by SQLite.
    /// </summary>
    private static string Explain(string file, Exception cause) =>
        cause switch
        {
            IOException when cause.HResult == HeldByAnother =>
                $"Quenbury is already running on {file}. Close that copy, or give this one another folder with --data-dir.",
            SqliteException { SqliteErrorCode: SQLITE_BUSY } =>
                $"Another program is using {file}. Close it and start Quenbury again.",
            DamagedSaveException damage => Damaged(file, $"the entry {damage.Entry} cannot be read"),
            InvalidDataException
            or FormatException
            or SqliteException { SqliteErrorCode: SQLITE_ERROR or SQLITE_CORRUPT or SQLITE_NOTADB } => Damaged(
                file,
                Reason(cause)
            ),
            _ =>
                $"{CannotWrite(file, cause)} Free some space or allow writing there, or choose another folder with --data-dir.",
        };

    private static string Damaged(string file, string reason) =>
        $"The save {file} is damaged ({reason}). Nothing in it was changed. Move it away, with {SaveFile.FileName}-wal "
        + "if there is one; then put a backup in its place, or start again for a new farm.";

    private static string CannotWrite(string file, Exception cause) =>
        $"The save {file} cannot be written ({Reason(cause)}).";

    /// <summary>
    /// SQLite's own text for the code stands in for the exception's message. Elsewhere the final
    /// full stop goes, because callers put the reason in brackets inside a sentence.
    /// </summary>
    private static string Reason(Exception cause) =>
        cause is SqliteException refusal
            ? sqlite3_errstr(refusal.SqliteErrorCode).utf8_to_string()
            : cause.Message.TrimEnd('.');
}
