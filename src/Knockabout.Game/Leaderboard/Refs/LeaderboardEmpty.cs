namespace Knockabout.Game;

/// <summary>A blank row that pads a short table.</summary>
public sealed class LeaderboardEmpty : LeaderboardRow;
