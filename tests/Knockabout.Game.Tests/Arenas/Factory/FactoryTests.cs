/*
 * Tests the factory's push cylinders, first as a full cycle and then as a single touch. The cycle
 * test rides one cylinder through its warning, its push and its return, with the chance of being
 * broken set to 0 or 1 so that the outcome is certain. The touch test skips the physics and calls
 * the trigger handler itself.
 */
using static Knockabout.Game.EnumCharacterState;

namespace Knockabout.Game.Tests;

public sealed class FactoryTests : IDisposable
{
    private readonly Bout _bout = new();

    private CylinderFactoryLevelRefs Factory => _bout.Levels.currentLevel.Node.Require<CylinderFactoryLevelRefs>();

    public void Dispose() => _bout.Dispose();

    [Theory]
    [InlineData(0, KnockedOut)]
    [InlineData(1, None)]
    public void AWorkingCylinderFlingsItsRiderOutwardsAndABrokenOneDoesNot(float chanceBroken, EnumCharacterState expected)
    {
        _bout.Restart("factory");
        // Picks a cylinder 1 to 2 m from the centre, so a rider found beyond 2.6 m has been flung
        // outwards. It is then made the sole entry, so no other can be chosen.
        var (rival, cylinder) =
            (_bout.Rivals[0], Factory.pushCylinders.First(each => each.Node.Position.Length() is > 1 and < 2));
        (Factory.pushCylinders, Factory.chanceToMakeCylinderBroken) = ([cylinder], chanceBroken);
        _bout.Place(rival, cylinder.startPosition);
        _bout.Game.Until(() => cylinder.moving);
        _bout.Game.Wait(Factory.delayAfterColorChange - 0.1f);
        Assert.True(rival.IsIdle && cylinder.obstacle.Enabled);

        _bout.Game.Wait(1.2f);
        Assert.Equal((expected, expected == KnockedOut), (rival.state, rival.Position.Flat.Length() > 2.6f));
        _bout.Game.Until(() => !cylinder.moving);
        Assert.Equal(cylinder.startPosition.Y, cylinder.Node.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(Attacking, KnockedOut, 1)]
    [InlineData(Dead, Dead, 0)]
    [InlineData(DeathAnimation, DeathAnimation, 0)]
    public void ATouchAfterARestartCountsOnceAndSparesTheDead(EnumCharacterState before, EnumCharacterState after, int changes)
    {
        // Restarted twice so that a handler left over from the first arena would show up as a
        // second state change.
        _bout.Restart("factory");
        _bout.Restart("factory");
        var (rival, cylinder, heard) = (_bout.Rivals[0], Factory.pushCylinders[0], 0);
        _bout.Set(rival, before);
        // Added after the starting state is set, so that change is not counted.
        _bout.Characters.OnCharacterStateSet.Add(_ => heard++);
        cylinder.canPush = true;
        _bout.Game.Do(() => rival.chestRagdollPart.collisionCatcher.OnTriggerEnter(cylinder.triggerCollider));
        Assert.Equal((after, changes), (rival.state, heard));
    }
}
