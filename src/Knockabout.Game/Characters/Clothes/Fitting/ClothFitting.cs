/*
 * Overrides the pose and scale of worn models with values stored per fighter and cloth. Fit passes
 * over fighters listed in charactersBodies, then finds the fighter's data and goes through all its
 * clothes. It runs after each dressing, and repeating it is harmless because values are assigned,
 * not added.
 */
namespace Knockabout.Game;

/// <summary>Adjusts worn clothes to a fighter whose build differs from the one they were made for.</summary>
internal static class ClothFitting
{
    /// <summary>
    /// Compared with squared lengths, so it stands for a length of 0.00001. A zero position is
    /// skipped, while a scale of (1, 1, 1) gives 3 and is applied.
    /// </summary>
    private const float Unset = 1e-10f;

    public static void Fit(CharacterRefs fighter, CharactersSettings settings)
    {
        if (!settings.enableAdditionalEquipData || fighter.cloths.Count == 0
            || settings.charactersBodies.Exists(body => body.id == fighter.id))
            return;

        if (settings.charactersClothesEquipData.Find(data => data.characterID == fighter.id) is not { } fits)
        {
            Log.Error($"Cant find character : {fighter.id} cloth equip data");
            return;
        }

        foreach (var cloth in fighter.cloths)
        {
            // Anything but gloves is looked up as a helm. The first cloth without data ends the
            // loop, leaving those after it unfitted.
            if (!(cloth.type == EnumClothType.Gloves ? TryFitGloves(cloth, fits) : TryFitHelm(cloth, fits)))
            {
                Log.Error($"Cant find cloth : {cloth.id} equip data to {fighter.id}");
                return;
            }
        }
    }

    private static bool TryFitGloves(ClothRefs cloth, CharactersClothesEquipData fits)
    {
        if (fits.listGlovesEquipData.Find(data => data.clothID == cloth.id) is not { } fit)
            return false;

        Adjust(cloth.gloves!.leftGlove.Children[0], fit.leftHandPosition, fit.leftHandRotation, fit.leftHandScale);
        Adjust(cloth.gloves.rightGlove.Children[0], fit.rightHandPosition, fit.rightHandRotation, fit.rightHandScale);
        return true;
    }

    private static bool TryFitHelm(ClothRefs cloth, CharactersClothesEquipData fits)
    {
        if (fits.listHelmEquipData.Find(data => data.clothID == cloth.id) is not { } fit)
            return false;

        // Moves the model below the cloth's node, so the helmOffset that Dresser added to the node
        // itself stays in force. The node must have a child.
        Adjust(cloth.Node.Children[0], fit.position, fit.rotation, fit.scale);
        return true;
    }

    private static void Adjust(Node model, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        if (position.LengthSquared() >= Unset)
            model.LocalPosition = position;

        if (rotation.EulerAngles.LengthSquared() >= Unset)
            model.LocalRotation = rotation;

        if (scale.LengthSquared() >= Unset)
            model.LocalScale = scale;
    }
}
