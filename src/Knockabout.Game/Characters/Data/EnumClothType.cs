namespace Knockabout.Game;

/// <summary>The slot a wearable takes; a fighter wears at most one of each.</summary>
public enum EnumClothType
{
    None = 0,
    Gloves = 1,
    Helm = 2,
}
