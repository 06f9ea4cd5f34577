namespace Knockabout.Game;

/// <summary>A reward on the spin wheel, and the turn that brings it to the mark.</summary>
public sealed record AngledReward(Node reward, float angle);
