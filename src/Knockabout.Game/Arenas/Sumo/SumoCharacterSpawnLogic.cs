/*
 * Spawns the fighters when a level is set that asks for custom spawning and carries the sumo
 * marker. Each gets the shared sumo body, then the id and head of a regular character: the
 * player's chosen one, or a random one for a rival. The finished array goes to SetAllCharacters in
 * one call.
 */
namespace Knockabout.Game;

/// <summary>Fills the sumo arena with fighters who share one body and differ only in their heads.</summary>
public sealed class SumoCharacterSpawnLogic : Component
{
    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly ChangingCharactersHeadOnBodyFeature _heads = null!;

    private CharactersSettings Settings => _characters.settings;

    protected override void OnEnable() => Listen(_levels.OnLevelSet, SpawnFight);

    /// <summary>
    /// In the first two levels the number of fighters is wins + enemiesAtZeroWins + 1 for the
    /// player, so 2 wins and 1 starting enemy make 4. Take yields fewer if the arena has fewer
    /// points.
    /// </summary>
    private void SpawnFight()
    {
        var level = _levels.currentLevel;
        if (!level.customCharactersSpawn || _levels.FightMarker<SumoLevelRefs>() is null)
            return;

        var points = level.spawnPoints.Where(point => point.type == EnumSpawnPointType.Arena);

        // The first two arenas fill up one rival at a time, as the player wins.
        if (_levels.settings.levels.Take(2).Any(early => early.id == level.id))
            points = points.Take(_levels.WinsCount + Settings.enemiesAtZeroWins + 1);
        // The first arena point is the player's, so the order of spawnPoints matters.
        _characters.SetAllCharacters([.. points.Select((point, index) => Spawn(point.Node, isPlayer: index == 0))]);
    }

    private CharacterRefs Spawn(Node point, bool isPlayer)
    {
        // This template lends its id and isGirl; its body is not spawned.
        var head = isPlayer ? Settings.GetCharacterTemplateOrDefault(_characters.playerCharacterId) : AnyShopFighter();
        var fighter = Settings.sumoCharacter.Spawn(point.Position, point.Rotation, _characters.charactersParent);
        (fighter.isPlayer, fighter.id, fighter.isGirl) = (isPlayer, head.id, head.isGirl);
        // Called after the identity is set, so that it receives a fighter who already has it.
        _characters.CharacterSpawned(fighter);
        _heads.ChangeCharacterHead(fighter, head.id);
        return fighter;
    }

    /// <summary>
    /// Each rival is drawn separately, so two may share a head.
    /// </summary>
    private CharacterRefs AnyShopFighter() =>
        Rng.Pick([.. Settings.characters.Where(each => !_shop.settings.charactersIdsIgnoreAtShop.Contains(each.id))]);
}
