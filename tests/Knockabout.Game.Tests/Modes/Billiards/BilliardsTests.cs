/*
 * Tests the billiards arena, where a punched fighter becomes a rolling ball until it slows down or
 * drops into a pocket. The constructor starts a new fight there for each test. Pot produces the
 * ball with a real punch, and Send then moves it to an exact place and speed, so that the outcome
 * doesn't depend on where the punch drove it.
 */
namespace Knockabout.Game.Tests;

public sealed class BilliardsTests : IDisposable
{
    private readonly Bout _bout = new();

    public BilliardsTests() => _bout.Restart("billiards");

    private Playthrough Game => _bout.Game;

    private List<BilliardsBallRef> Balls => _bout.Characters.charactersParent.FindAllBelow<BilliardsBallRef>();

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void AStruckPlayerRollsUnseenUnderTheCameraAndComesBackWhereTheBallSlows()
    {
        var player = _bout.Player;
        var solid = SolidParts(player);
        var camera = Game.Get<CamerasFeature>().activeRunningCamera!;

        var ball = Pot(player);
        // While the ball rolls, none of the fighter's colliders or meshes is enabled, and the
        // camera follows the ball in the fighter's stead.
        Assert.Equal((0, ball.Node), (SolidParts(player), camera.Follow));

        // Without any speed the ball counts as slowed at once, so the player should reappear at
        // this very spot.
        Send(ball, new(-5, 0.7f, 0), Vector3.Zero);
        Game.Wait(0.3f);

        Assert.True(player is { tempDummy: false, IsIdle: true, ragdollAndAnimatorMixer.State: RagdollState.Default });
        Assert.Equal((solid, player.mainBody.Node), (SolidParts(player), camera.Follow));
        Assert.InRange(player.FlatDistanceTo(new(-5, 0, 0)), 0, 0.5f);
        Assert.Empty(_bout.Levels.currentLevel.customTargets);
    }

    [Theory]
    [InlineData(0, 2.6f, 0, 9)]
    [InlineData(5.2f, -2.5f, 6, -6)]
    [InlineData(-5.6f, 2.9f, -2, 2)]
    public void APocketKillsAndCreditsThePunch(float x, float z, float speedX, float speedZ)
    {
        var rival = _bout.Rivals[0];
        Send(Pot(rival), new(x, 0.7f, z), new(speedX, 0, speedZ));

        Game.Until(() => rival.IsDead, 3);

        // The ball came from the player's punch in Pot, so the kill belongs to the player although
        // the pocket did it.
        Assert.Equal(1, _bout.Player.killsCount);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(2.5f, false)]
    public void OnlyAFastBallFloorsAFighter(float speed, bool floored)
    {
        var pin = _bout.Rivals[1];
        var ball = Pot(_bout.Rivals[0]);
        _bout.Place(pin, new(-5, 0, 0));

        // The ball starts 1.5 units to the right of the fighter and rolls straight at it; the
        // speed alone differs between the rows.
        Send(ball, new(-3.5f, 0.7f, 0), Vector3.Left * speed);
        Game.Wait(0.4f);

        Assert.Equal(floored, pin is { IsDown: true, damageSource: EnumDamageSourceType.BilliardsBall });
    }

    [Theory]
    [InlineData(EnumLevelState.LevelComplete, 0)]
    [InlineData(EnumLevelState.LevelComplete, 0.5f)]
    [InlineData(EnumLevelState.Lobby, 0)]
    [InlineData(EnumLevelState.Lobby, 0.06f)]
    public void TheEndOfTheFightLeavesNoBallNoEffectAndNobodyHidden(EnumLevelState next, float after)
    {
        // Counted before the punch, because the ball is added under the same parent as the
        // fighters.
        var before = _bout.Characters.charactersParent.Children.Count;
        _bout.Hit(_bout.Rivals[0], _bout.Player);
        Game.Wait(after);

        Game.Do(() => _bout.Levels.SetState(next));
        Game.Wait(0.5f);

        // The result screen keeps the fighters, so the count must be back where it was; in the
        // lobby a single child remains.
        Assert.Equal(next == EnumLevelState.Lobby ? 1 : before, _bout.Characters.charactersParent.Children.Count);
        Assert.False(_bout.Player.tempDummy || !_bout.Player.mainBodyCollider.Enabled);
    }

    /// <summary>
    /// Counts enabled colliders and meshes, including those on inactive nodes, so that switching
    /// off a component is what lowers the number.
    /// </summary>
    private static int SolidParts(CharacterRefs fighter) =>
        fighter.ragdoll.FindAllBelow<Component>(includeInactive: true)
            .Count(part => part is Collider or MeshView && part.Enabled);

    private static void Send(BilliardsBallRef ball, Vector3 from, Vector3 velocity)
    {
        // Spin is reset along with speed, or what the punch gave the ball would bend its new
        // course.
        ball.body.Teleport(from, Quaternion.Identity);
        (ball.body.Velocity, ball.body.AngularVelocity) = (velocity, Vector3.Zero);
    }

    /// <summary>
    /// Has the victim punched by the player, or by the first rival if the victim is the player, and
    /// waits for the ball to move faster than 2. The list pattern needs exactly one ball, so this
    /// can't be called while another is rolling.
    /// </summary>
    private BilliardsBallRef Pot(CharacterRefs victim)
    {
        _bout.Place(victim, Vector3.Zero);
        _bout.Hit(victim.isPlayer ? _bout.Rivals[0] : _bout.Player, victim);
        Game.Until(() => Balls is [{ } ball] && ball.body.Velocity.Length() > 2, 1);
        Game.Wait(0.05f);
        return Balls[0];
    }
}
