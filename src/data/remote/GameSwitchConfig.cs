namespace Quenbury.Data;

// Settings of the server that are kept for the run. No rule reads them.

public sealed record GameSwitchConfig(
    bool SkipOfferWallCheck = false,
    OfferWallModel? OfferWall = null,
    DirectLinkModel? DirectLink = null
);

public sealed record OfferWallModel(
    string? Platform,
    string? UserType,
    string? APIKey,
    string? SecurityToken,
    string? Placement,
    string? Title,
    string? Describtion,
    bool IsOn
);

public sealed record DirectLinkModel(string? ClickUrl, bool IsOn);

public sealed record CustomConfig(
    string? PrivacyPolicy = null,
    string? TermsAndConditions = null,
    IReadOnlyDictionary<string, bool>? AdUnitOWTest = null
);
