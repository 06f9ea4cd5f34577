namespace Knockabout.Game;

/// <summary>The address behind a label's link; <paramref name="ID"/> counts the label's links from 0.</summary>
public sealed record LinkData(int ID, string link);
