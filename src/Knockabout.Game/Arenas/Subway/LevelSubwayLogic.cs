/*
 * Sends trains along the tracks in turn and handles what they hit. Tick runs the timetable and
 * ends trains by age, while FixedTick moves them. Dispatch gives each train a collision handler
 * that kills a living fighter and then lets the train through the body. The arena's
 * trainsIgnoringColliders carries those bodies over to later trains, and the player's colliders
 * leave it on revival. Blood and fading hang on the character state event instead, so the fading
 * also serves rivals who died of something else.
 */
namespace Knockabout.Game;

/// <summary>Sends trains through the arena, which kill whoever they touch, and clears dead rivals off the tracks.</summary>
public sealed class LevelSubwayLogic(LevelsFeature levels, CharactersFeature characters)
    : ArenaLogic<LevelSubwayRefs>(levels), ITick, IFixedTick
{
    private const float SplashLifetime = 2;
    private const float FadeDelay = 2;
    private const float FadeTime = 1;

    protected override bool WakesEarly => true;

    public override void Start()
    {
        base.Start();
        Listen(characters.OnPlayerRevivedSet, RemovePlayerCollidersFromIgnoreList);
        Listen(characters.OnCharacterStateSet, ShowHitEffectOnCharacterDeath);
    }

    public void Tick()
    {
        if (Fight is not { } subway)
            return;

        // With trainSpawning off the timer stands still, but trains under way still age and move.
        if (subway is { trainSpawning: true, trainsSpawnTimer: > 0 })
            subway.trainsSpawnTimer -= Clock.Delta;
        else if (subway.trainSpawning)
            Dispatch(subway);

        foreach (var train in subway.subwayTrains)
        {
            train.lifeTime += Clock.Delta;
            if (train.lifeTime >= subway.trainLifeTime)
                train.Node.Destroy();
        }

        // Removal waits until the loop is over, because a list must not change while foreach walks
        // it.
        subway.subwayTrains.RemoveAll(static train => !train.Exists());
    }

    public void FixedTick()
    {
        if (Fight is not { } subway)
            return;

        foreach (var train in subway.subwayTrains)
        {
            // The speed is in metres a second: 20 with a step of 0.02 s moves the train 0.4 m.
            if (train.Exists())
                train.body.MoveTo(train.body.Position + train.moveDirection * subway.trainsMoveSpeed * Clock.FixedStep);
        }
    }

    private void Dispatch(LevelSubwayRefs subway)
    {
        subway.trainsSpawnTimer = RandomHelper.Random(subway.trainsSpawnDelayRange);
        // The list needs at least one track end, as both the index and the remainder below fail on
        // an empty one. With three ends the index runs 0, 1, 2, 0.
        var trackEnd = subway.trailSpawnPoints[subway.spawnPointIndex];
        subway.spawnPointIndex = (subway.spawnPointIndex + 1) % subway.trailSpawnPoints.Count;

        var train = subway.subwayTrainTemplate.Spawn(trackEnd.Position, trackEnd.Rotation, subway.Node);
        subway.subwayTrains.Add(train);
        // Done before the train first moves, so that bodies already on the list never block it.
        train.mainCollider.IgnoreAll(subway.trainsIgnoringColliders);
        train.moveDirection = trackEnd.Forward;
        RegisterTrainCollisions(subway, train);
    }

    // A train is no danger to a fighter who joins after it has set off. A body that died on the tracks before it came is
    // passed through like one it ran over: pushed ahead, it was crushed against the tunnel's end and torn at its joints.
    private void RegisterTrainCollisions(LevelSubwayRefs subway, SubwayTrainRefs train)
    {
        // The handler keeps the array that was current at departure. A fighter found only in a
        // later array is therefore ignored on contact.
        var present = characters.allCharacters;
        train.collisionCatcher?.OnCollisionEnterEvent.Add(contact =>
        {
            if (contact.Node.FindAbove<CharacterRefs>() is not { } fighter || !present.Contains(fighter))
                return;

            if (!fighter.IsDead)
                RunOver(subway, fighter, contact.Point);
            PassThrough(subway, train, fighter);
        });
    }

    private void RunOver(LevelSubwayRefs subway, CharacterRefs victim, Vector3 point)
    {
        // Set before the state, because ShowHitEffectOnCharacterDeath reads it when the state
        // change is announced.
        victim.damageSource = EnumDamageSourceType.Train;
        characters.SetCharacterState(victim, EnumCharacterState.Dead);
        var struck = victim.ragdollParts[0].body;
        // The push runs from the point of contact towards the struck part, so it throws the victim
        // away from the train.
        struck.AddImpulse((struck.Position - point).Normalized * subway.trainKnockForce);
    }

    private static void PassThrough(LevelSubwayRefs subway, SubwayTrainRefs train, CharacterRefs body)
    {
        // Inactive colliders are taken too, so that one switched on later does not catch on the
        // train.
        var colliders = body.Node.FindAllBelow<Collider>(includeInactive: true);
        train.mainCollider.IgnoreAll(colliders);
        // Dispatch hands this list to later trains, while the line above serves the present one.
        // Union keeps a body met by two trains from being listed twice.
        subway.trainsIgnoringColliders = [.. subway.trainsIgnoringColliders.Union(colliders)];
    }

    private void ShowHitEffectOnCharacterDeath(CharacterRefs fighter)
    {
        if (Arena is not { } subway || !fighter.IsDead)
            return;

        if (fighter.damageSource == EnumDamageSourceType.Train)
        {
            var chest = fighter.chestRagdollPart.Node.Position;
            // The height is fixed at 0.5 whatever the two positions are, so the splash always
            // tilts upwards: with the centre 4 m away, by about 7 degrees.
            var inwards = Quaternion.LookAlong((subway.arenaCenter.Position - chest) with { Y = 0.5f });
            characters.settings.bigBloodEffectTemplate.Spawn(chest, inwards).Destroy(SplashLifetime);
        }

        // The player's body stays, since the player can be revived.
        if (!fighter.isPlayer)
            FadeAway(fighter);
    }

    private void FadeAway(CharacterRefs fighter)
    {
        // Empty until the fade starts, so setting the alpha before then would change nothing. The
        // body is switched off 3 seconds after death, 2 of waiting and 1 of fading, and is not
        // destroyed.
        List<Material> paints = [];
        Tween.Value(1, 0, FadeTime, alpha => paints.ForEach(paint => paint.Alpha = alpha))
            .After(FadeDelay)
            .LinkedTo(fighter.Node)
            .OnStart(MakeSeeThrough)
            .Then(() => fighter.Node.Active = false);

        // Not before the fade: a see-through body casts no shadow, and this one still has its flight to make.
        void MakeSeeThrough()
        {
            paints.AddRange(fighter.Node.FindAllBelow<MeshView>().Select(view => view.OwnMaterial));
            paints.ForEach(paint => paint.Shading = characters.settings.transparencyShader);
        }
    }

    private void RemovePlayerCollidersFromIgnoreList()
    {
        // Without this, trains sent after the revival would run through the player harmlessly.
        if (characters.player is { } player)
            Arena?.trainsIgnoringColliders.RemoveAll(collider => collider.Node.IsUnder(player.Node));
    }
}
