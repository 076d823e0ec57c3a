/*
 * Passes an absolute link to the system's shell, silently ignoring any other text and only logging
 * a failed launch.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Tobble.Desktop;

/// <summary>Opens the game's links with whatever the system uses for them.</summary>
internal static class Browser
{
    public static void Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address))
            return;
        try
        {
            // Without the shell, the address would be taken for an executable's file name.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Could not open {address}: {exception.Message}");
        }
    }
}
