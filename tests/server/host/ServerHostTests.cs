/*
 * Sends real HTTP requests to a running host and checks the status, the error body and what
 * reaches the log. Most go through Send; the badly framed ones are written straight to a socket,
 * and the start-up failures call ServerHost.Build alone. The test framework makes a new instance
 * for each case, so each has its own host, port and log.
 */
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;

namespace Quenbury.Server.Tests;

public sealed class ServerHostTests : IDisposable
{
    private const string Json = "application/json";
    private const string Uid = "0123456789abcdef0123456789abcdef";
    private const string Activity = "/zk_report/activities/user_active";

    private readonly RunningHost host = new();
    private readonly HttpClient client = new();

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    public void Dispose()
    {
        client.Dispose();
        host.Dispose();
    }

    [Theory]
    [InlineData(404, "POST", "/", Json, "{}")]
    [InlineData(404, "POST", Routes.Login + "/more", Json, "{}")]
    [InlineData(405, "GET", Routes.Login, Json, "")]
    [InlineData(415, "POST", Routes.Login, "text/plain", "{}")]
    [InlineData(400, "POST", Routes.Login, Json, "")]
    [InlineData(400, "POST", Routes.Login, Json, "null")]
    [InlineData(400, "POST", Routes.Login, Json, "[]")]
    [InlineData(400, "POST", Routes.Login, Json, """{"uid":""")]
    [InlineData(400, "POST", Routes.Login, Json, """{"uid":7}""")]
    [InlineData(400, "POST", Routes.Login, Json, """{"country":"\ud800"}""")]
    [InlineData(400, "POST", Activity, Json, """{"uid":"nobody","timestamp_milli":"1"}""")]
    [InlineData(400, "POST", Activity, Json, $$"""{"uid":"{{Uid}}","timestamp_milli":"soon"}""")]
    public async Task A_malformed_or_misrouted_request_is_refused_with_an_error_body(
        int status,
        string method,
        string path,
        string type,
        string body
    )
    {
        using var answer = await Send(path, body, method, type);
        var error = await answer.Content.ReadFromJsonAsync<Dictionary<string, string>>(Cancellation);

        Assert.Equal(status, (int)answer.StatusCode);
        // The comparison includes order and number, so an extra field beside these two fails as
        // well.
        Assert.Equal(["code", "message"], error!.Keys);
    }

    [Theory]
    [InlineData(GameServer.MaxBodyBytes, 200)]
    [InlineData(GameServer.MaxBodyBytes + 1, 413)]
    [InlineData(2_000_000, 413)]
    public async Task A_body_is_read_up_to_the_limit(int length, int status)
    {
        // Padding with spaces leaves the JSON valid, and one ASCII character is one byte, so only
        // the length decides: at MaxBodyBytes it passes, one byte more gives 413.
        using var answer = await Send(Routes.Login, "{}".PadRight(length));
        Assert.Equal(status, (int)answer.StatusCode);
    }

    [Theory]
    [InlineData("Transfer-Encoding: chunked\r\n\r\nnot a chunk\r\n", 400)]
    [InlineData("Content-Length: 9000000000\r\n\r\n", 413)]
    public async Task A_body_that_is_badly_framed_gets_the_error_body_too(string rest, int status)
    {
        // HttpClient frames its bodies correctly by itself, so broken framing has to be written by
        // hand.
        using var socket = new TcpClient("127.0.0.1", new Uri(host.Url).Port);
        var stream = socket.GetStream();
        stream.Write(
            Encoding.ASCII.GetBytes($"POST {Routes.Login} HTTP/1.1\r\nHost: x\r\nContent-Type: {Json}\r\n{rest}")
        );
        // Returns only when the server closes the connection; if it were kept open, this would
        // wait until the test is cancelled.
        string answer = await new StreamReader(stream).ReadToEndAsync(Cancellation);

        Assert.StartsWith($"HTTP/1.1 {status}", answer);
        Assert.Contains("\"message\":", answer);
    }

    [Fact]
    public async Task An_activity_report_is_logged_on_one_line_without_the_account_id()
    {
        // In the raw string \n is a JSON escape, so the server decodes a real line break inside
        // the country. The log must show it as NZ_forged.
        using var answer = await Send(
            Activity,
            $$"""{"uid":"{{Uid}}","app_version":"1.0.0","country":"NZ\nforged","timestamp_milli":"1906707600000"}"""
        );

        answer.EnsureSuccessStatusCode();
        // A dot does not match a line break, so the match also proves that all the values share
        // one line. The comma after sixteen digits rules out the full id of 32.
        Assert.Matches(@"Account = [0-9a-f]{16},.*1\.0\.0.*NZ_forged.*1906707600000", host.Log);
        Assert.DoesNotContain(Uid, host.Log);
        Assert.DoesNotContain(RunningHost.SecretKey, host.Log);
    }

    /// <summary>
    /// The first case gives a blank key. The second gives a usable one, so that the settings file
    /// is the thing found missing.
    /// </summary>
    [Theory]
    [InlineData("QUENBURY_SecretKey", "--SecretKey= ")]
    [InlineData("missing.json", "--SecretKey=k", "--RemoteSettings=missing.json")]
    public void The_host_does_not_start_without_what_it_needs(string named, params string[] args) =>
        Assert.Contains(named, Assert.Throws<InvalidDataException>(() => ServerHost.Build(args)).Message);

    private Task<HttpResponseMessage> Send(string path, string body, string method = "POST", string type = Json) =>
        client.SendAsync(
            new HttpRequestMessage(new HttpMethod(method), host.Url + path)
            {
                Content = new StringContent(body, Encoding.UTF8, type),
            },
            Cancellation
        );
}
