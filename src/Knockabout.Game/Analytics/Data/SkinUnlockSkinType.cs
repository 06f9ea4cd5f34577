namespace Knockabout.Game;

/// <summary>The words that analytics knows the kinds of unlockable things by.</summary>
public static class SkinUnlockSkinType
{
    public const string Hero = "hero";
    public const string Helm = "helm";
    public const string Gloves = "gloves";
    public const string Error = "error";

    public static string ForCloth(EnumClothType type) => type switch
    {
        EnumClothType.Gloves => Gloves,
        EnumClothType.Helm => Helm,
        _ => Error,
    };
}
