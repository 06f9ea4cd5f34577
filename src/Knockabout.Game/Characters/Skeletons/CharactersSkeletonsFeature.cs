/*
 * Spawns a skeleton under each fighter and copies the fighter's bone poses onto it by matching
 * bone names. CreateSkeletonForCharacters clears the old set and binds a new skeleton to each
 * current fighter; AnimateAllSkeletons then has to be called each frame to move them. The
 * skeletons list serves cleanup and layer changes, while the pairs list serves posing and the
 * lookups by fighter. The switching methods go through that lookup and do nothing for a fighter
 * without a pair.
 */
namespace Knockabout.Game;

/// <summary>Gives fighters hidden skeletons that move as they do. The arenas that use them decide when they show.</summary>
public sealed class CharactersSkeletonsFeature : Component
{
    public CharactersSkeletonSettings settings = null!;
    public readonly List<SkeletonCharacterBonesPairs> skeletonCharacterBonesPairs = [];
    public readonly List<SkeletonXRayRefs> skeletons = [];

    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly DestructionObjectFeature _destruction = null!;

    public void CreateSkeletonForCharacters()
    {
        foreach (var skeleton in skeletons)
            skeleton.Node.Destroy();
        skeletons.Clear();

        // A pair holds on to its whole fighter, and would hide the new pair from the lookup.
        skeletonCharacterBonesPairs.RemoveAll(pair => !pair.skeleton.Exists());
        foreach (var fighter in _characters.allCharacters)
            BindSkeletonToCharacter(fighter);
    }

    /// <summary>The new skeleton is unseen and touches nothing. Remove the fighter's old pair first.</summary>
    public void BindSkeletonToCharacter(CharacterRefs fighter)
    {
        var skeleton = settings.skeletonXRayTemplate.Spawn(fighter.Node);
        foreach (var bone in skeleton.destructionBodyPartSettings)
        {
            _destruction.SetupDestructionObjectShatteredParts(bone.destructionObject);
            // The pieces stay inactive after their setup, until something else turns them on.
            bone.destructionObject.shatteredParts.ForEach(part => part.Node.Active = false);
        }

        skeleton.targetCharacter = fighter;
        skeleton.Node.LocalPosition = Vector3.Zero;

        // The model carries the ragdoll about, so it is a bone to follow like the others.
        skeleton.targetBones = [fighter.model, .. fighter.ragdoll.Tree().Where(bone => bone.Active)];
        // Inactive nodes are searched too, so that no outline escapes being switched off below.
        skeleton.outlinables = skeleton.Node.FindAllBelow<Outline>(includeInactive: true);
        skeleton.copyAnimation = true;
        Switch(skeleton.outlinables, false);
        Switch(skeleton.allColliders, false);
        Switch(skeleton.mainRenderers, false);
        HoldStill(skeleton);
        skeletons.Add(skeleton);
        // Pairing comes last because it reads targetBones, filled above. Bones inactive at that
        // moment are left out for good, even if they are activated later.
        AddCharacterSkeletonPair(PairBones(skeleton, fighter));
    }

    /// <summary>Call it every frame for as long as a skeleton may be seen.</summary>
    public void AnimateAllSkeletons()
    {
        foreach (var pair in skeletonCharacterBonesPairs)
        {
            // A skeleton whose node is inactive or whose copyAnimation is off keeps its last pose.
            if (pair.skeleton is not { IsDestroyed: false, copyAnimation: true, Node.Active: true } || !pair.character.Exists())
                continue;

            // Repeated on each call, so bodies released to physics are frozen again while
            // copyAnimation is on. Turn copyAnimation off first to let a skeleton fall.
            HoldStill(pair.skeleton);
            for (var i = 0; i < pair.skeletonBones.Count; i++)
                pair.skeletonBones[i].SetLocalPose(pair.characterBones[i].LocalPosition, pair.characterBones[i].LocalRotation);
        }
    }

    /// <summary>
    /// Returns the first match, and its skeleton may already be destroyed; SkeletonOf adds that
    /// check.
    /// </summary>
    public SkeletonCharacterBonesPairs? GetSkeletonCharacterPairByCharacter(CharacterRefs fighter) =>
        skeletonCharacterBonesPairs.Find(pair => pair.character == fighter);

