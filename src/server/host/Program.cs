using Microsoft.Extensions.Hosting;
using Quenbury.Server;

const int CannotStart = 2;

try
{
    await using var app = ServerHost.Build(args);
    await app.StartAsync();
    await app.WaitForShutdownAsync();
    return 0;
}
catch (Exception exception)
{
    // A missing setting, a port that is taken, a bad address or certificate: each says enough without its stack.
    Console.Error.WriteLine($"The server cannot run. {exception.Message}");
    return CannotStart;
}
