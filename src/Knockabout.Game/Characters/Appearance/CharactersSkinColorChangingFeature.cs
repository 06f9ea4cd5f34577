namespace Knockabout.Game;

/// <summary>Replaces colours on one fighter's meshes: the skin of a uniform body, the colours of a team.</summary>
public sealed class CharactersSkinColorChangingFeature : Component
{
    public const string SKIN_COLOR_REPLACE_KEYWORD = MaterialNames.ColorReplace;
    public const string SKIN_FROM_COLOR = MaterialNames.FromColor;
    public const string SKIN_TO_COLOR = MaterialNames.ToColor;
    public const string SKIN_COLOR_RANGE = MaterialNames.ColorRange;
    public const string SKIN_COLOR_FUZZINESS = MaterialNames.ColorFuzziness;

    public CharactersSkinColorsSettings settings = null!;
    public CharactersSettings charactersSettings = null!;

    /// <summary>A material has three replacements, which do not disturb each other.</summary>
    public enum EMeshColorChangeType
    {
        None = 0,
        Skin = 1,
        Second = 2,
        Third = 3,
    }

    public void ChangeBodySkinColor(CharacterRefs fighter, string characterIDForTargetColor, Color fromColor)
    {
        var body = BodyOf(fighter);
        if (body.Count == 0)
            Log.Error($"Cannot change body skin color for {characterIDForTargetColor}");

        body.ForEach(view => ChangeSkinColor(characterIDForTargetColor, fromColor, view));
    }

    public void ChangeHandsSkinColor(CharacterRefs fighter, string characterIDForTargetColor, Color fromColor)
    {
        foreach (var view in fighter.model.FindAllBelow<MeshView>(includeInactive: true))
        {
            if (view.Node.Name.Contains("hand", StringComparison.OrdinalIgnoreCase))
                ChangeSkinColor(characterIDForTargetColor, fromColor, view);
        }
    }

    /// <summary>Without a stored colour the paint stays as it is, since a half-set replacement would turn it black.</summary>
    public void ChangeSkinColor(string characterIDForTargetColor, Color fromColor, Visual renderer)
    {
        var owner = charactersSettings.GetCharacterTemplateOrDefault(characterIDForTargetColor);
        if (settings.charactersSkinsColors.TryGetValue(owner, out var skin))
            ChangeMeshColor(fromColor, skin, renderer, EMeshColorChangeType.Skin);
        else
            Log.Error($"{owner.id} doesnt have persist skin color");
    }

    /// <summary>On everything the fighter shows, head and clothes included.</summary>
    public void ChangeMeshColor(CharacterRefs fighter, Color fromColor, Color toColor, EMeshColorChangeType type) =>
        fighter.model.FindAllBelow<MeshView>().ForEach(view => ChangeMeshColor(fromColor, toColor, view, type));

    /// <summary>On the body alone.</summary>
    public void ChangeSkinnedMeshColor(CharacterRefs fighter, Color fromColor, Color toColor, EMeshColorChangeType type) =>
        BodyOf(fighter).ForEach(view => ChangeMeshColor(fromColor, toColor, view, type));

    public void ChangeMeshColor(Color fromColor, Color toColor, Visual renderer, EMeshColorChangeType type)
    {
        var slot = type is EMeshColorChangeType.Second or EMeshColorChangeType.Third ? $"_{(int)type}" : "";
        renderer.OwnMaterial
            .Switch(SKIN_COLOR_REPLACE_KEYWORD + slot)
            .Set(SKIN_FROM_COLOR + slot, fromColor)
            .Set(SKIN_TO_COLOR + slot, toColor)
            .Set(SKIN_COLOR_RANGE + slot, settings.colorChangingRange)
            .Set(SKIN_COLOR_FUZZINESS + slot, settings.colorChanginFuzziness);
    }

    // The body is the meshes that sit on the bones themselves; head, hands and clothes hang below them.
    private static List<MeshView> BodyOf(CharacterRefs fighter) =>
        [.. fighter.ragdollParts.Select(part => part.Node.Get<MeshView>()).OfType<MeshView>()];
}
