namespace Knockabout.Engine;

/// <summary>The data files that ship beside the program.</summary>
public static class ContentFiles
{
    public static string PathOf(params ReadOnlySpan<string> parts) =>
        Path.Combine([AppContext.BaseDirectory, "content", .. parts]);
}
