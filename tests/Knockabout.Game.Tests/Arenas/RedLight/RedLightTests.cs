/*
 * Checks the arena where moving under a red light gets a fighter shot. The constructor restarts
 * the bout there, and the tests either wait for a light or jump to it with `SkipTo`. They then
 * make fighters move, attack or stay still and look at who is dead, while `SignShows` and
 * `OwlWatches` tell what the player gets to see of the light.
 */
using static Knockabout.Game.EnumRedLightState;

namespace Knockabout.Game.Tests;

public sealed class RedLightTests : IDisposable
{
    private readonly Bout _bout = new();

    public RedLightTests() => _bout.Restart("red_light");

    private LevelRefs Arena => _bout.Levels.currentLevel;

    private bool SignShows => _bout.Game.Get<ViewFeature>().IsActiveView(EnumView.DontMove);

    /// <summary>
    /// True when the head faces within about 26 degrees of the +Z axis.
    /// </summary>
    private bool OwlWatches => Arena.Node.Find("Head")!.Forward.Z > 0.9f;

    public void Dispose() => _bout.Dispose();

    [Fact]
    public void SignOwlAndBeamsFollowTheLightAndThoseWhoKeepStillLive()
    {
        // Turret and fighter share an index, which is why the first rival, second among all
        // characters, is later shot by `turrets[1]`.
        Assert.Equal(_bout.Characters.allCharacters, Arena.turrets.Select(turret => turret.target));
        foreach (var light in new[] { RedLight, GreenLight, RedLight })
        {
            _bout.Game.Until(() => _bout.Levels.redLightState == light);
            _bout.Game.Wait(1);
            var red = light == RedLight;
            Assert.Equal((red, red), (SignShows, OwlWatches));
            Assert.All(Arena.turrets, turret => Assert.Equal(red, turret.lazer.Active));
        }

        Assert.DoesNotContain(_bout.Characters.allCharacters, fighter => fighter.IsDead);
    }

    [Fact]
    public void OnlyTheRedLightPunishesMovingAndARevivedPlayerHasTwoSeconds()
    {
        // Leaves room for both presses and the wait between them, 2.2 s in all, under one red
        // light.
        _bout.Levels.settings.redLight.redLightDuration = 10;
        SkipTo(YellowLight);
        _bout.Game.Press(Key.A, 0.3f);
        Assert.False(_bout.Player.IsDead);

        _bout.Game.Until(() => _bout.Levels.redLightState == RedLight);
        _bout.Set(_bout.Rivals[0], EnumCharacterState.Attacking);
        _bout.Set(_bout.Rivals[1], EnumCharacterState.StandingUp);
        _bout.Rivals[2].Part(EnumBodyPart.Head).body.AddImpulse(Vector3.Right * 300);
        _bout.Player.reviveTime = Clock.Now;
        _bout.Game.Press(Key.D, 0.3f);
        // In order: the player, spared as just revived, three rivals who attacked, stood up or
        // were pushed, and one who did nothing.
        Assert.Equal([false, true, true, true, false], _bout.Characters.allCharacters[..5].Select(fighter => fighter.IsDead));
        Assert.Same(Arena.turrets[1], _bout.Rivals[0].lastAttackedByTurret);

        // With the 0.3 s press before it this makes 2.1 s since the revival, just past the
        // player's two seconds.
        _bout.Game.Wait(1.8f);
        _bout.Game.Press(Key.A, 0.1f);
        Assert.True(_bout.Player is { IsDead: true, damageSource: EnumDamageSourceType.Turret });
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void ARivalWithSomeoneInReachAttacksUnderTheRedLightOnlyByChance(float percent, bool shot)
    {
        var rival = _bout.Rivals[0];
        _bout.Levels.settings.redLight.opponentFailChanceInPercent = percent;
        _bout.Place(rival, _bout.Player.Position + Vector3.Forward * 1.1f, heading: 180);
        _bout.Game.Wait(0.5f);
        SkipTo(RedLight);
        // Freed only once the light is red, so that an attack begun earlier can't decide the
        // outcome.
        rival.dontMoveAndAttack = false;
        _bout.Game.Wait(1);

        Assert.Equal(shot, rival.IsDead);
    }

    [Fact]
    public void LeavingUnderTheRedLightCarriesNothingIntoTheNextFight()
    {
        SkipTo(RedLight);
        _bout.Restart("checkers");
        Assert.False(SignShows || _bout.Levels.IsStopLight || _bout.Levels.IsRedLightArena);

        _bout.Restart("red_light");
        _bout.Game.Until(() => _bout.Levels.redLightState == RedLight);
        Assert.True(SignShows && OwlWatches);
    }

    /// <summary>
    /// Runs out the current light's time and steps the game until the wanted one comes round. It
    /// does nothing if that light is already on, and it needs an arena whose lights are changing.
    /// </summary>
    private void SkipTo(EnumRedLightState light)
    {
        while (_bout.Levels.redLightState != light)
        {
            _bout.Levels.redLightStateTimeLeft = 0;
            _bout.Game.Step();
        }
    }
}
