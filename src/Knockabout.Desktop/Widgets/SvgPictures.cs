using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Knockabout.Desktop;

/// <summary>
/// SVG texts read into pictures once, however many sizes they are rasterised at and however often the atlas starts
/// afresh. The reader is slow the first time it meets each kind of element, so another thread reads a
/// <see cref="Sampler"/> of them while the window opens.
/// </summary>
internal static class SvgPictures
{
    // Drawings made in code may differ a little each time; past this many, all are let go and read again when asked for.
    private const int MostKept = 1000;

    /// <summary>Gradients, paths and the usual shapes, grouped, moved and faded.</summary>
    public const string Sampler = """
        <svg xmlns="http://www.w3.org/2000/svg" width="32" height="32" viewBox="0 0 32 32"><defs>
        <linearGradient id="a" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#fff"/>
        <stop offset="1" stop-color="#123" stop-opacity=".5"/></linearGradient>
        <radialGradient id="b" gradientUnits="userSpaceOnUse" cx="16" cy="16" r="16" gradientTransform="scale(1 .9)">
        <stop offset=".15" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient></defs>
        <g fill="none" transform="rotate(10 16 16)" opacity=".9"><path fill="url(#a)" d="M2 2h28v28H2z"/>
        <path fill="#e6e6e6" fill-rule="evenodd" d="M12.1 2a2.8 2.8 0 0 0-1.9.7c-.8.7-.7 1.5-1.5 2.5L6 9q3 6 5 8l1 3Z"/>
        <circle cx="16" cy="16" r="8" fill="url(#b)" stroke="#123" stroke-width="2" stroke-linecap="round"/>
        <ellipse cx="9" cy="20" rx="3" ry="2" fill="#f00" fill-opacity=".5"/><rect x="4" y="4" width="6" height="4" rx="1"/>
        <polygon points="1,1 5,1 3,4" style="fill:#0a0"/><polyline points="1,9 5,9" stroke="#000"/>
        <line x1="0" y1="0" x2="8" y2="8" stroke="#fff"/></g></svg>
        """;

    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> Read = new();

    // The reader's caches are shared by all its instances and are not known to bear two threads at once.
    private static readonly Lock Reading = new();

    /// <summary>Reads every SVG file of a folder ahead of its first use.</summary>
    public static void ReadAhead(string folder)
    {
        foreach (var file in Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*.svg") : [])
            Get(File.ReadAllText(file));
    }

    /// <summary>The picture of an SVG text; null when it cannot be read. Several threads may ask at once.</summary>
    public static SKPicture? Get(string text)
    {
        if (Read.Count > MostKept)
            Read.Clear();
        return Read.GetOrAdd(text, static text => new Lazy<SKPicture?>(() => Parse(text))).Value;
    }

    // Only the picture is kept: the reader would keep the whole document as well.
    private static SKPicture? Parse(string text)
    {
        var svg = new SKSvg();
        lock (Reading)
            return svg.FromSvg(text);
    }
}
