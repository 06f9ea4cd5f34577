namespace Knockabout.Game;

/// <summary>The HUD of a fight in rounds. Its two banners hide themselves.</summary>
public sealed class RoundsViewRefs : ViewRefs
{
    public RoundsLayoutRefs landscapeLayout = null!;
    public Label roundInfo = null!;
    public TermLabel roundInfoLocalize = null!;
    public Panel infoView = null!;
    public Panel fatalityView = null!;
    public Panel fightView = null!;
    public Picture? fatalityReadySprite;
    public Picture? fatalityEmptySprite;
    public Color deadStateColor;
}
