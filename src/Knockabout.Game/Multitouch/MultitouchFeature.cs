namespace Knockabout.Game;

/// <summary>Lets several fingers count only in a fight, where one steers while another attacks.</summary>
public sealed class MultitouchFeature : Component
{
    [Inject] private readonly LevelsFeature _levelsFeature = null!;

    protected override void OnEnable() => Listen(_levelsFeature.OnStateSet, OnStateSet);

    private void OnStateSet() => Input.Feed.WantsSeveralTouches = _levelsFeature.state == EnumLevelState.Running;
}
