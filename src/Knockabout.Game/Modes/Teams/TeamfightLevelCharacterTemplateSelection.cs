namespace Knockabout.Game;

/// <summary>A team is one kind of fighter, which its first member decides and no other team has.</summary>
public sealed class TeamfightLevelCharacterTemplateSelection : CharacterTemplateSelectionStrategy
{
    public override CharacterRefs? GetAICharacterTemplate(SpawnPointRefs spawnPoint, List<CharacterRefs> spawnedCharacters)
    {
        var teamed = spawnedCharacters.FindAll(fighter => fighter.inTeam || fighter.teamAfterHit);
        return teamed.Find(fighter => fighter.teamId == spawnPoint.teamId) is { } mate
            ? _characters.settings.GetCharacterTemplate(mate.id)
            : RandomRival(except: rival => teamed.Exists(fighter => fighter.id == rival.id));
    }
}
