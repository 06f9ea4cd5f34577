using static Knockabout.Game.EnumBodyPart;
using static Knockabout.Game.EnumCharacterState;

namespace Knockabout.Game.Tests;

public sealed class HitTests : IDisposable
{
    private readonly Bout bout = new();

    public void Dispose() => bout.Dispose();

    [Fact]
    public void OnlyAStrikingPartThatOutranksWhatItTouchesLandsABlow()
    {
        (CharacterRefs attacker, CharacterRefs victim) = (bout.Rivals[0], bout.Rivals[1]);
        bout.Touch(attacker, victim);
        bout.Swing(attacker);
        bout.Touch(attacker, victim, with: FootLeft);
        bout.Touch(attacker, victim, on: HandRight);
        bout.Touch(attacker, attacker);
        victim.nonDamageable = true;
        bout.Touch(attacker, victim);
        victim.nonDamageable = false;
        attacker.timeFromLastStateChange = 0;
        bout.Touch(attacker, victim);
        Assert.Equal(0, attacker.hitsCount);

        bout.Hit(attacker, victim);
        bout.Touch(attacker, victim);
        Assert.Equal((1, KnockedOut, attacker), (attacker.hitsCount, victim.state, victim.lastAttackedByCharacter));
    }

    [Fact]
    public void ThePlayersSuperAttackKillsAndARivalsKnocksOut()
    {
        bout.Hit(bout.Player, bout.Rivals[0], SupperAttack);
        bout.Hit(bout.Rivals[1], bout.Rivals[2], SupperAttack);

        Assert.Equal((Dead, 1, KnockedOut), (bout.Rivals[0].state, bout.Player.killsCount, bout.Rivals[2].state));
    }

    [Fact]
    public void ASuperAttackLeavesAVictimOfTheArenasRuleDeadAndIsCreditedOnce()
    {
        bout.UseRule(new RingArenaKnockoutBehaviour { hitsForKO = 1 });
        bout.Hit(bout.Player, bout.Rivals[0], SupperAttack);
        bout.Hit(bout.Rivals[1], bout.Rivals[2], SupperAttack);

        Assert.Equal((1, Dead), (bout.Player.killsCount, bout.Rivals[2].state));
    }

    [Theory]
    [InlineData(true, new[] { KnockedOut, KnockedOut, Dead, Dead })]
    [InlineData(false, new[] { KnockedOut, KnockedOut, Dead, KnockedOut })]
    public void TheRingKillsFromTheThirdHitOnAndTheRoundsModeWithEveryThird(bool ring, EnumCharacterState[] expected)
    {
        bout.UseRule(ring
            ? new RingArenaKnockoutBehaviour { hitsForKO = 3 }
            : new MortalCombatKnockoutBehaviour { settings = new() { hitsToFatality = 2 } });
        foreach (EnumCharacterState outcome in expected)
        {
            bout.Set(bout.Rivals[0], EnumCharacterState.None);
            bout.Hit(bout.Player, bout.Rivals[0]);
            Assert.Equal(outcome, bout.Rivals[0].state);
        }
    }

    [Fact]
    public void ANewPlayerHitsHarderAndIsHitSofterUntilItHasWonEnough()
    {
        CharactersSettings settings = bout.Characters.settings;
        (settings.attackImpulse, settings.maxWinsForPowerCorrection, settings.playerAttackPowerKoef, settings.playerArmorKoef) =
            (100, 2, 1, 1);
        settings.levelDifferencePowerMultiplier = 0.5f;
        var impulse = new HitImpulse(settings, bout.Levels);
        CharacterRefs rival = bout.Rivals[0];

        Assert.Equal(115, impulse.GetAttackImpulse(bout.Player, rival), 0.01f);
        Assert.Equal(80, impulse.GetAttackImpulse(rival, bout.Player), 0.01f);
        bout.Game.Do(() => bout.Levels.WinsCount = 5);
        rival.level = settings.maxLevel;
        Assert.Equal(50, impulse.GetAttackImpulse(bout.Player, rival), 0.01f);
        Assert.Equal(150, impulse.GetAttackImpulse(rival, bout.Player), 0.01f);
    }

    [Fact]
    public void AFallKillsAndIsCreditedToTheLastAttacker()
    {
        CharacterRefs victim = bout.Rivals[0];
        bout.Hit(bout.Player, victim);
        bout.Set(victim, EnumCharacterState.None);
        Assert.False(victim.animator.Flag(FighterParameters.IsFalling));

        bout.Place(victim, new(12, 0, -12));
        bout.Game.Until(() => victim.IsDead);
        Assert.Equal((ECharacterDeathReason.DeathZone, 1), (victim.deathReason, bout.Player.killsCount));
    }

    [Fact]
    public void AHelmCracksThenBreaksOffAndGivesTheHeadBack()
    {
        CharacterRefs player = bout.Player;
        HelmRefs helm = WearHelm(player).helm!;
        player.totalBonuses.Add(new(EnumBonusType.HelmDurability) { value = 2 });
        player.headGO.Active = false;

        bout.Hit(bout.Rivals[0], player);
        bout.Game.Wait(0.2f);
        Assert.True(helm is { isBroken: false, broken.Active: true, whole.Active: false });
        Assert.Equal("1", bout.Game.Get<ViewFeature>().GetViewComponent(EnumView.HelmDurability)!.Node.FindBelow<Label>()!.Text);

        bout.Set(player, EnumCharacterState.None);
        bout.Hit(bout.Rivals[0], player);
        bout.Game.Wait(0.2f);
        Assert.True(helm.isBroken && player.headGO.Active && helm.broken!.IsUnder(bout.Levels.currentLevel.Node));
        Assert.False(bout.Game.Get<ViewFeature>().IsActiveView(EnumView.HelmDurability));
    }

    [Theory]
    [InlineData(Attacking)]
    [InlineData(SupperAttack)]
    public void AHelmPassesThroughThingsOnlyWhileItsWearerAttacks(EnumCharacterState attack)
    {
        Collider shell = WearHelm(bout.Player).Node.FindBelow<Collider>()!;
        bout.Set(bout.Player, attack);
        Assert.True(shell.IsTrigger);

        bout.Game.Until(() => bout.Player.IsIdle);
        Assert.False(shell.IsTrigger);
    }

    private static ClothRefs WearHelm(CharacterRefs fighter)
    {
        Node node = fighter.helmPoint.AddChild("Helm");
        var helm = new HelmRefs { hideHead = true, whole = node.AddChild("Whole"), broken = node.AddChild(new Node("Broken") { Active = false }) };
        helm.whole.Add(new SphereCollider { Radius = 0.1f });
        helm.broken.AddChild("Piece").Add(new SphereCollider { Radius = 0.1f });
        fighter.cloths.Add(node.Add(new ClothRefs { type = EnumClothType.Helm, helm = helm }));
        return fighter.cloths[^1];
    }
}