    public void AddCharacterSkeletonPair(SkeletonCharacterBonesPairs pair)
    {
        if (!skeletonCharacterBonesPairs.Contains(pair))
            skeletonCharacterBonesPairs.Add(pair);
    }

    /// <summary>
    /// Drops only the pair. The skeleton itself lives on in the skeletons list, but is no longer
    /// posed or found by fighter.
    /// </summary>
    public void RemoveCharacterSkeletonPair(CharacterRefs fighter)
    {
        if (GetSkeletonCharacterPairByCharacter(fighter) is { } pair)
            skeletonCharacterBonesPairs.Remove(pair);
    }

    public void EnableDisableCharacterSkeleton(CharacterRefs fighter, bool enable)
    {
        if (SkeletonOf(fighter) is not { } skeleton)
            return;

        // Both switches are needed: binding leaves the node active with its renderers off, and an
        // inactive node also stops the posing.
        skeleton.Node.Active = enable;
        EnableDisableSkeletonRenderers(skeleton, enable);
    }

    public void EnableDisableSkeletonRenderers(SkeletonXRayRefs? skeleton, bool state)
    {
        if (skeleton.Exists())
            Switch(skeleton.mainRenderers, state);
    }

    public void EnableDisableCharactersRenderers(CharacterRefs fighter, bool enable)
    {
        // Only the existence of a pair is asked for, so this works even when its skeleton has been
        // destroyed.
        if (GetSkeletonCharacterPairByCharacter(fighter) is not null)
            Switch(fighter.allRenderers, enable);
    }

    public void EnableDisableCharactersSkeletonColliders(CharacterRefs fighter, bool enable) =>
        Switch(SkeletonOf(fighter)?.allColliders ?? [], enable);

    public void EnableDisableCharacterSkeletonAnimationState(CharacterRefs fighter, bool enable) =>
        SkeletonOf(fighter)?.copyAnimation = enable;

    public void ChangeSkeletonsLayer(int layer)
    {
        // Skips destroyed skeletons, since this class takes entries off the list only when it
        // rebuilds the whole set.
        foreach (var skeleton in skeletons.Where(each => each.Exists()))
        {
            skeleton.bonesToAnimate.ForEach(bone => bone.Layer = layer);
            skeleton.allRigidbodies.ForEach(body => body.Node.Layer = layer);
            skeleton.mainRenderers.ForEach(view => view.Node.Layer = layer);
        }
    }

    private static SkeletonCharacterBonesPairs PairBones(SkeletonXRayRefs skeleton, CharacterRefs fighter)
    {
        var pair = new SkeletonCharacterBonesPairs { skeleton = skeleton, character = fighter };
        foreach (var bone in skeleton.bonesToAnimate)
        {
            // Both lists grow together, so one index always means one match. A bone without a
            // namesake is never posed, and one with two namesakes is entered twice, the later pose
            // winning. Three bones with 1, 0 and 2 namesakes give three entries.
            foreach (var namesake in skeleton.targetBones.Where(target => target.Name == bone.Name))
            {
                pair.skeletonBones.Add(bone);
                pair.characterBones.Add(namesake);
            }
        }

        return pair;
    }

    private static void HoldStill(SkeletonXRayRefs skeleton)
    {
        // Kinematic bodies without gravity stay where the copied pose puts them, instead of being
        // moved by the physics.
        foreach (var body in skeleton.allRigidbodies)
            (body.IsKinematic, body.HasGravity) = (true, false);
    }

    private static void Switch(IEnumerable<Component> components, bool on)
    {
        // Changes the components' own Enabled flag and leaves their nodes active.
        foreach (var component in components.Where(each => each.Exists()))
            component.Enabled = on;
    }

    private SkeletonXRayRefs? SkeletonOf(CharacterRefs fighter) =>
        GetSkeletonCharacterPairByCharacter(fighter)?.skeleton is { IsDestroyed: false } skeleton ? skeleton : null;
}
