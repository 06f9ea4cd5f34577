/*
 * Pairs each attack clip with the body parts that strike in it and, for some, a speed bonus or a
 * harmless opening. The public methods pass their choices to Of, which fills in a new settings
 * object on each call. The object is new but its contents are shared: the clip is the one held by
 * its own class, and single-limb attacks hand out the static arrays below. DuelBlows.From later
 * carries over just the name, clip and parts.
 */
using static Knockabout.Game.EnumBodyPart;

namespace Knockabout.Content;

/// <summary>Each attack clip with the parts that strike in it. Every call makes new settings: usage grids get edited.</summary>
public static class Attacks
{
    /// <summary>
    /// Jab and LeftHook both hand out this same array, so changing an element through one result
    /// would change the other too. The arrays below are shared in the same way.
    /// </summary>
    private static readonly EnumBodyPart[] LeftArm = [HandLeft, LowerArmLeft];
    private static readonly EnumBodyPart[] RightArm = [HandRight, LowerArmRight];
    private static readonly EnumBodyPart[] LeftLeg = [FootLeft, LowerLegLeft];
    private static readonly EnumBodyPart[] RightLeg = [FootRight, LowerLegRight];

    public static AttackClipSettings Jab() => Of(Punches.Jab, LeftArm);

    public static AttackClipSettings Cross() => Of(Punches.Cross, RightArm);

    public static AttackClipSettings LeftHook() => Of(Punches.LeftHook, LeftArm);

    public static AttackClipSettings RightHook() => Of(Punches.RightHook, RightArm);

    public static AttackClipSettings Uppercut() => Of(Punches.Uppercut, RightArm);

    public static AttackClipSettings Haymaker() => Of(Punches.Haymaker, RightArm);

    /// <summary>
    /// The spread copies both arms into a new array of four parts, left arm first, so this result
    /// shares no array with the single-arm punches.
    /// </summary>
    public static AttackClipSettings DoubleFist() => Of(Punches.DoubleFist, [.. LeftArm, .. RightArm]);

    public static AttackClipSettings FrontKick() => Of(Kicks.FrontKick, RightLeg);

    public static AttackClipSettings Roundhouse() => Of(Kicks.Roundhouse, RightLeg);

    public static AttackClipSettings DropKick() => Of(Kicks.DropKick, [.. LeftLeg, .. RightLeg]);

    public static AttackClipSettings Headbutt() => Of(Kicks.Headbutt, [Head]);

    public static AttackClipSettings BallKick() => Of(Kicks.BallKick, RightLeg);

    // A super attack plays at its additional speed alone.
    public static AttackClipSettings Super() => Of(Punches.Comet, RightArm, additionalSpeed: 1);

    public static AttackClipSettings OneHandSwing() => Of(WeaponClips.OneHandSwing, RightArm, harmlessFor: 0.2f);

    public static AttackClipSettings TwoHandSwing() => Of(WeaponClips.TwoHandSwing, RightArm, harmlessFor: 0.24f);

    public static AttackClipSettings WeaponSuper() => Of(WeaponClips.Whirlwind, RightArm, additionalSpeed: 1, harmlessFor: 0.22f);

    /// <summary>
    /// A harmlessFor above zero also switches its flag on: 0.2 gives true and 0.2 s, while the
    /// default 0 leaves the flag false.
    /// </summary>
    private static AttackClipSettings Of(Clip clip, EnumBodyPart[] parts, float additionalSpeed = 0, float harmlessFor = 0) =>
        new()
        {
            Name = clip.Name,
            clip = clip,
            attackingParts = parts,
            additionalSpeed = additionalSpeed,
            hasNoneDamageableTime = harmlessFor > 0,
            noneDamageableTime = harmlessFor,
        };
}
