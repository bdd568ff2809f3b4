/*
 * Runs the game's login component and activity reports over real sockets against a running host,
 * and follows them by the lines in the simulation's log. UseServer has to name the servers before
 * the login starts. AwaitLogged steps frames of zero time while the sockets work, so anything that
 * waits on the world's clock needs sim.Run.
 */
using Data.DBCollection;
using Data.Manager;
using Modules.Network.Manager;
using Network.Service;
using Quenbury.Game.Shell;
using Quenbury.StandIns;

namespace Quenbury.Server.Tests;

/// <summary>The game's own login against the real host.</summary>
public sealed class GameClientTests : IDisposable
{
    private readonly Simulation sim = new();
    private readonly RunningHost host = new();

    public GameClientTests()
    {
        sim.World.Services.Bind<HttpMessageHandler>(new SocketTransport());
        LocalServices.Bind(sim.World);
    }

    public void Dispose()
    {
        host.Dispose();
        sim.Dispose();
    }

    [Fact]
    public void The_game_gets_past_a_dead_main_domain_to_a_back_up_and_then_reports_its_activity()
    {
        string dead;
        // Starting and disposing a host yields an address at which nobody answers any more.
        using (var main = new RunningHost())
            dead = main.Url;
        NetworkConfigLoader.Instance.UseServer(dead, [host.Url], RunningHost.SecretKey);

        sim.Spawn(new LoginComponent()).Login();
        AwaitLogged("登陆失败：Error, Return code: 0");
        // Lets the pause before the next login attempt go by, which AwaitLogged alone would not
        // do.
        sim.Run(2.1);
        AwaitLogged("登陆成功");

        Assert.True(GameConfigHelper.Instance.IsLogin);
        Assert.Equal(ServerDataManager.Instance.UserId, CommonDataCollection.UserId);
        Assert.True(CommonDataCollection.LastServerTimestampMS > 0);
        Assert.NotEqual(new(), UserValueManager.InterConfig);

        // Each kind of call finds its own way to the back-up.
        Client.ReportUserActiveEvent();
        AwaitLogged($"{Routes.UserActive} status 0");
        Client.ReportUserActiveEvent();
        AwaitLogged($"{Routes.UserActive} status 200");
        string log = string.Join('\n', sim.Log);
        Assert.All(
            [CommonDataCollection.UserId!, CommonDataCollection.SessionToken!],
            it => Assert.DoesNotContain(it, log)
        );
    }

    [Fact]
    public void A_host_with_another_pass_phrase_fails_the_login_and_changes_nothing()
    {
        // The host does answer, hence code 200 in the log, but the two sides' keys differ, so the
        // login fails and no id or token is stored.
        NetworkConfigLoader.Instance.UseServer(host.Url, [], "another pass phrase");
        sim.Spawn(new LoginComponent()).Login();
        AwaitLogged("登陆失败：Error, Return code: 200");

        Assert.Equal((null, null), (CommonDataCollection.UserId, CommonDataCollection.SessionToken));
    }

    [Theory]
    [InlineData(null, 30, 200)]
    [InlineData(1, 2, 429)]
    public void A_player_who_keeps_coming_back_is_served_and_a_refusal_passes_quietly(
        int? perMinute,
        int returns,
        int status
    )
    {
        // A null limit takes the shared host with its default, under which 30 reports pass. With 1
        // a minute the login uses up the share, so both reports get 429.
        using var limited = perMinute is { } limit ? new RunningHost("http", $"--RequestsPerMinute={limit}") : null;
        NetworkConfigLoader.Instance.UseServer((limited ?? host).Url, [], RunningHost.SecretKey);
        sim.Spawn(new LoginComponent()).Login();
        AwaitLogged("登陆成功");

        for (int i = 0; i < returns; i++)
            Client.ReportUserActiveEvent();
        string answered = $"{Routes.UserActive} status {status}";
        Login.Await(() => sim.Log.Count(line => line.Message.Contains(answered)) == returns);

        Assert.DoesNotContain(sim.Log, line => line.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Searches the whole log, so a text that was logged earlier ends the wait at once.
    /// </summary>
    private void AwaitLogged(string text) => Login.Await(() => sim.Log.Any(line => line.Message.Contains(text)));
}
