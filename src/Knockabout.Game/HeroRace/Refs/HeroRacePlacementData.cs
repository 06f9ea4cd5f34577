namespace Knockabout.Game;

/// <summary>What a lane shows at its end: the cup of a place, or a word for one without a prize.</summary>
public sealed class HeroRacePlacementData
{
    public int place;
    public Picture? cup;
    public string loseTextKey = "";
}
