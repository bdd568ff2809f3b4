/*
 * Tests login, activity reports and the location lookup by placing a Gateway between the game and
 * the embedded server. The gateway records each request with its simulated time and passes it on,
 * unless a test sets Answer to reply in the server's place. Tests then advance the simulation and
 * read the recorded requests, the log and the shared data in CommonDataCollection. One test skips
 * the network and hands an enciphered answer straight to the parser.
 */
using System.Net;
using System.Text.Json.Nodes;
using Data.DBCollection;
using Data.Manager;
using Modules.Network;
using Modules.Utilities;
using Network.Service;
using Quenbury.Game.Shell;

namespace Quenbury.Game.Tests;

public sealed class LoginTests : ServicesTest
{
    private readonly Gateway gateway;

    /// <summary>
    /// The handler bound so far becomes the gateway's inner one, so it must be fetched before the
    /// gateway is bound over it. The frame length matters to the tests: one frame is 100
    /// milliseconds.
    /// </summary>
    public LoginTests()
    {
        gateway = new Gateway(Sim.World.Services.Get<HttpMessageHandler>());
        Sim.World.Services.Bind<HttpMessageHandler>(gateway);
        Sim.FrameSeconds = 0.1f;
    }

    private static bool IsLoggedIn => LoginHelper.Instance.IsLoginSuccess;

    [Fact]
    public void The_embedded_server_answers_in_the_next_frame_and_only_an_account_reports_its_activity()
    {
        Sim.World.Services.Bind(new DeviceDescription { Region = "nz", Name = "shed" });
        // No account exists yet, so this must send nothing; otherwise Sent[0] below would not be
        // the login.
        Client.ReportUserActiveEvent();
        LogIn();
        Sim.Step();
        Assert.True(IsLoggedIn);
        // The server's timestamp is one frame old by now, hence the 100 milliseconds.
        Assert.Equal(TimeUtils.GetCurrentUTCMilliSeconds() - 100, CommonDataCollection.LastServerTimestampMS, 1.0);
        Client.ReportUserActiveEvent();

        var (login, report) = (gateway.Sent[0].Body!, gateway.Sent[1].Body!);
        Assert.Equal(
            "app_pkg app_id app_version idfa idfv country platform language timezone mcc_mnc carrier os_version "
                + "device_model device_name uid gaid android_id",
            Names(login)
        );
        Assert.Equal("uid app_pkg app_id app_version platform country timestamp_milli", Names(report));
        // The region "nz" is sent in capitals, and uid is present but null, because the first
        // login has no account to name.
        Assert.Equal(("NZ", "shed", null), ((string?)login["country"], (string?)login["device_name"], login["uid"]));
        Assert.Equal(CommonDataCollection.UserId, (string?)report["uid"]);
        // The report's own answer needs a further frame to arrive and be logged.
        Sim.Step();
        Assert.Contains(Sim.Log, line => line.Message.Contains($"{Routes.UserActive} status 200"));

        static string Names(JsonNode body) => string.Join(' ', body.AsObject().Select(member => member.Key));
    }

    [Fact]
    public void Twenty_failures_follow_the_schedule_and_then_the_game_stops_trying()
    {
        gateway.Answer = () => Gateway.Text("<h1>Bad gateway</h1>", HttpStatusCode.BadGateway);
        LogIn();
        Sim.Run(2400);

        // Twenty requests leave nineteen gaps: six that double from 2 to 64 seconds, then thirteen
        // of 120. They add up to 1686 seconds, so a further try 120 seconds later would fall
        // within the 2400 seconds run and show up here.
        Assert.Equal(
            [2, 4, 8, 16, 32, 64, .. Enumerable.Repeat(120, 13)],
            gateway.Sent.Zip(gateway.Sent.Skip(1), (a, b) => (int)Math.Round(b.Time - a.Time))
        );
        Assert.Contains("连续失败20次", Sim.Log[^1].Message);
    }

