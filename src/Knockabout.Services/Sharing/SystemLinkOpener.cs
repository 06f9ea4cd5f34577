using System.ComponentModel;
using System.Diagnostics;

namespace Knockabout.Services;

/// <summary>Hands a web address to the user's browser.</summary>
public sealed class SystemLinkOpener : ILinkOpener
{
    public void Open(string address)
    {
        // The system's opener would just as happily run a program or open a file.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning($"[Links] Not a web address: {address}");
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
