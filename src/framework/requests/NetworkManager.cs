using System.Globalization;
using Modules.Patterns;
using Quenbury.Framework;

namespace Modules.Network.Manager;

public delegate void OnSuccess(string text);

public delegate void OnFail(NetworkError error);

/// <summary>
/// Sends requests through the world's <see cref="HttpMessageHandler"/> and reports each one's end once, on the main
/// thread, in a later frame. Bodies, headers and queries carry ids and keys, so none of them is logged.
/// </summary>
public sealed class NetworkManager : Singleton<NetworkManager>, IDisposable
{
    private readonly Dictionary<string, HttpExchange> httpRequestDic = [];
    private IReadOnlyDictionary<string, string> httpHeaderDic = new Dictionary<string, string>();
    private long lastRequestId;

    public void ConfigHTTPHeader(IReadOnlyDictionary<string, string>? header) =>
        httpHeaderDic = header ?? httpHeaderDic;

    public void ConfigDefaultHeader() { }

    public string PostRequest(string uri, string body, OnSuccess? onSuccess, OnFail? onFail) =>
        Send(new OutgoingRequest(HttpMethod.Post, uri, httpHeaderDic, body), onSuccess, onFail);

    public string GetRequest(string uri, OnSuccess? onSuccess, OnFail? onFail) =>
        Send(new OutgoingRequest(HttpMethod.Get, uri, httpHeaderDic, body: null), onSuccess, onFail);

    public void AbortRequest(string tag)
    {
        if (httpRequestDic.Remove(tag, out var exchange))
            exchange.Abort();
    }

    public void AbortAll()
    {
        foreach (var exchange in httpRequestDic.Values)
            exchange.Abort();
        httpRequestDic.Clear();
    }

    /// <summary>Forgets the tag. The request goes on, and still reports its end.</summary>
    public void RemoveRequest(string tag) => httpRequestDic.Remove(tag);

    void IDisposable.Dispose() => AbortAll();

    private string Send(OutgoingRequest request, OnSuccess? onSuccess, OnFail? onFail)
    {
        string tag = (++lastRequestId).ToString(CultureInfo.InvariantCulture);
        DebugExt.Network($"url: {request}");
        httpRequestDic[tag] = new HttpExchange(request, Finish);
        return tag;

        void Finish(RequestResult result)
        {
            RemoveRequest(tag);
            DebugExt.Network($"request.Uri :  {request} status {result.Status}");
            if (result.Error is not { } error)
            {
                onSuccess?.Invoke(result.Text);
                return;
            }
            if (error.code != 0)
                DebugExt.Network("request finished but fail");
            DebugExt.Network($"HandleFailRequest with error state : {error.state}with error msg : {error.message}");
            onFail?.Invoke(error);
        }
    }
}
