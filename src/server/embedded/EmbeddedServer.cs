using System.Security.Cryptography;
using System.Text;
using Modules.Network;

namespace Quenbury.Server;

/// <summary>A game server inside the game. It runs on the world's clock, and its answer lands in the next frame.</summary>
public static class EmbeddedServer
{
    // A reserved name that no resolver knows.
    private const string Domain = "embedded.invalid";
    private const int SecretKeyLength = 64;

    /// <summary>Points the world's requests at a new server, under a pass phrase that only the two of them know.</summary>
    /// <param name="remoteSettings">The packaged ones by default.</param>
    /// <exception cref="ContentException">The network settings or the packaged remote settings cannot be read.</exception>
    public static void Bind(World world, RemoteSettings? remoteSettings = null)
    {
        var options = new ServerOptions
        {
            SecretKey = RandomNumberGenerator.GetHexString(SecretKeyLength),
            RemoteSettings = remoteSettings ?? LoadPackagedSettings(),
            Clock = world.Clock,
            FillRandom = RepeatableRandom(world),
        };
        world.Services.GetOrCreate<NetworkConfigLoader>().UseServer(Domain, backUps: [], options.SecretKey);
        world.Services.Bind<HttpMessageHandler>(new InProcessHandler(new GameServer(options)));
    }

    private static RemoteSettings LoadPackagedSettings()
    {
        try
        {
            return RemoteSettings.Load(RemoteSettings.PackagedFile);
        }
        catch (InvalidDataException exception)
        {
            throw new ContentException(exception.Message, exception);
        }
    }

    // The id and the token go into the save, so the same seed and clock must give the same ones. They take nothing from
    // the world's own source, whose draws would then depend on the kind of server.
    private static Action<Span<byte>> RepeatableRandom(World world)
    {
        int draws = 0;
        return bytes =>
        {
            string moment = $"{world.Options.Seed} {world.Clock.GetUtcNow().UtcTicks} {draws++}";
            HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.ASCII.GetBytes(moment), bytes, salt: [], info: []);
        };
    }
}
