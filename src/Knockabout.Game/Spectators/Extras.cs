namespace Knockabout.Game;

/// <summary>Fighters' bodies that take no part in the fight: they only act out their clips, until something fells them.</summary>
public static class Extras
{
    private const string FallenState = "dead";

    public static CharacterRefs Spawn(CharacterRefs template, Vector3 place, Vector3 facing, Node parent, AnimationGraph? clips)
    {
        var extra = template.Spawn(place, Quaternion.LookAlong(facing.Flat), parent);
        extra.dummy = true;
        extra.mainBody = extra.model.Require<Body>();
        extra.ragdollAndAnimatorMixer = extra.model.Require<RagdollBlender>();
        extra.ragdollAndAnimatorMixer.SwitchTo(RagdollState.VeryDead);
        extra.animator = extra.Node.FindBelow<Animator>()!;
        extra.animator.Graph = clips;
        return extra;
    }

    /// <summary>Takes away the body that would walk and fall, for one who sits or stands where there is no floor.</summary>
    public static void Pin(CharacterRefs extra)
    {
        extra.mainBodyCollider.Enabled = false;
        extra.mainBody.IsKinematic = true;
    }

    public static void Fell(CharacterRefs extra, CharactersFeature characters)
    {
        extra.ragdollAndAnimatorMixer.SnapToPose();
        extra.animator.Play(FallenState);
        characters.SetCharacterState(extra, EnumCharacterState.Dead);
    }
}
