/*
 * Casts the rivals for a rounds arena one call at a time, going by the round drawn on the level
 * hub and by those already cast. An ordinary place is filled at random from Tier, and the closing
 * place of a queue of three goes to one of two special rivals.
 */
namespace Knockabout.Game;

/// <summary>Rivals come from the cheapest price that is dear enough, and the last of three is a special one.</summary>
public sealed class RoundsLevelCharacterTemplateSelection : CharacterTemplateSelectionStrategy
{
    private const int QueueWithSpecialRival = 3;

    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly KnockoutFeature _knockoutFeature = null!;

    private CharacterRefs[] Roster => _characters.settings.characters;

    public override int? QueuedRivals =>
        _knockoutFeature.rounds.Of(_levels.currentLevel) is null ? null : _levels.drawnRound.enemyCount;

    public override CharacterRefs? GetAICharacterTemplate(SpawnPointRefs spawnPoint, List<CharacterRefs> spawnedCharacters)
    {
        if (_knockoutFeature.rounds.Of(_levels.currentLevel)?.settings is not { } settings)
            return null;
        if (settings.debug)
            return settings.debugCharacter;

        var round = _levels.drawnRound;
        // Both counts must be 3 for a special rival, so a drawn queue of 2 or 4 never gets one.
        if (round.enemyCount != QueueWithSpecialRival || spawnedCharacters.Count != QueueWithSpecialRival)
            return Rng.Pick(Tier(_characters.player!.cost, round.AdditionalCost, spawnedCharacters));

        // Each prefab has an even chance. If the one picked is not set, the dearest permitted
        // fighter steps in, not the other prefab.
        return (Rng.Value < 0.5f ? settings.specialEnemyPrefabA : settings.specialEnemyPrefabB)
            ?? Roster.Where(MayBeRival).MaxBy(each => each.cost);
    }

    // Few fighters share a price, so without leaving out those already cast the whole queue would be the player's double.
    private CharacterRefs[] Tier(int own, int extra, List<CharacterRefs> cast)
    {
        var others = Array.FindAll(Roster, each => !cast.Exists(fighter => fighter.id == each.id));
        // Sorted by price so that the first is the cheapest: a player at 30000 with 20000 extra
        // and candidates at 50000, 50000 and 70000 gets the two at 50000.
        CharacterRefs[] dearer =
        [
            .. _characters.GetPossibleAIBasedOnWinCount().Intersect(others)
                .Where(each => each.cost >= own + extra).OrderBy(each => each.cost),
        ];
        // With nobody dear enough, the limit drops below the player's price by the extra, and the
        // win count no longer matters.
        if (dearer.Length == 0)
            dearer = Array.FindAll(others, each => each.cost >= Math.Min(own, own - extra));

        var tier = Array.FindAll(dearer, each => each.cost == dearer[0].cost && MayBeRival(each));
        // Banned fighters are dropped only after the price is settled, so the tier can come out
        // empty; then anyone not yet cast may be drawn.
        return tier.Length > 0 ? tier : others;
    }

    private bool MayBeRival(CharacterRefs fighter) => !_characters.settings.ai.ignoringCharactersIDSforAI.Contains(fighter.id);
}
