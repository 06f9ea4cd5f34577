namespace Knockabout.Game;

/// <summary>Marks the gift section of the offers window.</summary>
public sealed class DailyGiftOffersViewRefs : Component;
