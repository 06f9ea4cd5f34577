namespace Knockabout.Game;

/// <summary>The tuning of the red-light arena. Times are seconds.</summary>
public sealed class RedLightSettings
{
    public float greenLightDuration;
    public float yellowLightDuration;
    public float redLightDuration;
    public float redGreenSoundDelay;

    /// <summary>The watcher's turn towards the fighters, and away from them.</summary>
    public float headRotationToTime;
    public float headRotationFromTime;

    /// <summary>A head faster than this counts as moving.</summary>
    public float minSpeedToShoot;
    public float turretCooldown;
    public float turretAfterTargetChangedCooldown;

    /// <summary>The chance, at each decision, that a rival with someone in reach attacks although it should keep still.</summary>
    public float opponentFailChanceInPercent;
}
