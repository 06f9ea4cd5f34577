namespace Knockabout.Game;

/// <summary>Ranks the fighters of a finished fight.</summary>
public static class FinishingPlaces
{
    /// <summary>Those still standing come first, then the dead, the latest to fall first. Dummies take no place.</summary>
    public static void Assign(IEnumerable<CharacterRefs> fighters)
    {
        var ranked =
            fighters.Where(each => !each.dummy).OrderBy(each => each.IsDead).ThenBy(each => each.timeFromLastStateChange);
        foreach (var (place, fighter) in ranked.Index())
            fighter.placeAtLeaderboard = place;
    }
}
