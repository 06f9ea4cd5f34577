namespace Knockabout.Game.Tests;

/// <summary>A rig in the <see cref="Gym"/>, worked the way the fighter driver works one.</summary>
internal sealed class Sparrer(Node root)
{
    public RagdollBlender Blender { get; } = root.FindBelow<RagdollBlender>()!;

    public Node Model => Blender.Node;

    public Animator Animator => Model.Require<Animator>();

    /// <summary>How far the bone that is furthest from its place in the animation is from it.</summary>
    public float PoseError =>
        Blender.Bones.Max(bone => Vector3.Distance(bone.Body.Node.Position, Model.ToWorld(bone.Target.Position)));

    public Body this[Bone bone] => Blender.Bones[(int)bone].Body;

    public void Walk(float degrees, float push = 1)
    {
        Animator.Set("Direction", degrees / 180);
        Animator.Set("WalkAnimationSpeed", 1);
        Animator.Set("MovementSpeed", push);
    }

    public void Attack(Clip clip)
    {
        Animator.Set("MovementSpeed", 0);
        Animator.Fire("ToAttack");
        Animator.Slots["Attack"] = clip;
    }

    public void KnockOut(Bone struck, Vector3 impulse)
    {
        Animator.Set("MovementSpeed", 0);
        Animator.Set("IsFalling", true);
        Blender.TransitionTo(RagdollState.Dead);
        this[struck].AddImpulse(impulse);
    }

    public void StandUp()
    {
        var chest = this[Bone.Chest].Node;
        var onBack = chest.Up.Y > 0;
        var towardsHip = (this[Bone.Hip].Position - chest.Position).Flat;
        Model.SetPose(chest.Position, Quaternion.LookAlong(onBack ? towardsHip : -towardsHip));
        Animator.Fire("ToStandUp");
        Animator.Set("StandUpIndex", onBack ? 0 : 1);
        Animator.Set("IsFalling", false);
        Blender.TransitionTo(RagdollState.Default);
    }

    /// <summary>Calls back with the touched bone whenever a bone of the other fighter begins to touch it.</summary>
    public void WhenTouchedBy(Sparrer other, Action<Bone, Bone> touched)
    {
        foreach (var bone in Enum.GetValues<Bone>())
        {
            this[bone].Node.Add(new Sensor(contact =>
            {
                if (contact.Body?.Group == other.Blender)
                    touched(bone, (Bone)contact.Body.IndexInGroup);
            }));
        }
    }

    private sealed class Sensor(Action<Contact> entered) : Component, IContactListener
    {
        public void OnContactEnter(Contact contact) => entered(contact);
    }
}
