namespace Knockabout.Game;

/// <summary>The lobby's button with the player's league and points.</summary>
public sealed class HeroPathPointsViewRefs : BaseViewRefs
{
    public Image leagueIcon = null!;
    public Label pointsText = null!;
    public Button openBtn = null!;
    public Node rays = null!;

    /// <summary>Degrees a second.</summary>
    public float raysRotationSpeed;
    public Node notification = null!;

    /// <summary>The tutorial's pointer at the button.</summary>
    public Node pointsTip = null!;
}
