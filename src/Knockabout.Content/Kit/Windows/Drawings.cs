/*
 * Composes pictures as SVG text, each a Drawing made of a width, a height and a body. Fade and
 * Halo declare gradients, Around repeats a shape about a centre, and shapes refer to gradients by
 * id, so a body has to declare each id that its shapes use. The shared fields are built once, when
 * the class is initialised, while CoinHeap builds a new picture at each call.
 */
namespace Knockabout.Content;

/// <summary>The pictures that windows share and that no icon set has.</summary>
public static class Drawings
{
    private const string Ink = "#1d1a45";
    /// <summary>
    /// A wedge from the centre (100, 100) to the top edge, about 16 degrees wide. Twelve of them
    /// stand 30 degrees apart, which leaves gaps of about 14.
    /// </summary>
    private const string Ray = """<path d="M100 100L86 0h28z" fill="url(#halo)"/>""";
    private const string Chevron =
        """<path d="M68 22l8-8 8 8" fill="none" stroke="#fff" stroke-opacity=".7" stroke-width="4" stroke-linecap="round"/>""";

    /// <summary>
    /// Uses the gradients "rim" and "face" without declaring them; CoinHeap does that once for the
    /// whole heap.
    /// </summary>
    private const string CoinShapes = $"""
        <circle cx="26" cy="28" r="26" fill="{Ink}"/><circle cx="26" cy="26" r="26" fill="{Ink}"/>
        <circle cx="26" cy="26" r="23.2" fill="url(#rim)"/><circle cx="26" cy="26" r="17" fill="url(#face)"/>
        <path d="M26 13l3.7 8 8.7 1-6.5 5.9 1.7 8.6-7.6-4.3-7.6 4.3 1.7-8.6-6.5-5.9 8.7-1z" fill="#fff7b8"/>
        """;

    public static readonly Drawing Coin = CoinHeap(rows: 1);

    /// <summary>
    /// Painted back to front: plume, face, steel shell, then the gold band. The face shows through
    /// the notch in the shell, so it has to come before it.
    /// </summary>
    public static readonly Drawing Helm = new(52, 52, Fade("steel", "#FFFFFF", "#9FAAD6") + """
        <g stroke="#1D1A45" stroke-width="3" stroke-linejoin="round">
        <path d="M20 15q-1-12 6-12t6 12z" fill="#F5334B"/>
        <rect x="15" y="34" width="22" height="14" rx="3" fill="#FFD2A6"/><path d="M22 39v4m8-4v4"/>
        <path d="M7 32a19 20 0 0 1 38 0v11q0 5-5 5h-5V36H17v12h-5q-5 0-5-5z" fill="url(#steel)"/>
        <rect x="5" y="27" width="42" height="9" rx="4" fill="#FFC933"/></g>
        """);

    /// <summary>
    /// The chevron is drawn at the top, centred on x = 76, and Around turns it by 0, 90, 180 and
    /// 270 degrees about the ring's centre.
    /// </summary>
    public static readonly Drawing StickRing = new(152, 152, $"""
        <circle cx="76" cy="76" r="74" fill="{Ink}" fill-opacity=".31" stroke="#fff" stroke-opacity=".75" stroke-width="4"/>
        {Around(4, 76, Chevron)}
        """);

    /// <summary>
    /// Its "rim" has other colours than the "rim" in CoinHeap, so the two bodies can't be joined
    /// into one picture without renaming an id.
    /// </summary>
    public static readonly Drawing StickKnob = new(72, 72, $"""
        {Fade("rim", "#fff", "#a9bdee")}{Fade("dip", "#c6d4f7", "#fff")}
        <circle cx="36" cy="41" r="36" fill="{Ink}" fill-opacity=".38"/><circle cx="36" cy="36" r="36" fill="{Ink}"/>
        <circle cx="36" cy="36" r="33" fill="url(#rim)"/><circle cx="36" cy="36" r="22" fill="url(#dip)"/>
        """);

    /// <summary>A white sunburst that fades outwards, to tint and spin behind a prize.</summary>
    public static readonly Drawing Rays = new(200, 200, Halo + Around(12, 100, Ray));

    /// <summary>A soft white spot, to tint.</summary>
    public static readonly Drawing Glow = new(200, 200, Halo + """<circle cx="100" cy="100" r="100" fill="url(#halo)"/>""");

    /// <summary>
    /// A property, so the static fields above can use it; a static field declared down here would
    /// still be null when they are initialised. User space units measure the fade from the
    /// picture's centre, not from each shape's own box.
    /// </summary>
    private static string Halo => """
        <radialGradient id="halo" gradientUnits="userSpaceOnUse" cx="100" cy="100" r="100">
        <stop offset=".15" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>
        """;

    /// <summary>A pyramid of coins, each row in front of the one above it.</summary>
    public static Drawing CoinHeap(int rows)
    {
        const int Across = 40, Down = 26;
        // Each row has one coin more than the row above and starts half a coin step further left.
        // With 3 rows, the x shifts are 40, then 20 and 60, then 0, 40 and 80, at heights 0, 26
        // and 52. Later rows are painted over earlier ones.
        var coins = Enumerable.Range(0, rows).SelectMany(row => Enumerable.Range(0, row + 1).Select(place =>
            $"""<g transform="translate({(rows - 1 - row) * Across / 2 + place * Across} {row * Down})">{CoinShapes}</g>"""));
        // One coin is 52 across and each further row adds 40 by 26, so 3 rows take 132 by 104.
        return new(52 + (rows - 1) * Across, 52 + (rows - 1) * Down,
            Fade("rim", "#fff07a", "#ffa412") + Fade("face", "#ee8f0c", "#ffc324") + string.Concat(coins));
    }

    /// <summary>Declares a top-to-bottom gradient that shapes use as <c>fill="url(#id)"</c>.</summary>
    public static string Fade(string id, string top, string bottom) =>
        $"""
        <linearGradient id="{id}" x1="0" y1="0" x2="0" y2="1">
        <stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>
        """;

    /// <summary>Repeats a shape evenly around the point (center, center).</summary>
    public static string Around(int count, int center, string shape) =>
        string.Concat(Enumerable.Range(0, count)
            .Select(i => $"""<g transform="rotate({360f * i / count} {center} {center})">{shape}</g>"""));
}
