using System.ComponentModel;
using System.Diagnostics;

namespace Knockabout.Services;

/// <summary>Hands a web address to the user's browser.</summary>
public sealed class SystemLinkOpener : ILinkOpener
{
    /// <summary>The web page that the address names, if it does. Hosts under .example and .invalid are placeholders.</summary>
    public static Uri? PageOf(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            && uri.Host.TrimEnd('.').Split('.')[^1] is not ("example" or "invalid") ? uri : null;

    public void Open(string address)
    {
        // The system's opener would just as happily run a program or open a file.
        if (PageOf(address) is not { } uri)
        {
            Log.Warning($"[Links] No web page is at '{address}'.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception e)
        {
            Log.Warning($"[Links] Could not open {uri}: {e.Message}");
        }
    }
}
