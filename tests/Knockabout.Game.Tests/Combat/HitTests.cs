/*
 * Plays single blows in a Bout and checks what they leave behind: fighter states, hit and kill
 * counts, impulses and helm damage. xUnit builds the class anew for each test, so every test has
 * its own bout and may change its settings and fighters freely. A test puts fighters into a state,
 * lets a contact or blow happen, then reads the fields. Where one victim is hit repeatedly, its
 * state is set back to None between blows.
 */
using static Knockabout.Game.EnumBodyPart;
using static Knockabout.Game.EnumCharacterState;

namespace Knockabout.Game.Tests;

public sealed class HitTests : IDisposable
{
    private readonly Bout _bout = new();

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void OnlyAStrikingPartThatOutranksWhatItTouchesLandsABlow()
    {
        // Five contacts in a row must count for nothing, each for a different reason; the single
        // check for 0 hits afterwards covers them all.
        var (attacker, victim) = (_bout.Rivals[0], _bout.Rivals[1]);
        _bout.Touch(attacker, victim);
        _bout.Swing(attacker);
        _bout.Touch(attacker, victim, with: FootLeft);
        _bout.Touch(attacker, victim, on: HandRight);
        _bout.Touch(attacker, attacker);
        victim.nonDamageable = true;
        _bout.Touch(attacker, victim);
        // Damage is allowed again, so that only the zeroed state time below can make the next
        // contact fail.
        victim.nonDamageable = false;
        attacker.timeFromLastStateChange = 0;
        _bout.Touch(attacker, victim);
        Assert.Equal(0, attacker.hitsCount);

        _bout.Hit(attacker, victim);
        // A further contact after the blow must leave the count at 1.
        _bout.Touch(attacker, victim);
        Assert.Equal((1, KnockedOut, attacker), (attacker.hitsCount, victim.state, victim.lastAttackedByCharacter));
    }

    [Fact]
    public void ThePlayersSuperAttackKillsAndARivalsKnocksOut()
    {
        _bout.Hit(_bout.Player, _bout.Rivals[0], SuperAttack);
        _bout.Hit(_bout.Rivals[1], _bout.Rivals[2], SuperAttack);

        Assert.Equal((Dead, 1, KnockedOut), (_bout.Rivals[0].state, _bout.Player.killsCount, _bout.Rivals[2].state));
    }

    [Fact]
    public void ASuperAttackLeavesAVictimOfTheArenasRuleDeadAndIsCreditedOnce()
    {
        // With hitsForKO at 1 the arena's rule finds the first hit fatal as well, so the player's
        // kill could be counted by two routes; the count must still be 1. The rival's super
        // attack, which only knocks out without this rule, now kills.
        _bout.UseRule(new RingArenaKnockoutBehaviour { hitsForKO = 1 });
        _bout.Hit(_bout.Player, _bout.Rivals[0], SuperAttack);
        _bout.Hit(_bout.Rivals[1], _bout.Rivals[2], SuperAttack);

        Assert.Equal((1, Dead), (_bout.Player.killsCount, _bout.Rivals[2].state));
    }

    /// <summary>
    /// Each array holds the outcomes of four hits in a row on one victim. With a limit of 3 the
    /// ring kills on hits 3 and 4; with hitsToFatality at 2 the rounds mode kills on hit 3 and
    /// knocks out again on hit 4.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { KnockedOut, KnockedOut, Dead, Dead })]
    [InlineData(false, new[] { KnockedOut, KnockedOut, Dead, KnockedOut })]
    public void TheRingKillsFromTheThirdHitOnAndTheRoundsModeWithEveryThird(bool ring, EnumCharacterState[] expected)
    {
        _bout.UseRule(ring
            ? new RingArenaKnockoutBehaviour { hitsForKO = 3 }
            : new RoundsKnockoutBehaviour { settings = new() { hitsToFatality = 2 } });
        foreach (var outcome in expected)
        {
            // Clears the knock-out or death of the previous pass, while the rule object lives on
            // through the loop and keeps its count of hits.
            _bout.Set(_bout.Rivals[0], EnumCharacterState.None);
            _bout.Hit(_bout.Player, _bout.Rivals[0]);
            Assert.Equal(outcome, _bout.Rivals[0].state);
        }
    }

