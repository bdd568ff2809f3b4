/*
 * Builds the server through ServerHost.Build with test settings, then attaches a recorder to its
 * logging and starts listening, all inside the constructor. A test reads the bound address from
 * Url and the messages so far from Log. Both the recorder and Log work on one queue, which this
 * object owns together with the application.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using LogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Quenbury.Server.Tests;

/// <summary>The real host on a free loopback port, with its log kept.</summary>
internal sealed class RunningHost : IDisposable
{
    public const string SecretKey = "a pass phrase for tests";

    private readonly WebApplication app;
    private readonly ConcurrentQueue<string> log = [];

    public RunningHost(string scheme = "http", params string[] settings)
    {
        app = ServerHost.Build([
            $"--urls={scheme}://127.0.0.1:0",
            $"--SecretKey={SecretKey}",
            "--Logging:Console:LogLevel:Default=None",
            .. settings,
        ]);
        // Added before Start, so that messages logged while the host starts are recorded too.
        app.Services.GetRequiredService<ILoggerFactory>().AddProvider(new Recorder(log));
        app.Start();
    }

    /// <summary>
    /// After the start this holds the port really bound, not the 0 asked for; Single throws unless
    /// there is exactly one address.
    /// </summary>
    public string Url => app.Urls.Single();
    public string Log => string.Join('\n', log);

    public void Dispose() => ((IDisposable)app).Dispose();

    private sealed class Recorder(ConcurrentQueue<string> lines) : ILoggerProvider, ILogger
    {
        public ILogger CreateLogger(string category) => this;

        public bool IsEnabled(LogLevel level) => true;

        /// <summary>
        /// Keeps only the formatted text. Requests may log from several threads at once, hence the
        /// concurrent queue.
        /// </summary>
        public void Log<T>(LogLevel level, EventId id, T state, Exception? error, Func<T, Exception?, string> format) =>
            lines.Enqueue(format(state, error));

        IDisposable? ILogger.BeginScope<T>(T state) => null;

        public void Dispose() { }
    }
}
