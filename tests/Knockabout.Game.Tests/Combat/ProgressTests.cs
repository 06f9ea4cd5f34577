/*
 * Covers what fighters earn: experience that turns into levels, credit for knock-outs and the
 * charge of the super attack. All tests share the setup of a bout whose settings are overridden,
 * so that sums come out exact. Rewards are triggered by setting a state or landing a hit, then
 * read from the fighters.
 */
using static Knockabout.Game.EnumDamageSourceType;

namespace Knockabout.Game.Tests;

public sealed class ProgressTests : IDisposable
{
    /// <summary>
    /// A range of 10 to 10 makes every level cost 10 points.
    /// </summary>
    private readonly Bout _bout = new("CharactersSettings.minMaxExperienceForLevelUp=[10,10]");

    public void Dispose() => _bout.Dispose();

    /// <summary>
    /// From level 0, 35 points buy three levels and leave 5. From level 3, losing 15 leaves level 1
    /// with 5 points, and a larger loss stops at 0. The label shows the level plus one, or X at
    /// level 9.
    /// </summary>
    [Theory]
    [InlineData(0, 35, 3, 5, "4")]
    [InlineData(8, 35, 9, 5, "X")]
    [InlineData(9, 35, 9, 1, "X")]
    [InlineData(3, -15, 1, 5, "2")]
    [InlineData(1, -35, 0, 0, "1")]
    public void ExperienceTurnsIntoLevelsBothWays(int from, float gain, int level, float left, string label)
    {
        _bout.Characters.SetCharacterLevel(_bout.Player, from);
        new ExperienceLadder(_bout.Characters).AddExperienceAndLevelsForCharacter(_bout.Player, gain);

        Assert.Equal((level, left, label), (_bout.Player.level, _bout.Player.experience, _bout.Player.levelView!.levelText.Text));
    }

    [Theory]
    [InlineData(Character, true, true)]
    [InlineData(LevelObject, true, true)]
    [InlineData(Turret, false, true)]
    [InlineData(Train, false, false)]
    public void AKnockOutCreditsWhoeverCausedIt(EnumDamageSourceType source, bool victimGains, bool attackerGains)
    {
        var victim = _bout.Rivals[0];
        (victim.damageSource, victim.lastAttackedByCharacter) = (source, _bout.Player);
        // The level object names the player as the one who set it off, which gives that source a
        // path to the attacker.
        victim.lastAttackedByLevelObject = new Node().Add(new LevelObjectRefs { activatedByCharacter = _bout.Player });
        _bout.Set(victim, EnumCharacterState.KnockedOut);

        // Level and experience are added up because a gain that exactly fills a level may leave no
        // experience over.
        Assert.Equal(
            (victimGains, attackerGains),
            (victim.experience + victim.level > 0, _bout.Player.experience + _bout.Player.level > 0));
    }

    [Fact]
    public void HitsChargeTheSuperAttackAndTheAttackKeySpendsIt()
    {
        var (player, button) = (_bout.Player, _bout.Characters.playerSuperAttackView);
        _bout.Levels.battlesCount = 100;
        // Stops after 20 hits, so a charge that never fills fails the check below.
        for (var hits = 0; hits < 20 && !player.superAttackReady; hits++)
        {
            _bout.Hit(player, _bout.Rivals[0]);
            _bout.Set(_bout.Rivals[0], EnumCharacterState.None);
        }
        _bout.Game.Wait(2);
        Assert.True(button.superAttackReadyImg.ActiveInWorld);

        _bout.Game.Press(Key.Space);
        Assert.Equal((EnumCharacterState.SuperAttack, 0f, false),
            (player.state, player.superAttackPoints, button.superAttackReadyImg.Active));
        _bout.Game.Wait(3);
        Assert.True(player.IsIdle);
        Assert.Null(player.Node.FindBelow<ParticleEmitter>());
    }
}
