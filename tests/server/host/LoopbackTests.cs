/*
 * Sends logins through SocketTransport to real hosts and to a bare listener, and checks how
 * failures, refusals, certificates, silence and odd replies come out in Login's text or error. A
 * test names its servers with Use, creates a Login, and then awaits it or plays the server by hand
 * on the socket from AcceptRequest. Sockets work in real time while the request's time-outs follow
 * the simulated clock.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Modules.Network.Manager;

namespace Quenbury.Server.Tests;

/// <summary>The game's request frame over real sockets.</summary>
public sealed class LoopbackTests : IDisposable
{
    private readonly Simulation sim = new();
    private readonly SocketTransport transport = new();

    /// <summary>A server that does only what the test makes it do.</summary>
    private readonly TcpListener stranger = new(IPAddress.Loopback, 0);

    public LoopbackTests()
    {
        sim.World.Services.Bind<HttpMessageHandler>(transport);
        stranger.Start();
    }

    public void Dispose()
    {
        stranger.Dispose();
        sim.Dispose();
    }

    [Fact]
    public void The_game_logs_in_to_one_copy_of_the_host_and_is_known_to_another()
    {
        using RunningHost main = new(),
            backUp = new();
        Use(main.Url, backUp.Url);
        var first = new Login().Awaited();
        // Leaves the main address dead. Its Log is still read below, after the disposal.
        main.Dispose();

        // One failure uses up the point that the main domain has earned, and the second puts it behind.
        for (int i = 0; i < 2; i++)
            Assert.True(new Login(first.Uid).Awaited().Error is { state: ErrorState.Error, code: 0 });
        var second = new Login(first.Uid).Awaited();

        // The back-up had no part in the first login, yet the id sent along brings the same user,
        // under a new token.
        Assert.Equal(first.Data["user"]!.ToJsonString(), second.Data["user"]!.ToJsonString());
        Assert.NotEqual(first.Token, second.Token);
        string logs = string.Join('\n', sim.Log) + main.Log + backUp.Log;
        Assert.Contains($"POST {new Uri(backUp.Url).Authority}/zk_auth/auth_user status 200", logs);
        Assert.All([first.Uid, first.Token, RunningHost.SecretKey, "U2FsdGVk"], it => Assert.DoesNotContain(it, logs));
    }

    [Fact]
    public void The_hosts_refusal_reaches_the_game_with_its_status_and_message()
    {
        using var host = new RunningHost();
        Use($"{host.Url}/elsewhere");
        Assert.Equal(new NetworkError(ErrorState.Unknown, 404, "Thereisnosuchcall."), new Login().Awaited().Error);
    }

    [Theory]
    [InlineData("127.0.0.1", true, null)]
    [InlineData("127.0.0.1", false, "UntrustedRoot")]
    [InlineData("127.0.0.2", true, "NameMismatch")]
    public void Https_needs_a_trusted_certificate_for_the_host(string issuedTo, bool trusted, string? refusal)
    {
        using var certificate = SelfSigned(IPAddress.Parse(issuedTo));
        using var host = HttpsHost(certificate);
        // A self-signed certificate is its own root, so trusting it means putting it in the custom
        // store. This has to be done before the login opens its connection.
        if (trusted)
            ((SocketsHttpHandler)transport.InnerHandler!).SslOptions.CertificateChainPolicy = new X509ChainPolicy
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { certificate },
                RevocationMode = X509RevocationMode.NoCheck,
            };
        Use(host.Url);
        var login = new Login().Awaited();

        if (refusal is null)
            Assert.NotEmpty(login.Uid);
        else
            Assert.Contains(refusal, login.Error?.message);
    }

    /// <summary>
    /// With https the handshake gets no reply, so the 5 seconds for connecting end the call. With
    /// http the request goes out, and the 15 seconds for an answer apply.
    /// </summary>
    [Theory]
    [InlineData("https", ErrorState.ConnectionTimedOut, 5)]
    [InlineData("http", ErrorState.TimedOut, 15)]
    public void A_server_that_says_nothing_times_out_on_the_worlds_time(string scheme, ErrorState state, int seconds)
    {
        Use($"{scheme}://{stranger.LocalEndpoint}");
        var login = new Login();
        using var connection = AcceptRequest();

        // The world's clock stood still while AcceptRequest waited, so the count starts from the
        // sending.
        Assert.Equal(seconds, sim.RunUntil(() => login.HasEnded), 0.02);
        Assert.Equal((state, 0), (login.Error?.state, login.Error?.code));
    }

    /// <summary>
    /// The same 20-byte page follows each head. An unknown charset still yields the text, 302 and
    /// 511 become errors with those codes, and a promise of 5000 bytes that stops at 20 ends with
    /// code 0.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Type: text/html; charset=unheard-of", "<html>Sign in</html>", null)]
    [InlineData("302 Found\r\nLocation: http://127.0.0.1:1/portal", null, 302)]
    [InlineData("511 Sign In First", null, 511)]
    [InlineData("200 OK\r\nContent-Length: 5000", null, 0)]
    public void A_portals_page_ends_the_call_and_is_never_followed(string head, string? text, int? code)
    {
        Use($"{stranger.LocalEndpoint}");
        var login = new Login();
        using var connection = AcceptRequest();
        connection.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\nConnection: close\r\n\r\n<html>Sign in</html>"));
        connection.Shutdown(SocketShutdown.Send);
        login.Awaited();

        Assert.Equal((text, code), (login.Text, login.Error?.code));
    }

    private static void Use(string domain, params string[] backUps) =>
        NetworkConfigLoader.Instance.UseServer(domain, backUps, RunningHost.SecretKey);

    /// <summary>
    /// Polls first, because AcceptSocket would block for good if nobody came. Returns once bytes
    /// are waiting, without reading them, and leaves the socket for the caller to dispose.
    /// </summary>
    private Socket AcceptRequest()
    {
        var patience = TimeSpan.FromSeconds(60);
        Assert.True(stranger.Server.Poll(patience, SelectMode.SelectRead), "Nobody connected.");
        var connection = stranger.AcceptSocket();
        Assert.True(connection.Poll(patience, SelectMode.SelectRead), "Nothing was sent.");
        return connection;
    }

    private static X509Certificate2 SelfSigned(IPAddress address)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Test", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // The client connects by address, so the name check goes by this entry and not by CN=Test.
        names.AddIpAddress(address);
        request.CertificateExtensions.Add(names.Build());
        return request.CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(200));
    }

    private static RunningHost HttpsHost(X509Certificate2 certificate)
    {
        string file = Path.GetTempFileName();
        // The file has to last only until the constructor returns, and it is removed even if the
        // start fails.
        try
        {
            File.WriteAllBytes(file, certificate.Export(X509ContentType.Pkcs12));
            return new RunningHost("https", $"--Kestrel:Certificates:Default:Path={file}");
        }
        finally
        {
            File.Delete(file);
        }
    }
}
