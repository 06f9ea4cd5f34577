namespace Knockabout.Game;

/// <summary>On an arena: how the fighters' colours would be bent to suit its light.</summary>
public sealed class CharactersMaterialChangerRefs : Component
{
    public bool tint;
    public Color tintColor = Color.White;
    public bool subtractAmbientLight;
    public bool additive;
    public Color additiveColor;
    public bool saturation;
    public float saturationPower;

    public bool CanShowTint => tint;

    public bool CanShowAdditive => additive;

    public bool CanShowSaturation => saturation;
}
