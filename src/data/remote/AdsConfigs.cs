namespace Quenbury.Data;

// The server's settings for advertising. A member that its answer lacks keeps the value given here.

public record BaseAdsConfig
{
    public bool Should_Display { get; init; } = true;

    /// <summary>Minutes after the install during which this kind is not shown.</summary>
    public int Exemption_Mins { get; init; } = 30;
}

public sealed record VideoConfig : BaseAdsConfig;

/// <summary>Above a value per day of <c>UV_Inter_N_1</c>, only every N-th request of a placement is shown.</summary>
public sealed record InterstitialConfig : BaseAdsConfig
{
    public int UV_Inter_1_1 { get; init; }
    public int UV_Inter_2_1 { get; init; }
    public int UV_Inter_3_1 { get; init; } = 8;
    public int UV_Inter_4_1 { get; init; } = 15;
    public int UV_Inter_5_1 { get; init; } = 20;

    /// <summary>The value per day above which none is shown.</summary>
    public int UV_Inter_Skip { get; init; } = 25;
}

public sealed record BannerConfig : BaseAdsConfig
{
    /// <summary>The value per day above which the banner is not shown.</summary>
    public int UV_Banner_Skip { get; init; } = 10;
}
