namespace Knockabout.Game;

/// <summary>Marks an arena with portals round a safe zone, outside which lightning strikes.</summary>
public sealed class LevelPortalsRefs : Component
{
    public Signal<CharacterRefs, PortalRefs> OnCharacterEnterPortal { get; } = new();

    // Opening and closing.
    public List<PortalRefs> portals = [];
    public List<EPortalStateColors> portalStateColors = [];
    public float portalsChangeColorTime = 0.2f;
    public float particleEmissionMultiplier = 1.5f;

    /// <summary>Seconds to the next change.</summary>
    public float changePortalsTime;
    public Vector2 portalsChangeTypeDelayRange;
    public Vector2 portalsChangeTypeCountRange;

    // The way through.
    public float timeToChangeCharactersAlpha = 0.15f;
    public float charactersLevelViewFadeTime;
    public float charactersScaleDownTime;
    public float charactersScaleUpTime;
    public Ease characterScaleEase;
    public float characterTeleportOutDistance = 0.3f;

    // The safe zone.
    public Vector3 centerPosition;
    public float safeZoneRadius;
    public float safeZoneMaxHeight;

    // Lightning. The ranges exclude their maximum.
    public List<TeslaTowerRefs> teslaTowers = [];
    public LineView electricStrikeLine = null!;
    public Vector2 electricStrikeLineRange;
    public Vector2 electricStrikePointsRange;
    public ParticleSystemGroup fryingVFX = null!;
    public Color characterFryingColor;
    public Color characterFriedColor;
    public float characterDeathAnimationTime = 3;
    public int animationBlinkCount = 6;
    public Material skeletonMaterial = null!;

    // How fighters are drawn, and how the dead vanish.
    public Shading transparentCharacterShader;
    public Shading defaultCharacterShader;
    public Material disappearMaterial = null!;
    public float delayAnimationDisappear;
    public float durationAnimationDisappear;

    /// <summary>The colours of the portals of one type.</summary>
    public sealed record EPortalStateColors(EPortalType portalType, Color portalColor, Color intersectionColor);
}
