/*
 * Checks the race track: cars that lap and kill, a stunt car that crashes and explodes, and where
 * the fighters start. The constructor restarts the bout there, and `Race` gives access to the cars
 * in play. Victims are placed on a car's own spline a little ahead of it, so that the hit comes
 * within a second or two. `IsInside` and `IsInTyreWall` then tell whether a thrown body's bones
 * went where they must not.
 */
namespace Knockabout.Game.Tests;

public sealed class RacingTests : IDisposable
{
    private readonly Bout _bout = new();

    public RacingTests() => _bout.Restart("racing");

    private LevelRacingTrackLogic Race => _bout.Levels.currentLevel.Node.Require<LevelRacingTrackLogic>();

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void TheCarsLapOnceEachAfterARestartAndKillWhoeverIsOnTheTrack()
    {
        _bout.Restart("racing");
        // Counted from the scene root after a second start, so cars left over from the first would
        // show up as more than 3.
        Assert.Equal(3, World.Current.Scenes.Root.FindAllBelow<RaceCarRef>().Count);
        var stray = _bout.Rivals[0];

        // Positions on a lane wrap round at 32. A car at 30 has its victim at 35 % 32 = 3, just
        // past the seam.
        _bout.Place(stray, Race.cars[0].moveComponent.spline!.Sample((Race.cars[0].moveComponent.rate + 5) % 32).Position);
        _bout.Game.Until(() => stray.IsDead, 2);

        Assert.Equal(EnumDamageSourceType.Car, stray.damageSource);
        Assert.NotNull(World.Current.Scenes.Root.Find(_bout.Characters.settings.hitPlayerEffectTemplate.Name));
    }

    /// <summary>In the middle of a lane, or against the tyre wall where the outer lane's cars all but touch it.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(1, 0.6f)]
    [InlineData(2, 0.6f)]
    public void ACarThatRunsIntoALyingBodyKillsItAndThrowsItInOnePieceWithoutPassingThroughItOrPressingItIntoTheWall(
        int index, float outwards)
    {
        var car = Race.cars[index];
        var lying = _bout.Rivals[0];
        var spot = car.moveComponent.spline!.Sample((car.moveComponent.rate + 4) % 32).Position;
        // The track surrounds the origin, so the flattened position of the spot also gives the
        // outward direction. `outwards` shifts the body that way, towards the tyres.
        _bout.Place(lying, spot + new Vector3(spot.X, 0, spot.Z).Normalized * outwards);
        _bout.Set(lying, EnumCharacterState.KnockedOut);
        var (widest, inCars, inWall) = (0f, 0, 0);

        // Never ends early, so the frames before, during and after the hit are all sampled. The
        // two counters add up bones over frames and must end at 0.
        _bout.Game.TryUntil(() =>
        {
            widest = MathF.Max(widest, lying.ragdollAndAnimatorMixer.LargestJointGap);
            foreach (var bone in lying.ragdollAndAnimatorMixer.Bones)
            {
                inCars += Race.cars.Count(each => IsInside(each, bone.Body.Position));
                inWall += IsInTyreWall(bone.Body.Position) ? 1 : 0;
            }
            return false;
        }, 2.5f);

        Assert.True(lying is { IsDead: true, damageSource: EnumDamageSourceType.Car });
        Assert.InRange(widest, 0, 0.15f);
        Assert.Equal((0, 0), (inCars, inWall));
    }

    private static bool IsInside(RaceCarRef car, Vector3 point)
    {
        var shell = car.Node.Require<BoxCollider>();
        // Turns the point into the car's own axes and measures it from the middle of the box, so
        // that half the size is the limit on each axis. The node's scale isn't applied.
        var local = car.Node.Rotation.Inverted * (point - car.Node.Position) - shell.Center;
        return MathF.Abs(local.X) < shell.Size.X / 2 && MathF.Abs(local.Y) < shell.Size.Y / 2
            && MathF.Abs(local.Z) < shell.Size.Z / 2;
    }

