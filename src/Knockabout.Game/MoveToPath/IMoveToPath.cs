namespace Knockabout.Game;

/// <summary>Something that travels along a route of points.</summary>
public interface IMoveToPath
{
    Signal OnFinishedPath { get; }

    /// <summary>Units a second.</summary>
    float SpeedMove { get; set; }

    int NumberPoint { get; set; }

    Vector3 GetPositionPoint(int index);
}
