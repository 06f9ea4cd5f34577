namespace Knockabout.Game;

/// <summary>Makes an exclamation marker for each hazard that asks for one during a fight.</summary>
public sealed class LevelObjectsOutScreenIndicatorsViewLogic(LevelsFeature levels, OutscreenIndicatingFeature indicating)
    : Logic, IStart
{
    private LevelObjectsOutScreenIndicatorsViewRefs Layer => indicating.levelObjectsOutScreenIndicatorsView;

    public void Start()
    {
        Listen(indicating.OnCallToCreateOutScreenIndicator, CreateIndicator);
        Listen(levels.OnStateSet, ShowHideLayer);
    }

    private void ShowHideLayer() => Layer.View.SetVisible(levels.state == EnumLevelState.Running);

    // It stays off until it is first placed, or it would show in the middle of the screen for a frame.
    private void CreateIndicator(Node target)
    {
        if (levels.state != EnumLevelState.Running)
            return;

        var indicator = indicating.settings.exclamationOutScreenIndicatorTemplate.Spawn(Layer.screenBounds.Node);
        indicator.target = target;
        indicating.outScreenIndicators.Add(indicator);
    }
}
