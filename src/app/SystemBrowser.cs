/*
 * Opens an address with the program that the system's shell picks for it, and logs a failed start
 * as a notice instead of passing on the Win32Exception.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Sitework.App;

internal static class SystemBrowser
{
    public static void Open(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Notice($"No browser could be started for {address}: {failure.Message}");
        }
    }
}
