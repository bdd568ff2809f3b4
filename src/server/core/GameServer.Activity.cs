/*
 * Takes the report that a player has returned, checks it and passes it to the OnActivity callback,
 * if one is set. The account id is turned into its public reference and the texts are cleaned
 * first.
 */
using System.Globalization;
using System.Net;

namespace Quenbury.Server;

public sealed partial class GameServer
{
    private const int LongestReportedText = 32;

    private Answer NoteActivity(ActivityBody activity)
    {
        if (activity.uid is not { } uid || !AccountId.IsWellFormed(uid))
            return Answer.Refusal(HttpStatusCode.BadRequest, "The member uid must be an account id.");
        // NumberStyles.None rejects signs, spaces and separators, and a number too large for a
        // long is refused as well.
        if (!long.TryParse(activity.timestamp_milli, NumberStyles.None, CultureInfo.InvariantCulture, out long time))
            return Answer.Refusal(HttpStatusCode.BadRequest, "The member timestamp_milli must be a text of digits.");

        options.OnActivity?.Invoke(
            new ActivityReport(
                AccountId.Reference(uid),
                Plain(activity.app_version),
                Plain(activity.platform),
                Plain(activity.country),
                time
            )
        );
        return Answer.Success(new { });
    }

    /// <summary>
    /// Null becomes an empty text, and "iOS 17" becomes "iOS_17".
    /// </summary>
    private static string Plain(string? text) =>
        string.Concat(
            (text ?? "")
                .Take(LongestReportedText)
                .Select(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' ? c : '_')
        );

    private sealed record ActivityBody(
        string? uid,
        string? app_version,
        string? platform,
        string? country,
        string? timestamp_milli
    );
}
