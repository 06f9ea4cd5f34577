/*
 * Builds the rounds display and joins it to RoundsViewLogic through one RoundsViewRefs. The info
 * panel holds the round's plate between two empty rows, and Tile makes the parentless tile that
 * serves as their template. The two banners are panels of their own, and a PassingBanner on each
 * hides it again after its seconds, counted afresh whenever it is enabled.
 */
namespace Knockabout.Content;

/// <summary>The player, the round and the queue of rivals along the top, and two banners that come and go below them.</summary>
internal static class RoundsHud
{
    private const float TileWidth = 124, TileHeight = 126;

    public static void Build(ViewComponent view)
    {
        var info = view.AddPanel("Info", PanelMotion.FromTop);
        var round = info.AddPlate("Round", Theme.Violet, 200, 56).Dock(Anchor.Top, 0, 22).AddFace().AddTerm("rounds_round", 30);
        var refs = view.Node.Add(new RoundsViewRefs
        {
            infoView = info,
            landscapeLayout = Layout(info.AddBox("Landscape")),
            roundInfo = round,
            roundInfoLocalize = round.Node.Require<TermLabel>(),
            fightView = Banner(view, "rounds_go", 104, seconds: 0.9f),
            fatalityView = Banner(view, "rounds_finisher", 56, seconds: 1.3f),
            fatalityEmptySprite = new Glyph("bone"),
            fatalityReadySprite = new Emoji("collision"),
            deadStateColor = Color.Hex(0x625C86),
        });
        view.Node.Add(new RoundsViewLogic { _roundsViewRefs = refs });
    }

    /// <summary>
    /// The rows leave room for the round's plate: each is 400 wide and centred 312 from the middle,
    /// so it ends at 112, while the plate reaches 100.
    /// </summary>
    private static RoundsLayoutRefs Layout(Widget box) => box.Node.Add(new RoundsLayoutRefs
    {
        playerAvatarParent = box.AddRow("Player", 0, Anchor.Right).Sized(400, TileHeight).At(Anchor.Top, -312, -76).Node,
        enemiesAvatarsParent = box.AddRow("Rivals", 0, Anchor.Left).Sized(400, TileHeight).At(Anchor.Top, 312, -76).Node,
        avatarRefsTemplate = Tile(),
    });

    private static RoundsAvatarRefs Tile()
    {
        var tile = Widget.Of(new Node("Fighter")).Sized(TileWidth, TileHeight);
        var frame = tile.AddFrame(Theme.Card, 80).Dock(Anchor.Top);
        var refs = tile.Node.Add(new RoundsAvatarRefs
        {
            avatar = frame.AddPortrait(),
            reversedAvatar = frame.AddPortrait("Rival's portrait"),
            nameChar = tile.AddName(23, TileWidth - 6).Dock(Anchor.Bottom),
        });
        tile.AddMeter(84, out refs.progress, out refs.fatalityStateIcon).At(Anchor.Bottom, -10, 43);
        // This must follow AddMeter, whose out argument sets fatalityStateIcon. Listed in the
        // initializer above, the icon would still be null.
        refs.stateImages = [frame, refs.avatar, refs.reversedAvatar, refs.fatalityStateIcon];
        return refs;
    }

    /// <summary>
    /// The term names the panel's node as well as its title.
    /// </summary>
    private static Panel Banner(ViewComponent view, string term, float fontSize, float seconds)
    {
        var banner = view.AddPanel(term, PanelMotion.Slam).Sized(760, 130).At(Anchor.Top, 0, -200)
            .With(new PassingBanner(seconds));
        banner.AddTitle(term, fontSize).Tilted(3);
        return banner;
    }
}