    [Fact]
    public void ANewPlayerHitsHarderAndIsHitSofterUntilItHasWonEnough()
    {
        var settings = _bout.Characters.settings;
        (settings.attackImpulse, settings.maxWinsForPowerCorrection, settings.playerAttackPowerKoef, settings.playerArmorKoef) =
            (100, 2, 1, 1);
        settings.levelDifferencePowerMultiplier = 0.5f;
        var impulse = new HitImpulse(settings, _bout.Levels);
        var rival = _bout.Rivals[0];

        Assert.Equal(115, impulse.GetAttackImpulse(_bout.Player, rival), 0.01f);
        Assert.Equal(80, impulse.GetAttackImpulse(rival, _bout.Player), 0.01f);
        // Five wins are past the limit of 2, so the newcomer's correction is gone and the level
        // gap alone decides. At a multiplier of 0.5 against a rival of the top level, 100 drops to
        // 50 for the player and rises to 150 for the rival.
        _bout.Game.Do(() => _bout.Levels.WinsCount = 5);
        rival.level = settings.maxLevel;
        Assert.Equal(50, impulse.GetAttackImpulse(_bout.Player, rival), 0.01f);
        Assert.Equal(150, impulse.GetAttackImpulse(rival, _bout.Player), 0.01f);
    }

    [Fact]
    public void AFallKillsAndIsCreditedToTheLastAttacker()
    {
        var victim = _bout.Rivals[0];
        // This blow makes the player the victim's last attacker, which is what earns the kill when
        // the fall comes later.
        _bout.Hit(_bout.Player, victim);
        _bout.Set(victim, EnumCharacterState.None);
        Assert.False(victim.animator.Flag(FighterParameters.IsFalling));

        _bout.Place(victim, new(12, 0, -12));
        _bout.Game.Until(() => victim.IsDead);
        Assert.Equal((ECharacterDeathReason.DeathZone, 1), (victim.deathReason, _bout.Player.killsCount));
    }

    [Fact]
    public void AHelmCracksThenBreaksOffAndGivesTheHeadBack()
    {
        var player = _bout.Player;
        var helm = WearHelm(player).helm!;
        player.totalBonuses.Add(new(EnumBonusType.HelmDurability) { value = 2 });
        // The head is hidden by hand so that its return can be seen once the helm breaks.
        player.headGO.Active = false;

        _bout.Hit(_bout.Rivals[0], player);
        _bout.Game.Wait(0.2f);
        Assert.True(helm is { isBroken: false, broken.Active: true, whole.Active: false });
        // One hit out of a durability of 2 leaves 1 on the label.
        Assert.Equal("1", _bout.Game.Get<ViewFeature>().GetViewComponent(EnumView.HelmDurability)!.Node.FindBelow<Label>()!.Text);

        _bout.Set(player, EnumCharacterState.None);
        _bout.Hit(_bout.Rivals[0], player);
        _bout.Game.Wait(0.2f);
        // The broken model must now hang under the level's node, no longer on the fighter.
        Assert.True(helm.isBroken && player.headGO.Active && helm.broken!.IsUnder(_bout.Levels.currentLevel.Node));
        Assert.False(_bout.Game.Get<ViewFeature>().IsActiveView(EnumView.HelmDurability));
    }

    [Theory]
    [InlineData(Attacking)]
    [InlineData(SuperAttack)]
    public void AHelmPassesThroughThingsOnlyWhileItsWearerAttacks(EnumCharacterState attack)
    {
        var shell = WearHelm(_bout.Player).Node.FindBelow<Collider>()!;
        _bout.Set(_bout.Player, attack);
        Assert.True(shell.IsTrigger);

        _bout.Game.Until(() => _bout.Player.IsIdle);
        Assert.False(shell.IsTrigger);
    }

    /// <summary>
    /// Appends the helm straight to the fighter's cloths, so the last entry returned is the one
    /// just made. The broken model starts inactive, which lets a test see the crack as a swap of
    /// the two models.
    /// </summary>
    private static ClothRefs WearHelm(CharacterRefs fighter)
    {
        var node = fighter.helmPoint.AddChild("Helm");
        var helm = new HelmRefs
        {
            hideHead = true,
            whole = node.AddChild("Whole"),
            broken =
            node.AddChild(new Node("Broken") { Active = false })
        };
        helm.whole.Add(new SphereCollider { Radius = 0.1f });
        helm.broken.AddChild("Piece").Add(new SphereCollider { Radius = 0.1f });
        fighter.cloths.Add(node.Add(new ClothRefs { type = EnumClothType.Helm, helm = helm }));
        return fighter.cloths[^1];
    }
}
