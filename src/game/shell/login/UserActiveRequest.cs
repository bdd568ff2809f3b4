/*
 * Describes the call that reports a returning player. Client.ReportUserActiveEvent sends it only
 * when a UserId is stored, and passes no callbacks, so neither success nor failure reaches the
 * game.
 */
using System.Globalization;
using Data.DBCollection;
using Modules.Network;
using Modules.Utilities;

namespace Network.Service;

public sealed class UserActiveOperation : RequestOperation
{
    public override string Route => Routes.UserActive;
    public override Method Method => Method.Post;
}

public sealed class UserActiveRequestInput : RequestInput
{
    /// <summary>
    /// These are fields, not computed properties: they are filled once, at construction, and the
    /// timestamp marks that moment.
    /// </summary>
    public string? uid = CommonDataCollection.UserId;
    public string app_pkg = CommonDataCollection.AppPkg;
    public string app_id = CommonDataCollection.AppId;
    public string app_version = CommonDataCollection.AppVersion;
    public string platform = CommonDataCollection.Platform;
    public string country = CommonDataCollection.Country;
    public string timestamp_milli = TimeUtils.GetCurrentUTCMilliSeconds().ToString(CultureInfo.InvariantCulture);
}

public sealed class UserActiveRequestOutput : RequestOutput;
