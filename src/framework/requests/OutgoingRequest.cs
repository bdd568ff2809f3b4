using System.Text;

namespace Modules.Network.Manager;

/// <summary>What is to be sent. As text it is the method, host and path alone, which may be logged.</summary>
internal sealed class OutgoingRequest(
    HttpMethod method,
    string url,
    IReadOnlyDictionary<string, string> headers,
    string? body
)
{
    private readonly Uri? uri =
        Uri.TryCreate(url, UriKind.Absolute, out var parsed) && parsed.Scheme is "http" or "https" ? parsed : null;

    /// <exception cref="FormatException">The URL or a header cannot be sent. The message repeats neither.</exception>
    public HttpRequestMessage ToMessage()
    {
        var message = new HttpRequestMessage(method, uri ?? throw new FormatException("The URL is not valid."));
        if (body is not null)
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        foreach (var (name, value) in headers)
        {
            // The token comes from the server, and a line break in it would start a header of its own.
            if (value.Any(char.IsControl))
                throw new FormatException($"The header {name} is not valid.");
            // Content-Type belongs to the body, so a GET goes without it.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    public override string ToString() => $"{method} {uri?.Authority}{uri?.AbsolutePath}";
}
