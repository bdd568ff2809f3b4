using System.Net;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quenbury.Server;

/// <summary>A status and a JSON body in UTF-8.</summary>
public readonly record struct Answer(HttpStatusCode Status, byte[] Body)
{
    // The default would escape every "+" of a Base64 text.
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static Answer Refusal(HttpStatusCode status, string message) =>
        new(status, ToJson(new ErrorMessageEntity(status.ToString(), message)));

    internal static Answer Success<T>(T body) => new(HttpStatusCode.OK, ToJson(body));

    internal static byte[] ToJson<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Format);
}
