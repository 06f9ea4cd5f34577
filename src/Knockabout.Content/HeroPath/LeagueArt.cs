/*
 * Draws the leagues' emblems and backdrops, and the coins and sparkles that go with them, as SVG
 * text. Dress finds a league's Look, which holds its shape, colours and ornaments, and writes the
 * pictures made from it into that league's settings. Emblem stacks its layers from back to front,
 * taking ribbons, wings, crown and bevels from small methods that return markup. These parts are
 * drawn around the origin, and one outer group moves them to the middle of the sheet.
 */
using static Knockabout.Game.EHeroPathLeagueType;

namespace Knockabout.Content;

/// <summary>
/// The leagues' emblems and backdrops. Each emblem is a cut stone or metal that gains wings and a crown as it rises.
/// </summary>
public static class LeagueArt
{
    // Shapes are drawn around the origin, y down, on a sheet of 160 by 160.
    private const string Outline = """stroke="#1d1a45" stroke-width="4" stroke-linejoin="round" """;
    private const string Star = "M0-21l6.4 13.4 14.6 2-10.7 10.2 2.7 14.6L0 12.1l-13 7.1 2.7-14.6L-21-5.6l14.6-2z";
    private const string Twinkle = "M0-10Q1.5-1.5 10 0 1.5 1.5 0 10-1.5 1.5-10 0-1.5-1.5 0-10z";

    /// <summary>The sign of hero path points.</summary>
    public static readonly Drawing Point = new(40, 40, $"""
        {Drawings.Fade("bolt", "#d8ff70", "#35c8a0")}
        <path d="M24 2L7 23h11l-3 15 18-22H22z" fill="url(#bolt)" stroke="#1d1a45" stroke-width="3" stroke-linejoin="round"/>
        """);

    /// <summary>
    /// The shape lies around the origin, so it is moved by 10 to the middle of its sheet of 20.
    /// </summary>
    public static readonly Drawing Sparkle = new(20, 20, $"""<path transform="translate(10 10)" d="{Twinkle}" fill="#fff"/>""");

    /// <summary>
    /// The side stacks come first, the taller middle one covers their edges, and the big coin lies
    /// in front. The name given to Fade is the id that the fills refer to.
    /// </summary>
    public static readonly Drawing CoinHeap = new(120, 120, $"""
        {Drawings.Fade("gold", "#fff07a", "#ffa412")}{Stack(34, 88, 4)}{Stack(86, 90, 3)}{Stack(60, 76, 6)}
        <g transform="translate(62 84)"><circle r="24" fill="url(#gold)" {Outline}/><circle r="17" fill="#f29b12"/>
        <path d="{Star}" transform="scale(.66)" fill="#fff7b8"/></g>
        """);

    /// <summary>
    /// Corners must run clockwise, since Facets takes an edge's outer side from that direction, and
    /// must surround the origin, towards which the shapes are shrunk. In a notched polygon the odd
    /// corners move in: Gold's stand at 52 and 41.6 by turns.
    /// </summary>
    private static readonly Dictionary<EHeroPathLeagueType, Look> Looks = new()
    {
        [None] = new(Polygon(16, 40), 0xdfe6ff, 0x7480c4, "#52c4ff", 0, 0),
        [Bronze] = new(Polygon(10, 48), 0xffc48a, 0xa8501e, "#2fa89a", 0xf09a52, 0x8c3a3a),
        [Silver] = new([new(0, -50), new(40, -36), new(40, 8), new(24, 34), new(0, 50), new(-24, 34), new(-40, 8), new(-40, -36)],
            0xffffff, 0x7d8bb8, "#237ff0", 0xa9bde8, 0x4f5c9e, Feathers: 1),
        [Gold] = new(Polygon(16, 52, notch: 0.8f), 0xfff58a, 0xe07c0a, "#ec2d45", 0xffcb3d, 0xd8601a, Feathers: 2),
        [Platinum] = new(Polygon(6, 50), 0xeaffff, 0x3f9db8, "#7a42ea", 0x62d6dc, 0x27689e, Feathers: 3),
        [Emerald] = new(
            [new(-20, -48), new(20, -48), new(38, -30), new(38, 30), new(20, 48), new(-20, 48), new(-38, 30), new(-38, -30)],
            0x9dffb0, 0x0b8a4e, "#ffa60f", 0x4fd878, 0x12695e, Feathers: 3, IsGilded: true),
        [Diamond] = new([new(-27, -36), new(27, -36), new(48, -10), new(0, 52), new(-48, -10)],
            0xe6fbff, 0x2b7ff0, "#e858c8", 0x58a8ff, 0x4a32c0, Feathers: 4, HasCrown: true),
        [Ruby] = new([new(0, -28), new(20, -40), new(42, -28), new(45, 0), new(0, 52), new(-45, 0), new(-42, -28), new(-20, -40)],
            0xffa0a8, 0xb00c3c, "#5a2cc8", 0xff5f72, 0x7c1458, Feathers: 4, IsGilded: true, HasCrown: true),
    };

