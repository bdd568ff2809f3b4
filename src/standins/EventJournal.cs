using System.Security.Cryptography;
using System.Text;

namespace Quenbury.StandIns;

/// <summary>Stands in for analytics and attribution: each event becomes a line, for the host to keep.</summary>
public sealed class EventJournal(World world) : IAnalyticsService, IAttributionService
{
    private const int DeviceIdBytes = 16;

    public event Action<string>? Written;

    /// <summary>All zeros, as on a phone whose owner allows no tracking.</summary>
    public string AdvertisingId => Guid.Empty.ToString();

    /// <summary>The same in every run, and made of nothing that the login does not send anyway.</summary>
    public string DeviceId =>
        Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes(DeviceDescription.Current.Name)),
            0,
            DeviceIdBytes
        );

    public void Initialize() => Write("analytics started");

    public void ReportDesignEvent(string name) => Write($"design {name}");

    public void ReportProgression(ProgressionStatus status, string stage, string step, int? score) =>
        Write($"progression {status} {stage} {step} {score}".TrimEnd());

    public void ReportSale(string currency, int cents, string goodsId) => Write($"sale {goodsId} {cents} {currency}");

    public void ReportImpression(AdUnit unit) => Write($"impression {unit.Format}");

    public void Start(AttributionOptions options) => Write("attribution started");

    public void Track(string eventToken) => Write($"attribution {eventToken}");

    public void RequestAdvertisingId(Action<string> onAnswer) => world.MainThread.Post(() => onAnswer(AdvertisingId));

    private void Write(string line) => Written?.Invoke(line);
}
