/*
 * Defines the particle effects for weapon hits, splashes, trails and glows as shared template
 * nodes, each built once. Fill hands most of them to the character settings together with general
 * ones from Effects; the two weapon effects are reached through their public fields instead.
 */
using static Knockabout.Content.EffectKit;
using static Knockabout.Content.Particles;

namespace Knockabout.Content;

/// <summary>What blows look like. The player's own are the loudest, so that a brawl of rivals does not drown them.</summary>
internal static class CombatEffects
{
    /// <summary>Glows that are fastened to a glove or a boot are shown at a fifth of their size.</summary>
    private const float Fastened = 5;

    public static readonly Node WeaponHit =
        Once("Weapon hit", Effects.Flash(0.36f, Orange, White), Effects.Halo(0.4f, Yellow), Sparks(14, White, Orange), Chunks(4));

    /// <summary>
    /// The puffs' own size range is overridden here.
    /// </summary>
    public static readonly Node WeaponKill = Once(
        "Weapon kill", Effects.Flash(0.46f), Effects.Halo(0.45f, Orange), Stars(10), Puffs(8) with { Size = (0.08f, 0.16f) });

    /// <summary>
    /// A lesser version of BigSplash, with 7 drops against 20 and a size and speed of its own.
    /// </summary>
    private static readonly Node Splash =
        Once("Splash", Drops(7, 0x9FE6FF, White) with { Size = (0.05f, 0.1f), Speed = (2.5f, 5) });

    private static readonly Node BigSplash = Once("Big splash", Drops(20, 0x9FE6FF, White));

    private static readonly Node SuperTrail = Trail("Super trail", Blue, width: 0.5f);

    /// <summary>
    /// Knockout serves twice, for the player's hit on an enemy and for the super attack's text, so
    /// a change to it shows in both.
    /// </summary>
    public static void Fill(CharactersSettings settings)
    {
        settings.hitPlayerEffectTemplate = Effects.Hurt;
        settings.hitEnemyByPlayerEffectTemplate = Effects.Knockout;
        settings.hitEnemyByEnemyEffectTemplate = Effects.Punch;
        settings.superAttackHitTemplate = Effects.SuperPunch;
        settings.superAttackHitTextTemplate = Effects.Knockout;
        settings.bloodEffectTemplate = Splash;
        settings.bigBloodEffectTemplate = BigSplash;
        settings.superAttackGlowTemplate = Effects.Charge;
        settings.superAttackTrailTemplate = SuperTrail;
        settings.superPunchEffectTemplate = Aura("Super punch glow", Orange);
        settings.fatalityEffectTemplate = Aura("Finisher glow", Violet);
    }

    /// <summary>
    /// Sizes are multiplied by Fastened to cancel the shrinking: a glow of 0.55 is built at 2.75
    /// and appears at 0.55 again. A burst of 0 with a steady rate makes the particles trickle out
    /// instead of starting with a puff.
    /// </summary>
    private static Node Aura(string name, uint color) => Endless(
        name,
        Glow(0.55f * Fastened, color) with { Burst = 0, Rate = 7, Follows = true, GrowUntil = 0.4f },
        Twinkles(0, color, White) with { Rate = 12, Radius = 0.3f * Fastened, Size = (0.08f * Fastened, 0.15f * Fastened) });
}
