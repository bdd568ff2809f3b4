using System.Text.Json;

namespace Quenbury.Data;

/// <summary>The player's account, as the login's answer gives it.</summary>
public sealed record UserInfo(
    int credits,
    int credits_sum,
    int in_app_credits,
    string? uid,
    string? rid,
    string? credential,
    string? app_pkg,
    string? app_id,
    string? country,
    string? platform,
    string? create_time,
    string? update_time,
    string? email,
    string? username,
    string? avatar,
    string? utype,
    string? ref_code,
    string? referee_id
)
{
    public override string ToString() => JsonSerializer.Serialize(this);
}

/// <summary>What the login's answer says about the session.</summary>
public sealed record MetaEntity(string? session_token);