    /// <summary>
    /// Overwrites the pictures in the given settings. For None it ends after the icons, so the
    /// backdrop fields stay as they were and the two zeros in that row of the table are not used.
    /// </summary>
    public static void Dress(HeroLeaguesSettings league)
    {
        var look = Looks[league.leagueType];
        league.leagueIcon = Emblem(look, Ribbons(look));
        // Without ribbons there is a single drawing, shared by both fields.
        league.leagueIconWithoutFlag = league.leagueOpenBtnIcon = Emblem(look, "");
        if (league.leagueType == None)
            return;

        league.backgroundSprite = new PlateStyle(Color.Hex(look.SkyTop), Color.Hex(look.SkyBottom));
        // Both marks stay within the sheet, so its edges cut neither: the widest stone, Silver's
        // at about 54, shrinks to 30 around 44, and the star ends near 141.
        league.backgroundWatermarkSprite = new Drawing(160, 160, $"""
            <g fill="#fff"><polygon transform="translate(44 44) rotate(-14) scale(.56)" points="{Points(look.Shape)}"/>
            <path transform="translate(122 122) rotate(14) scale(.8)" d="{Star}"/></g>
            """);
    }

    private static Drawing Emblem(Look look, string behind)
    {
        // This trim paints the wings. Gilded leagues get gold whatever their stone; the others run
        // from white to the stone's own middle tone.
        var (light, dark) = look.IsGilded ? ("#fff58a", "#f0960f") : ("#ffffff", look.Shade(0.55f));
        return new Drawing(160, 160, $"""
            {Drawings.Fade("trim", light, dark)}{Drawings.Fade("table", look.Shade(0.2f), look.Shade(0.65f))}
            {Drawings.Fade("crown", "#fff58a", "#f0960f")}
            <g transform="translate(80 80)">{behind}{BothSides(Wing(look.Feathers))}{(look.HasCrown ? Crown(look) : "")}
            <polygon points="{Points(look.Shape)}" transform="translate(0 3)" fill="#1d1a45" {Outline}/>{Facets(look)}
            <polygon points="{Points(look.Shape)}" fill="none" {Outline}/>
            <polygon points="{Points(look.Shape, 0.7f)}" fill="url(#table)" stroke="{look.Shade(0)}" stroke-width="1.5"/>
            <path d="{Star}" transform="translate(0 3)" fill="{look.Shade(0)}"/>
            <path d="{Star}" fill="#fff" stroke="{look.Shade(0)}" stroke-width="1.5" stroke-linejoin="round"/>
            <path d="{Twinkle}" transform="translate(-25 -25)" fill="#fff"/></g>
            """);
    }

    // Each edge of the outline becomes a bevel, as bright as it is turned to the upper left.
    private static string Facets(Look look) => string.Concat(look.Shape.Select((from, i) =>
    {
        // The remainder joins the last corner to the first, which closes the ring.
        var to = look.Shape[(i + 1) % look.Shape.Length];
        // The edge turned by a right angle: from (-20,-48) to (20,-48) it gives (0,-1), straight
        // up and so outward. Two equal neighbouring corners would leave no direction to normalise.
        var outward = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
        // The light's direction is about 1 long, which keeps the brightness between about 0.1 and
        // 1. A level top edge gets 0.55 + 0.45 * 0.86 = 0.94, a level bottom edge 0.16.
        var color = look.Shade(0.55f + 0.45f * Vector2.Dot(outward, new Vector2(-0.5f, -0.86f)));
        // Bevels reach in to 0.6 of the outline and the table, drawn later, out to 0.7, so it
        // hides their inner ends. The thin stroke in the same colour covers the seams between
        // neighbours.
        return $"""<polygon points="{Points([from, to, to * 0.6f, from * 0.6f])}" fill="{color}" stroke="{color}" stroke-width=".6"/>""";
    }));

