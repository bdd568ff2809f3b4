namespace Modules.Network;

/// <summary>The calls that the game server answers. Each is a POST with a JSON body.</summary>
public static class Routes
{
    public const string Login = "/zk_auth/auth_user";
    public const string UserActive = "/zk_report/activities/user_active";
}
