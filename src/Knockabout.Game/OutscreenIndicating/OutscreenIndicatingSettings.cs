using System.Text.Json.Serialization;

namespace Knockabout.Game;

/// <summary>How the markers at the screen's edge move and look.</summary>
public sealed class OutscreenIndicatingSettings : Asset
{
    /// <summary>Per second of real time, like the next.</summary>
    public float outscreenIndicatingMoveSpeed;
    public float outscreenIndicatingRotationSpeed;

    /// <summary>Squared, like the next. While the two are equal, markers keep the smallest scale.</summary>
    public float minDistanceToScaleIndicator;
    public float maxDistanceToScaleIndicator;
    public float minScaleMultiplier = 1;
    public float maxScaleMultiplier = 1;
    public Color enemyColor;
    public Color allieColor;

    [JsonIgnore] public OutScreenIndicatorViewRefs exclamationOutScreenIndicatorTemplate = null!;
}
