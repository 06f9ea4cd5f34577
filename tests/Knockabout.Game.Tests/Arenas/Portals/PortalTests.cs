/*
 * Checks travel through portals, what rivals do about them, and the deaths that wait outside the
 * arena's safe zone. The constructor restarts the bout in the portal arena and puts the next
 * change of portals far off, so a test decides for itself which are open, mostly through
 * `OpenOnlyTwo`. Fighters are then placed in a portal or out of bounds and followed by
 * `blockMovement` or their state. Several tests sample joint gaps and bone speeds frame by frame,
 * because a jolt may be gone by the time the game stops.
 */
namespace Knockabout.Game.Tests;

public sealed class PortalTests : IDisposable
{
    private readonly Bout _bout = new();

    public PortalTests()
    {
        _bout.Restart("portals");
        Lab.changePortalsTime = 600;
    }

    private LevelPortalsRefs Lab => _bout.Levels.currentLevel.Node.Require<LevelPortalsRefs>();

    private AICharactersAtPortalLevelRefs Wishes => Lab.Node.Require<AICharactersAtPortalLevelRefs>();

    public void Dispose() => _bout.Dispose();

    [Theory]
    [InlineData(EnumCharacterState.None)]
    [InlineData(EnumCharacterState.KnockedOut)]
    public void AFighterComesOutOfTheOtherOpenPortalOnceAndWhole(EnumCharacterState state)
    {
        // Straight from the arena's own backdrop, which must not leave a second set of handlers.
        _bout.Restart("portals");
        // `Lab` now finds the component of the restarted arena, so the constructor's setting has
        // to be made again.
        Lab.changePortalsTime = 600;
        var (entrance, exit) = OpenOnlyTwo();
        var entries = 0;
        // Counts the entries until the end of the test: a second set of handlers, or an exit that
        // sends the fighter straight back in, would make it more than 1.
        Lab.OnCharacterEnterPortal.Add((_, _) => entries++);
        var player = _bout.Player;
        _bout.Place(player, entrance.Node.Position);
        _bout.Set(player, state);

        _bout.Game.Until(() => player.blockMovement);
        // Movement is blocked for as long as the passage lasts, so this is the moment when the
        // fighter is let go at the exit.
        _bout.Game.Until(() => !player.blockMovement);
        Assert.InRange(player.FlatDistanceTo(exit.Node.Position), 1, 2);

        _bout.Game.Until(() => player.IsIdle);
        _bout.Game.Wait(0.5f);
        Assert.Equal((1, Vector3.One), (entries, player.Node.LocalScale));
        Assert.All(player.Surfaces, view => Assert.Equal(1, view.Material.Alpha));
        Assert.InRange(player.Position.Y, -0.1f, 0.1f);
        Assert.InRange(player.ragdollAndAnimatorMixer.LargestJointGap, 0, 0.03f);
    }

    /// <summary>Someone knocked out on the doorstep, across the way out, and a step short of it.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 90)]
    [InlineData(-0.4f, 90)]
    public void AFighterComesOutOfAPortalOnTheFloorAndShovesNobodyLyingInItsWay(float beyond, float heading)
    {
        var (entrance, exit) = OpenOnlyTwo();
        var (player, lying) = (_bout.Player, _bout.Rivals[1]);
        // Fighters come out against the exit's forward axis, hence the minus. With `beyond` at 0
        // the body lies right where they land, and at -0.4 it lies 0.4 nearer to the portal.
        var doorstep = exit.center.Position - exit.Node.Forward * (Lab.characterTeleportOutDistance + beyond);
        _bout.Place(lying, doorstep with { Y = 0.3f }, exit.Node.EulerAngles.Y + heading);
        _bout.Set(lying, EnumCharacterState.KnockedOut);
        _bout.Game.Wait(0.5f);
        _bout.Place(player, entrance.Node.Position);
        _bout.Game.Until(() => player.blockMovement);

        var (widest, fastest) = (0f, 0f);
        // The condition doubles as the sampler: `Watch` runs each time it is asked, so peaks
        // during the passage are caught as well.
        _bout.Game.Until(() =>
        {
            Watch();
            return !player.blockMovement;
        });
        var letGoAt = player.Position.Y;
        var lowest = letGoAt;
        // Returning false keeps this going for the full 0.5 s after the release, when a fighter
        // let go inside the lying body would sink, bounce or push it away.
        _bout.Game.TryUntil(() =>
        {
            Watch();
            lowest = MathF.Min(lowest, player.Position.Y);
            return false;
        }, 0.5f);

        Assert.InRange(letGoAt, -0.05f, 0.05f);
        Assert.InRange(lowest, -0.05f, 0.05f);
        Assert.InRange(widest, 0, 0.01f);
        // A shove shows up as bone speed even where the joints hold together, so both are limited.
        Assert.InRange(fastest, 0, 8);

        void Watch()
        {
            widest = MathF.Max(widest, lying.ragdollAndAnimatorMixer.LargestJointGap);
            fastest = MathF.Max(fastest, lying.ragdollAndAnimatorMixer.Bones.Max(bone => bone.Body.Velocity.Length()));
        }
    }