    [Theory]
    [InlineData("<html>Welcome to the hotel's network</html>")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"data":null,"meta":null}""")]
    [InlineData("""{"data":"?","meta":"?"}""")]
    [InlineData("""{"data":"","meta":"U2FsdGVkX18AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA="}""")]
    public void A_success_status_that_does_not_decipher_is_a_failed_login_and_is_retried(string page)
    {
        gateway.Answer = () => Gateway.Text(page);
        LogIn();
        // Shorter than the 2 seconds before the first retry, so only one request has been made.
        Sim.Run(1);
        Assert.False(IsLoggedIn);

        gateway.Answer = null;
        // Far longer than the retry needs, which also shows that no further login follows a
        // successful one.
        Sim.Run(300);
        Assert.Equal((true, 2), (IsLoggedIn, gateway.Sent.Count));
    }

    [Fact]
    public void A_silent_server_times_out_with_one_login_in_flight_and_is_tried_again()
    {
        // This task never completes, so only the client's own timeout can end the request.
        gateway.Answer = () => new TaskCompletionSource<HttpResponseMessage>().Task;
        LogIn();
        // The first request has already taken its answer, so this affects only later ones, which
        // reach the server.
        gateway.Answer = null;
        LoginHelper.Instance.LoginRetryAction(() => Calls.Add("served"), () => Calls.Add("refused"));

        // The timeout has to pass first, and then the 2 seconds before the first retry.
        Assert.Equal(NetworkConfigLoader.Instance.RequestTimeout + 2, Sim.RunUntil(() => IsLoggedIn), 0.3);
        Assert.Equal(["refused"], Calls);
        Assert.Contains(Sim.Log, line => line.Message.Contains("登陆失败：TimedOut, Return code: 0"));
    }

    /// <summary>
    /// 25 and 0 are the values that stand when nothing is changed. A null user leaves both the
    /// settings and the server time as they were, while a null interstitial_config leaves only the
    /// settings. The session token comes from meta and is stored in all three cases.
    /// </summary>
    [Theory]
    [InlineData("""{"config":{"interstitial_config":{"UV_Inter_Skip":5}},"timestamp_milli":7}""", 5, 7)]
    [InlineData("""{"user":null,"config":{"interstitial_config":{"UV_Inter_Skip":5}},"timestamp_milli":7}""", 25, 0)]
    [InlineData("""{"user":{"uid":"a"},"config":{"interstitial_config":null},"timestamp_milli":7}""", 25, 7)]
    public void An_answer_changes_only_what_it_names(string data, int skipAbove, long serverTime)
    {
        var envelope = new JsonObject { ["data"] = Encipher(data), ["meta"] = Encipher(""" {"session_token":"t"} """) };
        GameConfigHelper.Instance.ParseJson(envelope.ToJsonString());

        Assert.Equal(new() { UV_Inter_Skip = skipAbove }, UserValueManager.InterConfig);
        Assert.Equal(
            (serverTime, "t"),
            (CommonDataCollection.LastServerTimestampMS, CommonDataCollection.SessionToken)
        );

        static string Encipher(string text) =>
            AESUtils.EncryptDataForNet(
                System.Text.Encoding.UTF8.GetBytes(text),
                NetworkConfigLoader.Instance.SecretKey
            );
    }

    /// <summary>
    /// The callback runs once in each case and notes an empty string when there is no country. The
    /// stored country then stays at "NZ", set beforehand, so a failed lookup does not erase an
    /// earlier result.
    /// </summary>
    [Theory]
    [InlineData("""{"countryCode":"PE","lat":-12.5,"as":"x"}""", "PE")]
    [InlineData("""{"status":"fail"}""", null)]
    [InlineData("<html>", null)]
    public void Only_a_location_with_a_country_is_stored(string answer, string? country)
    {
        Sim.World.Content.Register("Config/LocationConfig", """{"LocationHost":"places.test","LocationKey":"k3y"}""");
        CommonDataCollection.NetworkCountry = "NZ";
        gateway.Answer = () => Gateway.Text(answer);
        Client.LocationServiceInterface(place => Calls.Add($"{place?.countryCode}"));
        Sim.Step();

        Assert.Equal([$"{country}"], Calls);
        Assert.Equal(country ?? "NZ", CommonDataCollection.NetworkCountry);
        // The key is needed for the request but must not appear in the log.
        Assert.DoesNotContain(Sim.Log, line => line.Message.Contains("k3y"));
    }

    private void LogIn() => Sim.Spawn(new LoginComponent()).Login();

    /// <summary>Lies between the game and its server, and may answer in the server's place.</summary>
    private sealed class Gateway(HttpMessageHandler server) : DelegatingHandler(server)
    {
        /// <summary>
        /// In order of sending. Body is null for a request without content.
        /// </summary>
        public List<(double Time, JsonNode? Body)> Sent { get; } = [];
        /// <summary>
        /// Invoked anew for each request, so a test can change it between tries; null lets requests
        /// through to the server.
        /// </summary>
        public Func<Task<HttpResponseMessage>>? Answer { get; set; }

        public static Task<HttpResponseMessage> Text(string body, HttpStatusCode status = HttpStatusCode.OK) =>
            Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken token
        )
        {
            var body = request.Content is { } content ? JsonNode.Parse(await content.ReadAsStringAsync(token)) : null;
            // Noted before the answer is awaited, so that requests that never get one are counted
            // too.
            Sent.Add((World.Current.Time.Now, body));
            return await (Answer?.Invoke() ?? base.SendAsync(request, token));
        }
    }
}
