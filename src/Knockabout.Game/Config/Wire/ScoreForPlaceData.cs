namespace Knockabout.Game;

/// <summary>One element of "scores_for_places".</summary>
public sealed class ScoreForPlaceData
{
    public int place;
    public int score;
}
