namespace Knockabout.Game;

/// <summary>Turns a dead spectator into a plain ragdoll, which needs no animation and no main body.</summary>
public sealed class CharactersBaseRagdollFeature : Component
{
    public CharactersBaseRagdollSettings settings = new();

    [Inject] private readonly CharactersFeature _characters = null!;

    public void EnableRagdoll(CharacterRefs fighter)
    {
        foreach (var data in fighter.baseRagdollData)
        {
            data.ragdollBody.Node.Layer = _characters.settings.ragdollLayer;
            data.ragdollBody.IsKinematic = false;
            data.ragdollCollider.Enabled = true;
            data.ragdollBody.Velocity = data.ragdollMixerPart.body.Velocity;
        }

        // A fighter with no second ragdoll is drawn on its own bones, so those stay and go limp.
        var replaced = fighter.baseRagdollData.Count > 0;
        fighter.ragdollAndAnimatorMixer.SwitchTo(RagdollState.Dead);
        fighter.ragdollAndAnimatorMixer.Enabled = !replaced;
        fighter.animator.Enabled = false;
        fighter.ragdoll.Active = !replaced;
        fighter.mainBody.IsKinematic = true;
        fighter.mainBodyCollider.Enabled = false;
    }

    public void DisableRagdoll(CharacterRefs fighter)
    {
        foreach (var data in fighter.baseRagdollData)
        {
            data.ragdollBody.IsKinematic = true;
            data.ragdollCollider.Enabled = false;
        }
    }
}
