/*
 * Builds the geolocation request and reads its answer. Client.LocationServiceInterface sends the
 * operation, takes the answer as raw text and passes it to LocationOutput.Read, whose null means
 * that no country was learned.
 */
using System.Text.Json;
using Modules.Network;

namespace Network.Service;

/// <summary>Asks the geolocation service of Config/LocationConfig.json. None is packaged, and without one it fails.</summary>
public sealed class LocationOperation : RequestOperation
{
    private const string Fields =
        "status,message,country,countryCode,region,regionName,city,lat,lon,offset,isp,org,as,proxy,hosting";

    private readonly LocationConfig config = Settings.Load<LocationConfig>(nameof(LocationConfig));

    /// <summary>
    /// The key is escaped so that a character such as &amp; cannot end the parameter early.
    /// </summary>
    public override string Route =>
        $"http://{config.LocationHost}/json/?fields={Fields}&key={Uri.EscapeDataString(config.LocationKey)}";
    public override Method Method => Method.Get;

    private sealed record LocationConfig(string LocationHost = "", string LocationKey = "");
}

public sealed class LocationInput : RequestInput;

/// <summary>
/// The property names are the JSON keys, matched case-sensitively by the serializer's defaults, so
/// renaming one leaves it at its default value.
/// </summary>
public sealed class LocationOutput : RequestOutput
{
    public string? status { get; init; }
    public string? country { get; init; }
    public string? countryCode { get; init; }
    public string? region { get; init; }
    public string? regionName { get; init; }
    public string? city { get; init; }
    public string? zip { get; init; }
    public double lat { get; init; }
    public double lon { get; init; }
    public double offset { get; init; }
    public string? isp { get; init; }
    public string? org { get; init; }
    public string? query { get; init; }
    public bool proxy { get; init; }
    public bool hosting { get; init; }

    /// <summary>Nothing for a text that names no country.</summary>
    internal static LocationOutput? Read(string text)
    {
        try
        {
            // The pattern turns down a JSON null as well as a missing or empty countryCode.
            return JsonSerializer.Deserialize<LocationOutput>(text) is { countryCode.Length: > 0 } place ? place : null;
        }
        catch (JsonException)
        {
            // Reached for text that is not JSON, and for a value of the wrong type: a null lat
            // loses the whole answer.
            return null;
        }
    }
}
