namespace Knockabout.Game;

/// <summary>What the rate-us prompt remembers between runs.</summary>
public sealed class RateUsLocalData
{
    public bool defaultIosViewShown;
    public int lastRatedWinsCount;
    public int lastGamesCount;
    public bool playerRated;
}
