namespace Knockabout.Game;

/// <summary>On the root of a race track: its cars, and how one of them crashes and blows up.</summary>
public sealed class LevelRacingTrackRefs : Component
{
    public RaceCarRef[] templatesCar = [];
    public List<CarSpawnData> carSpawnData = [];
    public float forceHitCar = 2;

    // The crash.
    public float secondsBetweenCrashCar = 5;
    public Node spawnCarCrash = null!;

    /// <summary>Where it is aimed, give or take the deviations along x.</summary>
    public Node directionMoveCrashCar = null!;
    public float leftDeviationDirectionCrashCar;
    public float rightDeviationDirectionCrashCar;
    public float forceImpulseCrashCar;
    public int numberLayerFloor;
    public float forceImpulseMoveCrashCarOnGround;
    public float secondsLifeCrashCar;

    // The blast.
    public float secondsForExplosion = 1.1f;

    /// <summary>Compared with the squared distance.</summary>
    public float radiusDamageExplosion = 3;
    public float forceImpulseExplosionCar = 20;
    public EnumCharacterState stateCharacterAfterExplosionCar;
    public Node templateExplosion = null!;
    public float secondsLifeTimeExplosion = 2;

    // The wheels that it throws.
    public float secondsLifeTimeWheelAfterExplosion = 5;
    public float minXForceForFlyWheel = -3;
    public float maxXForceForFlyWheel = 3;
    public float minYForceForFlyWheel = 5;
    public float maxYForceForFlyWheel = 12;
    public float minZForceForFlyWheel = -3;
    public float maxZForceForFlyWheel = 3;

    public bool IsTemplateCarIsEmpty => templatesCar.Length == 0;
}
