namespace Knockabout.Services;

/// <summary>A desktop has no share sheet: the invitation goes to the clipboard, ready to paste.</summary>
public sealed class ClipboardShareSheet(IClipboard clipboard) : IShareSheet
{
    public void Share(string text, string link, Action<ShareResult, string> done)
    {
        clipboard.Text = $"{text} {link}".Trim();
        done(ShareResult.Shared, "Clipboard");
    }
}
