/*
 * Turns the login's encrypted text into stored state. ParseJson has DecodeResponse open the
 * envelope, then applies the account, the settings and the server's time in that order. Run-only
 * values go to ServerDataManager, saved ones to CommonDataCollection, and the advertising limits
 * also to UserValueManager. Callers can pass an exception from ParseJson to IsBadAnswer to tell a
 * bad answer from another failure.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;
using Modules.Network;
using static Modules.Config.GameConfigConst;
using Members = System.Collections.Generic.Dictionary<string, System.Text.Json.JsonElement>;

namespace Data.Manager;

/// <summary>Deciphers the login's answer, and stores the account, the remote settings and the server's time.</summary>
public sealed class GameConfigHelper : Singleton<GameConfigHelper>
{
    /// <summary>
    /// Lets a number arrive as text, so "5" is read as 5.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>Whether an answer with an account has been applied.</summary>
    public bool IsLogin { get; private set; }

    /// <summary>Whether <see cref="ParseJson"/> threw because its text is no answer of the server.</summary>
    public static bool IsBadAnswer(Exception failure) =>
        failure is JsonException or FormatException or CryptographicException or ArgumentNullException;

    /// <summary>What was stored before a step that throws stays stored.</summary>
    public void ParseJson(string jsonStr)
    {
        var answer = Read<Members>(DecodeResponse(jsonStr));
        if (answer.ContainsKey(USER))
        {
            // A user member that is null ends the work here, before settings and time. An answer
            // with no user member at all still has both applied.
            if (Member<UserInfo>(answer, USER) is not { } user)
                return;
            ApplyAccount(user);
        }
        if (Member<Members>(answer, CONFIG) is { } config)
            ApplySettings(config);
        // The nullable type makes a missing or null time leave the stored one, which
        // IsOfflineRewardActive compares with the device's clock.
        if (Member<long?>(answer, TIMESTAMP_MILLI) is { } serverTime)
            CommonDataCollection.LastServerTimestampMS = serverTime;
    }

    /// <summary>
    /// Decrypts both parts of the envelope with the same key and returns the data as JSON text.
    /// </summary>
    internal string DecodeResponse(string outputStr)
    {
        var envelope = Read<ResponseEntryptOutput>(outputStr);
        string secretKey = NetworkConfigLoader.Instance.SecretKey;
        string meta = AESUtils.DecryptDataFromNet(envelope.meta, secretKey).Trim();
        // Stored before the data is decrypted, so the new session token stays even if the next
        // step throws.
        CommonDataCollection.SessionToken = Read<MetaEntity>(meta).session_token;
        return AESUtils.DecryptDataFromNet(envelope.data, secretKey);
    }

    /// <summary>
    /// The JSON text "null" deserializes to null without an error. Throwing JsonException here
    /// makes IsBadAnswer recognise that case.
    /// </summary>
    private static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Format) ?? throw new JsonException("An object was expected.");

    /// <summary>
    /// A missing name gives the default, which is null for the types used here. A member of the
    /// wrong shape throws.
    /// </summary>
    private static T? Member<T>(Members members, string name) =>
        members.TryGetValue(name, out var member) ? member.Deserialize<T>(Format) : default;

    /// <summary>
    /// A section that is missing or null keeps the settings already in force. A section that is
    /// present replaces the whole record, so members it lacks return to their defaults.
    /// </summary>
    private static void ApplySettings(Members config)
    {
        var server = ServerDataManager.Instance;
        server.GameSwitchConfig = Member<GameSwitchConfig>(config, SWITCH_CONFIG) ?? server.GameSwitchConfig;
        server.CustomConfig = Member<CustomConfig>(config, CUSTOM_CONFIG) ?? server.CustomConfig;
        server.VideoConfig = Member<VideoConfig>(config, VIDEO_CONFIG) ?? server.VideoConfig;
        // UserValueManager keeps its own reference and decides by it, so both have to be set
        // together.
        if (Member<InterstitialConfig>(config, INTERSTITAL_CONFIG) is { } interstitial)
            UserValueManager.UpdateInterConfig(server.InterstitialConfig = interstitial);
        if (Member<BannerConfig>(config, BANNER_CONFIG) is { } banner)
            UserValueManager.UpdateBannerConfig(server.BannerConfig = banner);
    }

    private void ApplyAccount(UserInfo user)
    {
        var server = ServerDataManager.Instance;
        // An empty type keeps the earlier one, while the fields below are overwritten even with
        // null.
        if (!string.IsNullOrEmpty(user.utype))
            server.UserType = user.utype;
        (server.UserId, server.RId, server.Country) = (user.uid, user.rid, user.country);
        (server.Tokens, server.TokensSum) = (user.credits, user.credits_sum);
        (server.RefCode, server.RefereeId) = (user.ref_code, user.referee_id);
        // These two ids are also written to the common record, unlike the rest of the account.
        CommonDataCollection.UserId = user.uid;
        CommonDataCollection.UserRId = user.rid;
        IsLogin = true;
    }
}
