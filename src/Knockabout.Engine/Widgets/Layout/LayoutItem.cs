namespace Knockabout.Engine;

/// <summary>What a child asks of the layout group above it.</summary>
public sealed class LayoutItem : WidgetPart
{
    /// <summary>The group neither places it nor keeps room for it.</summary>
    public bool Ignored { get; set; }

    public float? PreferredWidth { get; set; }

    /// <summary>Its share of the room that the others leave in a row or column.</summary>
    public float Flex { get; set; }
}
