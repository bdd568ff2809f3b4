/*
 * Drives LoginHelper's single attempts until one succeeds or the failures reach the limit. Each
 * failure schedules LoginRetryAction again, which does nothing more once a login has succeeded.
 */
namespace Quenbury.Game.Shell;

/// <summary>Logs in, and tries again after growing delays. The player is told nothing, and plays on meanwhile.</summary>
public sealed class LoginComponent : Component
{
    private const int LOGIN_RETRY_MAX_COUNT = 20;
    private const float LOGIN_RETRY_MAX_INT = 120;
    private const int MaxDoublings = 6;

    private int currentFailureCount;

    private double FixedTime => Math.Round(World.Time.Now - World.Time.Now % World.Time.FixedStep, 3);

    public void Login() => LoginRetryAction();

    public void LoginRetryAction()
    {
        DebugExt.Network($"开始登陆时间: {FixedTime}|登陆失败次数: {currentFailureCount}");
        if (!LoginHelper.Instance.IsLoginSuccess)
            LoginHelper.Instance.LoginRetryAction(() => DebugExt.Network($"登陆成功时间:{FixedTime}"), OnFailure);
    }

    /// <summary>
    /// Failures 1 to 6 wait 2, 4, 8, 16, 32 and 64, failures 7 to 19 wait 120, and the 20th
    /// schedules nothing. An attempt refused because another is in flight counts as well.
    /// </summary>
    private void OnFailure()
    {
        if (++currentFailureCount >= LOGIN_RETRY_MAX_COUNT)
            DebugExt.Network($"连续失败{LOGIN_RETRY_MAX_COUNT}次");
        else
            CallLater(
                currentFailureCount <= MaxDoublings ? 1 << currentFailureCount : LOGIN_RETRY_MAX_INT,
                LoginRetryAction
            );
    }
}
