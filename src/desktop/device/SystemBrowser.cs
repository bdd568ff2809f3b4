/*
 * Opens web addresses through the system shell, and logs and shows a failure to start instead of
 * letting it reach the caller.
 */
using System.ComponentModel;
using System.Diagnostics;
using Quenbury.Game.Shell;

namespace Quenbury.Desktop.Device;

/// <summary>Hands an address to whatever the system opens web pages with.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        try
        {
            // Disposing releases only our handle, not the browser; Start may also return null.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be started: {exception.Message}");
            UIManager.Instance.ShowToast("No browser could be opened.");
        }
    }
}
