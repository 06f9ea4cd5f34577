namespace Knockabout.Game;

/// <summary>A loose chair whose spectator falls off as soon as it moves.</summary>
public sealed class ChairWithCharacterRefs : Component
{
    public Body? body;
    public List<Collider> colliders = [];
    public Node characterSpawnPoint = null!;

    /// <summary>None means any fighter.</summary>
    public CharacterRefs? characterTemplate;
    public CharacterRefs character = null!;
    public bool droppedCharacter;
}
