/*
 * Checks what fells a fighter besides a plain blow: props, leaving the height band and a held
 * weapon. Contacts are reported by hand through Bout.Touch, so each case depends on the states and
 * settings it sets up and not on the aim of a moving body.
 */
using static Knockabout.Game.EnumCharacterState;
using static Knockabout.Game.EnumLevelObjectType;

namespace Knockabout.Game.Tests;

public sealed class HazardTests : IDisposable
{
    private readonly Bout _bout = new();

    public void Dispose() => _bout.Dispose();

    /// <summary>
    /// A death prop kills even when not activated and even in mid-attack. A knockout prop needs to
    /// be activated and spares a fighter who is attacking. The last row is a kind that does neither
    /// on touch.
    /// </summary>
    [Theory]
    [InlineData(DeathObject, false, Attacking, Dead)]
    [InlineData(KnockOutObject, true, EnumCharacterState.None, KnockedOut)]
    [InlineData(KnockOutObject, false, EnumCharacterState.None, EnumCharacterState.None)]
    [InlineData(KnockOutObject, true, Attacking, Attacking)]
    [InlineData(CannonBeach, true, EnumCharacterState.None, EnumCharacterState.None)]
    public void APropKillsOrKnocksOutByItsKind(
        EnumLevelObjectType type, bool active, EnumCharacterState before, EnumCharacterState after)
    {
        var fighter = _bout.Rivals[0];
        Collider prop = new Node().Add(new LevelObjectRefs { type = type, activated = active }).Node.Add<SphereCollider>();
        _bout.Set(fighter, before);
        _bout.Touch(prop, fighter.chestRagdollPart);

        Assert.Equal(after, fighter.state);
    }

    [Fact]
    public void ABodyCaughtWithNoGroundUnderItStillGetsUp()
    {
        var rival = _bout.Rivals[0];
        // An empty layer mask leaves the ray nothing to hit, as if the body lay over a gap.
        _bout.Characters.settings.lyingSideRaycastLayer = default;
        _bout.Set(rival, EnumCharacterState.KnockedOut);

        _bout.Game.Wait(3);
        Assert.Equal(EnumCharacterState.KnockedOut, rival.state);
        // With the three seconds above, the body must begin to rise between 3 and 7 seconds after
        // it fell.
        _bout.Game.Until(() => rival.state == EnumCharacterState.StandingUp, seconds: 4);
    }

    [Fact]
    public void AFighterAboveTheHeightBandDiesWithinASecond()
    {
        _bout.Place(_bout.Rivals[0], Vector3.Up * (_bout.Characters.settings.maxYPosToKillCharacters + 50));
        _bout.Game.Wait(1.1f);

        Assert.True(_bout.Rivals[0] is { IsDead: true, isFalling: false });
    }

    [Fact]
    public void AWeaponIsLiveOnlyDuringItsSwingAndPassesThroughItsVictimForASecond()
    {
        var (holder, victim) = (_bout.Rivals[0], _bout.Rivals[1]);
        var club = holder.Part(EnumBodyPart.HandRight).Node.AddChild(new Node("Club") { Layer = Layers.Ragdoll });
        // The blade starts disabled, so finding it enabled later proves that the swing switched it
        // on.
        Collider blade = club.Add(new SphereCollider { Radius = 0.1f, Enabled = false });
        holder.weapon = club.Add(new WeaponRefs { twoHand = true, owner = holder, colliders = [blade] });
        var glove = victim.Part(EnumBodyPart.HandRight);

        // Swing sets the time to the general harmless start, but the weapon's clip has its own.
        // The first touch therefore does nothing although the blade is enabled; the second comes
        // once the clip's noneDamageableTime is reached.
        _bout.Swing(holder);
        _bout.Touch(blade, glove);
        Assert.Equal(
            ("twoHandSwing", true, EnumCharacterState.None), (holder.currentAttackClip!.Name, blade.Enabled, victim.state));

        holder.timeFromLastStateChange = holder.currentAttackClip.noneDamageableTime;
        _bout.Touch(blade, glove);
        Assert.True(victim.IsDown && glove.colliders[0].Ignores(blade));

        // The wait outlasts both the swing and the second in which victim and blade ignore each
        // other.
        _bout.Game.Wait(1.1f);
        Assert.False(blade.Enabled || glove.colliders[0].Ignores(blade));
    }
}
