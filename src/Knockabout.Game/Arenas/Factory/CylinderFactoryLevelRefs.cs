namespace Knockabout.Game;

/// <summary>A floor of cylinders that rise in waves, inside walls that change colour. Times are seconds.</summary>
public sealed class CylinderFactoryLevelRefs : Component
{
    public Material cylinderWallsMaterial = null!;
    public Gradient wallsGradientColor = null!;
    public float colorChangeTime;
    public float colorT;
    public List<PushCylinderRefs> pushCylinders = [];
    public Color readyToPushCylinderColor;
    public Color brokenCylinderColor;

    /// <summary>The impulse on every bone of a fighter, for each of its bones that a cylinder touches.</summary>
    public float characterPushForce;
    public float delayToStartCylindersMoving;

    /// <summary>From lighting up to rising.</summary>
    public float delayAfterColorChange;
    public float colorBlink;

    /// <summary>Of a rise, and of a fall. A cylinder is harmless for the first 0.15 of its rise.</summary>
    public float cylindersMoveTime;

    /// <summary>Between two waves.</summary>
    public float delayToMovePushCylinders;
    public float chanceToMakeCylinderBroken;

    /// <summary>How many rise in a wave.</summary>
    public Vector2 pushCylindersRandomRange;
    public Vector2 defaultCylindersPushHeightRange;
    public Vector2 brokenCylindersPushHeightRange;
}
