namespace Knockabout.Game;

/// <summary>Chooses the templates of one spawn pass. The fighters made so far are passed along, the player first.</summary>
public abstract class CharacterTemplateSelectionStrategy
{
    [Inject] protected readonly CharactersFeature _characters = null!;

    protected CharacterTemplateSelectionStrategy() => ContainerAccess.Resolve(this);

    /// <summary>None leaves the choice to the default fighter.</summary>
    public abstract CharacterRefs? GetAICharacterTemplate(SpawnPointRefs spawnPoint, List<CharacterRefs> spawnedCharacters);

    public virtual CharacterRefs GetPlayerTemplate(SpawnPointRefs spawnPoint, List<CharacterRefs> spawnedCharacters) =>
        PlayerSkin;

    /// <summary>
    /// A count of rivals who wait, unseen, on the second point, for a mode that sends them in one at a time; none puts a
    /// fighter on every point, as usual.
    /// </summary>
    public virtual int? QueuedRivals => null;

    /// <summary>Dresses and recolours the pass's fighters before they become the roster.</summary>
    public virtual void PrepareCharactersToSet(List<CharacterRefs> spawnedCharacters) { }

    protected CharacterRefs PlayerSkin => _characters.settings.GetCharacterTemplateOrDefault(_characters.playerCharacterId);

    /// <summary>Any of the rivals that the player's wins allow; the default fighter when that leaves nobody.</summary>
    protected CharacterRefs RandomRival(Predicate<CharacterRefs>? except = null)
    {
        var pool = _characters.GetPossibleAIBasedOnWinCount();
        if (except is not null)
            pool.RemoveAll(except);

        return pool.Count > 0 ? Rng.Pick(pool) : _characters.settings.defaultCharacter;
    }
}
