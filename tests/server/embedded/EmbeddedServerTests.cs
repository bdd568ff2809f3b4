/*
 * Checks the accounts, tokens and time that a server bound into a simulated world gives to a
 * login. Each test builds its own world and binds the server before the first Login, because a
 * Login sends its request as soon as it is created.
 */
using System.Text.Json.Nodes;

namespace Quenbury.Server.Tests;

public sealed class EmbeddedServerTests
{
    [Fact]
    public void A_login_lands_in_the_next_frame_with_an_account_the_settings_and_the_worlds_time()
    {
        using var sim = new Simulation();
        EmbeddedServer.Bind(sim.World);
        // Read before the step, because the answer has to carry the time of sending.
        long sentAt = sim.Clock.Now.ToUnixTimeMilliseconds();
        var login = new Login();
        sim.Step();

        Assert.Matches("^[0-9a-f]{32}$", login.Uid);
        Assert.Equal("NZ", (string?)login.Data["user"]!["country"]);
        Assert.Equal(sentAt, (long)login.Data["timestamp_milli"]!);
        Assert.True(
            JsonNode.DeepEquals(JsonNode.Parse(File.ReadAllText(RemoteSettings.PackagedFile)), login.Data["config"])
        );
    }

    [Fact]
    public void A_well_formed_id_is_kept_under_a_new_token_and_any_other_is_replaced()
    {
        using var sim = new Simulation();
        EmbeddedServer.Bind(sim.World);
        var first = new Login().Awaited();
        var again = new Login(first.Uid).Awaited();

        Assert.Equal(first.Data["user"]!.ToJsonString(), again.Data["user"]!.ToJsonString());
        Assert.NotEqual(first.Token, again.Token);
        // Covers an empty id, a short one, 32 characters that are not hexadecimal, and a good id
        // made 33 long. The pattern demands 32 hexadecimal digits, and its lookahead rules out the
        // first id.
        Assert.All(
            ["", "short", new string('z', 32), first.Uid + "0"],
            uid => Assert.Matches($"^(?!{first.Uid})[0-9a-f]{{32}}$", new Login(uid).Awaited().Uid)
        );
    }

    [Fact]
    public void The_same_seed_gives_the_same_account_under_another_pass_phrase_and_leaves_the_games_draws_alone()
    {
        var (first, second, other) = (Play(seed: 5), Play(seed: 5), Play(seed: 6));

        Assert.Equal((first.Uid, first.Token), (second.Uid, second.Token));
        Assert.NotEqual(first.Uid, other.Uid);
        Assert.NotEqual(first.SecretKey, second.SecretKey);

        static (string Uid, string Token, string SecretKey) Play(int seed)
        {
            using var sim = new Simulation(new WorldOptions { Seed = seed });
            EmbeddedServer.Bind(sim.World);
            var login = new Login().Awaited();
            // Matches the first draw of a fresh generator only if the login took none from the
            // world's own.
            Assert.Equal(new SeededRandom(seed).Value(), sim.World.Random.Value());
            return (login.Uid, login.Token, NetworkConfigLoader.Instance.SecretKey);
        }
    }
}
