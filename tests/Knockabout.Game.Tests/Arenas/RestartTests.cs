/*
 * Checks that starting an arena again leaves no second copy of its objects or event handlers.
 * `CensusAfter` applies a level change and lists how many there are of each component and handler.
 * The list from the first start is the yardstick for a start from the arena's own lobby backdrop
 * and for a restart after a finished fight.
 */
using System.Reflection;

namespace Knockabout.Game.Tests;

public sealed class RestartTests
{
    [Theory]
    [MemberData(nameof(EveryArenaTests.ArenaIds), MemberType = typeof(EveryArenaTests))]
    public void StartingFromItsOwnBackdropOrAgainDoublesNoObjectOrHandler(string arena)
    {
        using var game = Shortcuts.ReturningPlayer();
        game.Levels.selectedLevelTemplate = game.Levels.settings.GetLevel(arena);
        var first = CensusAfter(game, () => game.Levels.SetState(EnumLevelState.Running));

        game.Get<SaveAndLoadDataFeature>().data.lastPlayedLevelId = arena;
        CensusAfter(game, () => game.Levels.SetState(EnumLevelState.Lobby));
        Assert.Equal(arena, game.Levels.currentLevel.id);
        // The entries are texts such as "2 of Name", so a count that has changed makes an entry
        // unknown to the first census, and it is left over here.
        Assert.Empty(CensusAfter(game, () => game.Levels.SetState(EnumLevelState.Running)).Except(first));

        CensusAfter(game, () => game.Levels.SetState(EnumLevelState.LevelComplete));
        Assert.Empty(CensusAfter(game, game.Levels.RestartGame).Except(first));
        Assert.Empty(game.Exceptions);
    }

    /// <summary>How many there are of each of the game's components on the arena, and how many listen to each event.</summary>
    private static string[] CensusAfter(Playthrough game, Action change)
    {
        game.Do(change);
        game.Wait(0.05f);

        // What fighters and spectators wear and carry is drawn at random, and so are the fragments that are still being cut.
        Component[] arena = [.. game.Levels.currentLevel.Node.FindAllBelow<Component>(includeInactive: true).Where(part =>
            part.GetType().Assembly == typeof(LevelRefs).Assembly && part is not ShatteredPartRefs
            && (part is CharacterRefs || part.Node.FindAbove<CharacterRefs>() is null))];
        // These aren't gathered from the arena's node, so handlers that an old arena failed to
        // take off them would pile up here.
        Component[] hubs =
        [
            game.Levels, game.Levels.deathZone, game.Characters, game.Characters.player!.chestRagdollPart.collisionCatcher,
            game.Get<CharactersWeaponsFeature>(), game.Get<DestructionObjectFeature>(),
        ];
        return
        [
            .. arena.Select(part => part.GetType().Name)
                .Concat(game.Characters.charactersParent.FindAllBelow<CharacterRefs>(includeInactive: true)
                    .Select(_ => "Fighter"))
                .Concat(arena.Concat(hubs).SelectMany(Handlers))
                .CountBy(name => name)
                .Select(entry => $"{entry.Value} of {entry.Key}"),
        ];
    }

    /// <summary>
    /// Reads the owner's fields by reflection and lists each handler of those that hold a delegate.
    /// An empty field gives nothing, and a method added twice appears twice, which raises its count
    /// in the census.
    /// </summary>
    private static IEnumerable<string> Handlers(Component owner) =>
        from field in owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        from handler in (field.GetValue(owner) as Delegate)?.GetInvocationList() ?? []
        select $"{handler.Method.DeclaringType?.Name}.{handler.Method.Name} on {field.Name}";
}
