namespace Knockabout.Game;

/// <summary>Writes the player's wins on the counter while it is shown.</summary>
public sealed class WinsCountViewLogic : Component
{
    public WinsCountViewRefs _winsCountViewRefs = null!;

    private LevelsFeature _levels = null!;

    [Inject]
    public void Construct(LevelsFeature levels) => _levels = levels;

    protected override void OnEnable()
    {
        Listen(_levels.OnWinsCountSet, Refresh);
        Refresh();
    }

    private void Refresh() => _winsCountViewRefs.text.Text = NumberText.Grouped(_levels.WinsCount);
}
