/*
 * Checks a request's path, method, content type and size, in that order, and hands the parsed body
 * to the login or the activity call. The first check that fails decides the refusal.
 */
using System.Buffers;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Mime;
using System.Text.Json;

namespace Quenbury.Server;

/// <summary>Answers the game's two calls. It keeps no state, so any number of threads and copies can serve.</summary>
public sealed partial class GameServer(ServerOptions options)
{
    public const int MaxBodyBytes = 16 * 1024;

    /// <summary>Waits for nothing but the body: given one in memory, the task is complete when it is returned.</summary>
    public async ValueTask<Answer> AnswerAsync(
        string method,
        string path,
        string? contentType,
        Stream body,
        CancellationToken cancellation
    )
    {
        if (path is not (Routes.Login or Routes.UserActive))
            return Answer.Refusal(HttpStatusCode.NotFound, "There is no such call.");
        if (method != HttpMethod.Post.Method)
            return Answer.Refusal(HttpStatusCode.MethodNotAllowed, "The method must be POST.");
        if (!IsJson(contentType))
            return Answer.Refusal(HttpStatusCode.UnsupportedMediaType, "The content type must be application/json.");

        // The extra byte tells a full body from one that is too long: 16384 bytes pass, while
        // 16385 are refused without reading the rest.
        byte[] buffer = ArrayPool<byte>.Shared.Rent(MaxBodyBytes + 1);
        try
        {
            int length = await body.ReadAtLeastAsync(buffer, MaxBodyBytes + 1, throwOnEndOfStream: false, cancellation)
                .ConfigureAwait(false);
            if (length > MaxBodyBytes)
                return Answer.Refusal(HttpStatusCode.RequestEntityTooLarge, "The body is too large.");
            var json = buffer.AsSpan(0, length);
            return path == Routes.Login ? LogIn(Read<LoginBody>(json)) : NoteActivity(Read<ActivityBody>(json));
        }
        catch (JsonException)
        {
            return Answer.Refusal(HttpStatusCode.BadRequest, "The body is not the JSON object that this call takes.");
        }
        finally
        {
            // Returned only after the call has been answered, because json is a view of this
            // buffer.
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>
    /// Parsing lets parameters through, as in "application/json; charset=utf-8"; a missing header
    /// fails.
    /// </summary>
    private static bool IsJson(string? contentType) =>
        MediaTypeHeaderValue.TryParse(contentType, out var parsed)
        && MediaTypeNames.Application.Json.Equals(parsed.MediaType, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The JSON text null deserializes to null, and throwing here gives it the same 400 as
    /// malformed JSON.
    /// </summary>
    private static T Read<T>(ReadOnlySpan<byte> json) =>
        JsonSerializer.Deserialize<T>(json) ?? throw new JsonException();
}
