/*
 * Switches collisions between a fighter's gloves and its own ragdoll according to its state. They
 * are ignored in state None and restored in the others, and each state change applies this anew.
 * Gloves put on while the fighter stands bring new colliders, so dressing needs its own refresh.
 */
namespace Knockabout.Game;

/// <summary>Gloves pass through their own wearer while it stands, so that a close guard does not jitter.</summary>
public sealed class CharactersGlovesCollisionsIgnoringLogic(CharactersFeature characters) : Logic, IStart
{
    public void Start()
    {
        Listen(characters.OnCharacterStateSet, Refresh);
        Listen(characters.OnCharacterDressedClothes, RefreshNewGloves);
    }

    private static void Ignore(CharacterRefs fighter, List<Collider> glove, bool ignore)
    {
        foreach (var part in fighter.ragdollParts)
        {
            foreach (var bone in part.colliders)
            {
                foreach (var collider in glove)
                    bone.Ignore(collider, ignore);
            }
        }
    }

    private void RefreshNewGloves(CharacterRefs fighter, ClothRefs? cloth)
    {
        // In other states new gloves need nothing, as colliders collide until told otherwise.
        if (cloth?.type == EnumClothType.Gloves && fighter.state == EnumCharacterState.None)
            Refresh(fighter);
    }

    private void Refresh(CharacterRefs fighter)
    {
        if (!characters.settings.glovesIgnoreCharacterColliders
            || fighter.FindCloth(EnumClothType.Gloves)?.gloves is not { } gloves)
            return;

        // Passing false matters as much as true: it undoes the ignoring when, say, None becomes
        // KnockedOut.
        var standing = fighter.state == EnumCharacterState.None;
        Ignore(fighter, gloves.leftGloveColliders, standing);
        Ignore(fighter, gloves.rightGloveColliders, standing);
    }
}
