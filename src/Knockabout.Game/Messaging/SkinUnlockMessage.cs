namespace Knockabout.Game;

/// <summary>The player came to own a fighter or a cloth.</summary>
public readonly record struct SkinUnlockMessage(string SkinType, string SkinName, string SkinRarity, string Currency, int Value);
