/*
 * Drops meteorites on a timer during a fight, with a mark on the floor that grows as each one
 * nears. Tick counts the delay down and launches, FixedTick steers everything in flight, and the
 * trigger handler added at launch bursts a meteorite when it touches a layer in the mask. The
 * meteorites list in the arena's refs links the three: Launch adds to it, Burst removes from it,
 * and FixedTick drops what was destroyed by other means. Changes of level state and the player's
 * revival switch the launching through spawnMeteorites.
 */
namespace Knockabout.Game;

/// <summary>Drops meteorites on the arena. Each shows where it will land, and floors whoever is still there.</summary>
public sealed class LevelSpaceLogic(CharactersFeature characters, LevelsFeature levels)
    : ArenaLogic<LevelSpaceRefs>(levels), ITick, IFixedTick
{
    private const float MarkerLift = 0.1f;
    private const float DecalLift = 0.01f;

    protected override bool WakesEarly => true;

    public override void Start()
    {
        base.Start();
        Listen(characters.OnAfterAllCharactersSet, ChangeRandomCharacterHead);
        Listen(characters.OnPlayerRevivedSet, StartStopMeteoriteSpawning);
        Listen(Levels.OnStateSet, StartStopMeteoriteSpawning);
    }

    public void Tick()
    {
        // With spawnMeteorites off the timer stands still too, yet FixedTick goes on moving those
        // already in the air.
        if (Fight is not { spawnMeteorites: true } space)
            return;

        if (space.meteoriteSpawnTimer > 0)
        {
            space.meteoriteSpawnTimer -= Clock.Delta;
            return;
        }

        space.meteoriteSpawnTimer = RandomHelper.RandomFromVector(space.meteoritesSpawnDelayRange);
        Launch(space);
    }

    public void FixedTick()
    {
        if (Fight is not { } space)
            return;

        // Destroyed ones must go first, since the loop below reads their bodies and marks.
        space.meteorites.RemoveAll(static meteorite => !meteorite.Exists());
        foreach (var meteorite in space.meteorites)
        {
            // The velocity is set anew in each step, so a knock from something else cannot turn a
            // meteorite off its line for long.
            meteorite.body.Velocity = meteorite.moveDirection * space.meteoritesMoveSpeed * Clock.FixedStep;
            // The share of the way still to go, 1 at the start and 0 at the target. With scales of
            // 1 and 3 and a quarter left, the mark is at Lerp(1, 3, 0.75) = 2.5.
            var left = Vector3.Distance(meteorite.body.Position, meteorite.targetPosition)
                / Vector3.Distance(meteorite.spawnPosition, meteorite.targetPosition);
            meteorite.hitZone.Node.LocalScale = new(Maths.Lerp(space.hitZoneMinMaxScale.X, space.hitZoneMinMaxScale.Y, 1 - left));
        }
    }

    private static void Scorch(LevelSpaceRefs space, Vector3 place)
    {
        var decal = space.explosionDecal.Spawn(place, Quaternion.Euler(90, Rng.Range(1, 360), 0), space.Node);
        decal.Node.LocalScale *= Rng.Range(0.8f, 1.2f);
        decal.TweenColor(Color.Clear, space.explosionDecalFadeTime).After(space.explosionDecalFadeDelay).Then(decal.Node.Destroy);
    }

    private void Launch(LevelSpaceRefs space)
    {
        var centre = space.arenaCenterPoint.Position;
        // The random point's own height is replaced, so all meteorites start at one level, within
        // the spawn radius of the centre. The target below keeps the centre's height.
        var start = (centre + Rng.InSphere * space.meteoritesSpawnRadius) with { Y = space.meteoritesSpawnHeight };
        var meteorite = space.meteoriteTemplate.Spawn(start, Quaternion.Identity, space.Node);
        space.meteorites.Add(meteorite);
        meteorite.meshFilter.Mesh = space.meteoritesMeshes.Random();
        meteorite.meshFilter.Node.LocalScale *= RandomHelper.Random(space.meteoriteSizeRange);

        var target = centre + Rng.InSphere.Flat * space.meteoritesHitRadius;
        meteorite.spawnPosition = start;
        meteorite.targetPosition = target;
        meteorite.moveDirection = (target - start).Normalized;
        // Gravity would bend the straight line that moveDirection describes.
        meteorite.body.HasGravity = false;
        meteorite.hitZone =
            space.meteoriteHitZoneTemplate.Spawn(target + Vector3.Up * MarkerLift, Quaternion.Euler(90, 0, 0), space.Node);
        // The mark stays invisible until the first physics step gives it a size.
        meteorite.hitZone.Node.LocalScale = Vector3.Zero;

        // The handler dies with the meteorite's own catcher, so it needs no removing.
        meteorite.collisionCatcher?.OnTriggerEnterEvent.Add(other => Burst(space, meteorite, other));
    }

    private void Burst(LevelSpaceRefs space, MeteoriteRefs meteorite, Collider touched)
    {
        // The trigger reports whatever is touched, and a layer outside the mask lets the meteorite
        // fly on.
        if (!space.meteoriteLayerMask.Contains(touched.Node.Layer))
            return;

        // Once the fight is over a meteorite still bursts and leaves its scorch, but floors
        // nobody.
        if (Fight is not null)
            KnockOutAround(space, meteorite.body.Position);

        // Read before the mark is destroyed, because the effect and the scorch are both placed by
        // it.
        var mark = meteorite.hitZone.Node.Position;
        space.meteorites.Remove(meteorite);
        meteorite.hitVFX.Spawn(mark, Quaternion.Identity, space.Node);
        Scorch(space, mark + Vector3.Up * DecalLift);
        meteorite.hitZone.Node.Destroy();
        meteorite.Node.Destroy();
    }

    private void KnockOutAround(LevelSpaceRefs space, Vector3 blast)
    {
        foreach (var fighter in characters.allCharacters)
        {
            var away = fighter.Position - blast;
            // Whoever is already down is skipped, and so gets no second push. The distance counts
            // height as well.
            if (fighter.IsDown || away.Length() > space.meteoritesDamageRadius)
                continue;

            fighter.damageSource = EnumDamageSourceType.Dynamite;
            characters.SetCharacterState(fighter, EnumCharacterState.KnockedOut);
            // Flattened after normalizing, so the push weakens the steeper the line from the
            // blast. For an offset of (3, -4, 0) the direction is (0.6, -0.8, 0), which leaves 60%
            // of the force.
            fighter.chestRagdollPart.body.AddImpulse(away.Normalized.Flat * space.meteoriteKnockOutCharacterForce);
        }
    }

    private void StartStopMeteoriteSpawning()
    {
        // Going from Running to Lobby stops the launches, and Running set again after Running
        // starts them. Any other change leaves the flag as it was.
        if (Levels is { prevState: EnumLevelState.Running, state: EnumLevelState.Lobby or EnumLevelState.Running })
            Arena?.spawnMeteorites = Levels.state == EnumLevelState.Running;
    }

    private void ChangeRandomCharacterHead()
    {
        // The list pattern asks for at least one rival, since there is nobody to draw from an
        // empty array.
        if (Arena is { } space && Array.FindAll(characters.allCharacters, fighter => !fighter.isPlayer) is [_, ..] rivals)
            characters.DressedClothes(rivals.RandomElement(), space.spaceHelm, EnumClothType.Helm);
    }
}
