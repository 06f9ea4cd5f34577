using static Knockabout.Engine.Transition;

namespace Knockabout.Content;

/// <summary>The animation controllers of everyone who has a fighter's body.</summary>
public static class FighterGraphs
{
    private const float SlowestJog = 0.35f;
    private const float DeadZone = 0.05f;

    private static readonly AnimationParameter MovementSpeed = "MovementSpeed";
    private static readonly AnimationParameter WalkAnimationSpeed = "WalkAnimationSpeed";
    private static readonly AnimationParameter AttackSpeed = "AttackSpeed";
    private static readonly AnimationParameter StandUpIndex = "StandUpIndex";
    private static readonly AnimationParameter IsFalling = "IsFalling";
    private static readonly AnimationParameter IsDead = "IsDead";
    private static readonly AnimationParameter TwoHanded = "TwoHanded";
    private static readonly AnimationParameter CheerSpeed = "Speed";
    private static readonly AnimationParameter IsNeedCounting = RefereeLogic.COUNTING_ANIMATION_FLAG;

    /// <summary>A fighter's body, and over it the arm that holds a weapon (both arms while "TwoHanded" is set).</summary>
    public static AnimationGraph Fighter { get; } = new(Body(), WeaponArm());

    /// <summary>A standing fan: states "Idle0" to "Idle3", played at "Speed".</summary>
    public static AnimationGraph Fan { get; } = Spectator(
        [Cheers.Wave, Cheers.Pump, Cheers.Clap, Cheers.Hop], animator => animator.Number(CheerSpeed));

    public static AnimationGraph SeatedFan { get; } = Spectator([Cheers.Seated], speed: null);

    /// <summary>A referee, who counts while "IsNeedCounting" is set. The opening is played by its clip's name.</summary>
    public static AnimationGraph Officiating(Clip watch, Clip opening, Clip count) => new(new AnimationLayer(
        new("Idle", watch),
        new("Walk", Footwork.Jogs) { Heading = "Direction", Speed = JogSpeed },
        new(opening.Name, opening),
        new("Count", count),
        new("Dead", Tumbles.Dead))
    {
        Transitions =
        [
            new("Walk", "Idle", 0.1f) { When = animator => !Moving(animator) },
            new("Idle", "Count", 0.2f) { When = animator => animator.Flag(IsNeedCounting) },
            new("Count", "Idle", 0.3f) { When = animator => !animator.Flag(IsNeedCounting) },
            .. BackOnFoot(opening.Name),
            new("Idle", "Walk", 0.07f) { When = Moving },
            new("Count", "Walk", 0.07f) { When = Moving },
        ],
    });

    private static AnimationLayer Body() => new(
        new("Idle", Footwork.Idle),
        new("Walk", Footwork.Jogs) { Heading = "Direction", Speed = JogSpeed },
        new("Attack", Punches.Cross) { Speed = animator => animator.Number(AttackSpeed) is var speed and > 0 ? speed : 1 },
        new("Falling", Tumbles.Falling),
        new("Dead", Tumbles.Dead),
        new("StandUpFromBack", Tumbles.StandUpFromBack),
        new("StandUpFromFront", Tumbles.StandUpFromFront),
        new("Lobby", Celebrations.Greeting),
        new("Victory", Celebrations.JumpForJoy))
    {
        Transitions =
        [
            new(Any, "StandUpFromBack", 0) { Trigger = "ToStandUp", When = animator => animator.Number(StandUpIndex) == 0 },
            new(Any, "StandUpFromFront", 0) { Trigger = "ToStandUp" },
            new(Any, "Attack", 0.07f) { Trigger = "ToAttack" },
            new(Any, "Victory", 0.25f) { Trigger = "ToWin" },
            new(Any, "Lobby", 0.15f) { Trigger = "Lobby" },
            new(Any, "Dead", 0.1f) { When = animator => animator.Flag(IsDead) },
            new(Any, "Falling", 0.05f) { When = animator => animator.Flag(IsFalling) && !animator.Flag(IsDead) },
            new("Dead", "Idle", 0) { When = animator => !animator.Flag(IsDead) },
            new("Falling", "Idle", 0.15f) { When = animator => !animator.Flag(IsFalling) },
            new("Walk", "Idle", 0.1f) { When = animator => !Moving(animator) },
            new("Idle", "Walk", 0.07f) { When = Moving },
            .. BackOnFoot("Attack"),
            .. BackOnFoot("StandUpFromBack"),
            .. BackOnFoot("StandUpFromFront"),
            .. BackOnFoot("Lobby"),
        ],
    };

    // The rules give a walk speed only to a fighter who is free to move, so walking off need not wait for the clip's end.
    private static Transition[] BackOnFoot(string state) =>
        [new(state, "Walk", 0.08f) { When = Moving }, new(state, "Idle", 0.1f) { AtEnd = true }];

    private static AnimationLayer WeaponArm() => new(
        new("OneHandHold", WeaponClips.OneHandHold),
        new("TwoHandHold", WeaponClips.TwoHandHold),
        new("Free"))
    {
        Transitions =
        [
            new(Any, "Free", 0.08f) { When = animator => !OnFoot(animator) },
            new(Any, "OneHandHold", 0.15f) { When = animator => OnFoot(animator) && !animator.Flag(TwoHanded) },
            new(Any, "TwoHandHold", 0.15f) { When = animator => OnFoot(animator) && animator.Flag(TwoHanded) },
        ],
    };

    // The stands ask for "dead" and the fighter driver for "Dead".
    private static AnimationGraph Spectator(Clip[] cheers, Func<Animator, float>? speed) => new(new AnimationLayer(
    [
        .. cheers.Select((clip, i) => new AnimationState($"Idle{i}", clip) { Speed = speed }),
        new("dead", Tumbles.Falling),
        new("Dead", Tumbles.Falling),
    ]));

    private static bool OnFoot(Animator animator) => animator.State is "Idle" or "Walk";

    private static bool Moving(Animator animator) => animator.Number(MovementSpeed) > DeadZone;

    // Two keys held at once ask for more than the walk speed; a diagonal must be no faster than a straight line.
    private static float JogSpeed(Animator animator) =>
        MathF.Min(MathF.Max(animator.Number(MovementSpeed), SlowestJog), animator.Number(WalkAnimationSpeed));
}