    // The tyres stand in a band round the oval's spine, which runs 1.7 m either side of the middle.
    private static bool IsInTyreWall(Vector3 point) =>
        point.Y < 0.5f && new Vector2(MathF.Max(MathF.Abs(point.X) - 1.7f, 0), point.Z).Length() is > 8 and < 8.6f;

    [Fact]
    public void AStuntCarLandsInTheInfieldAndItsBlastFloorsOnlyThoseNear()
    {
        // Clears the middle for the landing with two columns at x = -4.5 and 4.5 and rows 1.4
        // apart from z = -2. Index 3, for example, goes to (4.5, 0, -0.6).
        foreach (var (index, fighter) in _bout.Characters.allCharacters.Index())
            _bout.Place(fighter, new(index % 2 * 9 - 4.5f, 0, index / 2 * 1.4f - 2));
        _bout.Game.Until(() => Race.crashCar?.animator.State == "Stopped");
        var wreck = Race.crashCar!.Node.Position;
        Assert.True(wreck.Length() < 4 && Race.crashCar.smoke.Active, $"It stopped at {wreck}.");
        var (near, far) = (_bout.Rivals[0], _bout.Rivals[1]);
        _bout.Place(near, wreck + new Vector3(wreck.X > 0 ? -2.2f : 2.2f, 0, 0));
        // Both are put on the side of the wreck that faces the middle. The near one is 2.2 away
        // and the far one √(2.6² + 2²) ≈ 3.3, so the blast has to end somewhere between.
        _bout.Place(far, wreck + new Vector3(wreck.X > 0 ? -2.6f : 2.6f, 0, -2));

        _bout.Game.Until(() => Race.crashCar is null, 2);

        Assert.True(near is { state: EnumCharacterState.KnockedOut, damageSource: EnumDamageSourceType.ExplodeCar });
        Assert.False(far.IsDown);
        Assert.NotNull(World.Current.Scenes.Root.Find(_bout.Characters.settings.bloodEffectTemplate.Name));
    }

    [Fact]
    public void EveryFighterStartsAsFarFromTheCarsAsTheOthersWellInsideTheTrack()
    {
        var lanes = _bout.Levels.currentLevel.Node.FindAllBelow<PathComponentSpline>().Select(lane => lane.spline).ToList();
        // Samples each lane at 640 points, 20 to a unit of its length of 32, and drops the height,
        // so that the distances below are measured on the ground.
        var track = lanes.SelectMany(lane => Enumerable.Range(0, 32 * 20).Select(step => lane.Sample(step / 20f).Position))
            .Select(point => new Vector2(point.X, point.Z)).ToList();
        var fighters = _bout.Characters.allCharacters.Where(each => !each.dummy).ToList();
        var away = fighters.Select(fighter => fighter.mainBody.Position)
            .Select(start => track.Min(point => Vector2.Distance(point, new Vector2(start.X, start.Z)))).ToList();

        // From the middle of the inner lane, where a car's side passes a metre nearer: on a circle the player started 2.95 m
        // from it and four rivals 4.16 m, so that a blow at the start threw the player, and only the player, under the cars.
        var says = $"The starts lie {string.Join(", ", away.Select(each => $"{each:0.00}"))} m from the cars' lanes.";
        Assert.Equal(6, fighters.Count);
        Assert.True(away.Max() - away.Min() < 0.2f, says);
        Assert.True(away.Min() > 2.5f, says);
    }

    [Fact]
    public void WithoutPathsThereAreNoCarsAtAll()
    {
        // Taken off the level in the settings, and so before the restart that builds the arena
        // from it.
        _bout.Levels.settings.GetLevel("racing")!.Node.Require<PathsComponents>().Remove();

        _bout.Restart("racing");
        Race.currentSecondsLeftFromLastEvent = 100;
        _bout.Game.Wait(0.1f);

        Assert.Empty(World.Current.Scenes.Root.FindAllBelow<RaceCarRef>());
        Assert.Contains(_bout.Game.Errors, error => error.Contains("Component PathComponents not found"));
    }
}
