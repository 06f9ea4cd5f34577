namespace Knockabout.Game;

/// <summary>On a result row that has a column for the goals of a football match.</summary>
public sealed class LeaderboardEntryRefs : Component
{
    public Label soccerGoalsCountText = null!;
    public CharacterRefs? character;
}
