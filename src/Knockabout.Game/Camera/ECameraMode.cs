namespace Knockabout.Game;

/// <summary>The ways in which a fight can be watched.</summary>
public enum ECameraMode
{
    /// <summary>A row of fight cameras, the next taking over at each knock-out.</summary>
    OldCameras = 0,
    OrbitalCamera = 1,
    FreeLookCamera = 2,
}
