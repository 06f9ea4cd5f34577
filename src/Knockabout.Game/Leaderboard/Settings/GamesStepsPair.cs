namespace Knockabout.Game;

/// <summary>How many simulated fights share one draw, for a rival who played up to so many.</summary>
public sealed class GamesStepsPair
{
    public int maxCountGame;
    public int step;
}