    [Fact]
    public void ALoneOpenPortalKills()
    {
        var (entrance, exit) = OpenOnlyTwo();
        // The rival enters a portal that is open, but no second one is left to come out of.
        exit.portalType = EPortalType.Disabled;
        _bout.Place(_bout.Rivals[0], entrance.Node.Position);
        _bout.Game.Until(() => _bout.Rivals[0].IsDead);
    }

    [Fact]
    public void WithEveryPortalClosedRivalsFightOnUntilSomeOpenAndThenFourStayOpen()
    {
        Lab.portals.ForEach(portal => portal.portalType = EPortalType.Disabled);
        (Wishes.desiredTeleportationCountRange, Wishes.delayToTeleportationStateRange) = (new(2), new(0.1f));
        // The bots want to teleport almost at once, so if they aren't under custom control after
        // 0.3 s, it is for lack of an open portal and not of a wish.
        Wishes.aiCharacterAtPortalLevels.ForEach(bot => bot.timeToNextTeleportationState = 0.01f);
        _bout.Game.Wait(0.3f);
        Assert.DoesNotContain(_bout.Rivals, rival => rival.aiCustomControl);

        (Lab.changePortalsTime, Lab.portalsChangeTypeDelayRange, Lab.portalsChangeTypeCountRange) = (0, new(0), new(99));
        // With no time between changes and a count of 99, the arena is pressed to change as many
        // portals as it can, yet at least 4 must be open at each of the 20 looks.
        for (var i = 0; i < 20; i++)
        {
            _bout.Game.Wait(0.05f);
            Assert.InRange(Lab.portals.Count(portal => portal.IsOpen), 4, Lab.portals.Count);
        }

        _bout.Rivals[0].dontMoveAndAttack = false;
        _bout.Game.Until(() => _bout.Rivals[0].blockMovement);
    }

    [Theory]
    [InlineData(0, -5.9f)]
    [InlineData(6, 0)]
    public void WhoeverLeavesTheSafeZoneIsFriedAndDissolvesAndARevivalUndoesItAll(float y, float z)
    {
        var victim = _bout.Rivals[0];
        var cloth = _bout.Characters.settings.clothes[0];
        // Dressed first, so that the revival has clothes to bring back.
        _bout.Game.Do(() => _bout.Characters.DressedClothes(victim, cloth, cloth.type));
        // One case is out past the side at z = -5.9, the other overhead at y = 6.
        _bout.Place(victim, new(0, y, z));
        _bout.Game.Until(() => victim.state == EnumCharacterState.DeathAnimation);
        Assert.NotNull(Lab.Node.Find("Bolt"));
        _bout.Game.Until(() => victim.IsDead && !victim.model.Active);
        Assert.Null(Lab.Node.Find("Bolt"));

        // Moved back inside before the revival, since a victim revived out of bounds would be
        // struck again.
        _bout.Place(victim, Vector3.Up / 2);
        _bout.Set(victim, EnumCharacterState.None);
        _bout.Game.Do(() => _bout.Characters.ReviveCharacter(victim));
        _bout.Game.Wait(1);
        Assert.True(victim.IsIdle && victim.cloths.Count > 0 && victim.cloths.All(worn => worn.Node.ActiveInWorld));
        // Dissolving alters the material, so both shading and colour must be back to those of an
        // untouched fighter.
        Assert.All(victim.Surfaces,
            view => Assert.Equal((Shading.Lit, Color.White), (view.Material.Shading, view.Material.BaseColor)));
        Assert.InRange(victim.hipRagdollPart.Node.Position.Length(), 0.4f, 1.5f);
    }

