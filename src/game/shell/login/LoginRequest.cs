/*
 * Describes the login call, which Client.LoginServer creates and sends. The input stores nothing:
 * its properties read CommonDataCollection anew at each access, so a value that becomes known
 * after construction is still picked up. The answer stays raw text here, and Client passes it to
 * GameConfigHelper to be parsed.
 */
using Data.DBCollection;
using Modules.Network;

namespace Network.Service;

public sealed class LoginRequestOperation : RequestOperation
{
    public override string Route => Routes.Login;
    public override Method Method => Method.Post;
}

/// <summary>The app and the device, as they are at the moment of sending.</summary>
public sealed class LoginRequestInput : RequestInput
{
    public string app_pkg => CommonDataCollection.AppPkg;
    public string app_id => CommonDataCollection.AppId;
    public string app_version => CommonDataCollection.AppVersion;
    public string idfa => CommonDataCollection.IDFA;
    public string idfv => CommonDataCollection.IDFV;
    public string country => CommonDataCollection.Country;
    public string platform => CommonDataCollection.Platform;
    public string language => CommonDataCollection.Language;
    public int timezone => CommonDataCollection.TimeZone;
    public string mcc_mnc => CommonDataCollection.MCCMNC;
    public string carrier => CommonDataCollection.Carrier;
    public string os_version => CommonDataCollection.OsVersion;
    public string device_model => CommonDataCollection.DeviceModel;
    public string device_name => CommonDataCollection.DeviceName;
    /// <summary>
    /// May be null, as on a device where no login has given an account yet.
    /// </summary>
    public string? uid => CommonDataCollection.UserId;
    public string gaid => CommonDataCollection.GAID;
    public string android_id => CommonDataCollection.AndroidID;
}
