namespace Knockabout.Game;

/// <summary>A row of a leaderboard table.</summary>
public interface ILeaderboardRow
{
    LeaderboardUserInfoRefs UserInfo { get; }

    LeaderBoardPlaceRefs Place { get; }

    LeaderboardCurrentUserRef CurrentUser { get; }

    Widget RowRect { get; }

    Node RowObject { get; }
}
