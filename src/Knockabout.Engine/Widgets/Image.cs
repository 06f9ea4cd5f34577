namespace Knockabout.Engine;

/// <summary>Shows a picture: plates stretch without bending their corners, all others keep their proportions.</summary>
public sealed class Image : Graphic
{
    /// <summary>Nothing is drawn without one.</summary>
    public Picture? Picture { get; set; }

    /// <summary>The part that is drawn, 0 to 1. Round fills start at the top.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillKind FillKind { get; set; }

    /// <summary>Fills the whole rectangle with a model picture, cutting off what does not fit.</summary>
    public bool Covers { get; set; }

    /// <summary>Rounds the corners of a model picture.</summary>
    public float CornerRadius { get; set; }
}
