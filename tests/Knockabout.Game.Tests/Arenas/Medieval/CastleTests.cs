/*
 * Drives the medieval arena through its burst cycle and checks what fire, lava and a weapon errand
 * do to those in it. The constructor restarts the bout there, and xUnit builds a fresh instance
 * for each test, so changed timers and parents don't carry over. Each test places fighters or
 * forces states, then steps the game until a condition holds.
 */
using static Knockabout.Game.MedievalLevelRefs;

namespace Knockabout.Game.Tests;

public sealed class CastleTests : IDisposable
{
    private readonly Bout _bout = new();

    public CastleTests() => _bout.Restart("medieval");

    private MedievalLevelRefs Pit => _bout.Levels.currentLevel.Node.Require<MedievalLevelRefs>();

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void TheFireThrowsOutAndBurnsTheLivingBurstsBarrelsAndLeavesTheDeadDead()
    {
        var (caught, dead) = (_bout.Rivals[0], _bout.Rivals[1]);
        _bout.Place(caught, Vector3.Left);
        _bout.Place(dead, Vector3.Back);
        _bout.Set(dead, EnumCharacterState.Dead);
        // The burst is already active while the caught rival still stands idle, so the throw has
        // to come within the 0.8 s that follow.
        _bout.Game.Until(() => Pit.fireBurstState == EFireBurstState.Active);
        Assert.True(caught.IsIdle);

        _bout.Game.Wait(0.8f);
        Assert.True(
            caught is { state: EnumCharacterState.KnockedOut, damageSource: EnumDamageSourceType.Dynamite, Position.X: < -2 });
        Assert.True(dead.IsDead && _bout.Player.IsIdle && !Pit.barrels[0].Node.Active);
        Assert.Equal(Pit.characterBurningColor, caught.Surfaces.First().Material.BaseColor);

        _bout.Game.Until(() => caught.Surfaces.All(view => view.Material.BaseColor == Color.White));
        Assert.False(Pit.charactersBurningVFX[caught].allParticleSystems[0].Emitting);
        Assert.Null(Pit.Node.Find("Broken barrel"));
    }

    [Fact]
    public void TheLavaRisesAndSinksOnTheSpotWhereverItsParentIs()
    {
        // Under a parent at (2, 0, 3) local and world positions differ, so a rise that mixed them
        // up would miss x = 0, z = 0.
        _bout.Game.Do(() => Pit.lavaFloor.SetParent(Pit.Node.AddChild("Cellar", new(2, 0, 3))));
        _bout.Game.Until(() => Pit.fireBurstState == EFireBurstState.Active);
        Assert.Equal(Vector3.Up * Pit.lavaFloorYPositions.Y, Pit.lavaFloor.Position, (a, b) => Vector3.Distance(a, b) < 0.01f);
        _bout.Game.Until(() => Pit.fireBurstState == EFireBurstState.Waiting);
        Assert.Equal(Pit.lavaFloorYPositions.X, Pit.lavaFloor.Position.Y, 0.01f);
        Assert.False(Pit.fireBurstCollider.Enabled);
    }

    [Fact]
    public void AFlooredRivalFetchesAWeaponAndThenFightsAgain()
    {
        var errands = Pit.Node.Require<AICharacterAtMedievalLevelRefs>();
        (errands.chanceToFindWeaponSphereAfterKnockOut, Pit.fireBurstCastingTimer) = (1, 600);
        _bout.Game.Until(() => errands.weaponSphereSpawner.spawnedWeaponSpheres.Count > 0);
        var rival = _bout.Rivals[0];
        rival.dontMoveAndAttack = false;
        _bout.Set(rival, EnumCharacterState.KnockedOut);
        Assert.True(rival.aiCustomControl);
        _bout.Game.Until(() => rival.weapon.Exists() && !rival.aiCustomControl);
    }
}
