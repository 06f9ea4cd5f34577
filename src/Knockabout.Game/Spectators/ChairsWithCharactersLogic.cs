/*
 * Seats a fighter's body on each chair found in the level and frees it when its chair moves.
 * Entering an arena restarts the grace timer and fills the chair list; leaving empties it. Fixed
 * ticks compare chair speeds with the limit, while ordinary ticks switch off chairs far below the
 * death zone.
 */
namespace Knockabout.Game;

/// <summary>Seats a spectator on each of an arena's chairs, and tips it off when the chair is knocked.</summary>
public sealed class ChairsWithCharactersLogic(LevelsFeature levels, CharactersFeature characters)
    : ArenaLogic<FansSpawnerRefs>(levels), ITick, IFixedTick
{
    /// <summary>Chairs may still be settling on their legs.</summary>
    private const float GraceTime = 1;
    private const float SteadySpeed = 0.1f;
    private const float LostBelowDeathZone = 5;

    private readonly List<ChairWithCharacterRefs> _chairs = [];
    private float _playTime;

    public void Tick()
    {
        foreach (var chair in _chairs)
        {
            if (chair.Node.Position.Y <= Levels.deathZone.Node.Position.Y - LostBelowDeathZone)
                chair.Node.Active = false;
        }
    }

    public void FixedTick()
    {
        _playTime += Clock.Delta;
        if (_playTime < GraceTime)
            return;

        foreach (var chair in _chairs)
        {
            // A chair without a body gives null, which compares as false, so it keeps its
            // spectator. The flag limits each chair to one drop.
            if (!chair.droppedCharacter && chair.body?.Velocity.Length() > SteadySpeed)
                Drop(chair);
        }
    }

    protected override void Enter(FansSpawnerRefs arena)
    {
        _playTime = 0;
        Levels.currentLevel.Node.CollectBelow(_chairs);
        foreach (var chair in _chairs)
            Seat(chair, arena.arenaCenter.Position);
    }

    protected override void Leave(FansSpawnerRefs arena) => _chairs.Clear();

    private static void LetThrough(ChairWithCharacterRefs chair, bool ignore)
    {
        foreach (var bone in chair.character.ragdollParts.SelectMany(part => part.colliders))
            bone.IgnoreAll(chair.colliders, ignore);
    }

    private void Seat(ChairWithCharacterRefs chair, Vector3 centre)
    {
        var settings = characters.settings;
        chair.character = Extras.Spawn(
            chair.characterTemplate ?? Rng.Pick(settings.characters), chair.characterSpawnPoint.Position,
            centre - chair.Node.Position, chair.Node, settings.sittingOnChairAnimatorController);
        Extras.Pin(chair.character);
        // Body and chair overlap while seated, so their colliders ignore each other until Drop.
        LetThrough(chair, true);
    }

    private void Drop(ChairWithCharacterRefs chair)
    {
        LetThrough(chair, false);
        chair.droppedCharacter = true;
        // Moved out from under the chair, so that switching off a lost chair does not take the
        // fallen spectator with it.
        chair.character.Node.SetParent(Levels.currentLevel.Node);
        chair.character.mainBody.IsKinematic = false;
        Extras.Fell(chair.character, characters);
    }
}
