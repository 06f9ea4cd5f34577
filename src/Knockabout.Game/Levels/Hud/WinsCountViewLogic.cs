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
        _levels.OnWinsCountSet.Add(Refresh);
        Refresh();
    }

    protected override void OnDisable() => _levels.OnWinsCountSet.Remove(Refresh);

    private void Refresh() => _winsCountViewRefs.text.Text = NumberText.Grouped(_levels.WinsCount);
}
