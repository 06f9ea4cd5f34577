namespace Knockabout.Game;

/// <summary>A group of arena cards under the heading of a league. With every arena open, the list builds none.</summary>
public sealed class LevelsPreviewGroupViewRefs : Component
{
    public RowLayout horizontalLayout = null!;
    public List<LevelPreviewRefs> levelPreviewRefs = [];
    public Image leagueInfoFrame = null!;
    public Image leagueIcon = null!;
    public Label leagueNameText = null!;
    public Label leagueDivisionText = null!;
    public LayoutItem layoutElement = null!;
}
