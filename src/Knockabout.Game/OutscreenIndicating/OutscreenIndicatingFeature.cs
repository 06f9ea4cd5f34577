namespace Knockabout.Game;

/// <summary>Markers at the screen's edge that point at what the camera does not show.</summary>
public sealed class OutscreenIndicatingFeature : Component
{
    public OutscreenIndicatingSettings settings = null!;
    public CharactersOutScreenIndicatorViewRefs charactersOutScreenIndicatorView = null!;
    public LevelObjectsOutScreenIndicatorsViewRefs levelObjectsOutScreenIndicatorsView = null!;
    public List<OutScreenIndicatorViewRefs> outScreenIndicators = [];

    public Signal<Node> OnCallToCreateOutScreenIndicator { get; } = new();

    /// <summary>In pixels. Like the bounds it is read afresh, because the window can be resized.</summary>
    public Vector2 screenCentre => Screen.Size / 2;

    /// <summary>Half the size, in pixels, of the rectangle on whose border the markers sit.</summary>
    public Vector2 screenBounds => levelObjectsOutScreenIndicatorsView.screenBounds.ScreenBounds.Size / 2;

    public void CreateExclamationOutScreenIndicator(Node target) => OnCallToCreateOutScreenIndicator?.Invoke(target);
}
