namespace Knockabout.Game;

/// <summary>Each rival is any fighter that the player's wins allow.</summary>
public sealed class DeathMatchLevelCharacterTemplateSelection : CharacterTemplateSelectionStrategy
{
    public override CharacterRefs GetAICharacterTemplate(SpawnPointRefs spawnPoint, List<CharacterRefs> spawnedCharacters) =>
        RandomRival();
}
