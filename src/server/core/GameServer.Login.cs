/*
 * Answers a login with the account, the remote settings and a new session token. A well-formed uid
 * is kept and any other, or none, gets a fresh random one, so the caller must take the uid from
 * the answer. The data and meta members are each serialized and encrypted separately.
 */
using Modules.Utilities;

namespace Quenbury.Server;

public sealed partial class GameServer
{
    private const int SessionTokenBytes = 32;

    private Answer LogIn(LoginBody login)
    {
        // An id of another form is replaced: a refusal would shut its owner out for good.
        string uid = login.uid is { } known && AccountId.IsWellFormed(known) ? known : RandomHex(AccountId.Bytes);
        var data = new
        {
            user = new
            {
                uid,
                rid = AccountId.Reference(uid),
                login.app_pkg,
                login.app_id,
                login.country,
                login.platform,
            },
            config = options.RemoteSettings.Json,
            timestamp_milli = options.Clock.GetUtcNow().ToUnixTimeMilliseconds(),
        };
        var meta = new { session_token = RandomHex(SessionTokenBytes) };
        return Answer.Success(new ResponseEntryptOutput { data = Encipher(data), meta = Encipher(meta) });
    }

    private string Encipher<T>(T member) => AESUtils.EncryptDataForNet(Answer.ToJson(member), options.SecretKey);

    /// <summary>
    /// Each byte gives two lowercase digits: 16 bytes make the 32 characters that
    /// AccountId.IsWellFormed asks for.
    /// </summary>
    private string RandomHex(int byteCount)
    {
        Span<byte> bytes = stackalloc byte[byteCount];
        options.FillRandom(bytes);
        return Convert.ToHexStringLower(bytes);
    }

    private sealed record LoginBody(string? uid, string? app_pkg, string? app_id, string? country, string? platform);
}
