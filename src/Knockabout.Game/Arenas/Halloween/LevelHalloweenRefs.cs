namespace Knockabout.Game;

/// <summary>An arena on which the fallen are buried where they lie. Times are seconds.</summary>
public sealed class LevelHalloweenRefs : Component
{
    /// <summary>Times the length of a physics step, the share of its level speed that a dying body loses in a frame.</summary>
    public float deadCharactersDecreaseVelocitySpeed;
    public float minCharacterChestVelocityToSpawnGrave = 0.15f;

    /// <summary>How far the body sinks, as a negative number. The grave rises from as deep.</summary>
    public float yPositionToMoveDeadCharacter;
    public float delayToUndergroundCharacter = 1;
    public float delayToDecreaseBodyPartsVelocity = 1.5f;
    public float deadCharactersMoveTime;
    public float graveMoveTime;
    public float graveMoveDelay;
    public Node gravesParent = null!;
    public LayerMask gravesCastLayerMask;
    public List<Node> graveTemplates = [];
    public Node characterSoulVFX = null!;
    public Node graveDrillingVFX = null!;
    public Shading defaultShader = Shading.Lit;
    public Shading dissolveShader = Shading.Dissolve;
    public Color dissolveColor;
    public float dissolveColorMultiplier = 4;
    public float dissolveTime = 1.5f;

    /// <summary>The dying who are not buried yet, with the time left before they are slowed down.</summary>
    public Dictionary<CharacterRefs, float> charactersToAnimatedDeath = [];
}
