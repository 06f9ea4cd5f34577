namespace Knockabout.Game;

/// <summary>The places shown for a player who trails the table's last rival by so many points.</summary>
public sealed class LagPlacePair
{
    public IntRange lags;
    public IntRange places;
}
