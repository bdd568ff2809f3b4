/*
 * Turns one typed call into a POST or GET through NetworkManager and hands the answer's text back
 * in a new Output. The operation supplies route and method, and DomainScores supplies the domain.
 * Each result moves that domain's score, which steers later calls of the same three types. Input
 * and switches must be set before sending, because URL and body are built at that moment.
 */
using System.Net.Mime;
using Modules.Network.Manager;

namespace Modules.Network;

/// <summary>One call. It goes to the domain that has answered its kind best, and is never retried here.</summary>
public class ClientBaseRequest<Operation, Input, Output>
    where Operation : RequestOperation, new()
    where Input : RequestInput, new()
    where Output : RequestOutput, new()
{
    private const string Http = "http://";
    private const string Https = "https://";

    private bool isAddApiDomain = true;
    private bool isGetAddHttp = true;

    public RequestAPI<Operation, Input, Output> RequestAPI { get; } = new();

    private static DomainScores<(Operation, Input, Output)> Scores =>
        World.Current.Services.GetOrCreate<DomainScores<(Operation, Input, Output)>>();

    /// <summary>Sets the headers of this and every later request.</summary>
    public void ConfigHttpHeader(bool isAddToken, string? token)
    {
        var header = new Dictionary<string, string> { ["Content-Type"] = MediaTypeNames.Application.Json };
        if (isAddToken && !string.IsNullOrEmpty(token))
            header["Authorization"] = $"Bearer {token}";
        // This replaces the manager's whole header set, so a call without a token also drops an
        // Authorization set earlier.
        NetworkManager.Instance.ConfigHTTPHeader(header);
    }

    public void ConfigHttpDomain(bool isAddDomain) => isAddApiDomain = isAddDomain;

    /// <summary>Chooses http or https for a GET to a domain that names no scheme.</summary>
    public void IsHttpForGetRequest(bool isHttp) => isGetAddHttp = isHttp;

    /// <summary>Sends the call and returns its tag. Exactly one of the callbacks follows, in a later frame.</summary>
    public string Request(RequestSuccess<Output>? onSuccess, RequestFail? onFail) =>
        RequestAPI.operation.Method == Method.Post ? PostRequst(onSuccess, onFail) : GetRequst(onSuccess, onFail);

    public string PostRequst(RequestSuccess<Output>? onSuccess, RequestFail? onFail)
    {
        // Path leaves a POST without a scheme, so http is added here unless the domain or route
        // names one. The choice made in IsHttpForGetRequest has no effect on a POST.
        string url = WithScheme(Http, Path(isGetRequest: false));
        var (succeed, fail) = ResultHandlers(onSuccess, onFail);
        return NetworkManager.Instance.PostRequest(url, RequestAPI.input.ToJson(), succeed, fail);
    }

    public string GetRequst(RequestSuccess<Output>? onSuccess, RequestFail? onFail)
    {
        var (succeed, fail) = ResultHandlers(onSuccess, onFail);
        return NetworkManager.Instance.GetRequest(Path(isGetRequest: true), succeed, fail);
    }

    public string Path(bool isGetRequest)
    {
        string route = RequestAPI.operation.Route;
        if (!isAddApiDomain)
            return route;
        // Only the domain's trailing slashes go, so "host/" and "/a" give "host/a", while a route
        // without a leading slash would run into the host name.
        string path = ApiDomain().TrimEnd('/') + route;
        return isGetRequest ? WithScheme(isGetAddHttp ? Http : Https, path) : path;
    }

    public string ApiDomain() => Scores.Best;

    private static string WithScheme(string scheme, string url) =>
        url.StartsWith(Http, StringComparison.OrdinalIgnoreCase)
        || url.StartsWith(Https, StringComparison.OrdinalIgnoreCase)
            ? url
            : scheme + url;

    private (OnSuccess, OnFail) ResultHandlers(RequestSuccess<Output>? onSuccess, RequestFail? onFail)
    {
        // The domain is fixed at sending, because other answers may change the best one before
        // this call ends. It is null for a call sent without the domain, which then scores
        // nothing.
        string? domain = isAddApiDomain ? ApiDomain() : null;
        return (Succeed, Fail);

        void Succeed(string text)
        {
            if (domain is not null)
                Scores.Add(domain, 1);
            onSuccess?.Invoke(new Output { output = text });
        }

        void Fail(NetworkError error)
        {
            // Code 0 means no answer came, and that includes an abort. A status such as 500 proves
            // the domain reachable and costs nothing. With two domains at 0, one unanswered call
            // puts the first at -1, and the next call goes to the second.
            if (domain is not null && error.code == 0)
                Scores.Add(domain, -1);
            onFail?.Invoke(error);
        }
    }
}
