/*
 * Brings each way a request can end into one record: an HTTP answer, an exception, or an abort or
 * time-out decided by HttpExchange. NetworkManager picks the callback by Error, which is null only
 * on success. When there is an error, its code equals Status.
 */
using System.Net;
using System.Text.Json;

namespace Modules.Network.Manager;

/// <summary>How a request ended: with a text, or with an error.</summary>
/// <param name="Status">The HTTP status, or 0 when there was no answer.</param>
internal sealed record RequestResult(int Status, string Text, NetworkError? Error)
{
    public static readonly RequestResult Aborted = Unanswered(ErrorState.Aborted, "Request Aborted!");
    public static readonly RequestResult ConnectionTimedOut = Unanswered(
        ErrorState.ConnectionTimedOut,
        "Connection Timed Out!"
    );
    public static readonly RequestResult TimedOut = Unanswered(
        ErrorState.TimedOut,
        "Processing the request Timed Out!"
    );

    public static RequestResult Of(HttpResponseMessage answer, string body)
    {
        int status = (int)answer.StatusCode;
        // IsSuccessStatusCode covers 200 to 299 only, so 304 has to be let through by name.
        if (answer.IsSuccessStatusCode || answer.StatusCode == HttpStatusCode.NotModified)
            return new RequestResult(status, body, Error: null);
        // A message in the body wins over the reason phrase but loses its spaces: "Not found"
        // becomes "Notfound". An empty one is kept, since only null falls through.
        string message = MessageIn(body)?.Replace(" ", "") ?? answer.ReasonPhrase ?? "";
        return new RequestResult(status, "", new NetworkError(ErrorState.Unknown, status, message));
    }

    // The innermost message is the one that names the cause, such as a refused certificate.
    public static RequestResult Of(Exception failure) =>
        Unanswered(
            ErrorState.Error,
            failure.GetBaseException().Message is { Length: > 0 } text ? text : "No Exception"
        );

    private static RequestResult Unanswered(ErrorState state, string message) =>
        new(0, "", new NetworkError(state, 0, message));

    private static string? MessageIn(string body)
    {
        try
        {
            return JsonElement.Parse(body).TryGetProperty(nameof(ErrorMessageEntity.message), out var message)
                ? message.ToString()
                : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // Text that is not JSON raises JsonException, and JSON whose root is no object, such
            // as [1], raises InvalidOperationException. Both lead the caller to the reason phrase.
            return null;
        }
    }
}
