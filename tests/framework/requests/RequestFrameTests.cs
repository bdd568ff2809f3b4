using Modules.Network;
using Modules.Network.Manager;
using static Quenbury.Framework.Tests.ScriptedTransport;

namespace Quenbury.Framework.Tests;

public sealed class RequestFrameTests : IDisposable
{
    private readonly Simulation sim = new();
    private readonly ScriptedTransport network = new();

    /// <summary>The text or the error of every callback so far.</summary>
    private readonly List<object> ends = [];

    public RequestFrameTests()
    {
        sim.World.Services.Bind<HttpMessageHandler>(network);
        NetworkConfigLoader.Instance.UseServer("main.test", ["https://first.test:8443/", "second.test"], "");
    }

    private HttpRequestMessage LastSent => network.Sent[^1].Message;

    public void Dispose() => sim.Dispose();

    [Fact]
    public void A_post_carries_its_input_as_json_and_is_answered_in_the_next_frame()
    {
        network.Next = Answer(200, "Grüße");
        Assert.Equal("1", Send<Post>());
        Assert.Empty(ends);
        sim.Step();

        Assert.Equal(["Grüße"], ends);
        Assert.Equal((HttpMethod.Post, "http://main.test/call"), (LastSent.Method, LastSent.RequestUri!.AbsoluteUri));
        Assert.Equal("application/json", LastSent.Content!.Headers.ContentType!.ToString());
        Assert.Equal("""{"timezone":-3,"gaid":null,"uid":"secret-id"}""", network.Sent[0].Body);
        Assert.Equal("2", Send<Get>());
    }

    [Theory]
    [InlineData(true, "t0ken", "Bearer t0ken")]
    [InlineData(true, "", null)]
    [InlineData(false, "t0ken", null)]
    public void The_token_is_sent_only_when_asked_for_and_known(bool addToken, string token, string? expected)
    {
        Send<Post>(request => request.ConfigHttpHeader(true, "earlier"));
        Send<Post>(request => request.ConfigHttpHeader(addToken, token));
        Assert.Equal(expected, LastSent.Headers.Authorization?.ToString());
    }

    [Theory]
    [InlineData("main.test", true, "http://main.test/call")]
    [InlineData("main.test", false, "https://main.test/call")]
    [InlineData("https://main.test/farm/", true, "https://main.test/farm/call")]
    public void A_get_takes_the_scheme_asked_for_unless_the_domain_names_one(string domain, bool http, string url)
    {
        NetworkConfigLoader.Instance.UseServer(domain, [], "");
        Send<Get>(request => request.IsHttpForGetRequest(http));

        Assert.Equal((HttpMethod.Get, url), (LastSent.Method, LastSent.RequestUri!.AbsoluteUri));
        Assert.Null(LastSent.Content);
    }

    [Fact]
    public void Each_kind_of_call_goes_to_the_domain_that_has_answered_it_best()
    {
        (Func<Task<HttpResponseMessage>> Outcome, string Host)[] calls =
        [
            (Answer(500, ""), "main.test"),
            (Refuse, "main.test"),
            (Answer(200, ""), "first.test"),
            (Refuse, "first.test"),
            (Refuse, "first.test"),
            (Refuse, "second.test"),
            (Refuse, "main.test"),
        ];
        foreach (var (outcome, _) in calls)
        {
            network.Next = outcome;
            new ClientBaseRequest<Post, Body, RequestOutput>().Request(null, null);
            sim.Step();
        }

        Assert.Equal(calls.Select(call => call.Host), network.Sent.Select(sent => sent.Message.RequestUri!.Host));
        Assert.Equal("main.test", new ClientBaseRequest<Get, Body, RequestOutput>().ApiDomain());
    }

    [Theory]
    [InlineData(403, """{"code":7,"message":"no such player"}""", "nosuchplayer")]
    [InlineData(400, """{"message":12}""", "12")]
    [InlineData(400, """{"message":"\ud800"}""", "Bad Request")]
    [InlineData(404, "{}", "Not Found")]
    [InlineData(500, "[1]", "Internal Server Error")]
    [InlineData(502, "<html>Oops</html>", "Bad Gateway")]
    [InlineData(503, "", "Service Unavailable")]
    public void A_failure_status_ends_in_one_failure_whatever_its_body(int status, string body, string message)
    {
        network.Next = Answer(status, body);
        Send<Post>();
        sim.Run(20);
        Assert.Equal([new NetworkError(ErrorState.Unknown, status, message)], ends);
    }

