namespace Knockabout.Game;

/// <summary>How rivals think, and who may be one.</summary>
public sealed class CharactersAISettings
{
    /// <summary>Seconds between two decisions.</summary>
    public float aiUpdateDelay;
    public float minDistanceToTargetToStopMoving;
    public float minDistanceToWantedBonusToStopMoving = 0.2f;
    public float minDistanceToTargetToAttack;
    public float minDistanceToBallToAttack;
    public float attackDelayFormStandUp;
    public List<string> ignoringCharactersIDSforAI = [];

    /// <summary>The first rule that applies wins, so they are listed by rising win count.</summary>
    public List<AICharactersSpawnRule> AICharactersSpawnRules = [];
}