    /// <summary>
    /// Feathers are drawn from the last to the first, so the first lies on top. Of four, the first
    /// is turned by -50 and scaled 1.08, the last turned by 7 and scaled 0.81. A single one is
    /// turned by -29, and a count of 0 gives empty text.
    /// </summary>
    private static string Wing(int feathers) => string.Concat(Enumerable.Range(0, feathers).Reverse().Select(i => $"""
        <path transform="translate(22 {8 + i * 4}) rotate({-50 + (4 - feathers) * 7 + i * 19}) scale({0.72f + feathers * 0.09f - i * 0.09f})"
            d="M0-12Q36-16 60-13q9 2 5 10Q54 17 0 14z" fill="url(#trim)" {Outline}/>
        """));

    /// <summary>
    /// The foot stands at -30 and the stone is drawn later, so Diamond's top edge at -36 hides it.
    /// </summary>
    private static string Crown(Look look) => $"""
        <path d="M-22-30l-6-34 15 11L0-72l13 19 15-11-6 34z" fill="url(#crown)" {Outline}/>
        <circle cy="-49" r="4.5" fill="{look.Shade(0.2f)}"/>
        """;

    private static string Ribbons(Look look) => BothSides($"""
        <g transform="rotate(-22)"><path d="M-12 10h28v64l-14-10-14 10z" fill="{look.Ribbon}" {Outline}/>
        <path d="M2 10v52" stroke="#fff" stroke-opacity=".7" stroke-width="5"/></g>
        """);

    /// <summary>
    /// The copy is mirrored about x = 0, so what is passed in should be drawn for the right-hand
    /// side.
    /// </summary>
    private static string BothSides(string shapes) => $"""{shapes}<g transform="scale(-1 1)">{shapes}</g>""";

    /// <summary>
    /// Coins go from the bottom up, each 10 higher and every second one 2 to the right, so that
    /// each covers the one below: Stack(34, 88, 4) puts them at 34,88, then 36,78, then 34,68, then
    /// 36,58.
    /// </summary>
    private static string Stack(int x, int bottom, int coins) => string.Concat(Enumerable.Range(0, coins).Select(i => $"""
        <g transform="translate({x + i % 2 * 2} {bottom - i * 10})" stroke="#1d1a45" stroke-width="3" stroke-linejoin="round">
        <path d="M-22 0v9a22 9 0 0 0 44 0V0z" fill="#f29b12"/><ellipse rx="22" ry="9" fill="#ffe648"/></g>
        """));

    /// <summary>Clockwise from the top. A notch below 1 draws every second corner in, which makes a star.</summary>
    private static Vector2[] Polygon(int corners, float radius, float notch = 1) =>
    [
        .. Enumerable.Range(0, corners).Select(i =>
            new Vector2(Maths.Sin(360f * i / corners), -Maths.Cos(360f * i / corners)) * radius * (i % 2 == 0 ? 1 : notch)),
    ];

    /// <summary>
    /// Rounds to one decimal: (20,-48) at a scale of 0.7 becomes 14,-33.6.
    /// </summary>
    private static string Points(Vector2[] shape, float scale = 1) =>
        string.Join(' ', shape.Select(point => $"{point.X * scale:0.#},{point.Y * scale:0.#}"));

    /// <summary>
    /// Ribbon is text because it goes into the markup unchanged; the other colours are numbers, to
    /// be blended or turned into a Color first.
    /// </summary>
    private sealed record Look(
        Vector2[] Shape, uint Light, uint Dark, string Ribbon, uint SkyTop, uint SkyBottom,
        int Feathers = 0, bool IsGilded = false, bool HasCrown = false)
    {
        /// <summary>The emblem's colour between its darkest (0) and its lightest (1).</summary>
        public string Shade(float brightness)
        {
            // At 0 this is Dark itself: Ruby's 0xb00c3c becomes rgb(176,12,60).
            var color = Color.Lerp(Color.Hex(Dark), Color.Hex(Light), brightness);
            return $"rgb({color.R * 255:0},{color.G * 255:0},{color.B * 255:0})";
        }
    }
}
