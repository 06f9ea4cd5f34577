/*
 * Checks the effects a hit leaves on the screen. One test has a turret shoot the player and looks
 * at where the effects appear and which way they face; the other reads the emitters' settings
 * without a fight and limits their size and duration.
 */
namespace Knockabout.Game.Tests;

public sealed class HitEffectTests
{
    [Fact]
    public void ATurretsShotSplashesAwayFromTheTurret()
    {
        using var bout = new Bout();
        bout.Restart("red_light");
        var victim = bout.Player;
        // The attack key is held down so that the player keeps acting when the light turns red,
        // which is what draws the turret's fire.
        Input.Feed.SetKey(Key.Space, true);
        bout.Game.Until(() => victim.IsDead);

        var settings = bout.Characters.settings;
        Assert.Equal(EnumDamageSourceType.Turret, victim.damageSource);
        Assert.InRange(Vector3.Distance(Shown(settings.hitPlayerEffectTemplate).Position, victim.Position), 0, 2);
        var splash = Shown(settings.bloodEffectTemplate);
        // The line from the turret to the splash is the way the shot flew, and the splash may
        // stray from it by 5 degrees at most.
        Assert.InRange(splash.Forward.AngleTo(splash.Position - victim.lastAttackedByTurret!.Node.Position), 0, 5);
    }

    [Fact]
    public void EveryBlowsFlashIsAboutAHeadAcrossAndGoneWithinASeventhOfASecond()
    {
        using var game = new Playthrough();
        var settings = game.Open().Characters.settings;
        var weapons = game.Get<CharactersWeaponsFeature>().settings;
        Node[] blows =
        [
            settings.hitPlayerEffectTemplate, settings.hitEnemyByPlayerEffectTemplate, settings.hitEnemyByEnemyEffectTemplate,
            settings.superAttackHitTemplate, weapons.defaultAttackWithWeaponVFX, weapons.killCharacterWithSuperAttackedWeaponVFX,
        ];

        // A flash, a ring or a glow comes alone, and would hide the blow; sparks, stars and puffs come in showers and may fly on.
        foreach (var blow in blows)
        {
            // Only styles that emit a single particle are held to the limits. Delay and longest
            // life count together, so a delay of 0.05 s leaves at most 0.1 s of life.
            foreach (var style in blow.Get<ParticleEmitter>()!.Styles.Where(style => style.Burst == 1))
            {
                Assert.True(style.Size.Max <= 0.5f, $"{blow.Name}: a radius of {style.Size.Max} m is wider than a head.");
                Assert.True(style.Delay + style.Life.Max <= 0.15f, $"{blow.Name}: still there after {style.Life.Max} s.");
            }
        }
    }

    /// <summary>
    /// Finds the spawned copy by its template's name, taking the last in case earlier ones remain.
    /// Last throws when there is none, so a missing effect fails the test.
    /// </summary>
    private static Node Shown(Node template) => World.Current.Scenes.Root.Children.Last(node => node.Name == template.Name);
}