    [Fact]
    public void A_silent_server_times_out_in_unscaled_seconds_and_is_hung_up_on()
    {
        network.Next = StaySilent;
        sim.World.Time.Scale = 0;
        Send<Post>();

        Assert.Equal(NetworkConfigLoader.Instance.RequestTimeout, sim.RunUntil(() => ends.Count > 0), 0.02);
        sim.Run(20);
        Assert.Equal([new NetworkError(ErrorState.TimedOut, 0, "Processing the request Timed Out!")], ends);
        Assert.True(network.Sent[0].Cancellation.WaitHandle.WaitOne(TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void An_aborted_request_reports_so_once_even_when_its_answer_had_come()
    {
        var aborted = new NetworkError(ErrorState.Aborted, 0, "Request Aborted!");
        NetworkManager.Instance.AbortRequest(Send<Post>());
        NetworkManager.Instance.RemoveRequest(Send<Post>());
        network.Next = StaySilent;
        Send<Post>();
        NetworkManager.Instance.AbortAll();
        sim.Run(20);

        Assert.Equal([aborted, "{}", aborted], ends);
    }

    [Fact]
    public void What_cannot_be_sent_or_is_too_long_to_read_is_a_failure_and_not_an_exception()
    {
        network.Next = Answer(200, new string('x', 1_000_000));
        Send<Post>();
        Send<Post>(request => request.ConfigHttpHeader(true, "t0ken\r\nHost: elsewhere"));
        NetworkConfigLoader.Instance.UseServer("not a host", [], "");
        Send<Get>();
        sim.Step();

        Assert.Single(network.Sent);
        Assert.Equal(
            [ErrorState.Error, ErrorState.Error, ErrorState.Error],
            ends.Cast<NetworkError>().Select(e => e.state)
        );
    }

    [Fact]
    public void The_log_holds_method_host_path_and_status_and_no_secret()
    {
        foreach (var outcome in new[] { Answer(200, "secret-answer"), Answer(500, "secret-page"), Refuse })
        {
            network.Next = outcome;
            Send<Post>(request => request.ConfigHttpHeader(true, "secret-token"));
            Send<Post>(request => request.ConfigHttpHeader(true, "secret-token\n"));
            Send<WholeUrl>(request => request.ConfigHttpDomain(false));
            sim.Step();
        }

        string log = string.Join('\n', sim.Log);
        Assert.Equal(new WholeUrl().Route, LastSent.RequestUri!.OriginalString);
        Assert.Contains("POST main.test/call status 200", log);
        Assert.Contains("GET where.test/json/ status 500", log);
        Assert.DoesNotContain("secret", log);
    }

    [Fact]
    public void Settings_that_cannot_work_stop_the_loader()
    {
        using var game = new Simulation(
            new WorldOptions { SettingOverrides = new Dictionary<string, string> { ["RequestTimeout"] = "0" } }
        );
        Assert.Throws<ContentException>(() => NetworkConfigLoader.Instance);
        Assert.Equal(["请创建相关的配置信息"], game.TakeErrors());
    }

    private string Send<T>(Action<ClientBaseRequest<T, Body, RequestOutput>>? configure = null)
        where T : RequestOperation, new()
    {
        var request = new ClientBaseRequest<T, Body, RequestOutput>();
        request.ConfigHttpHeader(false, "");
        configure?.Invoke(request);
        return request.Request(answer => ends.Add(answer.output), error => ends.Add(error));
    }

    private class Post : RequestOperation
    {
        public override string Route => "/call";
        public override Method Method => Method.Post;
    }

    private class Get : Post
    {
        public override Method Method => Method.Get;
    }

    private sealed class WholeUrl : Get
    {
        public override string Route => "http://me:secret-word@where.test/json/?key=secret-key";
    }

    private sealed class Body : RequestInput
    {
        public string uid = "secret-id";

        public int timezone => -3;
        public string? gaid => null;
    }
}
