namespace Knockabout.Game;

/// <summary>The platform's state of one achievement. Its name is "NONE" when the game does not know the id.</summary>
public sealed record ServiceAchievement(
    string name, string id, double percentCompleted, bool completed, DateTime lastReportedDate);
