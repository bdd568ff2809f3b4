using System.Net.Mime;

namespace Quenbury.Server;

/// <summary>Hands an HTTP client's requests to a server in the same process, with no socket and on the caller's thread.</summary>
public sealed class InProcessHandler(GameServer server) : HttpMessageHandler
{
    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    )
    {
        var answer = await server
            .AnswerAsync(
                request.Method.Method,
                request.RequestUri!.AbsolutePath,
                request.Content?.Headers.ContentType?.ToString(),
                request.Content?.ReadAsStream(cancellation) ?? Stream.Null,
                cancellation
            )
            .ConfigureAwait(false);
        return new HttpResponseMessage(answer.Status)
        {
            Content = new ByteArrayContent(answer.Body)
            {
                Headers = { ContentType = new(MediaTypeNames.Application.Json) },
            },
        };
    }
}
