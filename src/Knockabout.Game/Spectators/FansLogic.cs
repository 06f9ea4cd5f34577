/*
 * Spawns a random fan at each of the arena's spawn points and watches the collisions of level
 * objects, both those present on entry and those spawned later. A contact with an activated object
 * fells a living spectator, pushes it away and enables its ragdoll after a delay. Leaving clears
 * the collision subscriptions.
 */
namespace Knockabout.Game;

/// <summary>Lines an arena with cheering fans, and lets a flying ball fell any spectator.</summary>
public sealed class FansLogic(LevelsFeature levels, CharactersFeature characters, CharactersBaseRagdollFeature ragdolls)
    : ArenaLogic<FansSpawnerRefs>(levels)
{
    private const int IdleCount = 4;
    private static readonly AnimationParameter Speed = "Speed";

    private readonly ContactSubscriptions _subscriptions = new();

    protected override void Enter(FansSpawnerRefs arena)
    {
        foreach (var point in arena.fansSpawnPoints)
            arena.fans.Add(SpawnFan(arena, point.Position));
        Levels.currentLevel.levelObjects.ForEach(Watch);
        ListenUntilLeave(Levels.OnLevelObjectRefsSpawned, Watch);
    }

    protected override void Leave(FansSpawnerRefs arena)
    {
        _subscriptions.Clear();
    }

    private CharacterRefs SpawnFan(FansSpawnerRefs crowd, Vector3 place)
    {
        var settings = characters.settings;
        var facing = crowd.arenaCenter.Position - place;
        var fan = Extras.Spawn(
            Rng.Pick(settings.characters), place, facing, crowd.fansParent, settings.fanAnimatorController);
        // Random speed, idle clip and fade keep the crowd from moving in step.
        fan.animator.Set(Speed, Rng.Range(0.7f, 1.4f));
        fan.animator.FadeToOverFraction($"Idle{Rng.Range(0, IdleCount)}", Rng.Range(0.1f, 0.4f));
        return fan;
    }

    private void Watch(LevelObjectRefs prop)
    {
        if (prop.collisionCatcher is { } catcher)
            _subscriptions.Set(catcher, contact => Strike(prop, contact));
    }

    private void Strike(LevelObjectRefs prop, Contact contact)
    {
        // The dummy flag is set by Extras.Spawn, so seated spectators qualify too, while real
        // fighters do not. One already dead is not felled twice.
        if (Arena is not { } crowd
            || !prop.activated
            || contact.Node.FindAbove<CharacterRefs>() is not { dummy: true, IsDead: false } fan)
            return;

        Extras.Fell(fan, characters);
        AsyncCallUtil.DelayedCall(ragdolls.settings.fansDelayToEnableBaseRagdoll, () => ragdolls.EnableRagdoll(fan), Token);
        // Points from the object to the fan. The struck ragdoll part takes the push, or the main
        // body if there is none.
        var away = (fan.model.Position - (prop.body?.Node ?? prop.Node).Position).Normalized;
        (contact.Node.Get<RagdollPartRefs>()?.body ?? fan.mainBody).AddImpulse(away * crowd.fansRagdollImpulse);
    }
}
