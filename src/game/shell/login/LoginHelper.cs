using Network.Service;

namespace Quenbury.Game.Shell;

public delegate void LoginSuccessCallback();

public delegate void LoginFailureCallback();

/// <summary>Keeps at most one login in flight, and remembers that one succeeded.</summary>
public sealed class LoginHelper : Singleton<LoginHelper>
{
    private bool isLogining;

    public bool IsLoginSuccess { get; private set; }

    /// <summary>One attempt. It fails at once while another is in flight.</summary>
    public void LoginRetryAction(LoginSuccessCallback onSuccess, LoginFailureCallback onFailure)
    {
        if (isLogining)
        {
            onFailure();
            return;
        }
        isLogining = true;
        Client.LoginServer(
            _ =>
            {
                (IsLoginSuccess, isLogining) = (true, false);
                onSuccess();
            },
            error =>
            {
                isLogining = false;
                DebugExt.Network($"登陆失败：{error.state}, Return code: {error.code} , message:{error.message}");
                onFailure();
            }
        );
    }
}
