/*
 * Sends its request in the constructor and keeps the answer's text or the error when a callback
 * brings one. Callers step the world themselves or use Awaited, and then read Data, Uid and Token,
 * which decrypt parts of the answer with the configured secret key.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Modules.Utilities;

namespace Quenbury.Server.Tests;

/// <summary>A login sent through the request frame of the current world, and what became of it.</summary>
internal sealed class Login
{
    public Login(string? uid = null)
    {
        var request = new ClientBaseRequest<Operation, Input, RequestOutput>();
        request.RequestAPI.input.uid = uid;
        request.ConfigHttpHeader(false, "");
        request.Request(answer => Text = answer.output, error => Error = error);
    }

    public string? Text { get; private set; }
    public NetworkError? Error { get; private set; }
    public bool HasEnded => Text is not null || Error is not null;

    /// <summary>
    /// Decrypts and parses anew at each read, with the key in force at that time. Without an
    /// answer's text it throws, with the error as the message.
    /// </summary>
    public JsonNode Data => Decipher(Envelope.data);
    public string Uid => (string)Data["user"]!["uid"]!;
    public string Token => (string)Decipher(Envelope.meta)["session_token"]!;

    private ResponseEntryptOutput Envelope =>
        JsonSerializer.Deserialize<ResponseEntryptOutput>(Text ?? throw new InvalidOperationException($"{Error}"))!;

    /// <summary>Runs frames that take no time, so that a busy machine cannot turn an answer into a time-out.</summary>
    public static void Await(Func<bool> condition)
    {
        // The limit of 60 seconds runs on the machine's clock, so a call that gets no end fails
        // the test instead of hanging it.
        Assert.True(SpinWait.SpinUntil(StepAndLook, TimeSpan.FromSeconds(60)), "The call never ended.");

        bool StepAndLook()
        {
            World.Current.Step(0);
            return condition();
        }
    }

    public Login Awaited()
    {
        Await(() => HasEnded);
        return this;
    }

    private static JsonNode Decipher(string member) =>
        JsonNode.Parse(AESUtils.DecryptDataFromNet(member, NetworkConfigLoader.Instance.SecretKey))!;

    private sealed class Operation : RequestOperation
    {
        public override string Route => "/zk_auth/auth_user";
        public override Method Method => Method.Post;
    }

    private sealed class Input : RequestInput
    {
        public string? uid;
        public string country = "NZ";
        public int timezone = 12;
    }
}
