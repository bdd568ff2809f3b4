using Modules.Network;
using Modules.Network.Manager;
using Quenbury.Desktop.Server;
using Quenbury.Desktop.Startup;
using Quenbury.Server;

namespace Quenbury.Desktop.Tests;

public sealed class ServerChoiceTests
{
    [Fact]
    public void The_packaged_settings_name_no_server_and_no_pass_phrase_so_the_embedded_one_is_bound()
    {
        using var sim = new Simulation();
        var config = NetworkConfigLoader.Instance;
        Assert.All([config.SecretKey, config.DevSerDomain, .. config.BackUpServerDomain], Assert.Empty);

        ServerChoice.Bind(sim.World, serverUrl: null);

        Assert.IsType<InProcessHandler>(sim.World.Services.Get<HttpMessageHandler>());
        Assert.NotEmpty(config.SecretKey);
    }

    [Theory]
    [InlineData("https://option.test:8443/farm", "https://option.test:8443/farm")]
    [InlineData(null, "settings.test")]
    public void A_remote_server_is_that_of_the_option_or_else_that_of_the_settings(string? url, string domain)
    {
        using var sim = Game(
            new()
            {
                ["SecretKey"] = "phrase",
                ["ProServerDomain"] = "settings.test",
                ["ProServerDomainBackUp"] = """["spare.test"]""",
            }
        );
        ServerChoice.Bind(sim.World, url);

        var config = NetworkConfigLoader.Instance;
        Assert.IsType<SocketTransport>(sim.World.Services.Get<HttpMessageHandler>());
        Assert.Equal((domain, "phrase"), (config.GetServerDomain(), config.SecretKey));
        Assert.Equal(["spare.test"], config.GetBackUpServerDomain());
    }

    [Theory]
    [InlineData("http://127.0.0.1:8080", "", "QUENBURY_SecretKey")]
    [InlineData("", "phrase", "--server")]
    [InlineData("farm.test:8080", "phrase", "--server")]
    [InlineData("/srv/farm", "phrase", "--server")]
    [InlineData("http://me:word@farm.test", "phrase", "--server")]
    [InlineData("http://farm.test/?a=b", "phrase", "--server")]
    public void A_bad_address_or_a_missing_pass_phrase_prevents_the_start(string url, string secretKey, string named)
    {
        using var sim = Game(new() { ["SecretKey"] = secretKey });
        var refusal = Assert.Throws<StartupException>(() => ServerChoice.Bind(sim.World, url));

        Assert.Equal(ExitStatus.BadOption, refusal.Status);
        Assert.Contains(named, refusal.Message);
    }

    private static Simulation Game(Dictionary<string, string> settings) =>
        new(new WorldOptions { SettingOverrides = settings });
}
