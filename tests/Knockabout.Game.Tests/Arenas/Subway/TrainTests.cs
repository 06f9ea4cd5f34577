/*
 * Checks the subway arena's trains: their warnings and turns on the tracks, whom they hit, and
 * whose bodies they pass through. The constructor starts the arena, and the helpers bring a train
 * on demand by zeroing the spawn timer and stepping once. Whether a train passes through a body is
 * read from the collider of the fighter's hip.
 */
namespace Knockabout.Game.Tests;

public sealed class TrainTests : IDisposable
{
    private readonly Bout _bout = new();

    public TrainTests() => _bout.Restart("subway");

    private LevelSubwayRefs Subway => _bout.Levels.currentLevel.Node.Require<LevelSubwayRefs>();

    /// <summary>
    /// The first track's spawn point moved to X = 3, so the fighter stands on the train's line but
    /// away from where it appears.
    /// </summary>
    private Vector3 OnFirstTrack => Subway.trailSpawnPoints[0].Position with { X = 3 };

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void TrainsAreAnnouncedTakeTheTracksInTurnAndLeave()
    {
        _bout.Restart("subway");
        var warnings = Subway.Node.FindAllBelow<TrainWarning>();
        Subway.trainsSpawnTimer = 1;
        // The third entry shows that the turn goes back to the first track after the second.
        foreach (var track in new[] { 0, 1, 0 })
        {
            _bout.Game.Until(() => warnings[track].IsOn);
            Assert.Empty(Subway.subwayTrains);

            _bout.Game.Until(() => Subway.subwayTrains.Count > 0);
            var train = Assert.Single(Subway.subwayTrains);
            Assert.Equal(Subway.trailSpawnPoints[track].Forward, train.moveDirection);
            // The train has to be gone before the next round, which expects an empty list while
            // the warning is on.
            _bout.Game.Until(() => !train.Exists());
        }
    }

    [Fact]
    public void ARivalThatIsRunOverFadesAwayAndLaterTrainsPassThroughIt()
    {
        var rival = _bout.Rivals[0];
        RunOver(rival);
        Assert.Equal(EnumDamageSourceType.Train, rival.damageSource);
        Assert.True(NextTrain().mainCollider.Ignores(rival.hipRagdollPart.colliders[0]));

        _bout.Game.Wait(3.1f);
        Assert.False(rival.Node.Active);
    }

    [Fact]
    public void ABodyThatFallsDeadOnATrainIsPassedThroughNotCarriedIntoTheTunnelAndTorn()
    {
        var rival = _bout.Rivals[0];
        var train = NextTrain();
        _bout.Game.Until(() => MathF.Abs(train.Node.Position.X) < 4);
        // Starts the body above and just ahead of the moving train, so that it drops onto it.
        _bout.Place(rival, train.Node.Position + train.moveDirection + Vector3.Up * 3);
        _bout.Set(rival, EnumCharacterState.Dead);

        var (widest, passed) = (0f, false);
        for (var frame = 0; frame < 150 && train.Exists(); frame++)
        {
            _bout.Game.Step();
            widest = MathF.Max(widest, rival.ragdollAndAnimatorMixer.LargestJointGap);
            // Ignoring the hip in a single frame is enough, whatever later frames show.
            passed |= train.mainCollider.Ignores(rival.hipRagdollPart.colliders[0]);
        }

        // A damage source of None shows that the touch was not counted as a hit by the train.
        Assert.Equal((true, EnumDamageSourceType.None), (passed, rival.damageSource));
        Assert.InRange(widest, 0, 0.15f);
    }

    [Fact]
    public void ThePlayerDoesNotFadeAndCanBeHitAgainOnceRevived()
    {
        var hip = _bout.Player.hipRagdollPart.colliders[0];
        RunOver(_bout.Player);
        // The dead player is on the ignore list; reviving must take the hip off it, or the next
        // train would pass through.
        Assert.Contains(hip, Subway.trainsIgnoringColliders);

        _bout.Game.Do(() => _bout.Characters.PlayerRevived = true);
        Assert.False(NextTrain().mainCollider.Ignores(hip));

        _bout.Game.Wait(3.1f);
        Assert.True(_bout.Player.Node.Active);
    }

    /// <summary>
    /// Puts the fighter on the track before the train appears, then allows two seconds for the hit
    /// to kill.
    /// </summary>
    private void RunOver(CharacterRefs fighter)
    {
        _bout.Place(fighter, OnFirstTrack);
        NextTrain();
        _bout.Game.Until(() => fighter.IsDead, 2);
    }

    /// <summary>
    /// A timer at zero makes the train appear within the next step, and the newest train is the
    /// last in the list.
    /// </summary>
    private SubwayTrainRefs NextTrain()
    {
        Subway.trainsSpawnTimer = 0;
        _bout.Game.Step();
        return Subway.subwayTrains[^1];
    }
}
