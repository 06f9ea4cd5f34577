namespace Knockabout.Game;

/// <summary>A video multiplied the fight's reward.</summary>
public readonly record struct PlayerGotLevelADRewardMessage;
