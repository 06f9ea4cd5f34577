/*
 * Tests the arenas fought one against one, where punches drain a stamina that recovers over time
 * and its end means death. The tests read and set the values in StaminaStorage directly, and
 * compare them with the fill of the bars on screen.
 */
namespace Knockabout.Game.Tests;

public sealed class DuelTests : IDisposable
{
    private readonly Bout _bout = new();

    private Playthrough Game => _bout.Game;

    private DuelDamageFeature Stamina => Game.Get<DuelDamageFeature>();

    private StaminaBarsRefs Bars => Game.Get<StaminaBarsRefs>();

    public void Dispose() => _bout.Dispose();

    [Theory]
    [InlineData("boxing")]
    [InlineData("taekwondo")]
    public void HitsDrainStaminaThatComesBackUntilTheLastOfItKills(string arena)
    {
        _bout.Restart(arena);
        var rival = Assert.Single(_bout.Rivals);
        var rule = _bout.Levels.currentLevel.ruleAttack;
        // Levels run from 0 to maxLevel inclusive, hence the added one; a level without damage
        // could never win a duel.
        Assert.All(Enumerable.Range(0, _bout.Characters.settings.maxLevel + 1), level =>
            Assert.True(Stamina.Config.GetDamage(rule, level) > 0));

        var stamina = Stamina.StaminaStorage[rival];
        _bout.Hit(_bout.Player, rival);
        var afterHit = stamina.currentStamina;
        Assert.Equal((EnumCharacterState.KnockedOut, stamina.maxStamina - Stamina.Config.GetDamage(rule, 0)),
            (rival.state, afterHit));

        Game.Until(() => rival.IsIdle);
        // By the time the rival is up, some stamina has returned but not all of it.
        Assert.InRange(stamina.currentStamina, afterHit + 1, stamina.maxStamina - 1);
        Assert.Equal(stamina.currentStamina / stamina.maxStamina, Shown(Bars.enemy), 0.01f);

        // The rival is left with exactly one punch's worth, so the next hit brings it to zero and
        // kills. The player's 50 is there to show, half a second later, that recovery stops once
        // the duel is decided.
        Stamina.StaminaStorage[_bout.Player].currentStamina = 50;
        stamina.currentStamina = Stamina.Config.GetDamage(rule, _bout.Player.level);
        _bout.Hit(_bout.Player, rival);
        Assert.Equal((true, 0), (rival.IsDead, Shown(Bars.enemy)));
        Game.Wait(0.5f);
        Assert.Equal(50, Stamina.StaminaStorage[_bout.Player].currentStamina);
    }

    [Fact]
    public void TheBarsComeBackTrueAfterAPauseAndFullAfterARevive()
    {
        _bout.Restart("boxing");
        var stamina = Stamina.StaminaStorage[_bout.Player];
        // A tenth of the full stamina, which the bar must show as 0.1 again when the pause has
        // hidden it and brought it back.
        stamina.currentStamina = 10;
        Game.Press(Key.Escape);
        Game.Wait(1);
        Assert.False(Bars.Node.Active);
        Game.Press(Key.Escape);
        Game.Until(() => Bars.Node.Active);
        Assert.Equal(0.1f, Shown(Bars.player), 0.01f);

        _bout.Hit(_bout.Rivals[0], _bout.Player);
        Game.ClickWhenReady("Offer/Revive");
        Game.Until(() => !_bout.Player.IsDead);
        // Only 10 was left before the fatal punch, so a full bar here comes from the revive.
        Assert.Equal((true, true, 1), (Bars.Node.Active, stamina.IsMaxStamina, Shown(Bars.player)));
    }

    /// <summary>
    /// A bar is made of segments that fill separately, so its value is their mean: one full segment
    /// out of four reads as 0.25.
    /// </summary>
    private static float Shown(StaminaBar bar) => bar.Scales.Average(segment => segment.progressBar.Fill);
}
