/*
 * Moves a fighter between animated and limp, with the state handlers switching the ragdoll mixer
 * and the per-frame methods deciding when to go on. While a fighter is knocked out, FeelForGround
 * adds up its time on the ground, StandUpWhenDue compares that with the settings and asks for the
 * next state, and TryMakeCharacterStandUp answers that change by giving the body back to the
 * animator. FollowRagdoll runs last in the frame, so that the main body is where the limp one lies
 * when control returns.
 */
namespace Knockabout.Game;

/// <summary>A fighter's way down and up again: going limp, lying, standing up, dying and being revived.</summary>
public sealed class Knockdowns(CharactersFeature characters, CancellationToken lifetime)
{
    /// <summary>
    /// Once a knockout has lasted longer than this, a chest slower than SnagSpeed counts as
    /// grounded. The usual grounded time must still build up afterwards, so with a knockout
    /// duration of 2 such a fighter rises after about 6 seconds.
    /// </summary>
    private const float SnagSeconds = 4;
    private const float SnagSpeed = 1;
    private const float BackRayLength = 5;
    private const float GroundRayLength = 1.5f;
    private const float ReviveSettleTime = 0.2f;

    private CharactersSettings Settings => characters.settings;

    public static void MakeCharacterKnockOut(CharacterRefs fighter)
    {
        if (fighter.state != EnumCharacterState.KnockedOut)
            return;

        // Time left over from an earlier knockout would let the fighter stand up too soon.
        fighter.groundedTime = 0;
        fighter.animator.Set(FighterParameters.IsFalling, true);
        fighter.ragdollAndAnimatorMixer.TransitionTo(RagdollState.Dead);
    }

    public static void MakeCharacterDead(CharacterRefs fighter)
    {
        if (!fighter.IsDead)
            return;

        // A fighter that dies in a fall keeps the falling animation instead of the death one.
        fighter.animator.Set(fighter.isFalling ? FighterParameters.IsFalling : FighterParameters.IsDead, true);
        if (fighter.dummy)
            fighter.animator.Play(FighterParameters.DeadState);
        fighter.ragdollAndAnimatorMixer.TransitionTo(RagdollState.Dead);
    }

    /// <summary>
    /// Keeps the main body of a limp fighter on its chest, facing the way it will stand up, without moving the ragdoll.
    /// </summary>
    public static void FollowRagdoll(CharacterRefs fighter)
    {
        // A posed ragdoll follows the main body, and the two would chase each other into the sky.
        if ((!fighter.IsDown && !fighter.IsDoomed) || fighter.ragdollAndAnimatorMixer.PoseOnly)
            return;

        var ragdoll = fighter.model.Children[0];
        // Moving the main body carries the ragdoll along, so its world pose is saved here and put
        // back at the end.
        var (position, rotation) = (ragdoll.Position, ragdoll.Rotation);
        var chest = fighter.chestRagdollPart.Node.Position;
        // On its back a fighter rises facing its hips, on its front facing away from them. With
        // the chest at the origin and the hips at z = -1, that is -z and +z.
        var facing = (fighter.hipRagdollPart.Node.Position - chest).Flat.Normalized * (fighter.isLyingOnBack ? 1 : -1);

        var body = fighter.mainBody.Node;
        // With chest and hips straight above each other there is no flat direction, so the old
        // rotation stays.
        body.SetPose(chest, facing == Vector3.Zero ? body.Rotation : Quaternion.LookAlong(facing));
        if (!fighter.mainBody.IsKinematic)
            fighter.mainBody.Velocity = Vector3.Zero;
        ragdoll.SetPose(position, rotation);
    }

    /// <summary>Only unbroken contact with the ground counts towards standing up.</summary>
    public void FeelForGround(CharacterRefs fighter)
    {
        if (fighter.state != EnumCharacterState.KnockedOut)
            return;

        var chest = fighter.chestRagdollPart.Node;
        // Looks from the chest against its own up axis, not straight down, so a hit means that
        // side is turned to the ground. The value freezes when the knockout ends and later selects
        // the stand-up animation.
        fighter.isLyingOnBack = FindsGround(chest, -chest.Up, BackRayLength);
        var grounded = FindsGround(chest, Vector3.Down, GroundRayLength)
            || FindsGround(fighter.hipRagdollPart.Node, Vector3.Down, GroundRayLength)
            || IsSnagged(fighter);
        // One frame without contact starts the count again, so a bouncing or sliding body does not
        // rise in mid-air.
        fighter.groundedTime = grounded ? fighter.groundedTime + Clock.Delta : 0;
    }

    // A body can catch on an edge with nothing under chest or hip. It would hang there, and the fight could never end.
    private static bool IsSnagged(CharacterRefs fighter) =>
        fighter.timeFromLastStateChange > SnagSeconds && fighter.chestRagdollPart.body.Velocity.Length() < SnagSpeed;

    public void StandUpWhenDue(CharacterRefs fighter)
    {
        // Rising goes by grounded time, finishing by time in the state. The else keeps a fighter
        // from passing through both in one call.
        if (fighter.state == EnumCharacterState.KnockedOut && fighter.groundedTime >= Settings.knockOutDuration)
            characters.SetCharacterState(fighter, EnumCharacterState.StandingUp);
        else if (fighter.state == EnumCharacterState.StandingUp && fighter.timeFromLastStateChange >= Settings.standUpDuration)
            characters.SetCharacterState(fighter, EnumCharacterState.None);
    }

    public void TryMakeCharacterStandUp(CharacterRefs fighter)
    {
        if (fighter.state == EnumCharacterState.StandingUp)
        {
            ComeTo(fighter);
            fighter.animator.Fire(FighterParameters.ToStandUp);
            fighter.animator.Set(FighterParameters.StandUpIndex, fighter.isLyingOnBack ? 0 : 1);
            fighter.ragdollAndAnimatorMixer.TransitionTo(RagdollState.Default);
        }
        else if (fighter.IsIdle && fighter.prevState == EnumCharacterState.KnockedOut)
        {
            fighter.animator.Set(FighterParameters.IsFalling, false);
            fighter.ragdollAndAnimatorMixer.TransitionTo(RagdollState.Default);
        }
    }

    public void ReviveCharacter(CharacterRefs fighter)
    {
        ComeTo(fighter);
        fighter.animator.Set(FighterParameters.IsDead, false);
        fighter.ragdollAndAnimatorMixer.SwitchTo(RagdollState.VeryDead);
        AsyncCallUtil.DelayedCall(ReviveSettleTime, () =>
        {
            // The fighter may have been destroyed or knocked down again during the wait, and
            // switching a downed one to Default would end its limpness.
            if (fighter.Exists() && !fighter.IsDown)
                fighter.ragdollAndAnimatorMixer.SwitchTo(RagdollState.Default);
        }, lifetime);
    }

    /// <summary>
    /// Shared by rising and reviving. Clearing canAttackAfterSpawn keeps the player from striking
    /// by itself until Walk has seen it move.
    /// </summary>
    private static void ComeTo(CharacterRefs fighter)
    {
        fighter.canAttackAfterSpawn = false;
        fighter.attacksInARow = 0;
        fighter.isFalling = false;
        fighter.animator.Set(FighterParameters.IsFalling, false);
    }

    private bool FindsGround(Node from, Vector3 direction, float length) =>
        Physics.CastRay(from.Position, direction, length, Settings.lyingSideRaycastLayer, out _);
}
