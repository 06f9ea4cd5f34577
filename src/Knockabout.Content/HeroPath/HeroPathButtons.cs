/*
 * Builds two buttons out of widgets and leaves behind components that refer to the parts that
 * change: emblem, points and badge. The lobby button returns its component to the caller, while
 * the result button hangs its own on the ranking image. Neither gets a click action here, and both
 * emblems start without a picture, so the code that holds the references has to supply them.
 */
namespace Knockabout.Content;

/// <summary>The two ways into the hero path: beside the player's name in the lobby, and under a fight's ranking.</summary>
public static class HeroPathButtons
{
    public static HeroPathPointsViewRefs AddLobbyButton(Widget canvas)
    {
        var panel = canvas.AddPanel("Panel", PanelMotion.FromTop).Off();
        var button = panel.AddButton("Hero Path", Theme.Violet, 184, 54).Dock(Anchor.TopLeft, 330, 18).Blockable();
        var rays = button.AddIcon(Drawings.Rays, 120, "Rays").Tinted(Theme.Gold.Top.WithAlpha(0.8f)).At(Anchor.Left, 10, 1);
        var face = button.AddFace();
        face.AddIcon(LeagueArt.Point, 28).Dock(Anchor.Right, 14);
        // The emblem, 88 wide and centred 10 from the left edge, reaches to 54, so the points
        // start at 58. Their 44 on the right clear the sign, 28 wide and docked 14 in.
        return panel.Node.Add(new HeroPathPointsViewRefs
        {
            openBtn = button,
            rays = rays.Node,
            raysRotationSpeed = -24,
            leagueIcon = button.AddIcon(null, 88, "Emblem").At(Anchor.Left, 10, 1),
            pointsText = face.AddLabel("Points", 30).Stretch(58, 0, 44, 0),
            notification = button.AddBadge("Waiting", size: 28).Node.Parent!,
            pointsTip = button.AddIcon(new Emoji("backhand-index-pointing-up"), 64, "Tip").At(Anchor.Bottom, 0, -30).Node,
        });
    }

    /// <summary>Hangs the button under <paramref name="ranking"/>.</summary>
    public static void AddResultButton(Image ranking)
    {
        var button = ranking.AddButton("Show Path", Theme.Violet with { Radius = 18 }, 440, 66).At(Anchor.Bottom, 14, -42)
            .MirroredPlaces();
        var face = button.AddFace().MirroredPlaces();
        // The 66 on the left is where the emblem ends (18 + 48); the 150 on the right clear the
        // gain plate, 122 wide and docked 16 in.
        face.AddTerm("hero_path", 30).Stretch(66, 4, 150, 4);
        var gain = face.AddPlate("Gain", Theme.Pill, 122, 42).Dock(Anchor.Right, 16).MirroredPlaces();
        gain.AddIcon(LeagueArt.Point, 30).Dock(Anchor.Right, 10);
        ranking.With(new HeroPathResultButton
        {
            button = button,
            leagueIcon = button.AddIcon(null, 96, "Emblem").At(Anchor.Left, 18, 2),
            pointsText = gain.AddLabel("Points", 28).Colored(Theme.GreenText).Stretch(10, 0, 42, 0),
            notification = button.AddBadge("Waiting").Node.Parent!,
        });
    }
}
