/*
 * Swaps pikes for frozen fragments and decides when each comes loose. StandUp enters every
 * fragment in the floe's two lists and listens for its collisions. ShatteredPartGroundCheck, meant
 * to be called repeatedly, frees fragments whose support is missing or loose, while a fighter's
 * touch can free one directly. Both ways end by clearing IsKinematic, after which the check drops
 * the fragment from the lists.
 */
namespace Knockabout.Game;

/// <summary>Pikes stand as stacks of fragments, each still until a fight reaches it or what it stands on goes.</summary>
internal sealed class IcePikes
{
    private const float RemovalHeight = -15;
    private const float ProbeSlack = 0.1f;

    private readonly ContactSubscriptions _hits = new();

    public static void ShatteredPartGroundCheck(LevelIcePlatformRefs floe)
    {
        // The two lists are parallel, so an entry must be added or removed in both at the same
        // index.
        var (parts, reaches) = (floe.shatteredPartsWithGroundCheck, floe.shatteredPartsWithGroundCheckDistance);
        for (var i = 0; i < parts.Count; i++)
        {
            // Drops a fragment that is gone or already loose. The pass ends there, and the
            // remaining fragments wait for the next call.
            if (parts[i] is not { IsDestroyed: false, body: { IsKinematic: true } body })
            {
                parts.RemoveAt(i);
                reaches.RemoveAt(i);
                return;
            }

            var isSupported = Physics.CastSphere(
                body.Node.Position + Vector3.Up * ProbeSlack, floe.pikesShatteredPartSphereCastRadius, Vector3.Down,
                reaches[i] > 0 ? reaches[i] : floe.pikesShatteredPartSphereCastInitialDistance,
                floe.shatteredPartsRaycastLayer, out var ground);
            // A reach of 0 means not measured yet. The first hit fixes it: ground at 0.35 gives
            // 0.45, so support that later drops by more than 0.1 no longer counts.
            if (isSupported && reaches[i] == 0)
                reaches[i] = ground.Distance + ProbeSlack;
            // A loose fragment is no support, so a collapse climbs the stack from below over
            // successive checks.
            if (!isSupported || ground.Body is { IsKinematic: false })
                body.IsKinematic = false;
        }
    }

    /// <summary>Swaps the whole pike for its fragments.</summary>
    public void StandUp(LevelIcePlatformRefs floe, DestructionObjectRef pike)
    {
        // Each remaining fragment must have a body. It is made kinematic before it is activated,
        // so the stack doesn't fall as it appears.
        foreach (var part in pike.RemainingParts)
        {
            (part.destroyByYPosition, part.yPositionToDestroy) = (true, RemovalHeight);
            (part.body!.IsKinematic, part.body.IsFast) = (true, true);
            (part.Node.Layer, part.Node.Active) = (Layers.Prop, true);
            floe.shatteredPartsWithGroundCheck.Add(part);
            floe.shatteredPartsWithGroundCheckDistance.Add(0);
            _hits.Set(part.Node.Add<CollisionCatcher>(), contact => TryToWakeupPikeShatteredPartByCharacter(part, contact));
        }

        pike.cacheRoot?.Active = true;
        // Moved out from under the pike before the pike is switched off, which would otherwise
        // hide the fragments too.
        pike.cacheRoot?.SetParent(pike.Node.Parent);
        pike.Node.Active = false;
    }

    public void ClearSubscriptions() => _hits.Clear();

    /// <summary>
    /// Only a fighter who is down or striking breaks a pike; one who merely walks into it doesn't.
    /// </summary>
    private static bool IsCharacterHasValidState(CharacterRefs fighter) =>
        fighter.IsDown || fighter.state is EnumCharacterState.Attacking or EnumCharacterState.SuperAttack;

    private static void TryToWakeupPikeShatteredPartByCharacter(ShatteredPartRefs part, Contact contact)
    {
        if (part.body is not { IsKinematic: true } body || contact.Node.FindAbove<CharacterRefs>() is not { } fighter
            || !IsCharacterHasValidState(fighter))
            return;

        // Freed before the push, as a kinematic body ignores impulses. Later touches then fail the
        // check above.
        body.IsKinematic = false;
        body.AddImpulse((fighter.Position - part.Node.Position).Normalized * Rng.Range(2, 5));
        if (part.destructionObject is { collideWithCharacters: true })
            part.Node.Layer = Layers.SolidDebris;
    }
}
