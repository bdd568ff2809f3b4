using System.Net;

namespace Quenbury.Framework.Tests;

/// <summary>A network that answers as the test says, and remembers what it was sent.</summary>
internal sealed class ScriptedTransport : HttpMessageHandler
{
    public List<(HttpRequestMessage Message, string? Body, CancellationToken Cancellation)> Sent { get; } = [];
    public Func<Task<HttpResponseMessage>> Next { get; set; } = Answer(200, "{}");

    public static Func<Task<HttpResponseMessage>> Answer(int status, string body) =>
        () => Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) });

    public static Task<HttpResponseMessage> Refuse() => throw new HttpRequestException("Connection refused");

    public static Task<HttpResponseMessage> StaySilent() => new TaskCompletionSource<HttpResponseMessage>().Task;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        Sent.Add((request, request.Content is { } content ? await content.ReadAsStringAsync(token) : null, token));
        return await Next();
    }
}
