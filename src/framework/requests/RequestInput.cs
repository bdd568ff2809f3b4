using System.Text.Json;

namespace Modules.Network;

/// <summary>A request's body: the subclass's public properties, then its public fields, named as declared.</summary>
public class RequestInput
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public virtual string ToJson() => Write(this);

    internal static string Write(object value) => JsonSerializer.Serialize(value, Format);
}
