/*
 * Tries each unarmed attack clip, and the super attack, on a standing victim at three distances
 * and reports those that never land. The clips and rules come from the real game's settings, but
 * each trial runs in its own Gym.
 */
namespace Knockabout.Game.Tests;

public class AttackClipTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(1.4f)]
    [InlineData(1.8f)]
    public void Every_unarmed_attack_makes_a_contact_that_counts_after_its_harmless_start(float distance)
    {
        using var game = new Playthrough().Open();
        var settings = game.Characters.settings;
        var rules = settings.animationClipsConfig.Rules;
        var attacks = rules.SelectMany(rule => rule!.clips).Append(Attacks.Super()).Distinct();
        game.Quit();

        // The query is lazy, so the trials run here, after the game has quit. Comparing names
        // makes a failure list all the clips that missed.
        Assert.Empty(attacks.Where(attack => !Lands(attack, distance, settings)).Select(attack => attack.Name));
    }

    private static bool Lands(AttackClipSettings attack, float distance, CharactersSettings settings)
    {
        using var gym = new Gym();
        var (attacker, victim) = (gym.Add(), gym.Add(new Vector3(0, 0, distance), yaw: 180));
        gym.Run(0.5f);
        var dangerousFrom = Clock.Time + settings.attackIsNotDangerousAtStartTime;
        var order = settings.bodyPartsPriorityDecreasing.ToList();
        var landed = false;
        // A touch counts if it comes after the harmless start, with one of the clip's attacking
        // parts, and if that part ranks ahead of the part it touches. The list runs from highest
        // priority down, so index 1 beats index 4 but not the reverse.
        victim.WhenTouchedBy(attacker, (touched, by) => landed |= Clock.Time >= dangerousFrom
            && attack.attackingParts.Contains(PartOf(by)) && order.IndexOf(PartOf(by)) < order.IndexOf(PartOf(touched)));

        attacker.Attack(attack.clip);
        gym.Run(attack.clip.Length);
        return landed;
    }

    /// <summary>
    /// Body parts are numbered one above bones, so bone 0 is part 1.
    /// </summary>
    private static EnumBodyPart PartOf(Bone bone) => (EnumBodyPart)(bone + 1);
}
