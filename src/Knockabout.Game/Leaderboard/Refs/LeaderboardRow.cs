namespace Knockabout.Game;

/// <summary>What every kind of row has: a place, a user and the player's highlight.</summary>
public abstract class LeaderboardRow : Component, ILeaderboardRow
{
    public LeaderboardUserInfoRefs UserInfo { get; set; } = null!;

    public LeaderBoardPlaceRefs Place { get; set; } = null!;

    public LeaderboardCurrentUserRef CurrentUser { get; set; } = null!;

    public Widget RowRect => Widget.Of(Node);

    public Node RowObject => Node;
}
