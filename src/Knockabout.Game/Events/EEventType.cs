namespace Knockabout.Game;

/// <summary>A seasonal event that the game dresses up for.</summary>
public enum EEventType
{
    None = 0,
    Halloween = 1,
    Xmas = 2,
    FootballGames = 3,
    SummerGames = 4,
    ValentineDay = 5,
}
