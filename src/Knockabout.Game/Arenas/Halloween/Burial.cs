/*
 * Plays a fighter's burial and takes it back on a revive. Bury freezes the body, starts the
 * dissolve, raises a grave and returns the sinking tween, on which the caller hangs whatever must
 * wait for its end. Raise gives back physics, animation, shading and, for the player, the cameras.
 * Both rely on SetAlive and on DrawnWith, which picks renderers by their present shading, so Raise
 * finds those that Bury changed.
 */
namespace Knockabout.Game;

/// <summary>The sight of a fighter fading into the ground under a rising grave, and its undoing.</summary>
internal sealed class Burial(LevelHalloweenRefs arena, CamerasFeature cameras)
{
    private const float LabelFade = 0.15f;
    private const float GroundRayLength = 1.5f;

    /// <summary>Returns the body's sinking.</summary>
    public Tween Bury(CharacterRefs fighter)
    {
        // The bodies must be kinematic before the tween starts, or physics would pull against the
        // sinking.
        SetAlive(fighter, false);
        StartCharacterDissolving(fighter);
        // Placed from the fighter's position, so it has to come before the body sinks.
        CreateCharacterGrave(fighter);
        return fighter.Node.TweenY(fighter.Node.Position.Y + arena.yPositionToMoveDeadCharacter, arena.deadCharactersMoveTime)
            .After(arena.delayToUndergroundCharacter);
    }

    public void Raise(CharacterRefs fighter)
    {
        SetAlive(fighter, true);
        // The mixer was switched off by the burial, and SetAlive has to turn it on again before it
        // can snap.
        fighter.ragdollAndAnimatorMixer.SnapToPose();
        foreach (var renderer in DrawnWith(fighter, arena.dissolveShader))
            renderer.OwnMaterial.Shading = arena.defaultShader;
        if (fighter.isPlayer)
            AimCameras(fighter.mainBody.Node, follow: true);
    }

    private static void SetAlive(CharacterRefs fighter, bool alive)
    {
        (fighter.mainBody.IsKinematic, fighter.mainBodyCollider.Enabled) = (!alive, alive);
        // Every bone is frozen along with the main body, since a loose one would go on falling by
        // itself.
        foreach (var part in fighter.ragdollParts)
        {
            part.body.IsKinematic = !alive;
            foreach (var collider in part.colliders)
                collider.Enabled = alive;
        }

        (fighter.animator.Enabled, fighter.ragdollAndAnimatorMixer.Enabled) = (alive, alive);
        fighter.levelView?.canvasGroup.TweenAlpha(alive ? 1 : 0, LabelFade);
    }

    // Markers and effects are drawn in ways of their own, which a revive could not give back.
    private static IEnumerable<Visual> DrawnWith(CharacterRefs fighter, Shading shading) =>
        fighter.allRenderers.Where(renderer => renderer.Exists() && renderer.Material.Shading == shading);

    private void StartCharacterDissolving(CharacterRefs fighter)
    {
        // Scales the colour for a stronger edge: a channel of 0.5 with a multiplier of 4 becomes
        // 2.
        var edge = Color.FromVector(arena.dissolveColor.ToVector() * arena.dissolveColorMultiplier);
        foreach (var renderer in DrawnWith(fighter, arena.defaultShader))
        {
            // Dissolve is put back to 0 before the shading changes, because an earlier burial
            // leaves it at 1 and the body would vanish at once.
            renderer.OwnMaterial.Set(MaterialNames.Dissolve, 0).Set(MaterialNames.EdgeColor, edge).Shading = arena.dissolveShader;
            renderer.TweenNumber(MaterialNames.Dissolve, 1, arena.dissolveTime);
        }
    }

    private void CreateCharacterGrave(CharacterRefs fighter)
    {
        var place = fighter.Position;
        // The ray starts 1 above the fighter and is 1.5 long, so it finds ground down to 0.5
        // below. With none there, no grave appears and the cameras stay as they are.
        if (!Physics.CastRay(place + Vector3.Up, Vector3.Down, GroundRayLength, arena.gravesCastLayerMask, out var ground))
            return;

        // Abs lets the grave start below whatever the sign of the setting: at height 1 with -2 it
        // starts at -1, then climbs to the ground the ray met.
        var grave = Rng.Pick(arena.graveTemplates).Spawn(
            place + Vector3.Down * MathF.Abs(arena.yPositionToMoveDeadCharacter),
            Quaternion.Euler(0, Rng.Range(0, 361), 0),
            arena.gravesParent);
        grave.TweenY(ground.Point.Y, arena.graveMoveTime).After(arena.graveMoveDelay);
        arena.graveDrillingVFX.Spawn(ground.Point, Quaternion.Identity, arena.Node);
        if (fighter.isPlayer)
            AimCameras(grave, follow: false);
    }

    private void AimCameras(Node target, bool follow)
    {
        // With no Follow target a camera is only turned towards the grave; after a revive it both
        // looks at the fighter and follows.
        foreach (var shot in cameras.runningCameras)
            (shot.LookAt, shot.Follow) = (target, follow ? target : null);
    }
}
