using System.Net;
using System.Net.Mime;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Quenbury.Server;

/// <summary>
/// Serves a <see cref="GameServer"/> over HTTP. Settings come from QUENBURY_ variables and the command line:
/// "SecretKey" (required), "RemoteSettings" (a file in place of the packaged one), "RequestsPerMinute" (from one
/// address), "urls", and for https Kestrel's own, such as "Kestrel:Certificates:Default:Path".
/// </summary>
public static partial class ServerHost
{
    private const string VariablePrefix = "QUENBURY_";
    private const string SecretKeySetting = "SecretKey";

    /// <exception cref="InvalidDataException">The pass phrase is missing, or the remote settings cannot be read.</exception>
    public static WebApplication Build(string[] args)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        var settings = builder.Configuration;
        settings.AddEnvironmentVariables(VariablePrefix).AddCommandLine(args);

        string? secretKey = settings[SecretKeySetting];
        if (string.IsNullOrWhiteSpace(secretKey))
            throw new InvalidDataException(
                $"Set {VariablePrefix}{SecretKeySetting} to the pass phrase that the game is given too."
            );
        var remoteSettings = RemoteSettings.Load(settings["RemoteSettings"] ?? RemoteSettings.PackagedFile);

        builder
            .WebHost.UseKestrelCore()
            .UseKestrelHttpsConfiguration()
            .ConfigureKestrel(kestrel => kestrel.Configure(settings.GetSection("Kestrel")));
        ConfigureLog(builder.Logging, settings);
        LimitEachClient(builder.Services, settings);

        var app = builder.Build();
        var log = app.Logger;
        var server = new GameServer(
            new ServerOptions
            {
                SecretKey = secretKey,
                RemoteSettings = remoteSettings,
#pragma warning disable RS0030 // The host has no world: it is the source of the real time.
                Clock = TimeProvider.System,
#pragma warning restore RS0030
                OnActivity = report => LogActivity(log, report),
            }
        );
        app.UseRateLimiter();
        app.Run(context => ServeAsync(server, context));
        return app;
    }

    private static void ConfigureLog(ILoggingBuilder logging, IConfiguration settings) =>
        logging
            .AddSimpleConsole(console =>
            {
                console.SingleLine = true;
                console.UseUtcTimestamp = true;
                console.TimestampFormat = "yyyy-MM-ddTHH:mm:ssZ ";
            })
            // Lines for every request would bury the reports.
            .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
            // The program reports a failed start itself.
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical)
            .AddConfiguration(settings.GetSection("Logging"));

    private static async Task ServeAsync(GameServer server, HttpContext context) =>
        await WriteAsync(context.Response, await AnswerAsync(server, context.Request, context.RequestAborted));

    private static async ValueTask WriteAsync(HttpResponse response, Answer answer)
    {
        response.StatusCode = (int)answer.Status;
        response.ContentType = MediaTypeNames.Application.Json;
        response.ContentLength = answer.Body.Length;
        if (answer.Status == HttpStatusCode.MethodNotAllowed)
            response.Headers.Allow = HttpMethods.Post;
        await response.Body.WriteAsync(answer.Body);
    }

    private static async ValueTask<Answer> AnswerAsync(
        GameServer server,
        HttpRequest request,
        CancellationToken aborted
    )
    {
        try
        {
            string path = request.Path.Value ?? "";
            return await server.AnswerAsync(request.Method, path, request.ContentType, request.Body, aborted);
        }
        catch (BadHttpRequestException exception)
        {
            return Answer.Refusal((HttpStatusCode)exception.StatusCode, "The body cannot be read.");
        }
        catch (ConnectionResetException)
        {
            // A player who drops off the network is no fault of the server, and nobody is left to answer.
            request.HttpContext.Abort();
            return Answer.Refusal(HttpStatusCode.BadRequest, "The body is cut short.");
        }
    }

    [LoggerMessage(EventId = 1, Level = LogLevel.Information, Message = "{Report}")]
    private static partial void LogActivity(ILogger log, ActivityReport report);
}
