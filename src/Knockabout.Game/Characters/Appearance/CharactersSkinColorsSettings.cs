namespace Knockabout.Game;

/// <summary>Each fighter's skin colour, and the stand-in colours painted into the uniform bodies.</summary>
public sealed class CharactersSkinColorsSettings : Asset
{
    public Dictionary<CharacterRefs, Color> charactersSkinsColors = [];

    /// <summary>How far from the source colour paint still counts as skin.</summary>
    public float colorChangingRange;
    public float colorChanginFuzziness;
    public Color boxBodyDefaultSkinColor;
    public Color taekwondoHandsDefaultColor;
}
