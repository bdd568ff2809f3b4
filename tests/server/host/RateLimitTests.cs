/*
 * Measures the host's limit on calls per minute by statuses, headers and log lines, and checks how
 * the setting is read and how addresses are grouped into clients. From makes a client that
 * connects out of a chosen loopback address, which lets one machine act as two callers. Status and
 * Send post the calls, and each host gets its limit as a command-line setting. The limits run on
 * real time, so a test that wants a call back has to wait for it.
 */
using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;

namespace Quenbury.Server.Tests;

/// <summary>What one client can make the host do and write.</summary>
public sealed class RateLimitTests
{
    private const string Activity = $$"""{"uid":"0123456789abcdef0123456789abcdef","timestamp_milli":"1"}""";

    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    [Fact]
    public async Task A_burst_past_the_limit_is_refused_with_429_and_writes_nothing()
    {
        using var host = new RunningHost("http", "--RequestsPerMinute=3");
        using HttpClient client = From("127.0.0.1"),
            neighbour = From("127.0.0.2");
        int linesBefore = Lines(host).Length;

        // The five calls run at once and may finish in any order, so the statuses are sorted
        // before they are compared.
        int[] burst = await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => Status(client, host, Routes.UserActive)));
        int login = await Status(client, host, Routes.Login, "{}");
        int fromNeighbour = await Status(neighbour, host, Routes.UserActive);
        using var refusal = await Send(client, host, Routes.UserActive, Activity);
        var error = await refusal.Content.ReadFromJsonAsync<Dictionary<string, string>>(Cancellation);

        Assert.Equal([200, 200, 200, 429, 429], burst.Order());
        // Every call counts, and another address has a share of its own.
        Assert.Equal((429, 200), (login, fromNeighbour));
        Assert.Equal(HttpStatusCode.TooManyRequests, refusal.StatusCode);
        Assert.Equal(["code", "message"], error!.Keys);
        // At 3 calls a minute, one call comes back after 60 / 3 = 20 seconds.
        Assert.Equal(TimeSpan.FromSeconds(20), refusal.Headers.RetryAfter?.Delta);
        // One line for each report accepted, and none for the rest.
        Assert.All(Lines(host)[linesBefore..], line => Assert.StartsWith("ActivityReport {", line));
        // Three reports from the burst and one from the neighbour make 4.
        Assert.Equal(linesBefore + 4, Lines(host).Length);
    }

    [Fact]
    public async Task A_client_that_keeps_to_its_share_is_served_again()
    {
        using var host = new RunningHost("http", "--RequestsPerMinute=60");
        using var client = From("127.0.0.1");
        int accepted = 0;
        // The cap of 100 ends the loop if nothing is refused.
        while (accepted < 100 && await Status(client, host, Routes.UserActive) == 200)
            accepted++;
        // At 60 a minute one call returns each second, so 1.5 seconds are enough for one.
        await Task.Delay(TimeSpan.FromSeconds(1.5), Cancellation);

        // A call a second comes back; a burst may have earned a little of it back while it was sent.
        Assert.InRange(accepted, 60, 65);
        Assert.Equal(200, await Status(client, host, Routes.UserActive));
    }

    /// <summary>
    /// Zero is a number but allows no calls, so it stops the start just as a word does, with an
    /// error that names the setting.
    /// </summary>
    [Theory]
    [InlineData("--RequestsPerMinute=0")]
    [InlineData("--RequestsPerMinute=many")]
    public void A_limit_that_is_no_number_of_calls_stops_the_start(string setting) =>
        Assert.Contains(
            "QUENBURY_RequestsPerMinute",
            Assert.Throws<InvalidDataException>(() => ServerHost.Build(["--SecretKey=k", setting])).Message
        );

    /// <summary>
    /// An IPv4 address wrapped in IPv6 counts as the IPv4 one. For IPv6 the first four groups, 64
    /// bits, decide, so addresses in one such network share a limit.
    /// </summary>
    [Theory]
    [InlineData("203.0.113.7", "203.0.113.7")]
    [InlineData("::ffff:203.0.113.7", "203.0.113.7")]
    [InlineData("2001:db8:1:2:aaaa:bbbb:cccc:dddd", "2001:db8:1:2::")]
    public void Each_address_counts_alone_and_an_ipv6_network_as_one(string remote, string client) =>
        Assert.Equal(IPAddress.Parse(client), ServerHost.ClientOf(IPAddress.Parse(remote)));

    private static string[] Lines(RunningHost host) => host.Log.Split('\n');

    /// <summary>A client whose connections come from the given loopback address.</summary>
    private static HttpClient From(string address) =>
        new(
            new SocketsHttpHandler
            {
                ConnectCallback = async (context, cancellation) =>
                {
                    var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                    try
                    {
                        // Sets the address that the host sees; port 0 lets the system choose a
                        // free port.
                        socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
                        await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                        return new NetworkStream(socket, ownsSocket: true);
                    }
                    catch
                    {
                        // Until the stream exists nothing else owns the socket, so a failed bind
                        // or connect has to free it here.
                        socket.Dispose();
                        throw;
                    }
                },
            }
        );

    private static async Task<int> Status(HttpClient client, RunningHost host, string path, string body = Activity)
    {
        using var answer = await Send(client, host, path, body);
        return (int)answer.StatusCode;
    }

    private static Task<HttpResponseMessage> Send(HttpClient client, RunningHost host, string path, string body) =>
        client.PostAsync(host.Url + path, new StringContent(body, Encoding.UTF8, "application/json"), Cancellation);
}
