namespace Knockabout.Game;

/// <summary>The word for an ad type in ad events.</summary>
public sealed class AdTypeSettings
{
    public EnumAdType type;
    public string nameAtEvent = "";
}
