/*
 * Waits for an arena to be set, picks the entries of the active event from the arena's own refs,
 * and spawns a copy of each template under its authored parent. Each copy then loses the parts
 * that don't suit the lobby or the fight, and takes over the authored placement where there is
 * one.
 */
namespace Knockabout.Game;

/// <summary>Puts the active event's decorations on each new arena.</summary>
public sealed class LevelEventObjectsSpawnLogic : Component
{
    [Inject] private readonly EventsFeature _events = null!;
    [Inject] private readonly LevelsFeature _levels = null!;

    protected override void OnEnable() => Listen(_levels.OnLevelSet, Decorate);

    /// <summary>
    /// The limit is on the squared length, so a vector shorter than 0.00001 counts as unset.
    /// </summary>
    private static bool IsSet(Vector3 value) => value.LengthSquared() >= 1e-10f;

    private void Decorate()
    {
        if (_events.ActiveEvent == EEventType.None)
            return;

        if (_levels.currentLevel.Node.Get<LevelEventObjectsRefs>() is not { } refs)
        {
            Log.Warning($"Level : {_levels.currentLevel.id} doesnt have <color=blue>LevelEventObjectsRefs</color> Refs");
            return;
        }

        var entries = refs.levelEventsObjects.Where(entry => entry.eventType == _events.ActiveEvent);
        foreach (var place in entries.SelectMany(entry => entry.levelEventObjectsSpawnDatas))
            place.levelEventObjects.ForEach(template => Spawn(template, place));
    }

    private void Spawn(LevelEventObjectsHolder template, LevelEventObjectsSpawnData place)
    {
        var copy = template.Spawn(place.parent);
        // The state is read once, at spawning; the switching is done on the copy, so the template
        // keeps its parts.
        var unwanted = _levels.state == EnumLevelState.Lobby ? copy.disableOnLobbyObjects : copy.disableOnRunningObjects;
        unwanted.ForEach(part => part.Active = false);
        if (IsSet(place.localPosition))
            copy.Node.LocalPosition = place.localPosition;

        if (IsSet(place.localRotation))
            copy.Node.LocalEulerAngles = place.localRotation;

        if (IsSet(place.localScale))
            copy.Node.LocalScale = place.localScale;
    }
}
