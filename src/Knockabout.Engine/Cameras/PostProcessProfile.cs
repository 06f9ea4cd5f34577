namespace Knockabout.Engine;

/// <summary>What is done to the picture after the scene is drawn.</summary>
public sealed class PostProcessProfile : Asset
{
    /// <summary>What lies well beyond this distance is blurred.</summary>
    public float FocusDistance { get; set; }
}
