namespace Knockabout.Game;

/// <summary>What a bonus tile, or a goal, does to a fighter.</summary>
public enum EnumTileBonus
{
    /// <summary>Draws one of the kinds below <see cref="Count"/> when it is taken.</summary>
    Random = -1,
    DressGlove = 0,
    DressHelm = 1,
    UndressGlove = 2,
    UndressHelm = 3,
    PositiveBonus = 4,
    NegativeBonus = 5,
    Dynamite = 6,
    Count = 7,
    LevelUp = 8,
    LevelDown = 9,
}
