namespace Knockabout.Game;

/// <summary>The word for a placement in ad events.</summary>
public sealed class AdsPlacementSettings
{
    public EnumAdPlacementType placement;
    public string nameAtEvent = "";
}
