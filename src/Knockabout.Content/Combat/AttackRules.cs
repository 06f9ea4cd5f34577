/*
 * Fills the attack part of the character settings: the clip lists for each arena rule, the usage
 * text and the special animations.
 */
namespace Knockabout.Content;

/// <summary>Which attacks each kind of arena allows. The usage text in the settings says from which level on.</summary>
internal static class AttackRules
{
    public static string UsageFile => ContentFiles.PathOf("settings", "AttackUsage.json");

    public static void Fill(CharactersSettings settings)
    {
        List<AttackClipSettings> punches =
            [Attacks.Cross(), Attacks.Jab(), Attacks.LeftHook(), Attacks.RightHook(), Attacks.Uppercut(), Attacks.Haymaker()];
        List<AttackClipSettings> kicks = [Attacks.FrontKick(), Attacks.Roundhouse(), Attacks.DropKick()];
        // Holds all eleven attacks; the double fist and the headbutt are in neither of the
        // narrower lists.
        List<AttackClipSettings> anything = [.. punches, .. kicks, Attacks.DoubleFist(), Attacks.Headbutt()];

        // The two restricted arenas get new lists converted by DuelBlows.From and ignore levels;
        // the default one keeps the clips as they are.
        settings.animationClipsConfig = new(
            new() { type = TypeAnimationAttackRules.Default, clips = anything },
            new() { type = TypeAnimationAttackRules.Box, clips = punches.ConvertAll(DuelBlows.From), needIgnoreLevel = true },
            new() { type = TypeAnimationAttackRules.OnlyLegs, clips = kicks.ConvertAll(DuelBlows.From), needIgnoreLevel = true });
        // A missing file throws here, after the clip lists have already been replaced.
        settings.attackClipsSettings = File.ReadAllText(UsageFile);
        settings.superAttackClip = Attacks.Super();
        settings.ballKickAnimation = Attacks.BallKick();
        settings.victoryAnimations = Celebrations.Victories;
    }
}
