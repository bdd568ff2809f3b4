namespace Modules.Network.Manager;

/// <summary>
/// A request in flight. The main thread looks at it once a frame and alone decides how it ends, so an answer, a
/// time-out and an abort cannot race. Time-outs count the world's unscaled seconds.
/// </summary>
internal sealed class HttpExchange
{
    private const int MaxAnswerBytes = 256 * 1024;

    private readonly World world = World.Current;
    private readonly NetworkConfigLoader config = NetworkConfigLoader.Instance;
    private readonly CancellationTokenSource cancellation = new();
    private readonly ConnectionProgress connection = new();
    private readonly double startTime;
    private readonly Task<RequestResult> transfer;
    private readonly Action<RequestResult> onEnd;
    private readonly Action check;

    public HttpExchange(OutgoingRequest request, Action<RequestResult> onEnd)
    {
        this.onEnd = onEnd;
        startTime = world.Time.RealNow;
        transfer = TransferAsync(request);
        world.MainThread.Post(check = Check);
    }

    // Asynchronous, so that no socket is closed on the main thread.
    public void Abort() => _ = cancellation.CancelAsync();

    private void Check()
    {
        if (Result() is not { } result)
        {
            world.MainThread.Post(check);
            return;
        }
        if (!transfer.IsCompleted)
            Abort();
        onEnd(result);
    }

    private RequestResult? Result()
    {
        if (cancellation.IsCancellationRequested)
            return RequestResult.Aborted;
        if (transfer.IsCompleted)
            return transfer.Result;
        double seconds = world.Time.RealNow - startTime + GameTime.Tolerance;
        if (connection.IsPending && seconds >= config.ConnectionTimeout)
            return RequestResult.ConnectionTimedOut;
        return seconds >= config.RequestTimeout ? RequestResult.TimedOut : null;
    }

    // Nothing here changes threads: with a transport that answers at once, the task is complete when it is returned.
    private async Task<RequestResult> TransferAsync(OutgoingRequest request)
    {
        try
        {
            using var client = new HttpClient(world.Services.Get<HttpMessageHandler>(), disposeHandler: false)
            {
                Timeout = Timeout.InfiniteTimeSpan,
                MaxResponseContentBufferSize = MaxAnswerBytes,
            };
            using var message = request.ToMessage();
            connection.AttachTo(message);
            using var answer = await client.SendAsync(message, cancellation.Token).ConfigureAwait(false);
            using var body = new StreamReader(answer.Content.ReadAsStream());
            return RequestResult.Of(answer, body.ReadToEnd());
        }
        catch (Exception failure)
        {
            return RequestResult.Of(failure);
        }
    }
}