    /// <summary>
    /// Two knocked-out bodies flung over the rim together are struck a moment apart, each held in its own pose and so inside
    /// the other. The first to be let go falls away from the second, which is still held, and then the second from the first.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, 0.02f)]
    [InlineData(0.1f, 0, 0.05f)]
    [InlineData(0.2f, -0.3f, 0.15f)]
    public void TwoFightersStruckWhileTangledFallApartWithoutAJolt(float apart, float below, float later)
    {
        var (first, second) = (_bout.Rivals[0], _bout.Rivals[1]);
        var overChasm = new Vector3(0, 0.3f, -6.2f);
        _bout.Place(first, overChasm);
        _bout.Set(first, EnumCharacterState.KnockedOut);
        _bout.Game.Until(() => first.state == EnumCharacterState.DeathAnimation);
        _bout.Game.Wait(later);
        // Placed while the first is still held by its strike, `apart` to the side, `below` in
        // height and turned by 90 degrees, so that the two bodies overlap.
        _bout.Place(second, overChasm + new Vector3(apart, below, 0), heading: 90);
        _bout.Set(second, EnumCharacterState.KnockedOut);

        var (widest, sharpest) = (0f, 0f);
        var lastVelocities = new Dictionary<Body, Vector3>();
        _bout.Game.Until(() =>
        {
            foreach (var fighter in (CharacterRefs[])[first, second])
            {
                widest = MathF.Max(widest, fighter.ragdollAndAnimatorMixer.LargestJointGap);
                if (!fighter.IsDead)
                    continue;

                // Only once it is let go: the strike stops a falling body dead, as it should.
                foreach (var body in fighter.ragdollAndAnimatorMixer.Bones.Select(bone => bone.Body))
                {
                    // A body's first sample has nothing to be compared with and is just stored.
                    // Otherwise the speed it already has when let go would count as a jolt.
                    if (lastVelocities.TryGetValue(body, out var last))
                        sharpest = MathF.Max(sharpest, Vector3.Distance(body.Velocity, last));
                    lastVelocities[body] = body.Velocity;
                }
            }
            // Watches for half a second beyond the second death, since the second body falls free
            // from the first only then.
            return second.IsDead && second.timeFromLastStateChange > 0.5f;
        });

        Assert.Equal(EnumCharacterState.Dead, first.state);
        Assert.InRange(widest, 0, 0.01f);

        // Metres a second gained or lost by a bone in one frame. One body let go on its own goes limp with up to 4.
        Assert.InRange(sharpest, 0, 6);
    }

    // The dais's rim is an edge: nothing below it catches a fighter who goes over, as a ring one step lower once did.
    [Fact]
    public void WhoeverGoesOverTheRimFallsPastTheYard()
    {
        var victim = _bout.Rivals[0];
        _bout.Place(victim, new(0, 0, -6.5f));

        _bout.Game.Until(() => victim.IsDead);
        _bout.Game.Wait(1);

        Assert.True(victim.hipRagdollPart.Node.Position.Y < -3, $"{victim.hipRagdollPart.Node.Position}");
    }

    // A ring's sides are solid whether it is open or empty, so that a body passes through its middle and never its frame.
    [Fact]
    public void EveryRingHasSolidSides()
    {
        // Closes one ring, so that the loop below meets both kinds.
        Lab.portals[0].portalType = EPortalType.Disabled;
        _bout.Game.Wait(0.1f);

        Assert.All(Lab.portals, portal =>
        {
            foreach (var side in (Vector3[])[portal.Node.Right, -portal.Node.Right])
            {
                // The ray starts in the middle of the ring and reaches 1.2 to either side. The hit
                // must belong to this same portal, so a neighbour or a wall doesn't pass for its
                // frame.
                Assert.True(Physics.CastRay(portal.center.Position, side, 1.2f, LayerMask.All, out var hit));
                Assert.Same(portal, hit.Collider.Node.FindAbove<PortalRefs>());
            }
        });
    }

    /// <summary>
    /// Keeps the first two open portals in list order and disables the rest. At least two must be
    /// open when it is called, or the index below throws.
    /// </summary>
    private (PortalRefs, PortalRefs) OpenOnlyTwo()
    {
        PortalRefs[] open = [.. Lab.portals.Where(portal => portal.IsOpen).Take(2)];
        foreach (var portal in Lab.portals.Except(open))
            portal.portalType = EPortalType.Disabled;
        return (open[0], open[1]);
    }
}
